namespace Velkball.Engine;

/// <summary>Corrects the bones after the clips have posed them.</summary>
public interface IPoseModifier
{
    /// <summary>
    /// May turn any bone and move the root one. It runs only when a pose is wanted, so it must change nothing else and
    /// read only what was settled in its own turn of the frame: otherwise drawing a match would change its result.
    /// </summary>
    void ModifyPose();
}

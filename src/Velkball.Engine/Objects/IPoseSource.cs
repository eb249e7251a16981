namespace Velkball.Engine;

/// <summary>Poses bones on demand, so that a figure that nobody looks at costs nothing.</summary>
public interface IPoseSource
{
    /// <summary>
    /// Called before a bone is read. It must be cheap when the pose is current, and must mark the pose current before
    /// it reads bones itself.
    /// </summary>
    void EnsurePosed();
}

namespace Velkball.Engine;

/// <summary>The game's end of an animator.</summary>
public interface IAnimatorListener
{
    /// <summary>The last chance in a frame to set parameters before the states are chosen.</summary>
    void BeforeStep();

    void OnCue(Cue cue);
}

namespace Velkball.Engine;

/// <summary>Slides and fades its entity in each time that it is shown.</summary>
public sealed class Entrance : Widget
{
    /// <summary>So that the very first picture already shows something.</summary>
    private const float HeadStart = 0.05f;

    private Fade fade = Fade.At(1);

    /// <summary>Where it starts, relative to its place.</summary>
    public Vector2 From { get; set; }

    /// <summary>Real time, so that a window also opens while the game is paused.</summary>
    public float Seconds { get; set; } = 0.15f;

    internal float Progress => Ease.SharpOut.Apply(fade.Value);

    protected override void OnEnable() => fade = Fade.At(HeadStart).Towards(1, Seconds, realTime: true);
}

namespace Velkball.Engine;

/// <summary>How a tween's progress is shaped.</summary>
public enum Ease
{
    Linear,
    In,
    Out,

    /// <summary>Like <see cref="Out"/>, but quicker off the mark and softer in arriving.</summary>
    SharpOut,
    InOut,
}

/// <summary>Moves a value to a goal over scaled time.</summary>
public static class Tween
{
    /// <summary>Starts a tween that belongs to no object. Stop the handle to leave the value where it is.</summary>
    public static Routine? To(float from, float to, float seconds, Action<float> set, Ease ease = Ease.Out) =>
        Scheduler.Run(Steps(from, to, seconds, set, ease), Segment.Objects);

    /// <summary>The steps of a tween, for a component that wants it to end with its entity.</summary>
    public static IEnumerator<Wait> Steps(float from, float to, float seconds, Action<float> set, Ease ease = Ease.Out)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.DeltaTime)
        {
            set(Maths.Lerp(from, to, ease.Apply(elapsed / seconds)));
            yield return Wait.Frame;
        }
        set(to);
    }

    /// <summary>Shapes a progress of 0 to 1.</summary>
    public static float Apply(this Ease ease, float progress) =>
        ease switch
        {
            Ease.In => progress * progress,
            Ease.Out => progress * (2 - progress),
            Ease.SharpOut => 1 - MathF.Pow(1 - progress, 3),
            Ease.InOut => Maths.SmoothStep(0, 1, progress),
            _ => progress,
        };
}

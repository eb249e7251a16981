namespace Velkball.Engine;

/// <summary>What a routine yields to say when it wants to go on. It is a plain value, so it can be shared freely.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    /// <summary>Until the routine's next turn, which is never in the same frame (or step, in the physics segment).</summary>
    public static Wait Frame => default;

    /// <summary>Until everything else in this frame has run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Scaled seconds, which do not pass at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);

    /// <summary>Until another routine has ended. With none, the waiting routine goes straight on.</summary>
    public static Wait For(Routine? routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Until a condition holds, tested once a turn from the next turn on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}

internal enum WaitKind
{
    Turn,
    Scaled,
    Real,
    EndOfFrame,
    Routine,
    Condition,
}

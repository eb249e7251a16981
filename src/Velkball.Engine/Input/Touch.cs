namespace Velkball.Engine;

/// <summary>What a finger did in this frame. Only the system cancels one, and that is never a tap.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger in this frame, in pixels from the bottom left. The left mouse button is finger 0.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    public const int MouseFinger = 0;

    public bool IsMouse => FingerId == MouseFinger;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

namespace Velkball.Engine;

/// <summary>One button's state, with the frame of its last change.</summary>
internal struct ButtonState
{
    private long changedInFrame;

    public bool IsHeld { get; private set; }

    public readonly bool HasChanged => changedInFrame == Clock.Frame && changedInFrame != 0;

    public readonly bool WasPressed => IsHeld && HasChanged;

    public readonly bool WasReleased => !IsHeld && HasChanged;

    /// <summary>A button changes at most once a frame, so that no press is too short to be seen.</summary>
    public readonly bool CanBecome(bool held) => held == IsHeld || !HasChanged;

    /// <summary>Hides this frame's press from those who read after it.</summary>
    public void ForgetPress() => changedInFrame = 0;

    public void Become(bool held)
    {
        if (held != IsHeld)
            (IsHeld, changedInFrame) = (held, Clock.Frame);
    }
}

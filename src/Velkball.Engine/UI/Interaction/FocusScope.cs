namespace Velkball.Engine;

/// <summary>Rules for the controls on its entity and under it.</summary>
public sealed class FocusScope : Widget
{
    /// <summary>
    /// A modal scope was backed out of, by a press outside its controls, Escape or a pad's back button. With a listener,
    /// that Escape or button reaches nobody else.
    /// </summary>
    public event Action? Dismissed;

    /// <summary>While it is shown, nothing drawn before it takes the pointer or the focus.</summary>
    public bool IsModal { get; set; }

    /// <summary>For screens whose own code reads the pads: only the keyboard and the pointer work their controls.</summary>
    public bool IgnoresPads { get; set; }

    internal bool CanBeDismissed => Dismissed is not null;

    internal void Dismiss() => Dismissed?.Invoke();
}

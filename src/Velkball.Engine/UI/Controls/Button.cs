namespace Velkball.Engine;

/// <summary>A control that does something when it is clicked, or pressed by Enter or a pad.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Whether anything listens to it.</summary>
    public bool IsBound => Clicked is not null;

    /// <summary>Presses it as a person would: nothing happens while it is hidden or disabled.</summary>
    public void Press()
    {
        if (IsUsable)
            Activate();
    }

    internal override void Activate() => Clicked?.Invoke();
}

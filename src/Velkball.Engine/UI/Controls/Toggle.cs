namespace Velkball.Engine;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised at once on every real change, also one made by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised after a person has flipped it, and never by code.</summary>
    public event Action? Clicked;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    internal override void Activate()
    {
        IsOn = !IsOn;
        Clicked?.Invoke();
    }
}

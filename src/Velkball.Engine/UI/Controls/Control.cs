namespace Velkball.Engine;

/// <summary>How the arrows and the stick find their way to and from a control.</summary>
public enum Navigation
{
    /// <summary>By its links where it has them, otherwise to the nearest control that way.</summary>
    Automatic,

    /// <summary>It is left by its links only.</summary>
    Explicit,

    /// <summary>Never reached and never left that way, and a click does not give it the focus.</summary>
    None,
}

/// <summary>
/// A widget that takes the pointer and the focus. The <see cref="Image"/> on its own entity is tinted to show its state.
/// </summary>
public class Control : Widget
{
    private const float HoverLift = 0.14f;
    private const float PressedShade = 0.8f;

    /// <summary>It has taken the focus.</summary>
    public event Action? Selected;
    public event Action? Deselected;
    public event Action? PointerEntered;
    public event Action? PointerExited;

    /// <summary>Left (-1) or right (+1) was pressed on it. A listener keeps those two from moving the focus.</summary>
    public event Action<int>? Nudged;

    /// <summary>As <see cref="Nudged"/>, for down (-1) and up (+1).</summary>
    public event Action<int>? NudgedVertically;

    public bool Interactable { get; set; } = true;

    public Navigation Navigation { get; set; }

    public Control? Up { get; set; }
    public Control? Down { get; set; }
    public Control? Left { get; set; }
    public Control? Right { get; set; }

    /// <summary>What Enter presses in its stead, for a control such as a stepper that has no press of its own.</summary>
    public Control? Onward { get; set; }

    /// <summary>Takes the focus when it is shown, and when the focused control is hidden.</summary>
    public bool IsDefault { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color FocusColor { get; set; } = Color.White;

    /// <summary>Left unset, the pointer lightens it, a press darkens it and disabling leaves it as it is.</summary>
    public Color? HoverColor { get; set; }

    /// <inheritdoc cref="HoverColor"/>
    public Color? PressedColor { get; set; }

    /// <inheritdoc cref="HoverColor"/>
    public Color? DisabledColor { get; set; }

    public bool FadesWhenDisabled { get; set; } = true;

    /// <summary>The colour of the text and icons on it while it shows the focus.</summary>
    public Color? FocusInk { get; set; }

    public bool HasFocus => Focus.Current == this;

    public bool IsHovered { get; private set; }

    internal bool IsPressed { get; set; }

    internal bool IsUsable => IsRunning && Interactable;

    internal bool ShowsFocus => HasFocus && Focus.IsVisible;

    /// <summary>Whether a drag that starts on it is its own, and not a surrounding scroll view's.</summary>
    internal virtual bool TakesDrags => false;

    internal Color StateColor
    {
        get
        {
            if (!Interactable)
                return DisabledColor ?? NormalColor;
            var color = ShowsFocus ? FocusColor : NormalColor;
            if (IsPressed)
                return PressedColor ?? color.Shaded(PressedShade);
            return IsHovered ? HoverColor ?? Lighten(color) : color;
        }
    }

    /// <summary>Gives it the focus.</summary>
    public void Select() => Focus.Current = this;

    internal void SetHovered(bool isHovered)
    {
        IsHovered = isHovered;
        (isHovered ? PointerEntered : PointerExited)?.Invoke();
    }

    internal virtual void OnFocusChanged(bool hasFocus) => (hasFocus ? Selected : Deselected)?.Invoke();

    /// <summary>Offers it a direction. True when it used it, so that the focus stays.</summary>
    internal virtual bool TakeDirection(Vector2 direction)
    {
        var (listener, step) = direction.X != 0 ? (Nudged, direction.X) : (NudgedVertically, direction.Y);
        listener?.Invoke(Math.Sign(step));
        return listener is not null;
    }

    /// <summary>Pressed by Enter or a pad.</summary>
    internal virtual void Activate() { }

    internal virtual void Click() => Activate();

    /// <summary>The pointer is down on it, at these fractions of its rectangle from the lower left.</summary>
    internal virtual void Drag(Vector2 at, bool isFirst) { }

    protected override void OnEnable()
    {
        if (IsDefault)
            Focus.Offers.Add(this);
    }

    protected override void OnDisable() => IsPressed = IsHovered = false;

    // Thin white laid over the colour, so that a clear control lights up as much as a solid one.
    private static Color Lighten(Color color)
    {
        var alpha = HoverLift + color.A * (1 - HoverLift);
        return Color.Lerp(color, Color.White, HoverLift / alpha) with { A = alpha };
    }
}

namespace Velkball.Gameplay;

public enum ScrollButtonDirection
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Marks an arrow of a scroll bar.</summary>
public sealed class UIScrollerButton : Component
{
    public ScrollButtonDirection scrollButtonDirection;

    public Scrollbar? scrollBar => field ??= Get<Scrollbar>();

    /// <summary>The bar under the arrow takes the press and scrolls by itself.</summary>
    public void ButtonPressed() { }
}

namespace Velkball.Gameplay;

/// <summary>Brings its column into view when the pad reaches its header.</summary>
public sealed class PlayerEditorColumn : Component
{
    /// <summary>The middle of the grid, seen from the top left of its view, when it is not scrolled.</summary>
    public static readonly Vector2 Unscrolled = new(1150, -1100);

    public RectTransform scrollContents = null!;
    public float offset;

    public void OnSelect()
    {
        // A click takes the focus too, and the header must stay under the pointer until the button is let go.
        if (ControllerManagerTitle.self.usingController && Focus.IsVisible)
            scrollContents.AnchoredPosition = Unscrolled - offset * Vector2.UnitX;
    }
}

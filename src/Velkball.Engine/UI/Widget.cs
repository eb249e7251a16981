namespace Velkball.Engine;

/// <summary>A component that lives in a rectangle on a <see cref="Canvas"/>.</summary>
public abstract class Widget : Component
{
    /// <summary>The entity's rectangle, added on first use if it has none.</summary>
    public RectTransform Rect => field ??= Get<RectTransform>() ?? Entity.Add<RectTransform>();
}

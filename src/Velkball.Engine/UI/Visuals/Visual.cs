namespace Velkball.Engine;

/// <summary>A widget that draws. Siblings are drawn in order, and a parent before its children.</summary>
public abstract class Visual : Fading
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Stops presses from reaching what lies behind it, and from counting as touches.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(in DrawContext context);
}

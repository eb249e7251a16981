namespace Velkball.Engine;

/// <summary>A widget that draws. Siblings are drawn in order, and a parent before its children.</summary>
public abstract class Visual : Widget
{
    private Fade fade = Fade.At(1);

    public Color Color { get; set; } = Color.White;

    /// <summary>Stops presses from reaching what lies behind it, and from counting as touches.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Its opacity, apart from any colour's. Setting it ends a running fade.</summary>
    public float Alpha
    {
        get => fade.Value;
        set => fade = Fade.At(value);
    }

    /// <summary>Cross-fades <see cref="Alpha"/> from where it is now, in place of any running fade.</summary>
    public void FadeTo(float alpha, float seconds, bool realTime = false) =>
        fade = fade.Towards(alpha, seconds, realTime);

    internal abstract void Draw(in DrawContext context);
}

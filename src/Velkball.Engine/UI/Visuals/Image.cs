using SkiaSharp;

namespace Velkball.Engine;

/// <summary>How an <see cref="Image"/> is uncovered as its fill amount grows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>How a picture is sized to a rectangle of other proportions.</summary>
public enum PictureFit
{
    Stretch,
    Contain,
    Cover,
}

/// <summary>A picture, a 3D view, an icon or, with none of these, a flat shape.</summary>
public sealed partial class Image : Visual
{
    /// <summary>The side of the square that icons are designed in.</summary>
    public const float IconSize = 24;

    public Sprite? Sprite
    {
        get;
        set => (field, IsPicture) = (value, true);
    }

    /// <summary>The sprite's texture. Setting it shows the whole of that texture.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : new Sprite(value);
    }

    /// <summary>True once it has been given a sprite: from then on, having none shows nothing.</summary>
    public bool IsPicture { get; set; }

    /// <summary>Shows what a camera draws into this target.</summary>
    public RenderTarget? View { get; set; }

    /// <summary>An outline, filled with the colour. Like text, it takes a focused control's ink.</summary>
    public SKPath? Icon { get; set; }

    /// <summary>Lets a flat shape take a focused control's ink too.</summary>
    public bool TakesInk { get; set; }

    public PictureFit Fit { get; set; }

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>How far a flat shape leans to the right, per unit of height.</summary>
    public float Slant { get; set; }

    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>Shades a flat shape: its colour is multiplied by this towards the far edge.</summary>
    public Color? Shade { get; set; }

    /// <summary>Left to right, or top to bottom.</summary>
    public Axis ShadeAxis { get; set; } = Axis.Vertical;
}

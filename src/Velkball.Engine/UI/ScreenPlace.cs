using SkiaSharp;

namespace Velkball.Engine;

/// <summary>Where a rectangle ends up, and what it inherits from its ancestors.</summary>
internal struct ScreenPlace
{
    public SKMatrix CanvasToScreen;

    /// <summary>From the rectangle's lower left corner to the canvas's.</summary>
    public Matrix3x2 ToCanvas;
    public Vector2 Extent;
    public Box Clip;
    public int DepthInClip;
    public float Alpha;

    /// <summary>The colour that a focused control gives to the text and icons on it.</summary>
    public Color? Ink;
    public bool IgnoresPads;

    public readonly Box InCanvas => Box.Around(Extent, ToCanvas);

    public readonly Box OnScreen => ToScreen(InCanvas);

    /// <summary>Its box in the canvas, except that a row wider than its table ends where the table does.</summary>
    public readonly Box Trimmed =>
        InCanvas is var box && box.Max.X - box.Min.X > Clip.Max.X - Clip.Min.X
            ? new Box(box.Min with { X = Clip.Min.X }, box.Max with { X = Clip.Max.X })
            : box;

    public readonly Box ToScreen(Box inCanvas)
    {
        var mapped = CanvasToScreen.MapRect(new SKRect(inCanvas.Min.X, inCanvas.Min.Y, inCanvas.Max.X, inCanvas.Max.Y));
        return new Box(new Vector2(mapped.Left, mapped.Top), new Vector2(mapped.Right, mapped.Bottom));
    }

    /// <summary>A screen point in the rectangle's own units, from its lower left corner.</summary>
    public readonly Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(Unproject(screenPoint), inverse) : -Vector2.One;

    public readonly bool Covers(Vector2 screenPoint) =>
        Clip.Contains(Unproject(screenPoint)) && new Box(Vector2.Zero, Extent).Contains(ToLocal(screenPoint));

    private readonly Vector2 Unproject(Vector2 screenPoint)
    {
        var point = CanvasToScreen.Invert().MapPoint(screenPoint.X, screenPoint.Y);
        return new Vector2(point.X, point.Y);
    }
}

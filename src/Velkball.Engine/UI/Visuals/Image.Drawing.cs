/*
 * Draws an Image by narrowing the canvas to the filled part and then painting one content: the
 * first present of view, sprite, icon and flat shape. The steps move, scale and clip the canvas
 * without undoing it, so the caller must save it before Draw and restore it after, as UiPainter
 * does. They also share one paint, which UiPainter resets before each visual. Shaders, wedges and
 * tints are cached by the values that they are made from.
 */
using SkiaSharp;

namespace Velkball.Engine;

public sealed partial class Image
{
    private const float ThinLine = 4;

    private static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private Cached<(SKRect Area, Color From, Color To, Axis Axis), SKShader> gradient;
    private Cached<(SKRect Area, float Amount), SKPath> wedge;
    private Cached<Color, SKColorFilter> tint;

    /// <summary>How much it covers even the thinnest spot of its rectangle; 0 for all but a plain plate.</summary>
    internal float PlateOpacity =>
        this is { View: null, Icon: null, IsPicture: false, FillAmount: 1, CornerRadius: 0, Slant: 0 }
            ? Maths.Clamp01(Alpha * ShownColor.A * Math.Min(Shade?.A ?? 1, 1))
            : 0;

    private Color ShownColor => Get<Control>() is { Enabled: true } control ? Color * control.StateColor : Color;

    internal override void Draw(in DrawContext context)
    {
        if (FillAmount <= 0)
            return;
        if (FillAmount < 1)
            ClipToFill(context.Canvas, context.Area);

        var color = ShownColor;
        // Ink replaces the colour of icons, and of shapes that ask for it, but not of views or
        // sprites. With IsPicture set and no sprite, nothing is drawn, not even a plain box.
        if (View is not null)
            DrawView(context, View, color);
        else if (Sprite is not null)
            DrawSprite(context, Sprite, color);
        else if (Icon is not null)
            DrawIcon(context, Icon, context.Ink ?? color);
        else if (!IsPicture)
            DrawShape(context, TakesInk ? context.Ink ?? color : color);
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillMode == FillMode.Radial)
        {
            canvas.ClipPath(wedge.Get((area, FillAmount), static key => Wedge(key.Area, key.Amount)), antialias: true);
            return;
        }
        var width = area.Width * FillAmount;
        var height = area.Height * FillAmount;
        canvas.ClipRect(
            FillMode switch
            {
                FillMode.FromLeft => area with { Right = width },
                FillMode.FromRight => area with { Left = area.Right - width },
                FillMode.FromTop => area with { Bottom = height },
                _ => area with { Top = area.Bottom - height },
            }
        );
    }

    private static SKPath Wedge(SKRect area, float amount)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(area.MidX, area.MidY);
        // Skia counts angles clockwise from three o'clock, so -90 is twelve, and 0.25 uncovers the
        // top right quarter. The oval is three times the area's size, so its curve stays outside
        // the corners.
        path.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * amount, false);
        path.Close();
        return path.Detach();
    }

    private void DrawShape(in DrawContext context, Color color)
    {
        var (canvas, area) = (context.Canvas, context.Area);
        if (Slant != 0)
        {
            // With a slant of 0.5 and a height of 40, the skew moves the bottom 20 left, the
            // translation moves everything 20 right, and the width shrinks by 20, so the shape
            // stays inside its area.
            var lean = Slant * area.Height;
            canvas.Translate(Math.Max(lean, 0), 0);
            canvas.Skew(-Slant, 0);
            area.Right -= Math.Abs(lean);
        }

        // A shader brings its own colours and alpha; white adds only the opacity, where the colour
        // would count its alpha twice.
        var paint = context.Use(Shade is null ? color : Color.White);
        // Upright plates often stand edge to edge, where softened edges would leave a seam. A hairline needs them.
        paint.IsAntialias =
            CornerRadius > 0 || canvas.TotalMatrix.SkewX != 0 || Math.Min(area.Width, area.Height) < ThinLine;
        if (Shade is { } shade)
            paint.Shader = gradient.Get(
                (area, color, color * shade, ShadeAxis),
                static key => Gradient(key.Area, key.From, key.To, key.Axis)
            );
        if (Shade is not null || color.A > 0)
            canvas.DrawRoundRect(area, CornerRadius, CornerRadius, paint);

        if (BorderWidth <= 0)
            return;
        paint = context.Use(BorderColor);
        // This is the same paint object as before, so a gradient left on it would colour the
        // border too.
        paint.Shader = null;
        paint.IsStroke = paint.IsAntialias = true;
        paint.StrokeWidth = BorderWidth;
        // A stroke straddles its path. Insetting by half the border keeps it inside the area:
        // radius 8 and border 2 give an inset of 1 and radius 7.
        var radius = Math.Max(0, CornerRadius - BorderWidth / 2);
        canvas.DrawRoundRect(SKRect.Inflate(area, -BorderWidth / 2, -BorderWidth / 2), radius, radius, paint);
    }

    private static SKShader Gradient(SKRect area, Color from, Color to, Axis axis) =>
        SKShader.CreateLinearGradient(
            SKPoint.Empty,
            axis == Axis.Horizontal ? new SKPoint(area.Right, 0) : new SKPoint(0, area.Bottom),
            new SKColor[] { from, to },
            SKShaderTileMode.Clamp
        );

    private static void DrawIcon(in DrawContext context, SKPath icon, Color color)
    {
        var square = context.Area.AspectFit(new SKSize(IconSize, IconSize));
        context.Canvas.Translate(square.Left, square.Top);
        context.Canvas.Scale(square.Width / IconSize);
        context.Canvas.DrawPath(icon, context.Use(color));
    }

    private void DrawView(in DrawContext context, RenderTarget view, Color color)
    {
        if (view.Image is { } picture)
            DrawPicture(context, picture, SKRect.Create(picture.Width, picture.Height), color, Smooth);
    }

    /// <summary>
    /// The flip is about the area's middle line, so the sprite stays in place, and the fill's
    /// earlier clip is unaffected.
    /// </summary>
    private void DrawSprite(in DrawContext context, Sprite sprite, Color color)
    {
        // Textures keep their bottom row first.
        context.Canvas.Scale(1, -1, 0, context.Area.MidY);
        var part = sprite.Area;
        var source = SKRect.Create(part.X, part.Y, part.Width, part.Height);
        DrawPicture(context, TexturePictures.Of(sprite.Texture), source, color, Mipmapped);
    }

    private void DrawPicture(
        in DrawContext context,
        SKImage picture,
        SKRect source,
        Color color,
        SKSamplingOptions sampling
    )
    {
        // A 200 by 100 picture in a 100 by 100 area is drawn 100 by 50 by Contain, while Cover
        // cuts 50 from each side of the source.
        var target = Fit == PictureFit.Contain ? context.Area.AspectFit(source.Size) : context.Area;
        if (Fit == PictureFit.Cover)
            source = source.AspectFit(target.Size);

        var paint = context.Use(color);
        // Alpha travels in the paint and the rest in the filter, so a fade neither rebuilds the
        // filter nor applies alpha twice.
        var opaque = color with { A = 1 };
        if (opaque != Color.White)
            paint.ColorFilter = tint.Get(
                opaque,
                static key => SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate)
            );
        context.Canvas.DrawImage(picture, source, target, sampling, paint);
    }
}

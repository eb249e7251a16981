using SkiaSharp;

namespace Velkball.Content;

/// <summary>
/// One sheet for everything small that stands by the field or opens into the stands: the players' tunnel, the
/// spectators' gangways, benches, coolers, cases and camera risers. One sheet is one upload and one material.
/// </summary>
internal static partial class PropArt
{
    private const int Size = 512;

    // Each picture keeps clear of its neighbours, so that the smaller copies of the sheet do not bleed into it.
    private const int Margin = 3;

    private const int Mortar = 0xB3B8C0;
    private const int Block = 0xD9DDE3;
    private const int Dado = 0x2A3142;
    private const int Stripe = 0xFFC933;
    private const int Lamp = 0xFFF6DE;
    private const int Rubber = 0x3A3F47;
    private const int Aluminium = 0xC9CED6;
    private const int CaseSkin = 0x202329;
    private const int CoolerOrange = 0xFF6A13;
    private const int Cola = 0xC8202B;

    // csharpier-ignore
    public static readonly Rect
        TunnelWall    = Area(0,   0,   256, 128),
        TunnelCeiling = Area(256, 0,   256, 128),
        TunnelFloor   = Area(0,   128, 256, 128),
        TunnelBack    = Area(256, 128, 256, 128),
        Gangway       = Area(0,   256, 128, 128),
        CaseSide      = Area(128, 256, 128, 128),
        Cooler        = Area(256, 256, 128, 128),
        Slats         = Area(384, 256, 128, 128),
        TableSkirt    = Area(0,   384, 256, 128),
        Riser         = Area(256, 384, 128, 128),
        Steel         = Area(384, 384, 128, 128);

    public static Texture Paint() =>
        Texture.Paint(
            Size,
            Size,
            canvas =>
            {
                In(canvas, TunnelWall, PaintTunnelWall);
                In(canvas, TunnelCeiling, PaintTunnelCeiling);
                In(canvas, TunnelFloor, PaintTunnelFloor);
                In(canvas, TunnelBack, PaintTunnelBack);
                In(canvas, Gangway, PaintGangway);
                In(canvas, CaseSide, PaintCaseSide);
                In(canvas, Cooler, PaintCooler);
                In(canvas, Slats, PaintSlats);
                In(canvas, TableSkirt, PaintTableSkirt);
                In(canvas, Riser, PaintRiser);
                In(canvas, Steel, PaintSteel);
            }
        );

    /// <summary>A picture's place on the sheet, from its pixels counted from the top left.</summary>
    private static Rect Area(float x, float y, float width, float height) =>
        new(
            (x + Margin) / Size,
            1 - (y + height - Margin) / Size,
            (width - Margin * 2) / Size,
            (height - Margin * 2) / Size
        );

    /// <summary>Paints one picture in a space of its own, from (0, 0) to its width and height, bleeding into its margin.</summary>
    private static void In(SKCanvas canvas, Rect area, Action<SKCanvas, float, float> paint)
    {
        var (width, height) = (area.Width * Size, area.Height * Size);
        canvas.Save();
        canvas.Translate(area.X * Size, (1 - area.Y - area.Height) * Size);
        canvas.ClipRect(new SKRect(-Margin, -Margin, width + Margin, height + Margin));
        paint(canvas, width, height);
        canvas.Restore();
    }

    private static SKPaint Fill(int rgb, float alpha = 1) =>
        new() { IsAntialias = true, Color = Color.Hex(rgb, alpha) };

    private static void Rectangle(
        SKCanvas canvas,
        float x,
        float y,
        float width,
        float height,
        int rgb,
        float alpha = 1
    )
    {
        using var paint = Fill(rgb, alpha);
        canvas.DrawRect(x, y, width, height, paint);
    }

    /// <summary>Light that falls off from a line across the top, as a row of lamps throws it.</summary>
    private static void Lamplight(SKCanvas canvas, float width, float height, float darkening)
    {
        using var shade = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, height),
            [Color.Hex(0xFFFFFF, 0), Color.Hex(0x000000, darkening)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shade };
        canvas.DrawRect(-Margin, -Margin, width + Margin * 2, height + Margin * 2, paint);
    }

    private static void Quad(
        SKCanvas canvas,
        (float X, float Y) a,
        (float X, float Y) b,
        (float X, float Y) c,
        (float X, float Y) d,
        int rgb
    )
    {
        using var path = Shapes.Polygon([new(a.X, a.Y), new(b.X, b.Y), new(c.X, c.Y), new(d.X, d.Y)]);
        using var paint = Fill(rgb);
        canvas.DrawPath(path, paint);
    }
}

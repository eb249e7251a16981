using SkiaSharp;

namespace Velkball.Content;

/// <summary>
/// One sheet for everything small that stands by the field or opens into the stands: the players' tunnel, the
/// spectators' gangways, benches, coolers, cases and camera risers. One sheet is one upload and one material.
/// </summary>
internal static class PropArt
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

    /// <summary>Painted blocks over a dark band with a stripe: the passage's side, along it from the field inwards.</summary>
    private static void PaintTunnelWall(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, Mortar);
        const int Courses = 7;
        var (course, dadoTop) = (height * 0.62f / Courses, height * 0.62f);
        for (var row = 0; row < Courses; row++)
        for (var x = row % 2 * -12f; x < width; x += 24)
            Rectangle(canvas, x + 1, row * course + 1, 22, course - 2, Block);
        Rectangle(canvas, -Margin, dadoTop, width + Margin * 2, height - dadoTop + Margin, Dado);
        Rectangle(canvas, -Margin, dadoTop + 3, width + Margin * 2, 5, Stripe);
        Rectangle(canvas, -Margin, height - 6, width + Margin * 2, 6 + Margin, 0x1A1F2B);
        // Padded panels on the dark band, where players brush past.
        for (var x = 10f; x < width - 20; x += 48)
            Rectangle(canvas, x, dadoTop + 14, 40, height - dadoTop - 26, 0x333B50);
        Lamplight(canvas, width, height, 0.25f);
    }

    /// <summary>Dark ceiling panels with two strips of lamps running along the passage.</summary>
    private static void PaintTunnelCeiling(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, 0x4A505B);
        for (var y = 0f; y < height; y += 32)
            Rectangle(canvas, -Margin, y, width + Margin * 2, 2, 0x353A43);
        foreach (var across in (float[])[0.3f, 0.7f])
        {
            var x = width * across;
            Rectangle(canvas, x - 14, -Margin, 28, height + Margin * 2, 0xA9ADB3);
            Rectangle(canvas, x - 9, -Margin, 18, height + Margin * 2, Lamp);
        }
    }

    /// <summary>Ribbed rubber matting with a runner down the middle.</summary>
    private static void PaintTunnelFloor(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, Rubber);
        for (var x = 0f; x < width; x += 6)
            Rectangle(canvas, x, -Margin, 2, height + Margin * 2, 0x30343B);
        Rectangle(canvas, -Margin, height * 0.28f, width + Margin * 2, height * 0.44f, 0x24508F);
        Rectangle(canvas, -Margin, height * 0.28f, width + Margin * 2, 3, 0xF4F7FB);
        Rectangle(canvas, -Margin, height * 0.72f - 3, width + Margin * 2, 3, 0xF4F7FB);
    }

    /// <summary>The end of the passage: open double doors onto a bright corridor.</summary>
    private static void PaintTunnelBack(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, Block);
        Rectangle(canvas, -Margin, height * 0.62f, width + Margin * 2, height * 0.38f + Margin, Dado);
        var door = new SKRect(width * 0.22f, height * 0.12f, width * 0.78f, height + Margin);
        Rectangle(canvas, door.Left - 6, door.Top - 6, door.Width + 12, door.Height + 6, 0x1A1F2B);
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(door.MidX, door.Bottom),
            door.Height,
            [Color.Hex(0xFFFFFF), Color.Hex(Lamp), Color.Hex(0xE2C98F)],
            SKShaderTileMode.Clamp
        );
        using var light = new SKPaint { Shader = glow };
        canvas.DrawRect(door, light);
        // The corridor beyond: its far wall and floor, and the doors swung back against the walls.
        Rectangle(
            canvas,
            door.Left + door.Width * 0.3f,
            door.Top + door.Height * 0.2f,
            door.Width * 0.4f,
            door.Height * 0.5f,
            0xF2E4C2
        );
        Rectangle(
            canvas,
            door.Left,
            door.Bottom - door.Height * 0.25f,
            door.Width,
            door.Height * 0.25f,
            0xCDBB93,
            0.8f
        );
        Rectangle(canvas, door.Left, door.Top, 10, door.Height, 0x5C6B84);
        Rectangle(canvas, door.Right - 10, door.Top, 10, door.Height, 0x5C6B84);
        BoardArt.Letter(
            canvas,
            "TEAMS",
            Fonts.Title,
            new SKRect(door.Left, 8, door.Right, door.Top - 12),
            Color.Hex(Dado)
        );
    }

    /// <summary>An opening in the seats, in perspective: a lit stair climbing away into the concourse.</summary>
    private static void PaintGangway(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, 0xA7ABB1);
        var (inset, back) = (9f, new SKRect(width * 0.3f, height * 0.2f, width * 0.7f, height * 0.62f));
        var (left, right, top, bottom) = (inset, width - inset, inset, height);
        Quad(canvas, (left, top), (back.Left, back.Top), (back.Left, back.Bottom), (left, bottom), 0x59606B);
        Quad(canvas, (right, top), (back.Right, back.Top), (back.Right, back.Bottom), (right, bottom), 0x4C525C);
        Quad(canvas, (left, top), (right, top), (back.Right, back.Top), (back.Left, back.Top), 0x2E333B);
        Quad(canvas, (left, bottom), (right, bottom), (back.Right, back.Bottom), (back.Left, back.Bottom), 0x7D838C);
        // Steps rising towards the back, each a pale nose and a darker riser.
        for (var step = 1; step < 6; step++)
        {
            var share = step / 6f;
            var y = Maths.Lerp(bottom, back.Bottom, share);
            var (x0, x1) = (Maths.Lerp(left, back.Left, share), Maths.Lerp(right, back.Right, share));
            Rectangle(canvas, x0, y - 2, x1 - x0, 2, 0xC3C7CD);
        }
        using var glow = SKShader.CreateLinearGradient(
            new SKPoint(0, back.Top),
            new SKPoint(0, back.Bottom),
            [Color.Hex(Lamp), Color.Hex(0xE9D5A6)],
            SKShaderTileMode.Clamp
        );
        using var light = new SKPaint { Shader = glow };
        canvas.DrawRect(back, light);
        Rectangle(canvas, back.Left, back.Top, back.Width, 5, 0x2E333B);
        Rectangle(canvas, left + 4, top + 4, right - left - 8, 4, Lamp, 0.8f);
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

    /// <summary>A flight case's side: black skin, aluminium edges, ball corners, two latches and a stencil.</summary>
    private static void PaintCaseSide(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, Aluminium);
        Rectangle(canvas, 9, 9, width - 18, height - 18, CaseSkin);
        for (var y = 12f; y < height - 12; y += 5)
            Rectangle(canvas, 9, y, width - 18, 1, 0x2A2E35);
        Rectangle(canvas, 9, 9, width - 18, 2, 0x6F757E);
        using var corner = Fill(0xE6E9EE);
        foreach (
            var (x, y) in (ReadOnlySpan<(float, float)>)
                [(9, 9), (width - 9, 9), (9, height - 9), (width - 9, height - 9)]
        )
            canvas.DrawCircle(x, y, 9, corner);
        foreach (var x in (float[])[width * 0.3f, width * 0.7f])
        {
            Rectangle(canvas, x - 7, 12, 14, 16, 0xB9BEC6);
            Rectangle(canvas, x - 3, 16, 6, 8, 0x5A6069);
        }
        BoardArt.Letter(
            canvas,
            "VELKBALL",
            Fonts.Title,
            new SKRect(22, height * 0.5f, width - 22, height * 0.68f),
            Color.Hex(0xE8EAEE)
        );
        BoardArt.Letter(
            canvas,
            "KIT 04",
            Fonts.Title,
            new SKRect(40, height * 0.74f, width - 40, height * 0.84f),
            Color.Hex(Stripe)
        );
    }

    /// <summary>A drinks cooler all the way round: orange ribs, a white band with the maker's name, and a tap.</summary>
    private static void PaintCooler(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, CoolerOrange);
        for (var x = 0f; x < width; x += 8)
            Rectangle(canvas, x, -Margin, 2, height + Margin * 2, 0xE55A0B);
        Rectangle(canvas, -Margin, height * 0.12f, width + Margin * 2, height * 0.3f, 0xF4F7FB);
        BoardArt.Letter(
            canvas,
            "ZORVA",
            Fonts.Title,
            new SKRect(6, height * 0.16f, width / 2 - 6, height * 0.38f),
            Color.Hex(Cola)
        );
        BoardArt.Letter(
            canvas,
            "ZORVA",
            Fonts.Title,
            new SKRect(width / 2 + 6, height * 0.16f, width - 6, height * 0.38f),
            Color.Hex(Cola)
        );
        Rectangle(canvas, width * 0.25f - 5, height * 0.7f, 10, 12, 0xF4F7FB);
        Rectangle(canvas, width * 0.75f - 5, height * 0.7f, 10, 12, 0xF4F7FB);
        Rectangle(canvas, -Margin, height - 10, width + Margin * 2, 10 + Margin, 0xCC4F0A);
    }

    /// <summary>Aluminium seat planks running up the picture, with dark gaps between them.</summary>
    private static void PaintSlats(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, 0x5B616B);
        const int Planks = 4;
        var plank = width / Planks;
        for (var column = 0; column < Planks; column++)
        {
            Rectangle(canvas, column * plank + 3, -Margin, plank - 6, height + Margin * 2, 0xD5DAE1);
            Rectangle(canvas, column * plank + 3, -Margin, 3, height + Margin * 2, 0xEEF1F5);
            Rectangle(canvas, (column + 1) * plank - 6, -Margin, 3, height + Margin * 2, 0xA9AFB8);
        }
    }

    /// <summary>The drinks table's white skirt, lettered for the drink.</summary>
    private static void PaintTableSkirt(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, 0xF4F7FB);
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, 16 + Margin, Cola);
        Rectangle(canvas, -Margin, height - 12, width + Margin * 2, 12 + Margin, Cola);
        for (var x = 8f; x < width; x += 16)
            Rectangle(canvas, x, 16, 1, height - 28, 0xD8DDE4);
        BoardArt.Letter(
            canvas,
            "ZORVA COLA",
            Fonts.Title,
            new SKRect(20, 40, width - 20, height - 36),
            Color.Hex(Cola)
        );
    }

    /// <summary>A camera riser's skirt: a dark frame with cross braces and a hazard edge.</summary>
    private static void PaintRiser(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, 0x3B4250);
        using var brace = new SKPaint
        {
            IsAntialias = true,
            Color = Color.Hex(0x8D95A3),
            StrokeWidth = 5,
            IsStroke = true,
        };
        canvas.DrawLine(8, 30, width - 8, height - 8, brace);
        canvas.DrawLine(width - 8, 30, 8, height - 8, brace);
        canvas.DrawRect(6, 28, width - 12, height - 34, brace);
        for (var x = -20f; x < width; x += 20)
            Quad(canvas, (x, 0), (x + 10, 0), (x + 22, 22), (x + 12, 22), Stripe);
        Rectangle(canvas, -Margin, 22, width + Margin * 2, 4, 0x1A1D23);
    }

    /// <summary>Brushed steel, for frames, legs and camera bodies.</summary>
    private static void PaintSteel(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, 0xB8BEC7);
        var random = new RandomStream("steel");
        for (var y = 0f; y < height; y += 2)
            Rectangle(canvas, -Margin, y, width + Margin * 2, 1, 0xFFFFFF, random.Range(0, 0.25f));
    }
}

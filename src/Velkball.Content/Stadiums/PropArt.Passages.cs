using SkiaSharp;

namespace Velkball.Content;

/// <summary>The insides of the players' tunnel and of the spectators' gangways.</summary>
internal static partial class PropArt
{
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
}

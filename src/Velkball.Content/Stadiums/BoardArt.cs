/*
 * Paints the lettered surfaces of a stadium as textures. Paint stacks the advertising boards on
 * one sheet, and AreaOf gives the part of that sheet on which a board lies, so the two must agree
 * on the order and number of Boards. Screen paints the big screen separately, for a given stadium
 * name. Both use Letter to fit their words into boxes.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>The advertising boards, all on one sheet, and the other lettered signs of a stadium.</summary>
internal static class BoardArt
{
    private const int Width = 512;
    private const int Height = 64;

    // csharpier-ignore
    private static readonly (string Text, int Ground, int Ink, int Accent)[] Boards =
    [
        ("VELKBALL",        0x0B1220, 0xF4F7FB, 0xFFC933),
        ("ZORVA COLA",      0xC8202B, 0xFFFFFF, 0x7C0F16),
        ("KELPIN BANK",     0xF2F4F7, 0x14356E, 0x2E8BD8),
        ("ORBUNT TIRES",    0xF7C623, 0x15171C, 0x15171C),
        ("GAME DAY",        0x123C8C, 0xFFFFFF, 0xE23A3A),
        ("MAVLO MOBILE",    0x0E7C74, 0xFFFFFF, 0x9BE8C5),
        ("TRUNDLE FREIGHT", 0x1B1E26, 0xFF8A2B, 0xF2F4F7),
        ("GLIMMET AIR",     0xF2F4F7, 0xB81F34, 0x14356E),
    ];

    /// <summary>Where a board lies on the sheet. Any number will do: they repeat.</summary>
    public static Rect AreaOf(int board) =>
        new(0, 1 - (board % Boards.Length + 0.97f) / Boards.Length, 1, 0.94f / Boards.Length);

    /// <summary>
    /// The sheet's height follows from the number of boards, 8 × 64 = 512, so a new entry in Boards
    /// needs no other change here or in AreaOf.
    /// </summary>
    public static Texture Paint() =>
        Texture.Paint(
            Width,
            Height * Boards.Length,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true };
                foreach (var (text, ground, ink, accent) in Boards)
                {
                    paint.Color = Color.Hex(ground);
                    canvas.DrawRect(0, 0, Width, Height, paint);
                    paint.Color = Color.Hex(accent);
                    foreach (var x in (float[])[30, 54, Width - 52, Width - 28])
                        Slash(canvas, x, paint);
                    Letter(canvas, text, Fonts.Title, new SKRect(80, 12, Width - 80, Height - 12), Color.Hex(ink));
                    // Moves the origin down one board, so every pass can draw at the same
                    // coordinates, from 0 to 64.
                    canvas.Translate(0, Height);
                }
            }
        );

    /// <summary>What a stadium's big screen shows around the host's crest.</summary>
    public static Texture Screen(string stadiumName) =>
        Texture.Paint(
            Width,
            Width / 2,
            canvas =>
            {
                // Centered behind the gap between the two words. Past its radius of 300, Clamp
                // carries the dark outer color on to the corners.
                using var glow = SKShader.CreateRadialGradient(
                    new SKPoint(256, 100),
                    300,
                    [Color.Hex(0x2F63C9), Color.Hex(0x081026)],
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = glow };
                canvas.DrawPaint(paint);
                // GAME ends at 156 and DAY begins at 356, which leaves the middle 200 free for the
                // crest.
                Letter(canvas, "GAME", Fonts.Title, new SKRect(20, 75, 156, 125), Color.White);
                Letter(canvas, "DAY", Fonts.Title, new SKRect(356, 75, 492, 125), Color.White);
                // Clear fills just the clipped area, so this paints the band from 200 down to 256
                // and spares the glow above it. The clip stays in force, so whatever is to be
                // drawn above the band must come earlier.
                canvas.ClipRect(new SKRect(0, 200, Width, 256));
                canvas.Clear(Theme.Accent);
                Letter(canvas, stadiumName, Fonts.Title, new SKRect(20, 211, Width - 20, 245), Theme.Ink);
            }
        );

    /// <summary>Centres capitals in a box, as tall as it is and narrowed if they are too long for it.</summary>
    public static void Letter(SKCanvas canvas, string text, SKTypeface face, SKRect box, Color color, float stretch = 1)
    {
        // The share of the font size that a capital is taken to fill. A box 40 high gives a size
        // of 40 / 0.7, about 57, and so capitals about 40 high.
        const float CapitalHeight = 0.7f;
        using var font = new SKFont(face, box.Height / CapitalHeight);
        // The new font measures the text unscaled. In a box 352 wide, text of 440 is narrowed to
        // 0.8, while shorter text keeps the given stretch. The height does not change.
        font.ScaleX = Math.Min(stretch, box.Width / font.MeasureText(text));
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        // The baseline lies on the bottom of the box, which suits capitals; letters with
        // descenders would hang out below it.
        canvas.DrawText(text, box.MidX, box.Bottom, SKTextAlign.Center, font, paint);
    }

    private static void Slash(SKCanvas canvas, float x, SKPaint paint)
    {
        canvas.Save();
        // Shifts points left by 0.3 of their depth, so the bar leans like a slash: 2.4 at its top,
        // y 8, and 16.8 at its bottom, y 56. Save and Restore keep the slant from the lettering
        // and from later boards.
        canvas.Skew(-0.3f, 0);
        canvas.DrawRect(x, 8, 14, Height - 16, paint);
        canvas.Restore();
    }
}

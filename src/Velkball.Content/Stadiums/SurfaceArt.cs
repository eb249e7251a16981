/*
 * Paints square textures of 128 pixels. All but Glare go through Grid, which divides the picture
 * into cells, asks a callback for the shape and colour in each, and sets the result to repeat.
 * Glare is computed pixel by pixel instead.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>The small pictures that cover a stadium's walls and lights.</summary>
internal static class SurfaceArt
{
    /// <summary>Storeys, and windows to a storey, in one repeat of a facade.</summary>
    public const int WindowsPerTile = 16;

    private const int Size = 128;

    public static Texture Bricks()
    {
        var random = new RandomStream("bricks");
        // Odd rows move left by half a brick, 16 of 32 pixels. Grid's extra column fills the space
        // this opens at the right edge.
        return Grid(
            Color.Hex(0xB9A48F),
            4,
            8,
            (row, cell) =>
                (
                    Inset(cell with { X = cell.X - row % 2 * cell.Width / 2 }, 1),
                    Color.Hex(0xA24B33).Shaded(random.Range(0.78f, 1.1f))
                )
        );
    }

    public static Texture Facade() =>
        Grid(Color.White, WindowsPerTile, WindowsPerTile, (_, cell) => (Inset(cell, 1.5f), Color.Hex(0x94A8BF)));

    public static Texture LitWindows()
    {
        var random = new RandomStream("windows");
        // About four windows in ten glow; the others are shaded to 0 and vanish into the black
        // ground.
        return Grid(
            Color.Black,
            WindowsPerTile,
            WindowsPerTile,
            (_, cell) =>
                (Inset(cell, 2), Color.Hex(0xFFD98C).Shaded(random.Chance(0.4f) ? random.Range(0.4f, 0.9f) : 0))
        );
    }

    /// <summary>
    /// Cells of 64 less 7 on both sides leave 50, and a rounding of 25 turns those squares into
    /// circles.
    /// </summary>
    public static Texture Lamps() =>
        Grid(Color.Hex(0x30343C), 2, 2, (_, cell) => (Inset(cell, 7), Color.Hex(0xF4F6FF)), rounding: 25);

    public static Texture Glare()
    {
        var glare = new Texture(Size, Size);
        for (var i = 0; i < glare.Pixels.Length; i++)
        {
            // Pixel centres, scaled to run from -1 to 1. Halfway out the alpha is 0.5 to the power
            // 2.6, about 0.16; from a distance of 1 it is 0, so the corners stay clear.
            var fromMiddle = new Vector2(i % Size + 0.5f, i / Size + 0.5f) / Size * 2 - Vector2.One;
            glare.Pixels[i] = Color.Hex(0xD6E4FF, MathF.Pow(Maths.Clamp01(1 - fromMiddle.Length()), 2.6f));
        }
        return glare;
    }

    /// <summary>
    /// The stroke is centred on the edge of the single cell, so half of its 10 pixels fall inside,
    /// and the neighbouring repeat completes the line.
    /// </summary>
    public static Texture Netting() =>
        Grid(Color.Hex(0x0E1116, 0.08f), 1, 1, (_, cell) => (cell, Color.Hex(0x0E1116)), outline: 10);

    private static Rect Inset(Rect cell, float margin) =>
        new(cell.Min + new Vector2(margin), cell.Size - new Vector2(margin * 2));

    private static Texture Grid(
        Color ground,
        int columns,
        int rows,
        Func<int, Rect, (Rect Area, Color Color)> tile,
        float rounding = 0,
        float outline = 0
    )
    {
        // These divisions drop any remainder, so a number of rows that does not divide 128 would
        // leave bare ground at the bottom.
        var (width, height) = (Size / columns, Size / rows);
        var texture = Texture.Paint(
            Size,
            Size,
            canvas =>
            {
                canvas.Clear(ground);
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    IsStroke = outline > 0,
                    StrokeWidth = outline,
                };
                for (var row = 0; row < rows; row++)
                for (var column = 0; column <= columns; column++)
                {
                    var (area, color) = tile(row, new Rect(column * width, row * height, width, height));
                    paint.Color = color;
                    canvas.DrawRoundRect(area.X, area.Y, area.Width, area.Height, rounding, rounding, paint);
                }
            }
        );
        texture.Repeats = true;
        return texture;
    }
}

/*
 * Builds one captioned grid out of many pictures. Add resizes each picture to the cell width at
 * once and queues it, Compose lays the queue out from left to right and top to bottom, and Save
 * writes the composed grid as a PNG.
 */
using SkiaSharp;

namespace Velkball.Harness;

/// <summary>Many pictures of one shape, shrunk into a captioned grid.</summary>
public sealed class ContactSheet(int columns, int cellWidth)
{
    private const int Gap = 4;
    private const int CaptionSize = 16;

    private readonly List<(Texture Picture, string Caption)> cells = [];

    /// <summary>Takes the picture over, and shrinks it.</summary>
    public void Add(Texture picture, string caption = "")
    {
        // Multiplying before dividing keeps the ratio in whole numbers: 1920 by 1080 at cell width
        // 960 gives 540, where 1080 / 1920 first would give 0.
        picture.Resize(cellWidth, picture.Height * cellWidth / picture.Width);
        cells.Add((picture, caption));
    }

    /// <summary>
    /// Needs at least one cell, because Max throws on an empty list.
    /// </summary>
    public Texture Compose()
    {
        var (stepX, stepY) = (cellWidth + Gap, cells.Max(cell => cell.Picture.Height) + Gap);
        // Rounds up, so five cells in two columns take (5 + 2 - 1) / 2 = 3 rows.
        var rows = (cells.Count + columns - 1) / columns;
        return Texture.Paint(
            Math.Min(columns, cells.Count) * stepX - Gap,
            rows * stepY - Gap,
            canvas =>
            {
                canvas.Clear(SKColors.Black);
                for (var i = 0; i < cells.Count; i++)
                    DrawCell(canvas, cells[i].Picture, cells[i].Caption, i % columns * stepX, i / columns * stepY);
            }
        );
    }

    public void Save(string path) => SafeFile.WriteAllBytes(path, Compose().EncodePng());

    private static void DrawCell(SKCanvas canvas, Texture picture, string caption, int x, int y)
    {
        using var image = picture.ToImage();
        canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
        if (caption.Length == 0)
            return;

        using var font = new SKFont(Fonts.BodyBold, CaptionSize);
        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(170), IsAntialias = true };
        canvas.DrawRect(x, y, font.MeasureText(caption) + 2 * Gap, CaptionSize + 2 * Gap, paint);
        paint.Color = SKColors.White;
        // The y given here is the text's baseline, 17 below the top of the 24-high strip, which
        // leaves room for descenders.
        canvas.DrawText(caption, x + Gap, y + CaptionSize + 1, SKTextAlign.Left, font, paint);
    }
}

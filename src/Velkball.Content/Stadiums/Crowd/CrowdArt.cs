/*
 * Paints one square texture with 80 different spectators, each filling two cells of a grid. Paint
 * places the cells by the columns and rows of Sheet; for each figure it draws random traits once,
 * then paints them in both poses, so that the same person sits and cheers. One random stream and
 * one SKPaint run through the whole picture, so the order of the draws and the state left on the
 * paint both matter.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>A club's crowd picture: spectators from the waist up, each sitting and, in the row above, cheering.</summary>
public static class CrowdArt
{
    private const int Size = 1024;

    // A figure is drawn in a cell of this size, with its waist on the bottom edge.
    private const float CellWidth = 64;
    private const float CellHeight = 100;

    /// <summary>
    /// A shade listed twice takes two of the six places in the pick, which makes it commoner.
    /// FanModel picks from these arrays too.
    /// </summary>
    internal static readonly int[] Skins = [0xF3C9A5, 0xE8B48C, 0xE8B48C, 0xC98F62, 0x9A6440, 0x6B4329];
    internal static readonly int[] Hairs = [0x1C1512, 0x1C1512, 0x3D2817, 0x6B4423, 0xC9A04E, 0xB5B5B5];
    internal static readonly int[] Coats =
    [
        0xF2F2F2,
        0xF2F2F2,
        0x2A2E38,
        0x2A2E38,
        0x8A9099,
        0x3E5C8A,
        0x9C7B52,
        0xA83A32,
    ];

    /// <summary>
    /// Rows must stay even, because each figure takes two: with 9, the last eight figures would
    /// have their seated halves painted off the sheet.
    /// </summary>
    public static CardSheet Sheet { get; } =
        new(Columns: 16, Rows: 10, Size: new(0.56f, 0.86f), RestingShare: 0.72f, Hop: 0.13f);

    public static Texture Paint(Color primary, Color secondary) =>
        Texture.Paint(
            Size,
            Size,
            canvas =>
            {
                var random = new RandomStream("crowd");
                using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
                // Fits the grid to the square: 16 cells of 64 give a scale of 1 across, and 10 of
                // 100 give 1.024 down.
                canvas.Scale(Size / (Sheet.Columns * CellWidth), Size / (Sheet.Rows * CellHeight));
                for (var figure = 0; figure < Sheet.Columns * Sheet.Rows / 2; figure++)
                {
                    var spectator = Spectator.Draw(random, primary, secondary);
                    for (var pose = 0; pose < 2; pose++)
                    {
                        canvas.Save();
                        // The origin becomes the top middle of the cell. Figure 17 cheers in
                        // column 1, row 2, and sits in row 3, just below.
                        canvas.Translate(
                            (figure % Sheet.Columns + 0.5f) * CellWidth,
                            (figure / Sheet.Columns * 2 + pose) * CellHeight
                        );
                        // Cuts the torso off at the waist, since it is drawn 20 units too long,
                        // and leaves a 2 unit gap so that it cannot show in the cell below.
                        canvas.ClipRect(new SKRect(-CellWidth / 2, 0, CellWidth / 2, CellHeight - 2));
                        spectator.Paint(canvas, paint, cheering: pose == 0);
                        canvas.Restore();
                    }
                }
            }
        );

    private sealed record Spectator(
        Color Shirt,
        Color Trim,
        Color Skin,
        Color Hair,
        float Build,
        float Lean,
        bool HasCap,
        bool HasNumber,
        bool WavesTowel
    )
    {
        public static Spectator Draw(RandomStream random, Color primary, Color secondary)
        {
            // A roll of 0.6 gives a shirt in the secondary colour with primary trim; from 0.68 up
            // it is a neutral coat, which takes one more draw from the stream.
            var (shirt, trim) = random.Value switch
            {
                < 0.5f => (primary, secondary),
                < 0.68f => (secondary, primary),
                _ => (Color.Hex(random.Pick(Coats)), primary),
            };
            // The arguments draw from the stream in this order, so adding or moving one changes
            // this spectator and those after it.
            return new Spectator(
                Color.Lerp(shirt, Color.Gray, random.Range(0, 0.2f)).Shaded(random.Range(0.85f, 1.15f)),
                trim,
                Color.Hex(random.Pick(Skins)),
                Color.Hex(random.Pick(Hairs)),
                random.Range(17f, 21f),
                random.Range(-3f, 3f),
                random.Chance(0.35f),
                random.Chance(0.5f),
                random.Chance(0.3f)
            );
        }

        public void Paint(SKCanvas canvas, SKPaint paint, bool cheering)
        {
            // The y axis points down, so a cheering figure stands 7 units taller.
            var shoulders = cheering ? 48f : 55f;
            PaintBody(canvas, paint, shoulders);
            // A towel waver raises only the arm on side 1; the other stays down even while
            // cheering.
            foreach (var side in (int[])[-1, 1])
                PaintArm(canvas, paint, side, shoulders + 7, raised: cheering && (side > 0 || !WavesTowel));
            PaintHead(canvas, paint, new SKPoint(Lean, shoulders - 11), cheering);
        }

        private void PaintBody(SKCanvas canvas, SKPaint paint, float shoulders)
        {
            var torso = new SKRect(-Build, shoulders, Build, CellHeight + 20);
            using var shade = SKShader.CreateLinearGradient(
                new(0, shoulders + 12),
                new(0, CellHeight),
                [Shirt, Shirt.Shaded(0.5f)],
                SKShaderTileMode.Clamp
            );
            paint.Shader = shade;
            canvas.DrawRoundRect(torso, 11, 9, paint);
            // The paint is shared, and a shader left on it would override the colours of the arms
            // and head.
            paint.Shader = null;
            // The number comes from Build, so both poses show the same one without another draw.
            // It lies between 10 and 98: a build of 18.5 gives 1850 % 89 + 10 = 80.
            if (HasNumber)
                BoardArt.Letter(
                    canvas,
                    $"{(int)(Build * 100) % 89 + 10}",
                    Fonts.Heading,
                    new SKRect(-11, shoulders + 11, 11, shoulders + 26),
                    Trim
                );
        }

        private void PaintArm(SKCanvas canvas, SKPaint paint, int side, float y, bool raised)
        {
            var shoulder = new SKPoint(side * (Build - 4), y);
            // At the widest build, 21, a lowered elbow lies at 25 and its 11 wide sleeve reaches
            // 30.5, just inside the half cell of 32.
            var elbow = raised ? new SKPoint(side * 25, y - 17) : new SKPoint(side * (Build + 4), y + 20);
            var hand = raised ? new SKPoint(side * 22 + Lean, y - 39) : new SKPoint(side * 9, y + 29);
            (paint.Color, paint.StrokeWidth) = (Skin.Shaded(raised ? 1 : 0.75f), 8);
            // The forearm goes first so that the sleeve covers its end at the elbow.
            canvas.DrawLine(elbow, hand, paint);
            (paint.Color, paint.StrokeWidth) = (Shirt.Shaded(0.86f), 11);
            canvas.DrawLine(shoulder, elbow, paint);
            paint.Color = Trim;
            if (raised && WavesTowel)
                canvas.DrawRoundRect(hand.X - 24, hand.Y - 12, 27, 16, 3, 3, paint);
        }

        private void PaintHead(SKCanvas canvas, SKPaint paint, SKPoint middle, bool cheering)
        {
            // Hair or cap is a larger oval, set higher, of which the face painted next leaves only
            // a rim.
            paint.Color = HasCap ? Trim : Hair;
            canvas.DrawOval(middle.X, middle.Y - 3, 11, 11.5f, paint);
            paint.Color = Skin;
            canvas.DrawOval(middle.X, middle.Y + 2.5f, 9, 10, paint);
            paint.Color = Trim.Shaded(0.8f);
            if (HasCap)
                canvas.DrawRoundRect(middle.X - 12, middle.Y - 7, 24, 5, 2, 2, paint);

            paint.Color = Skin.Shaded(0.4f);
            canvas.DrawCircle(middle.X - 3.6f, middle.Y + 1, 1.3f, paint);
            canvas.DrawCircle(middle.X + 3.6f, middle.Y + 1, 1.3f, paint);
            canvas.DrawOval(middle.X, middle.Y + 7.5f, 2.6f, cheering ? 2.4f : 0.7f, paint);
        }
    }
}

using SkiaSharp;

namespace Velkball.Content;

/// <summary>The leather that is seen in the ball's place. It is long in z, with its laces up.</summary>
public static class BallModel
{
    // A little over life size, or it could not be followed from the match camera.
    public const float HalfLength = 0.112f;
    public const float Radius = 0.066f;

    private const int Size = 256;

    private static readonly Color Leather = Color.Hex(0x8A4320);
    private static readonly Color Lace = Color.Hex(0xF4F0E6);
    private static readonly Vector3 RimSize = new(1.4f, 1.4f, 1.28f);

    private static Mesh Mesh => field ??= Model();

    private static Texture Hide => field ??= Texture.Paint(Size, Size, Paint);

    public static Entity Build(Entity ball)
    {
        var leather = new Entity("Leather", ball);
        var rim = new Material { Color = Lace.WithAlpha(0), Shading = Shading.Unlit };
        leather.Add(
            new MeshRenderer(Mesh, new Material { Texture = Hide, Gloss = 0.3f }, rim)
            {
                CastsShadow = true,
                BlobRadius = 0.11f,
            }
        );
        leather.Add(new BallLooks(rim));
        return leather;
    }

    /// <summary>The leather, and around it the same shape inside out, of which only a rim shows.</summary>
    private static Mesh Model()
    {
        var pen = new MeshBuilder().Surface(16, 14, Point, closed: true);
        pen.Slot = 1;
        return pen.Surface(12, 8, (around, along) => Point(-around, along) * RimSize, closed: true).Build();
    }

    private static Vector3 Point(float around, float along)
    {
        // The rings crowd towards the tips, where the outline turns fastest.
        var z = float.Lerp(2 * along - 1, -float.CosPi(along), 0.5f);
        var girth = Radius * MathF.Pow(Math.Max(1 - z * z, 0), 0.74f);
        var (sin, cos) = float.SinCosPi(2 * around);
        return new Vector3(-girth * sin, -girth * cos, HalfLength * z);
    }

    private static void Paint(SKCanvas canvas)
    {
        const int Panels = 4;
        const int Middle = Size / 2;
        canvas.Clear(Leather);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

        (paint.Color, paint.StrokeWidth) = (Lace, 13);
        foreach (var end in (int[])[-1, 1])
            canvas.DrawLine(Size / Panels, Middle + 58 * end, Size - Size / Panels, Middle + 58 * end, paint);

        (paint.Color, paint.StrokeWidth) = (Leather.Shaded(0.5f), 2);
        for (var seam = 0; seam <= Panels; seam++)
            canvas.DrawLine(seam * Size / Panels, 0, seam * Size / Panels, Size, paint);

        (paint.Color, paint.StrokeWidth) = (Lace, 4);
        canvas.DrawLine(Middle, Middle - 40, Middle, Middle + 40, paint);
        for (var stitch = -35; stitch <= 35; stitch += 10)
            canvas.DrawLine(Middle - 9, Middle + stitch, Middle + 9, Middle + stitch, paint);
    }
}

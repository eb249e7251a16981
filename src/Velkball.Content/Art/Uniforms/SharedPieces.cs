using static Velkball.Content.Shapes;

namespace Velkball.Content;

/// <summary>The gloves and shoes that any team may wear.</summary>
internal static class SharedPieces
{
    private const int Size = 128;

    private static readonly (string Name, int Main, int Trim)[] Colorways =
    [
        ("WHITE", 0xF2F2F0, 0x23252B),
        ("BLACK", 0x1C1D22, 0xE8E8E6),
        ("SILVER", 0xA9B0B8, 0x23252B),
        ("GOLD", 0xE0B040, 0x1C1D22),
    ];

    public static void Mount()
    {
        Mount(UniformPiece.Gloves, Glove);
        Mount(UniformPiece.Shoes, Shoe);
    }

    private static void Mount(UniformPiece kind, Func<Color, Color, Texture> paint)
    {
        ResourceStore.Mount(
            UniformResourcesManager.SharedListPath(kind),
            () => string.Join('\n', Colorways.Select(colorway => colorway.Name))
        );
        foreach (var (name, main, trim) in Colorways)
            ResourceStore.Mount(
                UniformResourcesManager.SharedPiecePath(kind, name),
                () => paint(Color.Hex(main), Color.Hex(trim))
            );
    }

    /// <summary>The cuff at the bottom; above it the back of the hand on the left, and the palm on the right.</summary>
    private static Texture Glove(Color main, Color trim) =>
        UniformArt.PaintRowsUp(
            Size,
            main,
            canvas =>
            {
                canvas.Fill(0, 10, Size, 22, trim);
                canvas.Fill(Size / 2, 32, Size, Size, Color.Lerp(main, trim, 0.22f));
                canvas.Stroke(Outline("M14 50L32 66L50 50"), trim, 6);
            }
        );

    /// <summary>Seen from the side, with the heel on the left.</summary>
    private static Texture Shoe(Color main, Color trim) =>
        UniformArt.PaintRowsUp(
            Size,
            main,
            canvas =>
            {
                canvas.Fill(0, 0, Size, 14, trim);
                canvas.Fill(Outline("M0 14H34L14 96H0Z"), trim);
                canvas.Fill(Star(58, 42, 15, points: 4), trim);
                canvas.Fill(0, 116, Size, Size, Color.Lerp(main, trim, 0.4f));
            }
        );
}

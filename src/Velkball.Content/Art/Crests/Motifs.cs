using SkiaSharp;

namespace Velkball.Content;

/// <summary>The clubs' pictures, each a list of layers from the back to the front.</summary>
internal static partial class Motifs
{
    private static Motif.Layer Body(Ink ink, SKPath shape) => new(ink, shape, IsBody: true, IsBevelled: false);

    /// <summary>A body seen head on, lit from the left.</summary>
    private static Motif.Layer Bevel(Ink ink, SKPath shape) => new(ink, shape, IsBody: true, IsBevelled: true);

    private static Motif.Layer Detail(Ink ink, SKPath shape) => new(ink, shape, IsBody: false, IsBevelled: false);

    /// <summary>A pair of narrowed eyes under heavy brows, with the right one's inner corner at a point.</summary>
    private static Motif.Layer[] Glare(float x, float y, float size = 1)
    {
        return
        [
            Detail(Ink.Dark, Pair(Shapes.Outline("M-3-3L1 0L21-12L17-1L11 5L3 5L0 9Z"))),
            Detail(Ink.Light, Pair(Shapes.Outline("M3.5 2.2L16-5.5L14.4-1.6L10 2.8Z"))),
        ];

        SKPath Pair(SKPath eye) => eye.Scaled(size, size).Moved(x, y).Mirrored();
    }
}

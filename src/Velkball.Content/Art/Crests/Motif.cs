using SkiaSharp;

namespace Velkball.Content;

/// <summary>A club's picture, about 100 units across with the origin in its middle and y down. It faces right.</summary>
public sealed class Motif
{
    private const float SeamWidth = 1.7f;

    private readonly Lazy<Layer[]> layers;

    internal Motif(Func<Layer[]> draw) => layers = new(draw);

    /// <summary>Fills the whole figure and a margin around it, as a border for what is drawn next.</summary>
    internal void DrawSilhouette(SKCanvas canvas, Color color, float margin)
    {
        foreach (var layer in layers.Value.Where(layer => layer.IsBody))
            canvas.FillGrown(layer.Shape, color, margin);
    }

    internal void Draw(SKCanvas canvas, Club club)
    {
        foreach (var layer in layers.Value)
        {
            if (layer.IsBody)
                canvas.Stroke(layer.Shape, club[Ink.Dark], SeamWidth * 2);
            canvas.Fill(layer.Shape, club[layer.Ink]);
            if (layer.IsBevelled)
                canvas.Inside(layer.Shape, () => canvas.Fill(0, -100, 100, 100, club[Ink.Dark].WithAlpha(0.17f)));
        }
    }

    /// <param name="IsBody">Bodies are outlined and make the silhouette. The rest is detail drawn on them.</param>
    /// <param name="IsBevelled">Its right half lies in shadow.</param>
    internal sealed record Layer(Ink Ink, SKPath Shape, bool IsBody, bool IsBevelled);
}

using SkiaSharp;

namespace Velkball.Content;

/// <summary>A club's picture, about 100 units across with the origin in its middle and y down. It faces right.</summary>
public sealed class Motif
{
    private const float SeamWidth = 1.7f;

    private readonly Lazy<Layer[]> layers;

    internal Motif(Func<Layer[]> draw) => layers = new(draw);

    /// <summary>Draws a border for the figure to be drawn over.</summary>
    internal void DrawSilhouette(SKCanvas canvas, Color color, float margin)
    {
        foreach (var layer in layers.Value.Where(layer => layer.IsBody))
            canvas.Stroke(layer.Shape, color, margin * 2);
    }

    internal void Draw(SKCanvas canvas, Club club)
    {
        foreach (var layer in layers.Value)
        {
            if (layer.IsBody)
                canvas.Stroke(layer.Shape, club[Ink.Dark], SeamWidth * 2);
            canvas.Fill(layer.Shape, club[layer.Ink]);
            if (layer.IsBevelled)
                canvas.FillRightHalf(layer.Shape, Color.Lerp(club[layer.Ink], club[Ink.Dark], 0.17f));
        }
    }

    /// <param name="IsBody">Bodies are outlined and make the silhouette. The rest is detail drawn on them.</param>
    /// <param name="IsBevelled">Its right half lies in shadow.</param>
    internal sealed record Layer(Ink Ink, SKPath Shape, bool IsBody, bool IsBevelled);
}

/*
 * Builds the noise by summing lattices of random values, coarse to fine, each smoothly blended
 * between its points. One random stream feeds the channels in turn, so changing an octave's cell
 * count also changes all the noise drawn after it.
 */
namespace Velkball.Desktop;

/// <summary>The tiling noise that the shaders share: the ground's grain in red, drifts of snow in green, clouds in blue.</summary>
internal static class NoiseTexture
{
    private const int Size = 512;

    public static Texture Create()
    {
        var random = new RandomStream("noise");
        // Each channel's weights add up to 1, which keeps the sum within the range of the random
        // values.
        var grain = Octaves(random, (512, 0.42f), (256, 0.26f), (96, 0.14f), (32, 0.1f), (7, 0.08f));
        var drifts = Octaves(random, (3, 0.3f), (8, 0.3f), (24, 0.22f), (80, 0.18f));
        var clouds = Octaves(random, (5, 0.46f), (11, 0.27f), (24, 0.15f), (52, 0.08f), (120, 0.04f));

        var texture = new Texture(Size, Size) { Repeats = true };
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = new Color(grain[i], drifts[i], clouds[i]);
        return texture;
    }

    private static float[] Octaves(RandomStream random, params ReadOnlySpan<(int Cells, float Weight)> octaves)
    {
        var sum = new float[Size * Size];
        foreach (var (cells, weight) in octaves)
        {
            var lattice = new float[cells, cells];
            for (var i = 0; i < lattice.Length; i++)
                lattice[i % cells, i / cells] = random.Value;

            // The picture is square, so one table of steps serves both columns and rows.
            var steps = Enumerable.Range(0, Size).Select(pixel => Step(pixel, cells)).ToArray();
            for (var i = 0; i < sum.Length; i++)
            {
                var (x, y) = (steps[i % Size], steps[i / Size]);
                var below = float.Lerp(lattice[x.From, y.From], lattice[x.To, y.From], x.Blend);
                var above = float.Lerp(lattice[x.From, y.To], lattice[x.To, y.To], x.Blend);
                sum[i] += float.Lerp(below, above, y.Blend) * weight;
            }
        }
        return sum;
    }

    private static (int From, int To, float Blend) Step(int pixel, int cells)
    {
        var (cell, rest) = Math.DivRem(pixel * cells, Size);
        // The last cell blends back to the first, so the edges tile: with 3 cells, pixel 400 gives
        // 1200 / 512, cell 2 with 176 left over, heading to cell 0.
        return (cell, (cell + 1) % cells, Maths.SmoothStep(0, 1, (float)rest / Size));
    }
}

namespace Velkball.Content;

/// <summary>
/// The picture of hair that every colour of it multiplies: strands that run down the columns, each of its own shade,
/// with a band of sheen across them where the light catches the curve of the head.
/// </summary>
internal static class HairArt
{
    private const int Width = 64;
    private const int Height = 64;

    /// <summary>The darkest strand, beside the lightest at 1.</summary>
    private const float DeepestStrand = 0.5f;

    /// <summary>How many rows a strand keeps one shade before it drifts to another.</summary>
    private const float StrandLength = 9;

    /// <summary>Where the sheen lies, as a share of the height from the ends up to the crown, and how wide it is.</summary>
    private const float SheenAt = 0.7f;
    private const float SheenWidth = 0.09f;
    private const float SheenStrength = 0.45f;

    /// <summary>How much lighter the tips are than the roots, which lie in the shade of the rest.</summary>
    private const float SunnyEnds = 0.12f;

    public static Texture Picture => field ??= Paint();

    /// <summary>Where a place on a lock of hair lies in the picture: round it, and from its end up to its root.</summary>
    public static Vector2 At(float angle, float share) => new(angle / 360, share);

    private static Texture Paint()
    {
        var draw = new RandomStream("hair strands");
        var texture = new Texture(Width, Height) { Repeats = true };
        Span<float> shade = stackalloc float[Width];
        Span<float> drift = stackalloc float[Width];
        for (var x = 0; x < Width; x++)
            (shade[x], drift[x]) = (draw.Range(DeepestStrand, 1), draw.Range(0, StrandLength));

        for (var y = 0; y < Height; y++)
        {
            var share = y / (Height - 1f);
            var sheen = SheenStrength * MathF.Exp(-MathF.Pow((share - SheenAt) / SheenWidth, 2));
            var ends = SunnyEnds * (1 - share);
            for (var x = 0; x < Width; x++)
            {
                // A strand wanders a little in shade along its length, and its neighbours soften its edges.
                var along = MathF.Sin((y + drift[x]) / StrandLength * MathF.PI);
                var strand = (2 * shade[x] + shade[(x + 1) % Width] + shade[(x + Width - 1) % Width]) / 4;
                var value = Math.Clamp(strand * (0.93f + 0.07f * along) + sheen * strand + ends, 0, 1);
                texture[x, y] = new Color(value, value, value, 1);
            }
        }
        return texture;
    }
}

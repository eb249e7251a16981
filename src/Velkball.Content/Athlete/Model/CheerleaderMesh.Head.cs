namespace Velkball.Content;

internal static partial class CheerleaderMesh
{
    private const float EyeHeight = 1.668f;

    private static readonly Shape Head = new(
        new(1.545f, 0, 0, 0, Z: 0.055f, Light: 0.7f),
        new(1.555f, 0.026f, 0.034f, 0.03f, Z: 0.05f, Light: 0.8f),
        new(1.58f, 0.05f, 0.064f, 0.06f, Z: 0.035f, Light: 0.95f),
        new(1.61f, 0.066f, 0.084f, 0.078f, Z: 0.022f),
        new(1.64f, 0.075f, 0.09f, 0.088f, Z: 0.016f, Square: 2.2f),
        new(EyeHeight, 0.078f, 0.088f, 0.09f, Z: 0.015f, Square: 2.3f, Light: 0.95f),
        new(1.7f, 0.077f, 0.087f, 0.09f, Z: 0.015f, Square: 2.2f),
        new(1.735f, 0.068f, 0.074f, 0.082f, Z: 0.014f),
        new(1.758f, 0.042f, 0.046f, 0.052f, Z: 0.012f),
        new(1.767f, 0, 0, 0, Z: 0.01f)
    );

    private static readonly Shape Nose = new(
        new(1.618f, 0, 0, 0, Z: 0.104f, Light: 0.8f),
        new(1.624f, 0.014f, 0.014f, 0.01f, Z: 0.101f, Light: 0.95f),
        new(1.638f, 0.01f, 0.013f, 0.01f, Z: 0.1f),
        new(1.666f, 0.006f, 0.004f, 0.01f, Z: 0.098f)
    );

    /// <summary>
    /// Her hair is drawn back from her face: close over the crown and the temples, behind the line of her ears and
    /// gathered at the nape. Its lower rings lie behind her face, which hides their front.
    /// </summary>
    private static readonly Shape HairCap = new(
        new(1.548f, 0.02f, 0.012f, 0.03f, Z: -0.05f, Light: 0.5f),
        new(1.59f, 0.042f, 0.016f, 0.056f, Z: -0.046f, Light: 0.62f),
        new(1.632f, 0.068f, 0.02f, 0.074f, Z: -0.042f, Light: 0.8f),
        new(1.67f, 0.08f, 0.05f, 0.086f, Z: -0.018f, Light: 0.92f),
        new(1.706f, 0.084f, 0.064f, 0.096f, Z: 0.012f, Square: 2.2f),
        new(1.74f, 0.077f, 0.095f, 0.09f, Z: 0.012f, Square: 2.2f),
        new(1.772f, 0.061f, 0.078f, 0.078f, Z: 0.008f),
        new(1.79f, 0.036f, 0.046f, 0.048f, Z: 0.004f),
        new(1.797f, 0, 0, 0, Z: 0)
    );

    /// <summary>
    /// Tied high on the crown, so that its top shows over her head from the front, it falls behind her and swings to
    /// her left, where its end shows beside her neck.
    /// </summary>
    private static readonly Shape Ponytail = new(
        new(1.42f, 0, 0, 0, X: 0.036f, Z: -0.12f, Light: 0.55f),
        new(1.46f, 0.024f, 0.02f, 0.02f, X: 0.035f, Z: -0.13f, Light: 0.68f),
        new(1.54f, 0.042f, 0.034f, 0.036f, X: 0.03f, Z: -0.155f, Light: 0.8f),
        new(1.63f, 0.054f, 0.046f, 0.048f, X: 0.024f, Z: -0.17f),
        new(1.72f, 0.056f, 0.05f, 0.05f, X: 0.008f, Z: -0.155f),
        new(1.79f, 0.05f, 0.046f, 0.044f, Z: -0.112f),
        new(1.83f, 0.034f, 0.034f, 0.03f, Z: -0.07f, Light: 0.85f),
        new(1.842f, 0.02f, 0.022f, 0.02f, Z: -0.054f, Light: 0.8f),
        new(1.848f, 0, 0, 0, Z: -0.05f)
    );

    /// <summary>The strands go round the cap twice, so that each stays fine.</summary>
    private const float StrandRounds = 2;

    private static void AddHead(Sculptor sculptor)
    {
        // Her face is painted like a player's, with her own features; the back of her head is plain under her hair.
        var face = new Wrap { Angles = (90, 270), Uv = (_, _, point) => SkinArt.OnHerFace(point.X, point.Y) };
        sculptor.Using(Skin, Joint.Head).Add(Head, 10, face);
        sculptor.Add(Head, 10, new Wrap { Angles = (-90, 90), Uv = (_, _, _) => SkinArt.Plain });
        if (sculptor.Detail >= Detail.Full)
            sculptor.Add(Nose, 6, face);
        sculptor
            .Using(Trim, Joint.Head, Color.Hex(0xB8373F))
            .Blob(new(0, 1.603f, 0.1f), new(0.021f, 0.0068f, 0.006f), sides: 6);
    }

    /// <summary>The white, the iris, the lashes and the brow, each a colour of its own that no skin tone darkens.</summary>
    private static void AddEye(Sculptor sculptor)
    {
        if (sculptor.Detail < Detail.Bench)
            return;
        sculptor
            .Using(Trim, Joint.Head, Color.Hex(0xF1ECE4))
            .Blob(new(0.032f, EyeHeight, 0.095f), new(0.017f, 0.0095f, 0.007f), sides: 8);
        sculptor
            .Using(Trim, Joint.Head, Color.Hex(0x3B2618))
            .Blob(new(0.031f, EyeHeight, 0.1f), new(0.0078f, 0.0078f, 0.0035f), sides: 6);
        sculptor
            .Using(Trim, Joint.Head, Color.Hex(0x1A1210))
            .Blob(new(0.033f, EyeHeight + 0.0075f, 0.099f), new(0.018f, 0.0024f, 0.004f), sides: 4);
        sculptor
            .Using(Trim, Joint.Head, Color.Hex(0x3A2416))
            .Blob(new(0.032f, 1.686f, 0.098f), new(0.017f, 0.0032f, 0.005f), sides: 4);
    }

    private static Mesh BuildHair()
    {
        var sculptor = new Sculptor(Detail.Full);
        sculptor.Add(HairCap, 24, Combed(HairCap, StrandRounds));
        sculptor.Add(Ponytail, 12, Combed(Ponytail, 1));
        // The band that ties it, a little proud of the hair.
        sculptor
            .Using(0, Joint.Head, Color.White.Shaded(0.55f))
            .Add(Ponytail, 12, new Wrap { Levels = (5.55f, 6.05f), Swell = 0.004f });
        return sculptor.Builder.Build();
    }

    /// <summary>Strands that run from the ends of a lock up to its root.</summary>
    private static Wrap Combed(Shape shape, float rounds) =>
        new() { Uv = (angle, level, _) => HairArt.At(angle * rounds, level / shape.Top) };
}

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
    /// Her hair frames her face and covers her ears; its lower part lies behind her face, and a fringe over it. It rises
    /// over the crown, where it is drawn back to the tie.
    /// </summary>
    private static readonly Shape HairCap = new(
        new(1.535f, 0.066f, 0.008f, 0.07f, Z: -0.024f, Light: 0.5f),
        new(1.575f, 0.086f, 0.016f, 0.094f, Z: -0.016f, Light: 0.62f),
        new(1.63f, 0.099f, 0.044f, 0.108f, Light: 0.8f),
        new(1.69f, 0.103f, 0.078f, 0.113f, Z: 0.01f, Square: 2.2f, Light: 0.92f),
        new(1.735f, 0.097f, 0.106f, 0.11f, Z: 0.012f, Square: 2.2f),
        new(1.772f, 0.078f, 0.092f, 0.094f, Z: 0.008f),
        new(1.795f, 0.048f, 0.056f, 0.06f, Z: 0.004f),
        new(1.806f, 0, 0, 0, Z: 0)
    );

    /// <summary>Tied high at the back, it swells out of the tie and falls in a curve to between her shoulders.</summary>
    private static readonly Shape Ponytail = new(
        new(1.37f, 0, 0, 0, X: 0.012f, Z: -0.118f, Light: 0.55f),
        new(1.4f, 0.022f, 0.02f, 0.02f, X: 0.01f, Z: -0.13f, Light: 0.68f),
        new(1.47f, 0.046f, 0.036f, 0.036f, X: 0.006f, Z: -0.158f, Light: 0.8f),
        new(1.56f, 0.064f, 0.05f, 0.052f, Z: -0.184f),
        new(1.66f, 0.066f, 0.054f, 0.054f, Z: -0.182f),
        new(1.72f, 0.042f, 0.042f, 0.04f, Z: -0.148f),
        new(1.748f, 0.026f, 0.03f, 0.028f, Z: -0.118f, Light: 0.8f),
        new(1.756f, 0, 0, 0, Z: -0.104f)
    );

    /// <summary>The strands go round the cap twice, so that each stays fine.</summary>
    private const float StrandRounds = 2;

    private static void AddHead(Sculptor sculptor)
    {
        var skin = new Wrap { Uv = (_, _, _) => SkinArt.Plain };
        sculptor.Using(Skin, Joint.Head).Add(Head, 20, skin);
        if (sculptor.Detail >= Detail.Full)
            sculptor.Add(Nose, 6, skin with { Angles = (90, 270) });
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
            .Add(Ponytail, 12, new Wrap { Levels = (5.6f, 6.2f), Swell = 0.004f });
        return sculptor.Builder.Build();
    }

    /// <summary>Strands that run from the ends of a lock up to its root.</summary>
    private static Wrap Combed(Shape shape, float rounds) =>
        new() { Uv = (angle, level, _) => HairArt.At(angle * rounds, level / shape.Top) };
}

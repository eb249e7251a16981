namespace Velkball.Content;

internal static partial class CheerleaderMesh
{
    private const float EyeHeight = 1.668f;

    /// <summary>Degrees from straight ahead that the face's surface looks at her eyes.</summary>
    private const float EyeTurn = 20;

    /// <summary>
    /// Softer than a player's: a rounder brow and temples, cheekbones as the widest place, and a jaw that narrows to a
    /// small chin.
    /// </summary>
    private static readonly Shape Head = new(
        new(1.549f, 0, 0, 0, Z: 0.052f, Light: 0.7f),
        new(1.556f, 0.03f, 0.035f, 0.03f, Z: 0.05f, Light: 0.8f),
        // The jaw, in rings close enough that its line stays round from the chin back to the ear.
        new(1.567f, 0.041f, 0.05f, 0.046f, Z: 0.043f, Square: 2.05f, Light: 0.88f),
        new(1.58f, 0.05f, 0.064f, 0.061f, Z: 0.035f, Square: 2.1f, Light: 0.95f),
        new(1.595f, 0.057f, 0.075f, 0.071f, Z: 0.028f, Square: 2.1f),
        new(1.61f, 0.062f, 0.083f, 0.079f, Z: 0.022f, Square: 2.1f),
        new(1.64f, 0.071f, 0.09f, 0.088f, Z: 0.016f, Square: 2.15f),
        new(EyeHeight, 0.077f, 0.088f, 0.09f, Z: 0.015f, Square: 2.15f, Light: 0.95f),
        new(1.7f, 0.076f, 0.085f, 0.09f, Z: 0.015f, Square: 2.1f),
        new(1.735f, 0.067f, 0.071f, 0.082f, Z: 0.014f),
        new(1.758f, 0.042f, 0.045f, 0.052f, Z: 0.012f),
        new(1.767f, 0, 0, 0, Z: 0.01f)
    );

    /// <summary>Her whole head, hair and all, is a little smaller than a player's beside the rest of her.</summary>
    private static readonly Matrix4x4 HeadSize = Matrix4x4.CreateScale(0.955f, new Vector3(0, 1.585f, 0.01f));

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
        new(1.74f, 0.077f, 0.068f, 0.09f, Z: 0.012f, Square: 2.2f),
        new(1.772f, 0.061f, 0.078f, 0.078f, Z: 0.008f),
        new(1.79f, 0.036f, 0.046f, 0.048f, Z: 0.004f),
        new(1.797f, 0, 0, 0, Z: 0)
    );

    /// <summary>
    /// Tied high at the back of her crown, below the top of her head so that the tie does not read as a knot on top of
    /// it from the front. The tail falls close behind her head and swings to her right, where its end shows beside her
    /// neck.
    /// </summary>
    private static readonly Shape Ponytail = new(
        new(1.45f, 0, 0, 0, X: 0.062f, Z: -0.092f, Light: 0.55f),
        new(1.48f, 0.022f, 0.018f, 0.018f, X: 0.058f, Z: -0.098f, Light: 0.68f),
        new(1.55f, 0.036f, 0.03f, 0.03f, X: 0.042f, Z: -0.114f, Light: 0.8f),
        new(1.63f, 0.045f, 0.036f, 0.036f, X: 0.024f, Z: -0.128f),
        new(1.7f, 0.046f, 0.04f, 0.036f, X: 0.01f, Z: -0.132f),
        new(1.75f, 0.04f, 0.052f, 0.03f, Z: -0.122f, Light: 0.9f),
        new(1.778f, 0.03f, 0.046f, 0.02f, Z: -0.104f, Light: 0.85f),
        new(1.79f, 0, 0, 0, Z: -0.09f, Light: 0.8f)
    );

    /// <summary>The band that ties it, where it leaves her head.</summary>
    private static readonly (Vector3 Middle, Vector3 Radii) Tie = (
        new(0, 1.768f, -0.084f),
        new(0.026f, 0.016f, 0.014f)
    );

    /// <summary>The strands go round the cap twice, so that each stays fine.</summary>
    private const float StrandRounds = 2;

    private static void AddHead(Sculptor sculptor) => sculptor.Placed(HeadSize, () => AddFace(sculptor));

    private static void AddFace(Sculptor sculptor)
    {
        // Her face is painted like a player's, with her own features; the back of her head is plain under her hair.
        var face = new Wrap { Angles = (90, 270), Uv = (_, _, point) => SkinArt.OnHerFace(point.X, point.Y) };
        sculptor.Using(Skin, Joint.Head).Add(Head, 12, face);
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
        if (sculptor.Detail >= Detail.Bench)
            sculptor.Placed(HeadSize, () => AddEyeParts(sculptor));
    }

    private static void AddEyeParts(Sculptor sculptor)
    {
        // The eye turns with her face as it rounds away from the nose, sunk a little into it, so that it does not stand
        // proud of her cheek when seen from the side.
        var eye = new Vector3(0.032f, EyeHeight, 0.093f);
        sculptor.Placed(
            Matrix4x4.CreateRotationY(float.DegreesToRadians(EyeTurn), eye),
            () =>
            {
                sculptor.Using(Trim, Joint.Head, Color.Hex(0xF1ECE4)).Blob(eye, new(0.017f, 0.0095f, 0.007f), sides: 8);
                sculptor
                    .Using(Trim, Joint.Head, Color.Hex(0x3B2618))
                    .Blob(eye + new Vector3(-0.001f, 0, 0.005f), new(0.0078f, 0.0078f, 0.0035f), sides: 6);
                sculptor
                    .Using(Trim, Joint.Head, Color.Hex(0x1A1210))
                    .Blob(eye + new Vector3(0.001f, 0.0075f, 0.004f), new(0.018f, 0.0024f, 0.004f), sides: 4);
            }
        );
        // A fine brow that arches over the outer half of the eye and follows her forehead round, half sunk in it.
        sculptor
            .Using(Trim, Joint.Head, Color.Hex(0x3A2416))
            .Bar(
                t =>
                    Bezier(
                        new(0.013f, 1.683f, 0.1015f),
                        new(0.036f, 1.6935f, 0.0975f),
                        new(0.052f, 1.683f, 0.0855f),
                        t
                    ),
                pieces: 3,
                radius: 0.0021f,
                spot: default
            );
    }

    private static Vector3 Bezier(Vector3 start, Vector3 control, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);

    /// <summary>
    /// Her hair, in a material of its own so that each of the squad can wear her own colour, on her head's bone. It
    /// grows coarser with the rest of her, faster than her body does, since her head is small beside it; further off
    /// the band that ties it is lost in the tail.
    /// </summary>
    private static void AddHair(Sculptor sculptor)
    {
        var close = sculptor.Detail >= Detail.Full;
        sculptor.Placed(
            HeadSize,
            () =>
            {
                sculptor.Using(Hair, Joint.Head);
                sculptor.Add(HairCap, close ? 22 : 16, Combed(HairCap, StrandRounds));
                sculptor.Add(Ponytail, close ? 12 : 8, Combed(Ponytail, 1));
                if (close)
                    sculptor.Using(Hair, Joint.Head, Color.White.Shaded(0.55f)).Blob(Tie.Middle, Tie.Radii, sides: 8);
            }
        );
    }

    /// <summary>Strands that run from the ends of a lock up to its root.</summary>
    private static Wrap Combed(Shape shape, float rounds) =>
        new() { Uv = (angle, level, _) => HairArt.At(angle * rounds, level / shape.Top) };
}

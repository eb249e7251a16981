namespace Velkball.Content;

internal static partial class AthleteMesh
{
    private const float EyeHeight = 1.672f;

    private static readonly Shape Neck = new(
        new(1.47f, 0.075f, 0.112f, 0.07f, Light: 0.6f),
        new(1.54f, 0.07f, 0.068f, 0.07f, Light: 0.75f),
        new(1.62f, 0.066f, 0.06f, 0.07f, Z: 0.005f, Light: 0.5f)
    );

    // The helmet already shades the face; darkened any further, it is a black hole from the stands.
    private static readonly Shape Skull = new(
        new(1.548f, 0, 0, 0, Z: 0.07f, Light: 0.7f),
        new(1.556f, 0.042f, 0.05f, 0.06f, Z: 0.06f, Light: 0.85f),
        new(1.585f, 0.068f, 0.088f, 0.08f, Z: 0.03f, Square: 2.3f),
        new(1.615f, 0.078f, 0.098f, 0.09f, Z: 0.02f, Square: 2.4f),
        new(1.648f, 0.084f, 0.097f, 0.1f, Z: 0.02f, Square: 2.6f),
        new(EyeHeight, 0.084f, 0.091f, 0.1f, Z: 0.02f, Square: 2.7f, Light: 0.95f),
        new(1.692f, 0.084f, 0.101f, 0.1f, Z: 0.02f, Square: 2.7f, Light: 0.9f),
        new(1.74f, 0.078f, 0.095f, 0.095f, Z: 0.02f, Square: 2.4f, Light: 0.4f)
    );

    private static readonly Shape Nose = new(
        new(1.626f, 0, 0, 0, Z: 0.118f, Light: 0.7f),
        new(1.633f, 0.021f, 0.024f, 0.01f, Z: 0.114f, Light: 0.95f),
        new(1.648f, 0.015f, 0.022f, 0.01f, Z: 0.113f),
        new(1.686f, 0.009f, 0.008f, 0.01f, Z: 0.112f, Light: 0.95f)
    );

    private static void AddHead(Sculptor sculptor)
    {
        var plain = new Wrap { Uv = (_, _, _) => SkinArt.Plain };
        sculptor
            .Using(Face, Joint.Head)
            .Add(
                Neck,
                8,
                plain with
                {
                    Bones = point => Sculptor.Blend(Joint.Chest, Joint.Head, 1.53f, 1.62f, point.Y),
                }
            );
        // The helmet hides all but the front of his head.
        sculptor.Add(Skull, 8, new Wrap { Angles = (80, 280), Uv = (_, _, point) => SkinArt.OnFace(point.X, point.Y) });
        if (sculptor.Detail < Detail.Bench)
            return;

        // The whites are no part of the skin's picture, which every skin tone darkens. They are what makes a face of
        // the few pixels that a player's head fills in the middle distance.
        sculptor.BothSides(_ =>
        {
            sculptor
                .Using(Trim, Joint.Head, Color.Hex(0xE4DED4))
                .Blob(new(0.034f, EyeHeight, 0.106f), new(0.017f, 0.0072f, 0.007f));
            sculptor
                .Using(Trim, Joint.Head, Color.Hex(0x1C120C))
                .Blob(new(0.033f, EyeHeight + 0.001f, 0.1115f), new(0.0072f, 0.0068f, 0.003f), sides: 5);
        });
        if (sculptor.Detail < Detail.Full)
            return;

        sculptor.Using(Face, Joint.Head).Add(Nose, 4, plain with { Angles = (90, 270) });
        AddChinStrap(sculptor);
    }

    /// <summary>A cup under the chin, in the mask's colour so that it does not read as a mouth guard from afar.</summary>
    private static void AddChinStrap(Sculptor sculptor)
    {
        sculptor.Using(Helmet, Joint.Head).Blob(new(0, 1.548f, 0.098f), new(0.03f, 0.017f, 0.024f), MaskColour);
        sculptor.BothSides(_ =>
            sculptor.Bar(
                t => Vector3.Lerp(new(0.024f, 1.552f, 0.106f), new(0.1f, 1.58f, 0.06f), t),
                pieces: 1,
                0.0055f,
                MaskColour
            )
        );
    }
}

namespace Velkball.Content;

internal static partial class AthleteMesh
{
    private const float LegX = 0.1f;
    private const float SoleHeight = 0.02f;

    /// <summary>From the ankle to the belt. Towards the top each leg widens into its half of the hips.</summary>
    private static readonly Shape Leg = new(
        new(0.09f, 0.034f, 0.038f, 0.038f, LegX),
        new(0.17f, 0.037f, 0.038f, 0.041f, LegX),
        new(0.26f, 0.049f, 0.043f, 0.061f, LegX),
        new(0.345f, 0.06f, 0.05f, 0.08f, LegX),
        new(0.408f, 0.055f, 0.053f, 0.066f, LegX, Light: 0.8f),
        new(0.416f, 0.061f, 0.064f, 0.069f, LegX),
        new(0.46f, 0.065f, 0.083f, 0.062f, LegX, Square: 2.3f),
        new(0.515f, 0.068f, 0.089f, 0.062f, LegX, Square: 2.3f),
        new(0.57f, 0.072f, 0.079f, 0.072f, LegX, Light: 0.88f),
        new(0.63f, 0.085f, 0.106f, 0.086f, 0.102f, Square: 2.2f),
        new(0.73f, 0.098f, 0.123f, 0.102f, 0.105f, Square: 2.2f),
        new(0.815f, 0.104f, 0.117f, 0.116f, 0.102f, Light: 0.92f),
        new(0.885f, 0.116f, 0.118f, 0.143f, 0.085f, Square: 2.2f),
        new(0.95f, 0.135f, 0.124f, 0.146f, 0.056f, Square: 2.3f),
        new(1.005f, 0.156f, 0.128f, 0.124f, 0.02f, Square: 2.3f),
        new(1.045f, 0.172f, 0.129f, 0.118f, 0, Square: 2.3f)
    );

    /// <summary>Heights of the pants picture's bands: sock, leg and belt.</summary>
    private static readonly Curve PantsRows = new((0.09f, 1), (0.408f, 62), (0.416f, 66), (1.005f, 239), (1.045f, 255));

    private static readonly Shape Shoe = new(
        ShoeSection(-0.076f, wide: 0, top: 0.1f),
        ShoeSection(-0.066f, wide: 0.034f, top: 0.135f),
        ShoeSection(-0.03f, wide: 0.05f, top: 0.165f),
        ShoeSection(0.03f, wide: 0.051f, top: 0.16f),
        ShoeSection(0.08f, wide: 0.052f, top: 0.1f),
        ShoeSection(0.14f, wide: 0.056f, top: 0.068f),
        ShoeSection(0.195f, wide: 0.045f, top: 0.052f),
        ShoeSection(0.226f, wide: 0.022f, top: 0.038f),
        ShoeSection(0.23f, wide: 0, top: SoleHeight)
    );

    private static void AddLeg(Sculptor sculptor, Flank side)
    {
        var (thigh, shin) = (Physique.Thigh(side), Physique.Shin(side));
        sculptor
            .Using(Pants, thigh)
            .Add(
                Leg,
                12,
                new Wrap
                {
                    Angles = (-90, 270),
                    Uv = (angle, _, point) => Pixel(255 * (270 - angle) / 360, PantsRows.At(point.Y)),
                    Bones = point =>
                        point.Y > 0.7f
                            ? Sculptor.Blend(Joint.Hips, thigh, 1f, 0.8f, point.Y)
                            : Sculptor.Blend(thigh, shin, 0.58f, 0.42f, point.Y),
                    // The two halves meet in the middle without passing through each other's outer side.
                    Bend = point => point with { X = Math.Max(point.X, -0.02f) },
                }
            );
    }

    private static void AddShoe(Sculptor sculptor, Flank side) =>
        sculptor
            .Using(Shoes, Physique.Foot(side))
            .Add(
                Shoe,
                10,
                new Wrap
                {
                    Bend = point => new(LegX + point.X, SoleHeight - point.Z, point.Y),
                    Uv = (_, _, point) => new((point.Z + 0.08f) / 0.315f, 0.01f + point.Y / 0.17f),
                    Bones = point => Sculptor.Blend(Physique.Foot(side), Physique.Toes(side), 0.1f, 0.16f, point.Z),
                }
            );

    /// <summary>A shoe is modelled standing on its heel, and then tipped on to its sole.</summary>
    private static Section ShoeSection(float z, float wide, float top) =>
        new(z, wide, Front: SoleHeight, Back: top - SoleHeight, Square: 2.8f);
}

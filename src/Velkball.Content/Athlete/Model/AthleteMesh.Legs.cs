namespace Velkball.Content;

internal static partial class AthleteMesh
{
    private const float LegX = 0.1f;
    private const float SoleHeight = 0.02f;

    /// <summary>From the ankle to the belt. Towards the top each leg widens into its half of the hips.</summary>
    private static readonly Shape Leg = new(
        new(0.13f, 0.033f, 0.033f, 0.035f, LegX),
        new(0.19f, 0.042f, 0.042f, 0.047f, LegX),
        new(0.27f, 0.055f, 0.047f, 0.068f, LegX),
        new(0.345f, 0.065f, 0.054f, 0.085f, LegX),
        new(0.408f, 0.059f, 0.056f, 0.07f, LegX, Light: 0.8f),
        new(0.416f, 0.065f, 0.066f, 0.073f, LegX),
        new(0.46f, 0.068f, 0.083f, 0.066f, LegX, Square: 2.3f),
        new(0.515f, 0.072f, 0.089f, 0.066f, LegX, Square: 2.3f),
        new(0.57f, 0.077f, 0.082f, 0.076f, LegX, Light: 0.88f),
        new(0.63f, 0.089f, 0.108f, 0.09f, 0.102f, Square: 2.2f),
        new(0.73f, 0.101f, 0.123f, 0.105f, 0.104f, Square: 2.2f),
        new(0.815f, 0.113f, 0.118f, 0.118f, 0.093f, Light: 0.92f),
        new(0.88f, 0.142f, 0.122f, 0.142f, 0.06f, Square: 2.2f),
        new(0.945f, 0.168f, 0.127f, 0.146f, 0.024f, Square: 2.3f),
        new(1.005f, 0.177f, 0.128f, 0.124f, Square: 2.3f),
        new(1.045f, 0.172f, 0.129f, 0.118f, Square: 2.3f)
    );

    /// <summary>Heights of the pants picture's bands: sock, leg and belt.</summary>
    private static readonly Curve PantsRows = new((0.09f, 1), (0.408f, 62), (0.416f, 66), (1.005f, 239), (1.045f, 255));

    private static readonly Shape Shoe = new(
        ShoeSection(-0.072f, wide: 0, top: 0.05f),
        ShoeSection(-0.06f, wide: 0.036f, top: 0.09f),
        ShoeSection(0, wide: 0.05f, top: 0.125f),
        ShoeSection(0.065f, wide: 0.052f, top: 0.108f),
        ShoeSection(0.135f, wide: 0.056f, top: 0.068f),
        ShoeSection(0.19f, wide: 0.046f, top: 0.054f),
        ShoeSection(0.218f, wide: 0.024f, top: 0.04f),
        ShoeSection(0.222f, wide: 0, top: SoleHeight)
    );

    private static readonly Shape ShoeCollar = new(
        new(0.07f, 0.047f, 0.075f, 0.056f, LegX),
        new(0.12f, 0.046f, 0.058f, 0.05f, LegX),
        new(0.165f, 0.046f, 0.047f, 0.05f, LegX)
    );

    private static void AddLeg(Sculptor sculptor, Flank side)
    {
        var (thigh, shin) = (Physique.Thigh(side), Physique.Shin(side));
        var pants = new Wrap
        {
            Angles = (-90, 270),
            LeftmostX = 0,
            Uv = (angle, _, point) => Pixel(128 + (90 - angle) / 360 * WidthInPicture(point), PantsRows.At(point.Y)),
            Bones = point => point.Y > 0.7f ? AtHip(point) : Sculptor.Blend(thigh, shin, 0.58f, 0.42f, point.Y),
        };
        sculptor.Using(Pants, thigh).Add(Leg, 12, pants);

        // A sock is the same all round; the picture's whole width on so thin a part would blur its hoops.
        float WidthInPicture(Vector3 point) => point.Y < 0.412f && sculptor.Detail >= Detail.Full ? 60 : 255;

        // The crease of the hip runs down towards the middle, so that the two halves do not part in a stride.
        BoneWeights AtHip(Vector3 point) =>
            Sculptor.Blend(Joint.Hips, thigh, 1f, 0.8f, point.Y + 0.09f * Maths.InverseLerp(0.08f, 0, point.X));
    }

    private static void AddShoe(Sculptor sculptor, Flank side)
    {
        var foot = Physique.Foot(side);
        var sideView = new Wrap { Uv = (_, _, point) => new((point.Z + 0.076f) / 0.302f, 0.01f + point.Y / 0.17f) };
        var shoe = sideView with
        {
            Bend = point => new(LegX + point.X, SoleHeight - point.Z, point.Y),
            Bones = point => Sculptor.Blend(foot, Physique.Toes(side), 0.1f, 0.16f, point.Z),
        };
        var collar = sideView with
        {
            Bones = point => Sculptor.Blend(foot, Physique.Shin(side), 0.07f, 0.15f, point.Y),
        };
        sculptor.Using(Shoes, foot).Add(Shoe, 8, shoe);
        if (!sculptor.OutlineOnly)
            sculptor.Add(ShoeCollar, 8, collar);
    }

    /// <summary>A shoe is modelled standing on its heel, and then tipped on to its sole.</summary>
    private static Section ShoeSection(float z, float wide, float top) =>
        new(z, wide, Front: SoleHeight, Back: top - SoleHeight, Square: 2.8f);
}

/*
 * Holds the fittings that the stadiums put on their rims, roofs and masts. Each method adds plain
 * shapes to the Site it is given and keeps nothing itself, so a caller sets the site's space first
 * and then passes a point in it. LampBank also gives the site a floodlight at its centre, so lamps
 * and light stay together.
 */
namespace Velkball.Content;

/// <summary>Lights, screens and flags. Each is built in the site's current space, facing -z.</summary>
internal static class Fixtures
{
    private const int Frame = 0x262B35;
    private const float LampSize = 0.7f;

    public static void LampBank(Site site, Vector3 center, int columns, int rows)
    {
        // The up vector is close to unit length and leans forward, which tips the lamps about 20
        // degrees down towards the field.
        var (right, up) = (Vector3.UnitX * columns * LampSize, new Vector3(0, 0.94f, -0.34f) * rows * LampSize);
        site.Of(Stuff.Lamp, uvArea: new Rect(0, 0, columns / 2f, rows / 2f)).Panel(center, right, up);
        site.In(Frame).Panel(center + new Vector3(0, 0.03f, 0.08f), right * 1.04f, up * 1.1f);
        // Grows faster with rows than columns: 10 by 4 gives 22 * 0.7 * 1.5 = 23.1.
        var halo = (columns + rows * 3) * LampSize * 1.5f;
        site.Of(Stuff.Glare).Panel(center - Vector3.UnitZ * 0.6f, Vector3.UnitX * halo * 1.3f, up.Normalized() * halo);
        site.Floodlight(center);
    }

    /// <summary>Four legs that lean together, braced all the way up.</summary>
    public static void LatticeMast(Site site, Vector3 foot, float height, float spread, int color)
    {
        const float BraceHeight = 2.4f;
        var pen = site.In(color);
        for (var leg = 0; leg < 4; leg++)
        {
            pen.Tube([OnLeg(leg, 0), OnLeg(leg, height)], 0.11f, sides: 4);
            // Adds only braces that fit whole: a height of 7 takes two levels, up to 4.8, and 19.2
            // takes eight.
            for (var y = 0f; y + BraceHeight <= height; y += BraceHeight)
                pen.Tube([OnLeg(leg, y), OnLeg(leg + 1, y + BraceHeight)], 0.06f, sides: 3);
        }

        // The spread shrinks evenly to 30% at the top, which keeps the legs straight. Leg 4 comes
        // round to leg 0, so the bracing closes.
        Vector3 OnLeg(int leg, float y) =>
            foot
            + Rotations.Yaw(45 + 90 * leg).Rotate(new Vector3(0, y, Maths.Lerp(spread, spread * 0.3f, y / height)));
    }

    /// <summary>A screen twice as wide as it is high, on two legs that reach down by <paramref name="drop"/>.</summary>
    public static void BigScreen(Site site, Vector3 center, float width, float drop)
    {
        var height = width / 2;
        // The front of the frame is 0.05 behind the screen and the crest 0.1 before it, so the
        // three layers stay apart.
        site.In(Frame).Box(center + Vector3.UnitZ * 0.45f, new(width + 0.7f, height + 0.7f, 0.8f));
        site.Of(Stuff.Screen).Panel(center, Vector3.UnitX * width, Vector3.UnitY * height);
        site.Of(Stuff.Crest)
            .Panel(
                center + new Vector3(0, height * 0.11f, -0.1f),
                Vector3.UnitX * height * 0.7f,
                Vector3.UnitY * height * 0.7f
            );
        foreach (var side in (int[])[-1, 1])
        {
            // Centred so that a leg starts at the screen's lower edge and ends drop below it.
            site.In(Frame)
                .Box(
                    center + new Vector3(side * width * 0.33f, -(height + drop) / 2, 0.5f),
                    new(0.6f, Math.Abs(drop), 0.6f)
                );
            site.Of(Stuff.Club)
                .Box(center + new Vector3(side * (width / 2 + 0.75f), 0, 0.45f), new(0.8f, height + 0.7f, 0.8f));
        }
    }

    public static void Flag(Site site, Vector3 foot, bool inClubColor)
    {
        var top = foot + Vector3.UnitY * 3;
        site.In(0xE6E9EE).Tube([foot, top], 0.045f, sides: 4);
        var cloth = inClubColor ? site.Of(Stuff.Club) : site.In(0xF4F7FB);
        // At u = 0 both the sag and the ripple are 0, so that edge stays on the pole while the
        // free end droops by 0.2.
        cloth.Surface(
            4,
            1,
            (u, v) => top + new Vector3(u * 1.6f, (v - 1) * 0.95f - u * u * 0.2f, MathF.Sin(u * 7) * 0.14f)
        );
    }
}

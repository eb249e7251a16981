/*
 * Builds the jersey: the trunk with its collar and bare V at the throat, and for each shoulder a
 * pad cap and a sleeve. AddTorso lays the back and front halves of one Shape on separate islands
 * of the picture, then calls AddCollar, which traces the same Shape so that the trim follows the
 * cloth. Sculpt runs AddTorso once, but AddShoulder inside BothSides, so the shoulder shapes stand
 * at positive X and the flank picks nothing but their joints. The sculptor keeps the slot and
 * joint of the last Using, and AddCollar leaves it on the skin.
 */
namespace Velkball.Content;

internal static partial class AthleteMesh
{
    /// <summary>
    /// Below the top of the belt, where the jersey is narrower than the hips (0.145 against about
    /// 0.177), so its open edge stays tucked in. Both halves also measure their picture rows from
    /// here.
    /// </summary>
    private const float Hem = 1f;

    /// <summary>
    /// The last two sections share a height, so the top closes in level, to a hole narrower than
    /// the neck that fills it.
    /// </summary>
    private static readonly Shape Torso = new(
        new(Hem, 0.145f, 0.1f, 0.095f, Light: 0.7f),
        new(1.05f, 0.166f, 0.124f, 0.112f, Square: 2.3f, Light: 0.8f),
        new(1.12f, 0.174f, 0.129f, 0.114f, Square: 2.3f, Light: 0.95f),
        new(1.2f, 0.188f, 0.138f, 0.126f, Square: 2.4f, Light: 0.93f),
        new(1.265f, 0.203f, 0.158f, 0.144f, Square: 2.6f),
        new(1.33f, 0.215f, 0.171f, 0.158f, Square: 2.8f),
        new(1.41f, 0.236f, 0.168f, 0.163f, Square: 2.9f),
        new(1.475f, 0.248f, 0.143f, 0.152f, Square: 2.9f),
        new(1.52f, 0.225f, 0.11f, 0.128f, Square: 2.7f),
        new(1.545f, 0.15f, 0.082f, 0.102f, Square: 2.3f, Light: 0.9f),
        new(1.545f, 0.06f, 0.05f, 0.06f, Light: 0.5f)
    );

    // A domed cap over the point of the shoulder, whose hard edge stands off the arm in a lip: the pad under the
    // jersey, not a block laid on it.
    private static readonly Shape PadCap = new(
        new(1.392f, 0.066f, 0.085f, 0.085f, X: 0.236f, Light: 0.4f),
        new(1.382f, 0.098f, 0.12f, 0.12f, X: 0.234f, Square: 2.3f, Light: 0.7f),
        new(1.398f, 0.104f, 0.128f, 0.128f, X: 0.231f, Square: 2.4f, Light: 0.95f),
        new(1.445f, 0.1f, 0.132f, 0.13f, X: 0.225f, Square: 2.3f),
        new(1.5f, 0.09f, 0.118f, 0.122f, X: 0.212f, Square: 2.2f),
        new(1.537f, 0.066f, 0.082f, 0.088f, X: 0.198f, Square: 2.1f),
        new(1.55f, 0, 0, 0, X: 0.19f)
    );

    /// <summary>
    /// The first section sits inside and just above the second, which turns the hem in. The top
    /// closes to a point hidden under the pad cap.
    /// </summary>
    private static readonly Shape Sleeve = new(
        new(1.302f, 0.056f, 0.06f, 0.06f, X: 0.235f, Light: 0.5f),
        new(1.298f, 0.068f, 0.077f, 0.073f, X: 0.235f),
        new(1.36f, 0.074f, 0.083f, 0.082f, X: 0.235f),
        new(1.43f, 0.074f, 0.082f, 0.082f, X: 0.235f, Light: 0.85f),
        new(1.48f, 0.052f, 0.058f, 0.058f, X: 0.232f, Light: 0.85f),
        new(1.5f, 0, 0, 0, X: 0.23f, Light: 0.85f)
    );

    private static Vector2 CollarColour => Pixel(135, 1.5f);

    private static void AddTorso(Sculptor sculptor)
    {
        const float BackCollar = 1.53f;
        const float FrontCollar = 1.5f;
        // The waist bends between these heights: hips below, chest above, a mix between.
        var wrap = new Wrap { Bones = point => Sculptor.Blend(Joint.Hips, Joint.Chest, 1.02f, 1.26f, point.Y) };

        // The front island lies upside down, because its digits are painted that way.
        sculptor.Using(Jersey, Joint.Chest);
        sculptor.Add(
            Torso,
            10,
            wrap with
            {
                Angles = (-90, 90),
                Uv = (angle, _, point) =>
                    Pixel(78 + Across(angle, point), Maths.Lerp(5, 133, (point.Y - Hem) / (BackCollar - Hem))),
            }
        );
        // Rows fall as height rises: 253 at the hem, 196 at 1.25, 139 at the collar.
        sculptor.Add(
            Torso,
            10,
            wrap with
            {
                Angles = (90, 270),
                Uv = (angle, _, point) =>
                    Pixel(
                        181 + Across(180 - angle, point),
                        Maths.Lerp(253, 139, (point.Y - Hem) / (FrontCollar - Hem))
                    ),
            }
        );
        if (!sculptor.OutlineOnly)
            AddCollar(sculptor);

        // Seen square on where the number is, so that it keeps its shape; the flanks take up the rest of the island.
        static float Across(float angle, Vector3 point)
        {
            const float HalfIsland = 63;
            const float HalfChest = 0.245f;
            var round = angle / 90;
            // The even power keeps the weight positive on both flanks. At 45 degrees it is about
            // 0.016, nearly the plain square view; at 90 it is 1, so the halves end 63 pixels from
            // their middles.
            return HalfIsland * float.Lerp(point.X / HalfChest, round, MathF.Pow(round, 6));
        }
    }

    private static void AddCollar(Sculptor sculptor)
    {
        // Counted in sections of Torso: 9.45 lies on the level top between the last two, 7.05 just
        // above the one at 1.475.
        const float Neckline = 9.45f;
        const float PointOfV = 7.05f;
        const float HalfV = 38;

        sculptor.Using(Jersey, Joint.Chest);
        // Runs from -142 to 142 degrees round the back, leaving the gap in front for the V.
        sculptor.Bar(
            share => Torso.Point(float.Lerp(HalfV - 180, 180 - HalfV, share), Neckline),
            8,
            0.017f,
            CollarColour
        );
        sculptor.BothSides(_ => sculptor.Bar(share => InV(1, share), pieces: 3, 0.014f, CollarColour));
        // Both edges of the V start at this point, and the blob, a little thicker than they are,
        // covers the join.
        sculptor.Blob(InV(0, 0), new Vector3(0.0145f), CollarColour, sides: 4);
        sculptor
            .Using(Face, Joint.Chest, Color.White.Shaded(0.72f))
            .Patch(
                [-1, 0, 1],
                Sculptor.Steps(0, 1, sculptor.Count(3)),
                (across, up) => InV(-across, up),
                new Wrap { Uv = (_, _, _) => SkinArt.Plain, Swell = 0.005f }
            );

        static Vector3 InV(float across, float up)
        {
            var edge = Torso.Point(180 - HalfV, Neckline);
            var middle = Torso.Point(180, float.Lerp(PointOfV, Neckline, up));
            // At half height the V already has 0.66 of its width, so its sides bow outwards.
            // Without the Max, a negative height would give NaN.
            var halfWidth = edge.X * MathF.Pow(Math.Max(up, 0), 0.6f);
            return middle + new Vector3(across * halfWidth, 0, -0.012f * across * across * up);
        }
    }

    private static void AddShoulder(Sculptor sculptor, Flank side)
    {
        // The cap is painted as seen from above, 42 pixels to 0.1 of width or depth.
        sculptor
            .Using(Jersey, Physique.Pad(side))
            .Add(
                PadCap,
                12,
                new Wrap { Uv = (_, _, point) => Pixel(200 + (point.X - 0.225f) * 420, 67 + point.Z * 420) }
            );
        // The seam, at -90 degrees, faces the trunk, and the outside of the arm falls on column
        // 57, mid-island.
        sculptor
            .Using(Jersey, Physique.UpperArm(side))
            .Add(
                Sleeve,
                10,
                new Wrap
                {
                    Angles = (-90, 270),
                    Uv = (angle, _, point) =>
                        Pixel(float.Lerp(6, 108, (angle + 90) / 360), Maths.Lerp(142, 250, (point.Y - 1.3f) / 0.19f)),
                }
            );
    }
}

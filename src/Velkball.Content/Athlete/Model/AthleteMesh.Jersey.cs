namespace Velkball.Content;

internal static partial class AthleteMesh
{
    private const float Hem = 1f;

    private static readonly Shape Torso = new(
        new(Hem, 0.158f, 0.112f, 0.104f, Light: 0.7f),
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

    private static readonly Shape PadCap = new(
        new(1.392f, 0.066f, 0.085f, 0.085f, X: 0.236f, Light: 0.45f),
        new(1.39f, 0.094f, 0.116f, 0.116f, X: 0.232f, Square: 2.5f, Light: 0.85f),
        new(1.44f, 0.1f, 0.13f, 0.13f, X: 0.226f, Square: 2.5f),
        new(1.495f, 0.096f, 0.12f, 0.124f, X: 0.214f, Square: 2.5f),
        new(1.534f, 0.072f, 0.085f, 0.09f, X: 0.2f, Square: 2.3f),
        new(1.547f, 0, 0, 0, X: 0.19f)
    );

    private static readonly Shape Sleeve = new(
        new(1.302f, 0.056f, 0.06f, 0.06f, X: 0.235f, Light: 0.5f),
        new(1.298f, 0.068f, 0.077f, 0.073f, X: 0.235f),
        new(1.36f, 0.074f, 0.083f, 0.082f, X: 0.235f),
        new(1.43f, 0.074f, 0.082f, 0.082f, X: 0.235f, Light: 0.85f),
        new(1.48f, 0.052f, 0.058f, 0.058f, X: 0.232f, Light: 0.85f),
        new(1.5f, 0, 0, 0, X: 0.23f, Light: 0.85f)
    );

    private static void AddTorso(Sculptor sculptor)
    {
        const float BackCollar = 1.53f;
        const float FrontCollar = 1.5f;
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
        sculptor.Bar(CollarPoint, pieces: 14, radius: 0.015f, spot: Pixel(135, 1.5f));

        // Seen square on where the number is, so that it keeps its shape; the flanks take up the rest of the island.
        static float Across(float angle, Vector3 point)
        {
            const float HalfIsland = 63;
            const float HalfChest = 0.245f;
            float round = angle / 90;
            return HalfIsland * float.Lerp(point.X / HalfChest, round, MathF.Pow(round, 6));
        }
    }

    /// <summary>Round the neck from the point of its V in front, and back to it.</summary>
    private static Vector3 CollarPoint(float share)
    {
        float fromFront = Math.Min(share, 1 - share) * 2;
        float dip = Math.Max(0, 1 - fromFront / 0.42f);
        var (sin, cos) = float.SinCosPi(2 * share);
        return new Vector3(
            0.098f * sin * (1 - 0.25f * dip),
            1.548f - 0.075f * dip * dip,
            0.088f * cos + 0.052f * dip * dip - 0.006f
        );
    }

    private static void AddShoulder(Sculptor sculptor, Flank side)
    {
        sculptor
            .Using(Jersey, Physique.Pad(side))
            .Add(
                PadCap,
                12,
                new Wrap { Uv = (_, _, point) => Pixel(200 + (point.X - 0.225f) * 420, 67 + point.Z * 420) }
            );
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

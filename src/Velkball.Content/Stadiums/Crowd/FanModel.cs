/*
 * Builds low-polygon standing figures as ready-made meshes, one for each frame of four looping
 * movements, and the small textures that colour them. Each movement is a function from beat and
 * side to a Pose; Bake samples it over one sine wave and Model turns each pair of arm poses into a
 * mesh. Meshes hold no colours of their own: their texture coordinates point at one texel of a
 * strip that Outfit fills, so any outfit fits any frame. The order of Swatch ties the two
 * together.
 */
namespace Velkball.Content;

/// <summary>The modelled spectators who stand at the rails: a small figure baked into loops, and its outfits.</summary>
internal static class FanModel
{
    public const string OutfitFolder = "Shared Fan Textures";
    public const int OutfitCount = 12;
    public const float Scale = 0.6f;

    /// <summary>
    /// The beat is sampled at tenths of a turn from 0 to 0.9, leaving out the full turn, which
    /// would repeat frame 0 and make the loop stutter.
    /// </summary>
    private const int FramesToALoop = 10;

    /// <summary>An outfit is a strip of flat colours, one for each of these.</summary>
    private enum Swatch
    {
        /// <summary>
        /// The order must match the colours listed in Outfit, since the value is the texel's index.
        /// </summary>
        Trousers,
        Coat,
        Skin,
        Hair,
    }

    /// <summary>Leaning on the rail, clapping, jumping and waving. Each takes the beat, -1 to 1, and a side.</summary>
    public static Mesh[][] Animations =>
        field ??= [
            Bake((_, side) => new Pose(0, new(side * 0.33f, 1.1f, 0.08f), new(side * 0.16f, 1f, 0.34f))),
            Bake(
                (beat, side) =>
                    new Pose(
                        0,
                        new(side * 0.34f, 1.14f, 0.14f),
                        new(side * (0.04f + 0.16f * Math.Abs(beat)), 1.4f, 0.34f)
                    )
            ),
            Bake(
                (beat, side) =>
                    new Pose(
                        0.16f * Math.Abs(beat),
                        new(side * 0.4f, 1.66f, 0.04f),
                        new(side * 0.4f, 1.94f + 0.05f * Math.Abs(beat), 0.08f)
                    )
            ),
            Bake(
                (beat, side) =>
                    new Pose(
                        0,
                        new(side * 0.36f + 0.06f * beat, 1.68f, 0),
                        new(side * 0.3f + 0.26f * beat, 1.97f, 0.04f)
                    )
            ),
        ];

    /// <summary>
    /// The number seeds the stream, so it names the same outfit each time. Coats go round in turn,
    /// so 8 wears the coat of 0; a negative number could give a negative index.
    /// </summary>
    public static Texture Outfit(int number)
    {
        var random = new RandomStream($"fan {number}");
        int[] swatches =
        [
            0x2B3A55,
            CrowdArt.Coats[number % CrowdArt.Coats.Length],
            random.Pick(CrowdArt.Skins),
            random.Pick(CrowdArt.Hairs),
        ];
        var outfit = new Texture(swatches.Length, 1);
        for (var i = 0; i < swatches.Length; i++)
            outfit[i, 0] = Color.Hex(swatches[i]);
        return outfit;
    }

    /// <summary>
    /// Asks for each pose twice, for side -1 and side 1, as Model needs both arms at once.
    /// </summary>
    private static Mesh[] Bake(Func<float, int, Pose> pose) =>
        [
            .. Enumerable
                .Range(0, FramesToALoop)
                .Select(frame => MathF.Sin(MathF.Tau * frame / FramesToALoop))
                .Select(beat => Model(pose(beat, -1), pose(beat, 1))),
        ];

    /// <summary>
    /// Only the left pose's Lift is read, and it raises the whole body, so a movement must give
    /// both sides the same lift.
    /// </summary>
    private static Mesh Model(Pose left, Pose right)
    {
        var pen = new MeshBuilder { Placement = Matrix4x4.CreateTranslation(0, left.Lift, 0) };
        Wearing(Swatch.Trousers).Loft([LoftRing.Level(0, 0.17f, 0.09f), LoftRing.Level(0.9f, 0.23f, 0.15f)], sides: 4);
        Wearing(Swatch.Coat)
            .Loft(
                [
                    LoftRing.Level(0.85f, 0.25f, 0.17f),
                    LoftRing.Level(1.4f, 0.31f, 0.17f),
                    LoftRing.Level(1.52f, 0.06f, 0.06f),
                ],
                sides: 6
            );
        // Neighbouring parts overlap a little in height, here from 1.48 to the coat's top at 1.52,
        // so that no gap shows between them.
        Wearing(Swatch.Skin)
            .Loft(
                [
                    LoftRing.Level(1.48f, 0.08f, 0.08f),
                    LoftRing.Level(1.6f, 0.135f, 0.135f),
                    LoftRing.Level(1.72f, 0.135f, 0.135f),
                ],
                sides: 6
            );
        Wearing(Swatch.Hair)
            .Loft(
                [LoftRing.Level(1.71f, 0.15f, 0.15f), LoftRing.Level(1.81f, 0.09f, 0.09f), LoftRing.Level(1.83f, 0, 0)],
                sides: 6
            );
        foreach (var arm in (Pose[])[left, right])
        {
            // The sign of the elbow's X picks the shoulder, so a pose must keep each elbow on its
            // own side of the body.
            Wearing(Swatch.Coat).Tube([new(Math.Sign(arm.Elbow.X) * 0.24f, 1.38f, 0), arm.Elbow], 0.085f, sides: 3);
            Wearing(Swatch.Skin).Tube([arm.Elbow, arm.Hand], 0.065f, sides: 3);
        }
        return pen.Build();

        MeshBuilder Wearing(Swatch swatch)
        {
            // An area of no size gives each vertex the same coordinate, at the middle of its
            // texel: Skin is 2, so (2 + 0.5) / 4 = 0.625. The setting stays on the pen until the
            // next call.
            pen.UvArea = new Rect(((int)swatch + 0.5f) / Enum.GetValues<Swatch>().Length, 0.5f, 0, 0);
            return pen;
        }
    }

    private readonly record struct Pose(float Lift, Vector3 Elbow, Vector3 Hand);
}

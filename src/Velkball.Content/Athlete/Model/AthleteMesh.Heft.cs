namespace Velkball.Content;

internal static partial class AthleteMesh
{
    // By height: how much thicker a heavy man is, as a share of the distance from the bone.
    private static readonly Curve TrunkGain = new(
        (0.8f, 0.16f),
        (1.02f, 0.25f),
        (1.15f, 0.3f),
        (1.3f, 0.13f),
        (1.5f, 0.02f)
    );
    private static readonly Curve LegGain = new((0.16f, 0), (0.35f, 0.13f), (0.75f, 0.2f));
    private static readonly Curve ArmGain = new((0.92f, 0), (1.05f, 0.16f), (1.3f, 0.2f), (1.5f, 0.08f));

    /// <summary>The medium mesh, thickened or thinned about its bones. The joints stay where they are.</summary>
    private static Mesh FilledOut(Mesh medium, Heft heft)
    {
        const float LeanShare = -0.3f;
        var share = heft == Heft.Heavy ? 1 : LeanShare;
        Vertex[] vertices =
        [
            .. medium.Vertices.Select(vertex => vertex with { Position = vertex.Position + Gain(vertex) * share }),
        ];
        return new Mesh(vertices, medium.Indices, medium.SubMeshes);
    }

    private static Vector3 Gain(Vertex vertex)
    {
        var point = vertex.Position;
        var ofTrunk = point.Flat() * TrunkGain.At(point.Y) * new Vector3(0.85f, 0, point.Z > 0 ? 1.3f : 0.7f);
        return (Joint)vertex.Bones.Second switch
        {
            Joint.Hips or Joint.Chest => ofTrunk,
            >= Joint.LeftUpperArm and <= Joint.RightForearm => Around(ArmX) * ArmGain.At(point.Y),
            >= Joint.LeftThigh and <= Joint.RightShin => Vector3.Lerp(
                Around(LegX) * LegGain.At(point.Y),
                ofTrunk,
                Maths.InverseLerp(0.7f, 0.88f, point.Y)
            ),
            _ => Vector3.Zero,
        };

        Vector3 Around(float x) => new(point.X - MathF.CopySign(x, point.X), 0, point.Z);
    }
}

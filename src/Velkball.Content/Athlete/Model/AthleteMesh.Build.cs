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
    private static readonly Curve LegGain = new(
        (0.16f, 0),
        (0.32f, 0.16f),
        (0.42f, 0.1f),
        (0.52f, 0.06f),
        (0.75f, 0.22f)
    );

    // Forearm and upper arm swell, and the elbow between them stays bony: a strong arm is not a thicker tube.
    private static readonly Curve ArmGain = new(
        (0.92f, 0),
        (1.06f, 0.2f),
        (1.155f, 0.06f),
        (1.26f, 0.27f),
        (1.36f, 0.18f),
        (1.5f, 0.08f)
    );

    /// <summary>Where a big man's middle hangs forward most, and how far at a lineman's share.</summary>
    private static readonly Curve BellyReach = new((1.02f, 0), (1.1f, 0.018f), (1.2f, 0.016f), (1.3f, 0));

    /// <summary>The pads widen the jersey's upper chest with them, most at the collarbone.</summary>
    private static readonly Curve ChestUnderPads = new((1.3f, 0), (1.44f, 0.5f), (1.55f, 0.4f));

    private static readonly Vector3 PadMiddle = new(0.226f, 1.44f, 0);

    /// <summary>The sculpted mesh, thickened or thinned about its bones for a build. The joints stay where they are.</summary>
    private static Mesh FilledOut(Mesh sculpted, Proportions body)
    {
        Vertex[] vertices = [.. sculpted.Vertices.Select(vertex => vertex with { Position = Fill(vertex, body) })];
        return new Mesh(vertices, sculpted.Indices, sculpted.SubMeshes);
    }

    private static Vector3 Fill(Vertex vertex, Proportions body)
    {
        var point = vertex.Position;
        var ofTrunk = point.Flat() * TrunkGain.At(point.Y) * new Vector3(0.85f, 0, point.Z > 0 ? 1.3f : 0.7f);
        var trunk = ofTrunk * body.Trunk + Chest(point, body);
        return (Joint)vertex.Bones.Second switch
        {
            Joint.Hips or Joint.Chest => point + trunk,
            Joint.LeftPad or Joint.RightPad => Padded(point, body.Pads),
            >= Joint.LeftUpperArm and <= Joint.RightForearm => point + Around(ArmX) * ArmGain.At(point.Y) * body.Arms,
            >= Joint.LeftThigh and <= Joint.RightShin => point
                + Vector3.Lerp(
                    Around(LegX) * LegGain.At(point.Y) * body.Legs,
                    trunk,
                    Maths.InverseLerp(0.7f, 0.88f, point.Y)
                ),
            _ => point,
        };

        Vector3 Around(float x) => new(point.X - MathF.CopySign(x, point.X), 0, point.Z);
    }

    private static Vector3 Chest(Vector3 point, Proportions body)
    {
        var widen = new Vector3((body.Pads - 1) * ChestUnderPads.At(point.Y) * point.X, 0, 0);
        var belly = point.Z > 0 ? BellyReach.At(point.Y) * body.Belly * Maths.SmoothStep(0, 1, point.Z / 0.12f) : 0;
        return widen + Vector3.UnitZ * belly;
    }

    /// <summary>Bigger pads stand wider and deeper from their middle, and rise a little over the collarbone.</summary>
    private static Vector3 Padded(Vector3 point, float pads)
    {
        var middle = PadMiddle with { X = MathF.CopySign(PadMiddle.X, point.X) };
        var fromMiddle = point - middle;
        return middle
            + fromMiddle * new Vector3(pads, float.Lerp(1, pads, 0.5f), pads)
            + Vector3.UnitY * (pads - 1) * 0.03f;
    }
}

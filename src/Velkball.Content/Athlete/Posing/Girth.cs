namespace Velkball.Content;

/// <summary>
/// How far a figure's trunk reaches from its middle, at each height and bearing of the model as it was sculpted: the
/// jersey, the pads and the pants, read off the mesh itself so that a heavy man is as wide as he is drawn.
/// </summary>
internal sealed class Girth
{
    private const float Lowest = 0.7f;
    private const float Highest = 1.6f;
    private const float RowHeight = 0.02f;
    private const int Bearings = 48;
    private const int SamplesPerEdge = 4;

    private static readonly Dictionary<Mesh, Girth> Measured = [];

    // Where each limb is measured, on the sculpted model: between the wrist and the elbow, the elbow and the pads, the
    // ankle and the knee, and the knee and the crotch.
    private const float Wrist = 0.93f;
    private const float Elbow = 1.15f;
    private const float Armpit = 1.36f;
    private const float Ankle = 0.13f;
    private const float Knee = 0.5f;
    private const float Crotch = 0.82f;

    private readonly int rows = (int)MathF.Round((Highest - Lowest) / RowHeight) + 1;
    private readonly float[,] reach;

    private Girth(Mesh mesh)
    {
        reach = new float[rows, Bearings];
        var vertices = mesh.Vertices;
        MeasureLimbs(vertices);
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            if (!OnTrunk(a) || !OnTrunk(b) || !OnTrunk(c))
                continue;
            for (var u = 0; u <= SamplesPerEdge; u++)
            {
                for (var v = 0; v <= SamplesPerEdge - u; v++)
                {
                    var (s, t) = (u / (float)SamplesPerEdge, v / (float)SamplesPerEdge);
                    Note(a.Position + (b.Position - a.Position) * s + (c.Position - a.Position) * t);
                }
            }
        }
        // A bearing that no triangle crossed takes the larger of its neighbours.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var row = 0; row < rows; row++)
            {
                for (var bearing = 0; bearing < Bearings; bearing++)
                {
                    if (reach[row, bearing] == 0)
                        reach[row, bearing] = Math.Max(
                            reach[row, (bearing + 1) % Bearings],
                            reach[row, (bearing + Bearings - 1) % Bearings]
                        );
                }
            }
        }
    }

    /// <summary>How far his forearm, sleeve and glove cuff included, reaches from its bone.</summary>
    public float Forearm { get; private set; }

    /// <summary>How far his upper arm, in its sleeve, reaches from its bone.</summary>
    public float UpperArm { get; private set; }

    /// <summary>How far his thigh, in his pants, reaches from its bone.</summary>
    public float Thigh { get; private set; }

    /// <summary>How far his shin and calf reach from the bone.</summary>
    public float Shin { get; private set; }

    public static Girth Of(Mesh mesh)
    {
        if (!Measured.TryGetValue(mesh, out var girth))
            Measured[mesh] = girth = new Girth(mesh);
        return girth;
    }

    /// <summary>The bearing of a point in degrees, as the sculptor counts them: 0 behind, 90 on the right, 180 in front.</summary>
    public static float Bearing(Vector3 point) =>
        Maths.Wrap(float.RadiansToDegrees(MathF.Atan2(point.X, -point.Z)), 360);

    /// <summary>How far the trunk reaches from its middle at a height and a bearing.</summary>
    public float Reach(float height, float bearing)
    {
        var row = Math.Clamp((height - Lowest) / RowHeight, 0, rows - 1);
        var column = Maths.Wrap(bearing, 360) / (360f / Bearings);
        var (low, left) = ((int)row, (int)column);
        var (up, across) = (row - low, column - left);
        float At(int r, int c) => reach[Math.Min(r, rows - 1), c % Bearings];
        return float.Lerp(
            float.Lerp(At(low, left), At(low, left + 1), across),
            float.Lerp(At(low + 1, left), At(low + 1, left + 1), across),
            up
        );
    }

    /// <summary>How far a point lies inside the surface, or a negative distance outside it.</summary>
    public float Depth(Vector3 point) =>
        point.Y < Lowest || point.Y > Highest ? -1 : Reach(point.Y, Bearing(point)) - point.Flat().Length();

    private void Note(Vector3 point)
    {
        if (point.Y < Lowest || point.Y > Highest)
            return;
        var row = (int)MathF.Round((point.Y - Lowest) / RowHeight);
        var bearing = (int)MathF.Round(Bearing(point) / (360f / Bearings)) % Bearings;
        reach[row, bearing] = Math.Max(reach[row, bearing], point.Flat().Length());
    }

    /// <summary>
    /// Reads how thick his right arm and leg are from the vertices that they carry, as they hang straight down; a heavy
    /// man's limbs are a good deal thicker than a lean man's.
    /// </summary>
    private void MeasureLimbs(Vertex[] vertices)
    {
        Forearm = Thickness(vertices, Joint.RightForearm, Wrist, Elbow);
        UpperArm = Thickness(vertices, Joint.RightUpperArm, Elbow, Armpit);
        Thigh = Thickness(vertices, Joint.RightThigh, Knee, Crotch);
        Shin = Thickness(vertices, Joint.RightShin, Ankle, Knee);
    }

    /// <summary>
    /// The widest that the part of a limb between two heights reaches from the line through its joint, as the mean over
    /// each level, so that a calf that bulges behind does not make the whole shin as thick as the bulge.
    /// </summary>
    private static float Thickness(Vertex[] vertices, Joint joint, float low, float high)
    {
        var axis = Physique.Rest(joint) with { Y = 0 };
        var levels = (int)MathF.Ceiling((high - low) / RowHeight);
        Span<float> sums = stackalloc float[levels];
        Span<int> counts = stackalloc int[levels];
        foreach (var vertex in vertices)
        {
            var (bones, height) = (vertex.Bones, vertex.Position.Y);
            var limb = (Joint)bones.First == joint || (Joint)bones.Second == joint;
            if (!limb || height <= low || height >= high)
                continue;
            var level = Math.Min((int)((height - low) / RowHeight), levels - 1);
            sums[level] += Vector3.Distance(vertex.Position with { Y = 0 }, axis);
            counts[level]++;
        }
        var thickest = 0f;
        for (var level = 0; level < levels; level++)
        {
            if (counts[level] > 0)
                thickest = Math.Max(thickest, sums[level] / counts[level]);
        }
        return thickest;
    }

    private static bool OnTrunk(Vertex vertex) =>
        IsTrunk(vertex.Bones.First) && IsTrunk(vertex.Bones.Second) && vertex.Position.Y is > Lowest and < Highest;

    private static bool IsTrunk(ushort bone) =>
        (Joint)bone is Joint.Hips or Joint.Chest or Joint.LeftPad or Joint.RightPad;
}

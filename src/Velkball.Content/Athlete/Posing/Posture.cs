namespace Velkball.Content;

/// <summary>
/// A key pose in an animator's terms: where the hips are, how the back bends, where he looks, how the arms are held
/// and where the feet stand. Lengths are metres and angles degrees. Each method gives a changed copy; a limb that is
/// placed by a point is placed for the trunk as it is then, so set the trunk first.
/// </summary>
public sealed partial class Posture
{
    // All values lie in one array, so that a spline can run through them without knowing what they are.
    private const int HipsAt = 0;
    private const int HipAnglesAt = 3;
    private const int BackAnglesAt = 6;
    private const int GazeAnglesAt = 9;
    private const int TurnAt = 12;
    private const int ArmsAt = 13;
    private const int FeetAt = ArmsAt + 2 * ArmSize;
    private const int Size = FeetAt + 2 * FootSize;

    private readonly float[] values;

    private Posture(float[] values) => this.values = values;

    /// <summary>Standing at ease. Every other posture starts from here.</summary>
    public static Posture Standing { get; } =
        new Posture(new float[Size])
            .Hips(0, 0.952f, 0, pitch: 2)
            .Back(pitch: 2)
            .Arms(forward: 0, outward: 13, fold: 22, inward: 18)
            .Wrists(0)
            .Feet(width: 0.17f, z: 0.11f, splay: 10);

    private Vector3 HipsPosition => Vector(HipsAt);

    private Quaternion HipsRotation => Angles(Vector(HipAnglesAt));

    private Quaternion BackRotation => Angles(Vector(BackAnglesAt));

    private Quaternion ChestRotation => HipsRotation * BackRotation;

    /// <summary>The middle of the chest, from its joint in the small of the back.</summary>
    private static Vector3 Sternum => new(0, 0.12f, 0);

    private Vector3 ChestPosition =>
        HipsPosition + HipsRotation.Rotate(Physique.Offset(Joint.Chest)) + ChestRotation.Rotate(Sternum);

    /// <summary>Places the hips. Pitch tips him forward; yaw turns and lean tips him to his right.</summary>
    public Posture Hips(float x, float y, float z, float pitch = 0, float yaw = 0, float lean = 0) =>
        With(HipsAt, x, y, z, pitch, yaw, lean);

    /// <summary>Tips and turns the hips where they are.</summary>
    public Posture Pelvis(float pitch = 0, float yaw = 0, float lean = 0) => With(HipAnglesAt, pitch, yaw, lean);

    /// <summary>Bends the back, from the hips.</summary>
    public Posture Back(float pitch = 0, float yaw = 0, float lean = 0) => With(BackAnglesAt, pitch, yaw, lean);

    /// <summary>Aims the head, whatever the trunk does. Pitch looks down.</summary>
    public Posture Gaze(float pitch = 0, float yaw = 0, float lean = 0) => With(GazeAnglesAt, pitch, yaw, lean);

    /// <summary>Turns the whole figure on the spot, feet and all.</summary>
    public Posture Turn(float yaw) => With(TurnAt, yaw);

    /// <summary>Adds a small movement to the trunk and head.</summary>
    public Posture Sway(Vector3 hips, Vector3 back = default, Vector3 gaze = default) =>
        With(HipsAt, HipsPosition + hips)
            .With(BackAnglesAt, Vector(BackAnglesAt) + back)
            .With(GazeAnglesAt, Vector(GazeAnglesAt) + gaze);

    /// <summary>This upper body on another posture's hips and legs.</summary>
    public Posture OnLegsOf(Posture legs) =>
        With(HipsAt, legs.values.AsSpan(HipsAt..BackAnglesAt)).With(FeetAt, legs.values.AsSpan(FeetAt));

    /// <summary>The same posture with left and right changed over.</summary>
    public Posture Mirrored()
    {
        var mirrored = With(HipsAt, Flank.Left.Mirror(HipsPosition)).With(TurnAt, -values[TurnAt]);
        foreach (var angles in (int[])[HipAnglesAt, BackAnglesAt, GazeAnglesAt])
            mirrored = mirrored.With(angles, MirrorAngles(Vector(angles)));
        foreach (var side in Physique.Sides)
            mirrored = mirrored.MirrorArm(side, from: this).MirrorFoot(side, from: this);
        return mirrored;
    }

    /// <summary>Works out the joint rotations, lifting the hips if a knee would go into the ground.</summary>
    public Pose ToPose()
    {
        const int MostLifts = 6;
        var posture = this;
        for (var lift = 0; lift < MostLifts && posture.KneeDepth is > 0 and var depth; lift++)
            posture = posture.Sway(Vector3.UnitY * depth);
        return posture.Solve();
    }

    /// <summary>The posture at a time on a smooth path through keys.</summary>
    internal static Posture Between(ReadOnlySpan<float> times, ReadOnlySpan<Posture> keys, float time)
    {
        var result = new float[Size];
        Span<float> channel = stackalloc float[keys.Length];
        for (var value = 0; value < Size; value++)
        {
            for (var key = 0; key < keys.Length; key++)
                channel[key] = keys[key].values[value];
            result[value] = Spline.At(times, channel, time);
        }
        return new Posture(result);
    }

    private Pose Solve()
    {
        var turn = Angles(new Vector3(0, values[TurnAt], 0));
        var pose = new Pose(Physique.Skeleton.Count) { RootPosition = turn.Rotate(HipsPosition) };
        pose.Rotations[(int)Joint.Hips] = turn * HipsRotation;
        pose.Rotations[(int)Joint.Chest] = BackRotation;
        pose.Rotations[(int)Joint.Head] = ChestRotation.Inverse() * Angles(Vector(GazeAnglesAt));
        foreach (var side in Physique.Sides)
        {
            PoseArm(side, pose);
            PoseLeg(side, pose);
        }
        return pose;
    }

    private static Quaternion Angles(Vector3 angles) => Rotations.Euler(angles.X, angles.Y, -angles.Z);

    private static Vector3 MirrorAngles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);

    private Vector3 Vector(int at) => new(values.AsSpan(at));

    private Posture With(int at, Vector3 vector) => With(at, vector.X, vector.Y, vector.Z);

    private Posture With(int at, params ReadOnlySpan<float> changed)
    {
        float[] copy = [.. values];
        changed.CopyTo(copy.AsSpan(at));
        return new Posture(copy);
    }
}

namespace Velkball.Content;

public sealed partial class Posture
{
    // An arm is the shoulder's rotation, the elbow's fold and the wrist's rotation.
    private const int FoldAt = 4;
    private const int WristAt = 5;
    private const int ArmSize = 9;

    private const float WristToBall = 0.11f;

    /// <summary>How much of an arm's lift the shoulder pad over it shares.</summary>
    private const float PadFollow = 0.27f;

    private static readonly Vector3 ElbowsDownAndOut = new(0.7f, -1, -0.5f);

    /// <summary>Swings an arm from the chest. Inward rolls the shoulder, bringing a bent forearm across him.</summary>
    public Posture Arm(Flank side, float forward, float outward, float fold, float inward = 0)
    {
        var swing =
            Rotations.Euler(-forward, 0, 0)
            * Rotations.Euler(0, 0, outward * (int)side)
            * Rotations.Euler(0, -inward * (int)side, 0);
        return With(ArmAt(side), swing).With(ArmAt(side) + FoldAt, fold);
    }

    public Posture Arms(float forward, float outward, float fold, float inward = 0) =>
        Arm(Flank.Left, forward, outward, fold, inward).Arm(Flank.Right, forward, outward, fold, inward);

    /// <summary>Puts a wrist at a point. The elbow's direction is written for the right side, from the chest.</summary>
    public Posture Reach(Flank side, Vector3 wrist, Vector3? elbow = null)
    {
        var fromChest = Vector3.Transform(wrist - ChestPosition, ChestRotation.Inverse());
        return Hold(side, fromChest, elbow);
    }

    /// <summary>Puts a wrist at a point that is measured from the middle of the chest and turns with it.</summary>
    public Posture Hold(Flank side, Vector3 wrist, Vector3? elbow = null)
    {
        var fromShoulder = Sternum + wrist - Physique.Offset(Physique.UpperArm(side));
        var (swing, fold) = Physique.Arm.Reach(fromShoulder, side.Mirror(elbow ?? ElbowsDownAndOut));
        return With(ArmAt(side), swing).With(ArmAt(side) + FoldAt, fold);
    }

    /// <summary>Reaches with both arms alike; the points and directions are those of the right hand.</summary>
    public Posture ReachBoth(Vector3 wrist, Vector3 fingers, Vector3 palm, Vector3? elbow = null) =>
        Physique.Sides.Aggregate(
            this,
            (posture, side) =>
                posture.Reach(side, side.Mirror(wrist), elbow).Palm(side, side.Mirror(fingers), side.Mirror(palm))
        );

    /// <summary>Closes both hands round a ball whose middle is measured from the chest, as are the fingers.</summary>
    public Posture Cradle(Vector3 ball, Vector3 fingers) =>
        Physique.Sides.Aggregate(
            this,
            (posture, side) =>
                posture
                    .Hold(side, ball - fingers.Normalized() * WristToBall + side.Mirror(new(WristToBall, 0, 0)))
                    .Palm(side, ChestRotation.Rotate(fingers), ChestRotation.Rotate(side.Mirror(-Vector3.UnitX)))
        );

    /// <summary>Turns a hand so that its fingers point one way and its palm faces another.</summary>
    public Posture Palm(Flank side, Vector3 fingers, Vector3 palm)
    {
        var thumb = Vector3.Cross(palm, fingers) * (int)side;
        var forearm = ChestRotation * Rotation(ArmAt(side)) * Physique.Arm.Hinge(values[ArmAt(side) + FoldAt]);
        var up = -fingers.Normalized();
        return With(ArmAt(side) + WristAt, forearm.Inverse() * Rotations.FromAxes(thumb, up));
    }

    /// <summary>Bends a hand towards its palm, and twists it from palm inward to palm back.</summary>
    public Posture Wrist(Flank side, float curl, float twist = 0) =>
        With(ArmAt(side) + WristAt, Rotations.Euler(0, -twist * (int)side, -curl * (int)side));

    public Posture Wrists(float curl, float twist = 0) =>
        Wrist(Flank.Left, curl, twist).Wrist(Flank.Right, curl, twist);

    /// <summary>A rotation has two spellings; a spline needs the one nearer to the key before.</summary>
    internal Posture SpeltLike(Posture previous)
    {
        var posture = this;
        foreach (var at in (int[])[ArmsAt, ArmsAt + WristAt, ArmsAt + ArmSize, ArmsAt + ArmSize + WristAt])
        {
            if (Quaternion.Dot(Rotation(at), previous.Rotation(at)) < 0)
                posture = posture.With(at, -Rotation(at));
        }
        return posture;
    }

    private static int ArmAt(Flank side) => side == Flank.Left ? ArmsAt : ArmsAt + ArmSize;

    private static Quaternion MirrorRotation(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    private Posture MirrorArm(Flank side, Posture from)
    {
        var twin = ArmAt(side.Other());
        return With(ArmAt(side), MirrorRotation(from.Rotation(twin)))
            .With(ArmAt(side) + FoldAt, from.values[twin + FoldAt])
            .With(ArmAt(side) + WristAt, MirrorRotation(from.Rotation(twin + WristAt)));
    }

    private void PoseArm(Flank side, Pose pose)
    {
        var raised = Rotations.Between(-Vector3.UnitY, Rotation(ArmAt(side)).Rotate(-Vector3.UnitY));
        pose.Rotations[(int)Physique.Pad(side)] = Quaternion.Slerp(Quaternion.Identity, raised, PadFollow);
        pose.Rotations[(int)Physique.UpperArm(side)] = Rotation(ArmAt(side));
        pose.Rotations[(int)Physique.Forearm(side)] = Physique.Arm.Hinge(values[ArmAt(side) + FoldAt]);
        pose.Rotations[(int)Physique.Hand(side)] = Rotation(ArmAt(side) + WristAt);
    }

    private Quaternion Rotation(int at) => Quaternion.Normalize(new Quaternion(Vector(at), values[at + 3]));

    private Posture With(int at, Quaternion rotation) => With(at, rotation.X, rotation.Y, rotation.Z, rotation.W);
}

namespace Velkball.Content;

public sealed partial class Posture
{
    // A foot is the place of its ball and three angles. Knees are worked out last, so a planted foot never slides.
    private const int FootAnglesAt = 3;
    private const int FootSize = 6;

    private const float KneeRadius = 0.06f;
    private const float HeelLength = 0.21f;
    private const float MostToeBend = 65;
    private const float ToesStraightenBy = 0.1f;

    private static Vector3 BallToAnkle => -Physique.Offset(Joint.LeftToes);

    private static Vector3 SoleToBall => new(0, Physique.Rest(Joint.LeftToes).Y, 0);

    private float KneeDepth => KneeRadius - Math.Min(KneeHeight(Flank.Left), KneeHeight(Flank.Right));

    /// <summary>Places the ball of a foot. Heel raises the heel, and yaw turns the toes to his right.</summary>
    public Posture Foot(Flank side, float x, float z, float heel = 0, float yaw = 0, float y = 0) =>
        With(FootAt(side), x, y, z, heel, yaw, 0);

    /// <summary>Plants both feet alike, with the toes turned out by <paramref name="splay"/>.</summary>
    public Posture Feet(float width, float z, float heel = 0, float splay = 0) =>
        Foot(Flank.Left, -width, z, heel, -splay).Foot(Flank.Right, width, z, heel, splay);

    /// <summary>Rolls a foot up on to its ball, where it stands.</summary>
    public Posture Heel(Flank side, float heel) => With(FootAt(side) + FootAnglesAt, heel);

    /// <summary>Swings a leg that is off the ground, from the hips. Point stretches the ankle.</summary>
    public Posture Leg(Flank side, float forward, float fold, float point = 20, float outward = 0)
    {
        var thigh = HipsRotation * Rotations.Euler(-forward, 0, 0) * Rotations.Euler(0, 0, outward * (int)side);
        var ankle =
            HipJoint(side)
            + Vector3.Transform(-Vector3.UnitY * Physique.Leg.Upper, thigh)
            + Vector3.Transform(-Vector3.UnitY * Physique.Leg.Lower, thigh * Physique.Leg.Hinge(fold));
        var angles = Vector(HipAnglesAt) + new Vector3(fold - forward + point, 0, 0);
        var ball = ankle - Vector3.Transform(BallToAnkle, Angles(angles)) - SoleToBall;
        return With(FootAt(side), ball).With(FootAt(side) + FootAnglesAt, angles);
    }

    public Posture Legs(float forward, float fold, float point = 20, float outward = 0) =>
        Leg(Flank.Left, forward, fold, point, outward).Leg(Flank.Right, forward, fold, point, outward);

    /// <summary>Moves both feet along z and nothing else.</summary>
    internal Posture SlideFeet(float z) =>
        With(FootAt(Flank.Left), Vector(FootAt(Flank.Left)) + Vector3.UnitZ * z)
            .With(FootAt(Flank.Right), Vector(FootAt(Flank.Right)) + Vector3.UnitZ * z);

    private static int FootAt(Flank side) => side == Flank.Left ? FeetAt : FeetAt + FootSize;

    private Vector3 HipJoint(Flank side) =>
        HipsPosition + Vector3.Transform(Physique.Offset(Physique.Thigh(side)), HipsRotation);

    private Posture MirrorFoot(Flank side, Posture from)
    {
        var twin = FootAt(side.Other());
        return With(FootAt(side), Flank.Left.Mirror(from.Vector(twin)))
            .With(FootAt(side) + FootAnglesAt, MirrorAngles(from.Vector(twin + FootAnglesAt)));
    }

    private void PoseLeg(Flank side, Pose pose)
    {
        var (thigh, fold) = BendLeg(side);
        var knee = Physique.Leg.Hinge(fold);
        var angles = Vector(FootAt(side) + FootAnglesAt);
        var toeBend =
            Math.Clamp(angles.X, 0, MostToeBend) * Maths.Clamp01(1 - Vector(FootAt(side)).Y / ToesStraightenBy);

        pose.Rotations[(int)Physique.Thigh(side)] = HipsRotation.Inverse() * thigh;
        pose.Rotations[(int)Physique.Shin(side)] = knee;
        pose.Rotations[(int)Physique.Foot(side)] = (thigh * knee).Inverse() * Angles(angles);
        pose.Rotations[(int)Physique.Toes(side)] = Rotations.Euler(-toeBend, 0, 0);
    }

    private (Quaternion Thigh, float Fold) BendLeg(Flank side)
    {
        var foot = Angles(Vector(FootAt(side) + FootAnglesAt));
        var ball = Vector(FootAt(side));
        var heelDrop = foot.Rotate(Vector3.UnitZ * HeelLength).Y;
        ball.Y = Math.Max(ball.Y, Math.Max(0, heelDrop));

        // The knee bends over the toes.
        var toAnkle = ball + SoleToBall + foot.Rotate(BallToAnkle) - HipJoint(side);
        return Physique.Leg.Reach(toAnkle, pole: Vector3.Cross(toAnkle, foot.Rotate(Vector3.UnitX)));
    }

    private float KneeHeight(Flank side) =>
        HipJoint(side).Y + BendLeg(side).Thigh.Rotate(-Vector3.UnitY * Physique.Leg.Upper).Y;
}

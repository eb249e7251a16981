namespace Velkball.Content;

/// <summary>
/// Where two men's drawn bodies meet. Wherever a hand, its fingers or a forearm would be inside the other man, the hand is
/// moved out to his surface, palm to it, and the arm follows; his helmet and legs count as his surface too, and the
/// blocker and the tackler also keep their hands off the other's arms. A tackler's helmet goes past his man rather than
/// into him, and the man he brings down keeps his free arm off him.
/// </summary>
internal static partial class Contact
{
    // A player's own measures, in metres of his model.
    private const float PalmDepth = 0.03f;
    private const float FingerLength = 0.14f;

    // His arms are at least this thick; a heavy man's are thicker, as his girth tells.
    private const float ForearmRadius = 0.05f;
    private const float SleeveRadius = 0.08f;

    /// <summary>Half the width of his hand across the palm, which is what meets an arm that crosses it.</summary>
    private const float HandWidth = 0.05f;

    // The other man's legs, as hands and helmets keep off them, are kept slim so that a wrap can close round them.
    private const float ThighRadius = 0.11f;
    private const float ShinRadius = 0.065f;

    // His own legs, as his body stands off the other man, taper from the hip to the knee and again to the ankle.
    private const float HipRadius = 0.135f;
    private const float KneeRadius = 0.075f;
    private const float AnkleRadius = 0.04f;

    /// <summary>A shoe, as thick about the line from the ankle to its tip.</summary>
    private const float FootRadius = 0.045f;

    /// <summary>How far the tip of a shoe reaches past the toe joint, as a share of the way from the ankle to it.</summary>
    private const float ToeReach = 0.5f;

    private const float HelmetRadius = 0.16f;
    private static readonly Vector3 HelmetMiddle = new(0, 1.66f, 0.01f);

    /// <summary>The face mask stands out in front of the shell, down to the chin.</summary>
    private const float MaskRadius = 0.1f;

    private static readonly Vector3 MaskMiddle = new(0, 1.61f, 0.1f);

    /// <summary>Below this height a point of the trunk goes with the hips, above it with the chest.</summary>
    private const float Waist = 1.12f;

    /// <summary>A hand comes to rest this far off what it would have gone into, which leaves room for its curled fingers.</summary>
    private const float Clearance = 0.03f;

    /// <summary>
    /// How much thicker than they are his hand and arm are taken to be against the other man: his surface is read off his
    /// mesh only roughly, so a hand kept just outside it might still be seen a little way in.
    /// </summary>
    private const float Reserve = 0.015f;

    /// <summary>How far a tackler turns his trunk to take his helmet past his man, at most, in degrees.</summary>
    private const float MostDuck = 35;

    /// <summary>How far he then bends his neck, at most, in degrees.</summary>
    private const float MostBend = 25;

    private const float PadFollow = 0.27f;

    /// <summary>A hand moved off one thing may land on another, so it is moved again, so many times at most.</summary>
    private const int Attempts = 5;

    /// <summary>How far a whole drawn body stands off the other man's trunk, at most, in metres of his model.</summary>
    private const float MostStandOff = 0.25f;

    /// <summary>A way out of the other man that is steeper than this, as the length of its level part, is not taken.</summary>
    private const float LeastFlat = 0.3f;

    /// <summary>The points of a limb that are tried against the other man, as shares of the way along it.</summary>
    private static readonly float[] LimbPoints = [0.2f, 0.5f, 0.8f];

    /// <summary>The heights at which a trunk is tried against the other man's, in metres of his model.</summary>
    private static readonly float[] TrunkHeights = [0.8f, 0.95f, 1.1f, 1.25f, 1.4f, 1.52f];

    /// <summary>
    /// The bearings, from the way to the other man's chest, at which it is tried, in degrees: all round, since a man lying
    /// across another meets him with his legs as well.
    /// </summary>
    private static readonly float[] TrunkBearings = [-135, -90, -60, -30, 0, 30, 60, 90, 135, 180];

    /// <summary>
    /// Turns his trunk and neck and moves his whole body where they would be inside the man. What this does may change
    /// much from one frame to the next, so the drawn pose eases it before the hands are placed.
    /// </summary>
    public static void Brace(DrawnPose me, Grip grip, float hold)
    {
        var arms = KeepsOffArms(grip.Kind);
        // A turn changes what the helmet meets, so it is looked at again after the first, as far as the rest of the
        // turn goes; the neck bends last, where the trunk can turn no further. The man with the ball bends his neck
        // alone, since the ball hangs on the hand that the rules pose, and a turned trunk would carry the drawn hand
        // away from it.
        var carrying = grip.BallHand is not null;
        var turned = 0f;
        for (var look = 0; !carrying && look < 2; look++)
            turned += Duck(me, grip.Man, Joint.Chest, MostDuck - turned, arms, hold);
        Duck(me, grip.Man, Joint.Head, MostBend, arms, hold);
        // After the turn, which may swing a shoulder into him. The man with the ball stays where he is, for the same
        // reason that he does not turn.
        if (!carrying)
            StandOff(me, grip.Man, ShareOfStandOff(grip), arms, hold);
    }

    /// <summary>
    /// The blocker and the tackler keep clear of the other's arms as they are drawn, and the other man of his body alone,
    /// so that neither waits on the other's correction.
    /// </summary>
    private static bool KeepsOffArms(GripKind kind) => kind is GripKind.BlockInside or GripKind.Tackle;

    /// <summary>How deep his hand, its fingers or its arm lie inside the man he has hold of, in the world.</summary>
    internal static float ArmDepth(DrawnPose me, Grip grip, Flank side) =>
        ArmInside(me, grip.Man, side, KeepsOffArms(grip.Kind)).Depth;

    /// <summary>Moves his hands out of the man, once his trunk is where it will be drawn.</summary>
    public static void KeepHandsOff(DrawnPose me, Grip grip, float hold)
    {
        var arms = KeepsOffArms(grip.Kind);
        foreach (var side in Physique.Sides)
        {
            if (side != grip.BallHand)
                KeepOutside(me, grip.Man, side, arms, hold);
        }
    }

    /// <summary>
    /// Turns a bone of his until his helmet is clear of the man's trunk, helmet and legs, and of his arms where he keeps
    /// clear of them, as far as it will go.
    /// </summary>
    /// <returns>How far it turned, in degrees.</returns>
    private static float Duck(DrawnPose me, DrawnPose man, Joint pivot, float most, bool arms, float hold)
    {
        var (helmet, depth, outward) = HelmetInside(me, man, arms);
        if (depth <= 0 || most <= 0)
            return 0;

        var bone = me.Drawn(pivot);
        var toHead = helmet - bone.Position;
        var axis = Vector3.Cross(toHead, outward);
        if (axis.LengthSquared() < 1e-8f)
            return 0;
        var turn = Math.Min(float.RadiansToDegrees(MathF.Asin(Math.Min(depth / toHead.Length(), 0.9f))) * 1.2f, most);
        bone.Rotation = Rotations.AngleAxis(turn * hold, axis) * bone.Rotation;
        return turn;
    }

    /// <summary>Where his drawn helmet is, how deep it lies inside the man, and the way out of him.</summary>
    private static (Vector3 Helmet, float Depth, Vector3 Outward) HelmetInside(DrawnPose me, DrawnPose man, bool arms)
    {
        var head = me.DrawnToWorld(Joint.Head);
        var helmet = Helmet(head);
        var his = Helmet(man.MeshToWorld(Joint.Head));
        var (deepest, outward) = (0f, Vector3.Zero);
        foreach (
            var (middle, radius) in (ReadOnlySpan<(Vector3, float)>)
                [(helmet, HelmetRadius), (Vector3.Transform(MaskMiddle, head), MaskRadius)]
        )
        {
            var (depth, away) = Inside(man, middle, radius);
            // Helmets meet too, where the trunk does not come between them.
            var apart = middle - his;
            var clash = (HelmetRadius + radius) * Scale(me) - apart.Length();
            if (clash > depth && apart.LengthSquared() > 1e-8f)
                (depth, away) = (clash, apart.Normalized());
            var (byLimb, offLimb) = InsideLimbs(man, middle, radius, arms);
            if (byLimb > depth)
                (depth, away) = (byLimb, offLimb);
            if (depth > deepest)
                (deepest, outward) = (depth, away);
        }
        return (helmet, deepest, outward);
    }

    private static Vector3 Helmet(Matrix4x4 headToWorld) => Vector3.Transform(HelmetMiddle, headToWorld);

    /// <summary>
    /// Moves a hand out to the man's surface when it, its fingers or its arm would be inside him. A hand caught between
    /// two things, such as his arm and his body, may be sent off each in turn; then it keeps the place where it went in
    /// least.
    /// </summary>
    private static void KeepOutside(DrawnPose me, DrawnPose man, Flank side, bool arms, float hold)
    {
        var scale = Scale(me);
        var (elbow, hand) = (me.Drawn(Physique.Forearm(side)), me.Drawn(Physique.Hand(side)));
        var (least, kept) = (float.MaxValue, default(ArmPose));
        for (var attempt = 0; ; attempt++)
        {
            var (deepest, outward) = ArmInside(me, man, side, arms);
            if (deepest < least)
                (least, kept) = (deepest, ArmPose.Of(me, side));
            if (deepest <= 0 || attempt == Attempts)
                break;

            var wrist = hand.Position;
            var goal = wrist + outward * (deepest + Clearance * scale);
            var fingers = -hand.Up;
            fingers = (fingers - outward * Vector3.Dot(fingers, outward)).Normalized();
            var pole = (elbow.Position - me.Drawn(Physique.UpperArm(side)).Position).Normalized() + outward;
            Reach(me, side, goal, -outward, fingers, pole, hold);
        }
        kept.Put(me, side);
    }

    /// <summary>How deep his hand, its fingers or its arm lie inside the man, and the way out of him.</summary>
    private static (float Depth, Vector3 Outward) ArmInside(DrawnPose me, DrawnPose man, Flank side, bool arms)
    {
        var scale = Scale(me);
        var (elbow, hand) = (me.Drawn(Physique.Forearm(side)).Position, me.Drawn(Physique.Hand(side)));
        var shoulder = me.Drawn(Physique.UpperArm(side)).Position;
        var (forearm, sleeve) = (Math.Max(me.Girth.Forearm, ForearmRadius), Math.Max(me.Girth.UpperArm, SleeveRadius));
        var wrist = hand.Position;
        var tips = wrist - hand.Up * (FingerLength * scale);
        var (deepest, outward) = (0f, Vector3.Zero);
        foreach (
            var (point, thickness, width, isArm) in (ReadOnlySpan<(Vector3, float, float, bool)>)
                [
                    (tips, PalmDepth, HandWidth, false),
                    (Vector3.Lerp(wrist, tips, 0.5f), PalmDepth, HandWidth, false),
                    (wrist, ForearmRadius, ForearmRadius, false),
                    (Vector3.Lerp(elbow, wrist, 0.5f), forearm, forearm, true),
                    (Vector3.Lerp(elbow, wrist, 0.2f), forearm, forearm, true),
                    (elbow, forearm, forearm, true),
                    (Vector3.Lerp(shoulder, elbow, 0.5f), sleeve, sleeve, true),
                ]
        )
        {
            // His trunk and helmet as they are drawn, turned and stood off, which is what the hand is seen against.
            var (radius, across) = (thickness + Reserve, width + Reserve);
            var (depth, away) = Inside(man, point, radius, drawn: true);
            var head = man.DrawnToWorld(Joint.Head);
            var fromHelmet = point - Helmet(head);
            var byHelmet = (HelmetRadius + radius) * scale - fromHelmet.Length();
            var fromMask = point - Vector3.Transform(MaskMiddle, head);
            var byMask = (MaskRadius + radius) * scale - fromMask.Length();
            if (byMask > byHelmet && fromMask.LengthSquared() > 1e-10f)
                (byHelmet, fromHelmet) = (byMask, fromMask);
            if (byHelmet > depth && fromHelmet.LengthSquared() > 1e-10f)
                (depth, away) = (byHelmet, fromHelmet.Normalized());
            // Only the hand closes round his legs; the arm behind it lies on them as they are drawn.
            var (byLimb, offLimb) = InsideLimbs(man, point, radius, arms, across, wholeLegs: isArm);
            if (byLimb > depth)
                (depth, away) = (byLimb, offLimb);
            if (depth > deepest)
                (deepest, outward) = (depth, away);
        }
        return (deepest, outward);
    }

    /// <summary>The turns of one drawn arm, kept aside while other places for its hand are tried.</summary>
    private readonly record struct ArmPose(Quaternion Pad, Quaternion Upper, Quaternion Forearm, Quaternion Hand)
    {
        public static ArmPose Of(DrawnPose me, Flank side) =>
            new(
                me.Drawn(Physique.Pad(side)).LocalRotation,
                me.Drawn(Physique.UpperArm(side)).LocalRotation,
                me.Drawn(Physique.Forearm(side)).LocalRotation,
                me.Drawn(Physique.Hand(side)).LocalRotation
            );

        public void Put(DrawnPose me, Flank side)
        {
            me.Drawn(Physique.Pad(side)).LocalRotation = Pad;
            me.Drawn(Physique.UpperArm(side)).LocalRotation = Upper;
            me.Drawn(Physique.Forearm(side)).LocalRotation = Forearm;
            me.Drawn(Physique.Hand(side)).LocalRotation = Hand;
        }
    }

    /// <summary>How deep a ball of a radius lies inside a man's trunk, and the way out of it, in the world.</summary>
    private static (float Depth, Vector3 Outward) Inside(DrawnPose man, Vector3 point, float radius, bool drawn = false)
    {
        // The chest carries the trunk above the waist, the hips below it.
        var (local, toWorld) = InMesh(man, Joint.Chest, point, drawn);
        if (local.Y < Waist)
            (local, toWorld) = InMesh(man, Joint.Hips, point, drawn);
        var depth = man.Girth.Depth(local) + radius;
        if (depth <= 0 || local.Flat().LengthSquared() < 1e-8f)
            return (0, Vector3.Zero);
        var outward = Vector3.TransformNormal(local.Flat().Normalized(), toWorld);
        var metres = outward.Length();
        return (depth * metres, outward / metres);
    }

    /// <summary>
    /// How deep a ball lies inside any of a man's legs, as the rules pose them, or of his arms as they are drawn, and the
    /// way out of it. Hands and helmets keep off legs that are slimmer than drawn, so that a wrap can close round them;
    /// a body keeps off them whole. A hand is as wide as the arm that it crosses.
    /// </summary>
    private static (float Depth, Vector3 Outward) InsideLimbs(
        DrawnPose man,
        Vector3 point,
        float radius,
        bool arms,
        float acrossArms = -1,
        bool wholeLegs = false
    )
    {
        var scale = Scale(man);
        var girth = man.Girth;
        var (thigh, shin) = wholeLegs ? (girth.Thigh, girth.Shin) : (ThighRadius, ShinRadius);
        var (deepest, outward) = (0f, Vector3.Zero);
        foreach (var side in Physique.Sides)
        {
            var (hip, knee) = (
                man.Model.Bone(Physique.Thigh(side)).Position,
                man.Model.Bone(Physique.Shin(side)).Position
            );
            var ankle = man.Model.Bone(Physique.Foot(side)).Position;
            var toes = ToeTip(man.Model, side);
            foreach (
                var (from, to, top, bottom) in (ReadOnlySpan<(Vector3, Vector3, float, float)>)
                    [(hip, knee, thigh, thigh), (knee, ankle, shin, shin), (ankle, toes, FootRadius, FootRadius)]
            )
                Deeper(from, to, top, bottom, radius);
            if (!arms)
                continue;
            var shoulder = man.Drawn(Physique.UpperArm(side)).Position;
            var elbow = man.Drawn(Physique.Forearm(side)).Position;
            var hand = man.Drawn(Physique.Hand(side));
            var tips = hand.Position - hand.Up * (FingerLength * scale);
            foreach (
                var (from, to, thickness) in (ReadOnlySpan<(Vector3, Vector3, float)>)
                    [
                        (shoulder, elbow, Math.Max(girth.UpperArm, SleeveRadius)),
                        (elbow, hand.Position, Math.Max(girth.Forearm, ForearmRadius)),
                        (hand.Position, tips, PalmDepth),
                    ]
            )
                Deeper(from, to, thickness, thickness, acrossArms < 0 ? radius : acrossArms);
        }
        return (deepest, outward);

        void Deeper(Vector3 from, Vector3 to, float top, float bottom, float radius)
        {
            var along = to - from;
            var t = Math.Clamp(Vector3.Dot(point - from, along) / Math.Max(along.LengthSquared(), 1e-8f), 0, 1);
            var away = point - (from + along * t);
            var depth = (float.Lerp(top, bottom, t) + radius) * scale - away.Length();
            if (depth > deepest && away.LengthSquared() > 1e-10f)
                (deepest, outward) = (depth, away.Normalized());
        }
    }

    private static (Vector3 Local, Matrix4x4 ToWorld) InMesh(DrawnPose man, Joint frame, Vector3 point, bool drawn)
    {
        var toWorld = drawn ? man.DrawnToWorld(frame) : man.MeshToWorld(frame);
        Matrix4x4.Invert(toWorld, out var toMesh);
        return (Vector3.Transform(point, toMesh), toWorld);
    }

    /// <summary>Puts a drawn wrist at a point, its palm one way and its fingers another, the elbow towards a pole.</summary>
    private static void Reach(
        DrawnPose me,
        Flank side,
        Vector3 wrist,
        Vector3 palm,
        Vector3 fingers,
        Vector3 pole,
        float hold
    )
    {
        Aim(me, side, wrist, pole, hold);
        var (forearm, hand) = (me.Drawn(Physique.Forearm(side)), me.Drawn(Physique.Hand(side)));
        var thumb = Vector3.Cross(palm, fingers) * (int)side;
        var turned = forearm.Rotation.Inverse() * Rotations.FromAxes(thumb, -fingers);
        hand.LocalRotation = Rotations.Slerp(hand.LocalRotation, turned, hold);
    }

    /// <summary>
    /// Swings a drawn upper arm and folds its elbow so that the wrist goes to a point, the elbow towards a pole; the shoulder
    /// pad rises a little with the arm.
    /// </summary>
    internal static void Aim(DrawnPose me, Flank side, Vector3 wrist, Vector3 pole, float hold)
    {
        var upper = me.Drawn(Physique.UpperArm(side));
        var forearm = me.Drawn(Physique.Forearm(side));
        var chest = upper.Parent!;
        var offset = chest.ToLocalPoint(wrist) - upper.LocalPosition;
        var (swing, fold) = Physique.Arm.Reach(offset, chest.Rotation.Inverse().Rotate(pole));
        upper.LocalRotation = Rotations.Slerp(upper.LocalRotation, swing, hold);
        forearm.LocalRotation = Rotations.Slerp(forearm.LocalRotation, Physique.Arm.Hinge(fold), hold);
        var pad = me.Drawn(Physique.Pad(side));
        var raised = Rotations.Between(-Vector3.UnitY, upper.LocalRotation.Rotate(-Vector3.UnitY));
        pad.LocalRotation = Quaternion.Slerp(Quaternion.Identity, raised, PadFollow);
    }

    /// <summary>The tip of a shoe as the rules pose it: men lying tangled meet with their feet as well.</summary>
    private static Vector3 ToeTip(AthleteModel model, Flank side)
    {
        var (ankle, toes) = (model.Bone(Physique.Foot(side)).Position, model.Bone(Physique.Toes(side)).Position);
        return toes + (toes - ankle) * ToeReach;
    }

    /// <summary>Field units to a metre of his model.</summary>
    private static float Scale(DrawnPose me) => me.Model.Body.Transform.Scale.Y;
}

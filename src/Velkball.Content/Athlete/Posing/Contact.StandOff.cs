namespace Velkball.Content;

/// <summary>How a man's whole drawn body stands off the other's, where the two would pass into each other.</summary>
internal static partial class Contact
{
    /// <summary>
    /// How much of the way out of the other man's trunk a man's whole body goes: in a block each goes half, unless the
    /// other is against somebody else, a tackler all of it, and the man with the ball none, since it hangs on the hand
    /// that the rules pose.
    /// </summary>
    private static float ShareOfStandOff(Grip grip) =>
        grip.Kind switch
        {
            GripKind.BlockInside or GripKind.BlockOutside => grip.Alone ? 1 : 0.5f,
            GripKind.Tackle => 1,
            _ => 0,
        };

    /// <summary>
    /// Moves his whole drawn body off the man's, where his trunk would pass into the other's trunk or legs, or his helmet
    /// would still be inside him: in a pile-up, a block on the run or a tackle. The rules' bodies stay where they are.
    /// </summary>
    private static void StandOff(DrawnPose me, DrawnPose man, float share, bool arms, float hold)
    {
        if (share <= 0)
            return;
        var hips = me.Drawn(Joint.Hips);
        var (most, moved) = (MostStandOff * Scale(me), 0f);
        // Two bodies are not round, so a move out of the deepest point may leave another still inside him; he is looked at
        // again from where he stands, and taken on out until his share of all that he was in is done.
        for (var pass = 0; pass < StandOffPasses && moved < most; pass++)
        {
            var (depth, outward) = TrunkInside(me, man);
            // What the turns left of his helmet inside the man is taken out with the rest of him.
            var (_, byHelmet, offHelmet) = HelmetInside(me, man, arms);
            if (byHelmet > depth && IsLevel(offHelmet))
                (depth, outward) = (byHelmet, offHelmet);
            var flat = outward.Flat();
            if (depth <= 0 || flat.LengthSquared() < LeastFlat * LeastFlat)
                return;
            var step = Math.Min(share * (moved + depth) - moved, most - moved);
            if (step <= 0)
                return;
            hips.Position += flat.Normalized() * (step * hold);
            moved += step;
        }
    }

    /// <summary>How many times, at most, his body is looked at and moved on out of the other man's.</summary>
    private const int StandOffPasses = 3;

    /// <summary>
    /// Whether a way out of the other man runs along the ground enough to be taken. A body moves along the ground only,
    /// since a man lifted off it or pressed into it would show more than the overlap did; so where one part of him is
    /// steeply inside the other, the deepest of the parts that have a level way out decides.
    /// </summary>
    private static bool IsLevel(Vector3 outward) => outward.Flat().LengthSquared() >= LeastFlat * LeastFlat;

    /// <summary>How deep his drawn trunk or legs lie inside the man's trunk or legs, and the way out of them.</summary>
    private static (float Depth, Vector3 Outward) TrunkInside(DrawnPose me, DrawnPose man)
    {
        var (deepest, outward) = LegsInside(me, man);
        var (byHis, offHis) = HisInsideMine(me, man);
        if (byHis > deepest)
            (deepest, outward) = (byHis, offHis);
        var (chest, hips) = (me.DrawnToWorld(Joint.Chest), me.DrawnToWorld(Joint.Hips));
        Matrix4x4.Invert(chest, out var toMesh);
        var towards = Girth.Bearing(Vector3.Transform(man.Model.Bone(Joint.Chest).Position, toMesh));
        var girth = me.Girth;
        foreach (var height in TrunkHeights)
        {
            foreach (var aside in TrunkBearings)
            {
                var point = Vector3.Transform(
                    SurfacePoint(girth, height, towards + aside),
                    height < Waist ? hips : chest
                );
                var (depth, away) = Inside(man, point, 0);
                var (byLeg, offLeg) = InsideLimbs(man, point, 0, arms: false, wholeLegs: true);
                if (byLeg > depth)
                    (depth, away) = (byLeg, offLeg);
                if (depth > deepest && IsLevel(away))
                    (deepest, outward) = (depth, away);
            }
        }
        return (deepest, outward);
    }

    /// <summary>The point of a trunk's surface at a height and a bearing, in its own mesh's space.</summary>
    private static Vector3 SurfacePoint(Girth girth, float height, float bearing)
    {
        var reach = girth.Reach(height, bearing);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        return new Vector3(reach * sin, height, -reach * cos);
    }

    /// <summary>
    /// How deep the man's trunk, legs and the arm that holds the ball lie inside his drawn trunk, and the way for him to go
    /// out of them. Tried from one side only, the wide hips and thick thighs of a heavy man lying across him, or the ball
    /// arm of a carrier that a tackler lands on, would pass between the points of his own surface unseen.
    /// </summary>
    private static (float Depth, Vector3 Outward) HisInsideMine(DrawnPose me, DrawnPose man)
    {
        var (deepest, outward) = (0f, Vector3.Zero);
        var (chest, hips) = (man.MeshToWorld(Joint.Chest), man.MeshToWorld(Joint.Hips));
        Matrix4x4.Invert(chest, out var toMesh);
        var towards = Girth.Bearing(Vector3.Transform(me.Drawn(Joint.Chest).Position, toMesh));
        var girth = man.Girth;
        foreach (var height in TrunkHeights)
        {
            foreach (var aside in TrunkBearings)
            {
                Deeper(
                    Vector3.Transform(SurfacePoint(girth, height, towards + aside), height < Waist ? hips : chest),
                    0
                );
            }
        }
        foreach (var side in Physique.Sides)
        {
            var hip = man.Model.Bone(Physique.Thigh(side)).Position;
            var knee = man.Model.Bone(Physique.Shin(side)).Position;
            var ankle = man.Model.Bone(Physique.Foot(side)).Position;
            foreach (
                var (from, to, radius) in (ReadOnlySpan<(Vector3, Vector3, float)>)
                    [(hip, knee, girth.Thigh), (knee, ankle, girth.Shin), (ankle, ToeTip(man.Model, side), FootRadius)]
            )
            {
                foreach (var along in LimbPoints)
                    Deeper(Vector3.Lerp(from, to, along), radius);
            }
        }
        // The arm that holds the ball stays where the rules put it, so it is his to keep clear of.
        if (man.BallHand() is { } holding)
        {
            var (shoulder, elbow) = (man.Drawn(Physique.UpperArm(holding)), man.Drawn(Physique.Forearm(holding)));
            var hand = man.Drawn(Physique.Hand(holding));
            var tips = hand.Position - hand.Up * (FingerLength * Scale(man));
            foreach (
                var (from, to, radius) in (ReadOnlySpan<(Vector3, Vector3, float)>)
                    [
                        (shoulder.Position, elbow.Position, Math.Max(girth.UpperArm, SleeveRadius)),
                        (elbow.Position, hand.Position, Math.Max(girth.Forearm, ForearmRadius)),
                        (hand.Position, tips, HandWidth),
                    ]
            )
            {
                foreach (var along in LimbPoints)
                    Deeper(Vector3.Lerp(from, to, along), radius);
            }
        }
        return (deepest, outward);

        void Deeper(Vector3 point, float radius)
        {
            // Out of his own trunk is the other way for him.
            var (depth, away) = Inside(me, point, radius, drawn: true);
            if (depth > deepest && IsLevel(away))
                (deepest, outward) = (depth, -away);
        }
    }

    /// <summary>
    /// How deep his drawn legs lie inside the man's trunk or legs, and the way out of them: men pressed together in a
    /// block, or lying across each other, meet with their legs as well.
    /// </summary>
    private static (float Depth, Vector3 Outward) LegsInside(DrawnPose me, DrawnPose man)
    {
        var scale = Scale(me);
        var (deepest, outward) = (0f, Vector3.Zero);
        foreach (var side in Physique.Sides)
        {
            var hip = me.Drawn(Physique.Thigh(side)).Position;
            var knee = me.Drawn(Physique.Shin(side)).Position;
            var ankle = me.Drawn(Physique.Foot(side)).Position;
            var toes = me.Drawn(Physique.Toes(side)).Position;
            foreach (
                var (from, to, top, bottom) in (ReadOnlySpan<(Vector3, Vector3, float, float)>)
                    [
                        (hip, knee, HipRadius, KneeRadius),
                        (knee, ankle, KneeRadius, AnkleRadius),
                        (ankle, toes + (toes - ankle) * ToeReach, FootRadius, FootRadius),
                    ]
            )
            {
                foreach (var along in LimbPoints)
                {
                    var (point, radius) = (Vector3.Lerp(from, to, along), float.Lerp(top, bottom, along));
                    var (depth, away) = Inside(man, point, radius);
                    var (byLeg, offLeg) = InsideLimbs(man, point, radius, arms: false, wholeLegs: true);
                    if (byLeg > depth)
                        (depth, away) = (byLeg, offLeg);
                    if (depth > deepest && IsLevel(away))
                        (deepest, outward) = (depth, away);
                }
            }
        }
        return (deepest, outward);
    }
}

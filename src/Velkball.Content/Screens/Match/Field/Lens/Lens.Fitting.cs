namespace Velkball.Content;

// The least change from the rig's own view that keeps every subject clear of the picture's covered edges: first
// sliding back along the line of sight, then opening. The aim turns only as far as it must.
internal sealed partial class Lens
{
    private const float WidestAngle = 74;
    private const float AngleStep = 4;

    // Once the play is under way the lens closes in until the man with the ball stands about a quarter of the picture
    // high, as a broadcast shows him, and opens from there as far as what else must be seen asks. A standing man is
    // drawn about a unit tall.
    private const float CloseShare = 0.25f;
    private const float DrawnManHeight = 1;
    private const float NarrowestAngle = 18;

    // Zooming in on a kick's fielder far off, the lens must not blow up the ball flying between them: it is let grow to
    // no more than this share of the picture's height.
    private const float BallLength = 0.3f;
    private const float LargestBallShare = 0.03f;
    private const float CloseStep = 2;

    // A man running with the ball is shown a little below the middle, with the field he runs into above him, as a
    // broadcast leads him: the share of the picture's height that the aim is tipped up by.
    private const float LeadRoom = 0.15f;

    // Backing off to take in a kick high above the man who will field it, the lens stops where he would be drawn smaller
    // than this share of the picture's height, about 22 pixels of 720: past that he cannot be made out, and the ball is
    // let go until it comes down to him.
    private const float FarthestShare = 0.03f;
    private const float SlideStep = 0.5f;
    private const float FurthestBack = 30;

    // Closer than the rig puts it, the quarterback's receivers can be told apart, and the spot where a play is being
    // called is seen from in front of the posts that may stand behind it.
    private const float NearestIn = -6;
    private const float NearestFramed = 1;

    // A ball any closer crosses the picture faster than an eye can follow it.
    private const float NearestBall = 3;
    private const float Slack = 0.3f;

    private const float MostTurn = 50;
    private const float MostTipUp = 35;
    private const float MostTipDown = -30;

    // Shares of the picture's height that the score bug above and the hints and panels below cover, and of its width
    // that a body at the edge is given. A ball in the air needs more room than a helmet, or it seems about to leave.
    private const float TopClearance = 0.1f;
    private const float BottomClearance = 0.09f;

    // The play-call panel and its margin below it, over the picture's lower half.
    private const float PanelClearance = 0.5f;
    private const float BallClearance = 0.2f;
    private const float SideClearance = 0.03f;

    // The lens never backs into the stands: this far inside their wall.
    private const float WallMargin = 1.5f;

    private Shot Fit()
    {
        if (cornerCount == 0)
            return new Shot(0, 0, 0, WideAngle);
        var nearest = readsRoutes || callsPlay ? NearestIn : 0;
        var furthest = Math.Max(nearest, Math.Min(FurthestBack, RoomBehind()));

        // When not everything can be seen, the subjects that matter least are let go first.
        for (var rank = rankCount - 1; rank >= 0; rank--)
        {
            cornerCount = rankEnds[rank];
            if (TryFit(nearest, furthest, withKickedBall: followsKick && rank >= KickedBallRank, out var shot))
                return shot;
        }
        return BestEffort(furthest);
    }

    private bool TryFit(float nearest, float furthest, bool withKickedBall, out Shot shot)
    {
        // Zooming in keeps the broadcast's high view of the play; only what a zoom cannot take in makes the lens back off.
        if (hasFocus && !readsRoutes)
            for (
                var angle = withKickedBall ? Math.Max(CloseAngle(), KickedBallAngle()) : CloseAngle();
                angle < WideAngle;
                angle += CloseStep
            )
                if (TryAim(nearest, angle, out shot))
                    return true;
        shot = default;
        for (var angle = WideAngle; angle <= WidestAngle; angle += AngleStep)
        for (var back = nearest; back <= Math.Min(furthest, FarthestFor(angle)); back += SlideStep)
            if (TryAim(back, angle, out shot))
                return true;
        return false;
    }

    /// <summary>How far back the man who will field a kick is still drawn large enough, at this angle.</summary>
    private float FarthestFor(float angle)
    {
        if (!followsKick)
            return float.PositiveInfinity;
        var tanHalf = MathF.Tan(float.DegreesToRadians(angle) / 2);
        return DrawnManHeight / (2 * tanHalf * FarthestShare) - Vector3.Distance(eyeAt, focus);
    }

    private float BottomCovered => callsPlay ? PanelClearance : BottomClearance;

    /// <summary>The angle at which a man standing where the lens closes in would be drawn as tall as it wants him.</summary>
    private float CloseAngle()
    {
        var distance = Math.Max(NearestFramed, Vector3.Distance(eyeAt, focus));
        var half = MathF.Atan(DrawnManHeight / (2 * distance * CloseShare));
        return Math.Clamp(float.RadiansToDegrees(2 * half), NarrowestAngle, WideAngle);
    }

    /// <summary>The narrowest angle at which a kicked ball still in flight is not drawn larger than it should be.</summary>
    private float KickedBallAngle()
    {
        var distance = Math.Max(NearestBall, Vector3.Distance(eyeAt, MatchManager.instance.ballScript.trans.Position));
        var half = MathF.Atan(BallLength / (2 * distance * LargestBallShare));
        return Math.Clamp(float.RadiansToDegrees(2 * half), NarrowestAngle, WideAngle);
    }

    /// <summary>How far the lens can slide back before it meets the wall behind it.</summary>
    private float RoomBehind()
    {
        var (at, along) = (eyeAt, EyeForward.Z);
        var wall = Bowl.HalfLength - WallMargin;
        if (MathF.Abs(along) < 1e-3f)
            return FurthestBack;
        var toWall = along > 0 ? at.Z - (Bowl.Middle.Z - wall) : Bowl.Middle.Z + wall - at.Z;
        return Math.Max(0, toWall / MathF.Abs(along));
    }

    /// <summary>Turns and tips the lens to take in every corner from this far back, and checks the picture it gives.</summary>
    private bool TryAim(float back, float angle, out Shot shot)
    {
        shot = default;
        var tanUp = MathF.Tan(float.DegreesToRadians(angle) / 2);
        var tanAcross = tanUp * Screen.Width / Screen.Height;

        var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var i = 0; i < cornerCount; i++)
        {
            var ahead = corners[i].Z + back;
            if (ahead < (isBall[i] ? NearestBall : NearestFramed))
                return false;
            var across = corners[i].X / ahead;
            (left, right) = (Math.Min(left, across), Math.Max(right, across));
        }
        var edge = MathF.Atan((1 - 2 * SideClearance) * tanAcross);
        var (leftmost, rightmost) = (MathF.Atan(left), MathF.Atan(right));
        if (rightmost - leftmost > 2 * edge)
            return false;
        var turn = Math.Clamp(Inside(rightmost - edge, leftmost + edge), -Radians(MostTurn), Radians(MostTurn));

        var (top, bottom, ballTop) = (float.NegativeInfinity, float.PositiveInfinity, float.NegativeInfinity);
        var (sin, cos) = MathF.SinCos(turn);
        for (var i = 0; i < cornerCount; i++)
        {
            var ahead = corners[i].X * sin + (corners[i].Z + back) * cos;
            var up = MathF.Atan2(corners[i].Y, ahead);
            if (isBall[i])
                ballTop = Math.Max(ballTop, up);
            else
                top = Math.Max(top, up);
            bottom = Math.Min(bottom, up);
        }
        var least = Math.Max(top - EdgeBearing(tanUp, TopClearance), ballTop - EdgeBearing(tanUp, BallClearance));
        var most = bottom + EdgeBearing(tanUp, BottomCovered);
        if (least > most)
            return false;
        var lead = leadsCarrier ? LeadRoom * Radians(angle) : 0;
        var tip = Math.Clamp(Inside(least, most, lead), Radians(MostTipDown), Radians(MostTipUp));

        shot = new Shot(float.RadiansToDegrees(tip), float.RadiansToDegrees(turn), back, angle);
        return ShowsEveryCorner(back, turn, tip, tanUp, tanAcross);
    }

    /// <summary>The exact picture: every corner inside the edges that it must keep clear of.</summary>
    private bool ShowsEveryCorner(float back, float turn, float tip, float tanUp, float tanAcross)
    {
        var (sinTurn, cosTurn) = MathF.SinCos(turn);
        var (sinTip, cosTip) = MathF.SinCos(tip);
        var across = (1 - 2 * SideClearance) * tanAcross;
        var below = (1 - 2 * BottomCovered) * tanUp;
        for (var i = 0; i < cornerCount; i++)
        {
            var (x, y, z) = (corners[i].X, corners[i].Y, corners[i].Z + back);
            var (sideways, level) = (x * cosTurn - z * sinTurn, x * sinTurn + z * cosTurn);
            var (up, ahead) = (y * cosTip - level * sinTip, y * sinTip + level * cosTip);
            var above = (1 - 2 * (isBall[i] ? BallClearance : TopClearance)) * tanUp;
            if (ahead < (isBall[i] ? NearestBall : NearestFramed) || MathF.Abs(sideways) > across * ahead)
                return false;
            if (up > above * ahead || up < -below * ahead)
                return false;
        }
        return true;
    }

    /// <summary>When nothing fits, the widest view from furthest back, aimed at the middle of what it should show.</summary>
    private Shot BestEffort(float back)
    {
        var (left, right, top, bottom) = (0f, 0f, 0f, 0f);
        var any = false;
        for (var i = 0; i < cornerCount; i++)
        {
            var ahead = corners[i].Z + back;
            if (ahead < NearestFramed)
                continue;
            var (across, up) = (MathF.Atan2(corners[i].X, ahead), MathF.Atan2(corners[i].Y, ahead));
            (left, right) = any ? (Math.Min(left, across), Math.Max(right, across)) : (across, across);
            (top, bottom) = any ? (Math.Max(top, up), Math.Min(bottom, up)) : (up, up);
            any = true;
        }
        var turn = Math.Clamp((left + right) / 2, -Radians(MostTurn), Radians(MostTurn));
        var tip = Math.Clamp((top + bottom) / 2, Radians(MostTipDown), Radians(MostTipUp));
        return new Shot(float.RadiansToDegrees(tip), float.RadiansToDegrees(turn), back, WidestAngle);
    }

    /// <summary>
    /// The aim wanted, the rig's own unless said, when it will do; otherwise an aim a share of the slack inside the range, so that what the lens
    /// follows is not left on the very edge while the lens catches up.
    /// </summary>
    private static float Inside(float least, float most, float wanted = 0)
    {
        var slack = Slack * (most - least);
        return Math.Clamp(wanted, least + slack, most - slack);
    }

    /// <summary>How far from the middle of the picture its edge is, once the covered share is left out.</summary>
    private static float EdgeBearing(float tanUp, float covered) => MathF.Atan((1 - 2 * covered) * tanUp);

    private static float Radians(float degrees) => float.DegreesToRadians(degrees);
}

namespace Velkball.Content;

/// <summary>
/// Frames the picture from wherever the rules put the camera's rig. It zooms in from the far sideline, and tips to keep a
/// field goal's posts in view: up from behind the score bug while the kick is aimed, and down as the rig climbs. Behind
/// the ball it tips, and opens a little when it must, to keep the whole line-up and a pass in the air in the picture.
/// </summary>
internal sealed class Lens(Camera camera, CameraMovement rig) : Component
{
    public const float WideAngle = 66;
    private const float SidelineAngle = 46;

    // The rig stands almost over a deep tailback, so the line-up may need a wider view than the play.
    private const float WidestAngle = 74;
    private const float AngleStep = 1;

    // Degrees above the middle of the picture.
    private const float HighestTips = 25;
    private const float LowestCrossbar = -20;

    private const float MostUp = 4.5f;
    private const float MostDown = -22;
    private const float Easing = 4;

    // Shares of the picture's height that the score bug above and the hints and panels below cover. A ball in the air
    // needs more room than a helmet, or it seems about to leave the picture.
    private const float TopClearance = 0.1f;
    private const float BottomClearance = 0.09f;
    private const float BallClearance = 0.2f;

    private const float NearestFramed = 1;

    private float tilt;
    private float openAngle = WideAngle;

    private static bool IsKickAtGoal =>
        Game.IsFG() && PlayersManager.instance.Carrier?.anim.CurrentState != AthleteStates.Locomotion;

    private bool IsOnSideline => rig.cameraType == Gameplay.CameraType.Coach;

    private bool IsBehindTheBall => rig.cameraType == Gameplay.CameraType.Normal;

    private bool FacesThePosts => IsOnSideline || rig is { cameraType: Gameplay.CameraType.Normal, cameraDirection: 1 };

    private static bool IsLinedUp => Game.IsPlayInactive() && Game.IsPlayNotOver();

    protected override void OnFrame()
    {
        // Picking a player needs every one of them in the picture.
        var zoomsIn = IsOnSideline && !IsKickAtGoal && !MatchUIManager.IsPickOpen;
        var angle = zoomsIn ? SidelineAngle : openAngle;
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, angle, Easing * Clock.RealDeltaTime);
    }

    protected override void OnPhysicsStep()
    {
        var (goal, angle) = (0f, WideAngle);
        if (FacesThePosts && IsKickAtGoal)
            goal = NeededTilt();
        else if (IsBehindTheBall && IsLinedUp)
            (goal, angle) = Fit(FrameLineUp());
        else if (IsBehindTheBall && Game.BS_IsInAirPass())
            (goal, angle) = Fit(FramePass());

        openAngle = angle;
        tilt = Maths.Lerp(tilt, goal, Easing * Clock.PhysicsStep);
        Transform.LocalEulerAngles = new Vector3(-tilt, 0, 0);
    }

    private float NeededTilt() =>
        Math.Clamp(BearingOf(GoalPosts.UprightTop) - HighestTips, 0, MostUp)
        + Math.Clamp(BearingOf(Gridiron.Crossbar) - LowestCrossbar, MostDown, 0);

    /// <summary>How far above the rig's line of sight the posts are seen at this height.</summary>
    private float BearingOf(float height) => BearingOf(new Vector3(0, height, Gridiron.GoalPosts));

    private float BearingOf(Vector3 point)
    {
        var seen = rig.trans.ToLocalPoint(point);
        return float.RadiansToDegrees(MathF.Atan2(seen.Y, seen.Z));
    }

    /// <summary>Every player's feet and helmet that the picture shows across, so nobody is cut off at the top or bottom.</summary>
    private Span FrameLineUp()
    {
        var span = Span.Empty;
        var players = PlayersManager.instance;
        Include(ref span, players.curUserScriptRef);
        Include(ref span, players.curCompScriptRef);
        return span;
    }

    private void Include(ref Span span, List<PlayerAI> side)
    {
        var across = MathF.Atan(
            MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * Screen.Width / Screen.Height
        );
        foreach (var player in side)
        {
            var feet = player.trans.Position;
            var seen = rig.trans.ToLocalPoint(feet);
            if (player.Entity.IsActive && seen.Z >= NearestFramed && MathF.Abs(MathF.Atan2(seen.X, seen.Z)) <= across)
                span.Include(BearingOf(feet), BearingOf(feet + AthleteTuning.Height * Vector3.UnitY));
        }
    }

    /// <summary>The ball on its way, and the receiver's spot that the rig looks at.</summary>
    private Span FramePass()
    {
        var span = Span.Empty;
        var spot = PlayersManager.instance.passDestination;
        span.Include(BearingOf(spot), BearingOf(spot + AthleteTuning.Height * Vector3.UnitY));
        if (rig.trans.ToLocalPoint(MatchManager.instance.ballScript.trans.Position).Z >= NearestFramed)
            span.IncludeBall(BearingOf(MatchManager.instance.ballScript.trans.Position));
        return span;
    }

    /// <summary>The least tilt, and the narrowest view, that keep the span clear of the covered edges.</summary>
    private static (float Tilt, float Angle) Fit(Span span)
    {
        if (span.IsEmpty)
            return (0, WideAngle);
        var (least, most) = (0f, 0f);
        for (var angle = WideAngle; angle <= WidestAngle; angle += AngleStep)
        {
            least = Math.Max(
                span.Top - EdgeBearing(angle, TopClearance),
                span.Ball - EdgeBearing(angle, BallClearance)
            );
            most = span.Bottom + EdgeBearing(angle, BottomClearance);
            if (least <= most)
                return (Math.Clamp(0, least, most), angle);
        }
        return (Math.Clamp((least + most) / 2, MostDown, MostUp), WidestAngle);
    }

    /// <summary>How far from the middle of the picture its edge is, once the covered share is left out.</summary>
    private static float EdgeBearing(float angle, float covered) =>
        float.RadiansToDegrees(MathF.Atan((1 - 2 * covered) * MathF.Tan(float.DegreesToRadians(angle) / 2)));

    /// <summary>The highest and lowest bearings to keep in the picture.</summary>
    private struct Span
    {
        public float Top;
        public float Bottom;
        public float Ball;

        public static Span Empty =>
            new()
            {
                Top = float.NegativeInfinity,
                Bottom = float.PositiveInfinity,
                Ball = float.NegativeInfinity,
            };

        public readonly bool IsEmpty => float.IsPositiveInfinity(Bottom);

        public void Include(float low, float high) => (Bottom, Top) = (Math.Min(Bottom, low), Math.Max(Top, high));

        public void IncludeBall(float bearing) => Ball = Math.Max(Ball, bearing);
    }
}

namespace Velkball.Content;

/// <summary>
/// Frames the picture from wherever the rules put the camera's rig. From the sideline it zooms in, and tips to keep a
/// field goal's posts in view. Behind the ball it aims, opens and slides back or in along the rig's line of sight, so
/// that the whole line-up is seen at the snap, and the ball and the person's own player all through the play.
/// </summary>
internal sealed partial class Lens(Camera camera, CameraMovement rig) : Component
{
    public const float WideAngle = 66;
    private const float SidelineAngle = 46;

    // Degrees above the middle of the picture.
    private const float HighestTips = 25;
    private const float LowestCrossbar = -20;
    private const float MostUp = 4.5f;
    private const float MostDown = -22;

    // Per second. The aim has to keep up with a kicked ball; sliding and closing in are gentler, and opening out is
    // quick, since whatever asked for it is leaving the picture.
    private const float Easing = 4;
    private const float ZoomInEasing = 2.5f;
    private const float ZoomOutEasing = 10;
    private const float AimEasing = 8;
    private const float SlideEasing = 8;

    // Backing off from what comes at the lens cannot wait as long as closing in.
    private const float BackingEasing = 20;

    // While the quarterback looks for a man the picture drifts only slowly, or a pass aimed with the pointer would land
    // wide of the spot that was clicked.
    private const float AimingEasing = 1.5f;

    // Further than this in one step, the rig has cut to a new place, and the lens cuts with it.
    private const float CutDistance = 2;

    private float tilt;
    private float yaw;
    private float pullBack;
    private float openAngle = WideAngle;
    private Vector3 shownAt;
    private Quaternion shownTurn = Quaternion.Identity;
    private Vector3 lastRig;
    private Gameplay.CameraType lastType;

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
        var rate =
            !IsBehindTheBall ? Easing
            : angle < camera.FieldOfView ? ZoomInEasing
            : ZoomOutEasing;
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, angle, Math.Min(1, rate * Clock.RealDeltaTime));
    }

    protected override void OnPhysicsStep() => Follow(Clock.PhysicsStep);

    protected override void OnLateFrame()
    {
        // The swing after a turnover turns the rig round in real time while no step runs; the lens keeps framing the
        // play all the way round, so that it comes out behind the ball on the same shot and never cuts.
        if (rig.cameraType == Gameplay.CameraType.Flip)
            Follow(Clock.RealDeltaTime);
        else
            Show();
    }

    /// <summary>
    /// Puts the lens where it was last framed from. The eye is not always the rig's, so a rig that moved since, as on the
    /// last frame of the swing round, must not carry the picture with it.
    /// </summary>
    private void Show()
    {
        Transform.Position = shownAt;
        Transform.Rotation = shownTurn;
    }

    private void Follow(float step)
    {
        var cut = Vector3.Distance(rig.trans.Position, lastRig) > CutDistance || IsNewView;
        (lastRig, lastType) = (rig.trans.Position, rig.cameraType);
        PlaceEye(step, cut);
        var shot =
            IsBehindTheBall || rig.cameraType == Gameplay.CameraType.Flip ? FrameFromBehind() : FrameFromSideline();

        var (aim, slide) = readsRoutes
            ? (AimingEasing, AimingEasing)
            : (AimEasing, shot.PullBack > pullBack ? BackingEasing : SlideEasing);
        tilt = Ease(tilt, shot.Tilt, aim * step, cut);
        yaw = Ease(yaw, shot.Yaw, aim * step, cut);
        pullBack = Ease(pullBack, shot.PullBack, slide * step, cut);
        openAngle = shot.Angle;
        if (cut)
            camera.FieldOfView = shot.Angle;
        // Turned and tipped about an eye that itself looks down, the picture would lean; a broadcast keeps its horizon
        // level, so only the direction of the look is kept.
        var looks = (eyeTurn * Rotations.Euler(-tilt, yaw, 0)).Rotate(Vector3.UnitZ);
        (shownAt, shownTurn) = (eyeAt - pullBack * EyeForward, Rotations.Look(looks, shownTurn));
        Show();
    }

    /// <summary>Whether the rig has changed its way of looking, which the swing round the ball does not count as.</summary>
    private bool IsNewView =>
        lastType != rig.cameraType
        && !(lastType == Gameplay.CameraType.Flip && IsBehindTheBall)
        && rig.cameraType != Gameplay.CameraType.Flip;

    private static float Ease(float value, float goal, float share, bool cut) =>
        cut ? goal : Maths.Lerp(value, goal, Math.Min(1, share));

    private Shot FrameFromSideline() =>
        FacesThePosts && IsKickAtGoal ? new Shot(NeededTilt(), 0, 0, WideAngle) : new Shot(0, 0, 0, WideAngle);

    private Shot FrameFromBehind()
    {
        CollectSubjects();
        return Fit();
    }

    private float NeededTilt() =>
        Math.Clamp(BearingOf(GoalPosts.UprightTop) - HighestTips, 0, MostUp)
        + Math.Clamp(BearingOf(Gridiron.Crossbar) - LowestCrossbar, MostDown, 0);

    /// <summary>How far above the rig's line of sight the posts are seen at this height.</summary>
    private float BearingOf(float height)
    {
        var seen = rig.trans.ToLocalPoint(new Vector3(0, height, Gridiron.GoalPosts));
        return float.RadiansToDegrees(MathF.Atan2(seen.Y, seen.Z));
    }

    /// <summary>How the lens sits on its eye: tipped up and turned right in degrees, slid back in field units.</summary>
    private readonly record struct Shot(float Tilt, float Yaw, float PullBack, float Angle);
}

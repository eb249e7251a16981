namespace Velkball.Content;

/// <summary>
/// Frames the picture from wherever the rules put the camera's rig. It zooms in from the far sideline, and tips to keep a
/// field goal's posts in view: up from behind the score bug while the kick is aimed, and down as the rig climbs.
/// </summary>
internal sealed class Lens(Camera camera, CameraMovement rig) : Component
{
    public const float WideAngle = 66;
    private const float SidelineAngle = 46;

    // Degrees above the middle of the picture.
    private const float HighestTips = 25;
    private const float LowestCrossbar = -20;

    private const float MostUp = 4.5f;
    private const float MostDown = -22;
    private const float Easing = 4;

    private float tilt;

    private static bool IsKickAtGoal =>
        Game.IsFG() && PlayersManager.instance.Carrier?.anim.CurrentState != AthleteStates.Locomotion;

    private bool IsOnSideline => rig.cameraType == Gameplay.CameraType.Coach;

    private bool FacesThePosts => IsOnSideline || rig is { cameraType: Gameplay.CameraType.Normal, cameraDirection: 1 };

    protected override void OnFrame()
    {
        // Picking a player needs every one of them in the picture.
        var zoomsIn = IsOnSideline && !IsKickAtGoal && !MatchUIManager.IsPickOpen;
        var angle = zoomsIn ? SidelineAngle : WideAngle;
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, angle, Easing * Clock.RealDeltaTime);
    }

    protected override void OnPhysicsStep()
    {
        tilt = Maths.Lerp(tilt, FacesThePosts && IsKickAtGoal ? NeededTilt() : 0, Easing * Clock.PhysicsStep);
        Transform.LocalEulerAngles = new Vector3(-tilt, 0, 0);
    }

    private float NeededTilt() =>
        Math.Clamp(BearingOf(GoalPosts.UprightTop) - HighestTips, 0, MostUp)
        + Math.Clamp(BearingOf(Gridiron.Crossbar) - LowestCrossbar, MostDown, 0);

    /// <summary>How far above the rig's line of sight the posts are seen at this height.</summary>
    private float BearingOf(float height)
    {
        var point = rig.trans.ToLocalPoint(new Vector3(0, height, Gridiron.GoalPosts));
        return float.RadiansToDegrees(MathF.Atan2(point.Y, point.Z));
    }
}

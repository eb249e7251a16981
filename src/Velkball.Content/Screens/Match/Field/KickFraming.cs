namespace Velkball.Content;

/// <summary>
/// Tips the lens on its rig so that a field goal's posts stay in the picture: up from behind the score bug while the kick
/// is aimed, and down again as the rig climbs after the ball.
/// </summary>
internal sealed class KickFraming(CameraMovement rig) : Component
{
    // Degrees above the middle of the picture.
    private const float HighestTips = 25;
    private const float LowestCrossbar = -20;

    private const float MostUp = 6.5f;
    private const float MostDown = -22;
    private const float Easing = 4;

    private float tilt;

    private bool IsWatchingKick =>
        rig is { cameraType: Gameplay.CameraType.Normal, cameraDirection: 1 }
        && Game.IsFG()
        && PlayersManager.instance.Carrier?.anim.CurrentState != AthleteStates.Locomotion;

    protected override void OnPhysicsStep()
    {
        tilt = Maths.Lerp(tilt, IsWatchingKick ? NeededTilt() : 0, Easing * Clock.PhysicsStep);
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

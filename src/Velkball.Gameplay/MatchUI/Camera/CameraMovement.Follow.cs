/*
 * Moves the camera after the play, one physics step at a time, in the Normal and Coach views.
 * FollowPlay finds the point to watch, works out where the camera should stand and eases its
 * position and rotation towards that. The Normal view picks its offset in ChooseView, or shakes
 * instead while a shake lasts. The fields target, newPos and smooth carry the result from one step
 * of this path to the next.
 */
namespace Velkball.Gameplay;

// Following the play: which view suits the moment, and easing towards it.
public sealed partial class CameraMovement
{
    private const float Easing = 0.9f;
    private const float ChaseEasing = 3;
    private const float PasserLookAhead = 3;
    private const float LeastZoom = 0.4f;
    private const float ZoomRange = 1.5f;

    private static readonly Vector3 passView = new(0, 6, -9);
    private static readonly Vector3 runnerView = new(0, 3, -3);
    private static readonly Vector3 turnoverView = new(0, 8, -10);
    private static readonly Vector3 preSnapView = new(0, 2.5f, -4.5f);
    private static readonly Vector3 preFGView = new(0, 4, -8);
    private static readonly Vector3 prePuntView = new(0, 5, -9);
    private static readonly Vector3 hotRouteCamAdj = new(0, 4, -4);

    // Only the picture shakes, so it must not use up the match's dice.
    private readonly RandomStream jitter = new(1);

    /// <summary>
    /// Easing rate per second. The Normal view sets it on each step; the Coach view uses whatever
    /// it holds.
    /// </summary>
    private float smooth = 1.1f;
    private Vector3 target;
    private Vector3 newPos;

    private bool doShake;
    private float shakeMagn;
    private float shakeDur;
    private float shakeSmooth;
    private float shakeTime;
    private Vector3 shakeSmoothV;

    private static float UserSideline => PersistentData.userIsHome ? -1 : 1;
    private static Vector3 coachModeAdj => new(11 * UserSideline, 4, 0);
    private static Vector3 hotRouteCamAdjCoach => new(7 * UserSideline, 3, 0);

    private static bool NeedsOverview =>
        MatchUIManager.IsPickOpen || Game.IsShowingDefensiveScheme() || Game.IsShowingOffensiveRoutes();

    /// <summary>
    /// At the default zoom of 0.5 this is 0.4 + 1.5 × 0.5 = 1.15, so a view 6 high stands 6.9 above
    /// its target.
    /// </summary>
    private float HeightScale => LeastZoom + ZoomRange * zoomHeight;
    private float DepthScale => LeastZoom + ZoomRange * zoomDepth;

    /// <summary>
    /// A new shake replaces one still running. The duration must be above zero, because Shake
    /// divides by it. The shake plays, and its time runs down, only in the Normal view.
    /// </summary>
    public void shakeOnce(float magnitude, float duration, float smoothing)
    {
        (shakeMagn, shakeDur, shakeSmooth) = (magnitude, duration, smoothing);
        shakeTime = duration;
        doShake = true;
    }

    private void FollowPlay()
    {
        target = FindTarget();
        if (cameraType == CameraType.Coach)
            newPos = target + CoachZoomed(coachModeAdj) + (NeedsOverview ? hotRouteCamAdjCoach : Vector3.Zero);
        else
        {
            smooth = Easing;
            // ChooseView is skipped during a shake, so newPos keeps its last value and the easing
            // below pulls the camera back towards it.
            if (doShake)
                Shake();
            else
                ChooseView();
        }

        // The share of the remaining way covered in this step: a rate of 0.9 and a step of 0.02
        // seconds would give 1.8 percent.
        var fraction = smooth * Clock.PhysicsStep;
        trans.Position = Vector3.Lerp(trans.Position, newPos, fraction);
        // With the camera exactly on its target there is no direction to look in.
        if (target != trans.Position)
            trans.Rotation = Quaternion.Lerp(trans.Rotation, Rotations.Look(target - trans.Position), fraction);
    }

    /// <summary>
    /// The order matters: a grounded punt and a dead play are settled before anyone asks who holds
    /// the ball.
    /// </summary>
    private void ChooseView()
    {
        var players = PlayersManager.instance;
        var carried = players.ballHolder is not null;
        if (Game.BS_IsPuntHitGround())
            newPos = target + Zoomed(turnoverView);
        else if (Game.IsPlayInactive())
            newPos = target + Zoomed(ViewBeforeSnap()) + (NeedsOverview ? hotRouteCamAdj : Vector3.Zero);
        else if (carried && !players.convergeOnBall)
        {
            // FindTarget sets target afresh on each step, so this shift does not add up.
            target.Z += PasserLookAhead;
            newPos = target + Zoomed(passView);
        }
        else
        {
            // Reached with a carrier whom the players converge on, or with a ball nobody holds;
            // only the carrier gets the faster easing.
            smooth = carried ? ChaseEasing : Easing;
            newPos = target + Zoomed(runnerView);
        }
    }

    private static Vector3 ViewBeforeSnap() =>
        Game.PlayKind.IsKickedAway() ? prePuntView
        : Game.IsFG() ? preFGView
        : preSnapView;

    /// <summary>
    /// A carrier comes first, then the landing point of a pass or a kick sent away, then the ball
    /// itself. CutTo uses the same choice.
    /// </summary>
    private static Vector3 FindTarget()
    {
        var players = PlayersManager.instance;
        if (players.ballHolder is { } carrier)
            return carrier.Transform.Position;

        var awaitingLanding = Game.BS_IsInAirPass() || (Game.BS_IsKick() && Game.PlayKind.IsKickedAway());
        return awaitingLanding ? players.passDestination : MatchManager.instance.ballScript.Transform.Position;
    }

    /// <summary>
    /// The sign of cameraDirection puts the camera on the other side of the target after a
    /// turnover.
    /// </summary>
    private Vector3 Zoomed(Vector3 view) => view * new Vector3(LeastZoom, HeightScale, cameraDirection * DepthScale);

    /// <summary>
    /// The Coach view looks across the field, so depth scales X, and cameraDirection plays no part.
    /// </summary>
    private Vector3 CoachZoomed(Vector3 view) => view * new Vector3(DepthScale, HeightScale, LeastZoom);

    private void Shake()
    {
        // The shake fades in step with the time left: halfway through, the offset has half its
        // reach.
        var offset = jitter.InsideUnitSphere() * shakeMagn * (shakeTime / shakeDur);
        // shakeSmoothV carries the speed from step to step, so it must be a field.
        trans.Position = Vectors.EaseTowards(
            trans.Position,
            trans.Position + offset,
            ref shakeSmoothV,
            shakeSmooth,
            Clock.PhysicsStep
        );
        shakeTime -= Clock.PhysicsStep;
        doShake = shakeTime >= 0;
    }
}

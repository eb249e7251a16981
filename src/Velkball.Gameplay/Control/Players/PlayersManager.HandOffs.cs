/*
 * Carries out running plays in which the quarterback gives the ball to playManager.handOffTarget.
 * CheckForHandOffInit watches the gap between the two and, as it closes, slides the quarterback
 * over, raises the runner's arms and starts the exchange animation. HandOffBall then releases the
 * ball: a hand-off gives possession at once through SetBallHolder, while a toss puts the ball in
 * the air and leaves possession for later. Setting ballThrown there also stops CheckForHandOffInit
 * from starting again.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayersManager
{
    /// <summary>The "HandoffDirection" of a hand-off, either way round. The other values are pitches.</summary>
    private const int HandToHand = 2;

    private const float MeshRange = 2.5f;
    private const float PocketArmsRange = 1.5f;
    private const float ExchangeRange = 1.2f;

    /// <summary>Brings the quarterback and his runner together, and starts the exchange once they are close.</summary>
    public void CheckForHandOffInit(HashIDs hash)
    {
        if (Carrier is not { } quarterback || Game.IsNotRun() || ballThrown)
            return;
        var direction = quarterback.anim.GetInt(hash.handoffDirection);
        if (Math.Abs(direction) != HandToHand)
            return;

        var runner = playManager.handOffTarget!;
        // Measured once, before the slide, so the three shrinking ranges below are judged on the
        // same distance within a call.
        var distance = quarterback.DistanceTo(runner.Spot);
        if (distance < MeshRange)
            SlideIntoPath(quarterback, runner, distance);
        if (distance < PocketArmsRange)
            runner.anim.SetBool(hash.takeHandoffBool, true);
        if (distance >= ExchangeRange)
            return;
        // The sign of the direction picks the hand: 2 gives from the right, -2 from the left.
        ballScript.trans.SetParent(direction > 0 ? quarterback.rightHandFinger : quarterback.leftHandFinger);
        quarterback.anim.SetBool(hash.handBallBool, true);
        quarterback.HoldStillToHandOff();
    }

    public void HandOffBall(bool toss)
    {
        var quarterback = Quarterback;
        var runner = playManager.handOffTarget!;
        ballScript.Ignore(quarterback);
        quarterback.StopAtGoal();
        runner.Side.PlayerStats.rushes[runner.indexOnTeam]++;
        quarterback.anim.WeighLayer(AnimatorLayers.UpperBody, 1);
        quarterback.anim.SetBool(Hash.hasBallBool, false);
        ballHolder = null;
        ballThrown = true;
        Commentary.announcer.PlayHandoff(toss);

        if (toss)
        {
            // A larger ball is easier to meet in the air. PutBallInHand restores the normal size.
            ballScript.ballCollider.Radius = 2 * ballScript.normalColliderSize;
            matchManager.SetBallState(BallState.InAirToss);
            ballScript.Toss(runner);
        }
        else
        {
            runner.anim.SetBool(Hash.takeHandoffBool, false);
            // Passing player one's offence flag as the team marks the runner as an attacker, so
            // SetBallHolder sees no turnover.
            SetBallHolder(playManager.handOffTargetIndex, Game.IsPlayerOneOnOffense());
        }
    }

    private static void SlideIntoPath(PlayerAI quarterback, PlayerAI runner, float distance)
    {
        var meshPoint = runner.Spot + runner.trans.Forward;
        var facingHim = Vector3.Dot(quarterback.trans.Forward, quarterback.DirectionTo(runner.Spot));
        // The step is a share of the gap to a point just ahead of the runner. Facing him squarely
        // at distance 2.4 with a 0.02 second frame, the share is 0.02 * 1 * 2.4 / 1.5, or 3.2
        // percent; side-on to him it is zero.
        quarterback.Spot += (meshPoint - quarterback.Spot) * (Clock.DeltaTime * facingHim * distance / PocketArmsRange);
    }
}

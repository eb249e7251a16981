/*
 * Keeps the ball attached to the carrier and moves the block zone along with him. PutBallInHand
 * runs when TakePossession gives a player the ball; from then on UpdateBallHolder moves it between
 * hand and arm according to his pace. ballPosition remembers which of the two applies, and
 * MoveBallTo sets it together with the ball's parent. A Grip is a pose local to that parent, so it
 * only fits the hand it was chosen for.
 */
namespace Velkball.Gameplay;

// What travels with the carrier: the ball in his hand, and the block zone round him.
public sealed partial class PlayersManager
{
    private const float TuckAwayPace = 0.1f;

    /// <summary>At the sideline the blockers' formation is turned this far back towards the middle.</summary>
    private const float SidelineFormationTurn = 20;

    /// <summary>
    /// Distance from the middle, along X, at which the formation reaches the full
    /// SidelineFormationTurn.
    /// </summary>
    private const float FormationTurnWidth = 12.6f;

    private static readonly Vector3 ParkedBlockZone = new(-1000, 0, 0);
    private static readonly Grip ArmCarry = new(new(0, 0.0004f, 0.0012f), Rotations.Euler(325, 175, 275));
    private static readonly Grip HandCarry = new(new(0, 0.001f, 0.001f), Rotations.Euler(43, 172, 248));
    private static readonly Grip PassingGrip = new(new(0.00034f, 0.00016f, 0.001f), Rotations.Euler(0, 252, 90));
    private static readonly Grip CatchGrip = new(new(0.00026f, -0.00016f, 0.00123f), Rotations.Euler(190, 10, 74));
    private static readonly Grip PlainGrip = new(Vector3.Zero, Quaternion.Identity);

    private BallPos ballPosition;

    private enum BallPos
    {
        hand,
        arm,
    }

    public void UpdateBallHolder()
    {
        if (Carrier is not { } carrier)
            return;
        // The arm is tested first, so a quarterback behind the line who has tucked the ball away
        // keeps it there until he slows below TuckAwayPace. When the place changes here, the
        // matching grip is applied on the next call.
        if (ballPosition == BallPos.arm)
        {
            Hold(ArmCarry);
            if (carrier.Pace < TuckAwayPace)
                MoveBallTo(carrier.rightHandFinger, BallPos.hand);
        }
        else if (carrier.playerPosition == Position.QB && carrier.Spot.Z < matchManager.ballOn)
            Hold(PassingGrip);
        else if (carrier.Pace > TuckAwayPace)
            MoveBallTo(carrier.rightHandMaster, BallPos.arm);
        else
            Hold(HandCarry);
    }

    public void ResetBallInArm(PlayerAI p)
    {
        if (Carrier is null)
            ballPosition = BallPos.hand;
        if (Carrier != p)
            return;
        // Recorded as in the hand despite the arm grip, so the next UpdateBallHolder picks the
        // place afresh from his pace.
        MoveBallTo(p.ragdoll.Mode == PuppetMode.Active ? p.rightHandPuppet : p.rightHandMaster, BallPos.hand);
        Hold(ArmCarry);
    }

    public void SetBlockZone()
    {
        if (Carrier is not { } carrier)
        {
            blockZoneParent.Position = ParkedBlockZone;
            return;
        }

        blockZoneParent.Position = carrier.Spot;
        blockZone.Rotation = carrier.trans.Rotation;
        // At X = 6.3 the turn is 10 degrees, giving a yaw of -10, or 190 after a turnover. It is
        // not clamped, so an X beyond 12.6 turns the formation by more than 20.
        var turn = carrier.Spot.X / FormationTurnWidth * SidelineFormationTurn;
        blockFormation.Rotation = Rotations.Yaw(Game.IsTurnover() ? 180 + turn : -turn);
    }

    private void PutBallInHand(PlayerAI carrier)
    {
        var ball = ballScript;
        // HandOffBall doubles this radius for a toss, so it has to be put back on possession.
        ball.ballCollider.Radius = ball.normalColliderSize;
        ball.rigidbd.UseGravity = false;
        ball.rigidbd.DetectCollisions = false;
        MoveBallTo(Game.IsFG() ? carrier.leftHandFinger : carrier.rightHandFinger, BallPos.hand);
        Hold(
            carrier.ragdoll.Mode != PuppetMode.Active || Game.IsFG() || Game.PlayKind.IsKickedFromHand()
                ? PlainGrip
                : CatchGrip
        );
        ball.Halt();
        if (
            (Game.IsRun() || Game.PlayKind.IsKickedFromHand())
            && carrier.indexInFormation == playManager.handOffTargetIndex
        )
            LetBallTouch(Offense);
        // Comes after LetBallTouch, which is given the whole offence and so can include the
        // carrier himself.
        ball.Ignore(carrier);
    }

    private void MoveBallTo(Transform hand, BallPos place)
    {
        ballScript.trans.SetParent(hand);
        ballPosition = place;
    }

    private static void Hold(Grip grip)
    {
        ballScript.trans.LocalPosition = grip.Position;
        ballScript.trans.LocalRotation = grip.Rotation;
    }

    private void ReportRunType()
    {
        // With no carrier the comparison is against null and false, so nothing is reported.
        if (Game.IsRun() && Carrier?.Spot.Z > matchManager.ballOn && !Commentary.setRunType)
            Commentary.SetRunType();
    }

    private readonly record struct Grip(Vector3 Position, Quaternion Rotation);
}

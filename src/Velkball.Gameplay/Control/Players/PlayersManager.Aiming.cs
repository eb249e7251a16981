/*
 * Takes a pass from aiming to the start of the throwing motion. A person aims with the circle or a
 * receiver's button: UsePassCircleToThrow keeps the aids up to date and calls InitThrow once
 * mouseDown is set, and AimThrow then fixes passDestination and recTarget. The computer skips the
 * aiming and enters through StartComputerThrow. Both ways set throwStarted, which stops
 * UsePassCircleToThrow from starting a second throw, and the same animator flag.
 */
namespace Velkball.Gameplay;

// From the passing circle or a receiver's button to the start of the throwing motion.
public sealed partial class PlayersManager
{
    private const float SlowestCircleStep = 0.01f;
    private const float CircleStepPerSensitivity = 0.6f;

    public void MovePassCirclePreSnap(bool userOnOffense, bool buttonPassing, bool buttonPassingP2)
    {
        // The attacking side's own setting decides: a side that passes by button has no circle to
        // move.
        if (userOnOffense ? buttonPassing : buttonPassingP2)
            return;
        var step = CircleStep(SeatOf(userOnOffense));
        if (step != Vector3.Zero)
            fieldObjectsManager.ActivatePassCircleIfNecessary();
        fieldObjectsManager.PassingCirclePositionPlusEquals(step);
    }

    public void UsePassCircleToThrow()
    {
        if (Game.IsNotPass() || Carrier is not { } passer || ballThrown)
            return;
        if (FieldObjectsManager.passingWhileAming)
            SteerCircle(passer);
        else
            matchManager.PlaceReceiverButtons();
        if (!throwStarted && mouseDown && !convergeOnBall)
            InitThrow();
    }

    public void InitThrow()
    {
        // No throw starts once the ball has reached the line at ballOn.
        if (ballScript.trans.Position.Z >= matchManager.ballOn)
            return;
        // Cleared before the aim is tested, so a press without a target is used up and not retried
        // on the next call.
        mouseDown = false;
        if (!AimThrow())
            return;

        matchManager.HidePassingAids();
        bulletPass = true;
        throwStarted = true;
        OfferControl(AttackingSeat, Slot.Nobody);
        ballHolderScript!.Face(passDestination);
        ballHolderScript.anim.SetBool(Hash.isBallThrownBool, true);
    }

    /// <summary>The computer's quarterback has chosen his man. He may change his mind until the ball has gone.</summary>
    public void StartComputerThrow(int receiver)
    {
        // Calling this again with another receiver only replaces the target, which is how a change
        // of mind works.
        recTarget = Offense[receiver];
        compReceiver = receiver;
        throwStarted = true;
        bulletPass = false;
        ballHolderAnim!.SetBool(Hash.isBallThrownBool, true);
    }

    /// <returns>False when there is nothing to throw at, as after changing the pass system in mid-play.</returns>
    private bool AimThrow()
    {
        if (FieldObjectsManager.passingWhileAming)
        {
            (passDestination, recTarget) = (fieldObjectsManager.GetPassingDirection(), null);
            return true;
        }

        // NoButton must be ruled out first, because recButtonIndex is used as an index straight
        // after.
        if (
            recButtonIndex == NoButton
            || matchUIManager.receiverButtons[recButtonIndex].assignedRec is not { } receiver
        )
            return false;
        (passDestination, recTarget) = (receiver.Spot, receiver);
        return true;
    }

    private void SteerCircle(PlayerAI passer)
    {
        // Each seat has its own test for stick use. Without the stick the circle gets no step
        // here, but it is still adjusted for the passer below.
        var byStick = seatOne.Attacks
            ? ControllerManagerGame.playSelectedWithCont
            : seatTwo.IsPlaying && ControllerManagerGame.usingController;
        if (byStick)
            fieldObjectsManager.PassingCirclePositionPlusEquals(CircleStep(AttackingSeat));
        fieldObjectsManager.AdjustPassingCircleForQB(passer, passer.anim);
    }

    private static Vector3 CircleStep(Seat passer)
    {
        var options = GUIManager.self.pauseWindow;
        var sensitivity = (passer.IsFirst ? options.sensitivitySliderP1 : options.sensitivitySliderP2).Value;
        // The stick's Y moves the circle along the field's Z. A slider at 0 still gives a factor
        // of 0.01, so the circle can move, and 0.5 gives 0.5 * 0.6 + 0.01 = 0.31.
        return new Vector3(Users.RightStickX(passer.Human), 0, Users.RightStickY(passer.Human))
            * (sensitivity * CircleStepPerSensitivity + SlowestCircleStep);
    }
}

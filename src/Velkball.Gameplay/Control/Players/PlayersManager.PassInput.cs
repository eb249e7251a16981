/*
 * Collects pass requests from keyboard, pad and pointer and leaves them in shared fields; the ball
 * itself is released by ExecuteThrow. mouseDown asks for a throw, recButtonIndex names the chosen
 * receiver, and mouseToThrow tells which control began an aimed pass. UpdatePlayersForInput polls
 * the controls, while InputDown and InputUp react to pointer events. Once throwStarted is set,
 * letting go of the control clears bulletPass through KeepBulletWhile, and GetPassLocation and
 * LaunchPass later read the result.
 */
namespace Velkball.Gameplay;

// Reading the passer's controls. A throw starts as a bullet and stays one only while its control is held.
public sealed partial class PlayersManager
{
    private const int NoButton = -1;
    private const int FirstPassingTick = 11;

    private static readonly Key[] ReceiverKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    /// <summary>The aimed pass was begun with the pointer rather than the bumper.</summary>
    private bool mouseToThrow;

    public void UpdatePlayersForInput(bool userOnOffense, int playTimer)
    {
        // Blocks requests in the first ticks of a play: tick 10 is too early, tick 11 is allowed.
        var mayPass = playTimer >= FirstPassingTick;
        if (!ControllerManagerGame.usingController)
        {
            ReadKeyboardPass(mayPass);
            seatOne.HoldsSprint = seatOne.Holds(Key.Space);
            return;
        }

        if (userOnOffense || Game.IsPlayerVsPlayer())
            ReadPadPass(SeatOf(userOnOffense), mayPass);
        seatOne.HoldsSprint = Users.RightTriggerIsPressed(Player.One);
        seatTwo.HoldsSprint = Game.IsPlayerVsPlayer() && Users.RightTriggerIsPressed(Player.Two);
    }

    /// <summary>Asks for a pass to the receiver under button <paramref name="i"/>.</summary>
    public void ThrowBallTo(int i)
    {
        mouseDown = true;
        recButtonIndex = i;
    }

    public void InputDown(Vector2 inputPosition)
    {
        if (Game.IsNotPass() || matchManager.playTimer < FirstPassingTick)
            return;
        // The |= keeps a request that is already waiting when this seat does not aim its passes.
        if (!ControllerManagerGame.usingController)
            mouseDown |= seatOne.AimsPasses;
        else if (seatOne.Attacks && seatOne.AimsPasses && !Users.RightBumperWasPressed(Player.One))
            AskForAimedPass(byPointer: true);

        var aiming = Carrier is not null && !ballThrown && FieldObjectsManager.passingWhileAming;
        if (aiming && seatOne.Attacks && !ControllerManagerGame.playSelectedWithCont)
            matchManager.AimPassingCircleAt(inputPosition);
    }

    public void InputUp(Vector2 inputPosition)
    {
        if (!throwStarted || !seatOne.AimsPasses)
            return;
        // While player one defends, lifting his pointer must not soften the other side's throw, so
        // it counts as held. When he attacks, a pointer throw becomes a lob here, and a bumper
        // throw stays a bullet only with the right stick button down.
        var heldOnPad = !seatOne.Attacks || (!mouseToThrow && Users.RightStickButtonIsPressed(Player.One));
        KeepBulletWhile(ControllerManagerGame.usingController && heldOnPad);
    }

    private void ReadKeyboardPass(bool mayPass)
    {
        if (seatOne.AimsPasses)
        {
            mouseDown |= mayPass && Game.IsPass() && seatOne.Clicked(0);
            KeepBulletWhile(!Seat.PointerWentUp);
            return;
        }

        if (mayPass)
            PickReceiver(seatOne, static (seat, button) => seat.Holds(ReceiverKeys[button]));
        // recButtonIndex is also an index into ReceiverKeys, so NoButton has to be ruled out
        // first.
        if (recButtonIndex != NoButton)
            KeepBulletWhile(seatOne.Holds(ReceiverKeys[recButtonIndex]));
    }

    private void ReadPadPass(Seat passer, bool mayPass)
    {
        if (Game.IsNotPass())
            return;
        if (passer.AimsPasses)
        {
            ReadAimedPadPass(passer);
            return;
        }

        if (mayPass)
            PickReceiver(passer, static (seat, button) => PressedReceiverButton(seat.Human, button));
        // Either the pad button or the number key for the receiver is enough to keep the bullet.
        if (recButtonIndex != NoButton)
            KeepBulletWhile(
                HoldsReceiverButton(passer.Human, recButtonIndex) || passer.Holds(ReceiverKeys[recButtonIndex])
            );
    }

    private void ReadAimedPadPass(Seat passer)
    {
        if (Users.RightBumperWasPressed(passer.Human))
            AskForAimedPass(byPointer: false);
        else if (passer.Clicked(0))
            AskForAimedPass(byPointer: true);
        // mouseToThrow is one field for both seats, so only the first seat's passer is judged by
        // it; the second is judged by his bumper.
        var byPointer = passer.IsFirst && mouseToThrow;
        KeepBulletWhile(byPointer ? !Seat.PointerWentUp : Users.RightBumperIsPressed(passer.Human));
    }

    private void AskForAimedPass(bool byPointer)
    {
        mouseToThrow = byPointer;
        mouseDown = true;
    }

    private void PickReceiver(Seat passer, Func<Seat, int, bool> asksFor)
    {
        // The lowest button wins when several are down: with 2 and 4 pressed, index 1 is chosen.
        // Buttons whose object is inactive are passed over, so a hidden receiver cannot be picked.
        for (var button = 0; button < ReceiverKeys.Length; button++)
        {
            if (asksFor(passer, button) && matchUIManager.receiverButtons[button].mainGO.IsActive)
            {
                ThrowBallTo(button);
                return;
            }
        }
    }

    private void KeepBulletWhile(bool held)
    {
        // Works one way only: it can turn a bullet into a lob but never back, and a release before
        // the throw has started changes nothing.
        if (throwStarted && !held)
            bulletPass = false;
    }

    /// <summary>
    /// The button order here must match HoldsReceiverButton. Otherwise the control that chose a
    /// receiver would not count as held and the bullet would be lost at once.
    /// </summary>
    private static bool PressedReceiverButton(Player human, int button) =>
        button switch
        {
            0 => Users.Action1WasPressed(human),
            1 => Users.Action3WasPressed(human),
            2 => Users.Action4WasPressed(human),
            3 => Users.Action2WasPressed(human),
            _ => Users.RightBumperWasPressed(human),
        };

    private static bool HoldsReceiverButton(Player human, int button) =>
        button switch
        {
            0 => Users.Action1IsPressed(human),
            1 => Users.Action3IsPressed(human),
            2 => Users.Action4IsPressed(human),
            3 => Users.Action2IsPressed(human),
            _ => Users.RightBumperIsPressed(human),
        };
}

/*
 * Maps swipes, keys, mouse and pad buttons to a player's special moves. Ball carriers go through
 * MayMakeCarrierMove, reached from Swipe for touch and from Move for other input, and end in
 * MakeCarrierMove. Defenders go through ReadRushMoves, where a successful finesse or power attempt
 * leads to BeatBlocker. The carrier's moves need him in stride with no other move running, so one
 * cannot interrupt another.
 */
namespace Velkball.Gameplay;

// A human's jukes, spins and dives with the ball, and his ways past a blocker.
public sealed partial class PlayersManager
{
    private const float SlowestPaceForPadMoves = 0.1f;
    private const float FacingTheCamera = -0.25f;

    public bool CanDoSwipe() => IsRunningWithBall(seatOne);

    public void SwipeUp() => Swipe(RunnerAction.Dive);

    public void SwipeDown() => Swipe(RunnerAction.Spin);

    /// <summary>
    /// Swipes follow the screen, cuts follow the runner's body. When he runs towards the camera his
    /// left is on the right of the screen, so the two are swapped.
    /// </summary>
    public void SwipeRight() => Swipe(CarrierFacesCamera() ? RunnerAction.CutLeft : RunnerAction.CutRight);

    public void SwipeLeft() => Swipe(CarrierFacesCamera() ? RunnerAction.CutRight : RunnerAction.CutLeft);

    private bool CarrierFacesCamera() =>
        Carrier?.trans.Forward.Z * matchManager.cameraScript.cameraDirection < FacingTheCamera;

    private void Swipe(int action)
    {
        if (MayMakeCarrierMove(seatOne))
            MakeCarrierMove(Carrier!, action);
    }

    /// <summary>
    /// The last condition keeps a passer out: on a pass play his buttons choose receivers until the
    /// ball has been thrown or the defence has converged on a carrier.
    /// </summary>
    private bool IsRunningWithBall(Seat seat) =>
        Carrier is { } carrier && carrier == seat.Controlled && (Game.IsRun() || ballThrown || convergeOnBall);

    private bool MayMakeCarrierMove(Seat seat) =>
        IsRunningWithBall(seat) && Carrier is { CurrentMove: RunnerAction.None, IsInStride: true };

    private static void ReadCarrierMoves(Seat seat, PlayerAI carrier)
    {
        var human = seat.Human;
        var moving = carrier.Pace > SlowestPaceForPadMoves;
        // The first match wins, so a cut beats a spin and a spin beats a dive. Only the pad
        // buttons for spin and dive also ask for pace.
        if (seat.Pressed(Key.Q) || seat.Clicked(0) || Users.LeftBumperWasPressed(human))
            MakeCarrierMove(carrier, RunnerAction.CutLeft);
        else if (seat.Pressed(Key.E) || seat.Clicked(1) || Users.RightBumperWasPressed(human))
            MakeCarrierMove(carrier, RunnerAction.CutRight);
        else if (seat.WheeledDown || seat.Pressed(Key.R) || (moving && Users.Action2WasPressed(human)))
            MakeCarrierMove(carrier, RunnerAction.Spin);
        else if (seat.WheeledUp || (moving && Users.Action3WasPressed(human)))
            MakeCarrierMove(carrier, RunnerAction.Dive);
    }

    private static void MakeCarrierMove(PlayerAI carrier, int action)
    {
        carrier.MakeMove(action);
        if (action != RunnerAction.Dive)
            return;
        carrier.NoteDive();
        // Moves the ball without going through MoveBallTo, so ballPosition keeps its earlier value
        // during the dive.
        ballScript.trans.SetParent(carrier.leftHandFinger);
        Commentary.announcer.PlayDiving();
    }

    private void ReadRushMoves(Seat seat, PlayerAI rusher, Vector3 stick)
    {
        var human = seat.Human;
        if (seat.Pressed(Key.R) || Users.Action4WasPressed(human))
        {
            rusher.DisengageBlock();
            rusher.MakeMove(RunnerAction.Leap);
        }
        if (!rusher.isBlocking)
            return;

        var finesse = seat.WheeledDown || seat.Pressed(Key.Q) || Users.Action3WasPressed(human);
        var power = seat.WheeledUp || seat.Pressed(Key.E) || Users.Action2WasPressed(human);
        if (finesse && rusher.DetermineFinesseMove())
            BeatBlocker(rusher, RunnerAction.SwimLeft, RunnerAction.SwimRight);
        else if (!finesse && power && rusher.DeterminePowerMove())
            BeatBlocker(rusher, RunnerAction.RipLeft, RunnerAction.RipRight);
        // Pulling the stick away from where he faces lets him back out of the block without
        // beating anyone.
        if (Vector3.Dot(rusher.trans.Forward, stick) < 0)
            rusher.DisengageBlock();
    }

    private void BeatBlocker(PlayerAI rusher, int leftMove, int rightMove)
    {
        // Fetched before DisengageBlock, since the blocker is still needed for his animation and
        // for SetAffectedByMove once the move begins. The caller has checked isBlocking, which is
        // why a blocker is assumed to exist.
        var blocker = rusher.inBlockWithScript!;
        var onLeft = rusher.IsOnLeftOf(blocker);
        rusher.anim.SetBool(Hash.leftSideOfBlockerBool, onLeft);
        blocker.anim.SetBool(Hash.leftSideOfBlockerBool, onLeft);
        rusher.MakeMove(onLeft ? leftMove : rightMove);
        StartRoutine(blocker.SetAffectedByMove());
        rusher.DisengageBlock();
    }
}

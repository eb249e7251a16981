/*
 * Turns a seat's left stick into movement for the player it controls. Move first converts the
 * stick to field directions, then either holds a defender onside before the snap or lets a player
 * without the ball try a tackle, and passes what is left of the stick to Steer. After that it
 * looks for interceptions, sprinting and special moves, which are read in the other methods of the
 * class. The HoldsSprint flag it relies on is written by UpdatePlayersForInput.
 */
namespace Velkball.Gameplay;

// A human steering his player.
public sealed partial class PlayersManager
{
    private const float SteeringReach = 3;
    private const float StopShortOfLine = 1.3f;
    private const float OnsideDepth = 0.9f;
    private const float FacingTheOffense = 180;

    /// <summary>A pass beyond the line, a punt or a kickoff is in the air, so anybody may go up for it.</summary>
    public bool IsBallComingDownfield =>
        (Game.BS_IsInAirPass() && passDestination.Z > matchManager.ballOn)
        || (Game.BS_IsKick() && Game.PlayKind.IsKickedAway());

    public void MovePlayer1() => Move(seatOne);

    public void MovePlayer2() => Move(seatTwo);

    public void CheckForSprint(int player)
    {
        // The pattern covers both team numbers before the && applies, so any other number, or a
        // seat that has controlled nobody, does nothing.
        if (player is UserTeam or CompTeam && SeatOf(player == UserTeam) is { LastControlled: { } runner } seat)
            Sprint(seat, runner);
    }

    private void Move(Seat seat)
    {
        if (
            !seat.IsPlaying
            || seat.Controlled is not { } player
            || Game.IsPlayOver()
            || seat.Side.PrePlayWindow.ShowsShiftPanel
        )
            return;

        var stick = new Vector3(Users.LeftStickX(seat.Human), 0, Users.LeftStickY(seat.Human));
        // The camera swings round on a turnover, so the stick is multiplied by its direction to
        // keep up on the stick pointing up the screen.
        stick *= matchManager.cameraScript.cameraDirection;
        if (!seat.Attacks && Game.IsPlayInactive())
            stick = KeepOnside(seat, player, stick);
        else if (seat.Attacks == Game.IsTurnover())
            GoAfterCarrier(player);

        Steer(player, stick);
        if (IsBallComingDownfield)
            player.CheckForInt();
        CheckForSprint(seat.Side.SeatNumber);
        if (MayMakeCarrierMove(seat))
            ReadCarrierMoves(seat, player);
        if (Game.IsPlayActive() && !seat.Attacks && Game.IsNotTurnover())
            ReadRushMoves(seat, player, stick);
    }

    /// <summary>Returns what is left of the stick for a defender who walks about before the snap.</summary>
    private static Vector3 KeepOnside(Seat seat, PlayerAI defender, Vector3 stick)
    {
        var depth = defender.Spot.Z - matchManager.ballOn;
        if (Users.Action1IsPressed(seat.Human) || (seat.IsFirst && Users.Action4IsPressed(seat.Human)))
            stick = Vector3.Zero;
        else if (stick.Z < 0 && depth < StopShortOfLine)
        {
            stick.Z = 0;
            // A stick now at zero makes Steer only stand him still, without turning him, so he is
            // faced to the offence here.
            if (stick.X == 0)
                defender.SetYaw(FacingTheOffense);
        }

        if (depth < OnsideDepth)
            defender.Spot = new Vector3(defender.Spot.X, 0, matchManager.ballOn + OnsideDepth);
        return stick;
    }

    private static void GoAfterCarrier(PlayerAI player)
    {
        // After a turnover a block only wears off in the blocked man's thinks, and a human's player has none.
        if (Game.IsTurnover() && matchManager.playTimer % PlayerAI.ThinkInterval == 0)
            player.StruggleInBlock();
        player.CheckForBeginTackle();
        player.CheckForApplyTackle();
    }

    private void Steer(PlayerAI player, Vector3 stick)
    {
        if (stick == Vector3.Zero)
        {
            player.Stand();
            return;
        }

        player.GatherPace();
        // Pace still builds up here, but he gets no new heading while a throw is under way or,
        // during live play, until he is in stride.
        if (throwStarted || (Game.IsPlayActive() && !player.IsInStride))
            return;
        // The target is renewed with each call, so he keeps running while the stick is held. A
        // full stick aims 3 units ahead, half a stick 1.5.
        player.HeadFor(player.Spot + stick * SteeringReach);
        player.SetRotation();
    }

    private static void Sprint(Seat seat, PlayerAI runner)
    {
        if (Game.IsPlayInactive())
            return;
        runner.SprintIfAble(seat.HoldsSprint);
    }
}

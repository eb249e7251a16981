/*
 * Launches punts, kickoffs and field goals and sets both sides moving for them. ExecuteKick builds
 * a Kick from the human's meter or from the computer's strike, works out the landing point, and
 * then places the returner, releases the ball and sends the kicking side downfield. The landing
 * point feeds the later steps, so it must be final, drift included, before PrepareReturner runs.
 * passDestination is shared with the passing code and here holds the spot that the landing marker
 * shows.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayersManager
{
    private const float DeepestPuntReturn = 43.1f;
    private const float FollowThroughYaw = 25;

    private static readonly Vector3 BehindPunt = new(0, 0, 0.1f);
    private static readonly Vector3 PuntMarkerOffset = new(-0.15f, 0, 0.21f);

    public void ExecuteKick()
    {
        fieldObjectsManager.ballOnTee = false;
        matchManager.SetBallState(BallState.Kick);
        ballThrown = true;
        if (seatOne.Attacks)
            SetUserPlayer(Slot.Nobody);

        var kicker = Offense[Slot.Kicker];
        var byHuman = AttackingSeat.IsPlaying;
        var kick = byHuman ? ReadKickMeter(kicker) : StrikeForComputer(kicker);
        if (Game.IsOnsidesKick())
            ResetIgnoreCollision();
        Quarterback.anim.SetBool(Hash.hasBallBool, false);
        var landing = kick.Landing();
        AnnounceKick(landing, kick.Angle);
        // Drift is added after the announcer has been told the landing point, so the commentary
        // works from the undrifted kick.
        if (Game.IsPlayerVsPlayer() || (seatOne.Attacks && Game.IsPlayerVsAI()))
            landing += Kick.Drift(landing, from: ballScript.trans.Position);

        PrepareReturner(landing);
        kicker.SetYaw(FollowThroughYaw);
        ballHolder = null;
        ballScript.Kick(landing, kick.Angle);
        // Only the marker is shifted for a punt; the ball itself was sent to landing. This must be
        // set before CoverKick, which reads passDestination.
        passDestination = Game.IsPunt() ? landing + PuntMarkerOffset : landing;
        if (Game.IsNotFG())
            CoverKick(landing);
    }

    private static Kick ReadKickMeter(PlayerAI kicker)
    {
        var meter = matchManager.kickScript;
        return Kick.FromMeter(
            meter.GetKickAngle(),
            meter.GetKickDirection(),
            meter.GetKickPower(),
            kicker.kickingPower
        );
    }

    private Kick StrikeForComputer(PlayerAI kicker)
    {
        if (seatOne.IsPlaying)
            Side.User.HideName();
        Side.Comp.HideName();
        if (Game.IsNotFG())
            ResetIgnoreCollision();
        return Kick.ByComputer(kicker.kickingPower);
    }

    private static void AnnounceKick(Vector3 landing, float angle)
    {
        var announcer = Commentary.announcer;
        if (Game.IsFG())
            announcer.PlayKickFieldGoalOrPAT();
        else if (Game.IsPunt())
            announcer.PlayPuntBall();
        else
            announcer.PlayKickoffKicked(landing.X, landing.Y, landing.Z, angle);
    }

    /// <summary>A human is put under the ball, since he could hardly judge it from behind the kicker.</summary>
    private void PrepareReturner(Vector3 landing)
    {
        var seat = DefendingSeat;
        var returner = Defense[Slot.Returner];
        // Player one's side has its punt returner placed even when nobody is steering it, but
        // control is handed over further down only if the seat is being played.
        var returnsPunt = Game.IsPunt() && Game.IsPuntDefense() && (seat.IsFirst || seat.IsPlaying);
        var returnsKickoff = Game.IsKickoff() && !matchManager.onsideKick;
        if (returnsPunt)
        {
            returner.DisengageBlock();
            // The returner is never sent deeper than the limit by a long punt: landing at Z = 40
            // puts him at 40.1, landing at 50 leaves him at 43.1 with the ball going over him.
            returner.Spot =
                landing.Z < DeepestPuntReturn ? landing + BehindPunt : landing with { Z = DeepestPuntReturn };
            returner.SetYaw(FacingTheOffense);
        }
        else if (returnsKickoff && seat.IsPlaying)
            returner.Spot = landing;
        else if (returnsKickoff)
            returner.HeadFor(landing);

        if ((returnsPunt || returnsKickoff) && seat.IsPlaying)
            GiveControl(seat, Slot.Returner);
    }

    private void CoverKick(Vector3 landing)
    {
        ShowLandingSpot();
        // On an onside kick the whole side goes for the ball. Otherwise each man keeps his own X
        // and so his lane: from X = 5, with a landing at Z = 30, he runs to (5, 0, 30).
        foreach (var player in Offense)
            player.HeadFor(Game.IsOnsidesKick() ? passDestination : new Vector3(player.Spot.X, 0, landing.Z));
    }
}

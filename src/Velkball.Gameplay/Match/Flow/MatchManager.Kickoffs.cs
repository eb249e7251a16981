namespace Velkball.Gameplay;

// Who may take a kickoff, and where the receivers take over when it dies untouched. The kicking side may recover its
// own kick once it has gone ten yards or a receiver has touched it, and then the ball is dead where they fall on it.
// An untouched kick that reaches the receivers' end zone and stays there, or leaves it, is a touchback.
public sealed partial class MatchManager
{
    /// <summary>A ball rolling slower than this, in field units a second, has come to rest.</summary>
    private const float RestingSpeed = 0.3f;

    /// <summary>The receivers may always take the ball at their own 35 when a kick goes out untouched.</summary>
    private const float OutOfBoundsKickLimit = Gridiron.GoalLine - Gridiron.KickoffSpot;

    /// <summary>A player of the receiving side has touched the kickoff, caught or muffed.</summary>
    public bool KickTouchedByReceivers { get; private set; }

    /// <summary>The kickoff has gone ten yards beyond the line it was kicked from.</summary>
    private bool kickWentTenYards;

    /// <summary>Where the kicking side fell on its own kick, which is where that play is spotted.</summary>
    private float? kickDownedAt;

    /// <summary>The ball may be touched in the very step in which it passes the mark, before the live play sees it.</summary>
    public bool KickingSideMayRecover =>
        KickTouchedByReceivers || kickWentTenYards || BallPosition.Z - ballOn >= Gridiron.TenYards;

    /// <summary>The ball is still the kick itself: nobody has held it since the foot.</summary>
    public bool IsLooseKickoff =>
        Game.IsKickoff()
        && Game.IsPlayNotOver()
        && Game.BallIsThrown()
        && Game.BallHolderIsNull()
        && !fumbleOccured
        && ballState is BallState.Kick or BallState.PuntHitGround;

    public void NoteKickTouchedByReceivers() => KickTouchedByReceivers = true;

    /// <summary>A player of the kicking side has reached his own kickoff.</summary>
    /// <param name="canHold">He is on his feet, so he can fall on it; a touch by a falling man still counts.</param>
    public void TouchOwnKickoff(PlayerAI player, bool canHold)
    {
        var ball = BallPosition;
        if (!KickingSideMayRecover)
        {
            // Touching it too soon is the kicking side's fault, and the receivers take it there.
            AwardKickoff(ball.Z);
            return;
        }
        if (!KickTouchedByReceivers && ball.Z > Gridiron.GoalLine)
        {
            CallTouchback();
            return;
        }
        if (!canHold)
            return;

        if (onsideKick)
            Announcer.PlayOnsideKickSuccessful();
        playersManager.SetBallHolder(player.mainGO, player.onUserTeam);
        // The kicking side may keep its kick, never run with it: in the end zone it is a touchdown, elsewhere it is dead.
        if (ball.Z >= Gridiron.GoalLine)
            CallTouchdown();
        else
            DownKickWhereRecovered(player, ball.Z);
    }

    /// <summary>Whistles the kick dead in the recoverer's hands, and stops him where he stands.</summary>
    private void DownKickWhereRecovered(PlayerAI recoverer, float z)
    {
        EndPlay(PlayEndType.OOB);
        // Nothing drives a man once the play is over, so he would run on at his last pace until the players relax.
        recoverer.Stand();
        recoverer.anim.SetBool(hash.playOverBool, true);
        kickDownedAt = fieldObjectsManager.tempBallPos = z;
    }

    private void WatchKickoffDownfield(Vector3 ball)
    {
        if (!IsLooseKickoff)
            return;
        if (ball.Z - ballOn >= Gridiron.TenYards)
            kickWentTenYards = true;

        var resting = ball.Y <= KickOnGround && ballScript.rigidbd.Velocity.Length() < RestingSpeed;
        if (ball.Z > Gridiron.EndLine || (!KickTouchedByReceivers && resting && ball.Z > Gridiron.GoalLine))
            CallTouchback();
    }

    /// <summary>The spot that a kick out of bounds gives the receivers: where it went out, or their 35 if better.</summary>
    private float KickOutOfBoundsSpot(float z) => KickTouchedByReceivers ? z : Math.Min(z, OutOfBoundsKickLimit);

    /// <summary>Ends the kickoff as the receivers' ball at this depth, as the kicking side measures it.</summary>
    private void AwardKickoff(float z)
    {
        DeclareTurnover();
        // A ball that still counted as a kick could be fielded after the whistle.
        if (ballState == BallState.Kick)
            SetBallState(BallState.PuntHitGround);
        EndPlay(PlayEndType.OOB);
        fieldObjectsManager.tempBallPos = z;
    }

    private void ForgetKickTouches()
    {
        KickTouchedByReceivers = false;
        kickWentTenYards = false;
        kickDownedAt = null;
    }
}

/*
 * Judges the ball by its position and ends the play when a rule is met. WatchBall takes one
 * position per tick and sends it down a single branch: incomplete or lost, place kick, kick
 * downfield, or loose on the ground. The abandoned-ball count runs after whichever branch was
 * taken and sees any state that branch has just set. Most calls set the ball state or declare the
 * turnover before EndPlay, so keep that order when adding one.
 */
namespace Velkball.Gameplay;

// The calls that depend on where the ball is.
public sealed partial class MatchManager
{
    private const float PassOnGround = 0.22f;
    private const float KickOnGround = 0.2f;
    private const float LostToTheSide = 19;
    private const float LostDownfield = 59;
    private const float DeadBallRadius = 0.04f;

    /// <summary>A kick that comes down nearer to the line than this is not yet anybody's ball.</summary>
    private const float LiveKickDistance = 5;
    private const float OutOfBoundsRoll = 1.5f;
    private const int LooseBallLimit = 600;
    private const float LongFieldGoalLine = 35;

    private int looseTicks;

    private void WatchBall()
    {
        var ball = BallPosition;
        var passIsDown = ballState == BallState.InAirPass && ball.Y <= PassOnGround;
        // Tested before the kicks, so any ball beyond these limits ends here, even a kick.
        // CallIncomplete then sorts out place kicks and kickoffs.
        if (passIsDown || Math.Abs(ball.X) > LostToTheSide || ball.Z > LostDownfield)
            CallIncomplete();
        else if (Game.IsFG() && Game.BallIsThrown())
            WatchPlaceKick(ball);
        else if (Game.PlayKind.IsKickedAway() && Game.BallIsThrown())
            WatchKickDownfield(ball);
        else if (ballState == BallState.PuntHitGround)
            WatchFumble(ball);

        WhistleAbandonedBall(ball);
    }

    private void CallIncomplete()
    {
        ballScript.PlayBallSound(BallSound.Ground);
        if (Game.IsPass() && !runningPat)
            Announcer.PlayIncompletePass();
        SetBallState(BallState.OnGround);
        ballScript.ballCollider.Radius = DeadBallRadius;
        // A kickoff through the end zone is the receivers' ball.
        if (Game.IsKickoff())
            DeclareTurnover();
        // CallKickNoGood ends the play itself, hence the either-or.
        if (Game.IsFG())
            CallKickNoGood();
        else
            EndPlay(PlayEndType.Incomplete);
    }

    private void WatchPlaceKick(Vector3 ball)
    {
        // Decided on the first tick at or past the posts. A ball level with the crossbar is good,
        // one level with an upright is not. Touching the ground before the posts is a miss.
        if (ball.Z >= Gridiron.GoalPosts)
        {
            SetBallState(BallState.PlayOver);
            if (Math.Abs(ball.X) < Gridiron.Upright && ball.Y >= Gridiron.Crossbar)
                CallKickGood();
            else
                CallKickNoGood();
        }
        else if (ball.Y <= KickOnGround)
        {
            ballScript.PlayBallSound(BallSound.Ground);
            SetBallState(BallState.OnGround);
            CallKickNoGood();
        }
    }

    private void CallKickGood()
    {
        Announcer.PlayMadeFieldGoal();
        AddScore(runningPat ? Points.ExtraPoint : Points.FieldGoal);
        EndPlay(PlayEndType.MadeFG);
        ShowMessageScript.self.ShowMessage("IT'S GOOD");
        // Depth grows towards the posts, so a smaller ballOn means a longer kick. Extra points do
        // not count.
        if (!runningPat && Game.IsPlayerOneOnOffense() && ballOn < LongFieldGoalLine)
            AchievementManager.Earn(Achievement.LongFieldGoal);
    }

    private void CallKickNoGood()
    {
        ShowMessageScript.self.ShowMessage("NO GOOD");
        Announcer.PlayMissedFieldGoal();
        EndPlay(PlayEndType.Incomplete);
        if (runningPat)
            AnnounceUnchangedScore();
    }

    private static void AnnounceUnchangedScore()
    {
        Announcer.PlayScoreUpdate(false, 0);
        Analyst.PlayScoreUpdate(0);
    }

    private void WatchKickDownfield(Vector3 ball)
    {
        // Taken before any call below can change who holds the ball, and used again for the
        // landing test.
        var loose = Game.BallHolderIsNull();
        var wide = Gridiron.IsOutOfBounds(ball.X);
        // Going wide counts only while nobody holds the ball; passing the goal line counts even
        // when somebody does.
        if ((loose && wide) || (Game.PlayKind.IsDownedByKickers() && ball.Z > Gridiron.GoalLine))
            CallKickOut(wide);
        else
            WatchKickoffDownfield(ball);

        // With ballOn at 20, a kick landing at 24 keeps its state, while one at 26 becomes a live
        // ball on the ground.
        if (loose && ball.Y <= KickOnGround && ball.Z - ballOn > LiveKickDistance)
        {
            playersManager.ResetCatchTypes();
            playersManager.ballLandingSpotGO.SetActive(false);
            SetBallState(BallState.PuntHitGround);
        }
    }

    private void CallKickOut(bool wide)
    {
        // Both are read first, because the turnover, the new ball state and EndPlay below may
        // alter what they depend on.
        var wentOutAt = BallPosition.Z;
        var untouchedKickoff = IsLooseKickoff;
        if (Game.IsKickoff())
        {
            DeclareTurnover();
            Announcer.PlayKickoffOutOfBounds();
        }
        else if (wide)
        {
            Announcer.PlayPuntOutOfBounds();
        }
        else
        {
            Announcer.PlayPuntGoesIntoEndzone();
        }

        playersManager.ResetCatchTypes();
        if (Game.BallHolderIsNull())
            SetBallState(BallState.PuntHitGround);
        EndPlay(PlayEndType.OOB);
        ballScript.rigidbd.Velocity *= OutOfBoundsRoll;
        // Written after EndPlay so that this spot is the one that stands for an untouched kickoff.
        if (untouchedKickoff)
            fieldObjectsManager.tempBallPos = KickOutOfBoundsSpot(wentOutAt);
    }

    private void WatchFumble(Vector3 ball)
    {
        // Pinned to the turf and stopped on each tick, so the ball waits where it lies until it is
        // picked up or ruled out.
        ballScript.trans.Position = ball with { Y = 0 };
        ballScript.Halt();
        fumbleTimer++;
        if (Gridiron.IsOutOfBounds(ball.X) || ball.Z is > Gridiron.GoalPosts or < Gridiron.OwnGoalPosts)
            EndPlay(PlayEndType.OOB);
    }

    /// <summary>A ball that nobody picks up is dead where it lies.</summary>
    private void WhistleAbandonedBall(Vector3 ball)
    {
        // Covers the kick too short to have become PuntHitGround, which would otherwise never be
        // whistled dead.
        var shortKickIsDown = ballState == BallState.Kick && ball.Y <= KickOnGround;
        var loose = Game.IsPlayActive() && (ballState == BallState.PuntHitGround || shortKickIsDown);
        // Counts consecutive ticks only: a pickup or the end of the play starts it again from
        // zero.
        looseTicks = loose ? looseTicks + 1 : 0;
        if (looseTicks < LooseBallLimit)
            return;
        if (Game.IsKickoff())
            DeclareTurnover();
        EndPlay(PlayEndType.OOB);
    }
}

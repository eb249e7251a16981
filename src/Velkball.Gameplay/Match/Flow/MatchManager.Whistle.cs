/*
 * Ends the live play. EndPlay announces the result, applies the clock rules, marks the play over,
 * lets the computer consider a timeout, notes where the ball was and settles the players. The
 * spotting sequence reads tempBallPos and playEndType afterwards, so both are set here.
 */
namespace Velkball.Gameplay;

public sealed partial class MatchManager
{
    private const float RelaxDelay = 0.5f;

    private Routine? relaxing;

    public void EndPlay(PlayEndType type)
    {
        ShowTouchControls(false);
        AnnounceEnd(type);
        playersManager.ballLandingSpotGO.SetActive(false);
        Screen.CursorVisible = true;
        ApplyClockRules(type);
        DropPassingAids();
        scrambleTimer?.Stop();

        playManager.playOver = true;
        playManager.playActive = false;
        playManager.playEndType = type;

        if (Game.IsNotPlayerVsPlayer())
            TimeoutManager.CheckAITimeout(Team.Computer, TimeManager.MinutesLeft);
        if (Game.IsAIvsAI())
            TimeoutManager.CheckAITimeout(Team.Player1, TimeManager.MinutesLeft);

        fieldObjectsManager.tempBallPos = BallPosition.Z;
        SettlePlayers();
    }

    private void AnnounceEnd(PlayEndType type)
    {
        if (Game.IsFG())
            return;
        // Field goals have already returned, so a try that gets this far succeeds only with a
        // touchdown; any other ending is announced as failed.
        if (runningPat && type != PlayEndType.Touchdown)
        {
            Announcer.PlayFailedTwoPoint();
            AnnounceUnchangedScore();
        }
        else if (type == PlayEndType.Tackle)
        {
            Commentary.tackledAtPos = (playersManager.ballHolderScript?.trans.Position ?? BallPosition).Z;
            Announcer.PlayTackled();
        }
    }

    private void ApplyClockRules(PlayEndType type)
    {
        // Tested last below, so an incomplete pass on fourth down stops the clock as Incomplete,
        // not as ChangeOfHands.
        var ballChangesHands = down == 4 || turnover || regained || Game.PlayKind.IsKickedAway();
        if (type == PlayEndType.Touchdown)
            StopClockForTouchdown();
        else if (type == PlayEndType.OOB)
            TimeManager.StopClock(ClockStop.OutOfBounds);
        else if (type == PlayEndType.Incomplete)
            TimeManager.StopClock(ClockStop.Incomplete);
        else if (ballChangesHands)
            TimeManager.StopClock(ClockStop.ChangeOfHands);
        else
            TimeManager.RunOnFromWhistle();

        TimeManager.PayOwedStop();
    }

    private void StopClockForTouchdown()
    {
        TimeManager.StopClock(ClockStop.Touchdown);
        // ClockTimer counts up, so time has run out once it reaches gameLength; extendTime then
        // records that the try is still to come. JudgeGoalLines calls this too, for touchdowns
        // found while spotting.
        if (!runningPat && TimeManager.ClockTimer() >= gameLength)
            extendTime = true;
    }

    private void SettlePlayers()
    {
        playersManager.ForEveryPlayer(player => Settle(player.anim));
        foreach (var attacker in Side.Offense.Players)
            attacker.ShakeCoverage();
        // A second whistle restarts the half-second wait instead of leaving two routines running.
        relaxing?.Stop();
        relaxing = StartRoutine(DelayPlayOver());
    }

    private void Settle(Animator player)
    {
        player.SetInt(hash.catchTypeInt, CatchType.None);
        // Only a blocking player has his speed set to zero; the others keep theirs.
        if (!player.GetBool(hash.isBlockingBool))
            return;
        player.SetFloat(hash.speedFloat, 0);
        player.SetBool(hash.isBlockingBool, false);
    }

    private IEnumerator<Wait> DelayPlayOver()
    {
        yield return Wait.Seconds(RelaxDelay);
        playersManager.ForEveryPlayer(player => player.anim.SetBool(hash.playOverBool, true));
    }
}

/*
 * Judges whether a side gains from stopping the clock late in a half. CheckAITimeout rules out
 * early or stopped clocks, then asks the test for the half or for the end of the match. A yes only
 * passes the request to CallTimeOut, which can still refuse it.
 */
namespace Velkball.Gameplay;

public sealed partial class TimeoutManager
{
    // Depths of the line of scrimmage.
    private const float WorthADrive = 20;
    private const float PuntingRange = 28;
    private const float KickingRange = 29;
    private const float ScoringRange = 30;

    /// <summary>Lets the computer stop a running clock in the last two minutes of a half.</summary>
    public static void CheckAITimeout(Team team, float minsLeft)
    {
        // Given whole minutes such as MinutesLeft, 119 seconds counts as 1 and passes, while 120
        // counts as 2 and does not.
        if (minsLeft > 1 || !MatchManager.instance.runClock)
            return;
        var side = SideOf(team);
        if (
            (TimeManager.isSecondQuarter && WantsTimeBeforeHalf(side))
            || (TimeManager.isFourthQuarter && WantsTimeBeforeEnd(side))
        )
        {
            CallTimeOut(team);
        }
    }

    private static bool WantsTimeBeforeHalf(Side side)
    {
        var match = MatchManager.instance;
        // At a depth of 25 the offence wants time on second down but not on third.
        var canStillScore = match.ballOn > ScoringRange || (match.ballOn > WorthADrive && match.down <= 2);
        var canGetBallBack = match.ballOn < PuntingRange;
        return side.IsOnOffense ? canStillScore : canGetBallBack;
    }

    private static bool WantsTimeBeforeEnd(Side side)
    {
        var match = MatchManager.instance;
        if (side.IsOnOffense)
            return side.Lead < 0 || (side.Lead == 0 && match.down <= 2);

        // Matters only for a lead above zero but smaller than a field goal, since a tied or
        // trailing defence already wants time.
        var aboutToFallBehind = side.Lead < Points.FieldGoal && match.ballOn > KickingRange && match.down == 3;
        return side.Lead <= 0 || (aboutToFallBehind && instance.TimeoutsOf(side.Opponent) > 0);
    }
}

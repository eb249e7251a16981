/*
 * Grants timeouts, counts them and keeps further ones out while one is pending. A request enters
 * through CallTimeOut, which checks the moment and the team before TimeoutCalledByTeam spends one
 * and stops the clock. The pending flags then last until the setupPlayBegin broadcast runs
 * EndTimeOut. Quarter broadcasts block timeouts over halftime and refill the counts.
 */
namespace Velkball.Gameplay;

/// <summary>
/// SetTimeOut casts a number to this type, so the order of the values matters.
/// </summary>
public enum TimeOutState
{
    None,
    TimeOutCalledP1,
    TimeOutCalledP2,
    ComputerTimeOut,
}

/// <summary>Each side's timeouts. One stays pending from when it is granted until the next play is set up.</summary>
public sealed partial class TimeoutManager : SingletonBehaviour<TimeoutManager>
{
    private const int PerHalf = 3;

    public int userTimeouts = PerHalf;
    public int compTimeouts = PerHalf;

    /// <summary>
    /// Set by a timeout from any team, whereas timeoutCalledP2 is set only by Player2's own and by
    /// the end of the half.
    /// </summary>
    private bool timeoutCalled;
    private bool timeoutCalledP2;

    public TimeOutState currentTimeOutState { get; set; }

    private static bool CanStopPlay
    {
        get
        {
            var match = MatchManager.instance;
            var underWay = match.currentMatchState != MatchState.Beginning && !match.gameIsOver;
            // A try after a touchdown can be played with no time on the clock, so it is let
            // through without any.
            return underWay && Game.IsPlayInactive() && (match.ClockShowsTimeLeft || Game.IsRunningPAT());
        }
    }

    public static void CallTimeOut(Team team)
    {
        if (CanStopPlay && instance.MayCall(team))
            instance.TimeoutCalledByTeam(team);
    }

    /// <summary>Despite the name, true while <em>no</em> timeout is pending.</summary>
    public static bool IsTimoutCalled() => !instance.timeoutCalled && !instance.timeoutCalledP2;

    /// <summary>
    /// Clears the pending flags, including those set for halftime, but leaves the counts as they
    /// are.
    /// </summary>
    public static void EndTimeOut()
    {
        instance.timeoutCalled = instance.timeoutCalledP2 = false;
        instance.currentTimeOutState = TimeOutState.None;
    }

    public void ResetTimeouts() => userTimeouts = compTimeouts = PerHalf;

    /// <summary>
    /// 2 gives TimeOutCalledP2, and a number outside the enum, such as 7, gives None.
    /// </summary>
    public void SetTimeOut(int player) =>
        currentTimeOutState = Enum.IsDefined((TimeOutState)player) ? (TimeOutState)player : TimeOutState.None;

    /// <summary>
    /// Checks nothing itself: the team must have a timeout left, or the count drops below zero and
    /// picks the wrong light.
    /// </summary>
    public void TimeoutCalledByTeam(Team team)
    {
        if (Game.IsHumanMatch())
            MobileControllerManager.instance.ShowOnScreenControls(false);
        timeoutCalled = true;
        timeoutCalledP2 |= team == Team.Player2;
        TimeManager.StopClock(ClockStop.Timeout);
        MatchManager.instance.CallOffSnap();
        ShowMessageScript.self.ShowMessage("TIMEOUT");

        var side = SideOf(team);
        // TimeoutsOf returns a reference, so this lowers the field itself.
        var left = --TimeoutsOf(side);
        // The home side's lights come first, then the visitors'. A first timeout takes the count
        // from 3 to 2 and puts out light 2 for the home side or 5 for the visitors.
        GUIManager.self.timeouts[side.IsHome ? left : PerHalf + left].Enabled = false;
        AudioManager.self.commentary.announcer.PlayCallingTimeout(side.IsUser, left);
        // The computer's timeout ends here, without the fatigue reset or the broadcast.
        if (team == Team.Computer)
            return;

        FatigueManager.ResetAllFatigueVales();
        if (Game.IsNotAIvsAI())
            NotificationCenter.Broadcast(VelkballNotificationIDs.timeoutCalled);
    }

    protected override void OnEnable()
    {
        NotificationCenter.AddListener<Key>(NotificationIDs.keyDown, KeyDown);
        NotificationCenter.AddListener(VelkballNotificationIDs.setupPlayBegin, EndTimeOut);
        NotificationCenter.AddListener<QuarterObject>(VelkballNotificationIDs.updateQuater, UpdateQuater);
    }

    /// <summary>
    /// Must mirror OnEnable, or a disabled manager would go on answering broadcasts.
    /// </summary>
    protected override void OnDisable()
    {
        NotificationCenter.RemoveListener<Key>(NotificationIDs.keyDown, KeyDown);
        NotificationCenter.RemoveListener(VelkballNotificationIDs.setupPlayBegin, EndTimeOut);
        NotificationCenter.RemoveListener<QuarterObject>(VelkballNotificationIDs.updateQuater, UpdateQuater);
    }

    /// <summary>
    /// Any team but Player1 counts as the other club, so Player2 and Computer share compTimeouts.
    /// </summary>
    private static Side SideOf(Team team) => new(team == Team.Player1);

    private ref int TimeoutsOf(Side side) => ref side.IsUser ? ref userTimeouts : ref compTimeouts;

    /// <summary>
    /// A team that is neither player's must also have the ball.
    /// </summary>
    private bool MayCall(Team team) =>
        TimeoutsOf(SideOf(team)) > 0
        && team switch
        {
            Team.Player1 => !timeoutCalled,
            Team.Player2 => !timeoutCalledP2,
            _ => !timeoutCalled && Side.Comp.IsOnOffense,
        };

    private static void KeyDown(Key code)
    {
        if (code == Key.T && Game.IsNotAIvsAI())
            CallTimeOut(Team.Player1);
    }

    private void UpdateQuater(QuarterObject change)
    {
        // Leaving one pending for each seat shuts out timeouts until the second-half kickoff is set up.
        if (change == new QuarterObject(Quarter.Second, QuarterState.End))
            timeoutCalled = timeoutCalledP2 = true;
        else if (change == new QuarterObject(Quarter.Third, QuarterState.Start))
            ResetTimeouts();
    }
}

namespace Velkball.Gameplay;

/// <summary>Why the game clock stops. Each is said by the rule that stops it, through <see cref="TimeManager.StopClock"/>.</summary>
public enum ClockStop
{
    /// <summary>The ball carrier went out of bounds.</summary>
    OutOfBounds,

    /// <summary>A pass fell incomplete.</summary>
    Incomplete,

    /// <summary>The ball changes hands: after a fourth down, a turnover, a punt or a kickoff.</summary>
    ChangeOfHands,

    Touchdown,
    Safety,

    /// <summary>Two minutes are left in a half, between plays or at the whistle of the play that reached them.</summary>
    TwoMinuteWarning,

    /// <summary>Between plays the clock runs on only so far after the whistle of a play that ended in bounds.</summary>
    RunOffSpent,

    Timeout,
    QuarterOver,

    /// <summary>Between two people, the offence has called and the defence not yet: no thinking runs the clock down.</summary>
    AwaitingCall,

    /// <summary>A drill or a test places the ball afresh.</summary>
    SetUp,
}

/// <summary>Why the game clock starts.</summary>
public enum ClockStart
{
    /// <summary>A snap from scrimmage, neither a try nor a kickoff.</summary>
    Snap,

    /// <summary>The receiving side touched a kickoff.</summary>
    KickoffFielded,

    /// <summary>Both people have called, and the clock goes on as it was when the offence called.</summary>
    CallMade,
}

namespace Velkball.Gameplay;

/// <summary>The kind of the current play. A conversion kick is a <see cref="FG"/>.</summary>
public enum PlayType
{
    Run,
    Pass,
    FG,
    Kickoff,
    Punt,
}

public enum PlayTypeSpecific
{
    NormalRun = 1,
    NormalPass,
    NormalKick,
    PlayAction,
    Draw,
}

public enum PlayEndType
{
    OOB,
    Tackle,
    Touchdown,
    Incomplete,
    MadeFG,
    Safety,
    QBSlide,
}

namespace Velkball.Gameplay;

/// <summary>"User" is player one's team, whoever plays it.</summary>
public enum MatchState
{
    Beginning,
    HalfTime,
    UserOnOffense,
    UserOnDefense,
}

/// <summary>How possession changes: where the ball lies, or by a kickoff from the side that scored.</summary>
public enum ChangePosType
{
    AtPos,
    Kickoff,
}

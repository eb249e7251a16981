namespace Velkball.Gameplay;

public enum GameType
{
    QuickMatch,
    SeasonMode,
}

/// <summary>Who controls the two sides. A franchise week sets it too.</summary>
public enum QuickMatchType
{
    PlayerVsPlayer,
    PlayerVsAI,
    CoachMode,
    AIVsAI,
}

namespace Velkball.Gameplay;

/// <summary>What each score is worth to the side on offence.</summary>
public static class Points
{
    public const int Touchdown = 6;
    public const int FieldGoal = 3;
    public const int TwoPointTry = 2;
    public const int ExtraPoint = 1;

    /// <summary>Two points, for the defence.</summary>
    public const int Safety = -2;
}

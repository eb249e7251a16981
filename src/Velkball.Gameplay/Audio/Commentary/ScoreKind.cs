namespace Velkball.Gameplay;

/// <summary>The scores that the voices sum up. A touchdown waits until its try is over.</summary>
internal static class ScoreKind
{
    public const int Safety = -2;
    public const int FailedTry = 0;
    public const int ExtraPoint = 1;
    public const int TwoPointTry = 2;
    public const int FieldGoal = 3;

    public static bool IsTouchdown(int score) => score is FailedTry or ExtraPoint or TwoPointTry;

    /// <summary>The points of the whole score, counting the touchdown before a try.</summary>
    public static int Points(int score) =>
        score switch
        {
            Safety => 2,
            FailedTry => 6,
            ExtraPoint => 7,
            TwoPointTry => 8,
            FieldGoal => 3,
            _ => 0,
        };
}

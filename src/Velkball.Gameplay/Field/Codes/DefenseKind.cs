namespace Velkball.Gameplay;

/// <summary>Values of <see cref="PlayerAI.defType"/>, a defender's assignment.</summary>
public static class DefenseKind
{
    public const int Man = 1;
    public const int Zone = 2;
    public const int Rush = 3;
    public const int Returner = 4;
}

using static Velkball.Gameplay.RosterFileHeader;

namespace Velkball.Gameplay;

public static class Skills
{
    public const int Lowest = 1;
    public const int Highest = 99;

    public static readonly Skill[] All = Enum.GetValues<Skill>();

    // csharpier-ignore
    private static readonly RosterFileHeader[] Columns =
    [
        SPEED, TLK_BRK, FUMBLE, CATCH, BLKING, THR_ACC, THR_PWR, KCK_ACC, KCK_PWR,
        BLK_BRK, TACKLE, FITNESS, AWARE, COVER, HIT_PWR, ENDUR, AGIL,
    ];

    /// <summary>The roster file's column for a skill. The file keeps them in an order of its own.</summary>
    public static RosterFileHeader Column(this Skill skill) => Columns[(int)skill];
}

using static Velkball.Gameplay.RosterFileHeader;

namespace Velkball.Gameplay;

/// <summary>
/// What a roster file's numbers may be: the roster editor's own bounds, so that whatever it saves reads back as it
/// was. Loading still narrows height, weight and the skills to what a player on the field can use.
/// </summary>
public static class RosterRanges
{
    /// <summary>The roster editor's name field takes no more.</summary>
    public const int LongestName = 50;

    private const int SkinTones = 6;
    private const int GearStyles = 3;
    private const int HighestRating = 99;
    private const int HighestSalary = 999_999_999;

    /// <summary>The lowest and highest value of a number column.</summary>
    public static (int Lowest, int Highest) Of(RosterFileHeader column) =>
        column switch
        {
            SKIN => (1, SkinTones),
            HEIGHT => (1, HighestRating),
            WEIGHT => (140, 450),
            AGE => (18, HighestRating),
            SALARY => (1, HighestSalary),
            PORTRAIT => (0, PlayerPortraitManager.PortraitsPerSkinTone - 1),
            VISOR or SLEEVES or BANDS or WRAPS => (0, GearStyles),
            _ => (0, HighestRating),
        };
}

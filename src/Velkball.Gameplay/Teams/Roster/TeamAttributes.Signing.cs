/*
 * Signs a player from one roster into a slot of another and finds him a jersey number.
 * SwapAllAttributes copies the skills through the indexer and the other columns one by one, then
 * settles the number, for which it may call FindOpenNumberForPosition. That method takes the first
 * free candidate from JerseyNumbersFor, whose ranges compare Position values, so the order of that
 * enum decides which numbers a position gets.
 */
namespace Velkball.Gameplay;

public sealed partial class TeamAttributes
{
    private const int FallbackNumber = 1;

    /// <summary>Signs a player of another roster into a slot. The slot keeps its fatigue.</summary>
    public void SwapAllAttributes(int replaceIndex, TeamAttributes newAttributes, int newIndex)
    {
        foreach (var skill in Skills.All)
            Copy(roster => roster[skill]);
        Copy(roster => roster.visors);
        Copy(roster => roster.sleeves);
        Copy(roster => roster.bands);
        Copy(roster => roster.wraps);
        Copy(roster => roster.age);
        Copy(roster => roster.potential);
        Copy(roster => roster.yearsOnContract);
        Copy(roster => roster.salary);
        Copy(roster => roster.yearsPro);
        Copy(roster => roster.skinColor);
        Copy(roster => roster.height);
        Copy(roster => roster.weight);
        Copy(roster => roster.portraitID);
        Copy(roster => roster.firstName);
        Copy(roster => roster.lastName);
        Copy(roster => roster.fullName);
        Copy(roster => roster.position);
        Copy(roster => roster.pos);

        // The number comes last because the search reads pos[replaceIndex], which must already
        // hold the new player's position.
        var wanted = newAttributes.number[newIndex];
        number[replaceIndex] = number.Contains(wanted) ? FindOpenNumberForPosition(pos[replaceIndex]) : wanted;

        // Assigns one element and not the array, so the two rosters keep separate columns, as
        // SavedColumns.SharesNothing demands of a loaded file.
        void Copy<T>(Func<TeamAttributes, T[]> column) => column(this)[replaceIndex] = column(newAttributes)[newIndex];
    }

    public int FindOpenNumberForPosition(Position p)
    {
        var candidates = JerseyNumbersFor(p);
        if (candidates.Length == 0)
            Log.Info($"Position not found for position: {p}");
        // Except keeps the order of preference: a WR gets 13 when 10 to 12 are taken, and 80 when
        // 10 to 19 are. FallbackNumber is the result when no candidate is left.
        return candidates.Except(number).FirstOrDefault(FallbackNumber);
    }

    /// <summary>The numbers that a position may wear, in order of preference.</summary>
    public static int[] JerseyNumbersFor(Position p) =>
        p switch
        {
            Position.QB or Position.K or Position.P => Numbers(1, 19),
            Position.RB or Position.FB or (>= Position.CB and <= Position.DB) => Numbers(20, 49),
            Position.WR or Position.SLT => [.. Numbers(10, 19), .. Numbers(80, 89)],
            Position.TE => [.. Numbers(40, 49), .. Numbers(80, 89)],
            >= Position.OL and <= Position.RT => Numbers(50, 79),
            >= Position.DL and <= Position.DE => [.. Numbers(50, 79), .. Numbers(90, 99)],
            >= Position.LB and <= Position.MLB => [.. Numbers(40, 59), .. Numbers(90, 99)],
            _ => [],
        };

    /// <summary>
    /// Both ends are included, so Numbers(1, 19) gives 19 values; hence the + 1.
    /// </summary>
    private static int[] Numbers(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];
}

/*
 * Turns the lines of a roster text, split at each star, into a grid of strings with one row for
 * each player. ReadPlayer takes each cell through Read, which trims, checks and clamps it, and
 * puts in a value from StandIn where Read gives null. TeamAttributes parses the number cells
 * without checks of its own, so this is where they must become whole numbers.
 */
using static Velkball.Gameplay.RosterFileHeader;

namespace Velkball.Gameplay;

/// <summary>
/// Reads roster and draft class texts. People edit these by hand, so a missing or garbled value is reported and
/// replaced: what comes out always loads.
/// </summary>
public static class RosterReader
{
    private const int HeaderLines = 2;
    /// <summary>
    /// A written line starts with a separator, so splitting gives an empty cell, then the index,
    /// then the values. POS, column 6, is therefore cell 8.
    /// </summary>
    private const int CellsBeforeValues = 2;
    private const int Columns = TeamAssetManager.NUMBER_OF_PLAYER_ATTRIBUTES;
    private const int RosterSize = TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER;
    /// <summary>
    /// Counted from zero: the two header lines, the players and the caption line come before it.
    /// </summary>
    private const int RatingsLine = HeaderLines + RosterSize + 1;
    private const int TeamRatingCount = 4;

    public static string[,] ReadPlayers(TextFile file, int players)
    {
        var grid = new string[players, Columns];
        for (var slot = 0; slot < players; slot++)
            ReadPlayer(file, slot, grid);
        // One report covers all the absent lines, since ReadPlayer stays silent about a line past
        // the end.
        if (file.Lines.Length < HeaderLines + players)
            file.Report(file.Lines.Length, $"the file ends before its {players} players do");
        return grid;
    }

    /// <summary>The ratings under the roster. Without them, they are worked out from its players.</summary>
    public static short[] ReadRatings(TextFile file)
    {
        var line = AssetManager.RemoveWhitespace(file.Lines.ElementAtOrDefault(RatingsLine) ?? "");
        // Skip drops the text before the first star, and cells after the fourth rating are
        // ignored.
        string[] cells = [.. line.Split('*').Skip(1).Take(TeamRatingCount)];
        if (cells.Length == TeamRatingCount && cells.All(cell => short.TryParse(cell, out _)))
            return Array.ConvertAll(cells, short.Parse);

        file.Report(RatingsLine, "the team's four ratings were expected");
        return TeamRatings.Of(PlayerTeamHandler.convertFrom2DArray(ReadPlayers(file, RosterSize)));
    }

    private static void ReadPlayer(TextFile file, int slot, string[,] grid)
    {
        var line = HeaderLines + slot;
        var cells = file.Lines.ElementAtOrDefault(line)?.Split('*') ?? [];
        // Only the first fault and the first mend are kept, so a line gives at most two reports
        // however garbled it is.
        RosterFileHeader? firstFault = null;
        string? firstMend = null;
        for (var column = FIRST; column <= PORTRAIT; column++)
        {
            var value = Read(cells, column, ref firstMend);
            if (value is null)
                firstFault ??= column;
            grid[slot, (int)column] = value ?? StandIn(column, slot);
        }
        if (line >= file.Lines.Length)
            return;
        if (firstFault is not null)
            file.Report(line, $"{firstFault} is missing or is not a whole number");
        if (firstMend is not null)
            file.Report(line, firstMend);
    }

    /// <summary>A cell's text, with a number brought into its range and a name cut to its length.</summary>
    /// <param name="mend">Set to what was changed, unless something was already.</param>
    private static string? Read(string[] cells, RosterFileHeader column, ref string? mend)
    {
        if (cells.ElementAtOrDefault(CellsBeforeValues + (int)column) is not { } cell)
            return null;
        var value = AssetManager.TrimString(cell);
        if (column is FIRST or LAST)
        {
            if (value.Length <= RosterRanges.LongestName)
                return value;
            mend ??= $"{column} is longer than {RosterRanges.LongestName} letters, and is cut";
            return value[..RosterRanges.LongestName];
        }
        // Any text passes here; TeamAttributes.GetPosition later turns an unknown one into a
        // quarterback.
        if (column is POS)
            return value;
        if (!int.TryParse(value, out var number))
            return null;

        var (lowest, highest) = RosterRanges.Of(column);
        // A weight of 500 becomes 450, and the mend says so.
        var clamped = Math.Clamp(number, lowest, highest);
        if (clamped == number)
            return value;
        mend ??= $"{column} {number} is not from {lowest} to {highest}, so {clamped} is used";
        return $"{clamped}";
    }

    /// <summary>
    /// The remainder lets a group larger than a roster start again: slot RosterSize gets the first
    /// position, QB, and number 1.
    /// </summary>
    private static string StandIn(RosterFileHeader column, int slot) =>
        column switch
        {
            FIRST => "",
            LAST => "UNKNOWN",
            POS => RosterSlots.Positions[slot % RosterSize].ToString(),
            NUMBER => $"{slot % RosterSize + 1}",
            HEIGHT => "73",
            WEIGHT => "230",
            AGE => "25",
            SKIN or SALARY => "1",
            POTENTIAL or (>= SPEED and <= ENDUR) => "60",
            _ => "0",
        };
}

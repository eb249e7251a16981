using System.Text;

namespace Velkball.Gameplay;

/// <summary>Writes a roster as its city, the captions, a line for each player and the team's ratings.</summary>
public static class RosterWriter
{
    private const string Separator = "\t*\t";
    private const string ExportSeparator = ",";

    private static readonly RosterFileHeader[] Columns = Enum.GetValues<RosterFileHeader>();

    /// <param name="ratings">Null for a draft class, which has none.</param>
    public static string Write(
        string city,
        string[,] players,
        short[]? ratings,
        TeamRosterType type = TeamRosterType.ROSTER
    )
    {
        var isExport = type == TeamRosterType.ROSTER_CSV;
        var text = new StringBuilder();

        WriteLine([city.Trim(), ""]);
        WriteLine(["INDEX", .. Columns.Select(Caption)]);
        for (var row = 0; row < players.GetLength(0); row++)
            WriteLine([$"{row}", .. Columns.Select(column => players[row, (int)column] + " ")]);
        if (ratings is not null)
        {
            // One caption over each figure, as a person reading the file expects.
            WriteLine(["OVR", "OFF", "DEF", "SPEC"]);
            WriteLine(ratings.Select(rating => $"{rating}"));
        }
        return text.ToString();

        void WriteLine(IEnumerable<string> cells)
        {
            foreach (var cell in cells)
                text.Append(isExport ? ExportSeparator : Separator).Append(isExport ? Quoted(cell) : cell);
            text.AppendLine();
        }
    }

    private static string Caption(RosterFileHeader column) =>
        column == RosterFileHeader.YRS_CONTRACT ? column.ToString() : column.ToString().Replace('_', ' ');

    // A comma in a name would otherwise shift every later column of a spreadsheet.
    private static string Quoted(string cell) =>
        cell.Contains(ExportSeparator) ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;
}

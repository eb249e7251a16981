namespace Velkball.Studio;

/// <summary>How worked up the speaker is.</summary>
internal enum Mood
{
    Talk,
    Call,
    Shout,
}

/// <summary>One clip of a script. Three dots at either end of its text mark where other clips join on.</summary>
internal sealed record ScriptLine(string Path, string Text, Mood Mood)
{
    public string Words => Text.Replace("...", "");
}

/// <summary>Reads a speaker's script: "[folder] mood" headings, each followed by "file text" lines.</summary>
internal static class Script
{
    public static IEnumerable<ScriptLine> Read(string file)
    {
        var folder = "";
        var mood = Mood.Talk;
        foreach (var row in ReadRows(file))
        {
            if (row.StartsWith('['))
            {
                var heading = row[1..].Split(']', StringSplitOptions.TrimEntries);
                folder = heading[0];
                mood = heading[1] == "" ? Mood.Talk : Enum.Parse<Mood>(heading[1], ignoreCase: true);
                continue;
            }

            var fields = row.Split(' ', 2);
            foreach (var line in Expand(new ScriptLine(folder + fields[0], fields[1], mood)))
                yield return line;
        }
    }

    /// <summary>The rows of a file that are neither blank nor comments.</summary>
    public static IEnumerable<string> ReadRows(string file) =>
        File.ReadLines(file).Select(row => row.Trim()).Where(row => row != "" && !row.StartsWith('#'));

    /// <summary>A line with a blank in its path stands for one line for every club, surname or number.</summary>
    private static IEnumerable<ScriptLine> Expand(ScriptLine line)
    {
        if (line.Path.Contains("{CLUB}"))
        {
            return Clubs.All.Select(club =>
                Fill(
                    line,
                    ("{CLUB}", ClubFolders.Of(club.City, club.Nickname).Key),
                    ("{city}", club.City),
                    ("{nickname}", club.Nickname)
                )
            );
        }
        if (line.Path.Contains("{SURNAME}"))
        {
            return PlayerNames.Surnames.Select(name =>
                Fill(line, ("{SURNAME}", name.ToUpperInvariant()), ("{surname}", name))
            );
        }
        if (line.Path.Contains("{nn}"))
        {
            return Enumerable
                .Range(1, Vocabulary.HighestNumber)
                .Select(number => Fill(line, ("{nn}", AudioManager.ConvertToFileString(number)), ("{n}", $"{number}")));
        }
        return [line];
    }

    private static ScriptLine Fill(ScriptLine line, params (string Blank, string Value)[] blanks)
    {
        foreach (var (blank, value) in blanks)
            line = line with { Path = line.Path.Replace(blank, value), Text = line.Text.Replace(blank, value) };
        return line;
    }
}

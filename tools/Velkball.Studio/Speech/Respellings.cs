using System.Text.RegularExpressions;

namespace Velkball.Studio;

/// <summary>Spellings that get the right sounds out of the synthesiser, for the words that it would get wrong.</summary>
internal sealed partial class Respellings(string file)
{
    private readonly Dictionary<string, string> spellings = Script
        .ReadRows(file)
        .Select(row => row.Split(' ', 2, StringSplitOptions.TrimEntries))
        .ToDictionary(pair => pair[0], pair => pair[1], StringComparer.OrdinalIgnoreCase);

    public string Apply(string text) =>
        Word().Replace(text, word => spellings.GetValueOrDefault(word.Value, word.Value));

    [GeneratedRegex("[A-Za-z']+")]
    private static partial Regex Word();
}

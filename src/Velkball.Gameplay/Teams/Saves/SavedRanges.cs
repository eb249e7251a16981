using System.Reflection;

namespace Velkball.Gameplay;

/// <summary>
/// The values that a save may hold. One flipped bit can make a rating or a score of a billion, which no rule of the
/// game expects; such a value is brought within its bounds, and its column named, so that the slot still opens.
/// </summary>
internal static class SavedRanges
{
    public readonly record struct Bounds(int Least, int Most)
    {
        public int Clamp(int value) => Math.Clamp(value, Least, Most);
    }

    /// <summary>Slots saved before players retired at 45 hold men far past any real career.</summary>
    private const int OldestAge = 999;
    private const int HighestRating = Skills.Highest;
    private const int HighestNumber = 99;
    private const int HighestSalary = 999_999_999;
    private const int LongestName = 64;

    // In inches and pounds, as the roster texts and the editor allow.
    private const int ShortestHeight = 1;
    private const int TallestHeight = 99;
    private const int LightestWeight = 140;
    private const int HeaviestWeight = 450;

    /// <summary>A season's figures for one player or one club, with room to spare.</summary>
    private const int MostOfASeason = 999_999;

    /// <summary>Far beyond any match, played or simulated.</summary>
    public const int MostPoints = 250;

    /// <summary>For what is checked elsewhere, or may hold anything.</summary>
    public static readonly Bounds Anything = new(int.MinValue, int.MaxValue);

    /// <summary>The roster texts start at 1, but a poor season may take a rating down to nought.</summary>
    private static readonly Bounds Rating = new(0, HighestRating);

    /// <summary>Worn shows an item, and any other value hides it.</summary>
    private static readonly Bounds Gear = Anything;

    // csharpier-ignore
    private static readonly Dictionary<string, Bounds> RosterColumns = new()
    {
        ["playersOnRoster"] = Anything,
        ["visors"] = Gear, ["sleeves"] = Gear, ["bands"] = Gear, ["wraps"] = Gear,
        ["age"] = new(0, OldestAge),
        ["yearsPro"] = new(0, OldestAge),
        ["potential"] = new(0, HighestRating),
        ["yearsOnContract"] = new(0, HighestRating),
        ["salary"] = new(0, HighestSalary),
        ["number"] = new(0, HighestNumber),
        ["skinColor"] = new(0, UniformManager.skinTones.Count - 1),
        ["height"] = new(ShortestHeight, TallestHeight),
        ["weight"] = new(LightestWeight, HeaviestWeight),
        ["fatigue"] = new(0, (int)TeamAttributes.Fresh),
        ["portraitID"] = new(0, PlayerPortraitManager.PortraitsPerSkinTone - 1),
    };

    // Yards may be lost, so only they go below nought.
    private static readonly Bounds Count = new(0, MostOfASeason);
    private static readonly Bounds Yards = new(-MostOfASeason, MostOfASeason);
    private static readonly Bounds GamesOfASeason = new(0, SeasonCalendar.OffSeasonWeek);

    public static Bounds OfRosterColumn(string column) => RosterColumns.GetValueOrDefault(column, Rating);

    public static Bounds OfSkillColumn(string column) => RosterColumns.ContainsKey(column) ? Anything : Rating;

    public static Bounds OfPlayerFigure(string column) =>
        column.Contains("Yards") || column.StartsWith("longest") || column == nameof(PlayerStats.qbLongestPass)
            ? Yards
            : Count;

    public static Bounds OfClubTotal(string field) =>
        field is nameof(TeamSeasonStats.wins) or nameof(TeamSeasonStats.losses) ? GamesOfASeason : Yards;

    /// <summary>Brings every number and name of a record within its bounds.</summary>
    /// <returns>The names of the fields that held a value out of range.</returns>
    public static IEnumerable<string> Mend(object? record, Func<string, Bounds> boundsOf)
    {
        if (record is null)
            return [];
        var mended = new List<string>();
        foreach (var field in record.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (MendField(field, record, boundsOf(field.Name)))
                mended.Add(field.Name);
        }
        return mended;
    }

    private static bool MendField(FieldInfo field, object record, Bounds bounds)
    {
        switch (field.GetValue(record))
        {
            case int value when bounds.Clamp(value) != value:
                field.SetValue(record, bounds.Clamp(value));
                return true;
            case int[] values:
                return MendAll(values, bounds.Clamp);
            case int[,] table:
                return MendAll(table, bounds.Clamp);
            case float[] values:
                return MendAll(
                    values,
                    value => float.IsNaN(value) ? bounds.Most : Math.Clamp(value, bounds.Least, bounds.Most)
                );
            case string[] names:
                return MendAll(names, name => name is { Length: > LongestName } ? name[..LongestName] : name);
            default:
                return false;
        }
    }

    private static bool MendAll(int[,] table, Func<int, int> mend)
    {
        var isMended = false;
        for (var row = 0; row < table.GetLength(0); row++)
        {
            for (var column = 0; column < table.GetLength(1); column++)
            {
                var sound = mend(table[row, column]);
                isMended |= sound != table[row, column];
                table[row, column] = sound;
            }
        }
        return isMended;
    }

    private static bool MendAll<T>(T[] values, Func<T, T> mend)
    {
        var isMended = false;
        for (var i = 0; i < values.Length; i++)
        {
            var sound = mend(values[i]);
            isMended |= !EqualityComparer<T>.Default.Equals(sound, values[i]);
            values[i] = sound;
        }
        return isMended;
    }
}

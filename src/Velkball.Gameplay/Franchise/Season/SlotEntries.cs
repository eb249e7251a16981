namespace Velkball.Gameplay;

/// <summary>What the chosen save slot keeps in the preferences: its club, its settings and its record book.</summary>
internal static class SlotEntries
{
    /// <summary>Its presence marks a slot as used, as do the slot's files.</summary>
    public const string TeamIndex = "TeamIndex";
    public const string MatchType = "MatchType";

    /// <summary>A slot with files on the disk is never offered as empty: a new franchise would replace them.</summary>
    public static bool IsUsed => Preferences.HasKey(KeyOf(TeamIndex)) || SavedGameManager.HasFiles(Slot);

    /// <summary>
    /// The user's club. When the entry is absent or names none, the slot's rosters tell it, and the entries are put
    /// back. Null when neither knows.
    /// </summary>
    public static int? Team => NamedTeam ?? TeamOnDisk();

    private static string Slot => PersistentData.saveSlot;

    private static int? NamedTeam =>
        Preferences.GetInt(KeyOf(TeamIndex), -1) is >= 0 and < SGD_FranchiseData.Teams and var team ? team : null;

    private static int? TeamOnDisk()
    {
        if (!SavedGameManager.HasFiles(Slot) || SavedGameManager.self.ClubOnDisk() is not { } team)
            return null;
        Log.Warning($"The preferences have lost the club of slot {Slot}; its rosters say that it is club {team}.");
        RecordBook.Restore(team);
        return team;
    }

    /// <summary>The entries that the menus set from a row of options, with the number of options of each.</summary>
    private static (string Name, int Options)[] Choices =>
        [
            (SetupChoices.OffDifficulty, SetupChoices.Difficulties),
            (SetupChoices.DefDifficulty, SetupChoices.Difficulties),
            (SetupChoices.QuarterLength, SetupChoices.QuarterLengths),
            (SetupChoices.UseFatigue, 2),
            (MatchType, Enum.GetValues<WeekChoice>().Length),
        ];

    /// <summary>
    /// Brings the slot's settings within the options that the menus offer, since the simulation and the match take
    /// them as they stand: a quarter length of a million would make every simulated score absurd.
    /// </summary>
    public static void BringWithinRange()
    {
        var mended = Clamp(Choices.Select(choice => (choice.Name, 0, choice.Options - 1)));
        if (mended.Count > 0)
            Log.Warning(
                $"The settings of slot {Slot} lay outside the menus' options and were brought within: {string.Join(", ", mended)}."
            );
    }

    /// <summary>Brings each entry that the slot holds within its bounds, and tells which were moved, from what to what.</summary>
    public static List<string> Clamp(IEnumerable<(string Name, int Least, int Most)> ranges)
    {
        var mended = new List<string>();
        foreach (var (name, least, most) in ranges)
        {
            if (!Preferences.HasKey(KeyOf(name)))
                continue;
            var value = Get(name);
            var within = Math.Clamp(value, least, most);
            if (within == value)
                continue;
            Set(name, within);
            mended.Add($"{KeyOf(name)} {value} to {within}");
        }
        return mended;
    }

    public static string KeyOf(string name) => $"s{PersistentData.saveSlot}-{name}";

    public static int Get(string name) => Preferences.GetInt(KeyOf(name));

    public static void Set(string name, int value) => Preferences.SetInt(KeyOf(name), value);

    public static void Increase(string name) => Set(name, Get(name) + 1);

    public static void Delete(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            Preferences.DeleteKey(KeyOf(name));
    }
}

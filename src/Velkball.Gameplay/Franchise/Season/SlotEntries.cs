namespace Velkball.Gameplay;

/// <summary>What the chosen save slot keeps in the preferences: its club, its settings and its record book.</summary>
internal static class SlotEntries
{
    /// <summary>Its presence is what marks a slot as used.</summary>
    public const string TeamIndex = "TeamIndex";
    public const string MatchType = "MatchType";

    public static bool IsUsed => Preferences.HasKey(KeyOf(TeamIndex));

    /// <summary>The user's club; null when the entry is absent or names none.</summary>
    public static int? Team =>
        Preferences.GetInt(KeyOf(TeamIndex), -1) is >= 0 and < SGD_FranchiseData.Teams and var team ? team : null;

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

namespace Velkball.Engine;

/// <summary>Typed settings that outlive the run. A key asked for as another type counts as absent.</summary>
public static class Preferences
{
    private static Dictionary<string, object>? values;
    private static bool changed;

    static Preferences() => World.OnReset(() => (values, changed, WrittenWith) = (null, false, null));

    /// <summary>
    /// Set while files that must change with the preferences wait to be written. A flush then writes them all together
    /// through it, which answers whether they were written.
    /// </summary>
    public static Func<bool>? WrittenWith { get; set; }

    public static string FilePath => UserFolder.PathOf("preferences.json");

    private static Dictionary<string, object> Values => values ??= Load();

    /// <summary>Whether it holds a value of any type.</summary>
    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>The stored value, or the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>Changes the value in memory. <see cref="Flush"/> writes it.</summary>
    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => changed |= Values.Remove(key);

    /// <summary>
    /// Drops an entry that its owner found damaged, after a copy of the file as it stands has been kept aside, and
    /// writes the file without it, so that the damage is met once rather than at every start.
    /// </summary>
    public static void SetAside(string key, string fault)
    {
        var copy = PreferenceFile.KeepCopy(FilePath);
        Log.Error(
            $"The preference \"{key}\" is damaged, so its defaults are used"
                + (copy is null ? "" : $", and a copy of the preferences is kept in {copy}")
                + $": {fault}"
        );
        DeleteKey(key);
        Flush();
    }

    /// <summary>Forgets every change that has not been written. The next read takes the file again.</summary>
    public static void Discard() => (values, changed) = (null, false);

    /// <summary>The file's contents as a flush would write them, for a save that must change with them or not at all.</summary>
    public static byte[] Serialize() => PreferenceFile.Serialize(Values);

    /// <summary>Writes them to disk if they have changed. A refusal is logged, and the next flush tries again.</summary>
    public static bool Flush()
    {
        if (!changed)
            return true;
        if (UserFolder.IsTaken)
            return false;
        if (WrittenWith is { } batch)
            return !(changed = !batch());

        try
        {
            FileBatch.Finish();
            SafeFile.WriteAllBytes(FilePath, Serialize());
            changed = false;
        }
        catch (FolderLostException)
        {
            // The folder's loss was told once, when it was found.
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
        return !changed;
    }

    private static Dictionary<string, object> Load()
    {
        // A save that was interrupted may hold newer preferences than the file does.
        try
        {
            FileBatch.Finish();
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Error($"An interrupted save could not be finished: {exception.Message}");
        }
        return PreferenceFile.Read(FilePath);
    }

    private static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}

namespace Kiv;

/// <summary>Keeps its block as Base64 text under one key of the preferences.</summary>
public sealed class UserPrefsData : UserData
{
    /// <summary>Changing it deletes what was stored under the old key, and loads from the new one.</summary>
    public string prefKey
    {
        get;
        set
        {
            if (field == value)
                return;

            Delete();
            field = value;
            Load();
        }
    } = "userDefaults";

    /// <summary>
    /// A damaged block is set aside with a copy of the preferences, as other damaged preferences are, and the defaults
    /// go on: failing here would fail again at every start.
    /// </summary>
    protected override void LoadOnStart()
    {
        try
        {
            Load();
        }
        catch (Exception damage)
            when (damage is FormatException or InvalidDataException or InvalidCastException or ArgumentException)
        {
            Preferences.SetAside(prefKey, damage.Message);
        }
    }

    protected override byte[] LoadRawData() => Convert.FromBase64String(Preferences.GetString(prefKey));

    protected override void SaveRawData(byte[] dat)
    {
        Preferences.SetString(prefKey, Convert.ToBase64String(dat));
        Preferences.Flush();
    }

    protected override void DeleteRawData()
    {
        Preferences.DeleteKey(prefKey);
        Preferences.Flush();
    }
}

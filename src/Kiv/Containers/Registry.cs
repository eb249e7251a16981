namespace Kiv;

/// <summary>A map that reports misuse in the log instead of throwing.</summary>
public class Registry<TKey, TStored> : Dictionary<TKey, TStored>
    where TKey : notnull
{
    public void Register(TKey key, TStored obj)
    {
        if (ContainsKey(key))
            Log.Warning("Overriding stored object for key: " + key);
        this[key] = obj;
    }

    public TStored? GetValue(TKey key)
    {
        if (!TryGetValue(key, out var stored))
            Log.Error($"Failed to find key: {key} in the registry!");
        return stored;
    }
}

/// <summary>A registry by number.</summary>
public class IntegerRegistry<TStored> : Registry<int, TStored>;

/// <summary>A registry by name.</summary>
public class StringRegistry<TStored> : Registry<string, TStored>;

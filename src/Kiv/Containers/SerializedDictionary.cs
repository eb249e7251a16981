using System.Collections;

namespace Kiv;

/// <summary>A map kept as two parallel lists, so that it can be authored and stored as plain data. Lookups scan them.</summary>
public class SerializedDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : IEquatable<TKey>
{
    public List<TKey> keysList { get; set; } = [];

    public List<TValue> valuesList { get; set; } = [];

    /// <summary>Adds an entry, or replaces its value.</summary>
    public void Add(TKey key, TValue data)
    {
        if (ContainsKey(key))
        {
            SetValue(key, data);
            return;
        }

        keysList.Add(key);
        valuesList.Add(data);
    }

    public void Remove(TKey key)
    {
        if (keysList.LastIndexOf(key) is not (>= 0 and var position))
            return;

        keysList.RemoveAt(position);
        valuesList.RemoveAt(position);
    }

    public void Clear()
    {
        keysList.Clear();
        valuesList.Clear();
    }

    public bool ContainsKey(TKey key) => ConvertToDictionary().ContainsKey(key);

    public bool ContainsValue(TValue data) => ConvertToDictionary().ContainsValue(data);

    /// <summary>An absent key changes nothing.</summary>
    public void SetValue(TKey key, TValue data)
    {
        if (keysList.LastIndexOf(key) is >= 0 and var position)
            valuesList[position] = data;
    }

    public TKey? GetKey(TKey key) => keysList.Find(stored => stored.Equals(key));

    public TValue? GetValue(TKey key) =>
        keysList.LastIndexOf(key) is >= 0 and var position ? valuesList[position] : default;

    /// <summary>Lists that do not pair up are logged, and give the entries before the fault.</summary>
    public Dictionary<TKey, TValue> ConvertToDictionary()
    {
        var map = new Dictionary<TKey, TValue>();
        foreach (var (i, key) in keysList.Index())
        {
            if (i < valuesList.Count && key is not null && map.TryAdd(key, valuesList[i]))
                continue;

            Log.Error("KeysList.Count is not equal to ValuesList.Count. It shouldn't happen!");
            break;
        }
        return map;
    }

    public virtual IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        for (var i = 0; i < keysList.Count; i++)
            yield return new(keysList[i], valuesList[i]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

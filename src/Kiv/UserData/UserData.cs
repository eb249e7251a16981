using System.Collections;

namespace Kiv;

/// <summary>Named integers, floats and texts that go to storage as one block, and only when asked to.</summary>
public abstract class UserData : Component, IEnumerable<KeyValuePair<string, object?>>
{
    private static readonly ObjectFormat Format = new(nameof(Kiv), typeof(Data)) { QualifiesNames = true };

    public bool loadOnStart = true;

    /// <summary>Absent until something is loaded or set, so that an untouched store saves nothing.</summary>
    private Dictionary<string, object?>? values;

    /// <summary>Replaces the entries with the stored ones, if there are any. A damaged block throws and changes nothing.</summary>
    public void Load()
    {
        if (LoadRawData() is { Length: > 0 } block)
            values = LoadData(block).ToDictionary(record => record.name, record => record.obj);
    }

    public void Save()
    {
        if (values is not null)
            SaveData([.. values.Select(entry => new Data { name = entry.Key, obj = entry.Value })]);
    }

    /// <summary>Forgets every entry, here and in storage.</summary>
    public void Delete()
    {
        values?.Clear();
        DeleteRawData();
    }

    public void Delete(string name) => values?.Remove(name);

    public bool HasKey(string name) => values?.ContainsKey(name) ?? false;

    public Type? GetType(string name) => values?.GetValueOrDefault(name)?.GetType();

    public string[] GetKeys(Func<KeyValuePair<string, object?>, bool> predicate) =>
        [.. this.Where(predicate).Select(entry => entry.Key)];

    public int GetInt(string name, int defaultValue = 0) => Value(name, defaultValue);

    public float GetFloat(string name, float defaultValue = 0) => Value(name, defaultValue);

    public string GetString(string name, string defaultValue = "") => Value(name, defaultValue);

    public void SetInt(string name, int value) => (values ??= [])[name] = value;

    public void SetFloat(string name, float value) => (values ??= [])[name] = value;

    public void SetString(string name, string value) => (values ??= [])[name] = value;

    public virtual IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => (values ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected virtual void LoadOnStart() => Load();

    /// <summary>The stored block; empty when there is none.</summary>
    protected abstract byte[] LoadRawData();

    protected abstract void SaveRawData(byte[] dat);

    protected abstract void DeleteRawData();

    protected override void OnCreate()
    {
        if (loadOnStart)
            LoadOnStart();
    }

    private static Data[] LoadData(byte[] data) => Format.Read<Data[]>(data);

    private void SaveData(Data[] data) => SaveRawData(Format.Write(data));

    private T Value<T>(string name, T defaultValue) =>
        values?.GetValueOrDefault(name) is T value ? value : defaultValue;

    /// <summary>One stored entry.</summary>
    public struct Data
    {
        public string name;
        public object? obj;
    }
}

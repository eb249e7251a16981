namespace Kiv;

/// <summary>One named argument of a <see cref="GenericParams"/>.</summary>
public readonly record struct GenericParamArg(string key, object? value);

/// <summary>A bag of named arguments for a notification.</summary>
public sealed class GenericParams : Dictionary<string, object?>
{
    public GenericParams(params GenericParamArg[] arguments)
        : base(arguments.Length)
    {
        foreach (var (key, value) in arguments)
            Add(key, value);
    }

    /// <summary>Reading an absent key gives null.</summary>
    public new object? this[string key]
    {
        get => this.GetValueOrDefault(key);
        set => base[key] = value;
    }

    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public T? GetValue<T>(string key) => this[key] is { } value ? (T)value : default;

    public bool TryGetValue<T>(string key, out T? value)
    {
        value = GetValue<T>(key);
        return ContainsKey(key);
    }
}

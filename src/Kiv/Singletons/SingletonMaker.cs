using System.Reflection;

namespace Kiv;

/// <summary>One kind of message: its level, and the debug category that gates it, if any.</summary>
internal readonly record struct Notice(Action<string> Write, string? Category = null)
{
    public void Say(string text)
    {
        if (Category is null || DebugManager.StateForKey(Category))
            Write(text);
    }
}

/// <summary>Makes a missing singleton. The four bases differ only in how loudly they say so.</summary>
internal sealed record SingletonMaker(
    Notice Duplicates,
    Notice NoTemplate,
    Notice TemplateLacksIt,
    Notice NoHost,
    Notice Creating,
    string Prefix = ""
)
{
    public static readonly SingletonMaker Plain = new(
        new(Log.Warning),
        new(Log.Error),
        new(Log.Error),
        new(Log.Error),
        new(Log.Info)
    );

    public static readonly SingletonMaker Serialized = new(
        new(Log.Warning, DebugCategory.SingletonErrors),
        new(Log.Error, DebugCategory.SingletonErrors),
        new(Log.Warning, DebugCategory.SingletonWarnings),
        new(Log.Error, DebugCategory.SingletonErrors),
        new(Log.Info, DebugCategory.SingletonMessages)
    );

    public static readonly SingletonMaker PerScene = new(
        new(Log.Warning, DebugCategory.SceneSingletonWarnings),
        new(Log.Error, DebugCategory.SceneSingletonErrors),
        new(Log.Warning, DebugCategory.SceneSingletonWarnings),
        new(Log.Error, DebugCategory.SceneSingletonErrors),
        new(Log.Info, DebugCategory.SceneSingletonMethods),
        "CreateInstance: "
    );

    public static readonly SingletonMaker SerializedPerScene = PerScene with { NoTemplate = new(Log.Error) };

    /// <summary>Copies the template that the class names, if it names one that exists.</summary>
    public T? FromTemplate<T>()
        where T : Component, new()
    {
        if (typeof(T).GetCustomAttribute<SingletonPrefabAttribute>()?.Name is not { } name)
            return null;

        if (ResourceStore.Load<Template>(name)?.Instantiate() is not { } copy)
        {
            NoTemplate.Say($"Could not find prefab {name} for singleton of type {typeof(T).FullName}.");
            return null;
        }

        copy.Name = name;
        if (copy.Get<T>() is { } component)
            return component;

        TemplateLacksIt.Say(
            $"There wasn't a component of type \"{typeof(T).FullName}\" inside prefab \"{name}\"; creating one now."
        );
        return copy.Add<T>();
    }

    /// <summary>Adds one to the entity of the first host, or to a new entity when any component would do as host.</summary>
    public T? OnHost<T, THost>()
        where T : Component, new()
        where THost : Component
    {
        var host = typeof(THost) == typeof(Component) ? new Entity(typeof(T).Name) : World.Find<THost>()?.Entity;
        if (host is null)
        {
            NoHost.Say($"{Prefix}Could not find object with required component {typeof(THost).Name}");
            return null;
        }

        Creating.Say($"{Prefix}Creating instance of singleton component {typeof(T).Name}");
        return host.Add<T>();
    }
}

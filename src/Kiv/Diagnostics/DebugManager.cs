namespace Kiv;

/// <summary>The overall switch of the framework's messages. All but two values leave it to each category.</summary>
public enum DebugPrefences
{
    Custom,
    All,
    ErrorsAndWarnings,
    Errors,
    None,
}

/// <summary>Says which categories of framework messages reach the log.</summary>
public sealed class DebugManager : SerializedSingletonBehaviour<DebugManager>
{
    private static readonly Dictionary<string, bool> DefaultMap = DebugCategory.Defaults();
    private static bool defaultState = true;
    private static DebugManager? self;

    public DebugPrefences debugPrefences = DebugPrefences.Custom;
    public Dictionary<string, bool> debugMap = DebugCategory.Defaults();

    static DebugManager() => World.OnReset(() => defaultState = true);

    /// <summary>A second table, free for a game's own switches.</summary>
    public Dictionary<string, bool> debugKeys
    {
        get => field ??= [];
        set;
    }

    /// <summary>Whether a category's messages are written. It never creates a manager, whose creation would ask again.</summary>
    public static bool StateForKey(string debugKey)
    {
        if (self.Alive() is not { } manager)
            return DefaultMap.GetValueOrDefault(debugKey, defaultState);

        manager.debugMap.TryAdd(debugKey, defaultState);
        return manager.debugPrefences switch
        {
            DebugPrefences.All => true,
            DebugPrefences.None => false,
            _ => manager.debugMap[debugKey],
        };
    }

    public static void SetStateForKey(string debugKey, bool keyState) => instance?.debugMap.Update(debugKey, keyState);

    /// <summary>Sets the state of categories that are met for the first time.</summary>
    public static void SetDefaultState(bool state) => defaultState = state;

    protected override void OnCreate() => this.KeepIfFirst(ref self);
}

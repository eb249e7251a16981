/*
 * Filters out blank names in the static methods, so the instance methods and the shared table only
 * deal with real ones. Asking for a number also registers the name, so a lookup can change the
 * table.
 */
namespace Kiv;

/// <summary>Gives each scene name a small number, counting from 0 in the order of first use.</summary>
public sealed class SceneRegistry : SingletonBehaviour<SceneRegistry>
{
    /// <summary>The number of every blank name.</summary>
    public const int Blank = -1;

    private static SceneRegistry? self;

    private readonly StringRegistry<int> _stringRegistry = [];

    /// <summary>
    /// The table's size serves as the next free number, which stays unique only while no entry is
    /// removed: with two names at 0 and 1, the third gets 2.
    /// </summary>
    private int uniqueID => _stringRegistry.Count;

    public static void Register(string? key)
    {
        if (!key.IsEmptyOrWhiteSpaceOrNull())
            instance._Register(key);
    }

    public static bool IsKeyRegistered(string? key) =>
        !key.IsEmptyOrWhiteSpaceOrNull() && instance._IsKeyRegistered(key);

    public static int ValueForKey(string? key)
    {
        Register(key);
        return key.IsEmptyOrWhiteSpaceOrNull() ? Blank : instance._ValueForKey(key);
    }

    /// <summary>
    /// Two blank names count as the same, since both give -1. Comparing registers any other name
    /// not yet known.
    /// </summary>
    public static bool AreSame(string? one, string? other) => ValueForKey(one) == ValueForKey(other);

    public void _Register(string key)
    {
        if (!_IsKeyRegistered(key))
            _stringRegistry.Register(key, uniqueID);
    }

    public bool _IsKeyRegistered(string key) => _stringRegistry.ContainsKey(key);

    public int _ValueForKey(string key) => _stringRegistry.GetValue(key);

    protected override void OnInstanceInit() => this.KeepIfFirst(ref self);
}

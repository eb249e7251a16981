namespace Velkball.Engine;

/// <summary>Something that lives in the world and can be destroyed: an entity or a component.</summary>
public abstract class WorldObject
{
    private static int lastId;

    /// <summary>Unique in the process. A younger object has a higher one.</summary>
    public int Id { get; } = ++lastId;

    /// <summary>A destroyed object counts as absent. See <see cref="Liveness.Alive"/>.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys it at once. Destroying twice is harmless.</summary>
    public abstract void Destroy();
}

/// <summary>The one way to ask whether a stored reference still means anything.</summary>
public static class Liveness
{
    /// <summary>The object, or null once it has been destroyed.</summary>
    public static T? Alive<T>(this T? item)
        where T : WorldObject => item is { IsDestroyed: false } ? item : null;
}

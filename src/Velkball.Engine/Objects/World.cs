namespace Velkball.Engine;

/// <summary>Everything that exists, and the frame that moves it. A process has one.</summary>
public static partial class World
{
    private static readonly List<Component> All = [];
    private static readonly List<Component> Held = [];
    private static readonly List<Action> ResetHooks = [];
    private static int buildDepth;

    /// <summary>
    /// Entities are being destroyed: a scene closing, a reset, or one entity with its children. What their callbacks
    /// read should be looked up, not made.
    /// </summary>
    public static bool IsTearingDown => Teardown.IsUnderWay;

    /// <summary>The first live component of a kind, active or not.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var component in All)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    /// <summary>Every live component of a kind, active or not, oldest first.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. All.Where(component => !component.IsDestroyed).OfType<T>()];

    /// <summary>The first active entity of that name.</summary>
    public static Entity? FindNamed(string name) => ActiveEntities().FirstOrDefault(entity => entity.Name == name);

    /// <summary>Runs a builder whole, and only then wakes what it made, in the order made.</summary>
    public static void Build(Action build)
    {
        buildDepth++;
        try
        {
            build();
        }
        finally
        {
            if (--buildDepth == 0)
                ReleaseHeld();
        }
    }

    /// <summary>Registers how a class forgets its static state. Call it once, from a static constructor.</summary>
    public static void OnReset(Action forget) => ResetHooks.Add(forget);

    /// <summary>
    /// Returns to the state of a new process, without flushing anything. Mounted resources and registered scenes stay.
    /// </summary>
    public static void Reset()
    {
        Scenes.DestroyEverything();
        Scheduler.Reset();
        DropDestroyed();
        Unstarted.Clear();
        Clock.Reset();

        // A hook may touch a class whose static constructor adds another.
        for (var i = 0; i < ResetHooks.Count; i++)
            ResetHooks[i]();
    }

    internal static void Admit(Component component)
    {
        All.Add(component);
        if (buildDepth > 0)
            Held.Add(component);
        else
            component.Release();
    }

    private static void ReleaseHeld()
    {
        Component[] built = [.. Held];
        Held.Clear();
        foreach (var component in built)
            component.Release();
    }

    private static IEnumerable<Entity> ActiveEntities() =>
        Scenes
            .Loaded.Append(Scenes.Lasting)
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.SelfAndDescendants())
            .Where(entity => entity.IsActive);
}

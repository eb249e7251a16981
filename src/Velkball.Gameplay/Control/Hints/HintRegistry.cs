namespace Velkball.Gameplay;

/// <summary>Marks an object as a hint for one kind of device. Each kind is shown or hidden all at once.</summary>
public abstract class HintRegistry<T> : Component
    where T : HintRegistry<T>
{
    public static readonly List<T> controllerButtons = [];

    /// <summary>What was last asked for, which also holds for hints in windows that have not opened yet.</summary>
    private static bool? shown;

    static HintRegistry() => World.OnReset(() => shown = null);

    protected abstract bool ShownAtFirst { get; }

    public static void AddToList(T hint) => controllerButtons.Add(hint);

    protected static void ShowAll(bool show)
    {
        shown = show;
        foreach (var hint in controllerButtons.ToArray())
            hint.Entity.SetActive(show);
    }

    protected override void OnCreate() => AddToList((T)this);

    protected override void OnStart() => Entity.SetActive(shown ?? ShownAtFirst);

    protected override void OnDestroy() => controllerButtons.Remove((T)this);
}

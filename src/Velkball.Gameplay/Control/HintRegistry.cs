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

/// <summary>Sits on a hint that names a pad's button.</summary>
public sealed class ContollerButtonManager : HintRegistry<ContollerButtonManager>
{
    protected override bool ShownAtFirst => false;

    public static void EnableAll()
    {
        ShowAll(true);
        KeyboardButtonManager.DisableAll();
    }

    public static void DisableAll()
    {
        ShowAll(false);
        KeyboardButtonManager.EnableAll();
    }
}

/// <summary>Sits on a hint that names a key.</summary>
public sealed class KeyboardButtonManager : HintRegistry<KeyboardButtonManager>
{
    protected override bool ShownAtFirst => true;

    public static void EnableAll() => ShowAll(true);

    public static void DisableAll() => ShowAll(false);
}

namespace Velkball.Gameplay;

/// <summary>
/// A window or row of the set-up that looks after itself, for layouts that place them one by one. The operations meant
/// for controls go through <c>instance</c>, so that a control may be bound to any copy.
/// </summary>
public abstract class GameSetupOptionBase<T> : SingletonBehaviour<T>
    where T : GameSetupOptionBase<T>, new()
{
    private const string HideWindows = "hideGameSetupWindows";

    public Color activeColor;
    public Color inactiveColor;

    public static bool isActive => instance.Entity.IsActive;

    public GameSetupManager? gameSetupManager => field ??= Get<GameSetupManager>();

    /// <summary>A window's tab. A row has none, and so stays as it is when the windows are hidden.</summary>
    protected virtual SetupTab? Tab => null;

    public virtual void HideWindow() => Tab?.SetOpen(false, inactiveColor);

    protected void ShowWindow()
    {
        NotificationCenter.Broadcast(HideWindows);
        Tab?.SetOpen(true, activeColor);
    }

    protected override void OnCreate() => NotificationCenter.AddListener(HideWindows, HideGameSetupWindows);

    protected override void OnDestroy() => NotificationCenter.RemoveListener(HideWindows, HideGameSetupWindows);

    private void HideGameSetupWindows() => HideWindow();
}

/*
 * Switches the match between pad and keyboard mode and drives the pad's menu checks. OnCreate
 * reads whether player one holds a pad, OnStart sets up the matching mode, and OnFrame keeps
 * following pads that come and go. The mode flag is static, so other code can read it without an
 * instance.
 */
namespace Velkball.Gameplay;

/// <summary>Puts the match into pad mode while a pad is paired, and does what a pad does between plays.</summary>
public sealed partial class ControllerManagerGame : Component
{
    private const float LockOutSeconds = 0.4f;

    public static bool usingController;
    public static bool playSelectedWithCont;

    public bool allowPlaySelect;
    public bool allowInput = true;

    /// <summary>
    /// Static flags outlive a world, so they are cleared on reset.
    /// </summary>
    static ControllerManagerGame() => World.OnReset(() => usingController = playSelectedWithCont = false);

    public static ControllerManagerGame self
    {
        get => field.Alive()!;
        private set;
    }

    private static GUIManager gui => GUIManager.self;

    public void SetupUsingController()
    {
        ContollerButtonManager.EnableAll();
        usingController = true;
        gui.matchupWindow.StartDefaultControllerSelection();
        gui.pauseWindow.SetUpForPads();
    }

    public void CheckForConnectedController()
    {
        // Only player one's pad switches pad mode on, but either player's pad keeps it on. It ends
        // once both are gone.
        if (!usingController && HoldsPad(Player.One))
            SetupUsingController();
        else if (usingController && !HoldsPad(Player.One) && !HoldsPad(Player.Two))
            ReturnToKeyboard();
    }

    /// <summary>
    /// Must be started as a routine. It counts real seconds, so the lockout does not depend on game
    /// time.
    /// </summary>
    public IEnumerator<Wait> SetInputDelay()
    {
        allowInput = false;
        yield return Wait.RealSeconds(LockOutSeconds);
        allowInput = true;
    }

    public IEnumerator<Wait> SetPlaySelectDelay()
    {
        allowPlaySelect = false;
        yield return Wait.RealSeconds(LockOutSeconds);
        allowPlaySelect = true;
    }

    protected override void OnCreate()
    {
        usingController = HoldsPad(Player.One);
        // Goes through the getter, so an earlier instance that is still alive keeps its place.
        self ??= this;
    }

    protected override void OnStart()
    {
        allowPlaySelect = true;
        playSelectedWithCont = false;
        gui.GiveMenusTo(Player.One);
        // Runs the full setup although the flag is already set, because OnCreate only read the pad
        // and left the buttons and windows alone.
        if (usingController)
            SetupUsingController();
        else
            ReturnToKeyboard();
    }

    protected override void OnFrame()
    {
        // Comes first, so that a pad unplugged in this frame no longer reaches the menu checks.
        CheckForConnectedController();
        if (!usingController)
            return;

        CheckForPause();
        // A timeout ends the frame's checks, so the same press cannot also page or close a window.
        if (CheckForTimeout())
            return;

        PageControlLayouts();
        CloseTopWindow();
    }

    /// <summary>The on-screen stick pairs like a pad, but whoever holds it still passes by tapping.</summary>
    private static bool HoldsPad(Player player) =>
        UserManager.instance.UserIsAttached(player)
        && UserManager.instance.GetUser(player)?.Actions?.Device != TouchStick.Device;

    private static void ReturnToKeyboard()
    {
        usingController = playSelectedWithCont = false;
        ContollerButtonManager.DisableAll();
        Screen.CursorVisible = true;
    }
}

/*
 * Reads the pads once a frame and passes their input to the screen that is open. OnFrame first
 * notices newly attached pads, then handles the back and menu buttons, then the open screen, and
 * finally scrolling. Sticks are polled as held values, so single moves go through Step, which runs
 * the move and bars that player's stick until LockOut lets go. The other parts of the class hold
 * the handlers for each group of screens.
 */
namespace Velkball.Gameplay;

/// <summary>Lets one or two pads drive whichever screen of the title is open.</summary>
public sealed partial class ControllerManagerTitle : Component
{
    /// <summary>
    /// A tilt has to exceed the threshold: exactly 0.4 still counts as no step.
    /// </summary>
    private const float StepThreshold = 0.4f;
    private const float ScrollThreshold = 0.5f;
    /// <summary>
    /// Added per frame and not per second, so 30 frames of holding the stick move a bar by 0.3.
    /// </summary>
    private const float ScrollPerFrame = 0.01f;

    /// <summary>What turns a held stick into single steps.</summary>
    private const float LockOutSeconds = 0.2f;

    public TitleScreenScript main = null!;
    public bool usingController;

    /// <summary>Player one has chosen his own side, and is now choosing the computer's.</summary>
    public bool selectComp;

    public Control fs_confirmExit = null!;
    public Control fs_mainMenu_play = null!;
    public Control fs_mainMenu_customize = null!;
    public Control fs_optionsMenu = null!;
    public Control fs_mods = null!;
    public Control fs_quickMatchTypes = null!;
    public Scrollbar creditsScroll = null!;
    public PlayerEditorControllerManager playerEditorControllerManager = null!;

    private bool player2UsingController;
    /// <summary>
    /// Starts out false, so player one can make no step until the lock-out begun in DetectPads has
    /// run its course.
    /// </summary>
    private bool allowMove;
    private bool allowMoveP2;

    public static ControllerManagerTitle self
    {
        get => field.Alive()!;
        private set;
    }

    private static UserManager Users => UserManager.instance;

    public IEnumerator<Wait> DisableMove() => LockOut(allow => allowMove = allow);

    public IEnumerator<Wait> DisableMoveP2() => LockOut(allow => allowMoveP2 = allow);

    /// <summary>
    /// The first live instance is kept, and a later one does not replace it.
    /// </summary>
    protected override void OnCreate() => self ??= this;

    protected override void OnFrame()
    {
        DetectPads();
        // With every pad unplugged the keyboard answers for player one, and its arrows already work the controls.
        var hasPad = Users.IsControllerAttached(Player.One) || Users.IsControllerAttached(Player.Two);
        if (!usingController || !hasPad || TitleScreenScript.IsBusy)
            return;

        HandleBackButton();
        // Asked a second time because the back button may just have started slow work, and the
        // screen must not act on input meanwhile.
        if (!TitleScreenScript.IsBusy)
            HandleOpenScreen();
        HandleScrolling();
    }

    private static IEnumerator<Wait> LockOut(Action<bool> allowMoves)
    {
        // Locks are not counted. If two overlap, the one that ends first frees the stick: begun at
        // 0 and 0.1 seconds, they free it at 0.2.
        allowMoves(false);
        yield return Wait.Seconds(LockOutSeconds);
        allowMoves(true);
    }

    /// <summary>1 for the right trigger, -1 for the left one, otherwise 0.</summary>
    private static int TriggerStep() =>
        Users.RightTriggerWasPressed(Player.One) ? 1
        : Users.LeftTriggerWasPressed(Player.One) ? -1
        : 0;

    /// <summary>1 or -1 for a stick that is pushed far enough to count, otherwise 0.</summary>
    private static int StickStep(float tilt) => Math.Abs(tilt) > StepThreshold ? Math.Sign(tilt) : 0;

    private static bool MenuButtonWasPressed() =>
        Users.StartWasPressed(Player.One)
        || Users.MenuWasPressed(Player.One)
        || Users.BackWasPressed(Player.One)
        || Users.ViewWasPressed(Player.One);

    private bool MayMove(Player player) => player == Player.One ? allowMove : allowMoveP2;

    /// <summary>Makes one step of a stick, and locks that player's stick for a moment.</summary>
    private void Step(Player player, Action? step)
    {
        // A missing step costs nothing: the stick stays free for a push in another direction.
        if (step is null)
            return;
        StartRoutine(player == Player.One ? DisableMove() : DisableMoveP2());
        step();
    }

    private void DetectPads()
    {
        // Runs just once for as long as usingController stays set, so unplugging and replugging
        // the pad does not send the main menu back to its first section.
        if (!usingController && Users.IsControllerAttached(Player.One))
        {
            // If the home side is already settled when the pad appears, and the game is not
            // between two players, player one goes straight on to the computer's side.
            ContollerButtonManager.EnableAll();
            (usingController, selectComp) = (true, main.homeReadyWindow.IsActive && !Game.IsPlayerVsPlayer());
            if (main.mainMenu.IsActive)
                main.ShowMainMenu_PlaySection();
            // Beyond the short pause, this is what first sets allowMove to true.
            StartRoutine(DisableMove());
        }
        // Player two may move at once, without a lock-out.
        if (!player2UsingController && Users.GetUser(Player.Two) is not null)
            allowMoveP2 = player2UsingController = true;
    }

    /// <summary>
    /// The first matching case takes the press. An open player editor handles the back button
    /// itself and keeps the title from reacting, even to the menu buttons. Player two may only go
    /// back while the back button is shown.
    /// </summary>
    private void HandleBackButton()
    {
        if (main.playerEditor.IsActive)
            playerEditorControllerManager.HandleBackButtonPress();
        else if (Users.Action2WasPressed(Player.One))
            main.BackOrAskToQuit();
        else if (Users.Action2WasPressed(Player.Two) && main.backButton.IsActive)
            main.ReturnToPreviousMenu(2);
        else if (MenuButtonWasPressed() && main.quitButton.IsActive)
            main.ToggleConfirmExit();
    }

    /// <summary>
    /// One screen is handled per frame, the first that is open in this order. A position list comes
    /// last, and gets no input while something covers it.
    /// </summary>
    private void HandleOpenScreen()
    {
        if (main.mainMenu.IsActive)
            HandleMainMenu();
        else if (main.teamSelectMenu.IsActive)
            HandleTeamSelect();
        else if (main.gameSetup.mainWindow.IsActive)
            HandleGameSetup();
        else if (main.franchiseTeamSelect.IsActive)
            HandleFranchiseTeamSelect();
        else if (Hub.OpenPositionList is { IsCovered: false } list)
            HandlePositionList(list);
    }

    private void HandleMainMenu()
    {
        var step = TriggerStep();
        // The tabs must not turn behind the question whether to quit.
        if (step == 0 || main.confirmExitGO.IsActive)
            return;
        // From the last section, index 2, a step of 1 gives 3, where there is no page, so nothing
        // is shown. With no section open the search gives -1, and the right trigger then opens the
        // first.
        TurnPage(
            step,
            (main.mainMenu_playSection, main.ShowMainMenu_PlaySection),
            (main.mainMenu_customizeSection, main.ShowMainMenu_CustomizeSection),
            (main.mainMenu_optionsSection, main.ShowMainMenu_OptionsSection)
        );
    }

    /// <summary>Opens the page before or after the open one. Pages do not wrap.</summary>
    private static void TurnPage(int step, params (Entity Page, Action Show)[] pages) =>
        pages.ElementAtOrDefault(Array.FindIndex(pages, page => page.Page.IsActive) + step).Show?.Invoke();

    /// <summary>
    /// Runs on every screen, independently of HandleOpenScreen, because the credits and the
    /// franchise lists have no handler there.
    /// </summary>
    private void HandleScrolling()
    {
        if (main.credits.IsActive)
            ScrollCredits();
        else
            ScrollFranchiseList();
    }

    private void ScrollCredits()
    {
        // Read directly and not through Step, so that the credits keep moving while the stick is
        // held.
        var left = Users.LeftStickY(Player.One);
        if (left > ScrollThreshold || Users.RightStickY(Player.One) > ScrollThreshold)
            creditsScroll.Value += ScrollPerFrame;
        else if (left < -ScrollThreshold)
            creditsScroll.Value -= ScrollPerFrame;
    }
}

/*
 * Moves the title between its screens by activating some entities and hiding others; which ones
 * are active is the state that the code tests. OnStart chooses the first screen from what the last
 * scene left in PersistentData, and OnFrame then handles the press that leaves the start screen
 * and the Escape key. The main menu's sections open through ShowSection, which closes the other
 * menus first, and screens such as the credits through OpenSubScreen, which hides just the main
 * menu and the quit button.
 */
namespace Velkball.Gameplay;

/// <summary>The title scene's menus: which screen is open, and what leads from one to the next.</summary>
public sealed partial class TitleScreenScript : SingletonBehaviour<TitleScreenScript>
{
    private const float FocusDelay = 0.05f;

    public Entity startScreen = null!;
    public Entity mainMenu = null!;
    public Entity mainMenu_playSection = null!;
    public Entity mainMenu_customizeSection = null!;
    public Entity mainMenu_optionsSection = null!;
    public Entity quickMatchSelect = null!;
    public Entity teamSelectMenu = null!;
    public Entity playerEditor = null!;
    public Entity franchiseHome = null!;
    public Entity franchiseFileSelect = null!;
    public Entity franchiseTeamSelect = null!;
    public Entity credits = null!;
    public Entity mods = null!;
    public Entity bottomBar = null!;
    public Entity quitButton = null!;
    public Entity backButton = null!;
    public Entity confirmExitGO = null!;
    public List<Entity> controllerButtonHelp = [];
    public GameSetupManager gameSetup = null!;

    /// <summary>While work is under way or the scene is fading out, going back would undo what has been decided.</summary>
    public static bool IsBusy => PopupLoadingScreen.self.mainWindow.ActiveSelf || ScreenFader.self.IsLeaving;

    private static ControllerManagerTitle Pads => ControllerManagerTitle.self;

    public void ShowMainMenu_PlaySection()
    {
        bottomBar.SetActive(true);
        ShowSection(mainMenu_playSection, Pads.fs_mainMenu_play);
    }

    public void ShowMainMenu_CustomizeSection() => ShowSection(mainMenu_customizeSection, Pads.fs_mainMenu_customize);

    public void ShowMainMenu_OptionsSection()
    {
        ShowSection(mainMenu_optionsSection, Pads.fs_optionsMenu);
        // Read again at each opening, so the controls show what is stored and not what they were
        // last left at.
        ShowStoredOptions();
    }

    public void ShowPlayerEditor() => OpenSubScreen(playerEditor);

    public void ShowCredits() => OpenSubScreen(credits);

    public void ShowMods()
    {
        OpenSubScreen(mods);
        SelectForPad(Pads.fs_mods);
    }

    public void ShowUniformEditor() => ScreenFader.self.FadeOut(SceneNames.UniformEditor, showLogo: true);

    public void ToggleConfirmExit()
    {
        if (confirmExitGO.IsActive)
            HideConfirmExit();
        else
            ShowConfirmExit();
    }

    public void ShowConfirmExit()
    {
        confirmExitGO.SetActive(true);
        SelectForPad(Pads.fs_confirmExit);
    }

    public void HideConfirmExit()
    {
        confirmExitGO.SetActive(false);
        // Closing the question leads to the play section, whichever screen it was asked from.
        ShowMainMenu_PlaySection();
    }

    public void QuitGame() => Shell.Quit();

    public void HideAllMenus()
    {
        // The main menu, the bottom bar and the exit question are not touched here, so a caller
        // that needs them gone hides them itself.
        gameSetup.HideMainWindow();
        Hide(startScreen, teamSelectMenu, quickMatchSelect, credits, mods, playerEditor);
        Hide(franchiseFileSelect, franchiseTeamSelect, franchiseHome);
    }

    /// <summary>
    /// The enum's value is the position in the list, so controllerButtonHelp has to keep the order
    /// of HelpStrip and hold an entry for each value in use.
    /// </summary>
    public void SetControllerButtonHelp(HelpStrip index) =>
        controllerButtonHelp[(int)index].ShowAmong([.. controllerButtonHelp]);

    public IEnumerator<Wait> DelayedButtonSelect(Control b)
    {
        // Gives a panel that has just been opened a moment before one of its controls is selected.
        // The delay counts real seconds, not game time.
        yield return Wait.RealSeconds(FocusDelay);
        SelectForPad(b);
    }

    protected override void OnStart()
    {
        // The cards begin on the first and the last of the base clubs, so that they do not show
        // the same one.
        gameSetup.Init();
        (homeIndex, awayIndex) = (0, TeamAssetManager.NUMBER_OF_BASE_TEAMS - 1);
        MobileControllerManager.instance.DisableOnScreenControls();
        MobileControllerManager.instance.ShowOnScreenControls(false);
        OpenFirstScreen();
        SetControllerButtonHelp(HelpStrip.MainMenu);
        ScreenFader.self.FadeIn();
        StartMusic();
        TellOfFolderOnce();
    }

    protected override void OnFrame()
    {
        // The key that closes the notice is not also the one that leaves the start screen.
        if (IsBusy || IsFolderNoticeInTheWay)
            return;
        // Tested before Escape, so that on the start screen a key press opens the menu and does
        // not ask about quitting.
        if (startScreen.IsActive && Input.AnyPressed)
            ShowMainMenu_PlaySection();
        else if (Input.WasPressed(Key.Escape))
            BackOrAskToQuit();
    }

    private static void Show(params ReadOnlySpan<Entity> screens)
    {
        foreach (var screen in screens)
            screen.SetActive(true);
    }

    private static void Hide(params ReadOnlySpan<Entity> screens) => Pages.HideAll(screens);

    /// <summary>
    /// Does nothing while no controller is in use, so callers need not check for one.
    /// </summary>
    internal static void SelectForPad(Control control)
    {
        if (Pads.usingController)
            control.Select();
    }

    private void OpenFirstScreen()
    {
        // The franchise comes first, whatever the previous scene was. If no branch applies, as
        // after the splash, nothing is changed and the start screen stays as the scene has it.
        if (PersistentData.simulateWeek || PersistentData.showFranchise)
            ResumeFranchise();
        else if (PersistentData.previousScene == SceneNames.UniformEditor)
        {
            // The editor was opened from the customize section, and leads back to it.
            bottomBar.SetActive(true);
            ShowMainMenu_CustomizeSection();
        }
        else if (PersistentData.previousScene is not ("" or SceneNames.Splash))
            ShowMainMenu_PlaySection();
    }

    private void ResumeFranchise()
    {
        // Left set, it would reopen the hub after every later visit to another scene.
        PersistentData.showFranchise = false;
        Hide(startScreen, mainMenu, quitButton);
        Show(backButton, bottomBar);
        franchiseManager.ShowFranchise();
    }

    private void ShowSection(Entity section, Control focus)
    {
        // This closes whatever sub-screen was open, so a section can be shown from any of them;
        // mainMenu is then activated because OpenSubScreen may have hidden it.
        HideAllMenus();
        SetControllerButtonHelp(HelpStrip.MainMenu);
        section.ShowAmong(mainMenu_playSection, mainMenu_customizeSection, mainMenu_optionsSection);
        Show(mainMenu);
        StartRoutine(DelayedButtonSelect(focus));
    }

    private void OpenSubScreen(Entity screen)
    {
        // Other sub-screens are not closed here. A caller that comes from one hides it first, as
        // ShowFranchiseFileSelect does.
        Hide(mainMenu, quitButton);
        Show(backButton, screen);
    }
}

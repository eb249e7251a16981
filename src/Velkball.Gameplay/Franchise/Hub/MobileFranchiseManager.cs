/*
 * Gives the phone layout its own buttons and dialogs and passes the real work to FranchiseManager,
 * DraftManager and the title screen. SetButtonNavigation works out from the week, the draft and
 * the cuts whether the two off-season buttons are usable; it runs on creation, after a simulated
 * week and after a draft pick, while other steps switch a single button directly. Starting a match
 * changes the team select screen for franchise play, and ReturnToFranchiseMode and ExitFranchise
 * put back different parts of that.
 */
namespace Velkball.Gameplay;

/// <summary>The hub's buttons as a phone lays them out.</summary>
public sealed class MobileFranchiseManager : Component
{
    /// <summary>
    /// Light grey at about half opacity (128 of 255), put on a button's caption by Enable.
    /// </summary>
    private static readonly Color DisabledText = new Color32(200, 200, 200, 128);

    public FranchiseManager franchiseManager = null!;
    public CutPlayersManager cutPlayersManager = null!;
    public DraftManager draftManager = null!;

    public Entity FranchiseButtons = null!,
        GameTypeButtons = null!;
    public Button FinalizeRosterButton = null!,
        StartNextSeasonButton = null!;
    public Label FinalizeRosterButtonText = null!,
        StartNextSeasonButtonText = null!;
    public Entity ProgressionsScreen = null!,
        FinalizeCutsScreen = null!,
        DraftScreen = null!;
    public Entity Standings = null!,
        PlayoffTree = null!;
    public Entity draftCompleteDialog = null!;

    public Entity[] changeTeamButtons = [];
    public Entity ExhibitionTitleObject = null!,
        ExhibitionFranchiseTitleObject = null!;

    private static TitleScreenScript Title => TitleScreenScript.instance;
    private SGD_FranchiseData Season => franchiseManager.franchiseData;

    public void SetButtonNavigation()
    {
        // The draft and the cuts are read only when this is true, because && stops at the first
        // false. During the regular season both buttons are therefore disabled whatever those say.
        var isPastRegularSeason = PersistentData.seasonWeek > SeasonCalendar.LastRegularWeek;
        Enable(FinalizeRosterButton, FinalizeRosterButtonText, isPastRegularSeason && Season.draftCompleted);
        Enable(StartNextSeasonButton, StartNextSeasonButtonText, isPastRegularSeason && cutPlayersManager.cutsComplete);
    }

    public void EnableFinalizeRosterButton() => Enable(FinalizeRosterButton, FinalizeRosterButtonText, true);

    public void DisableFinalizeRosterButton() => Enable(FinalizeRosterButton, FinalizeRosterButtonText, false);

    public void EnableStartSeasonButton() => Enable(StartNextSeasonButton, StartNextSeasonButtonText, true);

    public void DisableStartSeasonButton() => Enable(StartNextSeasonButton, StartNextSeasonButtonText, false);

    public void ShowGameTypes() => GameTypeButtons.ShowAmong(FranchiseButtons, GameTypeButtons);

    public void HideGameTypes() => FranchiseButtons.ShowAmong(FranchiseButtons, GameTypeButtons);

    /// <summary>
    /// The argument is the number of a WeekChoice, and the cast below does not check it, so a
    /// button has to pass a defined value. If the match cannot start, the method returns before it
    /// changes anything on screen.
    /// </summary>
    public void PlayWeek(int matchType)
    {
        if (!franchiseManager.CanStartMatch())
            return;

        Title.mobile_UniformSelectRight?.SetActive(true);
        Title.mobile_UniformSelectLeft?.SetActive(true);
        // These stay hidden after the match too; ExitFranchise is what shows them again.
        Pages.HideAll(changeTeamButtons);
        ShowCaption(ExhibitionFranchiseTitleObject);
        FranchiseManager.OpenTeamSelect((WeekChoice)matchType);
        franchiseManager.MobileFranchisePlayWeek();
        HideGameTypes();
    }

    /// <summary>A layout may bind it, but every kind of match starts through <see cref="PlayWeek"/>.</summary>
    public void PlayWeekCoachMode() { }

    /// <inheritdoc cref="PlayWeekCoachMode"/>
    public void PlayWeekAIvsAI() { }

    public void SimWeek()
    {
        franchiseManager.RememberMatchType();
        franchiseManager.Continue_SimulateWeek();
        HideGameTypes();
        // The simulated week may have been the last regular one, which changes what the off-season
        // buttons allow.
        SetButtonNavigation();
    }

    public void ReturnToFranchiseMode()
    {
        ShowCaption(ExhibitionTitleObject);
        Title.ReturnToFranchiseMode();
    }

    public void ExitFranchise()
    {
        Array.ForEach(changeTeamButtons, button => button.SetActive(true));
        Title.ReturnToPreviousMenu(1);
    }

    /// <summary>
    /// Both off-season buttons are disabled before the new season starts, since they stood for the
    /// draft and cuts of the old one. The old season's screens and its draft dialog are then
    /// hidden, the standings replace the playoff tree, and the franchise statistics open.
    /// </summary>
    public void StartNextSeason()
    {
        if (!franchiseManager.CanStartNextSeason)
            return;

        DisableFinalizeRosterButton();
        DisableStartSeasonButton();
        franchiseManager.StartNextSeason();
        Pages.HideAll(ProgressionsScreen, FinalizeCutsScreen, DraftScreen);
        OpenDraft();
        Standings.ShowAmong(Standings, PlayoffTree);
        franchiseManager.ShowFranchiseStats();
    }

    /// <summary>
    /// Goes home either way, but enables the start button only if the next season can begin. It
    /// never disables the button, which keeps its state otherwise.
    /// </summary>
    public void FinalizeCuts()
    {
        if (franchiseManager.CanStartNextSeason)
            EnableStartSeasonButton();
        franchiseManager.ShowFranchiseHome();
    }

    /// <summary>
    /// Only hides the notice that the draft is complete; ShowDraftWindow is what opens the draft.
    /// </summary>
    public void OpenDraft() => draftCompleteDialog.SetActive(false);

    public void ShowDraftWindow()
    {
        draftCompleteDialog.SetActive(Season.draftCompleted);
        franchiseManager.ShowDraftWindow();
    }

    /// <summary>
    /// The pick comes before the last two steps because it may complete the draft, and both of them
    /// read draftCompleted. Run earlier, they would show the state before the pick.
    /// </summary>
    public void DraftPlayer_UserMobile()
    {
        HideDraftConfirmationWindowMobile();
        draftManager.DraftPlayer_User();
        draftCompleteDialog.SetActive(Season.draftCompleted);
        SetButtonNavigation();
    }

    /// <summary>Only the last pick completes a draft: closing one early would leave picks that name nobody.</summary>
    public void CloseDraft()
    {
        // After an unfinished draft the button is left as it was, and the player still goes home.
        if (Season.draftCompleted)
            EnableFinalizeRosterButton();
        franchiseManager.ShowFranchiseHome();
    }

    public void HideDraftConfirmationWindowMobile() => draftManager.mobileConfirmDraftWindow?.SetActive(false);

    protected override void OnCreate() => SetButtonNavigation();

    /// <summary>
    /// Sets the button and its caption together, so that the text always shows whether the button
    /// can be used.
    /// </summary>
    private static void Enable(Button button, Label text, bool isUsable) =>
        (button.Interactable, text.Color) = (isUsable, isUsable ? Color.White : DisabledText);

    private void ShowCaption(Entity caption) =>
        caption.ShowAmong(ExhibitionTitleObject, ExhibitionFranchiseTitleObject);
}

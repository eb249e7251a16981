/*
 * Takes the player from the save slots into a franchise, new or already begun. SelectSlot writes
 * the chosen slot to PersistentData.saveSlot, and the later steps read it from there, so it has to
 * run before them. A slot that can be opened, or whose failure is known, goes to franchiseManager;
 * others go to the choice of a club. That choice is kept in homeIndex, the same field that holds
 * player one's club in a quick match, and confirming it creates the franchise or, if the slot has
 * files, asks first.
 */
namespace Velkball.Gameplay;

// The save slots, and the choice of a club for a new franchise.
public sealed partial class TitleScreenScript
{
    public FranchiseManager franchiseManager = null!;
    public List<FranchiseFileSelect> saveSlots = [];

    public Image franchiseTeamLogo = null!,
        franchiseTeamBackground = null!;
    public Label franchiseTeamCity = null!,
        franchiseTeamName = null!;
    public Image franchiseOFF_Img = null!,
        franchiseDEF_Img = null!,
        franchiseSPC_Img = null!;
    public Label franchiseOFF_Txt = null!,
        franchiseDEF_Txt = null!,
        franchiseSPC_Txt = null!;

    public TeamCard FranchiseCard
    {
        get =>
            new(
                franchiseTeamLogo,
                franchiseTeamBackground,
                franchiseTeamCity,
                franchiseTeamName,
                (franchiseOFF_Img, franchiseOFF_Txt),
                (franchiseDEF_Img, franchiseDEF_Txt),
                (franchiseSPC_Img, franchiseSPC_Txt)
            );
        set =>
            (
                franchiseTeamLogo,
                franchiseTeamBackground,
                franchiseTeamCity,
                franchiseTeamName,
                (franchiseOFF_Img, franchiseOFF_Txt),
                (franchiseDEF_Img, franchiseDEF_Txt),
                (franchiseSPC_Img, franchiseSPC_Txt)
            ) = value;
    }

    public void ShowFranchiseFileSelect()
    {
        foreach (var (index, tile) in saveSlots.Index())
            tile.Init(index + 1);
        Hide(franchiseTeamSelect, franchiseHome);
        OpenSubScreen(franchiseFileSelect);
        SetControllerButtonHelp(HelpStrip.FranchiseHome);
        StartRoutine(DelayedButtonSelect(Pads.fs_franchiseFileSelect));
    }

    /// <param name="i">The tile, counted from 0.</param>
    public void SelectSlot(int i)
    {
        Hide(franchiseFileSelect);
        // Tiles are counted from 0 and slots from 1, so tile 0 stores slot "1". It is stored
        // before the test below, which passes it to FailureOf.
        PersistentData.saveSlot = $"{i + 1}";

        // A slot whose club is lost goes through the choice of a club, which asks before it touches the files.
        if (
            SlotEntries.IsUsed && (SlotEntries.Team is not null || Saves.FailureOf(PersistentData.saveSlot) is not null)
        )
            franchiseManager.ShowFranchise();
        else
            ShowFranchiseTeamSelect();
    }

    public void ShowFranchiseTeamSelect() => StartRoutine(OpenFranchiseTeamSelect());

    public void ShowHomeTeamFranchise() => FranchiseCard.Show(homeIndex);

    public void FranchiseTeamUp() => ChooseFranchiseTeam(homeIndex - 1);

    public void FranchiseTeamDown() => ChooseFranchiseTeam(homeIndex + 1);

    public void FranchiseTeamRandom() => ChooseFranchiseTeam(Dice.Range(0, SGD_FranchiseData.Teams));

    public void ProceedToFranchiseHome()
    {
        if (SavedGameManager.HasFiles(PersistentData.saveSlot))
            AskToClaimSlot();
        else
            PopupLoadingScreen.self.During("CREATING FRANCHISE", CreateFranchise);
    }

    private IEnumerator<Wait> OpenFranchiseTeamSelect()
    {
        // The panel appears a frame after the call at the earliest, with club 0 already on its
        // card, because the card is filled before Show.
        yield return Wait.Frame;
        ChooseFranchiseTeam(0);
        SetControllerButtonHelp(HelpStrip.NewFranchiseTeam);
        Show(franchiseTeamSelect);
    }

    private void ChooseFranchiseTeam(int teamIndex)
    {
        // Stepping up from club 0 asks for -1, which wraps round to the last club, Teams - 1; the
        // random draw takes the same path.
        homeIndex = Maths.Wrap(teamIndex, SGD_FranchiseData.Teams);
        ShowHomeTeamFranchise();
    }

    private void CreateFranchise()
    {
        Hide(franchiseTeamSelect);
        // If the franchise cannot be created, the player is put back at the slots and the chosen
        // tile says so.
        if (franchiseManager.CreateFranchise(homeIndex))
            franchiseManager.ShowFranchise();
        else
            ReturnToSlots()?.ShowUnwritable();
    }

    /// <returns>The tile of the slot that was chosen.</returns>
    private FranchiseFileSelect? ReturnToSlots()
    {
        // The tiles are initialised again before one is returned, so a caller marks it after Init
        // has run. The result is null when no tile has the chosen number, hence the ?. in the
        // callers.
        var chosen = PersistentData.saveSlot;
        ShowFranchiseFileSelect();
        return saveSlots.Find(tile => $"{tile.slot}" == chosen);
    }
}

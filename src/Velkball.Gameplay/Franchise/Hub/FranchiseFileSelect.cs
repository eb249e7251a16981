/*
 * Shows one save slot as a tile that is empty, unreadable, waiting for its club, or filled with
 * the club's colours, week and record. Init points the shared PersistentData.saveSlot at this
 * tile's slot before it asks for anything saved, then starts from the empty look and replaces it
 * as far as the data allows. DeleteSlot selects the slot again, removes its entries and files, and
 * returns the tile to the empty look.
 */
namespace Velkball.Gameplay;

/// <summary>The tile of one save slot.</summary>
public sealed class FranchiseFileSelect : Component
{
    /// <summary>
    /// The outer line breaks make this three lines of text, as every other status of the tile has.
    /// </summary>
    private const string EmptyStatus = "\n      START NEW FRANCHISE\n";
    private static readonly Color gray = new(0.27f, 0.27f, 0.27f);

    public Label status = null!;
    public Image background = null!,
        logo = null!;
    public Entity deleteBtn = null!,
        confirmDeleteGO = null!;
    public Button selectBtn = null!,
        cancelBtn = null!;

    public int slot { get; private set; }

    private static SavedGameManager Saves => SavedGameManager.self;

    /// <summary>Leaves this slot chosen, and its season loaded.</summary>
    public void Init(int s)
    {
        slot = s;
        PersistentData.saveSlot = $"{slot}";
        confirmDeleteGO.SetActive(false);
        ShowEmpty();
        if (!SlotEntries.IsUsed)
            return;

        deleteBtn.SetActive(true);
        // Set first as the fallback: ShowSeason replaces it only once both loads succeed, and the
        // prompt for a club only when no failure is recorded for the slot.
        ShowUnreadable();
        if (SlotEntries.Team is { } team)
            ShowSeason(team);
        else if (Saves.FailureOf(PersistentData.saveSlot) is null)
            status.Text = "\nITS CLUB IS NOT KNOWN\nCHOOSE IT TO GO ON";
    }

    public void ShowUnreadable() => status.Text = "\nTHIS SAVE COULD NOT BE LOADED\n";

    public void ShowUnwritable() => status.Text = "\nTHE DISK REFUSED TO SAVE\n";

    public void ShowConfirmDelete()
    {
        confirmDeleteGO.SetActive(true);
        TitleScreenScript.SelectForPad(cancelBtn);
    }

    public void HideConfirmDelete()
    {
        confirmDeleteGO.SetActive(false);
        TitleScreenScript.SelectForPad(selectBtn);
    }

    public void DeleteSlot()
    {
        // Selected again because every tile's Init writes this shared value, so it may name
        // another slot by now.
        PersistentData.saveSlot = $"{slot}";
        SlotEntries.Delete(
            SlotEntries.TeamIndex,
            SetupChoices.OffDifficulty,
            SetupChoices.DefDifficulty,
            SetupChoices.QuarterLength,
            SetupChoices.UseFatigue
        );

        // In this order, an interruption cannot leave a slot that looks used and has no files.
        var isDeleted = Preferences.Flush() && Saves.DeleteAllSaveData(slot);
        // Must come before ShowUnwritable, since it writes the same status text and would wipe out
        // the failure message.
        ShowEmpty();
        if (!isDeleted)
            ShowUnwritable();
        HideConfirmDelete();
    }

    private void ShowEmpty()
    {
        status.Text = EmptyStatus;
        (logo.Sprite, logo.Color, background.Color) = (null, gray, gray);
        deleteBtn.SetActive(false);
    }

    private void ShowSeason(int team)
    {
        (logo.Sprite, logo.Color) = (AssetManager.GetLargeTeamLogo(team), Color.White);
        background.Color = AssetManager.GetTeamBackgroundColor(team);

        // Totals that are rebuilt from an older version's entries take the user's record for this club.
        PersistentData.homeTeamIndex = team;
        if (!Saves.LoadFranchiseData() || !Saves.LoadTeamSeasonStats())
            return;

        var (season, totals) = (Saves.GetFranchiseData(), Saves.GetTeamSeasonStatsData().GetTeamSeasonStats(team));
        // A club that is out gets the off-season's name, even while its saved week is still an
        // earlier one.
        var isOut = season.seasonState is SeasonState.LostInPlayoffs or SeasonState.DidNotMakePlayoffs;
        var stage = SeasonCalendar.NameOf(isOut ? SeasonCalendar.OffSeasonWeek : season.currentWeek);
        status.Text = $"SEASON {season.seasonNumber}\n{stage}\nRECORD {totals.wins}-{totals.losses}";
    }
}

/*
 * Saves the open team, resets it or one of its players to the roster_orig values, re-rates it, and
 * shows or hides the three lightboxes. Work is done on currentTeam in memory; once a save or
 * re-rate succeeds, ReadBack swaps that copy for one read from the file. ReadBack does not refill
 * the grid, so its callers do so afterwards. Resetting the whole team saves it straight away,
 * while resetting one player changes the working copy alone.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayerEditor
{
    public const string NoDefaultRoster = "CAN NOT RESET WITHOUT roster_orig.txt";
    public const string NotReRated = "COULD NOT APPLY roster_setall.txt";

    public Entity lightboxLoadDefaultPlayer = null!;
    public Entity lightboxLoadDefaultTeam = null!;
    public Entity lightboxSaveTeam = null!;

    public bool ShowsLightbox => Lightboxes.Any(box => box.ActiveSelf);

    /// <summary>
    /// Built anew at each read, because the three fields are still null while the component is
    /// being constructed.
    /// </summary>
    private Entity[] Lightboxes => [lightboxLoadDefaultPlayer, lightboxLoadDefaultTeam, lightboxSaveTeam];

    /// <summary>
    /// The match is case-sensitive, and a name that fits no box opens nothing.
    /// </summary>
    public void OpenLightbox(string name) => Array.Find(Lightboxes, box => box.Name == name)?.SetActive(true);

    public void CloseLightboxes() => Pages.HideAll(Lightboxes);

    /// <summary>A save that is refused leaves the edits and their marks as they are.</summary>
    public void SaveCurrentTeamToFile()
    {
        var result = currentTeam.SaveToFile();
        if (result == TeamModManager.Saved)
            ReadBack();
        setSelectUIStatus("Team save: " + result);
        setInfoUIStatus("Player save: " + result);
        LoadFilteredPlayersIntoUI(LoadedPlayerIndex);
        CloseLightboxes();
    }

    public void saveRosterToCSV() => setSelectUIStatus("Saved to CSV: " + currentTeam.SaveToCSVFile());

    public void LoadDefaultTeam()
    {
        CloseLightboxes();
        if (ReadDefaultTeam() is not { } team)
            return;
        LoadTeamIntoUI(team);
        SaveCurrentTeamToFile();
    }

    public void LoadDefaultPlayerFromCurrent() => LoadDefaultPlayer(LoadedPlayerIndex);

    public void setWholeTeamAtOnce()
    {
        var isDone = currentTeam.setWholeTeamAtOnce();
        if (isDone)
            ReadBack();
        LoadFilteredPlayersIntoUI(FirstRow);
        ShowRatings();
        // A failed re-rate is explained by the kind of team: a built-in one gets the base-team
        // refusal, another gets the message about roster_setall.txt.
        var result =
            isDone ? TeamModManager.Saved
            : IsBuiltInTeam ? TeamAssetManager.BaseTeamRefusal
            : NotReRated;
        setSelectUIStatus("Re-rate: " + result);
    }

    private void LoadDefaultPlayer(int playerIndex)
    {
        CloseLightboxes();
        if (ReadDefaultTeam() is not { } team)
            return;
        // Here the index is used as a position, so this relies on a freshly read roster listing
        // its players in PLAYER_INDEX order.
        saveValuesToCurrentPlayer(team.getPlayer(playerIndex));
        setPlayerToInfoUI(playerIndex);
        LoadFilteredPlayersIntoUI(playerIndex);
    }

    // A roster that is missing reads as 53 stand-ins, which a reset would save over the real players.
    private PlayerTeamHandler? ReadDefaultTeam()
    {
        if (Assets.HasRoster(currentTeam.getTeamNumber(), TeamRosterType.ROSTER_ORIG))
            return new(currentTeam.getTeamNumber(), TeamRosterType.ROSTER_ORIG);
        setSelectUIStatus(NoDefaultRoster);
        return null;
    }

    /// <summary>Goes on from what the file now holds, in which nobody is marked as edited.</summary>
    private void ReadBack()
    {
        // The marks are cleared while the old team is still current. The pane is then refilled
        // from the new team, by the same PLAYER_INDEX.
        pInfo.clearEditedFlags();
        currentTeam = new(currentTeam.getTeamNumber(), TeamRosterType.ROSTER);
        setPlayerToInfoUI(LoadedPlayerIndex);
    }
}

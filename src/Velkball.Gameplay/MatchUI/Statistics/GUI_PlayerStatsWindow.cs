/*
 * Shows one club's player figures as a table with a card for the chosen player, both in a match
 * and in the franchise hub. Init settles which of the two it is, and that choice decides which
 * SetTeamReferences overload has to supply the data before anything is drawn. ShownClub turns the
 * current selection into a roster and its figures. SwitchTeams flips the selection between the two
 * clubs of a match and SelectTeam moves it through the league, and both then redraw by calling
 * ShowTab. SetPlayer, called by the selected row, fills the card from the same ShownClub.
 */
namespace Velkball.Gameplay;

/// <summary>
/// Players' statistics in four sortable tabs: the two clubs' figures in a match, any club's season in the franchise hub.
/// </summary>
public sealed partial class GUI_PlayerStatsWindow : Component
{
    /// <summary>
    /// Club indices run from 0 to 31, and both the dropdown's options and the wrapping in the
    /// previous and next steps rest on this count.
    /// </summary>
    private const int ClubCount = 32;

    public Entity mainWindow = null!;
    public ContollerButtonManager controllerIconHelp = null!;
    public KeyboardButtonManager switchTeamsHelp = null!;
    public Dropdown teamListDropdown = null!;

    public Image logoBackground = null!;
    public Image logoImage = null!;
    public Image playerPortrait = null!;
    public Label playerName_Txt = null!;
    public Label playerPosition_Txt = null!;
    public Label playerNumber_Txt = null!;
    public Label playerHeight_Txt = null!;
    public Label playerWeight_Txt = null!;
    public Label playerAge_Txt = null!;

    /// <summary>The club's name, in the touch layout only.</summary>
    public Label? teamName;

    public bool showingUserTeam = true;
    public int teamIndex;

    /// <summary>
    /// Filled by the overload with four arguments and read by ShownClub in a match.
    /// </summary>
    private (TeamAttributes Roster, PlayerStats Stats) userTeam;
    private (TeamAttributes Roster, PlayerStats Stats) compTeam;
    /// <summary>
    /// Filled by the overload with two arguments and read by ShownClub in the title screen, where
    /// it must be set before SelectTeam runs.
    /// </summary>
    private SGD_PlayerStats playerStatsData = null!;
    private SGD_TeamRosters teamRostersData = null!;

    public bool inTitleScreen { get; private set; }

    public bool isDropdownOpen => teamListDropdown.IsOpen;

    /// <summary>
    /// Worked out afresh on each read, so changing teamIndex or showingUserTeam needs no further
    /// bookkeeping, only a redraw.
    /// </summary>
    private (TeamAttributes Roster, PlayerStats Stats) ShownClub =>
        inTitleScreen ? (teamRostersData.GetTeamRoster(teamIndex), playerStatsData.GetPlayerStats(teamIndex))
        : showingUserTeam ? userTeam
        : compTeam;

    /// <summary>
    /// Has to run before the window is shown, because the other methods branch on inTitleScreen,
    /// and a row cannot be selected until the static reference to this window is set.
    /// </summary>
    public void Init()
    {
        inTitleScreen = MenuHost.IsTitleScreen;
        teamListDropdown.Entity.SetActive(inTitleScreen);
        if (inTitleScreen)
        {
            RetireHint(controllerIconHelp);
            RetireHint(switchTeamsHelp);
            // The options are added in index order, so an option's position in the list is also
            // its club's index.
            teamListDropdown.SetOptions(Enumerable.Range(0, ClubCount).Select(ClubName));
        }
        showingUserTeam = true;
        PlayerStatLine.playerStatsWindow = this;
    }

    public void SetTeamReferences(
        TeamAttributes userAttributes,
        PlayerStats userPlayerStats,
        TeamAttributes compAttributes,
        PlayerStats compPlayerStats
    ) => (userTeam, compTeam) = ((userAttributes, userPlayerStats), (compAttributes, compPlayerStats));

    public void SetTeamReferences(SGD_PlayerStats pStatsData, SGD_TeamRosters teamRosters) =>
        (playerStatsData, teamRostersData) = (pStatsData, teamRosters);

    public void ShowPlayerStats()
    {
        // A second call while the window is open closes it, so one button can serve for both.
        if (mainWindow.IsActive)
        {
            HidePlayerStats();
            return;
        }

        if (inTitleScreen)
            SelectTeam(PersistentData.homeTeamIndex);
        else
            GUIManager.self.pauseWindow.HidePauseWindow();
        ShowPassingTab();
        mainWindow.SetActive(true);
    }

    public void HidePlayerStats()
    {
        // In a match the focus returns to the halftime or end-of-game button if one of them is up;
        // otherwise IntervalButton is null and nothing is selected.
        if (inTitleScreen)
            FranchiseManager.self.ShowFranchiseHome();
        else
            GUIManager.self.IntervalButton?.Select();
        mainWindow.SetActive(false);
    }

    public void SwitchTeams()
    {
        // ShownClub ignores showingUserTeam in the title screen, so there is nothing to flip
        // there.
        if (inTitleScreen)
            return;
        showingUserTeam = !showingUserTeam;
        ShowTab(savedCategory);
    }

    public void SelectTeam(int i)
    {
        // The index comes first, so that the dropdown does not report the club as a new choice.
        teamIndex = i;
        teamListDropdown.Value = i;
        teamName?.Text = teamListDropdown.Text;
        PlayerPortraitManager.self.ClearTeamPlayerPortraits();
        ShowTab(savedCategory);
    }

    /// <summary>
    /// Adding 31 instead of subtracting 1 keeps the left side of the remainder from going negative:
    /// club 0 gives 31 % 32 = 31, and club 5 gives 36 % 32 = 4.
    /// </summary>
    public void SelectPrevioustTeam() => SelectTeam((teamIndex + ClubCount - 1) % ClubCount);

    public void SelectNextTeam() => SelectTeam((teamIndex + 1) % ClubCount);

    public void SelectTeamFromDropdown() => SelectTeam(teamListDropdown.Value);

    public void ToggleTeamSelectList()
    {
        if (isDropdownOpen)
            teamListDropdown.Close();
        else
            teamListDropdown.Open();
    }

    /// <summary>Fills the card above the table.</summary>
    public void SetPlayer(int playerIndex)
    {
        // Read once so that the whole card describes one roster; playerIndex is a slot in that
        // roster's arrays.
        var roster = ShownClub.Roster;
        var inches = $"{roster.height[playerIndex]}";
        playerName_Txt.Text = roster.fullName[playerIndex];
        playerPosition_Txt.Text = $"{roster.pos[playerIndex]}";
        playerNumber_Txt.Text = $"#{roster.number[playerIndex]}";
        playerHeight_Txt.Text =
            $"{PlayerCharacteristics.heightToFeet(inches)}'{PlayerCharacteristics.heightToModInches(inches)}\"";
        playerAge_Txt.Show(roster.age[playerIndex]);
        playerWeight_Txt.Show(roster.weight[playerIndex]);
        playerPortrait.Sprite = PlayerPortraitManager.self.GetPlayerPortrait(roster, playerIndex, showingUserTeam);

        // The home index is always player one's club, wherever the match is played.
        var club =
            inTitleScreen ? teamIndex
            : showingUserTeam ? PersistentData.homeTeamIndex
            : PersistentData.awayTeamIndex;
        logoImage.Sprite = AssetManager.GetSmallTeamLogo(club);
        logoBackground.Color = AssetManager.GetTeamBackgroundColor(club);
    }

    private static string ClubName(int club) =>
        $"{AssetManager.GetTeamCity(club).Trim()} {AssetManager.GetTeamName(club).Trim()}".ToUpperInvariant();

    /// <summary>
    /// The component is switched off as well as its entity, so activating the entity again does not
    /// by itself bring the hint back to work.
    /// </summary>
    private static void RetireHint(Component hint)
    {
        hint.Enabled = false;
        hint.Entity.SetActive(false);
    }
}

/*
 * Holds the open team as a working copy and keeps the grid, the detail pane, the rating bars and
 * the status lines in step with it. OnStart fills the lists and loads the selected team; after
 * that, LoadTeamIntoUI brings in another team, and edits arrive from the pane through
 * setPlayerAsEdited and saveValuesToCurrentPlayer. Players are identified by PLAYER_INDEX, because
 * sorting changes their positions in the team. GetTeamPositionByPlayerIndexNumber translates the
 * one into the other before currentTeam is read or changed.
 */
namespace Velkball.Gameplay;

/// <summary>The roster editor's screen: the club that is open, and what is shown about it.</summary>
public sealed partial class PlayerEditor : Component, IPlayerDisplay
{
    public static readonly Color EDITED_COLOR = Color.Hex(0xF1C40F);
    public static readonly Color DEFAULT_WHITE = Color.Hex(0xECF1F1);
    public static readonly Color DEFAULT_BACKGROUND_COLOR = Color.Hex(0x333333);
    public static readonly Color SELECTED_BLUE = Color.Hex(0x0B7DBB);

    public const string Loaded = "Team loaded successfully";
    public const string MendedOnLoading = "Team loaded: damaged values mended (see the log)";

    public Dropdown teamSelect = null!;
    public PlayerSelectHandler pSelect = null!;
    public PlayerInfoHandler pInfo = null!;
    public Label teamStatus = null!;
    public Label playerStatus = null!;
    public Image teamLogo = null!;
    public Image teamLogoBackground = null!;
    public Image overallRatingOffenseImage = null!;
    public Image overallRatingDefenseImage = null!;
    public Image overallRatingSpecialTeamsImage = null!;
    public Label overallRatingOffenseText = null!;
    public Label overallRatingDefenseText = null!;
    public Label overallRatingSpecialTeamsText = null!;

    /// <summary>One of these two says whether the open club can be saved.</summary>
    public Entity builtInTeamNotice = null!;
    public Entity modTeamNotice = null!;

    /// <summary>The team behind each option of the list, which need not begin with team 0.</summary>
    private int[] listedTeams = [];

    public event Action? TeamLoaded;

    /// <summary>The working copy. Nothing reaches the disk until it is saved.</summary>
    public PlayerTeamHandler currentTeam { get; private set; } = null!;

    private static TeamAssetManager Assets => AssetManager.instance.teamAssetManager;

    private bool IsBuiltInTeam =>
        TeamAssetManager.GetTeamAssetType(currentTeam.getTeamNumber()) == TeamAssetType.RESOURCES;

    /// <summary>
    /// Needs a player in the pane, so it cannot be read before the first one has been loaded.
    /// </summary>
    private int LoadedPlayerIndex => pInfo.currentlyLoadedPlayer.PLAYER_INDEX;

    public void LoadSelectedTeam()
    {
        // Opened before the team is read, so that faults met during the reading are counted.
        using var tally = new FaultTally();
        LoadTeamIntoUI(new(listedTeams[teamSelect.Value], TeamRosterType.ROSTER));
        // LoadTeamIntoUI has just reported plain success, so this message must come later to
        // replace it.
        if (tally.Faults > 0)
            setSelectUIStatus(MendedOnLoading);
    }

    public void setSelectUIStatus(string message) => teamStatus.Text = message;

    public void setInfoUIStatus(string message) => playerStatus.Text = message;

    public void setPlayerToInfoUI(int playerIndex) => pInfo.setPlayerToInfoUI(PlayerAt(playerIndex));

    public List<string> getEditedFields(int playerIndex) => PlayerAt(playerIndex).getEditedFields();

    public void setPlayerAsEdited(int playerIndex, string statName)
    {
        // The mark is kept with the team, so it outlasts the row: a player who is filtered out is
        // coloured again when he returns to the grid.
        currentTeam.setPlayerAsEdited(GetTeamPositionByPlayerIndexNumber(playerIndex), statName);
        pSelect.setLineAsEdited(playerIndex);
    }

    public void setLineUnedited(int playerIndex)
    {
        currentTeam.setPlayerUnEdited(GetTeamPositionByPlayerIndexNumber(playerIndex));
        pSelect.setLineAsUnedited(playerIndex);
    }

    public void saveValuesToCurrentPlayer(PlayerCharacteristics currentlyLoadedPlayer)
    {
        // The place is found from the player in the pane, so the new values should carry the same
        // PLAYER_INDEX, or later lookups will miss him.
        currentTeam.setPlayer(GetTeamPositionByPlayerIndexNumber(LoadedPlayerIndex), currentlyLoadedPlayer);
        // A player who is filtered out has no row to refresh. The grid is not sorted or filtered
        // again here.
        pSelect.LineOf(LoadedPlayerIndex)?.Show(currentlyLoadedPlayer);
        ShowRatings();
    }

    /// <summary>
    /// Gives -1 when nobody in the team has this index. Callers pass the result straight on, so the
    /// index must belong to the current team.
    /// </summary>
    public int GetTeamPositionByPlayerIndexNumber(int indexNumber) =>
        currentTeam.getCurrentTeam().FindIndex(player => player.PLAYER_INDEX == indexNumber);

    protected override void OnStart()
    {
        // The order matters: the pane's dropdowns need their options before a player is shown in
        // them, and LoadSelectedTeam reads listedTeams, which LoadTeamSelectDropdown fills.
        pInfo.SetupUI();
        LoadTeamSelectDropdown();
        LoadSelectedTeam();
        teamSelect.Select();
    }

    private PlayerCharacteristics PlayerAt(int playerIndex) =>
        currentTeam.getPlayer(GetTeamPositionByPlayerIndexNumber(playerIndex));

    private void LoadTeamSelectDropdown()
    {
        // A null list and an empty one both fall back to the base teams, counted from 0. The
        // options follow the order of listedTeams: with [3, 7], option 1 opens team 7.
        listedTeams = Assets.ListedTeams() is { Length: > 0 } listed
            ? listed
            : [.. Enumerable.Range(0, TeamAssetManager.NUMBER_OF_BASE_TEAMS)];
        teamSelect.SetOptions(
            listedTeams.Select(team => $"{AssetManager.GetTeamCity(team)} {AssetManager.GetTeamName(team)}")
        );
    }

    private void LoadTeamIntoUI(PlayerTeamHandler team)
    {
        // Set first, because IsBuiltInTeam, the grid and the ratings below all read it. The
        // position filter carries over from the previous team.
        currentTeam = team;
        teamLogo.Sprite = AssetManager.GetSmallTeamLogo(team.getTeamNumber());
        teamLogoBackground.Color = AssetManager.GetTeamBackgroundColor(team.getTeamNumber());
        builtInTeamNotice.SetActive(IsBuiltInTeam);
        modTeamNotice.SetActive(!IsBuiltInTeam);
        LoadFilteredPlayersIntoUI(FirstRow);
        ShowRatings();
        setSelectUIStatus(Loaded);
        // Raised last, so that listeners find the new team already on the screen.
        TeamLoaded?.Invoke();
    }

    private void ShowRatings() =>
        fillRatings(
            currentTeam.getOffenseTeamRating(),
            currentTeam.getDefenseTeamRating(),
            currentTeam.getSpecialTeamsTeamRating()
        );

    private void fillRatings(int offense, int defense, int specialteams)
    {
        Fill(overallRatingOffenseImage, overallRatingOffenseText, offense);
        Fill(overallRatingDefenseImage, overallRatingDefenseText, defense);
        Fill(overallRatingSpecialTeamsImage, overallRatingSpecialTeamsText, specialteams);

        // A rating of 85 fills 0.85 of the bar. Dividing by a float matters, since integer
        // division would give 0.
        static void Fill(Image bar, Label figure, int rating) =>
            (bar.FillAmount, figure.Text) = (rating / 100f, $"{rating}");
    }
}

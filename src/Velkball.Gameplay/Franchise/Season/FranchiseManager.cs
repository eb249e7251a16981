namespace Velkball.Gameplay;

/// <summary>Carries the user's club through the seasons of the chosen save slot, and runs the hub that shows them.</summary>
public sealed partial class FranchiseManager : Component
{
    public bool isMobile;
    public MobileFranchiseManager? mobileFranchiseManager;

    /// <summary>Shown for as long as the disk lacks something that has happened.</summary>
    public Entity saveWarning = null!;

    /// <summary>What the warning says, and the folder that was lost, when it was.</summary>
    public Label saveWarningText = null!,
        saveWarningFolder = null!;

    public const string DiskRefused = "NOT SAVED: THE DISK IS FULL OR LOCKED";
    public const string FolderLost = "NOT SAVED: ITS FOLDER WAS MOVED";

    private SimulationManager simulationManager = null!;

    public static FranchiseManager self
    {
        get => field.Alive()!;
        private set;
    }

    // A load replaces the save manager's records, so the hub never keeps one of its own.
    public SGD_FranchiseData franchiseData => Saves.GetFranchiseData();
    public SGD_TeamSeasonStats teamStats => Saves.GetTeamSeasonStatsData();
    public SGD_PlayerStats playerStats => Saves.GetPlayerStatsData();
    public SGD_TeamRosters teamRosters => Saves.GetTeamRostersData();
    public TeamAttributes userTeamAtt => teamRosters.GetTeamRoster(UserTeam);

    public bool seasonOver { get; private set; }

    private static SavedGameManager Saves => SavedGameManager.self;
    private static TitleScreenScript Title => TitleScreenScript.instance;
    private static int UserTeam => PersistentData.homeTeamIndex;

    private static int Week
    {
        get => PersistentData.seasonWeek;
        set => PersistentData.seasonWeek = value;
    }

    public void ShowFranchise() =>
        PopupLoadingScreen.self.During(
            "LOADING FRANCHISE DASHBOARD",
            () =>
            {
                saveWarning.SetActive(false);
                Reopen();
            }
        );

    /// <summary>Opens the slot's season, and books the match that has just ended, if one has.</summary>
    /// <returns>False when the slot cannot be read. Nothing of it has then been written.</returns>
    public bool Init()
    {
        self ??= this;
        ResetDashboard();
        simulationManager = new SimulationManager();

        var (watchedOthers, playedOwnGame) = (PersistentData.watchingNonUserMatch, PersistentData.simulateWeek);
        PersistentData.watchingNonUserMatch = PersistentData.simulateWeek = false;
        if (!LoadSeasonData())
            return false;
        if (watchedOthers)
            RecordWatchedGame();
        if (!LoadTeamInfo())
            return false;
        if (playedOwnGame && !watchedOthers)
            SimulateWeek(simUserGame: false);

        playerStatsWindow.Init();
        leagueLeaders.Init();
        SetText();
        return true;
    }

    public bool LoadSeasonData()
    {
        PersistentData.gameType = GameType.SeasonMode;
        SlotEntries.BringWithinRange();
        RecordBook.BringWithinRange();
        PersistentData.quarterLength = SlotEntries.Get(SetupChoices.QuarterLength);
        if (!Saves.LoadFranchiseData() || !Saves.LoadTeamRosters())
            return false;
        if (!Saves.LoadTeamSeasonStats() || !Saves.LoadPlayerStats())
            return false;

        // A season that ends without playoffs is stored with its last regular week.
        Week = MissedPlayoffs ? SeasonCalendar.OffSeasonWeek : franchiseData.currentWeek;
        return !franchiseData.playerProgressionDone || HasOffSeasonRecords();
    }

    /// <summary>Reads the rosters again, which also undoes the fatigue that a match leaves in them.</summary>
    public bool LoadTeamInfo()
    {
        if (SlotEntries.Team is not { } team || !Saves.LoadTeamRosters())
            return false;

        PersistentData.homeTeamIndex = team;
        teamRosters.MarkClub(team);
        Saves.LoadDepthChart();
        DepthChart.self.SetDefaultPlayers(false);
        Plays.self.SetPlayersInFormation();
        PlayerPortraitManager.self.ClearTeamPlayerPortraits();
        return true;
    }

    /// <summary>Runs one step of the franchise. What it saves reaches the disk wholly or not at all.</summary>
    public bool Commit(Action step)
    {
        var isSaved = Saves.SaveTogether(step);
        saveWarning.SetActive(!isSaved);
        saveWarningText.Text = UserFolder.IsLost ? FolderLost : DiskRefused;
        saveWarningFolder.Text = UserFolder.IsLost ? $"Nothing more is saved in {UserFolder.Path}" : "";
        return isSaved;
    }

    public bool SaveTeamInfo() =>
        Commit(() =>
        {
            Saves.SaveTeamSeasonStats();
            Saves.SavePlayerStats();
            Saves.SaveFranchiseData();
            Saves.SaveTeamRosters();
        });

    public void SaveFranchiseData() => Commit(() => Saves.SaveFranchiseData());

    public void SaveAllFranchiseInformation() => SaveFranchiseData();

    public void ResetSeasonStats() => Saves.SaveNewTeamSeasonStats(ForEveryTeam<TeamSeasonStats>());

    private T[] ForEveryTeam<T>()
        where T : new() => [.. Enumerable.Range(0, franchiseData.teamsInFranchise).Select(_ => new T())];

    private bool HasOffSeasonRecords() =>
        franchiseData.draftOrder is not null
        && teamRosters is { draftClass: not null, previousYearAttributes: not null };

    private void Reopen()
    {
        try
        {
            Saves.Mended.Clear();
            if (!Init())
            {
                Title.AbandonSlot();
                return;
            }
            ShowFranchiseHome();
            Title.franchiseHome.SetActive(true);
            if (Saves.Mended.Count > 0)
                Title.TellMended(Saves.Mended);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // A fault that no check foresaw must still leave the player at the slots, told, rather than on a blank screen.
            Log.Error($"Slot {PersistentData.saveSlot} failed to open: {fault}");
            Title.AbandonSlot(fault);
        }
    }
}

/*
 * Carries a franchise from one season into the next, and sets up new ones. SetSeasonInactive opens
 * the off-season, with BeginOffSeason preparing the draft and the ratings, and StartNextSeason
 * closes it when draft and cuts are done. StartNextSeason and CreateFranchise both finish with
 * CreateNewSeason, which resets the yearly state. Its Commit then runs nested in theirs.
 */
namespace Velkball.Gameplay;

// From the end of one season to the first week of the next.
public sealed partial class FranchiseManager
{
    public bool CanStartNextSeason => seasonOver && franchiseData.draftCompleted && cutPlayersManager.cutsComplete;

    /// <summary>Makes a new franchise in the chosen slot. The slot only counts as used once all of it is on the disk.</summary>
    public bool CreateFranchise(int teamIndex)
    {
        var isSaved = Commit(() =>
        {
            RecordBook.Begin(teamIndex);
            DepthChart.self.SetDefaultPlayers(true);
            Saves.SaveDepthChart();

            // Fresh records, since the ones in memory may be another slot's.
            Saves.franchiseData = new(SGD_FranchiseData.File)
            {
                teamsInFranchise = SGD_FranchiseData.Teams,
                weeksInSeason = SGD_FranchiseData.Weeks,
            };
            Saves.teamRosters = new(SGD_TeamRosters.File)
            {
                teamAttributes = [.. Enumerable.Range(0, SGD_FranchiseData.Teams).Select(BuiltInRoster)],
            };
            Saves.teamRosters.MarkClub(teamIndex);
            Saves.SaveTeamRosters();
            CreateNewSeason();
        });
        // Without its team index the slot doesn't count as used, so a franchise that failed to
        // save takes up no slot.
        if (!isSaved)
            SlotEntries.Delete(SlotEntries.TeamIndex);
        return isSaved;
    }

    /// <summary>Closes the season. Calling it again only refreshes the off-season's screens.</summary>
    public void SetSeasonInactive()
    {
        ShowSeasonPhase(isOver: true);
        // DoPlayerProgressions sets this flag, so ages and ratings change once a season however
        // often this method is called.
        if (!franchiseData.playerProgressionDone)
            Commit(BeginOffSeason);

        playerProgressionWindow.Init();
        draftManager.Init();
        cutPlayersManager.Init();
        SetOffseasonButtonNavigation();
    }

    public void StartNextSeason()
    {
        // CreateNewSeason clears draftCompleted, so a second call stops here.
        if (!CanStartNextSeason)
            return;

        Commit(() =>
        {
            DraftManager.RetireTheOld();
            cutPlayersManager.SwapInNewPlayers();
            CreateNewSeason();
        });
        Reopen();
    }

    public void CreateNewSeason() =>
        Commit(() =>
        {
            var season = franchiseData;
            season.seasonNumber++;
            season.seasonState = SeasonState.RegularSeason;
            season.currentWeek = Week = 1;
            season.playerProgressionDone = season.draftStarted = season.draftCompleted = false;
            season.draftRound = 1;
            season.draftPicks = new int[season.teamsInFranchise, SGD_FranchiseData.DraftRounds];
            season.scoresByWeek = new int[season.weeksInSeason, season.teamsInFranchise];
            SetSchedule();
            ClearBracket();

            SlotEntries.Set(SlotEntries.MatchType, (int)WeekChoice.Play);
            RecordBook.BeginSeason();
            ResetSeasonStats();
            Saves.SaveNewPlayerStats(ForEveryTeam<PlayerStats>());
            // Saved last, when schedule, bracket and week are all in their new state.
            Saves.SaveFranchiseData();
        });

    /// <summary>Each week is a shuffle of its own, so two teams may meet any number of times.</summary>
    public void SetSchedule()
    {
        var teams = franchiseData.teamsInFranchise;
        var schedule = franchiseData.schedule = new int[franchiseData.weeksInSeason, teams];
        for (var week = 0; week < franchiseData.weeksInSeason; week++)
        {
            int[] order = [.. Enumerable.Range(0, teams)];
            for (var place = 0; place < teams; place++)
            {
                // Each place swaps with itself or a later one, so it is final at once and can be
                // stored, and each team appears once a week. From [0, 1, 2, 3], drawing 2 for
                // place 0 gives [2, 1, 0, 3].
                var drawn = Dice.Range(place, teams);
                (order[place], order[drawn]) = (order[drawn], order[place]);
                schedule[week, place] = order[place];
            }
        }
    }

    private static TeamAttributes BuiltInRoster(int teamIndex)
    {
        var roster = new TeamAttributes(TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER);
        roster.SetAttributes(AssetManager.instance.teamAssetManager.LoadTeamRoster(teamIndex, TeamRosterType.ROSTER));
        // Works from the ages, so the roster has to be loaded first.
        roster.SetYearsProFromAge();
        return roster;
    }

    private void BeginOffSeason()
    {
        var prospects = new TeamAttributes(TeamAssetManager.NUMBER_OF_PLAYERS_IN_DRAFT);
        prospects.SetAttributes(AssetManager.instance.teamAssetManager.LoadDraftClass(franchiseData.seasonNumber));
        Array.Fill(prospects.yearsOnContract, DraftManager.Available);
        teamRosters.SetDraftClassData(prospects);

        SortTeams();
        // The standings run from best to worst, so in reverse the weakest team picks first.
        // Enumerable.Reverse leaves sortedTeams itself in order.
        franchiseData.draftOrder = [.. Enumerable.Reverse(sortedTeams)];

        // Has to come before the ratings change, because the progression window compares them with
        // this copy; taken afterwards, each change would read as 0.
        teamRosters.DuplicateCurrentAttributes(userTeamAtt);
        // Comes last because it sets the done flag and saves the franchise data, draft order
        // included.
        new PlayerProgressionManager().DoPlayerProgressions();
    }
}

/*
 * Fills the hub's home screen from the franchise's current week. SetText is the entry point: it
 * first decides between bracket and standings, fills and shows the one chosen, then presents
 * either the user's next game or the end of the season. ShowUserGame also stores the pairing and
 * both records in PersistentData, and ShowEnding moves Week to the off-season. ResetDashboard puts
 * the screen back to an empty bracket and the standings.
 */
namespace Velkball.Gameplay;

// What the hub's home says about the week.
public sealed partial class FranchiseManager
{
    /// <summary>One more win outranks any difference in points.</summary>
    private const int PointsPerWin = 100_000;

    public Entity topMatchupSection = null!;
    public Image homeTeamIcon = null!,
        awayTeamIcon = null!;
    public Image homeTeamBackground = null!,
        awayTeamBackground = null!;
    public Label homeTeamTxt = null!,
        awayTeamTxt = null!;
    public Label homeRecordTxt = null!,
        awayRecordTxt = null!;
    public Label playWeekTxt = null!;
    public Label endOfSeasonText = null!;
    public Image velkBowlWinnerImg = null!;

    public Image clubLogo = null!,
        clubBackground = null!;
    public Label clubName = null!,
        clubSeason = null!;

    /// <summary>By team index.</summary>
    public StandingSlot[] standingSlots = [];

    /// <summary>The three rounds, one after the other.</summary>
    public PlayoffSlot[] playoffSlots = [];

    /// <summary>Team indices, from the top of the standings.</summary>
    public int[] sortedTeams { get; private set; } = [];

    public bool showPlayoffs { get; private set; }

    /// <summary>
    /// The order matters: showPlayoffs steers ShowLeagueTable, and the bracket is worked out from
    /// Week, which ShowEnding may overwrite, so the tables come first. A user who missed the
    /// playoffs keeps seeing the standings after the regular season.
    /// </summary>
    public void SetText()
    {
        showPlayoffs = Week > SeasonCalendar.LastRegularWeek && !MissedPlayoffs;
        if (showPlayoffs)
            FillBracket();
        else
            FillStandings();
        ShowLeagueTable();

        if (MissedPlayoffs || LostInPlayoffs || Week >= SeasonCalendar.OffSeasonWeek)
            ShowEnding();
        else
            ShowUserGame();

        ClubBadges.Show(UserTeam, clubLogo, clubBackground);
        clubName.Text = $"{ClubBadges.CityOf(UserTeam)} {AssetManager.GetTeamName(UserTeam)}";
        clubSeason.Text = $"SEASON {franchiseData.seasonNumber}   RECORD {RecordOf(UserTeam)}";
    }

    public void SortTeams()
    {
        // With 10 wins and -50 points a club scores 999,950, ahead of 900,300 for 9 wins and +300.
        // Points decide only between clubs level on wins.
        sortedTeams = TeamsHighestFirst(totals => totals.wins * PointsPerWin + totals.teamPlusMinus);
        // Slots are found by team index but placed by rank, counted from 0: if team 3 leads,
        // standingSlots[3] gets rank 0.
        foreach (var (rank, team) in sortedTeams.Index())
        {
            standingSlots[team].SetTeamText(team);
            standingSlots[team].SetSlot(rank);
        }
    }

    public void ClearPlayoffBracket() => Array.ForEach(playoffSlots, slot => slot.Clear());

    // The set-up fetches both clubs' names and pictures when a match is launched. Only the records are the hub's to give.
    public void SetHomeTeamInfo(int index)
    {
        ClubBadges.Show(index, homeTeamIcon, homeTeamBackground);
        homeTeamTxt.Text = ClubBadges.CityOf(index);
        homeRecordTxt.Text = PersistentData.homeRecord = RecordOf(index);
    }

    public void SetAwayTeamInfo(int index)
    {
        ClubBadges.Show(index, awayTeamIcon, awayTeamBackground);
        awayTeamTxt.Text = ClubBadges.CityOf(index);
        awayRecordTxt.Text = PersistentData.awayRecord = RecordOf(index);
    }

    private string RecordOf(int team)
    {
        var totals = teamStats.GetTeamSeasonStats(team);
        return $"{totals.wins}-{totals.losses}";
    }

    /// <summary>
    /// Starts from the indices 0 to teamsInFranchise - 1 and sorts that fresh array in place, so
    /// the caller may keep it.
    /// </summary>
    private int[] TeamsHighestFirst(Func<TeamSeasonStats, int> figure)
    {
        int[] teams = [.. Enumerable.Range(0, franchiseData.teamsInFranchise)];
        SelectionSort.HighestFirst(teams, team => figure(teamStats.GetTeamSeasonStats(team)));
        return teams;
    }

    private void ResetDashboard()
    {
        (atHomeScreen, showPlayoffs) = (true, false);
        SetSeasonActive();
        endOfSeasonText.Text = "";
        velkBowlWinnerImg.Entity.SetActive(false);
        ClearPlayoffBracket();
        cutPlayersManager.ClearMarks();
        ShowLeagueTable();
    }

    /// <summary>
    /// Only switches menus and title; it fills nothing, and showPlayoffs must be set before the
    /// call.
    /// </summary>
    private void ShowLeagueTable()
    {
        (showPlayoffs ? playoffMenu : standingsMenu).ShowAmong(playoffMenu, standingsMenu);
        menuTitle.Text = showPlayoffs ? "VELK LEAGUE PLAYOFFS" : "VELK LEAGUE STANDINGS";
    }

    private void FillStandings()
    {
        // Pairs slots and totals purely by position, so the totals have to come in team index
        // order, as the slots do.
        foreach (var (slot, totals) in standingSlots.Zip(teamStats.GetAllTeamSeasonStats()))
            slot.SetValues(totals.wins, totals.losses, totals.teamPlusMinus);
        SortTeams();
    }

    private void FillBracket()
    {
        // Covers the first playoff week up to the current one: two weeks past the last regular
        // week gives two rounds. Week must not be below LastRegularWeek, as a negative count
        // throws; SetText calls this only when it is above.
        var weeksReached = Enumerable.Range(SeasonCalendar.FirstPlayoffWeek, Week - SeasonCalendar.LastRegularWeek);
        // The rounds' teams are joined into one run that fills the slots from the first. Slots of
        // rounds not yet reached get no team and keep what they show.
        foreach (var (slot, team) in playoffSlots.Zip(weeksReached.SelectMany(week => franchiseData.TeamsIn(week))))
            slot.SetInfo(team);
    }

    private void ShowUserGame()
    {
        var (home, away) = franchiseData.GameOf(UserTeam, Week);
        PersistentData.userIsHome = home == UserTeam;
        // Holds the opponent, not the visiting side, because homeTeamIndex stays the user's club.
        // If team 3 is the user's and visits team 7, userIsHome is false and this becomes 7, while
        // the labels below still show 7 at home and 3 away.
        PersistentData.awayTeamIndex = PersistentData.userIsHome ? away : home;
        SetHomeTeamInfo(home);
        SetAwayTeamInfo(away);
        playWeekTxt.Text = SeasonCalendar.NameOf(Week);
    }

    private void ShowEnding()
    {
        Week = SeasonCalendar.OffSeasonWeek;
        SetSeasonInactive();
        if (MissedPlayoffs)
        {
            endOfSeasonText.Text = "DID NOT MAKE THE PLAYOFFS";
            return;
        }

        var champion = franchiseData.velkBowlWinner;
        // Being recorded as champion is not enough: a loss in the playoffs takes precedence in the
        // text. The picture shows the recorded winner in both cases.
        endOfSeasonText.Text = champion == UserTeam && !LostInPlayoffs ? "WON THE VELK BOWL!" : "LOST IN THE PLAYOFFS";
        velkBowlWinnerImg.Sprite = AssetManager.GetSmallTeamLogo(champion);
        velkBowlWinnerImg.Entity.SetActive(true);
    }
}

namespace Velkball.Gameplay;

/// <summary>The weeks of a season, counted from 1, and who meets whom in them.</summary>
public static class SeasonCalendar
{
    public const int LastRegularWeek = SGD_FranchiseData.Weeks;
    public const int FirstPlayoffWeek = LastRegularWeek + 1;
    public const int SecondPlayoffWeek = LastRegularWeek + 2;
    public const int BowlWeek = LastRegularWeek + 3;
    public const int OffSeasonWeek = LastRegularWeek + 4;

    public static string NameOf(int week) =>
        week switch
        {
            <= LastRegularWeek => $"WEEK {week}",
            FirstPlayoffWeek => "PLAYOFF ROUND 1",
            SecondPlayoffWeek => "PLAYOFF ROUND 2",
            BowlWeek => "VELK BOWL",
            _ => "SEASON OVER",
        };

    extension(SGD_FranchiseData season)
    {
        /// <summary>The teams that play in a week, each pair of neighbours being a game.</summary>
        public int[] TeamsIn(int week) =>
            week switch
            {
                <= LastRegularWeek =>
                [
                    .. Enumerable.Range(0, season.teamsInFranchise).Select(place => season.schedule[week - 1, place]),
                ],
                FirstPlayoffWeek => season.playoffR1,
                SecondPlayoffWeek => season.playoffR2,
                BowlWeek => season.playoffR3,
                _ => [],
            };

        /// <summary>The first team of a pair is the host in the regular season, and the second in the playoffs.</summary>
        public IEnumerable<(int Home, int Away)> GamesIn(int week) =>
            season
                .TeamsIn(week)
                .Chunk(2)
                .Select(pair => week <= LastRegularWeek ? (pair[0], pair[1]) : (pair[1], pair[0]));

        public (int Home, int Away) GameOf(int team, int week) =>
            season.GamesIn(week).First(game => game.Home == team || game.Away == team);

        /// <summary>No game ends level, so two noughts mean that it is still to come.</summary>
        public bool HasScore(int week, (int Home, int Away) game) =>
            season.scoresByWeek[week - 1, game.Home] != 0 || season.scoresByWeek[week - 1, game.Away] != 0;

        /// <summary>Wins and losses would not do: simulated playoff games add to neither.</summary>
        public int GamesPlayedBy(int team) =>
            Enumerable
                .Range(1, BowlWeek)
                .Count(week =>
                    week <= LastRegularWeek
                        ? season.HasScore(week, season.GameOf(team, week))
                        : week < season.currentWeek && season.TeamsIn(week).Contains(team)
                );
    }
}

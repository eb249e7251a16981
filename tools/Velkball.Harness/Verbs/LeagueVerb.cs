/*
 * Plays seasons of a new franchise and has a LeagueCensus follow clubs and players through them.
 * RunSeason calls the census at fixed points around the manager's steps: before the season, after
 * it and after the draft. Each season gets a report, and the census's summary comes last. The verb
 * succeeds if no season's audit finds a fault.
 */
using System.CommandLine;

namespace Velkball.Harness;

public sealed class LeagueVerb()
    : Verb("league", "Plays whole seasons as the franchise does, and follows the league's clubs and players.")
{
    private readonly Option<int> seasons = Number(
        "--seasons",
        "How many seasons.",
        40,
        most: FranchiseVerb.MostSeasons
    );

    protected override IEnumerable<Option> Options => [Seed, seasons];

    protected override bool Run(ParseResult arguments)
    {
        using var game = GameDriver.InMainMenu(arguments.GetValue(Seed));
        FranchiseVerb.StartWithStrongestClub(game);
        var manager = new GeneralManager(game, arguments.GetValue(Seed));
        var census = new LeagueCensus();
        var count = arguments.GetValue(seasons);
        var clean = true;
        for (var season = 1; season <= count; season++)
            clean &= RunSeason(manager, census, season);
        // The last pass has already started one more season, so after 40 seasons the picks are
        // followed up to season 41.
        census.FollowPicks(count + 1);
        Report(census.Summary(count));
        return clean;
    }

    private static bool RunSeason(GeneralManager manager, LeagueCensus census, int season)
    {
        var (meanAge, oldest) = census.BeginSeason(season);
        manager.FinishSeason();
        var wins = census.EndSeason();
        var record = GeneralManager.Season;
        // Null when the user's club misses the playoffs, for then no bracket is played and there
        // is no winner to name.
        var champion =
            record.seasonState == SeasonState.DidNotMakePlayoffs
                ? null
                : AssetManager.GetTeamAbbrev(record.velkBowlWinner);
        // Read before the draft, while the table is still that of the season just finished.
        var bestRecord = AssetManager.GetTeamAbbrev(GeneralManager.Hub.sortedTeams[0]);
        manager.FinishDraft();
        census.EndDraft(season);
        string[] errors = [.. SeasonAudit.Faults()];
        manager.StartNextSeason();
        Report(
            new
            {
                season,
                wins = Enumerable
                    .Range(0, SGD_FranchiseData.Teams)
                    .ToDictionary(AssetManager.GetTeamAbbrev, team => wins[team]),
                champion,
                bestRecord,
                meanAge,
                oldest,
                errors,
            }
        );
        return errors.Length == 0;
    }
}

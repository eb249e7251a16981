using System.CommandLine;
using System.Diagnostics;

namespace Velkball.Harness;

public sealed class FranchiseVerb() : Verb("franchise", "Simulates whole seasons, with their drafts and cuts.")
{
    /// <summary>A slot that claims more seasons than this is taken for a damaged one.</summary>
    internal const int MostSeasons = 9999;

    private readonly Option<int> seasons = Number("--seasons", "How many seasons.", 100, most: MostSeasons);
    private readonly Option<bool> reload = new("--reload") { Description = "Reopens the slot after every step." };

    protected override IEnumerable<Option> Options => [Seed, seasons, reload];

    protected override bool Run(ParseResult arguments)
    {
        using var game = GameDriver.InMainMenu(arguments.GetValue(Seed));
        StartWithStrongestClub(game);
        var manager = new GeneralManager(game, arguments.GetValue(Seed)) { Reloads = arguments.GetValue(reload) };
        var clean = true;
        for (var season = 1; season <= arguments.GetValue(seasons); season++)
            clean &= RunSeason(manager, season);
        return clean;
    }

    /// <summary>The playoffs are only played when the user's club reaches them.</summary>
    internal static void StartWithStrongestClub(GameDriver game)
    {
        var strongest = Enumerable.Range(0, SGD_FranchiseData.Teams).MaxBy(team => AssetManager.GetTeamRating(team)[0]);
        game.Click("FRANCHISE").Click("Slot 1");
        for (var club = 0; club < strongest; club++)
            game.Click("Next club");
        game.Click("CONFIRM").RunUntilHub();
    }

    private static bool RunSeason(GeneralManager manager, int season)
    {
        var watch = Stopwatch.StartNew();
        var busy = Environment.CpuUsage.TotalTime;
        manager.FinishSeason().FinishDraft();

        // No bracket is played in a season that the user's club ends outside it.
        var record = GeneralManager.Season;
        var champion =
            record.seasonState == SeasonState.DidNotMakePlayoffs
                ? null
                : AssetManager.GetTeamAbbrev(record.velkBowlWinner);
        var (pointsPerGame, winSpread) = (
            Math.Round(SeasonAudit.PointsPerGame, 1),
            Math.Round(SeasonAudit.WinSpread, 2)
        );
        string[] errors = [.. SeasonAudit.Faults()];

        manager.StartNextSeason();
        var seconds = Math.Round(watch.Elapsed.TotalSeconds, 3);
        var processorSeconds = Math.Round((Environment.CpuUsage.TotalTime - busy).TotalSeconds, 3);
        Report(
            new
            {
                season,
                champion,
                pointsPerGame,
                winSpread,
                seconds,
                processorSeconds,
                errors,
                hash = GeneralManager.HashOfSaves(),
            }
        );
        return errors.Length == 0;
    }
}

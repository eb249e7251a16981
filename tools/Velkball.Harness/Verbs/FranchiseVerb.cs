/*
 * Simulates franchise seasons in a row and reports for each its champion, league figures, faults,
 * time taken and a hash of the saves. Run either goes on from slot 1 through PlayOn or founds a
 * franchise with the strongest club, then gives one GeneralManager to RunSeason again and again.
 * RunSeason finishes season and draft, reads the results, and only then starts the next season. A
 * fault in any season fails the verb without stopping the seasons after it.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Velkball.Harness;

public sealed class FranchiseVerb()
    : Verb(
        "franchise",
        "Simulates whole seasons, with their drafts and cuts. Where slot 1 of the folder holds a franchise, plays on from it."
    )
{
    /// <summary>A slot that claims more seasons than this is taken for a damaged one.</summary>
    internal const int MostSeasons = 9999;

    private readonly Option<int> seasons = Number("--seasons", "How many seasons.", 100, most: MostSeasons);
    private readonly Option<bool> reload = new("--reload") { Description = "Reopens the slot after every step." };

    protected override IEnumerable<Option> Options => [Seed, seasons, reload];

    protected override bool Run(ParseResult arguments)
    {
        using var game = GameDriver.InMainMenu(arguments.GetValue(Seed));
        // Either trace of a franchise is enough to try opening the slot. If it will not open,
        // PlayOn throws, and no new franchise is founded in its place.
        if (Preferences.HasKey("s1-TeamIndex") || SavedGameManager.HasFiles("1"))
            PlayOn(game);
        else
            StartWithStrongestClub(game);
        var manager = new GeneralManager(game, arguments.GetValue(Seed)) { Reloads = arguments.GetValue(reload) };
        var clean = true;
        // The number comes from the game, so a franchise that is played on keeps its own count in
        // the reports.
        for (var season = 0; season < arguments.GetValue(seasons); season++)
            clean &= RunSeason(manager, GeneralManager.Season.seasonNumber);
        return clean;
    }

    /// <summary>Opens the franchise that slot 1 of the folder holds, as a player goes on with his own, and says where.</summary>
    private static void PlayOn(GameDriver game)
    {
        game.Click("FRANCHISE").Click("Slot 1").RunUntilIdle();
        // More than one notice may follow another, and each has to be dismissed before the hub is
        // looked for.
        while (game.Shows(" WAS MENDED"))
            game.Click("OK").Settle();
        if (GeneralManager.Hub is not { dashboard.IsActive: true })
        {
            // Only texts of more than 60 characters are quoted, which keeps short labels out of
            // the message. With no such notice the reason is empty, and Trim drops the space left
            // behind.
            var why = game.Shows(" WILL NOT OPEN") ? string.Join(" ", game.Texts.Where(text => text.Length > 60)) : "";
            throw new GameFailure($"Slot 1 of {UserFolder.Path} holds a franchise that would not open. {why}".Trim());
        }
        var (season, week) = (GeneralManager.Season.seasonNumber, PersistentData.seasonWeek);
        Report(
            new
            {
                playsOn = $"slot 1 of {UserFolder.Path}",
                season,
                week,
                stage = SeasonCalendar.NameOf(week),
            }
        );
    }

    /// <summary>The playoffs are only played when the user's club reaches them.</summary>
    internal static void StartWithStrongestClub(GameDriver game)
    {
        // Compares the first figure of each club's rating; on a tie the lowest index wins.
        var strongest = Enumerable.Range(0, SGD_FranchiseData.Teams).MaxBy(team => AssetManager.GetTeamRating(team)[0]);
        game.Click("FRANCHISE").Click("Slot 1");
        // Counts on the picker opening at club 0: for index 3 it clicks three times.
        for (var club = 0; club < strongest; club++)
            game.Click("Next club");
        game.Click("CONFIRM").RunUntilHub();
    }

    private static bool RunSeason(GeneralManager manager, int season)
    {
        var watch = Stopwatch.StartNew();
        // Processor time of the whole process so far, subtracted below to give this season's
        // share.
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
        // Spread into an array here, so that the audit is done before the next season starts.
        string[] errors = [.. SeasonAudit.Faults()];

        manager.StartNextSeason();
        // Both times include the start of the next season but not the hash, which is worked out
        // afterwards, from the saves as that start left them.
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

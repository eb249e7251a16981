using System.CommandLine;

namespace Velkball.Harness;

public sealed class FilmVerb()
    : Verb("film", "Writes a contact sheet of each play of a match, through the match camera.")
{
    private const int Columns = 4;
    private const int CellWidth = 480;
    private const int Stills = 12;

    /// <summary>The film runs on this long after the whistle, to show the fall.</summary>
    private const int Aftermath = 45;

    private readonly Option<string> folder = new("--out")
    {
        Description = "The folder for the sheets.",
        Required = true,
    };
    private readonly Option<int> count = Number("--count", "How many plays.", 12);
    private readonly Option<PlayType?> kind = new("--kind") { Description = "Only plays of this kind." };
    private readonly Option<bool> sideline = new("--sideline") { Description = "Films from the coach's view." };

    protected override IEnumerable<Option> Options =>
        [Seed, QuarterLength, folder, count, kind, sideline, PictureLevel];

    protected override bool Run(ParseResult arguments)
    {
        var seed = arguments.GetValue(Seed);
        var camera = arguments.GetValue(sideline) ? CameraType.Coach : CameraType.Normal;
        var wanted = arguments.GetValue(kind);
        var match = MatchOptions.Fixture(seed) with { QuarterLength = arguments.GetValue(QuarterLength) };

        // A seed replays exactly, so a rehearsal tells how far apart the stills of each play must be.
        List<PlayRecord> script = [];
        Replay(seed, match, camera, (game, _) => Rehearse(game, script, wanted) < arguments.GetValue(count));
        Replay(
            seed,
            match,
            camera,
            (game, number) =>
            {
                if (script[number].Kind == (wanted ?? script[number].Kind))
                    Film(
                        game,
                        script[number],
                        Path.Combine(arguments.GetRequiredValue(folder), FileName(number, script[number]))
                    );
                game.RunToCleanUp();
                return number + 1 < script.Count;
            }
        );
        return true;
    }

    /// <param name="afterSnap">Takes each play to its clean-up, and tells whether to go on.</param>
    private static void Replay(int seed, MatchOptions match, CameraType camera, Func<GameDriver, int, bool> afterSnap)
    {
        using var game = GameDriver.InMatch(seed, match).KeepCamera(camera);
        GUIManager.self.matchupWindow.StartAIVsAIGame();
        for (var number = 0; ; number++)
        {
            game.RunUntil(() => Game.IsPlayActive() || GUIManager.self.gameIsOver);
            if (GUIManager.self.gameIsOver || !afterSnap(game, number))
                return;
        }
    }

    /// <returns>How many of the wanted plays the script now holds.</returns>
    private static int Rehearse(GameDriver game, List<PlayRecord> script, PlayType? wanted)
    {
        using var scorer = new Scorer(game);
        game.RunToCleanUp();
        script.AddRange(scorer.Plays);
        return script.Count(play => play.Kind == (wanted ?? play.Kind));
    }

    private static void Film(GameDriver game, PlayRecord play, string file)
    {
        var sheet = new ContactSheet(Columns, CellWidth);
        var match = MatchManager.instance;
        for (var still = 0; still < Stills - 1; still++)
        {
            var tick = play.Frames * still / (Stills - 2);
            game.RunUntil(() => match.playTimer >= tick);
            sheet.Add(game.Capture(), $"tick {match.playTimer}: {match.ballState}");
        }
        sheet.Add(game.RunFrames(Aftermath).Capture(), $"{play.End}, {play.Yards} yards");
        sheet.Save(file);
        Report(new { name = $"{play}", file });
    }

    private static string FileName(int number, PlayRecord play) => $"{number:000}-{play.Kind}.png".ToLowerInvariant();
}

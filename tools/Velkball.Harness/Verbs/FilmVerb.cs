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

    /// <summary>A still shows a player when at least this much of one is in it, in pixels of a picture 720 high.</summary>
    private const float LeastShown = 12;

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
        var (stills, empty) = (0, 0);
        var byKind = new SortedDictionary<string, KindStills>();
        Replay(seed, match, camera, (game, _) => Rehearse(game, script, wanted) < arguments.GetValue(count));
        Replay(
            seed,
            match,
            camera,
            (game, number) =>
            {
                if (script[number].Kind == (wanted ?? script[number].Kind))
                {
                    var file = Path.Combine(arguments.GetRequiredValue(folder), FileName(number, script[number]));
                    var withoutPlayers = Film(game, script[number], file);
                    (stills, empty) = (stills + Stills, empty + withoutPlayers);
                    var kindName = $"{script[number].Kind}";
                    var counted = byKind.GetValueOrDefault(kindName, new KindStills(0, 0));
                    byKind[kindName] = new KindStills(counted.Stills + Stills, counted.WithoutPlayers + withoutPlayers);
                }
                game.RunToCleanUp();
                return number + 1 < script.Count;
            }
        );
        Report(
            new
            {
                stills,
                stillsWithoutPlayers = empty,
                byKind,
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
            game.RunUntil(() => Game.IsPlayActive() || MatchManager.instance.gameIsOver);
            if (MatchManager.instance.gameIsOver || !afterSnap(game, number))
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

    /// <returns>How many of the stills show no player.</returns>
    private static int Film(GameDriver game, PlayRecord play, string file)
    {
        var sheet = new ContactSheet(Columns, CellWidth);
        var match = MatchManager.instance;
        var empty = 0;
        for (var still = 0; still < Stills - 1; still++)
        {
            var tick = play.Frames * still / (Stills - 2);
            game.RunUntil(() => match.playTimer >= tick);
            empty += ShowsAPlayer() ? 0 : 1;
            sheet.Add(game.Capture(), $"tick {match.playTimer}: {match.ballState}");
        }
        game.RunFrames(Aftermath);
        empty += ShowsAPlayer() ? 0 : 1;
        sheet.Add(game.Capture(), $"{play.End}, {play.Yards} yards");
        sheet.Save(file);
        Report(
            new
            {
                name = $"{play}",
                file,
                stillsWithoutPlayers = empty,
            }
        );
        return empty;
    }

    /// <summary>Whether some man on the field stands in the picture, tall enough there to be made out.</summary>
    private static bool ShowsAPlayer()
    {
        if (Camera.Main is not { } camera)
            return false;
        var area = camera.PixelArea;
        var least = LeastShown * area.Height / 720;
        foreach (var side in (ReadOnlySpan<Side>)[Side.User, Side.Comp])
        foreach (var player in side.Players)
        {
            if (!player.Entity.IsActive || player.Entity.GetInChildren<SkinnedMeshRenderer>() is not { } body)
                continue;
            var feet = camera.WorldToScreen(player.trans.Position);
            var head = camera.WorldToScreen(player.trans.Position with { Y = body.PosedBounds.Max.Y });
            if (feet.Z < camera.Near || head.Z < camera.Near || feet.X < area.X || feet.X > area.X + area.Width)
                continue;
            var (bottom, top) = (Math.Max(area.Y, feet.Y), Math.Min(area.Y + area.Height, head.Y));
            if (top - bottom >= least)
                return true;
        }
        return false;
    }

    /// <summary>The stills of one kind of play, and those of them that show no player.</summary>
    private sealed record KindStills(int Stills, int WithoutPlayers);

    private static string FileName(int number, PlayRecord play) => $"{number:000}-{play.Kind}.png".ToLowerInvariant();
}

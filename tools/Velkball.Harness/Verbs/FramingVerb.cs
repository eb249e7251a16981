/*
 * Plays whole matches with a Viewfinder attached, reports a line for each play it frames, and ends
 * with one summary over all seeds. Run sets up a fresh game for each seed and attaches its
 * listeners before the match is played, because they gather their figures while it runs. Without a
 * role the match is only watched; with one, a KeyboardPlayer plays it and the same predicate picks
 * the snaps for both the viewfinder and the sheets of stills. Summary pools the plays through
 * Share and MedianOf, which give null where there is nothing to measure. The verb's success rests
 * on the games' errors alone, not on the framing figures.
 */
using System.CommandLine;
using Velkball.Desktop;

namespace Velkball.Harness;

public sealed class FramingVerb()
    : Verb("framing", "Plays matches through the camera behind the ball, and tells what each play showed.")
{
    private const int Columns = 2;
    private const int CellWidth = 960;

    /// <summary>The ticks after the snap at which a play's sheet takes a still, besides the snap and the whistle.</summary>
    private static readonly int[] StillTicks = [45, 90];

    private readonly Option<int> count = Number("--count", "How many matches, on consecutive seeds.", 1);
    private readonly Option<Seat?> human = new("--human")
    {
        Description = "A person plays, and only the snaps on which his side has this role are told.",
    };
    private readonly Option<string?> folder = new("--out") { Description = "Draws a sheet of each play told here." };
    private readonly Option<PlayType?> kind = new("--kind") { Description = "Draws only plays of this kind." };
    private readonly Option<bool> drawn = new("--drawn")
    {
        Description = "Draws every frame, as the window does, to show that drawing changes nothing of the match.",
    };
    private readonly Option<Resolution?> size = new("--size")
    {
        Description = "The screen's size, such as 1920x1080.",
        HelpName = "WIDTHxHEIGHT",
        CustomParser = argument => ScreensVerb.ParseSize(argument),
    };

    /// <summary>
    /// The role that the user's side must have at a snap for the play to be told. An absent option
    /// is a third case: nobody plays, and no snap is left out.
    /// </summary>
    public enum Seat
    {
        Offense,
        Defense,
    }

    protected override IEnumerable<Option> Options =>
        [Seed, count, QuarterLength, human, folder, kind, PictureLevel, drawn, size];

    protected override bool Run(ParseResult arguments)
    {
        var role = arguments.GetValue(human);
        List<PlayFraming> all = [];
        var clean = true;
        // Seeds run on from the first: a seed of 5 with a count of 3 plays 5, 6 and 7, each in a
        // game of its own that is disposed before the next one starts.
        for (var seed = arguments.GetValue(Seed); seed < arguments.GetValue(Seed) + arguments.GetValue(count); seed++)
        {
            using var game = GameDriver.WithServices(seed);
            if (arguments.GetValue(size) is { } screen)
                Screen.Resize(screen.Width, screen.Height);
            if (arguments.GetValue(drawn))
                game.AttachScreen().Stepped += HiddenScreen.Shared.DrawScreen;
            var options = MatchOptions.Fixture(seed) with { QuarterLength = arguments.GetValue(QuarterLength) };
            game.StartMatch(role is null ? options : options with { Mode = QuickMatchType.PlayerVsAI });

            using var scorer = new Scorer(game);
            // Takes the side on offense, as FilmPlays passes it. For Seat.Offense that side must
            // be the user's; for Seat.Defense the right half is false, so it must not be the
            // user's.
            Func<Side, bool> wanted = side => role is null || side.IsUser == (role == Seat.Offense);
            using var viewfinder = new Viewfinder(game, wanted);
            // Told as each play is framed, so lines appear while the match still runs. The handler
            // has to be in place before the match is played below.
            viewfinder.PlayFramed += play => Report(Line(play));
            if (arguments.GetValue(folder) is { } path)
                FilmPlays(game, wanted, path, arguments.GetValue(kind));

            // A match without a person would otherwise be watched from the sideline, so the camera
            // behind the ball is asked for here. With a person playing, the match's own choice of
            // camera stands.
            if (role is null)
                game.KeepCamera(CameraType.Normal).WatchMatch();
            else
                new KeyboardPlayer(game).PlayToTheEnd();
            // Gathered across seeds because the summary covers all of them, while each viewfinder
            // is disposed at the end of its own pass.
            all.AddRange(viewfinder.Plays);
            // One match with errors makes the whole run fail, yet the remaining seeds are still
            // played and reported.
            clean &= game.Errors.Count == 0;
            Report(
                new
                {
                    seed,
                    snaps = viewfinder.Plays.Count,
                    hash = scorer.Hash,
                }
            );
        }
        Report(Summary(all));
        return clean;
    }

    /// <summary>
    /// Figures that a play has no value for stay null through Rounded and Pixels, so a reader can
    /// tell "not measured" from zero.
    /// </summary>
    private static object Line(PlayFraming play) =>
        new
        {
            play = play.Name,
            offenseInView = play.OffenseInView,
            defenseInView = play.DefenseInView,
            controlledInView = Rounded(play.ControlledInView),
            ballInViewShare = Rounded(play.BallInViewShare),
            fielderInView = Rounded(play.FielderInView),
            pursuerInView = Rounded(play.PursuerInView),
            carrierPixels = Pixels(play.CarrierPixels),
        };

    /// <summary>
    /// Most shares here pool frames, so a long play weighs more than a short one. The fielder's
    /// mean instead counts each kick alike, which is why it stands beside fielderShare and can
    /// differ from it.
    /// </summary>
    private static object Summary(List<PlayFraming> plays)
    {
        // Frames with a controlled man, the divisor of three shares below. It is tested for zero
        // there, so that those shares become null instead of a division by zero.
        var controlled = plays.Sum(play => play.ControlledFrames);
        // Chosen by whether a fielder was measured, not by the kind of play, so this count need
        // not equal the number of kickoffs and punts.
        var kicks = plays.Where(play => play.FielderInView is not null).ToList();
        var chases = plays.Where(play => play.PursuerInView is not null).ToList();
        return new
        {
            snaps = plays.Count,
            wholeOffenseShare = Rounded(plays.Count(play => play.OffenseInView == Slot.Count) / (double)plays.Count),
            wholeDefenseShare = Rounded(plays.Count(play => play.DefenseInView == Slot.Count) / (double)plays.Count),
            ballShare = Rounded(plays.Sum(play => play.BallFrames) / (double)plays.Sum(play => play.Frames)),
            controlledShare = controlled == 0
                ? (double?)null
                : Rounded(plays.Sum(play => play.ControlledSeenFrames) / (double)controlled),
            controlledInPictureShare = controlled == 0
                ? (double?)null
                : Rounded(plays.Sum(play => play.ControlledInPictureFrames) / (double)controlled),
            controlledDrawnThroughShare = controlled == 0
                ? (double?)null
                : Rounded(plays.Sum(play => play.ControlledDrawnThroughFrames) / (double)controlled),
            kicks = kicks.Count,
            fielderInViewMean = kicks.Count == 0 ? null : Rounded(kicks.Average(play => play.FielderInView!.Value)),
            fielderShare = Rounded(Share(kicks, play => play.FielderSeenFrames, play => play.FielderFrames)),
            ballShareKickoffs = Rounded(BallShare(plays, PlayType.Kickoff)),
            ballSharePunts = Rounded(BallShare(plays, PlayType.Punt)),
            ballShareFieldGoals = Rounded(BallShare(plays, PlayType.FG)),
            chases = chases.Count,
            pursuerShare = Rounded(Share(chases, play => play.PursuerSeenFrames, play => play.ChaseFrames)),
            chasesBelowNineTenths = chases.Count(play => play.PursuerInView < 0.9),
            carrierPixelsRuns = Pixels(MedianOf(plays, PlayType.Run)),
            carrierPixelsPasses = Pixels(MedianOf(plays, PlayType.Pass)),
            carrierPixelsKicks = Pixels(MedianOf(plays, PlayType.Kickoff, PlayType.Punt)),
        };
    }

    /// <summary>The median over plays of these kinds of each play's median drawn height of the man with the ball.</summary>
    private static double? MedianOf(List<PlayFraming> plays, params PlayType[] kinds) =>
        PlayFraming.Median(
            plays
                .Where(play => kinds.Contains(play.Kind) && play.CarrierPixels is not null)
                .Select(play => (float)play.CarrierPixels!.Value)
        );

    /// <summary>
    /// Null when no play of this kind was told, as Share then finds no frames to divide by.
    /// </summary>
    private static double? BallShare(List<PlayFraming> plays, PlayType kind) =>
        Share(plays.Where(play => play.Kind == kind), play => play.BallFrames, play => play.Frames);

    /// <summary>
    /// Divides sums and does not average the plays' own shares. Two plays with 90 of 100 and 10 of
    /// 300 frames give 100 / 400 = 0.25, where the mean of their shares would be about 0.47.
    /// </summary>
    private static double? Share(
        IEnumerable<PlayFraming> plays,
        Func<PlayFraming, int> part,
        Func<PlayFraming, int> whole
    )
    {
        // Goes through the plays twice, so the sequence must give the same plays each time; the
        // filtered one from BallShare is simply filtered again.
        var (parts, wholes) = (plays.Sum(part), plays.Sum(whole));
        return wholes == 0 ? null : parts / (double)wholes;
    }

    /// <summary>
    /// Keeps four decimals, so two thirds becomes 0.6667, and passes null on.
    /// </summary>
    private static double? Rounded(double? share) => share is { } value ? Math.Round(value, 4) : null;

    private static double? Pixels(double? height) => height is { } value ? Math.Round(value, 1) : null;

    /// <summary>Keeps a sheet of stills of every told play of the kind: at the snap, a little after, and at the whistle.</summary>
    private static void FilmPlays(GameDriver game, Func<Side, bool> wanted, string path, PlayType? kind)
    {
        Directory.CreateDirectory(path);
        // Null between plays, and also during a play that is not to be drawn; the steps below use
        // that to skip their stills.
        ContactSheet? sheet = null;
        // Both outlive a single step because the handler captures them: live is true from the snap
        // to the whistle, and number counts the plays that have ended.
        var (number, live) = (0, false);
        // Runs after every step and takes at most one branch: the snap opens a play, the whistle
        // closes it, and any step between may add a still. A step on which time is frozen adds
        // none of those in between.
        game.Stepped += () =>
        {
            var match = MatchManager.instance;
            var play = PlayManager.instance.savedOffPlay;
            // Only the first active step counts as the snap, since live is set at once and bars
            // this branch until the whistle.
            if (!live && Game.IsPlayActive() && Game.IsPlayNotOver())
            {
                live = true;
                // Without a kind asked for, the play's kind is compared with itself and so passes.
                if (play!.Kind == (kind ?? play.Kind) && wanted(Side.Offense))
                {
                    sheet = new ContactSheet(Columns, CellWidth);
                    sheet.Add(game.Capture(), $"snap: {play.Kind} {play.GetPlayName()}");
                }
            }
            else if (live && (Game.IsPlayOver() || !Game.IsPlayActive()))
            {
                live = false;
                sheet?.Add(game.Capture(), $"whistle, tick {match.playTimer}");
                // The number counts from zero and moves on at each whistle, drawn or not, so it
                // gives the play's place in the match: an eighth play that is a punt becomes
                // 007-punt.png, even if no earlier play was drawn.
                sheet?.Save(Path.Combine(path, $"{number:000}-{play!.Kind}.png".ToLowerInvariant()));
                (sheet, number) = (null, number + 1);
            }
            else if (sheet is not null && Array.IndexOf(StillTicks, match.playTimer) >= 0 && !TimeHolds.IsFrozen)
                sheet.Add(game.Capture(), $"tick {match.playTimer}");
        };
    }
}

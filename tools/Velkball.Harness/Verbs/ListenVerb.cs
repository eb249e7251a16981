/*
 * Plays one computer-only match, reports each clip of commentary as it is heard, and can record
 * the sound to a file. A Transcript gathers the clips while the match is watched, and a Scorer
 * tells the plays if asked to. The verb fails if any clip was missing.
 */
using System.CommandLine;

namespace Velkball.Harness;

public sealed class ListenVerb() : Verb("listen", "Records the sound of a computer-only match, and what was said.")
{
    private readonly Option<FileInfo> output = new("--out") { Description = "The WAV file to write, if any." };
    private readonly Option<int> weather = Number("--weather", "0 clear, 1 rain, 2 snow, 3 overcast.", 0, least: 0)
        .AcceptOnlyFromAmong("0", "1", "2", "3");
    private readonly Option<bool> verbose = new("--verbose") { Description = "Tells every play as it ends." };

    protected override IEnumerable<Option> Options => [Seed, output, weather, verbose];

    protected override bool Run(ParseResult arguments)
    {
        var seed = arguments.GetValue(Seed);
        using var game = GameDriver.Empty(seed);
        // Made before the services and the match start, so the recording covers them from the
        // beginning. Without a file there is no tape, and disposing null does nothing.
        using var tape = arguments.GetValue(output) is { } file ? new Tape(game, file.Create()) : null;
        game.StartServices().StartMatch(MatchOptions.Fixture(seed) with { Weather = arguments.GetValue(weather) });

        var transcript = new Transcript();
        transcript.Heard += clip =>
            Report(
                new
                {
                    clip.Time,
                    clip.Voice,
                    clip.Path,
                    clip.Text,
                    clip.Missing,
                }
            );
        using var scorer = new Scorer(game);
        if (arguments.GetValue(verbose))
            scorer.PlayEnded += play => Progress($"{play}; {Side.User.Stats.score} to {Side.Comp.Stats.score}");

        // The commentary may still be talking when the match ends, so the game runs on until it
        // falls silent, and then for one second more.
        game.WatchMatch().RunUntil(() => !AudioManager.self.commentary.IsPlaying()).RunSeconds(1);
        return !transcript.Clips.Any(clip => clip.Missing);
    }
}

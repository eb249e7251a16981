using System.CommandLine;
using System.Globalization;

namespace Velkball.Harness;

/// <summary>
/// Plays computer-only matches and measures how deep the bodies of two men in a block, or in a tackle, sink into each
/// other as the picture shows them. Measuring reads the bones but changes nothing, so each match keeps its hash.
/// </summary>
public sealed class ContactsVerb()
    : Verb("contacts", "Measures how deep bodies in blocks and tackles sink into each other, over whole matches.")
{
    /// <summary>Deeper than this, two bodies are seen to pass into each other, in centimetres of the model.</summary>
    public const float Visible = 4;

    /// <summary>
    /// A tackled man gives to the hit when his chest goes at least this far along the tackler's push, in centimetres of
    /// the model, within <see cref="ContactWatch.GiveFrames"/> of it.
    /// </summary>
    public const float Gives = 15;

    private readonly Option<int> count = Number("--count", "How many matches, on consecutive seeds.", 1);
    private readonly Option<int> quarter = Number("--quarter", "The quarter length setting.", 0, least: 0)
        .AcceptOnlyFromAmong("0", "1", "2", "3");
    private readonly Option<int> every = Number("--every", "Measures on every so many frames.", 6);
    private readonly Option<string?> folder = new("--out")
    {
        Description = "Draws a close-up of the deepest moment of each kind in each match here.",
    };
    private readonly Option<string[]> moments = new("--at")
    {
        Description =
            "Also draws these moments, given as seed:frame, whatever they measure, to compare one build with another.",
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<bool> list = new("--list")
    {
        Description = "Tells every moment that is seen to sink, with the two men's states.",
    };
    private readonly Option<float> from = new("--list-from")
    {
        Description = "Tells moments from this depth on, in centimetres, rather than from the visible depth.",
        DefaultValueFactory = _ => Visible,
    };
    private readonly Option<float?> jumpsFrom = new("--list-jumps")
    {
        Description =
            "With --list, also tells every frame in which a drawn joint jumps further than this, in centimetres.",
    };

    protected override IEnumerable<Option> Options =>
        [Seed, count, quarter, every, folder, moments, list, from, jumpsFrom];

    protected override bool Run(ParseResult arguments)
    {
        var tally = new ContactTally();
        var clean = true;
        var first = arguments.GetValue(Seed);
        for (var seed = first; seed < first + arguments.GetValue(count); seed++)
        {
            using var game = GameDriver.InMatch(
                seed,
                MatchOptions.Fixture(seed) with
                {
                    QuarterLength = arguments.GetValue(quarter),
                }
            );
            using var scorer = new Scorer(game);
            var watch = new ContactWatch(game, arguments.GetValue(every), tally, arguments.GetValue(folder), seed)
            {
                Moments = Frames(arguments.GetValue(moments) ?? [], seed),
                Tells = arguments.GetValue(list) ? Report : null,
                TellsFrom = arguments.GetValue(from),
                TellsJumpsFrom = arguments.GetValue(jumpsFrom) ?? float.PositiveInfinity,
            };
            game.Stepped += watch.Step;
            game.WatchMatch();
            clean &= game.Errors.Count == 0;
            Report(new { seed, hash = scorer.Hash });
            Progress($"seed {seed}: {tally.Count} samples");
        }
        foreach (var summary in tally.Summaries())
            Report(summary);
        return clean;
    }

    private static HashSet<long> Frames(string[] moments, int seed)
    {
        var frames = new HashSet<long>();
        foreach (var moment in moments)
        {
            var parts = moment.Split(':');
            if (parts.Length == 2 && int.Parse(parts[0], CultureInfo.InvariantCulture) == seed)
                frames.Add(long.Parse(parts[1], CultureInfo.InvariantCulture));
        }
        return frames;
    }
}

/*
 * Runs each offensive play twice, as drawn and flipped, in one shared Scrimmage, and reports a
 * line for each run. Faults judges the finished record, and any fault makes the whole verb fail
 * while the remaining plays still run. A GameFailure is different: it ends the verb at once.
 */
using System.CommandLine;

namespace Velkball.Harness;

public sealed class PlaysVerb()
    : Verb("plays", "Runs every offensive play, flipped and not, against changing defences.")
{
    private const int FrameLimit = 1800;

    protected override IEnumerable<Option> Options => [Seed];

    /// <summary>What is wrong with a play that has been run to its end.</summary>
    public static IEnumerable<string> Faults(PlayRecord play)
    {
        if (play.Frames > FrameLimit)
            yield return $"It took more than {FrameLimit} frames.";
        // A quarterback who goes down before letting go of the ball explains why a run never
        // reached its runner, so that case is no fault.
        var quarterbackWentDown =
            !play.Released && (play.Fumbled || play.End is PlayEndType.Tackle or PlayEndType.Safety);
        if (play is { Kind: PlayType.Run, ReachedRunner: false } && !quarterbackWentDown)
            yield return "The ball never reached the runner.";
    }

    protected override bool Run(ParseResult arguments)
    {
        using var scrimmage = new Scrimmage(arguments.GetValue(Seed));
        var clean = true;
        foreach (var (formation, play) in Scrimmage.OffensivePlays)
        {
            var name = $"{formation.GetName()}: {play.GetPlayName()}";
            // The single & runs the flipped play even when the first one had faults; && would skip
            // it.
            clean &= RunOne(scrimmage, name, play, flipped: false) & RunOne(scrimmage, name, play, flipped: true);
        }
        return clean;
    }

    private static bool RunOne(Scrimmage scrimmage, string name, PlayDataOff play, bool flipped)
    {
        try
        {
            var record = scrimmage.Run(play, flipped);
            string[] errors = [.. Faults(record)];
            Report(
                new
                {
                    name,
                    flipped,
                    end = $"{record.End}",
                    frames = record.Frames,
                    yards = record.Yards,
                    errors,
                }
            );
            return errors.Length == 0;
        }
        catch (GameFailure failure)
        {
            // Adds the play and the situation, because the base class prints only the message
            // before it returns a failing exit code.
            throw new GameFailure($"{name}: {failure.Message} ({Situation.Describe()})");
        }
    }
}

/*
 * Serves both sides of a crash test from one command. Without --child it runs a CrashTrial and
 * reports its tally; with --child it hands the folder, step and kill point to CrashChild and
 * returns that result instead.
 */
using System.CommandLine;

namespace Velkball.Harness;

public sealed class CrashVerb()
    : Verb("crash", "Kills a franchise at its steps on the disk and at random moments, and reopens each slot.")
{
    private readonly Option<int> kills = Number("--kills", "How many kills.", 30);
    private readonly Option<int> jobs = Number(
        "--jobs",
        "How many franchises are killed side by side.",
        4,
        most: MostJobs
    );

    // What the trial gives each of its children.
    private readonly Option<string> child = new("--child") { Hidden = true };
    private readonly Option<string> step = new("--step") { Hidden = true };
    private readonly Option<int> killAt = new("--kill-at") { Hidden = true };

    protected override IEnumerable<Option> Options => [Seed, kills, jobs, child, step, killAt];

    protected override bool PlaysInOneFolder => false;

    protected override bool Run(ParseResult arguments)
    {
        var seed = arguments.GetValue(Seed);
        // Tested before the trial is made, so that a process given a folder never starts a trial
        // of its own.
        if (arguments.GetValue(child) is { } folder)
            return CrashChild.Run(folder, arguments.GetValue(step)!, arguments.GetValue(killAt), seed);

        using var trial = new CrashTrial(seed, arguments.GetValue(jobs), Progress);
        var count = Math.Max(arguments.GetValue(kills), 1);
        var (before, after, damaged) = trial.Run(count);
        Report(
            new
            {
                kills = count,
                before,
                after,
                damaged,
            }
        );
        // Damage alone decides the result; the before and after counts are told but do not sway
        // it.
        return damaged == 0;
    }
}

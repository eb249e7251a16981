using System.CommandLine;
using System.Globalization;

namespace Velkball.Harness;

public sealed class FuzzVerb()
    : Verb(
        "fuzz",
        "Damages the game's own files of every kind, and loads each through the game's loaders. A line for each kind "
            + "of file, then one for each stand-in (a pipe, a device, a link, a second name or a folder where a file "
            + "should be) that counts again the cases of the kinds where it stood in, then the number of cases run."
    )
{
    /// <summary>
    /// A kind fails the run as soon as its peak reaches this, since the test below is strict.
    /// </summary>
    private const double LargestPeakMegabytes = 400;
    private const int WatchMilliseconds = 200;

    private readonly Option<int> cases = Number("--cases", "How many damaged files, each one case.", 1000);
    private readonly Option<int> jobs = Number("--jobs", "How many processes share the cases.", 1, most: MostJobs);
    private readonly Option<int> deadline = Number("--deadline", "Seconds that a case may take.", 10);
    private readonly Option<int> playEvery = Number(
        "--play-every",
        "One case of each kind in so many plays on: opens the slot, simulates a week, starts a match. 0 for none.",
        200,
        least: 0
    );
    private readonly Option<long> first = new("--first") { Hidden = true };
    private readonly Option<bool> worker = new("--worker") { Hidden = true };

    protected override IEnumerable<Option> Options => [Seed, cases, jobs, deadline, playEvery, first, worker];

    protected override bool PlaysInOneFolder => false;

    protected override bool Run(ParseResult arguments)
    {
        var seed = arguments.GetValue(Seed);
        var count = Math.Max(arguments.GetValue(cases), 0);
        var every = arguments.GetValue(playEvery);
        // On the worker's side the number of cases is the size of its own share, counted from the
        // first case given.
        if (arguments.GetValue(worker))
            return RunShare(seed, arguments.GetValue(first), count, every);

        // Must keep the order of DamageBench.Kinds, because Tell finds a tally by the case's
        // number modulo their count.
        var tallies = DamageBench.Kinds.Select(kind => new KindTally(kind.Name)).ToArray();

        // Each stand-in is also counted over every kind of file that it stood in for.
        var standIns = StandIns.Names.ToDictionary(name => name, name => new KindTally(name));
        // Never more shares than cases, and at least one: 3 cases over 8 jobs make 3 shares, and
        // no cases make one empty share.
        var shares = Math.Clamp(arguments.GetValue(jobs), 1, Math.Max(count, 1));
        var workers = Enumerable
            .Range(0, shares)
            .Select(share =>
            {
                // Neighbouring shares meet without gap or overlap: 10 cases over 3 shares give 0
                // to 3, 3 to 6 and 6 to 10, each end excluded. The product is taken in long so
                // that it cannot overflow an int.
                var (start, end) = ((long)count * share / shares, (long)count * (share + 1) / shares);
                return new FuzzWorker(seed, start, end - start, every, Tell);
            })
            .ToList();
        workers.ForEach(share => share.Start());

        // A case that plays on simulates a week and starts a match, so it has a limit of its own
        // that the deadline option does not change.
        var (perCase, perPlayOn) = (TimeSpan.FromSeconds(arguments.GetValue(deadline)), TimeSpan.FromMinutes(3));
        while (!workers.All(share => share.IsDone))
        {
            Thread.Sleep(WatchMilliseconds);
            workers.ForEach(share => share.Watch(perCase, perPlayOn));
        }
        workers.ForEach(share => share.WaitForExit());

        foreach (var tally in tallies)
            Report(tally.ToReport());
        foreach (var tally in standIns.Values)
            Report(tally.ToReport("standIn"));
        Report(new { cases = tallies.Sum(tally => tally.Cases) });
        return tallies.All(tally => tally is { Exceptions: 0, Hangs: 0, PeakMegabytes: < LargestPeakMegabytes });

        void Tell(long index, Outcome outcome, double peak)
        {
            lock (tallies)
            {
                tallies[index % tallies.Length].Add(outcome, peak);
                if (DamageBench.StandInOf(seed, index) is { } standIn)
                    standIns[standIn].Add(outcome, peak);
            }
        }
    }

    /// <summary>The worker's side: one line for each case, the case's number, its outcome and its peak memory.</summary>
    private static bool RunShare(long seed, long start, long count, int every)
    {
        // The damage makes the loaders log, as they should; only exceptions and hangs are worth a line here.
        var faults = Console.Error;
        // The real error writer is taken before this swap, so the bench can still write its faults
        // to it.
        Console.SetError(TextWriter.Null);
        using var bench = new DamageBench(seed, faults);
        Console.WriteLine(FuzzWorker.Ready);
        for (var index = start; index < start + count; index++)
        {
            // Reset before each case, so that the peak belongs to that case and not to an earlier
            // one.
            MemoryGauge.Reset();
            var outcome = bench.Run(index, FuzzWorker.PlaysOn(index, every));
            // The invariant culture keeps the decimal point the same on every machine, as the line
            // is read by another process.
            var peak = MemoryGauge.PeakMegabytes().ToString(CultureInfo.InvariantCulture);
            Console.WriteLine($"{index} {outcome} {peak}");
        }
        // The worker passes no judgement: exceptions, hangs and peaks are weighed by the parent
        // from the lines.
        return true;
    }
}

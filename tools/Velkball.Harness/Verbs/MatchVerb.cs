/*
 * Plays computer-only matches on consecutive seeds and reports the result of each. With one job,
 * Run plays them in turn in this process. With more, ShareOut cuts the seeds into runs and Spawn
 * starts this same verb in a child process for each, passing its output lines on. A match with
 * errors, or a child that exits with a code other than zero, fails the whole verb.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Velkball.Harness;

public sealed class MatchVerb() : Verb("match", "Plays computer against computer, without a window.")
{
    private readonly Option<int> count = Number("--count", "How many matches, on consecutive seeds.", 1);
    private readonly Option<int> jobs = Number("--jobs", "How many processes share the matches.", 1, most: MostJobs);
    private readonly Option<bool> verbose = new("--verbose")
    {
        Description =
            "Tells every play as it ends, with spots and distances in yards, and everything else that the game logs.",
    };
    private readonly Option<bool> twoPoint = new("--two-point") { Description = "Goes for two after every touchdown." };

    // The two cameras that a person can switch between, by their names alone: the others come by themselves, and a
    // number or another casing would be a second name for one of these.
    private readonly Option<string> camera = new Option<string>("--camera")
    {
        Description =
            "Watches through this camera, Normal or Coach; by default the sideline's, as a spectator's match does.",
    }.AcceptOnlyFromAmong(nameof(CameraType.Normal), nameof(CameraType.Coach));

    protected override IEnumerable<Option> Options => [Seed, count, QuarterLength, jobs, verbose, twoPoint, camera];

    protected override bool Run(ParseResult arguments)
    {
        // At least one match is played: a seed of 7 with a count of 3 gives 7, 8 and 9, and a
        // count of zero still gives 7.
        int[] seeds = [.. Enumerable.Range(arguments.GetValue(Seed), Math.Max(arguments.GetValue(count), 1))];
        var quarterLength = arguments.GetValue(QuarterLength);
        var goesForTwo = arguments.GetValue(twoPoint);
        // The option accepts only the two names, so the parse cannot fail; null leaves the match
        // its own camera.
        var view = arguments.GetValue(camera) is { } name ? Enum.Parse<CameraType>(name) : (CameraType?)null;
        if (arguments.GetValue(jobs) > 1)
        {
            // Whatever shapes a match or its output must be repeated here, or the children would
            // play by the defaults. The number of jobs is left out, so that a child plays its
            // share itself.
            string[] settings =
            [
                $"--quarter={quarterLength}",
                .. goesForTwo ? ["--two-point"] : Array.Empty<string>(),
                .. arguments.GetValue(verbose) ? ["--verbose"] : Array.Empty<string>(),
                .. view is null ? Array.Empty<string>() : [$"--camera={view}"],
            ];
            return ShareOut(seeds, settings, arguments.GetValue(jobs));
        }

        Action<PlayRecord>? tell = arguments.GetValue(verbose) ? play => Progress($"{play}") : null;
        // Errors are told in any case.
        if (tell is not null)
            Log.Written += entry =>
            {
                if (entry.Level != LogLevel.Error)
                    Progress(entry.Text);
            };
        var clean = true;
        foreach (var seed in seeds)
        {
            using var game = GameDriver.InMatch(
                seed,
                MatchOptions.Fixture(seed) with
                {
                    QuarterLength = quarterLength,
                }
            );
            using var tries = goesForTwo ? new TwoPointTries(game) : null;
            if (view is { } kept)
                game.KeepCamera(kept);
            var result = MatchResult.Play(game, seed, tell);
            Report(result);
            clean &= result.Errors.Count == 0;
        }
        return clean;
    }

    // There is one world to a process, so matches run side by side only in processes of their own.
    private static bool ShareOut(int[] seeds, string[] settings, int jobs)
    {
        // Rounds the share up, so there are never more workers than jobs: 10 seeds over 4 jobs
        // give 3, 3, 3 and 1, while 5 seeds over 4 jobs need only three workers, with 2, 2 and 1.
        // ToList starts them all before the first is waited for.
        var workers = seeds.Chunk((seeds.Length + jobs - 1) / jobs).Select(share => Spawn(share, settings)).ToList();
        var clean = true;
        foreach (var worker in workers)
        {
            // Without a time limit this also waits until the redirected output has been read to
            // its end, so no line is lost.
            worker.WaitForExit();
            clean &= worker.ExitCode == 0;
            worker.Dispose();
        }
        return clean;
    }

    private static Process Spawn(int[] seeds, string[] settings)
    {
        var harness = typeof(MatchVerb).Assembly.Location;
        // The first seed and a count are enough to describe a share, because each chunk is a run
        // of consecutive seeds.
        string[] command = [harness, "match", $"--seed={seeds[0]}", $"--count={seeds.Length}", .. settings];
        var worker = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        // Lines are passed on whole as they come, so matches from different children may be
        // reported out of seed order. Null marks the end of the output.
        worker.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                Console.WriteLine(line.Data);
        };
        // No line reaches the handler until this is called, and a child could stall on a full
        // pipe.
        worker.BeginOutputReadLine();
        return worker;
    }
}

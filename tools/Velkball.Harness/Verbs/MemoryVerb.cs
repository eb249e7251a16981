/*
 * Plays matches back to back in a single game and reports the managed heap and the process's
 * working set after each. Every match is watched to its end, closed through the GUI and followed
 * back to the title, so each weighing is taken at the same resting point. Figures that climb from
 * line to line point at something kept from one match to the next.
 */
using System.CommandLine;
using Velkball.Desktop;

namespace Velkball.Harness;

public sealed class MemoryVerb() : Verb("memory", "Plays one match after another in one run, and weighs it after each.")
{
    private const int FramesPerPicture = 600;
    private const double Megabyte = 1 << 20;

    private readonly Option<int> count = Number("--count", "How many matches.", 20);

    protected override IEnumerable<Option> Options => [Seed, count];

    protected override bool Run(ParseResult arguments)
    {
        var seed = arguments.GetValue(Seed);
        using var game = GameDriver.WithServices(seed).AttachScreen();
        game.Stepped += DrawNowAndThen;
        for (var match = 1; match <= arguments.GetValue(count); match++)
        {
            // Each match has its own seed, yet a run can be repeated: seed 1 plays 2, 3, 4 and so
            // on.
            game.StartMatch(MatchOptions.Fixture(seed + match)).WatchMatch();
            GUIManager.self.EndGame();
            game.RunUntilScene(SceneNames.Title).RunUntilFadedIn();
            HiddenScreen.Shared.DrawScreen();
            Report(
                new
                {
                    match,
                    heapMegabytes = Weigh(GC.GetTotalMemory(true)),
                    megabytes = Weigh(Environment.WorkingSet),
                }
            );
        }
        return true;
    }

    /// <summary>
    /// Divides by 1,048,576, so 1,572,864 bytes give 1.5.
    /// </summary>
    private static double Weigh(long bytes) => Math.Round(bytes / Megabyte, 1);

    /// <summary>Often enough for everything to reach the graphics card, and seldom enough to finish.</summary>
    private static void DrawNowAndThen()
    {
        if (Clock.Frame % FramesPerPicture == 0)
            HiddenScreen.Shared.DrawScreen();
    }
}

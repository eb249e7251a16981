/*
 * Spends a budget of game frames on one visit after another and reports each as it ends. The game
 * and the random stream are made once from the seed and handed to every visit, along with its
 * number.
 */
using System.CommandLine;

namespace Velkball.Harness;

public sealed class FidgetVerb()
    : Verb("fidget", "Gives every scene random input, and checks the saves after each visit.")
{
    private readonly Option<int> minutes = Number(
        "--minutes",
        "For at least this long by the game's clock; the last visit to a scene is played to its end.",
        10
    );

    protected override IEnumerable<Option> Options => [Seed, minutes];

    protected override bool Run(ParseResult arguments)
    {
        var seed = arguments.GetValue(Seed);
        using var game = GameDriver.Empty(seed);
        var random = new RandomStream(seed);
        // The 60L makes the minutes multiply as a long; 10 minutes give 600 seconds' worth of
        // frames.
        var framesLeft = arguments.GetValue(minutes) * 60L * Clock.FramesPerSecond;
        for (var visit = 0; framesLeft > 0; visit++)
        {
            var (place, frames) = Ramble.Visit(game, random, visit);
            Report(
                new
                {
                    visit,
                    place,
                    frames,
                    endedIn = InWords(Scenes.Loaded[0].Name),
                }
            );
            // Taken off only once the visit is over, so the budget may end below zero: with 100
            // frames left, a visit of 250 leaves -150 and the loop stops.
            framesLeft -= frames;
        }
        return true;
    }

    /// <summary>A scene as a player would name it; the engine's names for them are older than the game.</summary>
    internal static string InWords(string scene) =>
        scene switch
        {
            SceneNames.Splash => "opening",
            SceneNames.Title or SceneNames.TitleFromEditor => "title",
            SceneNames.Match => "match",
            _ => scene.ToLowerInvariant(),
        };
}

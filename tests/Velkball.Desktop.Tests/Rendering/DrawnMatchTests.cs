/*
 * Plays the same match between computer sides twice from one seed, once capturing a picture at
 * every 37th frame and once drawing none, and requires equal hashes from the scorer, so drawing
 * that disturbs the play is noticed.
 */
using Velkball.Gameplay;

namespace Velkball.Desktop.Tests;

public class DrawnMatchTests
{
    private const int Plays = 6;
    private const int FramesPerPicture = 37;

    [Fact]
    public void DrawingAMatchDoesNotChangeIt() => Assert.Equal(Play(drawn: false), Play(drawn: true));

    private static string Play(bool drawn)
    {
        using var game = GameDriver.InMatch(seed: 3, MatchOptions.Fixture(3));
        using var scorer = new Scorer(game);
        Screen.Resize(320, 180);
        game.Stepped += () =>
        {
            if (drawn && Clock.Frame % FramesPerPicture == 0)
                game.Capture();
        };

        GUIManager.self.matchupWindow.StartAIVsAIGame();
        game.RunUntil(() => scorer.Plays.Count == Plays, Plays * GameDriver.LongestPlay);
        return scorer.Hash;
    }
}

/*
 * Checks that an unmet expectation throws with both the condition's own text and the given
 * message, and that a met one returns the driver.
 */
namespace Velkball.Tests;

public class DriverTests
{
    [Fact]
    public void AnUnmetExpectationSaysWhatWasExpectedAndWhatWasSeen()
    {
        using var game = GameDriver.Empty();
        var shown = 2;

        var failure = Assert.Throws<GameFailure>(() => game.Expect(shown == 3, $"the board shows {shown}"));

        Assert.Contains("shown == 3", failure.Message);
        Assert.Contains("the board shows 2", failure.Message);
        Assert.Same(game, game.Expect(shown == 2));
    }
}

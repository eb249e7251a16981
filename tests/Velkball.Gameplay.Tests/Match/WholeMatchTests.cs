/*
 * Runs matches and plays with little or no staging, and checks that they end, add up and repeat.
 * MatchResult.Play takes a started match to its result, with errors, scores, allocation and a
 * hash. The test with people in the seats drives the loop itself, while a Scorer collects the
 * plays for MatchAudit. Scrimmage runs single plays from the book, and the last tests check the
 * stadium's weather and an achievement.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Velkball.Gameplay.Tests;

public class WholeMatchTests
{
    // The promise of the architecture page: a whole match, set-ups and commentary included, averages this at most.
    private const int BytesPerFrame = 1024;

    // From the snap to the whistle the game allocates little beyond the commentary's lines and a routine for each
    // catch, block or tackle: about 60 bytes a frame. Nothing is drawn here; the benchmark weighs the picture's share.
    private const int LiveBytesPerFrame = 128;
    /// <summary>
    /// Stops the loop below if a match never ends, so that the test fails on gameIsOver instead of
    /// hanging.
    /// </summary>
    private const int MostPlays = 400;

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AMatchReachesTheFinalWhistleWithItsBooksInOrder(int seed)
    {
        using var game = GameDriver.InMatch(seed, MatchOptions.Fixture(seed));
        var result = MatchResult.Play(game, seed);

        Assert.Empty(result.Errors);
        Assert.NotEqual(result.HomeScore, result.AwayScore);
        Assert.InRange(result.BytesPerFrame, 0, BytesPerFrame);
        Assert.InRange(result.LiveBytesPerFrame, 0, LiveBytesPerFrame);
    }

    [Fact]
    public void AComputerMadeToGoForTwoRunsOrPassesEveryTryAndKeepsItsBooks()
    {
        const int Seed = 5;
        using var game = GameDriver.InMatch(Seed, MatchOptions.Fixture(Seed));
        // The counter is attached before the match is played, so that it sees every try.
        using var tries = new TwoPointTries(game);
        var result = MatchResult.Play(game, Seed);

        Assert.Empty(result.Errors);
        // Without a touchdown the next check would compare zero with zero and prove nothing.
        Assert.True(result.Touchdowns > 0, "the seed scores a touchdown");
        // Each touchdown must bring one two-point try and no extra point: three touchdowns give
        // (0, 3).
        Assert.Equal((0, result.Touchdowns), (result.ExtraPoints, result.TwoPointTries));
    }

    [Theory]
    [InlineData(QuickMatchType.CoachMode)]
    [InlineData(QuickMatchType.PlayerVsAI)]
    [InlineData(QuickMatchType.PlayerVsPlayer)]
    public void PeopleWhoCallAnythingAndThenStandStillFinishTheMatchToo(QuickMatchType mode)
    {
        using var game = GameDriver.InMatch(seed: 1, new MatchOptions(mode) { UserIsHome = false, Wind = 2 });
        using var scorer = new Scorer(game);
        // The calls come from a stream with a fixed seed, so a failing match can be played again.
        var whim = new RandomStream(1);
        var windows = GUIManager.self;
        windows.matchupWindow.SelectKickReturn();

        while (!MatchManager.instance.gameIsOver && scorer.Plays.Count < MostPlays)
        {
            // The second half waits for its button, which nobody else here would press.
            if (windows.gsw_halftimeButton.IsActive)
                windows.StartSecondHalf();
            foreach (var side in Side.Seated)
                CallAnything(side.Playbook, whim);

            // A snap may never come, so the wait also ends when the quarter is over or the play is
            // already dead.
            game.RunUntil(() => Game.AllowSnap() || !MatchManager.instance.QuarterGoesOn || Game.IsPlayOver());
            // The computer snaps for itself; only a side steered by a person needs the call.
            if (Side.Offense.IsSteeredByHuman)
                MatchManager.instance.SnapBallWithButton();
            game.RunUntil(() => Game.IsPlayActive() || Game.IsPlayOver()).RunToCleanUp().RunFrames(1);
        }

        Assert.True(MatchManager.instance.gameIsOver);
        Assert.Empty(MatchAudit.Faults(scorer.Plays));
    }

    [Fact]
    public void ASeedPlaysExactlyTheSameInASecondMatchAndInAnotherProcess()
    {
        // Tackled players fall as puppets and the ball is spotted where they lie, so the hash covers every fall.
        // The fixture plays the shortest quarters, so the other process is asked for them.
        string[] command = [typeof(MatchVerb).Assembly.Location, "match", "--seed=1", "--quarter=0"];
        // The other process plays alongside the two matches here. ReadToEnd below waits until it
        // closes its output.
        using var elsewhere = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        // Both matches run on one driver, so state left behind by the first would change the
        // second's hash.
        using var game = GameDriver.WithServices();
        var first = Play();
        var second = Play();

        Assert.Empty(second.Errors);
        Assert.Equal((first.Hash, first.Frames), (second.Hash, second.Frames));
        Assert.Equal(first.Hash, (string?)JsonNode.Parse(elsewhere.StandardOutput.ReadToEnd())!["hash"]);

        MatchResult Play()
        {
            // The dice are seeded again before each match is set up; otherwise the second would go
            // on from where the first left the stream.
            Dice.Seed(1);
            return MatchResult.Play(game.StartMatch(MatchOptions.Fixture(1)), seed: 1);
        }
    }

    [Fact]
    public void EveryPlayInTheBookComesToAnEnd()
    {
        using var scrimmage = new Scrimmage(seed: 1);
        var calls = Scrimmage.OffensivePlays.Select(entry => entry.Play).ToList();
        // A fixed count keeps plays from dropping out of the list unnoticed.
        Assert.Equal(120, calls.Count);
        // The query is lazy: each play runs when the assertion asks for its record. Every third
        // one is flipped, starting with the first, which makes 40 of the 120.
        var records = calls.Select((play, i) => scrimmage.Run(play, flip: i % 3 == 0));
        Assert.DoesNotContain(records, play => PlaysVerb.Faults(play).Any());
    }

    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(0, 1, true, false)]
    [InlineData(1, 2, false, true)]
    [InlineData(1, 3, false, false)]
    public void TheStadiumIsDressedForTheWeather(int timeOfDay, int weather, bool rain, bool snow)
    {
        using var game = GameDriver.InMatch(options: new MatchOptions { TimeOfDay = timeOfDay, Weather = weather });
        var setUp = MatchSetUpManager.instance;
        // The clear day has to stand before the general day case. Every night row expects the
        // overcast sky, whatever its weather.
        var sky = (timeOfDay, weather) switch
        {
            (0, 0) => setUp.dayClearSky1,
            (0, _) => setUp.dayOvercastSky,
            _ => setUp.nightOvercastSky,
        };
        Assert.Same(sky, Atmosphere.Active.Sky);
        // Fog goes with rain or snow, so weather 3, which brings neither, expects none.
        Assert.Equal((rain, snow, rain || snow), (setUp.rainFX.IsActive, setUp.snowFX.IsActive, Atmosphere.Active.Fog));
    }

    [Theory]
    [InlineData(QuickMatchType.PlayerVsAI, 4, 1)]
    [InlineData(QuickMatchType.PlayerVsAI, 5, 0)]
    [InlineData(QuickMatchType.PlayerVsPlayer, 4, 0)]
    public void ARoutIsAnAchievementOnlyAgainstAHardComputer(QuickMatchType mode, int difficulty, int earned)
    {
        using var game = GameDriver.InMatch(options: new MatchOptions(mode) { Difficulty = difficulty });
        game.WithBall(20).WithScore(28, 7).WithClock(4, secondsLeft: 0).RunFrames(1);
        // The default of -1 tells a key that was never written from one written as 0. Only
        // difficulty 4 against the computer sets a13, and a12 stays 0 in each case.
        Assert.Equal((earned, 0), (Preferences.GetInt("a13", -1), Preferences.GetInt("a12", -1)));
    }

    private static void CallAnything(PlaybookManager screen, RandomStream whim)
    {
        if (screen.formationSelectWindow.IsActive)
            screen.PickPlayUsingCoach();
        // A choice that leaves the window open is followed by another, until the screen closes.
        while (screen.playSelectWindow.IsActive)
            screen.SelectPlay(whim.Range(0, 4));
    }
}

/*
 * Checks what happens between two seasons: how players progress, how the draft runs and how the
 * roster is cut down to size. The progression tests call PlayerProgressionManager, most with a
 * one-man roster and seeded dice. The others start from AfterASeason, which plays a season to its
 * end, then work the hub's windows by mouse, pad or keyboard, or ask DraftManager for a pick, and
 * read the outcome from Season and Hub. The draft must be over before the cuts, and the cuts
 * before the next season.
 */
using static Velkball.Harness.GeneralManager;

namespace Velkball.Gameplay.Tests;

public sealed class OffSeasonTests
{
    /// <summary>
    /// Looked up in the hub at each use, so a restart in the middle of a test can't leave an
    /// outdated roster here.
    /// </summary>
    private static TeamAttributes Pool => Hub.teamRosters.GetDraftClass()!;

    /// <summary>
    /// The pair is a start and an end for the draw, not a sorted range: a man of 85 with a
    /// potential of 70, aged 31, gets 0 and -3 after a season of 0.2, so his end lies below his
    /// start.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 70, 80, 22, 0, 4)]
    [InlineData(0.95f, 60, 90, 21, 2, 5)]
    [InlineData(0.2f, 85, 70, 31, 0, -3)]
    [InlineData(0.5f, 75, 75, 27, -1, 0)]
    [InlineData(0.25f, 40, 99, 24, 0, -2)]
    public void ASeasonSetsTheBoundsOfAPlayersChange(
        float performance,
        int overall,
        int potential,
        int age,
        int min,
        int max
    ) => Assert.Equal((min, max), PlayerProgressionManager.ChangeBounds(performance, overall, potential, age));

    /// <summary>
    /// A kicker's three ratings each take one draw. For the old man after his worst season all three run from 0 down
    /// towards -2, so they fall by a point or not at all; for the old man of great promise after his best one, the
    /// power's floor of 3 lies above its ceiling of 1, so it rises by 3 or 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 60, 70, 0, -3, new[] { -1, 0 }, new[] { -1, 0 })]
    [InlineData(1f, 95, 99, 3, 2, new[] { 2, 3 }, new[] { 0 })]
    public void AGainWhoseCeilingLiesBelowItsFloorCountsDownFromTheFloor(
        float performance,
        int rating,
        int potential,
        int min,
        int max,
        int[] powerGains,
        int[] accuracyGains
    )
    {
        const int Age = 40;
        Assert.Equal((min, max), PlayerProgressionManager.ChangeBounds(performance, rating, potential, Age));

        // Two hundred fixed seeds are enough draws for each value in reach to turn up, and they
        // give the same result on each run.
        var gains = Enumerable
            .Range(0, 200)
            .Select(seed =>
            {
                // ApplyProgression writes into the roster, so each seed needs a new one that
                // starts again from the rating.
                var roster = OnePlayer(seed, Position.K, rating, potential, Age);
                PlayerProgressionManager.ApplyProgression(performance, roster, 0);
                return (
                    Power: roster.kickingPower[0] - rating,
                    Accuracy: roster.kickingAccuracy[0] - rating,
                    Awareness: roster.awareness[0] - rating
                );
            })
            .ToList();
        Assert.Equal(powerGains, gains.Select(gain => gain.Power).Distinct().Order());
        Assert.Equal(accuracyGains, gains.Select(gain => gain.Accuracy).Distinct().Order());
        Assert.Equal(accuracyGains, gains.Select(gain => gain.Awareness).Distinct().Order());
    }

    [Fact]
    public void AStarOfOrdinaryPromiseFadesAtFortyAndARookieOfGreatPromiseGrows()
    {
        // Single draws vary, so the mean counts: over 200 seeds the star must lose more than 40
        // points in total and the rookie must gain more than 200.
        Assert.True(MeanChange(age: 40, rating: 88, potential: 80) < -0.2, "the star fades");
        Assert.True(MeanChange(age: 22, rating: 68, potential: Skills.Highest) > 1, "the rookie grows");

        static double MeanChange(int age, int rating, int potential) =>
            Enumerable
                .Range(0, 200)
                .Average(seed =>
                {
                    var roster = OnePlayer(seed, Position.QB, rating, potential, age);
                    var before = roster.GetOverall(0);
                    PlayerProgressionManager.ApplyProgression(0.5f, roster, 0);
                    return roster.GetOverall(0) - before;
                });
    }

    /// <summary>A roster of one man rated alike in everything, with the dice seeded for his progression.</summary>
    private static TeamAttributes OnePlayer(int seed, Position position, int rating, int potential, int age)
    {
        Dice.Seed(seed);
        var roster = new TeamAttributes(1);
        roster.pos[0] = position;
        foreach (var skill in Skills.All)
            roster[skill][0] = rating;
        (roster.potential[0], roster.age[0]) = (potential, age);
        return roster;
    }

    [Fact]
    public void TheMouseDraftsAndCutsTheRowsItClicksThroughRestarts()
    {
        using var game = AfterASeason();
        game.Click("PLAYER PROGRESSION").Click("OL");
        var cells = Hub.playerProgressionWindow.ShownLines.SelectMany(line => line.attributes).ToList();
        Assert.Contains(cells, cell => cell.Color == PlayerProgressionLine.gainColor && cell.Text.Contains("(+"));
        Assert.Contains(cells, cell => cell.Color == PlayerProgressionLine.lossColor && cell.Text.Contains("(-"));
        game.Press(Key.Escape);

        List<string> picks = [];
        for (var round = 1; round <= 7; round++)
        {
            if (round == 3)
                game.RestartAtSlots().OpenSlot();
            // The draft window stays open between rounds, so DRAFT is clicked just from the home
            // screen, as in round 1 and after the restart.
            if (Hub.atHomeScreen)
                game.Click("DRAFT");
            game.Click("WR");
            // Picks count from 1 over 32 teams in the same order each round: index 4 in round 3
            // gives 4 + 64 + 1, so pick 69.
            Assert.True(game.Shows($"PICK  {Hub.draftManager.userIndexInDraft + 32 * (round - 1) + 1}"));
            picks.Add(Hub.draftManager.ShownLines.ElementAt(1).playerName.Text);
            game.Click("Player", 1).Click("DRAFT PLAYER");
        }
        Assert.Equal(picks, Enumerable.Range(0, 7).Select(round => Pool.fullName[Season.draftPicks[0, round]]));

        new GeneralManager(game).MarkCuts();
        game.RestartAtSlots().OpenSlot();
        // Marks made before the restart don't unlock the season after it, so the count below
        // starts from none.
        Assert.False(game.CanClick("START NEXT SEASON"));

        // Five linemen and the first two picks go. An eighth mark is refused, and taking one back locks the season again.
        game.Click("FINALIZE ROSTER").Click("WR");
        ClickPlayers(game, picks[0], picks[1]);
        // The range takes rows 9 to 14, six names, of which the first five are marked. With the
        // two picks that makes seven.
        string[] linemen = [.. Hub.userTeamAtt.fullName[9..15]];
        ClickPlayers(game.Click("OL"), linemen[..5]);
        // The man in row 37 is the eighth and stays unmarked; the second click unmarks a lineman,
        // which leaves six.
        ClickPlayers(game, Hub.userTeamAtt.fullName[37], linemen[4]);
        Assert.True(game.Shows("SELECT 1 MORE PLAYER TO CUT"));
        // Called past the locked button, the hub must still refuse while a cut is missing.
        Hub.StartNextSeason();
        Assert.Equal(1, Season.seasonNumber);
        ClickPlayers(game, linemen[4]);

        game.Press(Key.Escape).Click("START NEXT SEASON").RestartAtSlots().OpenSlot();
        Assert.True(game.Shows("WEEK 1"));
        Assert.True(game.Shows("SEASON 2"));
        // The five picks that were kept move into rows 9 to 13, which the linemen left, in the
        // order they were drafted.
        Assert.Equal(picks[2..], Hub.userTeamAtt.fullName[9..14]);
        Assert.Equal(5, Hub.userTeamAtt.fullName.Count(picks.Contains));
    }

    [Fact]
    public void APadWorksTheDraftButNotUnderItsConfirmation()
    {
        using var game = AfterASeason();
        var (pad, draft) = (game.Pair(), Hub.draftManager);
        game.Settle()
            .Press(pad, PadControl.DPadDown)
            .Press(pad, PadControl.South)
            .RunUntil(() => draft.mainWindow.IsActive)
            .Settle();
        Assert.False(draft.IsCovered);

        game.Press(pad, PadControl.RightTrigger)
            .Press(pad, PadControl.RightBumper)
            .Press(pad, PadControl.LeftStickDown)
            .Settle();
        Assert.Equal(("LB", 1), (draft.playerPosition_Txt.Text, draft.selectedLineIndex));
        int[] overalls = [.. draft.ShownLines.Select(line => Pool.GetOverall(line.playerIndex))];
        Assert.Equal(overalls.OrderDescending(), overalls);
        // Scrolling runs from frame to frame, so the sticks are held for ten frames and then
        // released.
        game.Hold(pad, PadControl.RightStickDown).Hold(pad, PadControl.RightStickRight).RunFrames(10);
        Assert.True(draft.table.Offset is { X: > 0, Y: > 0 });
        game.Release(pad, PadControl.RightStickDown).Release(pad, PadControl.RightStickRight);

        var chosen = draft.activePlayerIndex;
        // South opens the confirmation and East closes it again without a pick.
        game.Press(pad, PadControl.South).Settle().Press(pad, PadControl.East).Settle();
        Assert.True(draft.mainWindow.IsActive);
        Assert.False(draft.IsCovered);
        // With the confirmation open, the stick and the trigger must not move the selection or the
        // position beneath it, or the last press would draft someone else.
        game.Press(pad, PadControl.South)
            .Settle()
            .Press(pad, PadControl.LeftStickDown)
            .Press(pad, PadControl.LeftTrigger);
        game.Press(pad, PadControl.South).Settle();
        Assert.Equal((chosen, 2, false), (Season.draftPicks[0, 0], Season.draftRound, draft.IsCovered));
    }

    [Fact]
    public void TheKeyboardReachesEveryPositionAndColumn()
    {
        using var game = AfterASeason();
        new GeneralManager(game).FinishDraft();
        var cuts = Hub.cutPlayersManager;
        game.PressByKeyboard("FINALIZE ROSTER").Settle().PressByKeyboard("DEFENSE").PressByKeyboard("DB");
        game.Press(Key.Down).Press(Key.Right).Press(Key.Return);

        Assert.Equal(("DB", 1), (cuts.playerPosition_Txt.Text, cuts.GetCountOfCutPlayers()));
        Assert.Equal(CutPlayerLine.cutColor, cuts.ShownLines.ElementAt(1).playerName.Color);
        Assert.True(cuts.table.Offset.X > 0);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(99, false)]
    public void AComputerTeamMendsItsWeakestStarterOrElseTakesTheBestProspect(int kickerRating, bool takesAKicker)
    {
        const int Kicker = 28;
        using var game = AfterASeason();
        var roster = Hub.teamRosters.GetTeamRoster(5);
        foreach (var skill in Skills.All)
        {
            // With everyone else at 99, the kicker is the one starter who can be weaker; at 99
            // himself he leaves no gap to mend.
            Array.Fill(roster[skill], 99);
            roster[skill][Kicker] = kickerRating;
        }
        // A copy, because the pick may write into the roster's own array.
        string[] before = [.. roster.fullName];
        // MaxBy returns the first of equals, so the manager has to settle a tie for the lowest row
        // as well.
        var best = Enumerable
            .Range(0, Pool.playersOnRoster)
            .Where(i => Pool.yearsOnContract[i] == 0 && (!takesAKicker || Pool.pos[i] == Position.K))
            .MaxBy(Pool.GetOverall);

        DraftManager.FindDraftPickForTeam(5);

        Assert.Equal(best, Season.draftPicks[5, 0]);
        // The kicker takes his row at once, while a pick that mends nothing leaves the roster
        // untouched.
        if (takesAKicker)
            before[Kicker] = Pool.fullName[best];
        Assert.Equal(before, roster.fullName);
    }

    /// <summary>
    /// The caller owns the game and must dispose of it.
    /// </summary>
    private static GameDriver AfterASeason()
    {
        var game = GameDriver.InFranchise();
        new GeneralManager(game).FinishSeason();
        return game.Settle();
    }

    /// <summary>
    /// Names must be listed under the position now shown, and a second click on a man takes his
    /// mark back.
    /// </summary>
    private static void ClickPlayers(GameDriver game, params string[] names) =>
        Array.ForEach(names, name => game.Click(name));
}

/*
 * Plays the quick match path from the main menu through clubs, uniforms and set-up into the match,
 * by mouse, keyboard, one pad or two. The tests share one driver per instance and read results
 * from the title screen and from PersistentData, which carries the choices into the match. In
 * those values "home" mostly means the first player's club, and userIsHome tells whether that club
 * is the host. The last test leaves quick matches and checks how a franchise slot stores and
 * repairs its options.
 */
namespace Velkball.Gameplay.Tests;

public sealed class QuickMatchTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case begins in a
    /// fresh main menu and Dispose ends that game.
    /// </summary>
    private readonly GameDriver game = GameDriver.InMainMenu();

    private static TitleScreenScript Title => TitleScreenScript.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMouseAloneSetsUpAMatchAndAnotherAfterIt()
    {
        // The clubs start at 0 and 31. The first arrow moves the player's club to 1, and the index
        // 1 picks the second "Previous club" arrow, the opponent's, which moves 31 to 30.
        game.Click("QUICK MATCH")
            .Click("PLAYER VS CPU")
            .Click("Next club")
            .Click("Previous club", 1)
            .Click("Switch sides");
        // Changing the pants by themselves means the outfit no longer matches a listed uniform,
        // hence CUSTOM.
        game.Click("CONFIRM").Click("Next UNIFORM").Click("READY").Click("CONFIRM").Click("PANTS").Click("Next PANTS");
        Assert.True(game.Shows("CUSTOM"));
        // The viewers' indexes are noted here, while the title screen still exists, to be compared
        // with what the match receives.
        var pants = Title.awayUniformViewer.currentPantIndex;
        var uniform = Title.homeUniformViewer.currentUniformIndex;

        game.Click("READY")
            .Click("Next stadium")
            .Click("NEXT")
            .Click("Next WEATHER")
            .Click("Next WEATHER")
            .Click("Next TIME OF DAY");
        game.Click("NEXT")
            .Click("Next DEFENSE")
            .Click("Previous OFFENSE")
            .Click("Previous OFFENSE")
            .Click("NEXT")
            .Click("Previous QUARTER LENGTH")
            .Click("NEXT");
        // The scene name is read before START, since the match loads in the stadium's own scene.
        var stadium = StadiumSetDatabase.GetStadiumData().sceneName;
        // Escape comes straight after START and must not call the match off: the set-up stays up
        // and the stadium still loads.
        game.Click("START").Press(Key.Escape).Settle();
        Assert.True(Title.gameSetup.mainWindow.IsActive);
        game.RunUntilScene(stadium).RunUntilFadedIn();

        // homeTeamIndex holds the player's club, 1, even though the player is the visitor here.
        Assert.Equal(
            (1, 30, false),
            (PersistentData.homeTeamIndex, PersistentData.awayTeamIndex, PersistentData.userIsHome)
        );
        // Unlike the index, the city follows the real host, which is the opponent's club 30 after
        // the switch of sides.
        Assert.Equal(AssetManager.GetTeamCity(30), PersistentData.homeTeamCity);
        Assert.Equal(
            (2, 1, 10, 0),
            (PersistentData.weather, PersistentData.timeOfDay, PersistentData.difficulty, PersistentData.quarterLength)
        );
        // The offense and defense rows move together, so one step forward on one and two back on
        // the other leave both on the same level.
        Assert.Equal(10, PersistentData.offDifficulty);
        Assert.Equal(
            (1, uniform),
            (
                PersistentData.instance.userUniform!.GetTeamIndex(),
                PersistentData.instance.userUniform.GetLockedInUniform()
            )
        );
        Assert.Equal(pants, PersistentData.instance.compUniform!.GetLockedInUniformPiece(UniformPiece.Pants));

        game.Click("KICK OFF")
            .Click("Pause")
            .Click("QUIT MATCH")
            .Click("QUIT")
            .RunUntilScene(SceneNames.Title)
            .RunUntilFadedIn();
        Assert.True(game.CanClick("QUICK MATCH"));
        // The second match must start from the defaults, with nothing carried over from the first:
        // clubs 0 and 31, the player at home, weather 0.
        game.StartQuickMatch().RunUntilFadedIn();
        Assert.Equal(
            (0, 31, true, 0),
            (
                PersistentData.homeTeamIndex,
                PersistentData.awayTeamIndex,
                PersistentData.userIsHome,
                PersistentData.weather
            )
        );
    }

    [Fact]
    public void AStepperArrowAtTheEndOfItsRowCannotBePressed()
    {
        // This takes both clubs and both uniforms as offered, then skips the stadium page to reach
        // the weather page.
        game.Click("QUICK MATCH").Click("PLAYER VS CPU").Click("CONFIRM").Click("READY").Click("CONFIRM");
        game.Click("READY").Click("NEXT");
        Assert.False(game.CanClick("Previous WEATHER"), "clear weather is the first option");
        Assert.True(game.CanClick("Next WEATHER"));

        game.Click("Next TIME OF DAY");
        Assert.False(game.CanClick("Next TIME OF DAY"), "night is the last time of day");
        Assert.True(game.CanClick("Previous TIME OF DAY"));
        // The step is written to PersistentData at once, without waiting for START.
        Assert.Equal(1, PersistentData.timeOfDay);
    }

    [Fact]
    public void TheKeyboardAloneTakesAModClubIntoAMatch()
    {
        // Up steps to the previous club, so from club 0 it wraps round to 32, the mod club that
        // follows the base clubs 0 to 31.
        game.Press(Key.Return).Settle().Press(Key.Return).Settle().Press(Key.Up).Settle();

        // Both clubs, their uniforms and the stadium are taken as they are offered.
        for (var choice = 0; choice < 5; choice++)
            game.Press(Key.Return).Settle();
        // Two rows down from the first is the wind, and one step to the right makes windType 1.
        game.Press(Key.Down).Press(Key.Down).Press(Key.Right);
        // Once the comparison is open, a bare Return has to start the match, so the focus must
        // already be on the right button.
        game.PressByKeyboard("COMPARISON").Settle().Press(Key.Return).RunUntilScene(SceneNames.Match).RunUntilFadedIn();

        Assert.Equal(
            (32, 31, 1),
            (PersistentData.homeTeamIndex, PersistentData.awayTeamIndex, PersistentData.windType)
        );
    }

    [Fact]
    public void OnePadChoosesBothSidesAndStarts()
    {
        var pad = game.PlugIn();
        Press(pad, PadControl.LeftTrigger, PadControl.South, PadControl.South);
        // Holding the stick repeats the step: a single tap would reach club 1, while 0.6 seconds
        // reaches 2 or 3 depending on how the repeats fall, hence the range and the noted value.
        game.Hold(pad, PadControl.LeftStickDown).RunSeconds(0.6f).Release(pad, PadControl.LeftStickDown).Settle();
        Assert.InRange(Title.homeIndex, 2, 3);
        var chosen = Title.homeIndex;

        // After the club is confirmed, the stick goes down to a uniform piece and right to change
        // it, which turns the outfit into CUSTOM.
        Press(pad, PadControl.North, PadControl.South, PadControl.LeftStickDown, PadControl.LeftStickRight);
        Assert.True(game.Shows("CUSTOM"));
        Press(pad, PadControl.South, PadControl.LeftStickUp, PadControl.South, PadControl.South);
        // The right trigger turns to the weather page, where the second row, the time of day, is
        // moved one step.
        Press(pad, PadControl.South, PadControl.RightTrigger, PadControl.LeftStickDown, PadControl.LeftStickRight);
        // None of the presses so far may have started the match.
        Assert.False(ScreenFader.self.IsLeaving);
        // With the earlier one this makes five triggers, one more than the four NEXT clicks a
        // mouse needs, so pressing on past the last page must do no harm. South then starts the
        // match, and the East right behind it must not take that back.
        Press(
            pad,
            PadControl.RightTrigger,
            PadControl.RightTrigger,
            PadControl.RightTrigger,
            PadControl.RightTrigger,
            PadControl.South,
            PadControl.East
        );
        game.RunUntilScene(SceneNames.Match);

        Assert.Equal(
            (chosen, 30, false),
            (PersistentData.homeTeamIndex, PersistentData.awayTeamIndex, PersistentData.userIsHome)
        );
        Assert.Equal((0, 1), (PersistentData.weather, PersistentData.timeOfDay));
    }

    [Fact]
    public void ASecondPadDrivesTheRightCardAndBacksOutByItself()
    {
        var (one, two) = (game.PlugIn(), game.PlugIn());
        Press(one, PadControl.LeftTrigger, PadControl.South, PadControl.DPadDown, PadControl.South);
        // The second pad moves its own club from 31 to 30 and confirms club and uniform, while the
        // first pad's club stays at 0.
        Press(two, PadControl.LeftTrigger, PadControl.LeftStickUp, PadControl.South, PadControl.South);
        Assert.Equal((0, 30, true), (Title.homeIndex, Title.awayIndex, Title.awayReadyWindow.IsActive));

        // Two presses of South are undone by two of East. The third has nothing left to undo and
        // must not pull the first player back or leave the screen.
        Press(two, PadControl.East, PadControl.East, PadControl.East);
        Assert.True(Title.awaySelectIndicator.IsActive);
        Assert.True(Title.homeSelectIndicator.IsActive);

        // West picks a club at random, so the dice are scripted to give 7. The other card must
        // keep its club.
        Dice.Source = new ScriptedDice(7);
        Press(two, PadControl.West);
        Assert.Equal((0, 7), (Title.homeIndex, Title.awayIndex));
    }

    [Theory]
    [InlineData("PLAYER VS PLAYER", QuickMatchType.PlayerVsPlayer)]
    [InlineData("COACH MODE", QuickMatchType.CoachMode)]
    [InlineData("CPU VS CPU", QuickMatchType.AIVsAI)]
    public void EveryTypeOfMatchStarts(string tile, QuickMatchType type)
    {
        game.StartQuickMatch(tile).RunUntilFadedIn();

        Assert.Equal((GameType.QuickMatch, type), (PersistentData.gameType, PersistentData.quickMatchType));
    }

    /// <summary>
    /// Runs with the player as host and as visitor, because the visitor has to be on the left in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSetUpAndTheMatchUpBothNameTheVisitorFirst(bool switched)
    {
        game.Click("QUICK MATCH").Click("PLAYER VS CPU");
        if (switched)
            game.Click("Switch sides");
        // HomeCard is the first player's card, not the host's, so it stands on the right until the
        // sides are switched.
        var (playerOne, other) = (Title.HomeCard.Logo, Title.AwayCard.Logo);
        Assert.True(switched ? LeftOf(playerOne, other) : LeftOf(other, playerOne), "the clubs' cards, visitor first");
        Assert.Equal(switched ? "AWAY" : "HOME", Title.homeOrAwayText.Text);
        Assert.True(
            LeftOf(switched ? Title.homeOrAwayText : Title.awayOrHomeText, playerOne),
            "AWAY heads the left card"
        );
        game.ConfirmBothSides();
        var setup = Title.gameSetup;
        // Unswitched, the visitor is the opponent's club. Switched, it is the player's, which is
        // still stored in homeTeamIndex.
        var visitor = PersistentData.userIsHome ? PersistentData.awayTeamIndex : PersistentData.homeTeamIndex;
        Assert.Equal(!switched, PersistentData.userIsHome);
        // In this header compTeamLogo is the left slot and shows the visitor whoever that is, so
        // after a switch it carries the player's own club.
        Assert.True(LeftOf(setup.compTeamLogo, setup.userTeamLogo), "the header shows the visitor on the left");
        Assert.Same(AssetManager.GetSmallTeamLogo(visitor), setup.compTeamLogo.Sprite);

        game.Click("COMPARISON").Settle();
        // The portraits do follow the user and the opponent, unlike the logos above, so which one
        // belongs on the left depends on the switch.
        var (visitorsQuarterback, hostsQuarterback) = switched
            ? (setup.userPortrait, setup.compPortrait)
            : (setup.compPortrait, setup.userPortrait);
        Assert.True(LeftOf(visitorsQuarterback, hostsQuarterback), "the visitor's quarterback stands on the left");

        game.Click("START").RunUntilScene(SceneNames.Match).RunUntilFadedIn().RunSeconds(1);
        var matchup = GUIManager.self.matchupWindow;
        Assert.True(LeftOf(matchup.awayLogo, matchup.homeLogo), "the match-up shows the visitor on the left");
        Assert.Equal(AssetManager.GetTeamCity(visitor).ToUpperInvariant(), matchup.awayCityTxt.Text.ToUpperInvariant());

        // Compares the X of the areas on screen. A widget without an area makes this throw instead
        // of returning false.
        static bool LeftOf(Widget left, Widget right) => Ui.AreaOf(left)!.Value.X < Ui.AreaOf(right)!.Value.X;
    }

    [Fact]
    public void BackRetracesEveryStepButWaitsForThePopup()
    {
        // After the switch, coming back from the set-up shows the clubs on exchanged cards, 31 on
        // the home card and 0 on the other, and the first card is headed HOME again.
        game.Click("QUICK MATCH").Click("PLAYER VS CPU").Click("Switch sides").ConfirmBothSides().Press(Key.Escape);
        Assert.Equal((31, 0, "HOME"), (Title.homeIndex, Title.awayIndex, Title.homeOrAwayText.Text));

        // The first Escape follows CONFIRM without a pause, while the uniform popup is still
        // arriving, and must be ignored: READY can still be clicked.
        game.Click("CONFIRM").Press(Key.Escape).Click("READY").Click("CONFIRM").Settle();
        // One step back leaves the second uniform popup and the next returns to the first side's
        // uniforms.
        game.Press(Key.Escape).Press(Key.Escape).Settle();
        Assert.True(Title.homeUniformSelector.IsActive);
        Assert.False(Title.awayUniformSelector.IsActive);

        // Two more steps lead from the uniforms over the clubs to the choice of match type, and
        // BACK goes on to the main menu.
        game.Press(Key.Escape).Press(Key.Escape).WaitFor("COACH MODE").Click("BACK");
        Assert.True(game.CanClick("QUICK MATCH"));
        Assert.True(game.CanClick("QUIT"));
    }

    [Fact]
    public void AFranchiseRemembersItsOptionsAndClampsDamagedOnes()
    {
        game.Click("QUICK MATCH").Click("PLAYER VS CPU").ConfirmBothSides();
        var roster = new TeamAttributes(TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER);
        roster.SetAttributes(AssetManager.instance.teamAssetManager.LoadTeamRoster(5, TeamRosterType.ROSTER));
        (PersistentData.gameType, PersistentData.saveSlot) = (GameType.SeasonMode, "2");
        // Every club gets the same roster, so the starting quarterback's name is known at the end
        // of the test whichever club is asked for.
        SavedGameManager.self.SaveNewTeamRosters([.. Enumerable.Repeat(roster, TeamAssetManager.NUMBER_OF_BASE_TEAMS)]);

        Title.gameSetup.Activate(0, 31);
        game.Click("DIFFICULTY").Click("Next OFFENSE");
        // The keys start with the save slot, "2". One click on OFFENSE stores both levels, and the
        // fatigue option is stored although it was not touched.
        Assert.Equal(
            (2, 2, 1),
            (
                Preferences.GetInt("s2-OffDifficulty"),
                Preferences.GetInt("s2-DefDifficulty"),
                Preferences.GetInt("s2-UseFatigue")
            )
        );

        // A slot from before the two rows moved together opens on the level that it played.
        Preferences.SetInt("s2-OffDifficulty", 0);
        Preferences.SetInt("s2-DefDifficulty", 3);
        Preferences.SetInt("s2-QuarterLength", 99);
        Title.gameSetup.Activate(0, 31);
        // The unequal levels 0 and 3 become one shared level, 1, and the quarter length 99 is
        // brought down to 3.
        Assert.Equal(
            (1, 1, 1, 3),
            (
                PersistentData.offDifficulty,
                PersistentData.defDifficulty,
                PersistentData.difficulty,
                PersistentData.quarterLength
            )
        );
        game.Click("DIFFICULTY").Click("Previous DEFENSE");
        // One step back from level 1 gives 4, shown as HARD, so the rows do not run in the
        // numerical order of the stored values.
        Assert.Equal(
            ("HARD", "HARD", 4),
            (
                Title.gameSetup.offDifficultyValue.Text,
                Title.gameSetup.defDifficultyValue.Text,
                PersistentData.difficulty
            )
        );
        Assert.True(game.Click("COMPARISON").Settle().Shows(roster.fullName[DepthChart.self.GetStartingQB(true)]));
    }

    /// <summary>
    /// Lets the screen settle after each press, so that the next one meets the finished state.
    /// Tests about a press that comes too early call the driver directly.
    /// </summary>
    private void Press(Pad pad, params PadControl[] controls)
    {
        foreach (var control in controls)
            game.Press(pad, control).Settle();
    }
}

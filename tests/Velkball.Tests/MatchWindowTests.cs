/*
 * Checks the windows around the play: matchup, playbook, pause menu, statistics, lessons,
 * halftime, clock and messages. The tests open them by click, key or pad through a GameDriver,
 * then look at both the window and the match behind it, since input meant for one must not reach
 * the other. Many checks are about what must not happen, so they press a key, let time run and
 * then compare. Clock tests set the quarter and the seconds left directly instead of playing up to
 * them.
 */
using static Velkball.Tests.Pitch;

namespace Velkball.Tests;

public class MatchWindowTests
{
    [Fact]
    public void TheMatchOpensOnTheMatchupAndThenOffersOnlyKickoffs()
    {
        using var game = GameDriver.InMatch().RunSeconds(1);
        // The camera's place is stored so that its drift can be measured. T and G are pressed
        // during the matchup, where they must bring up neither a timeout nor the statistics.
        var eye = Camera.Main!.Transform.Position;
        game.Press(Key.T).Press(Key.G).RunSeconds(3);
        Assert.True(Vector3.Distance(eye, Camera.Main.Transform.Position) > 0.2f);
        Assert.False(game.Shows("TIMEOUT"));
        Assert.False(Game.IsPlaybookVisible());
        Assert.False(Windows.gameStatsWindow.IsActive);

        game.PressByKeyboard("KICK OFF");
        Assert.All(Plays.self.kickoffPlays.GetPlayNames(), name => Assert.True(game.Shows(name)));
        Assert.False(game.CanClick("BACK"));
    }

    [Fact]
    public void ThePlaybookPagesFlipsAndSurvivesATimeoutDuringAnAudible()
    {
        using var game = OnOffense().Hover("SHOTGUN");
        // The formation's slots are turned into shirt numbers in order, and the comparison is by
        // sequence, so each icon must carry the number of its own slot.
        var numbers = Plays.self.shotgunForm.userPlayers.Select(slot => $"{Side.User.Roster.number[slot]}");
        Assert.Equal(numbers, Playbook.playbookFormationIcons.Select(icon => icon.playerNumber.Text));

        game.Click("SHOTGUN").WaitFor("PAGE: 1/4");
        Wheel(game, notches: -1).WaitFor("PAGE: 4/4");
        // Index 13 is the second play on the fourth page: three pages of four plays come first, so
        // 3 * 4 + 1, counted from zero. The same 13 is used for GetPlay below.
        var diagram = Playbook.offPlayGraphics[Playbook.currentFormation].Children[13];
        Assert.True(
            Ui.AreaOf(game.Find("Play 2"))!.Value.Contains(Ui.AreaOf(diagram.Entity.Get<Drawing>()!)!.Value.Center)
        );

        game.Click("FLIP").Click("Play 2");
        // FLIP mirrors the drawing, while the saved play remains the same object; that the flip
        // also reached the field shows in the tight end standing left of the ball.
        Assert.Equal(-1, diagram.LocalScale.X);
        Assert.Same(Plays.self.shotgunPlays.GetPlay(13), PlayManager.instance.savedOffPlay);
        const int TightEnd = 7;
        Assert.True(Spots(Side.User)[TightEnd].X < Match.ballOnHash);

        game.RunUntilSnapIsAllowed().Click("AUDIBLE");
        Wheel(game, notches: 1).WaitFor("PAGE: 1/4");
        // The timeout is called with the audible still open, and the next play must nevertheless
        // be callable and run to its end.
        game.Press(Key.T).CallRun().Snap().RunToWhistle();

        static GameDriver Wheel(GameDriver game, float notches)
        {
            // Three turns lead from page 1 to page 4, and the fourth must stay there; pages that
            // wrapped round would be back at 1/4.
            for (var turn = 0; turn < 4; turn++)
                game.TurnWheel(notches).RunSeconds(0.25f);
            return game;
        }
    }

    [Fact]
    public void BackingOutOfADefensiveAudibleOffersNoSnap()
    {
        using var game = OnDefense().Click("4-3").Click("Play 1").Click("AUDIBLE").Click("BACK");
        Assert.False(game.CanClick("SNAP"));
        // Backing out must not block the down either: the offense still has to snap.
        game.RunToSnap();
    }

    [Fact]
    public void PauseFreezesTheMatchAndQuitLeavesIt()
    {
        using var game = OnOffense().CallRun().Snap().RunFrames(40).Press(Key.Escape);
        var frozen = Everything();
        game.Press(Key.Space).RunSeconds(2);
        Assert.Equal(frozen, Everything());
        Assert.True(Screen.CursorVisible);

        game.Press(Key.Escape).RunFrames(5);
        Assert.NotEqual(frozen, Everything());

        // G opens the statistics and closes them again, so that Escape then brings up the pause
        // menu, where QUIT MATCH is.
        game.Press(Key.G).Press(Key.G).Press(Key.Escape).Click("QUIT MATCH").Click("QUIT");
        game.RunUntil(() => Scenes.Active.Name == SceneNames.Title);

        // The clock is packed into a vector beside the positions, so one sequence comparison
        // covers both teams and the time.
        static Vector3[] Everything() => [.. Spots(Side.User), .. Spots(Side.Comp), new(TimeManager.ClockTimer())];
    }

    [Theory]
    [InlineData(false, "PAUSED")]
    [InlineData(false, "KEYBOARD AND MOUSE: OFFENSE")]
    [InlineData(false, "GAME STATISTICS")]
    [InlineData(false, "PLAYER STATISTICS")]
    [InlineData(true, "PAUSED")]
    [InlineData(true, "GAME STATISTICS")]
    public void SpaceNeitherSnapsNorKicksBehindAWindow(bool kicks, string window)
    {
        using var game = kicks
            ? GameDriver.InMatch().WithBall(30, down: 4).Call("SPECIAL TEAMS", "FIELD GOAL")
            : OnOffense().CallRun();
        // The snap is already allowed and a further 1.5 seconds have passed, so if Space does
        // nothing afterwards, the window is the reason.
        game.RunUntilSnapIsAllowed().RunSeconds(1.5f);
        if (window == "GAME STATISTICS")
            game.Press(Key.G);
        else if (window == "PLAYER STATISTICS")
            game.Press(Key.P);
        else
            game.Press(Key.Escape);
        // The controls page is reached from the pause menu, which the Escape in the last branch
        // has just opened.
        if (window.StartsWith("KEYBOARD", StringComparison.Ordinal))
            game.Click("CONTROLS");

        game.WaitFor(window).Press(Key.Space).RunSeconds(1);
        Assert.True(game.Shows(window));
        Assert.True(Game.IsPlayInactive());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLessonClosesOnItsShortcutAfterAClickOnItsSwitch(bool byPad)
    {
        using var game = OnOffense(options: new() { Tutorial = true }).CallRun().Snap().WaitFor("RUNNING THE BALL");
        var pad = byPad ? game.PlugIn() : null;
        game.Click("SHOW TUTORIALS");
        Assert.Equal(1, Preferences.GetInt("disableTutorial"));

        if (pad is not null)
            game.Press(pad, PadControl.South);
        else
            game.Press(Key.Return);
        // The switch was the last thing clicked, so the shortcut could press it again. The panel
        // must close while the preference stays at 1.
        game.RunFrames(2);
        Assert.False(MobileTutorialManager.instance.IsPanelOpen, "the shortcut shown beside GOT IT closes the lesson");
        Assert.Equal(1, Preferences.GetInt("disableTutorial"));
    }

    [Fact]
    public void QuitMatchAsksFirstAndEscapeOrThePadTakesTheQuestionBack()
    {
        using var game = OnOffense();
        var pause = Windows.pauseWindow;
        game.Press(Key.Escape).Click("QUIT MATCH");
        Assert.True(game.Shows("QUIT THE MATCH?"));

        game.Press(Key.Escape).Settle();
        Assert.False(pause.IsQuitAsked, "escape takes the question back");
        Assert.True(pause.parentPauseWindow.IsActive, "and leaves the pause menu up");

        game.Click("QUIT MATCH").Click("STAY").Settle();
        Assert.False(pause.IsQuitAsked);
        game.Press(game.PlugIn(), PadControl.South).Settle();
        Assert.True(pause.IsQuitAsked, "the pad presses QUIT MATCH too");
        game.Press(Key.Escape).Settle();
        Assert.False(ScreenFader.self.IsLeaving, "the match goes on");

        // The pause menu is still up here: the first Escape closes it and the second opens it
        // anew, before the match is really quit.
        game.Press(Key.Escape).Settle().Press(Key.Escape).Click("QUIT MATCH").Click("QUIT");
        game.RunUntilScene(SceneNames.Title);
    }

    [Fact]
    public void QuittingJustBeforeALessonStillLeavesWithTheFieldPainted()
    {
        using var game = OnOffense(options: new() { Tutorial = true })
            .CallRun()
            .Snap()
            .Press(Key.Escape)
            .Click("QUIT MATCH")
            .Click("QUIT");
        // Checked right after QUIT, while the match scene is still there: the field must keep its
        // texture until the title comes up. Only then does the large home logo have to be gone.
        Assert.NotNull(StadiumMaterials.Field.Texture);
        game.RunUntilScene(SceneNames.Title);
        Assert.Null(PersistentData.homeLogo_large);
    }

    [Fact]
    public void OnlyItsButtonEndsHalftime()
    {
        using var game = GameDriver.InMatch().Click("KICK OFF").WithBall(OwnForty).Press(Key.T);
        // T has used up one timeout, leaving five lights on. After halftime all of them must be
        // lit again.
        Assert.Equal(5, Windows.timeouts.Count(light => light.Enabled));

        game.WithClock(quarter: 2, secondsLeft: 1).CallRun().Snap().WaitFor("HALFTIME");
        // Keys and a wait of 25 seconds, longer than the 20 that a watched match counts down, must
        // not end halftime for a player.
        game.Press(Key.G).Press(Key.Escape).Press(Key.G).RunSeconds(25);
        Assert.Equal(9, Windows.homeGameStats.Count(figure => figure.IsRunning));
        Assert.Equal("1", Windows.homeGameStats[2].Text);

        game.Click("START SECOND HALF").WaitFor("KICK RETURN");
        Assert.All(Windows.timeouts, light => Assert.True(light.Enabled));
        game.Click("Play 1").RunToSnap();
    }

    [Fact]
    public void AWatchedMatchCountsItselfOutOfHalftime()
    {
        using var game = GameDriver
            .InMatch(options: MatchOptions.Spectated)
            .Click("START GAME")
            .RunToSnap()
            .RunToCleanUp();
        game.WithClock(quarter: 2, secondsLeft: 1).WaitFor("SECOND HALF BEGINS IN: 20").RunSeconds(19.2f);
        // The countdown rounds up: 20 - 19.2 leaves 0.8 seconds, shown as 1. After that the match
        // goes on to the kickoff without a click.
        Assert.Equal("SECOND HALF BEGINS IN: 1", Windows.secondHalfTimer.Text);
        game.RunToSnap();
        Assert.True(Game.IsKickoff());
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheTwoMinuteWarningStopsTheClockLateInAHalf(int quarter, bool stops)
    {
        // Four seconds from 122 would lead to 1:58, so the clock reads 2:00 only if it was stopped
        // there. The third quarter does not end a half, so there it runs through.
        using var game = OnOffense(options: new() { QuarterLength = 3 }).WithClock(quarter, secondsLeft: 122);
        TimeManager.StartClock(ClockStart.Snap);
        game.RunSeconds(4);
        Assert.Equal(stops, Windows.clockTxt.Text == "2:00");
    }

    [Fact]
    public void TheClockRunsOffElevenSecondsBetweenPlays()
    {
        using var game = OnOffense(options: new() { QuarterLength = 3 }).WithClock(quarter: 1, secondsLeft: 70);
        TimeManager.StartClock(ClockStart.Snap);
        TimeManager.RunOnFromWhistle();
        game.RunSeconds(20);
        // 70 - 11 = 59. The 20 seconds run here are longer than the run-off, so the clock must
        // also have stopped after it; running on second by second would show 0:50.
        Assert.Equal("0:59", Windows.clockTxt.Text);
    }

    [Fact]
    public void AMessageStaysNinetyFramesAndDropsTheNext()
    {
        using var game = OnOffense();
        ShowMessageScript.self.ShowMessage("FUMBLE");
        game.RunFrames(89);
        // Sent in the last frame of the first message. One frame later neither text shows, so the
        // second was dropped and not queued.
        ShowMessageScript.self.ShowMessage("TOUCHDOWN");
        Assert.True(game.Shows("FUMBLE"));
        Assert.False(game.RunFrames(1).Shows("FUMBLE"));
        Assert.False(game.Shows("TOUCHDOWN"));
    }
}

/*
 * Walks the title screen: splash, start screen, menu sections, options, links, credits and the
 * question before quitting. Each test owns a driver, sends it clicks, keys or pad presses, and
 * then checks what can be clicked or which settings hold. Quitting is observed through
 * Shell.QuitRequested. Some state outlives a screen, such as preferences and the static link
 * addresses, and tests rely on it after a restart or clear it themselves.
 */
namespace Velkball.Gameplay.Tests;

public sealed class TitleMenuTests
{
    private static TitleScreenScript Title => TitleScreenScript.instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSplashLeadsToAStartScreenWhetherOrNotItsFilmPlays(bool hasFilm)
    {
        using var game = GameDriver.Empty().Load(SceneNames.Splash);
        // Without a film there is nothing whose end could lead on, so the splash has to move to
        // the title by itself.
        if (!hasFilm)
            World.Find<FilmPlayer>()!.Film = null;

        game.RunUntilScene(SceneNames.Title).RunUntilFadedIn();
        var before = Camera.Main!.Transform.Position;

        Assert.True(game.RunSeconds(1).Shows("PRESS ANY KEY"));
        // The camera must have moved during that second, so the scene behind the start screen is
        // running.
        Assert.NotEqual(before, Camera.Main.Transform.Position);
        Assert.True(BackgroundMusicManager.instance.IsPlaying());
        Assert.Equal((0.8f, 1), (Clock.TimeScale, Preferences.GetInt("GraphicsQuality")));
    }

    [Fact]
    public void EscapeOpensTheMenuThenAsksToQuitThenTakesTheQuestionBack()
    {
        using var game = GameDriver.AtStartScreen();

        // Any key leaves the start screen, Escape included. The second Escape asks whether to quit
        // and covers the menu, and the third withdraws the question.
        Assert.True(game.Press(Key.Escape).CanClick("QUICK MATCH"));
        Assert.False(game.Press(Key.Escape).CanClick("QUICK MATCH"));
        Assert.True(game.Press(Key.Escape).CanClick("QUICK MATCH"));
        Assert.False(Shell.QuitRequested);

        // The first QUIT asks and the second confirms.
        game.Click("QUIT").Click("QUIT");
        Assert.True(Shell.QuitRequested);
    }

    [Fact]
    public void OptionsSurviveARestart()
    {
        using var game = GameDriver.InMainMenu().Click("OPTIONS");
        game.Choose(Title.opt_resolutions, "1920x1080")
            .Click("Full screen")
            .Click("APPLY")
            .Choose(Title.opt_quality, "HIGH");
        // A click in the middle of the slider sets the level to one half. Music and base resources
        // are then switched off.
        game.Click(Title.opt_musicLevel, at: new(0.5f, 0.5f)).Click("Music").Click("Base resources");
        Assert.False(BackgroundMusicManager.instance.IsPlaying());

        game.Click("QUIT").Click("QUIT").Restart().Load(SceneNames.Title).Press(Key.Space).Click("OPTIONS");

        Assert.Equal((new Resolution(1920, 1080), true), Screen.StoredMode);
        Assert.Equal(
            (true, false, Quality.High),
            (Title.fullScreenToggle.IsOn, Title.useBaseResources.IsOn, PictureQuality.Level)
        );
        // The level is kept apart from the switch: it comes back as 0.5 although the music stays
        // off. The tolerance allows for where exactly the click lands.
        Assert.Equal(0.5f, BackgroundMusicManager.instance.defaultVolume, 0.01f);
        Assert.False(BackgroundMusicManager.instance.IsPlaying());
    }

    [Fact]
    public void AFullScreenSwitchThatWasNotAppliedIsForgotten()
    {
        using var game = GameDriver.InMainMenu().Click("OPTIONS").Click("Full screen").Click("APPLY");

        // This click turns full screen off without APPLY, so opening the options again must show
        // the applied state, which is on.
        game.Click("Full screen").Click("CUSTOMIZE").Click("OPTIONS");

        Assert.True(Title.fullScreenToggle.IsOn);
    }

    [Fact]
    public void ApplyingKeepsAWindowSizeThatIsNotInTheList()
    {
        using var game = GameDriver.InMainMenu();
        // A size outside the list has to be offered as an entry of its own, or APPLY would change
        // the window to another size.
        Screen.Resize(1400, 800);

        game.Click("OPTIONS").WaitFor("1400x800").Click("APPLY");

        Assert.Equal(new Resolution(1400, 800), Screen.StoredMode.Size);
    }

    [Fact]
    public void OnlyLinksWithAnAddressHaveButtonsAndOnlyWebAddressesOpen()
    {
        // The addresses and the event are static, so the finally block clears both to keep them
        // out of other tests. Removing opened.Add works because delegates to the same method on
        // the same list are equal.
        List<Uri> opened = [];
        WebLinks.Addresses[WebLink.Forums] = "https://example.org/forum";
        WebLinks.Addresses[WebLink.AudioMods] = "file:///bin/sh";
        Shell.LinkRequested += opened.Add;
        try
        {
            using var game = GameDriver.InMainMenu().Click("CUSTOMIZE").Click("MODS").Click("FORUM").Click("AUDIO");

            // ROSTERS was given no address and so has no button. AUDIO has one, but its file
            // address must not reach the event.
            Assert.False(game.CanClick("ROSTERS"));
            Assert.Equal([new Uri("https://example.org/forum")], opened);
        }
        finally
        {
            WebLinks.Addresses.Clear();
            Shell.LinkRequested -= opened.Add;
        }
    }

    [Fact]
    public void TheHubOpensByItselfOnlyOnTheReturnFromAFranchiseMatch()
    {
        using var game = GameDriver.InFranchise();
        // The flag opens the hub on the first load of the title. The later return from the uniform
        // editor loads the title again and must lead to the section it was opened from.
        PersistentData.showFranchise = true;
        game.Load(SceneNames.Title).RunUntilHub().Press(Key.Escape).Settle();

        game.OpenUniformEditor().Click("EXIT").Click("LEAVE").RunUntilScene(SceneNames.Title).RunUntilFadedIn();

        Assert.True(game.CanClick("UNIFORM EDITOR"), "the editor leads back to the section that opened it");
        Assert.False(Title.franchiseHome.IsActive);
    }

    [Fact]
    public void BackLeadsToTheSectionThatOpenedTheScreen()
    {
        // Each screen is opened from a different section, and the check looks for a button of that
        // section.
        using var game = GameDriver.InMainMenu();
        game.OpenRosterEditor().Click("BACK").Settle();
        Assert.True(game.CanClick("ROSTER EDITOR"), "back from the roster editor");

        game.Click("MODS").Press(Key.Escape).Settle();
        Assert.True(game.CanClick("MODS"), "escape from the mods");

        game.Click("OPTIONS").Click("CREDITS").Click("BACK").Settle();
        Assert.True(game.CanClick("CREDITS"), "back from the credits");

        game.Click("PLAY").Click("FRANCHISE").Click("BACK").Settle();
        Assert.True(game.CanClick("QUICK MATCH"), "back from the franchise slots");
    }

    [Fact]
    public void APadChangesSectionsScrollsTheCreditsAndAsksToQuit()
    {
        using var game = GameDriver.AtStartScreen();
        var pad = game.PlugIn();
        // East dismisses the start screen like any other key. The left trigger then asks for an
        // earlier section, and the one with QUICK MATCH must be showing.
        game.Press(pad, PadControl.East).Settle().Press(pad, PadControl.LeftTrigger);
        Assert.True(game.CanClick("QUICK MATCH"));

        // Three sections further on is the one that holds CREDITS.
        for (var i = 0; i < 3; i++)
            game.Press(pad, PadControl.RightTrigger);
        // The stick is held down for 20 frames, a third of a second at 60 per second, and then
        // released so that scrolling stops before the value is read.
        game.Click("CREDITS")
            .Settle()
            .TiltLeftStick(pad, -Vector2.UnitY)
            .RunFrames(20)
            .TiltLeftStick(pad, Vector2.Zero);
        Assert.Equal(0.79f, ControllerManagerTitle.self.creditsScroll.Value, 0.015f);

        game.Press(pad, PadControl.East).Settle().Press(pad, PadControl.Start);
        Assert.True(Title.confirmExitGO.IsActive);
        // South on the freshly opened question closes it without quitting, so the answer in focus
        // is the harmless one.
        game.Press(pad, PadControl.South);
        Assert.False(Title.confirmExitGO.IsActive);
        Assert.False(Shell.QuitRequested);
    }
}

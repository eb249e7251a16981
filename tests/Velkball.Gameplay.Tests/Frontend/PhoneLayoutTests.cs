/*
 * Drives a few widgets and screens that the tests have to place themselves: phone uniform panels,
 * per-device layout overrides, a frame time label, rating dots and a scrolling button. Each test
 * starts a game driver, either empty or in the main menu, builds or constructs what it needs, then
 * acts on it and reads back the resulting state. The drivers are disposed when a test ends, so a
 * test must build its own widgets afresh.
 */
using static Velkball.Content.Kit;

namespace Velkball.Gameplay.Tests;

/// <summary>The parts of the front end that only a phone's layout, or a developer, would place.</summary>
public sealed class PhoneLayoutTests
{
    [Fact]
    public void ThePhonePanelsChooseBothUniformsAndLeadToTheSetUp()
    {
        using var game = GameDriver.InMainMenu().Click("QUICK MATCH").Click("PLAYER VS CPU");
        var title = TitleScreenScript.instance;
        // The title screen's handlers work on its own mobile_ fields, so As(out ...) hands the new
        // widgets to those fields while the overlay is being built. The row starts hidden, and
        // UNIFORMS has to reveal it before LEFT can be clicked.
        World.Build(() =>
            Overlay(
                "Phone",
                1,
                Button("UNIFORMS", title.Mobile_SelectUniforms).As(out title.mobile_TeamSelect),
                Row(
                        Button("LEFT", title.Mobile_SelectHomeUniform).As(out title.mobile_UniformSelectLeft),
                        Button("UNDO LEFT", title.Mobile_CancelHomeUniformSelect)
                            .As(out title.mobile_UniformSelectLeftReady),
                        Button("RIGHT", title.Mobile_SelectAwayUniform).As(out title.mobile_UniformSelectRight),
                        Button("UNDO RIGHT", title.Mobile_CancelAwayUniformSelect)
                            .As(out title.mobile_UniformSelectRightReady),
                        Button("RETURN", title.Mobile_ReturnToPreviousMenu)
                    )
                    .Hidden()
                    .As(out title.mobile_UniformSelect)
            )
        );

        // RETURN is clicked after LEFT, and RIGHT is undone, so at the end of this chain just the
        // left side is ready. One ready side must neither open the set-up nor hand over a uniform.
        game.Click("UNIFORMS")
            .Click("LEFT")
            .Click("RETURN")
            .Click("UNIFORMS")
            .Click("RIGHT")
            .Click("UNDO RIGHT")
            .Click("LEFT")
            .Settle();
        Assert.False(title.gameSetup.mainWindow.IsActive);
        Assert.Null(PersistentData.instance.userUniform);

        // RIGHT makes the second side ready, which is what opens the set-up with its COMPARISON
        // tab.
        game.Click("RIGHT").Click("COMPARISON").Click("START");
        Assert.Equal(31, PersistentData.instance.compUniform!.GetTeamIndex());
    }

    [Fact]
    public void PhoneOverridesChangeOnlyWhatTheyName()
    {
        using var game = GameDriver.Empty();
        var (panel, desktop, phone) = (Group("Panel").Sized(200, 100), Group("Desktop"), Group("Phone").Hidden());
        var canvas = Overlay("Phone", 0, new Vector2(1920, 1080), panel, desktop, phone);
        canvas.Entity.Add<MobileUIScaler>();
        canvas.Entity.Add(
            new MobileDisabler { objectsToDisable = [desktop.Entity], objectsToEnableOnIOS = [phone.Entity] }
        );
        panel.Entity.Add(new MobileRectOverride { Width = 300, Top = 80 });

        game.RunFrames(1);

        // The panel is 200 by 100 around its centre, so it starts at (-100, -50) to (100, 50).
        // Width 300 moves both sides to 150 from the centre and Top 80 moves the upper edge, while
        // the lower edge, which is not named, stays at -50.
        Assert.Equal((new Vector2(-150, -50), new Vector2(150, 80)), (panel.LowerLeft, panel.UpperRight));
        Assert.Equal((1f, false, true), (canvas.Scale, desktop.Entity.IsActive, phone.Entity.IsActive));
    }

    [Fact]
    public void TheFrameTimeLabelSettles()
    {
        using var game = GameDriver.Empty();
        Overlay("Frame time", 0, reference: null, Text().As(out Label label)).Entity.Add(new HUDFPS { label = label });

        // A frame at 60 per second lasts 1000 / 60 = 16.7 ms, and three seconds give the label
        // time to settle on that.
        Assert.True(game.RunSeconds(3).Shows("16.7 ms (60 fps)"));
    }

    /// <summary>
    /// 73 and 74 are the two sides of the first dot's threshold, and 99 must light all five dots.
    /// </summary>
    [Theory]
    [InlineData(60, 0)]
    [InlineData(73, 0)]
    [InlineData(74, 1)]
    [InlineData(99, 5)]
    public void RatingsLightAsManyDotsAsThereAre(short rating, int lit)
    {
        using var game = GameDriver.Empty();
        var ratings = new TeamSelectRatings
        {
            awayRating = [.. Enumerable.Range(0, 5).Select(_ => Disc(Color.White, 8))],
            awayValue = Text(),
        };

        ratings.SetAwayRating(rating);

        Assert.Equal(lit, ratings.awayRating.Count(dot => dot.Enabled));
    }

    [Fact]
    public void AScrollingButtonScrollsOnlyForAPad()
    {
        using var game = GameDriver.InMainMenu();
        var bar = Make("Bar", new Scrollbar());
        var row = Button("ROW", null).At(Anchor.Top, y: -550);
        row.Entity.Add(new ScrollingButton { parentTrans = row.Transform, scrollArea = bar });

        row.Select();
        Assert.Equal(0, bar.Value);

        // The button press makes the pad the device in use, after which selecting the same row
        // moves the bar.
        game.Press(game.PlugIn(), PadControl.North).Settle();
        row.Select();
        Assert.Equal(0.5f, bar.Value);
    }
}

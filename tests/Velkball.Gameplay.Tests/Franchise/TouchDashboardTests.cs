/*
 * Puts the phone's franchise controls on top of the desktop hub and plays from week 1 through the
 * draft and the cuts into a second season. BuildDashboard creates the buttons, hands them to a
 * MobileFranchiseManager and links that to the hub's own draft and cuts managers. The test then
 * clicks the buttons and calls a few handlers directly, to see that steps taken too early or too
 * often change nothing.
 */
using static Velkball.Content.Kit;
using static Velkball.Harness.GeneralManager;

namespace Velkball.Gameplay.Tests;

/// <summary>The hub as a phone would lay it out, over the desktop's own screens.</summary>
public sealed class TouchDashboardTests
{
    [Fact]
    public void TheTouchDashboardLeadsThroughASeasonAndItsOffSeason()
    {
        using var game = GameDriver.InFranchise();
        var touch = new MobileFranchiseManager();
        World.Build(() => BuildDashboard(touch));

        game.Click("GAME").Click("AS COACH").RunUntilIdle();
        Assert.True(PersistentData.simulateWeek);
        Assert.True(PersistentData.quickMatchType == QuickMatchType.CoachMode);
        Assert.True(game.Shows("FRANCHISE GAME"));
        game.Click("RETURN").Click("GAME").Click("SIM");
        Assert.True(game.Shows("WEEK 2"));
        // Coaching set this flag above, and it must not stay set once the player has returned and
        // simulated the week instead.
        Assert.False(PersistentData.simulateWeek);

        new GeneralManager(game).RateClub(20).FinishSeason();
        game.Click("PICKS").RunUntilIdle();
        var row = Hub.draftManager.ShownLines.First();
        // A phone row shows nine attribute cells, and the first cell is among those switched off.
        Assert.Equal(
            (9, false),
            (row.attributes.Count(cell => cell.Entity.IsActive), row.attributes[0].Entity.IsActive)
        );
        // Names are cut to an initial, a dot and the rest, in the form "A.B".
        Assert.Matches(@"^\w\.\w", row.playerName.Text);
        // Changing the tab drops the chosen player, so the confirming button must go with him.
        Assert.False(game.Click("Player").Click("DEFENDERS").CanClick("TAKE HIM"));
        // Both checks come before the pick, so they hold through all seven rounds: neither the
        // closing dialog nor the cuts may appear until the seventh pick is made.
        for (var round = 1; round <= 7; round++)
        {
            Assert.False(touch.draftCompleteDialog.IsActive);
            Assert.False(game.CanClick("CUTS"));
            game.Click("Player").Click("TAKE HIM");
        }
        var drafted = HashOfSaves();
        // The button is out of reach by now, so the handler is called directly; the unchanged hash
        // shows that no eighth player is taken.
        touch.DraftPlayer_UserMobile();
        Assert.Equal(drafted, HashOfSaves());

        game.Click("DRAFT OVER").Click("CUTS");
        // Finishing before any cuts are marked must not open the way to the next season.
        touch.FinalizeCuts();
        Assert.False(game.CanClick("NEXT YEAR"));
        new GeneralManager(game).MarkCuts();
        game.Click("CUTS OVER").Click("NEXT YEAR");
        Assert.True(Season.seasonNumber == 2);
        Assert.True(Hub.franchiseStats.IsActive);
        Assert.False(game.CanClick("CUTS"));
        Assert.True(game.Click("EXIT").Click("EXIT").Shows("QUICK MATCH"));
    }

    /// <summary>
    /// Must run inside World.Build. The mobile flags and links are set before the component joins
    /// the overlay in the last line, so it never sits there half wired.
    /// </summary>
    private static void BuildDashboard(MobileFranchiseManager touch)
    {
        var (draft, cuts) = (Hub.draftManager, Hub.cutPlayersManager);
        Hub.isMobile = draft.isMobile = cuts.isMobile = true;
        Hub.mobileFranchiseManager = touch;
        (touch.franchiseManager, touch.draftManager, touch.cutPlayersManager) = (Hub, draft, cuts);
        (touch.DraftScreen, touch.FinalizeCutsScreen) = (draft.mainWindow, cuts.mainWindow);
        touch.ProgressionsScreen = Hub.playerProgressionWindow.mainWindow;
        (touch.Standings, touch.PlayoffTree) = (Hub.standingsMenu, Hub.playoffMenu);

        // The As calls fill the manager's fields while the row is built. Parts marked Hidden start
        // out of sight and wait for the manager to show them.
        var bar = Row(
            Row(
                    SmallButton("GAME", touch.ShowGameTypes),
                    SmallButton("PICKS", touch.ShowDraftWindow),
                    SmallButton("DEFENDERS", draft.ShowDefenseTabMobile),
                    SmallButton("CUTS", Hub.ShowCutPlayersWindow).As(out touch.FinalizeRosterButton),
                    SmallButton("NEXT YEAR", touch.StartNextSeason).As(out touch.StartNextSeasonButton),
                    SmallButton("RETURN", touch.ReturnToFranchiseMode),
                    SmallButton("EXIT", touch.ExitFranchise)
                )
                .As(out touch.FranchiseButtons),
            Row(SmallButton("AS COACH", () => touch.PlayWeek(1)), SmallButton("SIM", touch.SimWeek))
                .Hidden()
                .As(out touch.GameTypeButtons),
            Caption("EXHIBITION").As(out touch.ExhibitionTitleObject),
            Caption("FRANCHISE GAME").Hidden().As(out touch.ExhibitionFranchiseTitleObject),
            SmallButton("TAKE HIM", touch.DraftPlayer_UserMobile).Hidden().As(out draft.mobileConfirmDraftWindow),
            SmallButton("DRAFT OVER", touch.CloseDraft).Hidden().As(out touch.draftCompleteDialog),
            SmallButton("CUTS OVER", cuts.HideCheckIfFinishedMobile).Hidden().As(out cuts.cutsCompleteDialog)
        );
        // The captions can be read only now, because the two button fields are assigned while the
        // bar above is built.
        touch.FinalizeRosterButtonText = touch.FinalizeRosterButton.Caption();
        touch.StartNextSeasonButtonText = touch.StartNextSeasonButton.Caption();
        Overlay("Touch dashboard", 1, bar.At(Anchor.Bottom)).Entity.Add(touch);
    }
}

using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The franchise's home and every screen that it leads to.</summary>
internal static class HubScreen
{
    /// <summary>What the dashboard leaves for the standings or the bracket.</summary>
    public const float TableWidth = 824;

    /// <param name="matchWindows">The two shared with the match. They have footers of their own, so they go over the title's.</param>
    public static Widget Build(FranchiseManager hub, ControllerManagerTitle pads, out Widget matchWindows)
    {
        var frame = Frame(
            Title().As(out hub.menuTitle),
            null,
            ClubBanner(hub).At(Anchor.TopRight, y: 72),
            Dashboard.Build(hub).As(out hub.dashboard),
            StandingsView.Build(hub).Along(Anchor.Right, TableWidth).As(out hub.standingsMenu),
            BracketView.Build(hub).Along(Anchor.Right, TableWidth).Hidden().As(out hub.playoffMenu),
            ScheduleView.Build(hub, pads).Enters(x: 24).Hidden().As(out hub.scheduleMenu),
            SeasonStatsView.Build(hub).Enters(x: 24).Hidden().As(out hub.seasonStats),
            RecordBookView.Build(hub).Enters(x: 24).Hidden().As(out hub.franchiseStats)
        );
        Widget[] screens =
        [
            LeadersScreen.Build(out hub.leagueLeaders),
            OffSeasonScreens.Progression(out hub.playerProgressionWindow),
            OffSeasonScreens.Draft(out hub.draftManager),
            OffSeasonScreens.Cuts(out hub.cutPlayersManager),
        ];
        matchWindows = Layer(
            "Franchise windows",
            PlayerStatsScreen.Build(out hub.playerStatsWindow, inMatch: false).AlsoHides(frame.Entity),
            SubstitutionScreen.Build(out hub.formationSubs).AlsoHides(frame.Entity)
        );
        return Layer("Franchise hub", frame)
            .With(screens.Select(screen => screen.AlsoHides(frame.Entity)))
            .With(SaveWarning(hub).Hidden().As(out hub.saveWarning));
    }

    private static Widget ClubBanner(FranchiseManager hub) =>
        Row(
                Column(
                        Title().Points(26).Align(Anchor.Right).As(out hub.clubName),
                        Caption().Align(Anchor.Right).As(out hub.clubSeason)
                    )
                    .Gap(-2)
                    .Width(340),
                ClubBadge(72, 56, out hub.clubLogo, out hub.clubBackground)
            )
            .Gap(12);

    // The folder's path is set in the body's letters, since a path in capitals is another path. It goes in the strip
    // right of the music, which the page leaves free.
    private static Widget SaveWarning(FranchiseManager hub) =>
        Stage(
            Badge(Heading(FranchiseManager.DiskRefused).As(out hub.saveWarningText), Theme.Bad)
                .At(Anchor.TopLeft, Theme.Margin, -2),
            Text()
                .Points(15)
                .Verbatim()
                .Tinted(Theme.Bad)
                .Align(Anchor.Right)
                .Width(400)
                .At(Anchor.TopRight, -Theme.Margin, 4)
                .As(out hub.saveWarningFolder)
        );
}

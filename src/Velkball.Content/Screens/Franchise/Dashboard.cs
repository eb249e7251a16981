/*
 * Builds the left column of the franchise home and gives the FranchiseManager the widgets it needs
 * later. Build lays NextGame and OffSeason over the same strip at the top, the second one hidden,
 * and sets the links to the other screens at the bottom. Every button takes a method of the hub as
 * its action, so the hub must exist before Build runs. Labels such as club names, records and the
 * week start without text here and reach the hub through out arguments.
 */
using SkiaSharp;
using static Velkball.Content.FranchiseKit;
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The home's left column: what comes next, over the ways to the other screens.</summary>
internal static class Dashboard
{
    /// <summary>
    /// ClubHalf takes half of this, 180, so that its two halves fill the column exactly.
    /// </summary>
    private const float Width = 360;
    /// <summary>
    /// Shared by the two panels that take turns at the top, so that the links below stay clear of
    /// either one.
    /// </summary>
    private const float TopHeight = 300;
    /// <summary>
    /// Height of a link and of an off-season step alike. Six links with five gaps take 6 × 36 + 5 ×
    /// 4 = 236.
    /// </summary>
    private const float LineHeight = 36;
    private const float LineGap = 4;

    public static Widget Build(FranchiseManager hub)
    {
        var views = Column(
                Line(Icons.Gauge, "SEASON STATS", hub.ShowSeasonStats).As(out hub.sStats),
                Line(Icons.Trophy, "FRANCHISE STATS", hub.ShowFranchiseStats).As(out hub.fStats),
                Line(Icons.Stopwatch, "SCHEDULE", hub.ShowSchedule),
                Line(Icons.Star, "LEAGUE LEADERS", hub.ShowLeagueLeadersWindow),
                Line(Icons.Person, "PLAYER STATS", hub.ShowPlayerStatsWindow),
                Line(Icons.Swap, "SUBSTITUTIONS", hub.ShowFormationSubs)
            )
            .Gap(LineGap)
            .Width(Width);
        // Both panels cover the same area, so whoever shows one through its hub field has to hide
        // the other.
        return Group(
                "Dashboard",
                NextGame(hub).Along(Anchor.Top, TopHeight).As(out hub.topMatchupSection),
                OffSeason(hub).Along(Anchor.Top, TopHeight).Hidden().As(out hub.seasonInactiveMenu),
                views.At(Anchor.Bottom)
            )
            .Along(Anchor.Left, Width);
    }

    private static Widget NextGame(FranchiseManager hub)
    {
        // The gap is zero, so the two halves meet in the middle and the centred badge lies across
        // the seam.
        var clubs = Row(
                ClubHalf(
                    "AWAY",
                    out hub.awayTeamBackground,
                    out hub.awayTeamIcon,
                    out hub.awayTeamTxt,
                    out hub.awayRecordTxt
                ),
                ClubHalf(
                    "HOME",
                    out hub.homeTeamBackground,
                    out hub.homeTeamIcon,
                    out hub.homeTeamTxt,
                    out hub.homeRecordTxt
                ),
                Badge(Title("AT"), Theme.Accent).At(Anchor.Center, y: 24)
            )
            .Gap(0)
            .Stretched();
        var week = Plate(Theme.SolidPanel)
            .Height(40)
            .With(Title().Points(28).Centered().Fill().As(out hub.playWeekTxt));

        // The dropdown has no callback and PlayWeek takes no argument, so the chosen mode is only
        // to be had from the control itself, which the hub keeps.
        hub.matchType = Dropdown("Match type", ["PLAY", "COACH", "WATCH", "SIMULATE"]).Sized(148, 56);
        hub.playGame = MainButton("PLAY WEEK", hub.PlayWeek).Focused().Grow();
        // The inner column has no gap, which joins the week's strip to the clubs. The outer one
        // keeps its default gap before the controls.
        return Column(Column(week, clubs.Grow()).Gap(0).Grow(), Row(hub.matchType, hub.playGame));
    }

    /// <summary>
    /// Serves both sides: the caller's out arguments decide which of the hub's fields receive the
    /// widgets. The image in color is the very field that ClubField returns, so tinting it
    /// recolours the half behind the logo.
    /// </summary>
    private static Widget ClubHalf(string side, out Image color, out Image logo, out Label city, out Label record) =>
        Column(
                ClubField(out color).Grow().With(Picture(120, 120).As(out logo)),
                Column(
                        Heading().Centered().As(out city),
                        Row(Caption(side).Points(15), Caption().Points(15).Tinted(Theme.Text).As(out record))
                            .Align(Anchor.Center)
                    )
                    .Gap(-3)
                    .Pad(Theme.Unit, 6)
                    .Backed(Theme.SolidPanel, 0)
            )
            .Gap(0)
            .Width(Width / 2);

    private static Widget OffSeason(FranchiseManager hub)
    {
        var verdict = Plate(Theme.SolidPanel, Theme.Radius)
            .Bordered(Theme.Accent, 2)
            .With(
                Caption("SEASON OVER").At(Anchor.Top, y: -26),
                Title()
                    .Points(36)
                    .Tinted(Theme.Accent)
                    .Centered()
                    .Fill(new Insets(16, 28, 16, 0))
                    .As(out hub.endOfSeasonText)
            );
        // The verdict grows into what the steps leave. Space(0) has no height but counts as a
        // child, so it doubles the gap above the first step: 300 − 4 × 36 − 5 × 4 leaves 136.
        return Column(
                verdict.Grow(),
                Space(0),
                Step(1, "PLAYER PROGRESSION", hub.ShowPlayerProgressionWindow)
                    .Focused()
                    .As(out hub.playerProgressionBtn),
                Step(2, "DRAFT", hub.ShowDraftWindow).As(out hub.draftBtn),
                Step(3, "FINALIZE ROSTER", hub.ShowCutPlayersWindow).As(out hub.finalizeRosterBtn),
                Step(4, "START NEXT SEASON", hub.StartNextSeason).As(out hub.startNextSeasonBtn)
            )
            .Gap(LineGap);
    }

    /// <summary>
    /// Sets a raised colour on top of the common line, which the off-season steps do without.
    /// </summary>
    private static Button Line(SKPath icon, string text, Action open) =>
        Line(Icon(icon, 22).Tinted(Theme.Accent), text, open).Set(button => button.NormalColor = Theme.Raised);

    /// <summary>
    /// The number is only a printed mark. Its width of 22 equals the icon size of the links, so the
    /// texts of both lists start at the same distance from the edge.
    /// </summary>
    private static Button Step(int number, string text, Action open) =>
        Line(Title($"{number}").Points(24).Tinted(Theme.Accent).Centered().Width(22), text, open);

    /// <summary>
    /// The heading grows, which pushes the arrow to the right end whatever the length of the text.
    /// </summary>
    private static Button Line(Widget mark, string text, Action open) =>
        Pressable(
                text,
                open,
                Row(mark, Heading(text).Points(20).Grow(), Icon(Icons.Right, 14).Tinted(Theme.Muted))
                    .Gap(12)
                    .Pad(14, 0)
                    .Fill()
            )
            .Height(LineHeight);
}

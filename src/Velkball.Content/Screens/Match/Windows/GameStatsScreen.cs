/*
 * Builds the game statistics window and stores its labels, logos and buttons in the GUIManager,
 * which also supplies the row captions and the button callbacks. Each club gets one array of
 * figures, with the score in front of the table rows. Three title-and-button forms lie over the
 * same panel, and only the plain one starts visible, so the same window serves for a look during
 * play, for halftime and for the end.
 */
using static Velkball.Content.Kit;
using static Velkball.Content.MatchKit;

namespace Velkball.Content;

/// <summary>The two clubs' figures side by side. Its title and its main button tell whether play goes on.</summary>
internal static class GameStatsScreen
{
    /// <summary>
    /// Title and button heights are also the panel's top and bottom padding, which keeps the table
    /// clear of the forms laid over it.
    /// </summary>
    private const float TitleHeight = 60;
    private const float ButtonsHeight = 80;

    public static Widget Build(GUIManager gui)
    {
        gui.awayGameStats = Figures();
        gui.homeGameStats = Figures();
        var score = Row(
            ClubBadge(200, 112, out gui.gsw_awayLogo, out gui.gsw_awayLogoBG),
            gui.awayGameStats[0].Grow(),
            Plate(Theme.Accent).Slanted().Sized(16, 56),
            gui.homeGameStats[0].Grow(),
            ClubBadge(200, 112, out gui.gsw_homeLogo, out gui.gsw_homeLogoBG)
        );
        // Row i uses figure i + 1, because figure 0 is the score above. Odd rows get the darker
        // band or tint of Theme.Zebra.
        var rows = GUIManager.GameStatRows.Select(
            (row, i) =>
                Row(
                        gui.awayGameStats[i + 1].Width(200),
                        Caption(row.Caption).Points(19).Centered().Grow(),
                        gui.homeGameStats[i + 1].Width(200)
                    )
                    .Height(38)
                    .Backed(i % 2 == 1 ? Theme.Zebra : Color.Clear, 0)
        );
        var players = Button("PLAYER STATISTICS", () => gui.playerStatsWindow.ShowPlayerStats()).With(Shortcut("P"));

        // The gsw fields for close, halftime and end game hold whole forms, title included, so
        // switching one switches both parts. The inner half and end buttons are stored apart.
        var panel = Column(score.Backed(Theme.Ink, 0))
            .With(rows)
            .With(
                players.At(Anchor.BottomLeft, 20, 16),
                Form("GAME STATISTICS", MainButton("CLOSE", gui.HideGameStats).Focused()).As(out gui.gsw_closeButton),
                Form("HALFTIME", MainButton("START SECOND HALF", gui.StartSecondHalf).As(out gui.gsw_halfButton))
                    .As(out gui.gsw_halftimeButton)
                    .Hidden(),
                Form("FINAL", MainButton("END GAME", gui.EndGame).As(out gui.gsw_endButton))
                    .As(out gui.gsw_endGameButton)
                    .Hidden(),
                Caption()
                    .Points(19)
                    .Tinted(Theme.Accent)
                    .Height(TitleHeight)
                    .At(Anchor.TopRight, -20)
                    .As(out gui.secondHalfTimer)
            )
            .Gap(0)
            .Pad(new Insets(0, TitleHeight, 0, ButtonsHeight))
            .Width(760)
            .Backed(Theme.SolidPanel, 0);
        return Layer("Game Statistics", Plate(Theme.Ink.WithAlpha(0.5f)).Fill(), panel.Enters(y: -16))
            .Modal()
            .As(out gui.gameStatsWindow)
            .Hidden();
    }

    /// <summary>
    /// One label more than there are rows: three rows would give four labels, the large score
    /// first.
    /// </summary>
    private static Label[] Figures() =>
        [Title().Points(84).Centered(), .. GUIManager.GameStatRows.Select(_ => Heading().Points(26).Centered())];

    private static RectTransform Form(string title, Button button) =>
        Layer(
            title,
            Masthead(Title(title).Points(34)).Height(TitleHeight).At(Anchor.TopLeft, 20),
            button.At(Anchor.BottomRight, -20, 12)
        );
}

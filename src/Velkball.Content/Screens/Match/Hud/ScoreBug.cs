/*
 * Builds the match scoreboard: away side, home side, clock and down and distance in one row, with
 * a line for the offense's formation beneath. Build hands the labels and images that change to the
 * GUIManager through out parameters, so other code can write to them later. What follows from the
 * state of the game is given as a condition to one shared Cues component instead: the possession
 * lines, the two covers and the board itself.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The slim scoreboard at the top of the screen.</summary>
internal static class ScoreBug
{
    private const float Height = 46;
    private const int TimeoutsPerSide = 3;

    public static Widget Build(GUIManager gui)
    {
        var layer = Layer("Score Bug");
        var cues = layer.Entity.Add<Cues>();
        // One array serves both sides: plates 0 to 2 go to home and 3 to 5 to away, although away
        // stands first in the row. Anything that indexes gui.timeouts relies on this split.
        gui.timeouts = [.. Enumerable.Range(0, 2 * TimeoutsPerSide).Select(_ => Plate(Theme.Accent, 1).Sized(14, 3))];
        var away = Club(
            ClubBadge(60, Height, out gui.sc_awayLogo, out gui.awayBackground),
            gui.timeouts[TimeoutsPerSide..],
            out gui.awayAbbrev,
            out gui.awayScoreTxt
        );
        var home = Club(
            ClubBadge(60, Height, out gui.sc_homeLogo, out gui.homeBackground),
            gui.timeouts[..TimeoutsPerSide],
            out gui.homeAbbrev,
            out gui.homeScoreTxt
        );
        away.With(Possession(MatchClub.Away, cues));
        home.With(Possession(MatchClub.Home, cues));
        var bug = Row(away, home, Clock(gui), Situation(gui, cues)).Gap(0).Backed(Theme.Ink.WithAlpha(0.94f), 0);

        var personnel = Row(Caption("OFFENSE"), Heading().Points(18).As(out gui.formationTxt))
            .Pad(14, 3)
            .Backed(Theme.Panel)
            .As(out gui.formationInd)
            .Hidden();
        var board = Column(bug, personnel).Gap(4).Align(Anchor.Top).At(Anchor.Top, 0, -14);
        // The windows have to be read inside the lambda, because MatchScreens builds this board
        // before it builds the matchup window. The cues sit on the layer, so hiding the board
        // leaves their own entity alone.
        cues.Show(board.Entity, () => !gui.matchupWindow.mainWindow.IsActive && !gui.gameStatsWindow.IsActive);
        return layer.With(board);
    }

    /// <summary>
    /// The score is 56 wide with 4 of space after it, so its middle lies 32 from the right edge.
    /// The possession line is 30 wide and starts 17 from that edge, which puts its middle at 17 +
    /// 15 = 32 as well. Change these numbers together.
    /// </summary>
    private static StackLayout Club(Image badge, Image[] timeouts, out Label abbreviation, out Label score) =>
        Row(
                badge,
                Space(10),
                Column(Heading().Points(24).Width(54).As(out abbreviation), Row(timeouts).Gap(3))
                    .Gap(0)
                    .Pad(new Insets(0, 0, 0, 4)),
                Title("0").Points(36).Width(56).Centered().As(out score),
                Space(4)
            )
            .Gap(0);

    /// <summary>The line under the score of the side with the ball.</summary>
    private static Image Possession(MatchClub club, Cues cues) =>
        Plate(Theme.Text)
            .Sized(30, 3)
            .At(Anchor.BottomRight, -17)
            .Set(line => cues.Show(line.Entity, () => MatchClub.Offense == club));

    private static StackLayout Clock(GUIManager gui) =>
        Row(
                Heading("1st").Points(21).Tinted(Theme.Muted).Width(34).As(out gui.quarterTxt),
                Heading().Points(28).Width(58).Centered().As(out gui.clockTxt)
            )
            .Gap(2)
            .Pad(14, 0)
            .Height(Height)
            .Backed(Theme.Raised, 0);

    private static StackLayout Situation(GUIManager gui, Cues cues)
    {
        var arrow = Icon(Icons.Up, 13).Tinted(Theme.Ink);
        gui.ballOnArrow = arrow.Rect;
        return Row(
                Title("1st & 10").Points(26).Tinted(Theme.Ink).Width(92).Centered().As(out gui.downAndDistTxt),
                Plate(Theme.Ink.WithAlpha(0.25f)).Sized(1, 24),
                Row(arrow, Heading().Points(22).Tinted(Theme.Ink).Width(22).As(out gui.ballOnTxt)).Gap(3)
            )
            .Pad(10, 0)
            .Height(Height)
            .Backed(Theme.Accent, 0)
            .With(Cover("KICKOFF", IsKickoffCalled), Cover("CONVERSION", Game.IsRunningPAT));

        // Neither of these has a down or a distance.
        Image Cover(string text, Func<bool> isDue)
        {
            // The plate has the same color as the panel and fills it, so the labels beneath can
            // keep their old text while it shows.
            var cover = Plate(Theme.Accent).Fill().With(Title(text).Points(26).Tinted(Theme.Ink).Centered().Fill());
            cues.Show(cover.Entity, isDue);
            return cover;
        }
    }

    private static bool IsKickoffCalled() => MatchManager.instance.playsSelection.ShowsKickoffList;
}

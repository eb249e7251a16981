/*
 * Builds the screen that sets the two clubs against each other and offers the opening choice.
 * Build creates the window object first, lets Club and the button calls fill its fields, and
 * attaches it to the screen's entity last. The city, name and record labels start empty and are
 * the window object's to fill, while the line saying who plays each club is settled here, once,
 * from the game mode.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The two clubs face to face over the stadium, and the opening choice.</summary>
internal static class MatchupScreen
{
    private const float ClubWidth = 400;

    public static Widget Build(out GUI_MatchupWindow window)
    {
        var it = window = new GUI_MatchupWindow();
        var away = Club(
            MatchClub.Away,
            out it.awayLogo,
            out it.awayBackground,
            out it.awayCityTxt,
            out it.awayNameTxt,
            out it.awayRecordTxt
        );
        var home = Club(
            MatchClub.Home,
            out it.homeLogo,
            out it.homeBackground,
            out it.homeCityTxt,
            out it.homeNameTxt,
            out it.homeRecordTxt
        );
        // Nothing here picks between the choices. The window gets all three buttons and can show
        // those that suit the game.
        var choices = Row(
            Choice("KICK OFF", it.SelectKickoff).As(out it.kickButton),
            Choice("RECEIVE", it.SelectKickReturn).As(out it.receiveButton),
            Choice("START GAME", it.StartAIVsAIGame).As(out it.startGameButton)
        );
        var card = Column(
            Row(Title("EXHIBITION").Points(28).Tinted(Theme.Ink).As(out it.weekTxt))
                .Pad(36, 4)
                .Backed(Theme.Accent)
                .Slanted(),
            Row(away, home, Disc(Theme.Ink, 64).With(Title("AT").Points(30).Centered().Fill()).At(Anchor.Center, 0, 44))
                .Gap(4),
            choices.Gap(16)
        );
        var screen = Layer(
            "Matchup",
            Gradient(Theme.Ink.WithAlpha(0.2f), new Color(1, 1, 1, 3)).Fill(),
            card.Gap(16).Align(Anchor.Center).Enters(y: -24)
        );
        // The window joins the entity after its fields are filled, so whatever Add sets off finds
        // them in place.
        screen.Modal().As(out it.mainWindow).Entity.Add(it);
        return screen;
    }

    /// <summary>
    /// With two people, the club of Player.One reads PLAYER 1 and the other PLAYER 2. With one
    /// person the same club reads YOU and the other COMPUTER. When the computer plays both, the
    /// guard fails and both clubs read COMPUTER.
    /// </summary>
    private static string WhoPlays(MatchClub club) =>
        (IsFirst: club == MatchClub.Of(Player.One), TwoPeople: Game.IsPlayerVsPlayer()) switch
        {
            (true, true) => "PLAYER 1",
            (false, true) => "PLAYER 2",
            (true, false) when Game.IsNotAIvsAI() => "YOU",
            _ => "COMPUTER",
        };

    private static Button Choice(string text, Action action) =>
        Pressable(text, action, Title(text).Points(30).Centered().Fill()).Sized(240, 60).Slanted();

    /// <summary>
    /// Both halves come from here, mirrored: the label of who plays sits 12 in from the left edge
    /// for the away club and 12 in from the right edge for the home club.
    /// </summary>
    private static StackLayout Club(
        MatchClub club,
        out Image logo,
        out Image panel,
        out Label city,
        out Label name,
        out Label record
    )
    {
        var badge = ClubBadge(ClubWidth, 240, out logo, out panel);
        badge.Shade = new Color(0.6f, 0.6f, 0.6f);
        badge.With(
            Badge(Heading(WhoPlays(club)), Theme.Ink)
                .At(club.IsHome ? Anchor.TopRight : Anchor.TopLeft, club.IsHome ? -12 : 12, -12)
        );
        var words = Column(
            Row(
                Heading().Points(24).Tinted(Theme.Muted).Grow().As(out city),
                Heading().As(out record),
                Caption(club.IsHome ? "HOME" : "AWAY")
            ),
            Title().Points(48).As(out name)
        );
        return Column(badge, words.Gap(-6).Pad(20, 8)).Gap(0).Width(ClubWidth).Backed(Theme.Ink.WithAlpha(0.94f), 0);
    }
}

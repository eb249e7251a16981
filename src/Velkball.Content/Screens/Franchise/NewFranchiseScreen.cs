/*
 * Lays out the page on which a new franchise gets its club, with a club card and its controls on
 * the left and a summary of the mode on the right. TitleScreenScript handles the buttons and keeps
 * the card.
 */
using SkiaSharp;
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class NewFranchiseScreen
{
    public static Widget Build(TitleScreenScript title)
    {
        var club = ClubCard.Build("Franchise card", fades: false);
        title.FranchiseCard = club.Card;
        club.Root.With(
            ClubCard.Controls(
                title.FranchiseTeamUp,
                title.FranchiseTeamDown,
                title.FranchiseTeamRandom,
                title.ProceedToFranchiseHome
            )
        );

        // The numbers in these texts are typed out, so they must be changed by hand when the rules
        // change. ClubCard.Side gives the panel the measure of the card beside it.
        var road = Panel(
                Title("CHOOSE YOUR CLUB").Points(34),
                Rule(),
                Leg(Icons.Football, "SIXTEEN WEEKS", "Play, coach, watch or simulate each of your games."),
                Leg(Icons.Trophy, "THE VELK BOWL", "The best eight of the 32 clubs meet in the playoffs."),
                Leg(Icons.People, "THE OFF-SEASON", "Players grow and fade. Draft seven, and cut seven."),
                Leg(Icons.Clipboard, "THE RECORD BOOK", "Every week is saved, season after season.")
            )
            .Gap(16)
            .Pad(32)
            .Sized(624, ClubCard.Side);
        return Frame("NEW FRANCHISE", club.Root.At(Anchor.Left), road.At(Anchor.Right)).PadsByCode();
    }

    private static Widget Leg(SKPath icon, string name, string text) =>
        Row(
                Icon(icon, 56).Tinted(Theme.Accent),
                Column(Heading(name).Points(26), Text(text).Tinted(Theme.Muted)).Gap(0).Grow()
            )
            .Gap(24)
            .Grow();
}

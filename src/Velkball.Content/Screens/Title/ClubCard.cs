/*
 * Builds the square card that shows a club, and the layer of buttons used to choose one. Build
 * makes two logos and two colours: a main pair, and a cover pair that can fade over it. It returns
 * the card's root for placing, its face without the colours, and two groups of the widgets that
 * need filling in. Controls is a separate layer that knows nothing of the card and only calls the
 * actions it is given.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The large card on which a club is chosen.</summary>
/// <param name="Face">The logo, names and ratings, without the colour behind them.</param>
public sealed record ClubCard(RectTransform Root, Widget Face, TeamCard Card, TeamCardCover Cover)
{
    /// <summary>
    /// ModelView takes the height of its picture and of its render target from this, so a change
    /// here resizes the player's view too.
    /// </summary>
    public const float Side = 552;

    /// <summary>
    /// The logo's position is worked out from this as well, so the two stay in step.
    /// </summary>
    private const float DetailsHeight = 224;
    private const float LogoSize = 272;

    /// <param name="fades">Whether it has a cover, for one club to fade into the next.</param>
    public static ClubCard Build(string name, bool fades)
    {
        // The names take what the meters leave: 552 less 48 of padding, 24 of gap and 220 of
        // meters is 260.
        var details = Column(
                Row(
                        Column(
                                Heading().Tinted(Theme.Muted).As(out Label city),
                                Title().Points(48).As(out Label nickname)
                            )
                            .Gap(-6)
                            .Width(0)
                            .Grow(),
                        Column(
                                Meter("OFF", out var offense),
                                Meter("DEF", out var defense),
                                Meter("SPC", out var specialTeams)
                            )
                            .Gap(6)
                            .Width(220)
                    )
                    .Gap(24)
            )
            .Pad(24)
            .Backed(Theme.SolidPanel, 0)
            .Along(Anchor.Bottom, DetailsHeight);
        // The cover logo comes after the logo, so it lies on top of it. The cover colour follows
        // the colour in the same way below.
        var face = Layer("Face", Logo().As(out Image logo), Logo().As(out Image coverLogo), details);
        var root = Group(
            name,
            Plate(Theme.Raised).Fill().As(out Image color),
            Plate(Theme.Raised).Fill().As(out Image coverColor),
            Sheen(),
            face
        );
        // Without fading, the covers are still made but switched off, as they would otherwise hide
        // the real logo and colour.
        coverLogo.Enabled = coverColor.Enabled = fades;
        return new ClubCard(
            root.Sized(Side, Side).Clipped(),
            face,
            new TeamCard(logo, color, city, nickname, offense, defense, specialTeams),
            new TeamCardCover(coverLogo, coverColor)
        );
    }

    /// <summary>The buttons that step through the clubs and take one. The up and down arrows step too.</summary>
    public static RectTransform Controls(Action up, Action down, Action random, Action confirm) =>
        Layer(
            "Club controls",
            Row(
                    IconButton(Icons.Up, "Previous club", up, 56),
                    IconButton(Icons.Down, "Next club", down, 56),
                    IconButton(Icons.Shuffle, "Random club", random, 56),
                    Space(0),
                    MainButton("CONFIRM", confirm)
                        .Grow()
                        .Focused()
                        .Set(button => button.NudgedVertically += step => (step > 0 ? up : down)())
                )
                .Pad(24)
                .Along(Anchor.Bottom, 104),
            Layer("Outline").Bordered(Theme.Accent, 3)
        );

    /// <summary>
    /// Raising the logo by half the panel's height centres it in the space above the panel. That
    /// space is 552 - 224 = 328 high, which leaves 28 above and below a logo of 272.
    /// </summary>
    private static Image Logo() => Picture(LogoSize, LogoSize).At(Anchor.Center, y: DetailsHeight / 2);

    /// <summary>
    /// It lies between the colours and the face, so it brightens the club's colour but not the logo
    /// or the text. Before slanting, the bands reach from -232 to 188 and from 95 to 229, and are
    /// brightest where they overlap.
    /// </summary>
    private static Widget Sheen() =>
        Layer(
            "Sheen",
            Gradient(Color.Black.WithAlpha(0.02f), new Color(1, 1, 1, 25)).Fill(),
            Plate(Color.White.WithAlpha(0.07f)).Slanted().Sized(420, Side).At(Anchor.Center, x: -22),
            Plate(Color.White.WithAlpha(0.07f)).Slanted().Sized(134, Side).At(Anchor.Center, x: 162)
        );

    /// <summary>
    /// The caption and the number have fixed widths, so the three bars come out equally long
    /// whatever the figures are.
    /// </summary>
    private static Widget Meter(string name, out (Image Bar, Label Number) meter) =>
        Row(
            Caption(name).Width(36),
            Bar(out meter.Bar).Grow(),
            Heading().Points(20).Width(28).Align(Anchor.Right).As(out meter.Number)
        );
}

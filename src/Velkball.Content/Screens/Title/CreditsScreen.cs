/*
 * Builds the credits page: the logo and one entry for each role, in a column that scrolls inside a
 * framed panel. The page's scroll bar is handed to the pad manager, so that a pad can move the
 * text.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class CreditsScreen
{
    /// <summary>
    /// Entries appear in this order, each name on a line of its own.
    /// </summary>
    private static readonly (string Role, string[] Names)[] Credits =
    [
        ("GAME, ENGINE, ART AND MUSIC", ["The Velkball team"]),
        ("TYPEFACES", ["Barlow and Barlow Condensed, by the Barlow Project Authors"]),
        ("VOICES", ["Synthesised with Flite, and finished with SoX"]),
        ("WINDOW, INPUT AND GRAPHICS", ["SDL", "Silk.NET", "Skia and SkiaSharp"]),
        ("FALLING BODIES", ["Jitter Physics"]),
        ("SOUND DECODING", ["NVorbis"]),
        ("THE SMALL PRINT", ["All clubs, players and marks are invented.", "Thank you for playing."]),
    ];

    public static Widget Build(ControllerManagerTitle pads)
    {
        var roll = Column(GameLogo.Build(420)).With(Credits.Select(Entry)).Align(Anchor.Top).Gap(32).Pad(32);
        var view = Scroll(roll).Fill(Theme.Unit);
        // The entries are plain text, so the scroll bar takes the focus instead. This counts on
        // Scroll having given the view a vertical bar.
        pads.creditsScroll = view.VerticalBar!.Focused();
        return Frame("CREDITS", Panel(view).Fill(new Insets(200, 0))).PadsByCode();
    }

    private static Widget Entry((string Role, string[] Names) credit) =>
        Column(Caption(credit.Role).Tinted(Theme.Accent))
            .With(credit.Names.Select(name => Text(name).Points(20)))
            .Align(Anchor.Top)
            .Gap(4);
}

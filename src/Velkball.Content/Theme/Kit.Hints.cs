/*
 * Builds the hints that pair a key or pad control with its action. KeyHint and PadHint turn their
 * input into glyphs, and Hint sets those before the caption. PadGlyph picks between a key cap and
 * a coloured disc, both GlyphSize high, so mixed hints line up.
 */
namespace Velkball.Content;

public static partial class Kit
{
    private const float GlyphSize = 24;

    /// <summary>Hints side by side.</summary>
    public static StackLayout Hints(params IEnumerable<Widget?> hints) => Row(hints).Named("Hints").Gap(3 * Theme.Unit);

    /// <summary>A key and what it does.</summary>
    public static StackLayout KeyHint(string key, string action) => Hint(action, KeyCap(key));

    /// <summary>One or more controls of a pad and what they do.</summary>
    public static StackLayout PadHint(string action, params IEnumerable<PadControl> controls) =>
        Hint(action, controls.Select(PadGlyph));

    public static StackLayout Hint(string action, params IEnumerable<Widget> glyphs) =>
        Row(Row(glyphs).Gap(4), Caption(action).Tinted(Theme.Text));

    /// <summary>
    /// Only the height is fixed; the width follows the text, so long names such as D-PAD fit.
    /// </summary>
    public static StackLayout KeyCap(string key) =>
        Row(Heading(key).Points(15)).Pad(Theme.Unit, 0).Height(GlyphSize).Backed(Theme.Hairline).Bordered(Theme.Muted);

    /// <summary>
    /// The range arms rely on the enum's order: D-pad, then left stick, then right stick, tested
    /// from the highest down. All directions of a stick thus share one glyph. Controls without an
    /// arm show their enum name in capitals.
    /// </summary>
    public static Widget PadGlyph(PadControl control) =>
        control switch
        {
            PadControl.South => FaceButton("A", Theme.Good),
            PadControl.East => FaceButton("B", Theme.Bad),
            PadControl.West => FaceButton("X", Color.Hex(0x4D9FFF)),
            PadControl.North => FaceButton("Y", Theme.Accent),
            PadControl.LeftBumper => KeyCap("LB"),
            PadControl.RightBumper => KeyCap("RB"),
            PadControl.LeftTrigger => KeyCap("LT"),
            PadControl.RightTrigger => KeyCap("RT"),
            PadControl.LeftStickButton => KeyCap("L3"),
            PadControl.RightStickButton => KeyCap("R3"),
            >= PadControl.RightStickUp => FaceButton("R", Theme.Muted),
            >= PadControl.LeftStickUp => FaceButton("L", Theme.Muted),
            >= PadControl.DPadUp => KeyCap("D-PAD"),
            _ => KeyCap(control.ToString().ToUpperInvariant()),
        };

    private static Image FaceButton(string letter, Color color) =>
        Disc(color, GlyphSize).With(Heading(letter).Points(16).Tinted(Theme.Ink).Centered().Fill());
}

/*
 * Builds the uniform editor's lettering and gear panels and, while doing so, fills in the
 * UniformModCreator's references to the controls. Most controls report a change without its value,
 * so the creator reads the new state from those references. A row with a color pairs its control
 * with a swatch that is stored in c.swatches under its ColorEditor value, and a press on the
 * swatch calls the creator's method for that color. Lettering also tells the UniformEditorControls
 * which control comes first.
 */
using static Velkball.Content.EditorKit;
using static Velkball.Content.Kit;
using static Velkball.Gameplay.ColorEditor;

namespace Velkball.Content;

/// <summary>The two columns of controls on either side of the uniform editor's model.</summary>
internal sealed class DesignPanels(UniformModCreator c, UniformEditorControls controls)
{
    /// <summary>
    /// Counted in characters; it limits the sample name and also the name that a uniform is saved
    /// under.
    /// </summary>
    private const int LongestName = 12;
    private const float RandomWidth = 148;

    /// <summary>
    /// The names follow the order of Enum.GetValues, which sorts by value. A position in this list
    /// therefore equals the FontType's number only while the enum counts up from 0 without gaps.
    /// </summary>
    private static readonly string[] FontNames =
    [
        .. Enum.GetValues<FontType>().Select(font => GlyphSet.FolderOf(font).ToUpperInvariant()),
    ];

    /// <summary>A field that a pad fills from the keys on the screen.</summary>
    public static InputField TypedField(UniformEditorControls controls, string name, string hint, bool isNumber = false)
    {
        // A number takes at most two characters, 0 to 9; a name takes up to LongestName and sets
        // no rule for single characters.
        var box = Field(name, hint);
        (box.CharacterLimit, box.Accepts) = isNumber ? (2, char.IsAsciiDigit) : (LongestName, (Func<char, bool>?)null);
        // The keyboard and numpad are looked up when the button is pressed, not now:
        // UniformEditorWindows creates them after the panels are built. Passing their present
        // values instead would capture them too early.
        Overlaid(box, () => controls.Type(box, isNumber ? controls.numpad : controls.keyboard)).ForPad();
        return box;
    }

    public StackLayout Lettering()
    {
        // Both lists must exist before the handler below links them. The link runs one way, so
        // picking a name font leaves the number font alone.
        var numberFont = FontList("Number font", c.SetNumberFont);
        var nameFont = FontList("Name font", c.SetLetterFont);

        // Matches print numbers in the name's font, so it follows along until it is chosen for itself.
        numberFont.Changed += font => nameFont.Value = font;
        controls.firstControl = numberFont;
        return Sheet(
            Section("NUMBER"),
            Colored(numberFont, NumberFill, c.SetNumberFill),
            Colored(
                Switch("OUTER OUTLINE", c.ToggleNumOuterOutline, isOn: true).As(out c.numOuterOutlineTog),
                NumberOuterOutline,
                c.SetNumberOuterOutline
            ),
            Colored(
                Switch("INNER OUTLINE", c.ToggleNumInnerOutline).As(out c.numInnerOutlineTog),
                NumberInnerOutline,
                c.SetNumberInnerOutline
            ),
            Switch("SLEEVES (NOT SHOWN)", c.ToggleSleeveNumbers).As(out c.sleeveNumbersTog),
            Switch("SHOULDERS (NOT SHOWN)", c.ToggleShoulderNumbers).As(out c.shoulderNumbersTog),
            Sample(
                TypedField(controls, "Sample number", "TRY A NUMBER", isNumber: true).As(out c.inputNumber),
                c.UnrandomNumber,
                RandomSwitch("Random number", c.RandomizeNumber).As(out c.randomNumber)
            ),
            Space(Theme.Unit),
            Section("NAME"),
            Colored(nameFont, NameFill, c.SetLetterFill),
            Colored(
                Switch("OUTLINE", c.ApplyJersey, isOn: true).As(out c.letterOutlineTog),
                NameOutline,
                c.SetLetterOutline
            ),
            Sample(
                TypedField(controls, "Sample name", "TRY A NAME").As(out c.inputName),
                c.UnrandomName,
                RandomSwitch("Random name", c.RandomizeName).As(out c.randomName)
            ),
            Note("In a match, jerseys carry no name, and their numbers are set in the name's font.")
        );
    }

    public StackLayout Gear()
    {
        // The list starts empty, and SetTeam is not told which entry was picked, so it has to find
        // that out from teamSelect.
        c.teamSelect = Dropdown("Club", [], _ => c.SetTeam());
        return Sheet(
            Section("SAVE TO MOD CLUB"),
            c.teamSelect,
            Caption().Tinted(Theme.Accent).As(out c.clubNotice),
            Space(Theme.Unit),
            Section("GEAR"),
            Colored(Switch("ARM SLEEVES", c.ToggleArmSleeves).As(out c.armSleevesTog), Sleeves, c.SetSleeveColor),
            Colored(
                Switch("ARM BANDS", c.ToggleArmBands, isOn: true).As(out c.armBandTog),
                ArmBands,
                c.SetArmBandsColor
            ),
            Colored(
                Switch("WRIST WRAPS", c.ToggleWristWraps, isOn: true).As(out c.wristWrapTog),
                WristWraps,
                c.SetWristWrapsColor
            ),
            Colored(Switch("VISOR", c.ToggleVisor).As(out c.visorTog), Visor, c.SetVisorColor),
            Space(Theme.Unit),
            Section("HELMET FINISH"),
            Row(
                Switch("CHROME", c.ToggleChromeHelmet).Grow().As(out c.chromeHelmetTog),
                Switch("MATTE", c.ToggleMatteHelmet).Grow().As(out c.matteHelmetTog)
            ),
            Space(Theme.Unit),
            Colored(Heading("STUDIO BACKGROUND").Points(20), Background, c.SetBackgroundColor)
        );
    }

    private static StackLayout Sheet(params IEnumerable<Widget?> rows) => Panel(rows).Pad(16).Gap(6);

    private static Label Section(string title) => Caption(title).Tinted(Theme.Accent);

    private static Label Note(string text) => Paragraph(text).Points(14).Tinted(Theme.Muted);

    private static Dropdown FontList(string name, Action<int> chosen) => Dropdown(name, FontNames, chosen);

    /// <summary>
    /// The new value is dropped, so a callback must read the toggle itself. A null callback is
    /// allowed, and RandomSwitch relies on that: it reacts to clicks instead, running its own
    /// action first and painting the jersey second, so that the paint shows the new choice.
    /// </summary>
    private static Toggle Switch(string text, Action? changed, bool isOn = false) =>
        Toggle(text, isOn, _ => changed?.Invoke());

    /// <summary>
    /// The typed action runs whenever the text changes, whether a key or code changed it.
    /// </summary>
    private static Widget Sample(InputField box, Action typed, Toggle random) =>
        Row(box.Set(it => it.Changed += _ => typed()).Grow(), random);

    // Typing switches it off by code, and that must not empty the field again.
    private Toggle RandomSwitch(string name, Action clicked) =>
        Switch("RANDOM", null, isOn: true)
            .Named(name)
            .Width(RandomWidth)
            .Set(toggle => toggle.Clicked += clicked + c.ApplyJersey);

    private Widget Colored(Widget control, ColorEditor color, Action pick)
    {
        // The swatch is stored under its color, so a second row for the same ColorEditor value
        // would replace the first one's entry. The dictionary must exist before the panels are
        // built.
        var swatch = c.swatches[color] = Plate(Color.White, 2).Bordered(Theme.Muted).Fill(5);
        return Row(control.Grow(), Pressable($"{color} colour", pick, swatch).Sized(52, Theme.ControlHeight));
    }
}

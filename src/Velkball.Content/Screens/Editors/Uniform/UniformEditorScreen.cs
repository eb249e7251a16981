/*
 * Puts together the uniform editor's screen from a frame with two side panels, the buttons below
 * the model, a footer and the windows that open on top. Build creates the panels first and the
 * windows last, and both store the widgets they make in the creator and the controls they are
 * given. The buttons call the creator directly, while the footer's hints go to the controls.
 */
using static Velkball.Content.EditorKit;
using static Velkball.Content.Kit;
using static Velkball.Engine.PadControl;

namespace Velkball.Content;

internal static class UniformEditorScreen
{
    /// <summary>
    /// The color picker in UniformEditorWindows takes this width too, so that it covers the right
    /// column and leaves the model in view.
    /// </summary>
    public const float PanelWidth = 344;

    private const float TurnPerClick = 45;

    public static void Build(UniformModCreator creator, UniformEditorControls controls)
    {
        // Creating the panels object builds nothing yet; its widgets, and the creator's references
        // to them, come into being with the calls to Lettering and Gear below.
        var panels = new DesignPanels(creator, controls);
        var frame = Frame(
            "UNIFORM EDITOR",
            Notice(
                "MOD CLUBS ONLY",
                Theme.Good,
                "Designs are saved to a mod club. The built-in clubs cannot be changed."
            ),
            panels.Lettering().Along(Anchor.Left, PanelWidth),
            Column(panels.Gear().Grow(), Actions(creator)).Along(Anchor.Right, PanelWidth),
            ModelButtons(creator).At(Anchor.Bottom)
        );

        // Dimming would falsify the colours that are being chosen.
        Overlay(
                "Uniform editor screen",
                0,
                Shade(),
                frame.Dimmed(0),
                Footer(Leave(creator), Spacer(), KeyHints(controls))
            )
            .With(new UniformEditorWindows(creator, controls).All);
    }

    /// <summary>Keeps the title readable on a background of any colour.</summary>
    private static Widget Shade() =>
        Gradient(Theme.Ink, Color.White.WithAlpha(0)).Fill().Set(shade => shade.Rect.AnchorMin = new Vector2(0, 0.82f));

    /// <summary>
    /// Both buttons open the same window, because it holds the list of saved uniforms as well as
    /// the field for a new name.
    /// </summary>
    private static Widget Actions(UniformModCreator creator) =>
        Row(
            SmallButton("SAVED UNIFORMS", creator.ShowUniformSaveWindow),
            Spacer(),
            MainButton("SAVE", creator.ShowUniformSaveWindow).Height(48)
        );

    /// <summary>
    /// Left and right pass the same step with opposite signs, so a change to TurnPerClick affects
    /// both alike.
    /// </summary>
    private static Widget ModelButtons(UniformModCreator creator) =>
        Row(
            IconButton(Icons.Left, "Turn left", () => creator.TurnModel(TurnPerClick), 32),
            SmallButton("PAINT JERSEY", creator.ApplyJersey),
            IconButton(Icons.Right, "Turn right", () => creator.TurnModel(-TurnPerClick), 32)
        );

    /// <summary>
    /// The link is read once, while the row is built, so setting it later neither adds nor removes
    /// the button. A null entry takes the button's place when there is no link.
    /// </summary>
    private static Widget Leave(UniformModCreator creator) =>
        Row(
            SmallButton("EXIT", creator.ShowConfirmExitWindow, Icons.Left),
            creator.tutorialLink == "" ? null : SmallButton("TUTORIAL", creator.LinkToUniformEditorTutorial)
        );

    /// <summary>
    /// Two sets of hints are built, one for steering the model and one for moving through the
    /// controls, and both are handed over for the controls to switch between. In each set, Tab and
    /// the pad's North button are labelled with the mode they lead to, not the current one.
    /// </summary>
    private static Widget KeyHints(UniformEditorControls controls) =>
        Row(
            ByDevice(
                    Hints(
                        Hint("TURN", KeyCap("A"), KeyCap("D")),
                        Hint("TILT", KeyCap("W"), KeyCap("S")),
                        Hint("RAISE", KeyCap("Q"), KeyCap("E")),
                        KeyHint("WHEEL", "ZOOM"),
                        KeyHint("H", "HIDE BODY"),
                        KeyHint("SPACE", "PAINT JERSEY"),
                        KeyHint("TAB", "CONTROLS")
                    ),
                    Hints(
                        PadHint("TURN", LeftStickUp),
                        PadHint("ZOOM", LeftTrigger, RightTrigger),
                        PadHint("PAINT JERSEY", West),
                        PadHint("CONTROLS", North),
                        PadHint("EXIT", East)
                    )
                )
                .As(out controls.modelHints),
            ByDevice(
                    Hints(
                        KeyHint("ARROWS", "MOVE"),
                        KeyHint("ENTER", "SELECT"),
                        KeyHint("H", "HIDE BODY"),
                        KeyHint("SPACE", "PAINT JERSEY"),
                        KeyHint("TAB", "MODEL"),
                        KeyHint("ESC", "BACK")
                    ),
                    Hints(
                        PadHint("MOVE", LeftStickUp),
                        PadHint("SELECT", South),
                        PadHint("PAINT JERSEY", West),
                        PadHint("MODEL", North),
                        PadHint("BACK", East)
                    )
                )
                .As(out controls.controlHints)
        );

    /// <summary>
    /// Both versions share one row, so whoever holds that row can show or hide the hints without
    /// asking which device is in use.
    /// </summary>
    private static StackLayout ByDevice(Widget keys, Widget pad) => Row(keys.ForKeyboard(), pad.ForPad());
}

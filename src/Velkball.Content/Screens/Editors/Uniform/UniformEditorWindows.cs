/*
 * Builds the uniform editor's pop-up windows and the status badge, and stores their widgets in the
 * creator and the controls, which open and close them. The constructor's order matters twice: it
 * decides what lies in front, and it creates the name field and the status label before anything
 * uses them. Buttons and ClosedBy share a handler in each window, so leaving by another way has
 * the same effect as its closing button. Messages travel through c.statusText, whose text alone
 * decides whether the badge shows and in which color.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>What opens over the uniform editor, from the back to the front.</summary>
internal sealed class UniformEditorWindows
{
    private const float ColumnHeight = 552;
    private const float PraiseSeconds = 2;

    private readonly UniformModCreator c;
    private readonly UniformEditorControls controls;

    public UniformEditorWindows(UniformModCreator creator, UniformEditorControls controls)
    {
        (c, this.controls) = (creator, controls);
        // The keyboard and numpad come after the save window, since they must lie over the field
        // that they fill.
        Widget[] windows =
        [
            Picker().As(out c.colorWindow),
            Save().As(out c.saveUniformWindow),
            Override().As(out c.confirmOverrideWindow),
            Delete().As(out c.deleteUniformWindow),
            Exit().As(out c.confirmExitWindow),
            Keyboard(controls.FinishTyping, controls.StopTyping)
                .ClosedBy(controls.StopTyping)
                .As(out controls.keyboard),
            Numpad(controls.FinishTyping, controls.StopTyping).ClosedBy(controls.StopTyping).As(out controls.numpad),
        ];
        // The status badge is left out, as it is no window to open or close; it joins All
        // afterwards, in front of the rest.
        controls.windows = [.. windows.Select(window => window.Entity)];
        All = [.. windows, Status()];
        // Has to follow Save, which creates the field. An edited name makes the last message out
        // of date, so typing clears it.
        c.uniformNameInput.Changed += _ => c.statusText.Text = "";
    }

    public IReadOnlyList<Widget> All { get; }

    /// <summary>It dims nothing, since the point is to watch the model change.</summary>
    private Widget Picker()
    {
        var panel = Panel(
                Masthead(Title("COLOR").Points(28)),
                ColorPicker(_ => c.UpdateColor()).Grow().As(out c.colorSelector),
                Paragraph(
                        "Gear changes at once, and the jersey when it is next painted. To steer in the square without a mouse, select it first."
                    )
                    .Points(14)
                    .Tinted(Theme.Muted),
                Button("DONE", Close)
            )
            .Gap(12)
            .Pad(16)
            .Backed(Theme.Raised, 2 * Theme.Radius)
            .Bordered(Theme.Muted)
            .Sized(UniformEditorScreen.PanelWidth, ColumnHeight);
        // The selector exists only once the panel has been built, so its hue control is given the
        // focus here.
        c.colorSelector.Hue.Focused();
        return Stage(panel.At(Anchor.BottomRight, -Theme.Margin, Theme.FooterHeight + 16))
            .Modal()
            .Enters()
            .ClosedBy(Close);

        void Close()
        {
            // The jersey is painted on closing and not on each change of color, which calls only
            // UpdateColor.
            c.CloseColorSelector();
            c.ApplyJersey();
        }
    }

    private Widget Save()
    {
        c.uniformNameInput = DesignPanels.TypedField(controls, "Uniform name", "SUCH AS ALT");
        // The focus is set on the field and also on the button that TypedField lays over it for
        // the pad, so that either device starts at the name.
        c.uniformNameInput.Focused().Entity.GetInChildren<Button>()!.Focused();
        c.savedUniformSelect = Dropdown("Saved uniform", [], _ => c.SelectSavedUniform());
        var save = Button("SAVE", c.SaveUniformSet).Grow();
        // The end of an edit alone does not tell whether Enter was pressed, so the handler checks
        // where the focus is before it moves on to SAVE.
        c.uniformNameInput.EditEnded += _ => MoveOnFromEnter();
        return Window(
                "SAVE UNIFORM",
                520,
                Paragraph(
                        "A new uniform wears the club's home helmet, jersey and pants. One that you override keeps its own."
                    )
                    .Tinted(Theme.Muted),
                Space(0),
                Caption("NAME"),
                c.uniformNameInput,
                Space(0),
                Caption("OR ONE OF THE CLUB'S UNIFORMS"),
                Row(
                    c.savedUniformSelect.Grow(),
                    Button("DELETE", c.ShowUniformDeleteWindow, Icons.Bin).Height(Theme.ControlHeight)
                ),
                Space(Theme.Unit),
                Row(save, Button("CANCEL", Cancel).Grow())
            )
            .ClosedBy(Cancel);

        // Enter leaves the focus in the field, while a click or an arrow has already taken it elsewhere.
        void MoveOnFromEnter()
        {
            if (c.uniformNameInput.HasFocus)
                save.Select();
        }

        void Cancel()
        {
            // Clearing the text also takes the badge away, so a message about a failed save does
            // not outlive the window.
            c.statusText.Text = "";
            c.HideUniformSaveWindow();
        }
    }

    /// <summary>
    /// The creator writes the title, which names what is at stake. NO has the focus, so a hasty
    /// Enter replaces nothing.
    /// </summary>
    private Widget Override() =>
        Dialog(
                Title().Verbatim().As(out c.confirmOverrideText),
                Paragraph("Its lettering, gear colors and helmet finish are replaced by your design."),
                Button("YES", c.ConfirmOverride),
                Button("NO", c.HideOverrideConfirmation).Focused()
            )
            .ClosedBy(c.HideOverrideConfirmation);

    /// <summary>
    /// Both headings start without text and are filled in by the creator. As in the other
    /// questions, the harmless answer has the focus.
    /// </summary>
    private Widget Delete() =>
        Window(
                "DELETE THIS UNIFORM?",
                480,
                Heading().Points(28).Verbatim().As(out c.delUniformText),
                Heading().Points(18).Tinted(Theme.Bad).As(out c.warningText),
                Row(
                    Button("DELETE", c.DeleteUniform).Grow(),
                    Button("CANCEL", c.HideUniformDeleteWindow).Focused().Grow()
                )
            )
            .ClosedBy(c.HideUniformDeleteWindow);

    private Widget Exit() =>
        Dialog(
                "LEAVE THE EDITOR?",
                "A design that you have not saved will be lost.",
                Button("LEAVE", c.Exit),
                Button("STAY", c.HideConfirmExitWindow).Focused()
            )
            .ClosedBy(c.HideConfirmExitWindow);

    /// <summary>It stands outside the save window, which closes too soon after a save for anyone to read it.</summary>
    private Widget Status()
    {
        var badge = Badge(Heading().As(out c.statusText), Theme.Good).At(Anchor.Bottom, y: 116);
        c.statusText.Points(24);
        // The stage carries the watcher, not the badge, because Restyle switches the badge off.
        return Stage(badge).Carrying(new LabelWatcher(c.statusText, Restyle));

        void Restyle(string text)
        {
            badge.Entity.SetActive(text != "");
            // Any text other than the one for a successful save counts as bad news, so a new kind
            // of success message would need its own case here.
            badge.Get<Image>()!.Color = text == UniformModManager.Saved ? Theme.Good : Theme.Bad;
            // The text is read again when the time is up. If a save succeeds and an error follows
            // one second later, the badge is still needed at two seconds and stays; if the text is
            // still Saved, or empty by then, it goes. Errors start no timer and stay until the
            // text changes.
            if (text == UniformModManager.Saved)
                Scheduler.After(
                    PraiseSeconds,
                    () => badge.Entity.SetActive(c.statusText.Text is not ("" or UniformModManager.Saved))
                );
        }
    }
}

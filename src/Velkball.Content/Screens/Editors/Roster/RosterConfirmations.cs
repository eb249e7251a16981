/*
 * Builds the three dialogs and the actions that open them. The constructor calls Add once per
 * question; Add puts the dialog in All, gives its window to the editor through an out field, and
 * returns the opening action for a button elsewhere to call. Confirming runs the editor's method,
 * while closing is left to the pad manager.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The roster editor's three questions, and what opens each.</summary>
internal sealed class RosterConfirmations
{
    private readonly PlayerEditor editor;
    private readonly PlayerEditorControllerManager pads;

    public RosterConfirmations(PlayerEditor editor, PlayerEditorControllerManager pads)
    {
        (this.editor, this.pads) = (editor, pads);
        AskToSave = Add(
            "SAVE THIS CLUB?",
            "Every edit is written to the club's roster file. Only mod clubs have one: built-in clubs cannot be saved.",
            Button("SAVE", editor.SaveCurrentTeamToFile).Focused(),
            out editor.lightboxSaveTeam
        );
        AskToResetTeam = Add(
            "RESET THIS CLUB?",
            "All 53 players go back to the club's original roster, which is saved at once. This cannot be undone.",
            Button("RESET", editor.LoadDefaultTeam),
            out editor.lightboxLoadDefaultTeam
        );
        AskToResetPlayer = Add(
            "RESET THIS PLAYER?",
            "He goes back to his original name, ratings and looks. Nothing is written until you save the club.",
            Button("RESET", editor.LoadDefaultPlayerFromCurrent),
            out editor.lightboxLoadDefaultPlayer
        );
    }

    public List<Widget> All { get; } = [];

    public Action AskToSave { get; }

    public Action AskToResetTeam { get; }

    public Action AskToResetPlayer { get; }

    private Action Add(string question, string consequence, Button confirm, out Entity window)
    {
        var cancel = Button("CANCEL", pads.CloseLightboxes);
        // SAVE arrives already focused and keeps the focus. For the two resets it goes to CANCEL,
        // so a hasty press changes nothing.
        var first = confirm.IsDefault ? confirm : cancel.Focused();
        confirm.Clicked += pads.CloseLightboxes;
        All.Add(Dialog(question, consequence, confirm, cancel).ClosedBy(pads.StepBack).As(out window));
        // Runs at each opening, not here. The editor receives the question's text, and the pads
        // the button to start on.
        return () =>
        {
            editor.OpenLightbox(question);
            pads.OpenLightbox(first);
        };
    }
}

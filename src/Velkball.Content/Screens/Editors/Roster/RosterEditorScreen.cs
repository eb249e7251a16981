/*
 * Assembles the roster editor: club list and grid in one column, player pane in the other, then
 * the dialogs and on-screen keyboards. Build makes the editor, its selector, its pane handler and
 * the pad manager as linked objects, and the widget builders fill their fields. These four are
 * attached to the frame at the end, after the widgets they refer to have been made. The status
 * lines colour themselves from their text.
 */
using static Velkball.Content.EditorKit;
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class RosterEditorScreen
{
    private const float PaneWidth = 440;
    private const float ClubHeight = 72;
    private const float ActionsHeight = 48;

    /// <summary>
    /// Phrases that mark a status text as a refusal. A new refusal message has to be added here, or
    /// ColorOf will not show it as bad.
    /// </summary>
    private static readonly string[] Refusals =
    [
        TeamAssetManager.BaseTeamRefusal,
        TeamModManager.NotSaved,
        PlayerEditor.NoDefaultRoster,
        PlayerEditor.NotReRated,
    ];

    public static Widget Build(TitleScreenScript title, ControllerManagerTitle titlePads)
    {
        var editor = new PlayerEditor { pSelect = new PlayerSelectHandler() };
        var pane = editor.pInfo = new PlayerInfoHandler { pEdit = editor };
        var pads = titlePads.playerEditorControllerManager = new PlayerEditorControllerManager
        {
            titleScreenScript = title,
            controllerManagerTitle = titlePads,
            playerEditorScript = editor,
            playerInfoHandler = pane,
        };

        var grid = new RosterGrid(editor, pads);
        var windows = new RosterConfirmations(editor, pads);
        // Club runs before the player pane is built, so the club list enters pads.allDropdowns
        // ahead of the pane's lists.
        var club = Column(Club(editor, pads), grid.Filters, grid.Root.Grow(), TeamActions(editor, windows));
        var player = Column(
            new DetailPane(pane, pads).Build(Status().As(out editor.playerStatus)).Grow(),
            PlayerActions(pads, windows)
        );
        // The on-screen keyboard gets the same length limit as the name boxes it types for, so
        // that a name cannot outgrow its box.
        return Frame(
                "ROSTER EDITOR",
                Notices(editor),
                Row(club.Grow(), player.Width(PaneWidth)).Gap(16).Stretched().Fill()
            )
            .Dimmed(0.92f)
            .With(windows.All)
            .With(
                Keyboard(pads.CompleteKeyboard, pads.HideKeyboard)
                    .Set(keys => keys.CharacterLimit = PlayerInfoHandler.LongestName)
                    .ClosedBy(pads.StepBack)
                    .As(out pads.OnScreenKeyboard),
                Numpad(pads.NumpadComplete, pads.NumpadHide).ClosedBy(pads.StepBack).As(out pads.OnScreenNumpad)
            )
            .Carrying(editor.pSelect)
            .Carrying(pane)
            .Carrying(editor)
            .Carrying(pads);
    }

    /// <summary>
    /// Both notices stand at the same spot, so one has to be hidden whenever the other shows. The
    /// built-in one is visible at first.
    /// </summary>
    private static Widget Notices(PlayerEditor editor) =>
        Layer(
            "Notices",
            Notice(
                    "BUILT-IN CLUB",
                    Theme.Bad,
                    "Only mod clubs can be saved. You will find them at the end of the club list."
                )
                .As(out editor.builtInTeamNotice),
            Notice("MOD CLUB", Theme.Good, "Edits to this club can be saved, and count in quick matches.")
                .Hidden()
                .As(out editor.modTeamNotice)
        );

    private static Widget Club(PlayerEditor editor, PlayerEditorControllerManager pads)
    {
        // Begins empty. The callback drops its argument, so LoadSelectedTeam has to find the
        // choice through the editor, which holds this list as teamSelect.
        var list = Dropdown("Club", [], _ => editor.LoadSelectedTeam()).Focused().As(out editor.teamSelect);
        (list.MaxListHeight, pads.selectOnAwake) = (13 * 34, list);
        pads.allDropdowns.Add(list);
        return Row(
                Plate(Theme.Raised, Theme.Radius)
                    .Sized(ClubHeight, ClubHeight)
                    .As(out editor.teamLogoBackground)
                    .With(Picture(0, 0).Fill(4).As(out editor.teamLogo)),
                Column(list, Status().As(out editor.teamStatus)).Grow(),
                Column(
                        Rating("OFFENSE", out editor.overallRatingOffenseImage, out editor.overallRatingOffenseText),
                        Rating("DEFENSE", out editor.overallRatingDefenseImage, out editor.overallRatingDefenseText),
                        Rating(
                            "SPECIAL",
                            out editor.overallRatingSpecialTeamsImage,
                            out editor.overallRatingSpecialTeamsText
                        )
                    )
                    .Gap(0)
            )
            .Gap(16)
            .Height(ClubHeight);
    }

    /// <summary>
    /// Three of these stack without gaps to the height of the logo: 72 / 3 = 24 each.
    /// </summary>
    private static Widget Rating(string name, out Image fill, out Label figure) =>
        Row(
                Caption(name).Points(15).Width(64),
                Bar(out fill).Width(112),
                Heading().Points(20).Width(24).Align(Anchor.Right).As(out figure)
            )
            .Height(ClubHeight / 3);

    /// <summary>
    /// The watcher recolours the label from its text, so the code that sets a status need not
    /// choose a colour.
    /// </summary>
    private static Label Status()
    {
        var status = Text().Points(16).Width(0);
        return status.Carrying(new LabelWatcher(status, text => status.Color = ColorOf(text)));

        // The order decides when several tests match: a text with both a refusal and "Edited"
        // turns bad. Phrases may stand anywhere in the text, except MendedOnLoading, which has to
        // be the whole of it. Matching is case-sensitive, so "edited" in small letters does not
        // count.
        static Color ColorOf(string text) =>
            Refusals.Any(text.Contains) ? Theme.Bad
            : text.Contains(TeamModManager.Saved) ? Theme.Good
            : text == PlayerEditor.MendedOnLoading ? Theme.Accent
            : text.Contains("Edited") ? PlayerEditor.EDITED_COLOR
            : Theme.Muted;
    }

    /// <summary>
    /// The reset goes through a question first; re-rating and exporting start on the click.
    /// </summary>
    private static Widget TeamActions(PlayerEditor editor, RosterConfirmations windows) =>
        Row(
                SmallButton("RESET CLUB", windows.AskToResetTeam),
                SmallButton("RE-RATE FROM FILE", editor.setWholeTeamAtOnce),
                SmallButton("EXPORT CSV", editor.saveRosterToCSV)
            )
            .Height(ActionsHeight);

    /// <summary>
    /// Both buttons open a question and change nothing themselves. The save button is also kept in
    /// pads.selectAfterLightbox.
    /// </summary>
    private static Widget PlayerActions(PlayerEditorControllerManager pads, RosterConfirmations windows) =>
        Row(
                SmallButton("RESET PLAYER", windows.AskToResetPlayer),
                Spacer(),
                MainButton("SAVE CLUB", windows.AskToSave)
                    .Height(ActionsHeight)
                    .Set(save => pads.selectAfterLightbox = save)
            )
            .Height(ActionsHeight);
}

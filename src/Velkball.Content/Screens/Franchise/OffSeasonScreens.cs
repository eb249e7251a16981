/*
 * Builds the three off-season screens on top of PositionListScreen. Each method creates its window
 * object first, since the widgets are written into its fields and the buttons call its methods,
 * then passes it on with a status column. The type argument decides which kind of row the list
 * makes.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>What the progression, the draft and the cuts each add to their common screen.</summary>
internal static class OffSeasonScreens
{
    public static Widget Progression(out PlayerProgressionWindow window)
    {
        window = new PlayerProgressionWindow();
        var legend = Status(
            Caption("CHANGES SINCE LAST SEASON"),
            Heading("<color=#1EDC1E>(+) GAINED</color>    <color=#F01E1E>(-) LOST</color>")
        );
        return PositionListScreen.Build<PlayerProgressionLine>(window, "PLAYER PROGRESSION", legend);
    }

    public static Widget Draft(out DraftManager draft)
    {
        draft = new DraftManager();
        var turn = Status(
            Title().Points(30).As(out draft.round_Txt),
            Title().Tinted(Theme.Accent).As(out draft.pick_Txt)
        );
        // Attached to the finished list screen and hidden, so the draft can open it over the table
        // without leaving the screen.
        var confirmation = Window(
            "DRAFT THIS PLAYER?",
            480,
            Heading().Points(26).Tinted(Theme.Accent).As(out draft.confirmDraft_Txt),
            Space(Theme.Unit),
            Row(
                Button("DRAFT PLAYER", draft.DraftPlayer_User).Focused().Grow().As(out draft.draftBtn),
                Button("CANCEL", draft.HideDraftConfirmationWindow).Grow()
            )
        );
        return PositionListScreen
            .Build<DraftPlayerLine>(draft, "VELK LEAGUE DRAFT", turn.Gap(-10))
            .With(confirmation.Hidden().As(out draft.confirmDraftWindow));
    }

    public static Widget Cuts(out CutPlayersManager cuts)
    {
        cuts = new CutPlayersManager();
        var status = Status(
            Title().Points(28).As(out cuts.status_Txt),
            Row(PickStar(16), Caption("YOUR DRAFT PICKS")),
            Text("Kept picks take the cut players' places in the lineup.").Points(14).Tinted(Theme.Muted)
        );
        // The last argument runs once for each new row, after its selector is set. The star spans
        // 12 to 32 and so clears the name, which starts at 40.
        return PositionListScreen.Build<CutPlayerLine>(
            cuts,
            "FINALIZE ROSTER",
            status,
            Stat("YEARS PRO", out cuts.yearsPro_Txt),
            line => line.selector.With(PickStar(20).At(Anchor.Left, 12).As(out line.pickMarker))
        );
    }

    private static Image PickStar(float size) => Icon(Icons.Star, size).Tinted(Theme.Accent);

    /// <summary>
    /// Returns the StackLayout itself, so that Draft can still replace the gap of 2 with −10.
    /// </summary>
    private static StackLayout Status(params Widget[] lines) => Column(lines).Gap(2).Align(Anchor.Right);
}

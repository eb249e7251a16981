/*
 * Builds the player statistics window: club choice and category tabs above, a card for the chosen
 * player at the left and a sortable table at the right. Build creates the window object, and the
 * helpers fill its fields with labels, headers and rows. The table always holds the columns of
 * every category and one row for each roster place, and the window object arranges them. Headers
 * and figures are matched by index alone, so the order of the Headers array is a contract with
 * that object.
 */
using static Velkball.Content.Kit;
using static Velkball.Content.MatchKit;

namespace Velkball.Content;

/// <summary>The player statistics window, for the match and for the franchise hub. It is laid out for 1280x720.</summary>
public static class PlayerStatsScreen
{
    // The window places headers, rows and cells itself, in the units of a table this wide.
    private const float TableWidth = 1280;
    /// <summary>
    /// Shrinks the table to fit: 1280 x 0.71 is about 909, while the 264 card and the gap of 16
    /// leave 1000 of the 1280 layout before margins.
    /// </summary>
    private const float TableZoom = 0.71f;
    /// <summary>
    /// The height set aside for a row. The row itself is made 2 lower, 43, which leaves a thin line
    /// between neighbours.
    /// </summary>
    private const float RowHeight = 45;
    private const float HeaderHeight = 50;
    /// <summary>
    /// Shared by headers and figures, so that a column's title and numbers have the same width.
    /// </summary>
    private const float CellWidth = 96;
    /// <summary>
    /// Moves the headers right of the table's middle, to 640 + 10 = 650.
    /// </summary>
    private const float HeaderShift = 10;

    // csharpier-ignore
    private static readonly string[] Headers =
    [
        "RATING", "COMP", "ATT", "COMP %", "YARDS", "TD", "INT", "AVG", "LONG",
        "RUSHES", "YARDS", "AVG", "LONG",
        "REC", "YARDS", "AVG", "LONG", "DROPS", "TD", "FUMBLES",
        "TACKLES", "SACKS", "INT", "DEFLECT", "FORCED", "FUM REC",
    ];

    /// <summary>
    /// The inMatch flag changes only how the club is chosen. All else is the same for match and
    /// hub.
    /// </summary>
    public static Widget Build(out GUI_PlayerStatsWindow window, bool inMatch)
    {
        var it = window = new GUI_PlayerStatsWindow();
        var tabs = Tabs(
            PadGlyph(PadControl.LeftTrigger).ForPad(),
            Tab("PASSING", it.ShowPassingTab, out it.passingTab).PadsByCode(),
            Tab("RUSHING", it.ShowRushingTab, out it.rushingTab).PadsByCode(),
            Tab("RECEIVING", it.ShowReceivingTab, out it.receivingTab).PadsByCode(),
            Tab("DEFENSE", it.ShowDefenseTab, out it.defenseTab).PadsByCode(),
            PadGlyph(PadControl.RightTrigger).ForPad(),
            Spacer(),
            ClubChoice(it, inMatch)
        );
        var body = Row(PlayerCard(it).Width(264), Table(it).Grow()).Gap(16).Stretched().Fill();
        var screen = Frame(Title("PLAYER STATISTICS"), tabs, body).With(Hints(it));
        screen.Modal().As(out it.mainWindow).Hidden().Entity.Add(it);
        return screen;
    }

    private static StackLayout ClubChoice(GUI_PlayerStatsWindow window, bool inMatch)
    {
        // Starts with no entries, which the window has to supply.
        window.teamListDropdown = Dropdown(
            "Club",
            [],
            club =>
            {
                // Ignores a change that merely repeats the window's current club, for instance
                // when the list is set to follow it, so the club is not selected a second time.
                if (club != window.teamIndex)
                    window.SelectTeamFromDropdown();
            }
        );
        // A match has two clubs, so one button swaps them. Elsewhere there can be many, and arrows
        // step through them.
        return inMatch
            ? Row(
                window.teamListDropdown,
                SmallButton("SWITCH CLUB", window.SwitchTeams, Icons.Swap).With(Shortcut(null, PadControl.North))
            )
            : Row(
                Shortcut(null, PadControl.North),
                IconButton(Icons.Left, "Previous club", window.SelectPrevioustTeam),
                window.teamListDropdown.Width(320),
                IconButton(Icons.Right, "Next club", window.SelectNextTeam)
            );
    }

    private static StackLayout Hints(GUI_PlayerStatsWindow window)
    {
        // Written as Kit.Hints because this class's own Hints method hides the imported one.
        var pad = Kit.Hints(
            PadHint("PLAYER, COLUMN", PadControl.LeftStickUp),
            PadHint("SCROLL", PadControl.RightStickUp),
            PadHint("REVERSE", PadControl.West)
        );
        var keyboard = Kit.Hints(KeyHint("CLICK", "SORT BY A COLUMN"), KeyHint("WHEEL", "SCROLL"));
        // Each strip carries a component for its input device, and the window keeps both. The
        // field switchTeamsHelp holds the keyboard strip with the sorting and scrolling hints.
        window.controllerIconHelp = pad.Entity.Add<ContollerButtonManager>();
        window.switchTeamsHelp = keyboard.Entity.Add<KeyboardButtonManager>();
        return Footer(
            keyboard,
            pad,
            Spacer(),
            SmallButton("CLOSE", window.HidePlayerStats).With(Shortcut("ESC", PadControl.East))
        );
    }

    /// <summary>
    /// Portrait and club logo share one plate, whose color the window can set through
    /// logoBackground. The texts stay empty until a player is shown.
    /// </summary>
    private static StackLayout PlayerCard(GUI_PlayerStatsWindow window) =>
        Column(
                Plate(Theme.Raised)
                    .Height(264)
                    .As(out window.logoBackground)
                    .With(
                        Picture(264, 264).As(out window.playerPortrait),
                        Picture(64, 64).At(Anchor.TopLeft, 8, -8).As(out window.logoImage)
                    ),
                Column(
                        Title().Points(30).As(out window.playerName_Txt),
                        Row(
                            Heading().Tinted(Theme.Accent).As(out window.playerPosition_Txt),
                            Heading().As(out window.playerNumber_Txt)
                        ),
                        Rule(),
                        Row(
                            Stat("HEIGHT", out window.playerHeight_Txt).Grow(),
                            Stat("WEIGHT", out window.playerWeight_Txt).Grow(),
                            Stat("AGE", out window.playerAge_Txt).Grow()
                        )
                    )
                    .Pad(16, 8)
            )
            .Height(0)
            .Backed(Theme.Panel, 0);

    private static RectTransform Table(GUI_PlayerStatsWindow window)
    {
        // Clicking a header passes its place among all 26 columns, not its text, because texts
        // repeat: YARDS stands at 4 for passing, 10 for rushing and 14 for receiving. Inserting a
        // column shifts every number after it.
        window.categoryHeaders = [.. Headers.Select((text, cell) => Header(text, () => window.SetSortValue(cell)))];
        // One row for each roster place, made once. A different club can reuse them.
        window.playerLines = [.. Enumerable.Range(0, TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER).Select(_ => Line())];

        var header = Plate(Theme.Ink)
            .Along(Anchor.Top, HeaderHeight)
            .With(
                Caption("PLAYER").Points(23).At(Anchor.Left, 20),
                Group("Headers", window.categoryHeaders).At(Anchor.TopLeft, TableWidth / 2 + HeaderShift)
            );
        // Only the rows scroll. The inset at the top keeps them below the header strip.
        var rows = Scroll(Group("Rows", window.playerLines.Select(line => line.selector)))
            .Fill(new Insets(0, HeaderHeight, 0, 0));
        // The bar answers to the pointer only, so the focus does not stop on it. Scroll is
        // expected to have made a vertical bar here.
        window.scrollbar = rows.VerticalBar!.PointerOnly();
        return Group("Table", header, rows).Backed(Theme.Panel, 0).PadsByCode().Set(table => table.Zoom = TableZoom);
    }

    /// <summary>
    /// Returns the label and not the button, though both sit on one entity, so the window can
    /// restyle the text while the press still sorts.
    /// </summary>
    private static Label Header(string text, Action sort) =>
        Pressable(text, sort)
            .Quiet()
            .Sized(CellWidth, HeaderHeight - 8)
            .Entity.Add(
                new Label
                {
                    Text = text,
                    Typeface = Fonts.Heading,
                    FontSize = 24,
                    Alignment = Anchor.Right,
                }
            );

    private static PlayerStatLine Line()
    {
        // One figure for each entry of Headers, so a cell index means the same column here and in
        // the header strip.
        var line = new PlayerStatLine
        {
            categories = [.. Headers.Select(_ => Figure().Points(27).Width(CellWidth).Align(Anchor.Right))],
        };
        var row = Pressable(
                "Row",
                line.SelectLine,
                Plate(PlayerStatLine.NORMAL_COLOR).Fill().Set(tint => tint.Alpha = 0.4f).As(out line.lineImage),
                Heading().Points(24).Tinted(Theme.Muted).Width(56).At(Anchor.Left, 20).As(out line.position),
                Heading().Points(27).Width(200).At(Anchor.Left, 76).As(out line.playerName)
            )
            .With(line.categories)
            .Quiet()
            .Sized(TableWidth, RowHeight - 2)
            .As(out line.selector);
        // Anchored at one corner, so the window can place each row by its offset from the top
        // left.
        row.Rect.AnchorMin = row.Rect.AnchorMax = Anchor.TopLeft;
        (row.FocusColor, row.FocusInk) = (Color.Clear, null);
        // Moving the focus onto a row picks its player just as a click does. The focus colors are
        // switched off above, which leaves the marking to the line's own tint.
        row.Selected += line.SelectLine;
        // The line gets its transform before it is attached, so it is complete when it joins the
        // entity.
        line.trans = row.Transform;
        return row.Entity.Add(line);
    }
}

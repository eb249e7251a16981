/*
 * Lays out the roster editor's player pane and binds its fields to PlayerInfoHandler and to the
 * pad manager. Build makes five groups of fields, each behind a tab. The helpers at the end create
 * the inputs and lists and enter them in shared lists: playerStatTextboxes and comboBoxes on the
 * pane, fieldOverlays on the pads. A change by the user flows from the control's event to a save
 * or commit method of the pane. A second call to Build would enter everything again.
 */
using static Velkball.Content.EditorKit;
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The chosen player of the roster editor: his portrait, and his values in five groups.</summary>
internal sealed class DetailPane(PlayerInfoHandler pane, PlayerEditorControllerManager pads)
{
    private const float RowHeight = 36;
    private const float PortraitSize = 108;
    private const int LongestNumber = 3;
    private const int LongestSalary = 15;

    /// <summary>
    /// The groups are made first and in tab order, because each call to Group also appends to
    /// pane.statGroups. The status label comes from the caller, which keeps its own reference to
    /// it.
    /// </summary>
    public Widget Build(Label status)
    {
        (Button Tab, Widget Fields)[] groups =
        [
            Group("PLAYER", "PlayerStats", pane.setStatGroupActive_Player, Identity()),
            Group("OFFENSE", "OffensiveStats", pane.setStatGroupActive_Offensive, Offense()),
            Group("DEFENSE", "DefensiveStats", pane.setStatGroupActive_Defensive, Defense()),
            Group("CONTRACT", "FranchiseStats", pane.setStatGroupActive_Franchise, Contract()),
            Group("LOOKS", "AppearanceStats", pane.setStatGroupActive_Appearance, Looks()),
        ];
        pane.setStatGroupActive_Player();
        // Copies the lists made so far, so this has to follow the groups; a dropdown created later
        // would be unknown to the pads.
        pads.allDropdowns.AddRange(pane.comboBoxes);
        return Panel(Summary(status), Tabs(groups.Select(group => group.Tab)).Gap(0))
            .With(groups.Select(group => group.Fields))
            .With(Spacer(), TypingHints())
            .Gap(10)
            .Pad(new Insets(16, 16, 16, 8));
    }

    /// <summary>
    /// A width of zero plus Grow makes the cells share the line evenly, whatever their content:
    /// five numbers get a fifth each, less the gaps.
    /// </summary>
    private static StackLayout Line(params IEnumerable<Widget> cells) =>
        Row(cells.Select(cell => cell.Width(0).Grow()));

    private static StackLayout Captioned(string caption, Widget control) =>
        Column(Caption(caption).Points(14).Width(0), control.Height(RowHeight)).Gap(4);

    private Widget Summary(Label status)
    {
        var overall = Row(Title().Tinted(Theme.Accent).As(out pane.playerOverall), Caption("OVERALL"));
        return Row(
                Plate(Theme.Face, Theme.Radius)
                    .Sized(PortraitSize, PortraitSize)
                    .With(Picture(0, 0).Fill().As(out pane.playerPortrait)),
                Column(Title().Points(28).Width(0).Verbatim().As(out pane.playerHeading), overall, status).Gap(0).Grow()
            )
            .Gap(16);
    }

    private Widget TypingHints() =>
        Row(
                KeyHint("TAB", "NEXT FIELD").ForKeyboard(),
                SmallButton("TYPE WITH THE KEYBOARD", pads.DisableFieldOverlays)
                    .PointerOnly()
                    .Hidden()
                    .As(out pads.disableOverlays),
                Spacer(),
                Plate(PlayerEditor.EDITED_COLOR, 2).Sized(14, 14),
                Caption("MARKS UNSAVED EDITS")
            )
            .Height(32);

    private Widget[] Identity()
    {
        var (first, last) = (Name("FIRSTNAME", "FIRST NAME"), Name("LASTNAME", "LAST NAME"));
        var (number, position) = (Number("NUMBER", "NUMBER"), Choice("POS", "POSITION", pane.saveStatToPlayer));
        // Range takes a start and a count, so feet run from 4 to 7 and inches from 0 to 11.
        var (feet, inches) = (List("FEET", Enumerable.Range(4, 4)), List("INCHES", Enumerable.Range(0, 12)));
        // A height needs both values, so a change in either list saves the pair. These two
        // therefore use List directly and not Choice, which commits a single list.
        feet.Changed += _ => pane.saveHeightToPlayer(feet, inches);
        inches.Changed += _ => pane.saveHeightToPlayer(feet, inches);
        return
        [
            Line(first, last),
            Line(number, position, Captioned("FEET", feet), Captioned("INCHES", inches), Number("Weight", "POUNDS")),
            Line(
                Number("SPEED", "SPEED"),
                Number("AGIL", "AGILITY"),
                Number("AWARE", "AWARE"),
                Number("FITNESS", "FITNESS"),
                Number("ENDUR", "ENDURANCE")
            ),
            OverallEntry(),
        ];
    }

    private Widget OverallEntry()
    {
        // Made by Input and not by Stat, so this box stays out of playerStatTextboxes; it still
        // commits, has a pad overlay and takes part in the tab order.
        var entry = Input("OVERALL", LongestNumber, pads.NumpadShow, hint: "0-99").Width(75);
        // ControlLook reads this colour as neutral, with or without focus, and so tints the plate
        // to the theme.
        entry.NormalColor = entry.FocusColor = PlayerEditor.DEFAULT_BACKGROUND_COLOR;
        var words = Column(
            Caption("SET OVERALL").Points(14),
            Text("Moves his key ratings, and saves the club at once.").Points(14).Tinted(Theme.Muted)
        );
        return Row(words.Gap(0).Grow(), entry).Pad(new Insets(0, 4, 0, 0));
    }

    private Widget[] Offense() =>
        [
            Line(Number("THR_ACC", "THROW ACCURACY"), Number("THR_PWR", "THROW POWER"), Number("CATCH", "CATCHING")),
            Line(Number("BLKING", "BLOCKING"), Number("TLK_BRK", "TACKLE BREAKING"), Number("FUMBLE", "BALL SECURITY")),
            Line(Number("KCK_PWR", "KICK POWER"), Number("KCK_ACC", "KICK ACCURACY"), Spacer()),
        ];

    private Widget[] Defense() =>
        [
            Line(Number("TACKLE", "TACKLING"), Number("HIT_PWR", "HIT POWER")),
            Line(Number("BLK_BRK", "BLOCK BREAKING"), Number("COVER", "COVERAGE")),
        ];

    private Widget[] Contract() =>
        [
            Line(Number("AGE", "AGE"), Number("POTENTIAL", "POTENTIAL")),
            Line(
                Number("YRS_CONTRACT", "YEARS LEFT"),
                Captioned("SALARY", Stat("SALARY", LongestSalary, pads.NumpadShow))
            ),
        ];

    private Widget[] Looks()
    {
        var skin = Choice("SKIN", "SKIN", pane.saveSkinStatToPlayer);
        var portrait = Stat("PORTRAIT", LongestNumber, pads.NumpadShow);
        var browser = Row(
            IconButton(Icons.Left, "Previous portrait", () => pane.getPreviousHeadshot(portrait), RowHeight),
            portrait.Grow(),
            IconButton(Icons.Right, "Next portrait", () => pane.getNextHeadshot(portrait), RowHeight)
        );
        return
        [
            Line(skin, Captioned("PORTRAIT", browser.Gap(4))),
            Line(Gear("VISOR", "VISOR"), Gear("SLEEVES", "SLEEVES")),
            Line(Gear("BANDS", "ARM BANDS"), Gear("WRAPS", "WRIST WRAPS")),
        ];
    }

    /// <summary>
    /// Makes one tab with its fields and returns both. The name goes to the fields' entity, the tab
    /// is given show as its action, and selecting a field by pad also tells the pads which tab it
    /// belongs to.
    /// </summary>
    private (Button, Widget) Group(string title, string name, Action show, Widget[] lines)
    {
        var tab = Tab(title, show).Grow();
        tab.Get<StackLayout>()!.Pad(0);
        tab.Caption().Points(17);

        var tabOrder = new PlayerStatTabberManager();
        // The tab's indicator is shown along with the fields, so it needs no switching of its own.
        var fields = Column(lines).Named(name).Gap(10).AlsoShows(tab.Indicator()).Carrying(tabOrder);
        pane.statGroups.Add(fields.Entity);

        // Leaves out the other controls below the fields, such as the portrait arrows and the pad
        // overlays, which are buttons.
        var members = fields
            .Entity.GetAllInChildren<Control>()
            .FindAll(control => control is InputField or Engine.Dropdown);
        foreach (var member in members)
        {
            var tabber = member.Entity.Add(new PlayerStatTabber { manager = tabOrder });
            tabOrder.tabBetweenThese.Add(tabber);
            member.Selected += tabber.OnClick;
            // The pad selects the overlay of an input box but a dropdown itself, so the handler
            // sits on whichever of the two ForPad gives.
            ForPad(member).Selected += () => Enter(ForPad(member));
        }
        // Every group needs at least one input or list, or the index fails when its tab is
        // clicked.
        tab.Clicked += () => Enter(ForPad(members[0]));
        return (tab, fields);

        // Relies on Input having put the overlay button inside the box. The cast in Enter holds
        // for the same reason: what is not a list is that button.
        static Control ForPad(Control member) => member is InputField ? member.Entity.GetInChildren<Button>()! : member;

        void Enter(Control member)
        {
            pads.SelectStatCategory(tab);
            if (member is Dropdown list)
                pads.SelectFirstStatDropdown(list);
            else
                pads.SelectFirstStatInputField((Button)member);
        }
    }

    private Widget Name(string key, string caption) =>
        Captioned(caption, Stat(key, PlayerInfoHandler.LongestName, pads.ShowKeyboard));

    private Widget Number(string key, string caption) => Captioned(caption, Stat(key, LongestNumber, pads.NumpadShow));

    private InputField Stat(string key, int length, Action<InputField> typeByPad) =>
        Input(key, length, typeByPad).Set(pane.playerStatTextboxes.Add);

    /// <summary>
    /// Serves all typed values. When editing ends the box is committed through the pane; the
    /// overlay, hidden at first, runs typeByPad to open the keyboard or numpad. FocusInk is cleared
    /// because ControlLook colours the label and caret itself every late frame.
    /// </summary>
    private InputField Input(string key, int length, Action<InputField> typeByPad, string hint = "")
    {
        var box = Field(key, hint).Height(RowHeight);
        (box.CharacterLimit, box.FocusInk) = (length, null);
        box.EditEnded += _ => pane.CommitField(box);
        pads.fieldOverlays.Add(Overlaid(box, () => typeByPad(box)).Hidden());
        return box.Carrying(new ControlLook(box, Theme.Face, [box.Label, box.Caret]));
    }

    private Widget Gear(string key, string caption) => Choice(key, caption, pane.savePositionOfStatToPlayer);

    /// <summary>
    /// Starts without options, which other code has to supply. A change hands commit the list
    /// itself, not the chosen value.
    /// </summary>
    private Widget Choice(string key, string caption, Action<Dropdown> commit) =>
        Captioned(caption, List(key, []).Set(list => list.Changed += _ => commit(list)));

    private Dropdown List(string key, IEnumerable<int> options)
    {
        var list = Dropdown(key, options.Select(option => $"{option}")).Set(pane.comboBoxes.Add);
        // The caption's parent is the face of the closed list. Its visuals are gathered once,
        // here, as the ink that ControlLook recolours.
        var face = list.Caption.Entity.Parent!;
        face.Get<StackLayout>()!.Gap(0).Pad(new Insets(14, 0, 8, 0));
        list.FocusInk = null;
        return list.Carrying(new ControlLook(list, Theme.Face, face.GetAllInChildren<Visual>()));
    }
}

/*
 * Lays out a single screen of controls and keeps a log of what they report, so that a test can
 * work a control and then look at the log. The constructor fills the table first, then builds the
 * form and the button column, and finally puts them in an overlay with a dialog and an on-screen
 * keyboard, both hidden. Most callbacks come from Note, which appends a fixed word to Events,
 * while the table and the name field add the row or text they were given. Open is the way in from
 * a driver, which must already have set up the world.
 */
using static Velkball.Content.Kit;

namespace Velkball.Harness;

/// <summary>One screen with every control of the kit, to look at and to work.</summary>
public sealed class KitGallery
{
    public readonly Slider Volume;
    public readonly Toggle Music;
    public readonly Dropdown Club;
    public readonly InputField Name;
    public readonly ColorPicker Picker;
    public readonly Table Standings;
    public readonly Entity Question;
    public readonly Keypad Keys;

    public KitGallery()
    {
        TableColumn[] columns = [new("CLUB", 190, IsName: true), new("W", 50), new("L", 50), new("POINTS", 90)];
        // The table gets as many rows as there are clubs, which is what lets the loop below index
        // Clubs.All by row.
        Standings = new Table(columns, Clubs.All.Count).ChosenBy(row => Events.Add($"row {row}"));
        foreach (var (index, row) in Standings.Rows.Index())
        {
            // Made-up standings that fall down the table, two clubs to a step by integer division:
            // index 5 gives 14 wins, 2 losses and +94. The cells follow the order of the columns
            // above, and Zip would silently drop any left over on either side.
            string[] cells =
            [
                Clubs.All[index].FullName,
                $"{16 - index / 2}",
                $"{index / 2}",
                $"<color=green>+{99 - index}</color>",
            ];
            foreach (var (cell, text) in row.Cells.Zip(cells))
                cell.Text = text;
        }

        // The form's controls land in the public fields through As(out ...), so those fields are
        // unset until this expression has run.
        var form = Panel(
            Setting("VOLUME", Slider("Volume", 0.5f).As(out Volume).Width(200)),
            Setting("MUSIC", Toggle("", true).Named("Music").As(out Music).Width(200)),
            Setting("CLUB", Dropdown("Club", Clubs.All.Select(club => club.FullName)).As(out Club).Width(200)),
            Setting("WIND", Stepper("Wind", Heading("LIGHT"), Note("less"), Note("more")).Width(200)),
            Setting("NAME", Field("Name", "Type a name", text => Events.Add($"name {text}")).As(out Name).Width(200)),
            Rule(),
            ColorPicker().As(out Picker).Height(120),
            Paragraph(
                "Sentences wrap by themselves, and take <color=#FFC933>colours</color> and <size=22>sizes</size>."
            )
        );
        // ASK and TYPE refer to Question and Keys, which are assigned only when the overlay is
        // built further down. That works because the lambdas read the fields when clicked, by
        // which time the constructor is done.
        var buttons = Column(
            Tile(Icons.Football, "TILE", "A large choice of a menu", Note("tile")).Focused(),
            Row(
                Button("ASK", () => Question!.SetActive(true)),
                Button("TYPE", () => Keys!.Entity.SetActive(true)),
                Button("DISABLED", Note("disabled")).Set(button => button.Interactable = false)
            ),
            Row(
                SmallButton("RANDOM", Note("random"), Icons.Shuffle),
                IconButton(Icons.Bin, "Delete", Note("delete")),
                Badge(Heading("P1"), Theme.Accent)
            ),
            Card(
                Caption("OFFENSE"),
                Bar(out var offense),
                Row(
                    new[]
                    {
                        Icons.Trophy,
                        Icons.Jersey,
                        Icons.Clipboard,
                        Icons.People,
                        Icons.Television,
                        Icons.Folder,
                        Icons.Stadium,
                    }.Select(icon => Icon(icon, 40))
                )
            ),
            Spacer(),
            MainButton("START", Note("start"))
        );
        offense.FillAmount = 0.8f;

        // Nothing here moves the indicator when a tab is clicked, as the tabs only log their
        // names; this one is marked open by hand.
        var openTab = Tab("CONTROLS", Note("controls"), Icons.Gauge);
        openTab.Indicator().SetActive(true);
        Overlay(
            "Gallery",
            0,
            Frame(
                Title("CONTROL KIT"),
                Tabs(
                    openTab,
                    Tab("WEATHER", Note("weather"), Icons.Cloud),
                    Tab("RULES", Note("rules"), Icons.Stopwatch)
                ),
                Row(buttons.Grow(), form.Width(380), Standings.Root.Width(400)).Gap(16).Stretched().Fill()
            ),
            Footer(
                KeyHint("ENTER", "SELECT"),
                PadHint("BACK", PadControl.East),
                PadHint("TABS", PadControl.LeftTrigger, PadControl.RightTrigger)
            ),
            Dialog(
                    "A QUESTION",
                    "Dialogs ask one thing, and keep the rest of the screen out of reach.",
                    Button("YES", Note("yes")),
                    Button("NO", () => Question!.SetActive(false)).Focused()
                )
                .As(out Question)
                .Hidden(),
            Keyboard(Note("done"), () => Keys!.Entity.SetActive(false)).As(out Keys).Hidden()
        );
    }

    /// <summary>What the controls have reported, in order.</summary>
    public List<string> Events { get; } = [];

    public static KitGallery Open(GameDriver game)
    {
        KitGallery gallery = null!;
        // The constructor runs inside World.Build, and the local carries the result out of the
        // callback.
        World.Build(() => gallery = new KitGallery());
        // A quarter of a second of frames passes before the caller gets the screen, and an error
        // logged meanwhile fails the driver unless it tolerates errors.
        game.RunSeconds(0.25f);
        return gallery;
    }

    /// <summary>
    /// Returns an action and logs nothing itself, so building the screen leaves Events empty.
    /// </summary>
    private Action Note(string what) => () => Events.Add(what);
}

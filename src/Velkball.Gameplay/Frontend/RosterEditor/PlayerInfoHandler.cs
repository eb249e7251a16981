/*
 * Shows one player's values in text boxes and dropdowns, finding each value by the name of the
 * field's entity. setPlayerToInfoUI fills the fields, with firstTimeSetup holding back the commits
 * that this would set off; later changes are stored in the loaded player and handed to pEdit.
 * SetupUI has to run before the first player is shown, because dropdowns are set by option number.
 * Which fields are edited is not kept here but asked of pEdit, by PLAYER_INDEX.
 */
using static Velkball.Gameplay.PlayerEditor;

namespace Velkball.Gameplay;

/// <summary>The roster editor's detail pane. Each of its fields is named by the key of the value that it holds.</summary>
public sealed partial class PlayerInfoHandler : Component
{
    /// <summary>
    /// The height dropdown's option 0 stands for this many feet.
    /// </summary>
    private const int FewestFeet = 4;

    /// <summary>
    /// A position's place in this array is also its option number, so the dropdown and OptionFor
    /// both follow the order given here.
    /// </summary>
    private static readonly string[] optPlayerPositions = ["QB", "WR", "TE", "RB", "OL", "DL", "LB", "DB", "K", "P"];

    private static readonly Dictionary<string, string[]> OptionsByKey = new()
    {
        ["POS"] = optPlayerPositions,
        ["SKIN"] = ["Skin 1", "Skin 2", "Skin 3", "Skin 4", "Skin 5", "Skin 6"],
        ["VISOR"] = ["NONE", "Visor 1", "Visor 2", "Visor 3"],
        ["SLEEVES"] = ["NONE", "Sleeve 1", "Sleeve 2", "Sleeve 3"],
        ["BANDS"] = ["NONE", "Bands 1", "Bands 2", "Bands 3"],
        ["WRAPS"] = ["NONE", "Wraps 1", "Wraps 2", "Wraps 3"],
    };

    public IPlayerDisplay pEdit = null!;
    public List<InputField> playerStatTextboxes = [];
    public List<Dropdown> comboBoxes = [];
    public List<Entity> statGroups = [];
    public Label playerHeading = null!;
    public Label playerOverall = null!;

    /// <summary>Filling the fields raises their change events, and those must not count as edits.</summary>
    private bool firstTimeSetup;

    public PlayerCharacteristics currentlyLoadedPlayer { get; private set; } = null!;

    public void SetupUI()
    {
        foreach (var list in comboBoxes)
        {
            // Dropdowns without an entry, such as FEET, keep the options they already have.
            if (OptionsByKey.TryGetValue(list.Entity.Name, out var options))
                list.SetOptions(options);
        }
    }

    public void setPlayerToInfoUI(PlayerCharacteristics pc)
    {
        firstTimeSetup = true;
        currentlyLoadedPlayer = pc;
        foreach (var box in playerStatTextboxes)
            box.Text = ShownValue(box.Entity.Name);
        // A value that is not a number leaves the dropdown on its present option.
        foreach (var list in comboBoxes)
            list.Value = OptionFor(list.Entity.Name) ?? list.Value;
        ShowSummary();
        MarkEditedFields();
        pEdit.setInfoUIStatus("Player loaded successfully");
        firstTimeSetup = false;
    }

    public void clearEditedFlags()
    {
        // The team's mark is removed first, because MarkEditedFields asks pEdit which fields are
        // still edited.
        pEdit.setLineUnedited(currentlyLoadedPlayer.PLAYER_INDEX);
        MarkEditedFields();
    }

    public void setStatGroupActive_Player() => ShowGroup("PlayerStats");

    public void setStatGroupActive_Offensive() => ShowGroup("OffensiveStats");

    public void setStatGroupActive_Defensive() => ShowGroup("DefensiveStats");

    public void setStatGroupActive_Franchise() => ShowGroup("FranchiseStats");

    public void setStatGroupActive_Appearance() => ShowGroup("AppearanceStats");

    private void ShowGroup(string name) => statGroups.Find(group => group.Name == name).ShowAmong([.. statGroups]);

    private string Stored(string key) => currentlyLoadedPlayer.getCharacteristic(key);

    /// <summary>
    /// CommitField compares a box with this same text to tell whether it was changed, so the boxes
    /// must be filled through this method.
    /// </summary>
    private string ShownValue(string key) => key == "SALARY" ? formatDollarAmount(Stored(key)) : Stored(key);

    /// <summary>
    /// Turns a stored value into an option number counted from 0: skin "3" is option 2, and "6"
    /// feet is 6 - 4 = 2. An unknown position is found at -1 and raised to 0, which is "QB". A null
    /// from StoredNumber stays null through the subtraction.
    /// </summary>
    private int? OptionFor(string key) =>
        key switch
        {
            "POS" => Math.Max(0, Array.IndexOf(optPlayerPositions, Stored(key))),
            "SKIN" => StoredNumber(key) - 1,
            "FEET" => StoredNumber(key) - FewestFeet,
            _ => StoredNumber(key),
        };

    private int? StoredNumber(string key)
    {
        if (int.TryParse(Stored(key), out var number))
            return number;
        var goal = key == "SKIN" ? "integer (-1)" : "integer";
        Log.Info($"While setting up combo boxes, tried to convert {key} '{Stored(key)}'to {goal}, failed.");
        return null;
    }

    private void ShowSummary()
    {
        playerHeading.Text = $"{Stored("FIRSTNAME")} {Stored("LASTNAME")}".ToUpperInvariant();
        playerOverall.Text = $"{currentlyLoadedPlayer.getOverallRating()}";
        // Unreadable numbers are replaced by skin 1 and portrait 0, so that a lookup can still be
        // tried.
        setPlayerHeadshot(StoredNumber("SKIN") ?? 1, StoredNumber("PORTRAIT") ?? 0);
    }

    private void MarkEditedFields()
    {
        var edited = pEdit.getEditedFields(currentlyLoadedPlayer.PLAYER_INDEX);
        comboBoxes.ForEach(list => Mark(list, DEFAULT_WHITE));
        playerStatTextboxes.ForEach(box => Mark(box, DEFAULT_BACKGROUND_COLOR));

        // Normal and focus colours are set alike, so an edited field can still be recognised while
        // it has the focus.
        void Mark(Control control, Color unedited) =>
            control.NormalColor = control.FocusColor = edited.Contains(control.Entity.Name) ? EDITED_COLOR : unedited;
    }
}

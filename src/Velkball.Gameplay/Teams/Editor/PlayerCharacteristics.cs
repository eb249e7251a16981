/*
 * Holds a player's columns as text in one array, indexed by the value of RosterFileHeader. The
 * editor reaches them by key through ColumnsByKey, by number, or by column through the indexer,
 * and numbers are parsed when they are needed. Storing a value neither checks it against
 * getMinMaxForCharacteristic nor marks it as edited; callers do both.
 */
namespace Velkball.Gameplay;

/// <summary>A player as the roster editor holds him: each value as the text that stands in the roster file.</summary>
public sealed partial class PlayerCharacteristics
{
    private const int InchesPerFoot = 12;

    // The editor's keys are the column names, but for these four.
    private static readonly Dictionary<string, RosterFileHeader> ColumnsByKey = Enum.GetValues<RosterFileHeader>()
        .ToDictionary(column =>
            column switch
            {
                RosterFileHeader.FIRST => "FIRSTNAME",
                RosterFileHeader.LAST => "LASTNAME",
                RosterFileHeader.HEIGHT => "Height",
                RosterFileHeader.WEIGHT => "Weight",
                _ => column.ToString(),
            }
        );

    /// <summary>His row in the roster file, whatever order the editor shows.</summary>
    public int PLAYER_INDEX;

    /// <summary>His overall when it was last calculated. Edits do not change it.</summary>
    public int OVERALL = -1;

    /// <summary>
    /// Cells start as empty text, so reading a column that was not set gives "" and not null.
    /// </summary>
    private readonly string[] cells = [.. Enumerable.Repeat("", TeamAssetManager.NUMBER_OF_PLAYER_ATTRIBUTES)];

    public string FIRSTNAME => this[RosterFileHeader.FIRST];
    public string LASTNAME => this[RosterFileHeader.LAST];
    public string POS => this[RosterFileHeader.POS];

    public string this[RosterFileHeader column]
    {
        get => cells[(int)column];
        set => cells[(int)column] = value;
    }

    /// <summary>
    /// 74 inches give 6 feet here and 2 from heightToModInches. Text that is no number gives 0
    /// feet.
    /// </summary>
    public static int heightToFeet(string heightInInches) => Number(heightInInches) / InchesPerFoot ?? 0;

    /// <summary>
    /// Unreadable text gives 12, a remainder that no real height has.
    /// </summary>
    public static int heightToModInches(string heightInInches) =>
        Number(heightInInches) % InchesPerFoot ?? InchesPerFoot;

    /// <summary>
    /// "6" and "2" give "74". If either part is unreadable the sum is null, and the result is "13".
    /// </summary>
    public static string heightFromFeetAndInches(string feet, string inches) =>
        (Number(feet) * InchesPerFoot + Number(inches))?.ToString() ?? "13";

    /// <summary>
    /// The lowest value comes first, then the highest. Keys are matched exactly, so "WEIGHT" or
    /// null gets the range 0 to 99.
    /// </summary>
    public static int[] getMinMaxForCharacteristic(string? characteristic) =>
        characteristic switch
        {
            "SALARY" => [1, 999_999_999],
            "AGE" => [18, 99],
            "PORTRAIT" => [0, PlayerPortraitManager.PortraitsPerSkinTone - 1],
            "Weight" => [140, 450],
            _ => [0, 99],
        };

    /// <summary>
    /// Feet and inches are worked out from the one height column. A null key is looked up as "",
    /// since a dictionary throws on null, and an unknown key gives "".
    /// </summary>
    public string getCharacteristic(string? charName) =>
        charName switch
        {
            "OVERALL" => $"{OVERALL}",
            "FEET" => $"{heightToFeet(this[RosterFileHeader.HEIGHT])}",
            "INCHES" => $"{heightToModInches(this[RosterFileHeader.HEIGHT])}",
            _ => ColumnsByKey.TryGetValue(charName ?? "", out var column) ? this[column] : "",
        };

    public void setCharacteristic(string? charName, string value)
    {
        // Text that is no number leaves the overall as it was. The skills are not touched;
        // setOverallRating is what moves them.
        if (charName == "OVERALL")
            OVERALL = Number(value) ?? OVERALL;
        else if (ColumnsByKey.TryGetValue(charName ?? "", out var column))
            this[column] = value;
    }

    /// <summary>
    /// A position outside the columns gives "", and the setter below ignores one, whereas the
    /// indexer throws.
    /// </summary>
    public string convertStatByPositionToValue(int pos) => cells.ElementAtOrDefault(pos) ?? "";

    public void setCharacteristic(int statPosition, string value)
    {
        if (statPosition >= 0 && statPosition < cells.Length)
            cells[statPosition] = value;
    }

    /// <summary>
    /// Logs at each failed call, so showing both feet and inches of a bad height logs it twice.
    /// </summary>
    private static int? Number(string text)
    {
        if (int.TryParse(text, out var number))
            return number;
        Log.Info($"\"{text}\" is not a whole number.");
        return null;
    }
}

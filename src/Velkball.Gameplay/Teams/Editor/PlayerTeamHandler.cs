/*
 * Keeps one club's players as a list for editing, between reading a roster grid and writing one
 * back. The public constructors both go through the private one, which stores the club's number,
 * players and city; they differ in whether the opening ratings are loaded or calculated from the
 * players. A player's place in the list and its PLAYER_INDEX are separate things: sorting changes
 * the first, while the second keeps the grid row. Saving sorts by PLAYER_INDEX, so rows return to
 * their slots however the table was last sorted.
 */
namespace Velkball.Gameplay;

/// <summary>The club that the roster editor has open.</summary>
public sealed partial class PlayerTeamHandler
{
    private readonly int currentTeamNum;
    private readonly string currentTeamCity;
    private readonly List<PlayerCharacteristics> currentTeam;

    public PlayerTeamHandler(int teamNumber, TeamRosterType type)
        : this(teamNumber, loadTeamFromFile(teamNumber, type)) =>
        currentTeamRatings = Assets.LoadTeamRating(teamNumber);

    public PlayerTeamHandler(int teamNumber, string[,] teamAs2DArray)
        : this(teamNumber, convertFrom2DArray(teamAs2DArray)) => currentTeamRatings = CalculateTeamRatings();

    private PlayerTeamHandler(int teamNumber, List<PlayerCharacteristics> players) =>
        (currentTeamNum, currentTeam, currentTeamCity) = (teamNumber, players, Assets.LoadTeamCity(teamNumber));

    /// <summary>The ratings that the club had when it was opened.</summary>
    public short[] currentTeamRatings { get; } = [];

    private static TeamAssetManager Assets => AssetManager.instance.teamAssetManager;

    public static List<PlayerCharacteristics> loadTeamFromFile(int teamNumber, TeamRosterType type) =>
        convertFrom2DArray(Assets.LoadTeamRoster(teamNumber, type));

    public static List<PlayerCharacteristics> convertFrom2DArray(string[,] team)
    {
        var players = new List<PlayerCharacteristics>();
        for (var row = 0; row < team.GetLength(0); row++)
        {
            // The row number is kept as PLAYER_INDEX because it is the way back to file order once
            // the list has been sorted.
            var player = new PlayerCharacteristics { PLAYER_INDEX = row };
            for (var column = 0; column < team.GetLength(1); column++)
                player.setCharacteristic(column, team[row, column]);
            // Calculated after the column loop, so that each cell of the row has been set by then.
            player.calculateOverallRating();
            players.Add(player);
        }
        return players;
    }

    /// <summary>The players' grid. The list is put back into file order on the way.</summary>
    public static string[,] ConvertTo2DArray(List<PlayerCharacteristics> listPC)
    {
        listPC.Sort((a, b) => a.PLAYER_INDEX.CompareTo(b.PLAYER_INDEX));
        var grid = new string[listPC.Count, TeamAssetManager.NUMBER_OF_PLAYER_ATTRIBUTES];
        for (var row = 0; row < listPC.Count; row++)
        {
            for (var column = 0; column < grid.GetLength(1); column++)
                grid[row, column] = listPC[row].convertStatByPositionToValue(column);
        }
        return grid;
    }

    public int getTeamNumber() => currentTeamNum;

    public List<PlayerCharacteristics> getCurrentTeam() => currentTeam;

    public int getCountOfPlayers() => currentTeam.Count;

    public PlayerCharacteristics getPlayer(int pos) => currentTeam[pos];

    /// <summary>
    /// The position counts in the list as it is sorted now, not in file rows. The new player must
    /// carry the PLAYER_INDEX of the one it replaces, or the next save writes it to a different
    /// row.
    /// </summary>
    public void setPlayer(int pos, PlayerCharacteristics newPlayer) => currentTeam[pos] = newPlayer;

    public void setPlayerAsEdited(int pos, string editedStats) => currentTeam[pos].setAsEdited(editedStats);

    public void setPlayerUnEdited(int pos) => currentTeam[pos].setUnedited();

    /// <summary>
    /// Gives file rows, not list positions, so the numbers fit getPlayer only while the list is in
    /// file order.
    /// </summary>
    public List<int> getEditedPlayers() =>
        [.. currentTeam.Where(player => player.getEditedFields().Count > 0).Select(player => player.PLAYER_INDEX)];

    /// <param name="sortHighToLow">True puts the lowest first, whatever its name says; the editor's arrows count on it.</param>
    public void sortTeamByStringAttribute(string attributeName, bool sortHighToLow) =>
        Sort(attributeName, sortHighToLow, StringComparer.OrdinalIgnoreCase.Compare);

    /// <inheritdoc cref="sortTeamByStringAttribute"/>
    public void sortTeamByIntegerAttribute(string attributeName, bool sortHighToLow)
    {
        // Compares as numbers, so 9 comes before 10, which text order would reverse. Text that is
        // not a whole number counts as 0.
        Sort(attributeName, sortHighToLow, (a, b) => Number(a).CompareTo(Number(b)));

        static int Number(string text) => int.TryParse(text, out var number) ? number : 0;
    }

    public string SaveToFile() => Save(TeamRosterType.ROSTER);

    public string SaveToOriginalRosterFile() => Save(TeamRosterType.ROSTER_ORIG);

    public string SaveToCSVFile() => Save(TeamRosterType.ROSTER_CSV);

    /// <summary>
    /// Multiplying by -1 swaps the order. List.Sort is not stable, so players with equal values may
    /// change places.
    /// </summary>
    private void Sort(string key, bool ascending, Comparison<string> compare) =>
        currentTeam.Sort((a, b) => (ascending ? 1 : -1) * compare(a.getCharacteristic(key), b.getCharacteristic(key)));

    private string Save(TeamRosterType type)
    {
        // ConvertTo2DArray sorts the live list, so list positions taken before a save may point to
        // other players after it. The ratings are calculated afresh here, while currentTeamRatings
        // keeps the opening ones.
        var status = Assets.SaveTeamRoster(
            currentTeamNum,
            currentTeamCity,
            ConvertTo2DArray(currentTeam),
            CalculateTeamRatings(),
            type
        );

        // The team cards would otherwise show the old ratings until the next run.
        AssetManager.instance.teamRatings.Forget(currentTeamNum);
        return status;
    }
}

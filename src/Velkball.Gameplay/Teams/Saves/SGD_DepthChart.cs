/*
 * Stores the user's lineups as one named array field for each formation, and moves them to and
 * from the depth chart. FieldOf ties each Lineup value to its field, and loading, saving and
 * checking all walk the enum through it. LoadData relies on IsSound having passed, as it does for
 * a record that SavedGameManager has read. When the check fails, the manager sets the default
 * players instead.
 */
namespace Velkball.Gameplay;

/// <summary>The user's lineups. After a load or a save it shares its arrays with the depth chart.</summary>
[Serializable]
public sealed class SGD_DepthChart(string name) : ISaveRecord
{
    public const string File = "/DepthChart";

    public string fileName = name;
    public short[]? singleBackPlayers;
    public short[]? shotgunPlayers;
    public short[]? spreadPlayers;
    public short[]? iFormPlayers;
    public short[]? splitBackPlayers;
    public short[]? tripsPlayers;
    public short[]? goallinePlayers;
    public short[]? fieldGoalPlayers;
    public short[]? puntPlayers;
    public short[]? fgBlockPlayers;
    public short[]? puntRetPlayers;
    public short[]? kickoffPlayers;
    public short[]? kickRetPlayers;

    /// <summary>Part of the file's layout, and always null: onside returns use the kick return's lineup.</summary>
    public short[]? kickRetOnsidePlayers;
    public short[]? threeFourPlayers;
    public short[]? fourThreePlayers;
    public short[]? nicklePlayers;
    public short[]? dimePlayers;
    public short[]? fourFourPlayers;
    public short[]? fiveThreePlayers;
    public short[]? sixTwoPlayers;

    private static Lineup[] Lineups => Enum.GetValues<Lineup>();

    public string GetFileName() => fileName;

    /// <summary>
    /// The null-forgiving mark holds only after IsSound, which refuses a record with any of these
    /// lineups missing.
    /// </summary>
    public void LoadData() =>
        DepthChart.self.Replace(userTeam: true, Lineups.ToDictionary(lineup => lineup, lineup => FieldOf(lineup)!));

    public void SaveData()
    {
        // FieldOf returns a reference, so the assignment sets the field itself. The array is the
        // depth chart's own, and later changes to its elements show here as well.
        foreach (var lineup in Lineups)
            FieldOf(lineup) = DepthChart.self.GetLineup(lineup, userTeam: true);
    }

    bool ISaveRecord.IsSound() => Lineups.All(lineup => IsEleven(FieldOf(lineup))) && SavedColumns.SharesNothing(this);

    /// <summary>A lineup out of range is refused whole, and the defaults take its place.</summary>
    IEnumerable<string> ISaveRecord.Mend() => [];

    /// <summary>
    /// A null array fails on the length. Duplicates and slots outside the roster both lower the
    /// count of distinct valid slots below the length, so slots 0, 1, 1 count as 2 of 3 and fail.
    /// </summary>
    private static bool IsEleven(short[]? slots) =>
        slots?.Length == FormationPositions.Slots
        && slots.Distinct().Count(slot => slot is >= 0 and < TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER)
            == slots.Length;

    // csharpier-ignore
    private ref short[]? FieldOf(Lineup lineup)
    {
        // A new Lineup needs a field and a case here, or the walk over the enum throws when it
        // reaches it. Files saved before then lack the field, so they would fail IsSound and give
        // way to the default lineups.
        switch (lineup)
        {
            case Lineup.SingleBack: return ref singleBackPlayers;
            case Lineup.Shotgun:    return ref shotgunPlayers;
            case Lineup.Spread:     return ref spreadPlayers;
            case Lineup.IForm:      return ref iFormPlayers;
            case Lineup.SplitBack:  return ref splitBackPlayers;
            case Lineup.Trips:      return ref tripsPlayers;
            case Lineup.GoalLine:   return ref goallinePlayers;
            case Lineup.FieldGoal:  return ref fieldGoalPlayers;
            case Lineup.Punt:       return ref puntPlayers;
            case Lineup.KickBlock:  return ref fgBlockPlayers;
            case Lineup.PuntReturn: return ref puntRetPlayers;
            case Lineup.Kickoff:    return ref kickoffPlayers;
            case Lineup.KickReturn: return ref kickRetPlayers;
            case Lineup.ThreeFour:  return ref threeFourPlayers;
            case Lineup.FourThree:  return ref fourThreePlayers;
            case Lineup.Nickel:     return ref nicklePlayers;
            case Lineup.Dime:       return ref dimePlayers;
            case Lineup.FourFour:   return ref fourFourPlayers;
            case Lineup.FiveThree:  return ref fiveThreePlayers;
            case Lineup.SixTwo:     return ref sixTwoPlayers;
            default: throw new ArgumentOutOfRangeException(nameof(lineup));
        }
    }
}

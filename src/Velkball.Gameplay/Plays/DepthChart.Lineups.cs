/*
 * Gives each lineup of the two sides its own named, read-only property for the player numbers.
 * Nothing is stored here: each read looks the lineup up again in firstSide or, for names ending in
 * P2, in secondSide, so a replaced entry shows at the next read. Both halves cover the same twenty
 * lineups, and a new lineup needs a property in each.
 */
namespace Velkball.Gameplay;

public sealed partial class DepthChart
{
    public short[] singleBackPlayers => firstSide[Lineup.SingleBack];
    public short[] shotgunPlayers => firstSide[Lineup.Shotgun];
    public short[] spreadPlayers => firstSide[Lineup.Spread];
    public short[] iFormPlayers => firstSide[Lineup.IForm];
    public short[] splitBackPlayers => firstSide[Lineup.SplitBack];
    public short[] tripsPlayers => firstSide[Lineup.Trips];
    public short[] goallinePlayers => firstSide[Lineup.GoalLine];
    public short[] fieldGoalPlayers => firstSide[Lineup.FieldGoal];
    public short[] puntPlayers => firstSide[Lineup.Punt];
    /// <summary>
    /// The property name and the key differ here: the field goal block players are stored under
    /// Lineup.KickBlock.
    /// </summary>
    public short[] fgBlockPlayers => firstSide[Lineup.KickBlock];
    public short[] puntRetPlayers => firstSide[Lineup.PuntReturn];
    /// <summary>
    /// The onside kick formation also uses Lineup.Kickoff, so it has no players of its own and a
    /// change here affects both kicks.
    /// </summary>
    public short[] kickoffPlayers => firstSide[Lineup.Kickoff];
    public short[] kickRetPlayers => firstSide[Lineup.KickReturn];
    public short[] threeFourPlayers => firstSide[Lineup.ThreeFour];
    public short[] fourThreePlayers => firstSide[Lineup.FourThree];
    public short[] nicklePlayers => firstSide[Lineup.Nickel];
    public short[] dimePlayers => firstSide[Lineup.Dime];
    public short[] fourFourPlayers => firstSide[Lineup.FourFour];
    public short[] fiveThreePlayers => firstSide[Lineup.FiveThree];
    public short[] sixTwoPlayers => firstSide[Lineup.SixTwo];

    /// <summary>
    /// From here on the keys repeat in the same order against secondSide. A line copied from above
    /// needs both the suffix and the source changed, or it would return the first side's players.
    /// </summary>
    public short[] singleBackPlayersP2 => secondSide[Lineup.SingleBack];
    public short[] shotgunPlayersP2 => secondSide[Lineup.Shotgun];
    public short[] spreadPlayersP2 => secondSide[Lineup.Spread];
    public short[] iFormPlayersP2 => secondSide[Lineup.IForm];
    public short[] splitBackPlayersP2 => secondSide[Lineup.SplitBack];
    public short[] tripsPlayersP2 => secondSide[Lineup.Trips];
    public short[] goallinePlayersP2 => secondSide[Lineup.GoalLine];
    public short[] fieldGoalPlayersP2 => secondSide[Lineup.FieldGoal];
    public short[] puntPlayersP2 => secondSide[Lineup.Punt];
    public short[] fgBlockPlayersP2 => secondSide[Lineup.KickBlock];
    public short[] puntRetPlayersP2 => secondSide[Lineup.PuntReturn];
    public short[] kickoffPlayersP2 => secondSide[Lineup.Kickoff];
    public short[] kickRetPlayersP2 => secondSide[Lineup.KickReturn];
    public short[] threeFourPlayersP2 => secondSide[Lineup.ThreeFour];
    public short[] fourThreePlayersP2 => secondSide[Lineup.FourThree];
    public short[] nicklePlayersP2 => secondSide[Lineup.Nickel];
    public short[] dimePlayersP2 => secondSide[Lineup.Dime];
    public short[] fourFourPlayersP2 => secondSide[Lineup.FourFour];
    public short[] fiveThreePlayersP2 => secondSide[Lineup.FiveThree];
    public short[] sixTwoPlayersP2 => secondSide[Lineup.SixTwo];
}

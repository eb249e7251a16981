/*
 * Answers who starts at a position by reading one fixed slot of one lineup through GetLineup, so
 * there is no separate list of starters to keep in step. The result is a roster slot for the side
 * that isUserTeam picks, and a substitution written into that array shows in the next call. The
 * indices here must match the order of the lists in Defaults: reordering a list there without
 * changing its index here would name the wrong player.
 */
namespace Velkball.Gameplay;

// A position's starter is whoever holds its slot in the formation that uses the position most.
public sealed partial class DepthChart
{
    public int GetStartingQB(bool isUserTeam)           => GetLineup(Lineup.SingleBack, isUserTeam)[5];
    public int GetStartingRB(bool isUserTeam)           => GetLineup(Lineup.SingleBack, isUserTeam)[6];
    public int GetStartingTE(bool isUserTeam)           => GetLineup(Lineup.SingleBack, isUserTeam)[7];
    public int GetStartingWRX(bool isUserTeam)          => GetLineup(Lineup.SingleBack, isUserTeam)[8];
    public int GetStartingWRZ(bool isUserTeam)          => GetLineup(Lineup.SingleBack, isUserTeam)[9];
    public int GetStartingWRY(bool isUserTeam)          => GetLineup(Lineup.SingleBack, isUserTeam)[10];
    /// <summary>
    /// The extra receivers stand in Spread in reverse order: by default WRA is slot 7, roster
    /// player 6, and WRB is slot 6, roster player 7.
    /// </summary>
    public int GetStartingWRA(bool isUserTeam)          => GetLineup(Lineup.Spread, isUserTeam)[7];
    public int GetStartingWRB(bool isUserTeam)          => GetLineup(Lineup.Spread, isUserTeam)[6];
    public int GetStartingFB(bool isUserTeam)           => GetLineup(Lineup.IForm, isUserTeam)[10];
    public int GetStartingLT(bool isUserTeam)           => GetLineup(Lineup.SingleBack, isUserTeam)[0];
    public int GetStartingLG(bool isUserTeam)           => GetLineup(Lineup.SingleBack, isUserTeam)[1];
    public int GetStartingC(bool isUserTeam)            => GetLineup(Lineup.SingleBack, isUserTeam)[2];
    public int GetStartingRG(bool isUserTeam)           => GetLineup(Lineup.SingleBack, isUserTeam)[3];
    public int GetStartingRT(bool isUserTeam)           => GetLineup(Lineup.SingleBack, isUserTeam)[4];
    public int GetStartingLDE(bool isUserTeam)          => GetLineup(Lineup.FourThree, isUserTeam)[0];
    public int GetStartingLDT(bool isUserTeam)          => GetLineup(Lineup.FourThree, isUserTeam)[1];
    public int GetStartingRDT(bool isUserTeam)          => GetLineup(Lineup.FourThree, isUserTeam)[2];
    public int GetStartingRDE(bool isUserTeam)          => GetLineup(Lineup.FourThree, isUserTeam)[3];
    /// <summary>
    /// FourThree's default list holds only 18, 19 and 20 of the four linebackers, so they are read
    /// from ThreeFour, where slots 3 to 6 hold 18 to 21.
    /// </summary>
    public int GetStartingLOLB(bool isUserTeam)         => GetLineup(Lineup.ThreeFour, isUserTeam)[3];
    public int GetStartingLILB(bool isUserTeam)         => GetLineup(Lineup.ThreeFour, isUserTeam)[4];
    public int GetStartingRILB(bool isUserTeam)         => GetLineup(Lineup.ThreeFour, isUserTeam)[5];
    public int GetStartingROLB(bool isUserTeam)         => GetLineup(Lineup.ThreeFour, isUserTeam)[6];
    public int GetStartingLCB(bool isUserTeam)          => GetLineup(Lineup.ThreeFour, isUserTeam)[7];
    public int GetStartingSS(bool isUserTeam)           => GetLineup(Lineup.ThreeFour, isUserTeam)[8];
    public int GetStartingFS(bool isUserTeam)           => GetLineup(Lineup.ThreeFour, isUserTeam)[9];
    public int GetStartingRCB(bool isUserTeam)          => GetLineup(Lineup.ThreeFour, isUserTeam)[10];
    public int GetStartingNickelBack(bool isUserTeam)   => GetLineup(Lineup.Nickel, isUserTeam)[6];
    /// <summary>
    /// Slot 5, not 6: by default Dime has roster player 27 here and the nickel back, 26, in slot 6.
    /// </summary>
    public int GetStartingDimeBack(bool isUserTeam)     => GetLineup(Lineup.Dime, isUserTeam)[5];
    public int GetStartingKicker(bool isUserTeam)       => GetLineup(Lineup.FieldGoal, isUserTeam)[6];
    public int GetStartingPunter(bool isUserTeam)       => GetLineup(Lineup.Punt, isUserTeam)[6];
    /// <summary>
    /// A returner may also start elsewhere: the default here is 3, the same player as
    /// GetStartingWRX, and the default punt returner is 23, the same as GetStartingSS.
    /// </summary>
    public int GetStartingKickReturner(bool isUserTeam) => GetLineup(Lineup.KickReturn, isUserTeam)[9];
    public int GetStartingPuntReturner(bool isUserTeam) => GetLineup(Lineup.PuntReturn, isUserTeam)[9];
}

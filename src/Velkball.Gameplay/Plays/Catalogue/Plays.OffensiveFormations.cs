/*
 * Sets out where the eleven players of each offensive and kicking formation stand before the snap
 * or kick. The arrays in a formation are parallel: column i of positions, xLocations, zLocations
 * and stances describes one player, so a player is moved or swapped by editing the same column in
 * each row. The centre is at x 0 and depth behind the line is negative z. indexOrder holds every
 * column number from 0 to 10 once, listing players from left to right. Formations then gathers
 * these with the defensive and return formations into one array.
 */
using static Velkball.Gameplay.Position;

namespace Velkball.Gameplay;

// Stances: 0 down on the line, 1 under centre, 2 receiver, 3 crouched, 4 kicker, 5 defensive back, 6 holder,
// 7 shotgun, 8 back.
public sealed partial class Plays
{
    /// <summary>
    /// indexOrder here reads columns 8, 0, 1, 2, 3, 4, 7, 9, which stand at x -6, -4, -2, 0, 2, 4,
    /// 6, 12, and then the backfield from front to back: 5 (QB, z -2), 10 (FB, z -5) and 6 (RB, z
    /// -8). If an x value changes so that two players trade places, this row must change too.
    /// </summary>
    public readonly FormationPositions goalLineForm = new(Lineup.GoalLine, "2 WR, 2 RB, 1 TE")
    {
        positions  = [ LT,  LG,   C,  RG,  RT,  QB,  RB,  TE,  WR,  WR,  FB],
        xLocations = [ -4,  -2,   0,   2,   4,   0,   0,   6,  -6,  12,   0],
        zLocations = [  0,   0,   0,   0,   0,  -2,  -8,   0,   0,  -2,  -5],
        stances    = [  0,   0,   0,   0,   0,   1,   8,   0,   0,   2,   8],
        indexOrder = [  8,   0,   1,   2,   3,   4,   7,   9,   5,  10,   6],
    };

    /// <summary>
    /// Keeps the goal line backfield, with FB and RB stacked behind the QB, but moves the receivers
    /// out to x -16 and 16. Seven players stand at z 0, the least the rules of football allow on
    /// the line, so the receiver in column 9 stays back at -2.
    /// </summary>
    public readonly FormationPositions iFormForm = new(Lineup.IForm, "2 WR, 2 RB, 1 TE")
    {
        positions  = [ LT,  LG,   C,  RG,  RT,  QB,  RB,  TE,  WR,  WR,  FB],
        xLocations = [ -4,  -2,   0,   2,   4,   0,   0,   6, -16,  16,   0],
        zLocations = [  0,   0,   0,   0,   0,  -2,  -8,   0,   0,  -2,  -5],
        stances    = [  0,   0,   0,   0,   0,   1,   8,   0,   2,   2,   0],
        indexOrder = [  8,   0,   1,   2,   3,   4,   7,   9,   5,  10,   6],
    };

    /// <summary>
    /// The backs stand level at z -7, two units either side of the QB, so neither leads the other.
    /// indexOrder puts FB before RB because FB is on the left.
    /// </summary>
    public readonly FormationPositions splitBackForm = new(Lineup.SplitBack, "2 WR, 2 RB, 1 TE")
    {
        positions  = [ LT,  LG,   C,  RG,  RT,  QB,  RB,  TE,  WR,  WR,  FB],
        xLocations = [ -4,  -2,   0,   2,   4,   0,   2,   6, -16,  16,  -2],
        zLocations = [  0,   0,   0,   0,   0,  -2,  -7,   0,   0,  -2,  -7],
        stances    = [  0,   0,   0,   0,   0,   1,   8,   0,   2,   2,   8],
        indexOrder = [  8,   0,   1,   2,   3,   4,   7,   9,   5,  10,   6],
    };

    /// <summary>
    /// Column 10 becomes a slot receiver at x -12, so it moves from the backfield end of indexOrder
    /// to second place, between x -16 and the left tackle at -4.
    /// </summary>
    public readonly FormationPositions singleBackForm = new(Lineup.SingleBack, "3 WR, 1 RB, 1 TE")
    {
        positions  = [ LT,  LG,   C,  RG,  RT,  QB,  RB,  TE,  WR,  WR, SLT],
        xLocations = [ -4,  -2,   0,   2,   4,   0,   0,   6, -16,  16, -12],
        zLocations = [  0,   0,   0,   0,   0,  -2,  -8,   0,   0,  -2,  -2],
        stances    = [  0,   0,   0,   0,   0,   1,   8,   0,   2,   2,   2],
        indexOrder = [  8,  10,   0,   1,   2,   3,   4,   7,   9,   5,   6],
    };

    /// <summary>
    /// The QB drops to z -6 and takes stance 7 instead of 1; the two go together, as stance 1
    /// belongs to a QB at z -2. The RB stands beside him at x 2, one unit nearer the line.
    /// </summary>
    public readonly FormationPositions shotgunForm = new(Lineup.Shotgun, "3 WR, 1 RB, 1 TE")
    {
        positions  = [ LT,  LG,   C,  RG,  RT,  QB,  RB,  TE,  WR,  WR, SLT],
        xLocations = [ -4,  -2,   0,   2,   4,   0,   2,   6, -16,  16, -12],
        zLocations = [  0,   0,   0,   0,   0,  -6,  -5,   0,   0,  -2,  -2],
        stances    = [  0,   0,   0,   0,   0,   7,   8,   0,   2,   2,   2],
        indexOrder = [  8,  10,   0,   1,   2,   3,   4,   7,   9,   5,   6],
    };

    /// <summary>
    /// Three receivers line up on the right at x 10, 13 and 16, in columns 6, 7 and 9. Column 6 is
    /// therefore a receiver, and the RB is in column 10.
    /// </summary>
    public readonly FormationPositions tripsForm = new(Lineup.Trips, "4 WR, 1 RB")
    {
        positions  = [ LT,  LG,   C,  RG,  RT,  QB, SLT,  WR,  WR, SLT,  RB],
        xLocations = [ -4,  -2,   0,   2,   4,   0,  10,  13, -16,  16,   2],
        zLocations = [  0,   0,   0,   0,   0,  -6,  -2,   0,   0,  -2,  -5],
        stances    = [  0,   0,   0,   0,   0,   7,   2,   2,   2,   2,   8],
        indexOrder = [  8,   0,   1,   2,   3,   4,   6,   7,   9,   5,  10],
    };

    /// <summary>
    /// Differs from trips only in column 10, where a slot receiver at x -12 replaces the RB and
    /// leaves the QB alone in the backfield.
    /// </summary>
    public readonly FormationPositions spreadForm = new(Lineup.Spread, "5 WR")
    {
        positions  = [ LT,  LG,   C,  RG,  RT,  QB, SLT,  WR,  WR, SLT, SLT],
        xLocations = [ -4,  -2,   0,   2,   4,   0,  10,  13, -16,  16, -12],
        zLocations = [  0,   0,   0,   0,   0,  -6,  -2,   0,   0,  -2,  -2],
        stances    = [  0,   0,   0,   0,   0,   7,   2,   2,   2,   2,   2],
        indexOrder = [  8,  10,   0,   1,   2,   3,   4,   6,   7,   9,   5],
    };

    /// <summary>
    /// The QB column serves as the holder, with stance 6 at z -7. The kicker takes column 6 and
    /// starts four units behind him and three to the left, at x -3, z -11.
    /// </summary>
    public readonly FormationPositions fieldGoalForm = new(Lineup.FieldGoal, "FIELD GOAL")
    {
        positions  = [ LT,  LG,   C,  RG,  RT,  QB,   K,  TE,  WR,  WR, SLT],
        xLocations = [ -4,  -2,   0,   2,   4,   0,  -3,   6,  -6,  -7,   7],
        zLocations = [  0,   0,   0,   0,   0,  -7, -11,   0,   0,  -2,  -2],
        stances    = [  0,   0,   0,   0,   0,   6,   4,   0,   0,   3,   3],
        indexOrder = [  9,   8,   0,   1,   2,   3,   4,   7,  10,   6,   5],
    };

    /// <summary>
    /// Column 5 holds an FB at z -6 rather than a QB, and the punter is in column 6 at z -11. The
    /// gunners at x -15 and 15 stand on the line, which makes seven there with the five linemen, so
    /// both TEs stand back at -2.
    /// </summary>
    public readonly FormationPositions puntForm = new(Lineup.Punt, "PUNT")
    {
        positions  = [ LT,  LG,   C,  RG,  RT,  FB,   P,  TE, GUN, GUN,  TE],
        xLocations = [ -4,  -2,   0,   2,   4,   2,   0,   5, -15,  15,  -5],
        zLocations = [  0,   0,   0,   0,   0,  -6, -11,  -2,   0,   0,  -2],
        stances    = [  0,   0,   0,   0,   0,   3,   4,   3,   2,   2,   3],
        indexOrder = [  8,  10,   0,   1,   2,   3,   4,   7,   9,   6,   5],
    };

    /// <summary>
    /// There is no line of blockers here, so columns 0 to 4 are not linemen. Five players stand on
    /// each side of the kicker, and indexOrder places him among them by x, between -8 and 8, not at
    /// the end.
    /// </summary>
    public readonly FormationPositions kickoffForm = new(Lineup.Kickoff)
    {
        positions  = [GUN, GUN, GUN, GUN, GUN, GUN,   K, GUN, GUN, GUN, GUN],
        xLocations = [-20, -17, -14, -11,  -8,   8,  -3,  11,  14,  17,  20],
        zLocations = [-10, -10, -11, -11, -11, -11,  -9, -11, -11, -10, -10],
        stances    = [  3,   3,   3,   3,   3,   3,   4,   3,   3,   3,   3],
        indexOrder = [  0,   1,   2,   3,   4,   6,   5,   7,   8,   9,  10],
    };

    /// <summary>
    /// Shares Lineup.Kickoff with the normal kickoff, so the lineup alone does not tell the two
    /// apart. Seven players load the right side and three stay left. Columns are not in x order,
    /// hence the shuffled indexOrder: columns 5, 1 and 3 give x 8, 10 and 12.
    /// </summary>
    public readonly FormationPositions onsideKickForm = new(Lineup.Kickoff)
    {
        positions  = [GUN,  WR, GUN,  WR, GUN,  WR,   K,  WR,  WR,  WR,  WR],
        xLocations = [-20,  10, -14,  12,  -8,   8,  -3,  14,  16,  18,  20],
        zLocations = [ -6, -10, -10, -10, -10, -10,  -8, -10, -10, -10, -10],
        stances    = [  3,   3,   3,   3,   3,   3,   4,   3,   3,   3,   3],
        indexOrder = [  0,   2,   4,   6,   5,   1,   3,   7,   8,   9,  10],
    };

    /// <summary>
    /// Each read builds a new array around the same formation objects, so changing the array does
    /// not change the catalogue, while changing a formation does. A field initialiser could not
    /// name these instance fields, which is why this is a property.
    /// </summary>
    public FormationPositions[] Formations =>
    [
        goalLineForm, iFormForm, splitBackForm, singleBackForm, shotgunForm, tripsForm, spreadForm,
        fieldGoalForm, puntForm, kickoffForm, onsideKickForm, sixTwoForm, fiveThreeForm, fourFourForm,
        fourThreeForm, threeFourForm, nickleForm, dimeForm, fgBlockForm, puntRetForm, kickRetForm,
        kickRetOnsideForm,
    ];
}

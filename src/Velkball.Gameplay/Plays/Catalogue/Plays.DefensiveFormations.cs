/*
 * Holds the places of the eleven defenders for each defensive formation. The arrays of a form are
 * read by column: entry 6 of positions, xLocations, zLocations and stances all describe the same
 * man, so a man must be moved or swapped in every array at once. The plain locations are the base
 * alignment, and the numbered arrays replace x or z when the offence asks for that shift. In z,
 * the front line stands at 1 and larger numbers are deeper. Every indexOrder holds 0 to 10 exactly
 * once, and an edit has to keep it so.
 */
using static Velkball.Gameplay.Position;

namespace Velkball.Gameplay;

// The shifts answer 1 the spread, 2 two backs, 3 trips.
public sealed partial class Plays
{
    /// <summary>
    /// Against shift 1 the second OLB goes from x 3 to 10 and the SS from 0 to -10, stepping up
    /// from z 8 to 7. Shift 2 has only a z array, in which the SS again comes up to 7.
    /// </summary>
    public readonly FormationPositionsDef sixTwoForm = new(Lineup.SixTwo)
    {
        positions       = [ DE,  DT,  DT,  DT,  DT,  DE, OLB, OLB,  CB,  SS,  CB],
        xLocations      = [ -5,  -3,  -1,   2,   4,   6,  -3,   3, -16,   0,  16],
        zLocations      = [  1,   1,   1,   1,   1,   1,   4,   4,   3,   8,   3],
        xLocationShift1 = [ -5,  -3,  -1,   2,   4,   6,  -1,  10, -16, -10,  16],
        zLocationShift1 = [  1,   1,   1,   1,   1,   1,   4,   4,   3,   7,   3],
        zLocationShift2 = [  1,   1,   1,   1,   1,   1,   4,   4,   3,   7,   3],
        xLocationShift3 = [ -5,  -3,  -1,   2,   4,   6,  -3,   5, -16,  10,  16],
        zLocationShift3 = [  1,   1,   1,   1,   1,   1,   4,   4,   3,   7,   3],
        stances         = [  0,   0,   0,   0,   0,   0,   3,   3,   5,   5,   5],
        indexOrder      = [  0,   1,   2,   3,   4,   5,   6,   7,   8,   9,  10],
    };

    /// <summary>
    /// Shift 1 sends the outside linebackers from 5 to 10 on both sides, while shift 3 sends only
    /// the one on the positive side that far. The SS drops to z 9 for shift 2 but comes up to 7 for
    /// the other two.
    /// </summary>
    public readonly FormationPositionsDef fiveThreeForm = new(Lineup.FiveThree)
    {
        positions       = [ DE,  DT,  NT,  DT,  DE, OLB, MLB, OLB,  CB,  SS,  CB],
        xLocations      = [ -6,  -3,   0,   3,   6,  -5,   0,   5, -16,   0,  16],
        zLocations      = [  1,   1,   1,   1,   1,   4,   4,   4,   3,   8,   3],
        xLocationShift1 = [ -6,  -3,   0,   3,   6, -10,   0,  10, -16,   2,  16],
        zLocationShift1 = [  1,   1,   1,   1,   1,   4,   4,   4,   3,   7,   3],
        zLocationShift2 = [  1,   1,   1,   1,   1,   4,   4,   4,   3,   9,   3],
        xLocationShift3 = [ -6,  -3,   0,   3,   6,  -6,   0,  10, -16,   6,  16],
        zLocationShift3 = [  1,   1,   1,   1,   1,   4,   4,   4,   3,   7,   3],
        stances         = [  0,   0,   0,   0,   0,   3,   3,   3,   5,   5,   5],
        indexOrder      = [  0,   1,   2,   3,   4,   5,   6,   7,   8,   9,  10],
    };

    /// <summary>
    /// Shift 3 slides the whole linebacker row towards positive x, from -6, -2, 2, 6 to -4, 0, 4,
    /// 10. Shift 1 widens only the outer pair. No z changes, so depth stays the same.
    /// </summary>
    public readonly FormationPositionsDef fourFourForm = new(Lineup.FourFour)
    {
        positions       = [ DE,  DT,  DT,  DE, OLB, ILB, ILB, OLB,  CB,  SS,  CB],
        xLocations      = [ -5,  -2,   2,   5,  -6,  -2,   2,   6, -16,   0,  16],
        zLocations      = [  1,   1,   1,   1,   3,   4,   4,   3,   3,   8,   3],
        xLocationShift1 = [ -5,  -2,   2,   5, -10,  -2,   2,  10, -16,   0,  16],
        xLocationShift3 = [ -5,  -2,   2,   5,  -4,   0,   4,  10, -16,   0,  16],
        stances         = [  0,   0,   0,   0,   3,   3,   3,   3,   5,   5,   5],
        indexOrder      = [  0,   1,   2,   3,   4,   5,   6,   7,   8,   9,  10],
    };

    /// <summary>
    /// Both shifts move the last OLB to 8 and the SS to 12. They differ in the FS, who goes out to
    /// -10 for shift 1 and to the middle for shift 3. The two safeties are swapped in indexOrder,
    /// with 9 before 8.
    /// </summary>
    public readonly FormationPositionsDef fourThreeForm = new(Lineup.FourThree)
    {
        positions       = [ DE,  DT,  DT,  DE, OLB, MLB, OLB,  CB,  SS,  FS,  CB],
        xLocations      = [ -5,  -2,   2,   5,  -4,   0,   4, -16,   6,  -6,  16],
        zLocations      = [  1,   1,   1,   1,   4,   4,   4,   3,   8,  10,   3],
        xLocationShift1 = [ -5,  -2,   2,   5,  -4,   0,   8, -16,  12, -10,  16],
        xLocationShift3 = [ -5,  -2,   2,   5,  -4,   0,   8, -16,  12,   0,  16],
        stances         = [  0,   0,   0,   0,   3,   3,   3,   5,   5,   5,   5],
        indexOrder      = [  0,   1,   2,   3,   4,   5,   6,   7,   9,   8,  10],
    };

    /// <summary>
    /// The outer linebackers stand at z 2, nearer the line than the inner pair at 4. The safeties
    /// shift just as in fourThreeForm, and only the last OLB moves with them, from 6 to 8.
    /// </summary>
    public readonly FormationPositionsDef threeFourForm = new(Lineup.ThreeFour)
    {
        positions       = [ DT,  NT,  DT, OLB, ILB, ILB, OLB,  CB,  SS,  FS,  CB],
        xLocations      = [ -3,   0,   3,  -6,  -2,   2,   6, -16,   6,  -6,  16],
        zLocations      = [  1,   1,   1,   2,   4,   4,   2,   3,   8,  10,   3],
        xLocationShift1 = [ -3,   0,   3,  -6,  -2,   2,   8, -16,  12, -10,  16],
        xLocationShift3 = [ -3,   0,   3,  -6,  -2,   2,   8, -16,  12,   0,  16],
        stances         = [  0,   0,   0,   3,   3,   3,   3,   5,   5,   5,   5],
        indexOrder      = [  0,   1,   2,   3,   4,   5,   6,   7,   9,   8,  10],
    };

    /// <summary>
    /// The third CB stands inside at x -10 and moves to -8 for shift 3 alone. The FS goes to the
    /// middle for both shifts, and both OLBs slide towards positive x, further for shift 3.
    /// </summary>
    public readonly FormationPositionsDef nickleForm = new(Lineup.Nickel)
    {
        positions       = [ DE,  DT,  DT,  DE, OLB, OLB,  CB,  CB,  SS,  FS,  CB],
        xLocations      = [ -5,  -2,   2,   5,  -3,   3, -10, -16,   6,  -6,  16],
        zLocations      = [  1,   1,   1,   1,   4,   4,   3,   3,   8,  10,   3],
        xLocationShift1 = [ -5,  -2,   2,   5,  -2,   6, -10, -16,  10,   0,  16],
        xLocationShift3 = [ -5,  -2,   2,   5,   0,   8,  -8, -16,  12,   0,  16],
        stances         = [  0,   0,   0,   0,   3,   3,   5,   5,   5,   5,   5],
        indexOrder      = [  0,   1,   2,   3,   4,   5,   7,   6,   9,   8,  10],
    };

    /// <summary>
    /// Four corners cover x -16, -10, 10 and 16, the wide pair one step deeper than the inner pair.
    /// The order of indexOrder departs from the columns from entry 5 on, so it cannot be filled in
    /// by counting.
    /// </summary>
    public readonly FormationPositionsDef dimeForm = new(Lineup.Dime)
    {
        positions       = [ DE,  DT,  DT,  DE, MLB,  CB,  CB,  CB,  SS,  FS,  CB],
        xLocations      = [ -5,  -2,   2,   5,   0,  10, -10, -16,   6,  -6,  16],
        zLocations      = [  1,   1,   1,   1,   4,   3,   3,   4,   8,  10,   4],
        xLocationShift1 = [ -5,  -2,   2,   5,   0,  10, -10, -16,  12,   0,  16],
        xLocationShift3 = [ -5,  -2,   2,   5,   0,  10,  -8, -16,  12,   0,  16],
        stances         = [  0,   0,   0,   0,   3,   5,   5,   5,   5,   5,   5],
        indexOrder      = [  0,   1,   2,   3,   4,   7,   6,   8,   9,   5,  10],
    };

    /// <summary>
    /// Nine men crowd the line at z 1, seven of them two apart from x -6 to 6, with a CB outside
    /// each end at 9. These corners take stance 0 like the rest of the line, not the 5 they have
    /// elsewhere.
    /// </summary>
    public readonly FormationPositionsDef fgBlockForm = new(Lineup.KickBlock)
    {
        positions  = [ DE,  DT,  DT,  NT,  DT,  DT, OLB, OLB,  CB,  DE,  CB],
        xLocations = [ -6,  -4,  -2,   0,   2,   4,  -3,   3,  -9,   6,   9],
        zLocations = [  1,   1,   1,   1,   1,   1,   4,   4,   1,   1,   1],
        stances    = [  0,   0,   0,   0,   0,   0,   3,   3,   0,   0,   0],
        indexOrder = [  0,   1,   2,   3,   4,   5,   9,   6,   7,   8,  10],
    };

    /// <summary>
    /// Six men rush, three apart from x -7 to 8, while RET waits alone at z 45. The last two
    /// entries of indexOrder are swapped.
    /// </summary>
    public readonly FormationPositionsDef puntRetForm = new(Lineup.PuntReturn)
    {
        positions  = [ DE,  DT,  DT,  DT,  DT,  DE, OLB, OLB,  CB, RET,  CB],
        xLocations = [ -7,  -4,  -1,   2,   5,   8,  -3,   3, -16,   0,  16],
        zLocations = [  1,   1,   1,   1,   1,   1,   4,   4,   6,  45,   6],
        stances    = [  0,   0,   0,   0,   0,   0,   3,   3,   3,   3,   3],
        indexOrder = [  0,   1,   2,   3,   4,   5,   6,   7,   8,  10,   9],
    };

    /// <summary>
    /// Six blockers form a front row at z 10. The second row at z 30 is three blockers and one RET,
    /// at x -10, -3, 3 and 10, and the other RET stands deep at 50.
    /// </summary>
    public readonly FormationPositionsDef kickRetForm = new(Lineup.KickReturn)
    {
        positions  = [BLK, BLK, BLK, BLK, BLK, BLK, BLK, BLK, BLK, RET, RET],
        xLocations = [-18, -12,  -4,   4,  12,  18, -10,  -3,  10,   0,   3],
        zLocations = [ 10,  10,  10,  10,  10,  10,  30,  30,  30,  50,  30],
        stances    = [  3,   3,   3,   3,   3,   3,   3,   3,   3,   3,   3],
        indexOrder = [  0,   1,   2,   3,   4,   5,   6,   7,   8,   9,  10],
    };

    /// <summary>
    /// It shares its lineup with kickRetForm but packs the men close: six at z 17 from x 0 to 20 in
    /// steps of four, and four more at z 20 in the gaps. Nobody stands at negative x, and one man
    /// stays back at z 40.
    /// </summary>
    public readonly FormationPositionsDef kickRetOnsideForm = new(Lineup.KickReturn)
    {
        positions  = [RET, RET, RET, RET, RET, RET, RET, RET, RET, RET, RET],
        xLocations = [  0,   4,   8,  12,  16,  20,   6,  14,  18,  10,   6],
        zLocations = [ 17,  17,  17,  17,  17,  17,  20,  20,  20,  20,  40],
        stances    = [  3,   3,   3,   3,   3,   3,   3,   3,   3,   3,   3],
        indexOrder = [  0,   1,   2,   3,   4,   5,   6,   7,   8,   9,  10],
    };
}

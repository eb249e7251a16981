/*
 * Builds the offensive playbook: seven formation pages of sixteen plays each, and the kicking
 * pages. SetOffPlays hands each page an OffensiveSet, which fixes the formation and the shift, and
 * the Draw method uses its Run and Pass to make the plays. Each play is assigned to its named
 * field inside the argument list of Group, so field and page are given the same object. DrawKicks
 * instead makes its plays first and then puts some of them on more than one page.
 */
using static Velkball.Gameplay.RouteTree;

namespace Velkball.Gameplay;

// A row is a play: its name, the hand-off (runs only), the target's slot, the running lane, then the routes by slot.
public sealed partial class Plays
{
    /// <summary>
    /// The pages do not depend on each other, since each Draw method writes only its own play
    /// fields. Calling this again would replace every play with a new object, and a reference kept
    /// from before would no longer match the field.
    /// </summary>
    private void SetOffPlays()
    {
        goalLinePlays = DrawGoalLinePlays(new(goalLineForm, defensiveShift: 2));
        iFormPlays = DrawIFormPlays(new(iFormForm, defensiveShift: 2));
        splitBackPlays = DrawSplitBackPlays(new(splitBackForm, defensiveShift: 2));
        // Single back and shotgun pass 0, a number for which the defensive forms have no shift
        // arrays.
        singleBackPlays = DrawSingleBackPlays(new(singleBackForm, defensiveShift: 0));
        shotgunPlays = DrawShotgunPlays(new(shotgunForm, defensiveShift: 0));
        // Trips asks for 3 and spread for 1, the two shifts for which every regular defence has
        // its own x places.
        tripsPlays = DrawTripsPlays(new(tripsForm, defensiveShift: 3));
        spreadPlays = DrawSpreadPlays(new(spreadForm, defensiveShift: 1));
        DrawKicks();
        // This comes last, when every page and play field above has been filled and can be used.
        SetOffensiveSituations();
    }

    /// <summary>
    /// Routes are listed by slot from 0, so the seventh entry is slot 6. MISDIRECTION reads as
    /// hand-off 2, carrier 6, lane -10, and the carrier's own route is R45. The rows come as four
    /// runs, four passes, four runs, four passes. The arguments are evaluated before Group is
    /// called, so all sixteen fields are set by then. On every page slot 5 has B14 on a pass and
    /// never on a run, so changing a play from one to the other means changing that entry too.
    /// </summary>
    private FormationData DrawGoalLinePlays(OffensiveSet set) => Group("GOAL LINE", FormationType.Offense,
        gln_misdirection   = set.Run( "MISDIRECTION",      2,  6, -10, [B13, B13, B13, B33, B13, B5,  R45, B13, B15, B15, B25]),
        gln_RBToss         = set.Run( "RB TOSS",           1,  6,  15, [B13, B13, B13, B32, B13, B12, R18, B13, B15, B15, B27]),
        gln_FBSmash        = set.Run( "FB SMASH",         -2, 10,   0, [B13, B13, B13, B13, B13, B18, B2,  B13, B15, B15, R19]),
        gln_dive           = set.Run( "DIVE",              2,  6,   0, [B13, B13, B13, B13, B13, B8,  R7,  B13, B15, B15, B3]),
        gln_corners        = set.Pass("CORNERS",               8,   0, [P2,  P2,  P1,  P2,  P2,  B14, R23, R29, R28, R33, R24]),
        gln_PASeam         = set.Pass("PA SEAM",               7,   0, [P2,  P2,  P1,  P2,  P2,  B14, R64, R8,  R35, R28, R23]),
        gln_PABootOption   = set.Pass("PA BOOT OPTION",        8,   0, [P2,  P2,  P1,  P2,  P2,  B14, B17, R34, R30, R8,  R23]),
        gln_splits         = set.Pass("SPLITS",                9,   0, [P2,  P2,  P1,  P2,  P2,  B14, R23, R2,  R33, R23, R2]),
        gln_tossWeak       = set.Run( "TOSS WEAK",        -1,  6, -15, [B13, B32, B13, B13, B13, B12, R5,  B13, B15, B15, B2]),
        gln_WRAround       = set.Run( "WR AROUND",         2,  9,  -5, [B13, B13, B13, B13, B13, B35, B2,  B13, B15, R20, B2]),
        gln_slotBackAround = set.Run( "SLOT BACK AROUND", -2,  8,   5, [B13, B13, B13, B13, B13, B31, B27, B13, R16, B15, B27]),
        gln_insideTrap     = set.Run( "INSIDE TRAP",      -2,  6,   0, [B13, B33, B13, B13, B13, B16, R12, B13, B15, B15, B7]),
        gln_crossHitch     = set.Pass("CROSS HITCH",           8,   0, [P2,  P2,  P1,  P2,  P2,  B14, B17, R33, R39, R39, R47]),
        gln_FBScreen       = set.Pass("FB SCREEN",            10,  32, [P2,  P2,  P1,  P2,  B36, B14, B25, B36, B15, B15, R22]),
        gln_WRUnderScreen  = set.Pass("WR UNDER SCREEN",       9, -32, [B36, B36, P1,  P2,  P2,  B14, B3,  R32, R23, R49, B7]),
        gln_isoFlat        = set.Pass("ISO FLAT",              6,   0, [P2,  P2,  P1,  P2,  P2,  B14, R23, R23, R32, R49, B25]));

    /// <summary>
    /// The hand-off and the route in slot 5 go together on all pages: 1, -1 and -3 come with B12,
    /// while 2 and -2 come with some other route. With 1 or -1 the sign also matches the lane, as
    /// in PITCH STRONG (1, 15) and TOSS WEAK (-1, -15). FB MISDIRECTION follows the same rule
    /// although its title does not say toss. With 2 or -2 the sign tells nothing about the lane:
    /// END AROUND has 2 with -5.
    /// </summary>
    private FormationData DrawIFormPlays(OffensiveSet set) => Group("I FORM", FormationType.Offense,
        ifo_pitchStrong     = set.Run( "PITCH STRONG",       1,  6,  15, [B13, B13, B13, B32, B13, B12, R18, B13, B15, B15, B27]),
        ifo_endAround       = set.Run( "END AROUND",         2,  7,  -5, [B13, B13, B13, B13, B13, B35, B3,  R16, B15, B15, B3]),
        ifo_RBLead          = set.Run( "RB LEAD",           -2,  6,   0, [B13, B13, B13, B13, B13, B21, R14, B13, B15, B15, B25]),
        ifo_tossWeak        = set.Run( "TOSS WEAK",         -1,  6, -15, [B13, B13, B32, B13, B13, B12, R5,  B13, B15, B15, B2]),
        ifo_RBScreen        = set.Pass("RB SCREEN",              6,  32, [P2,  P2,  P1,  B36, B36, B14, R22, B13, R32, R8,  R24]),
        ifo_PAIns           = set.Pass("PA INS",                 9,   0, [P2,  P2,  P1,  P2,  P2,  B14, R47, R42, R41, R44, R46]),
        ifo_TEUnder         = set.Pass("TE UNDER",               7,   0, [P2,  P2,  P1,  P2,  P2,  B14, R2,  R49, R43, R8,  R53]),
        ifo_deuce           = set.Pass("DEUCE",                  7,   0, [P2,  P2,  P1,  P2,  P2,  B14, R52, R30, R42, R23, B17]),
        ifo_FBMisdirection  = set.Run( "FB MISDIRECTION",   -1, 10, -15, [B13, B13, B32, B13, B13, B12, B27, B13, B15, B15, R5]),
        ifo_weakTrap        = set.Run( "WEAK TRAP",         -2,  6,   0, [B13, B13, B13, B33, B13, B4,  R6,  B13, B15, B15, B23]),
        ifo_insideOut       = set.Run( "INSIDE OUT",        -2,  6, -10, [B13, B32, B13, B13, B13, B4,  R6,  B13, B15, B15, B7]),
        ifo_quickDive       = set.Run( "QUICK DIVE",        -2, 10,   0, [B13, B13, B13, B13, B13, B9,  B28, B13, B15, B15, R7]),
        ifo_endAroundScreen = set.Pass("END AROUND SCREEN",      7, -32, [P2,  P2,  P1,  P2,  P2,  B14, B1,  R49, R8,  R8,  B1]),
        ifo_swingBacks      = set.Pass("SWING BACKS",            6,   0, [P2,  P2,  P1,  P2,  P2,  B14, R23, R36, R32, R33, R2]),
        ifo_shutter         = set.Pass("SHUTTER",                8,   0, [P2,  P2,  P1,  P2,  P2,  B14, R23, R39, R23, R31, R46]),
        ifo_XComeback       = set.Pass("X COMEBACK",             8,   0, [P2,  P2,  P1,  P2,  P2,  B14, R47, R57, R60, R23, R2]));

    /// <summary>
    /// The carrier's slot must hold an R route, and on most runs it is the only slot that does.
    /// QUICK TOSS is an exception, with R5 in both slot 6 and slot 10, so there the carrier can be
    /// told only from the number 6. CROSS TOSS gives the ball to slot 10, and its R18 is therefore
    /// in the last column. Two titles here, RB LEAD and OUTSIDE TRAP, do not follow their field
    /// names.
    /// </summary>
    private FormationData DrawSplitBackPlays(OffensiveSet set) => Group("SPLIT BACK", FormationType.Offense,
        splt_crossToss     = set.Run( "CROSS TOSS",       1, 10,  10, [B13, B13, B13, B32, B13, B12, B2,  B13, B15, B15, R18]),
        splt_offTackleLead = set.Run( "OFF TACKLE LEAD",  2,  6, -10, [B13, B13, B13, B13, B13, B6,  R13, B13, B15, B15, B3]),
        splt_tossCounter   = set.Run( "RB LEAD",         -2,  6,   0, [B13, B13, B13, B13, B13, B22, R9,  B13, B15, B15, B25]),
        splt_trap          = set.Run( "OUTSIDE TRAP",     2,  6, -10, [B13, B13, B32, B13, B13, B6,  R13, B13, B15, B15, B3]),
        splt_PASwitch      = set.Pass("PA SWITCH",            9,   0, [P2,  P2,  P1,  P2,  P2,  B14, R8,  R38, R33, R34, R24]),
        splt_TEScreen      = set.Pass("TE SCREEN",            7,  32, [P2,  P2,  P1,  P2,  P2,  B14, B1,  R4,  R32, B15, B28]),
        splt_RBCross       = set.Pass("RB CROSS",            10,   0, [P2,  P2,  P1,  P2,  P2,  B14, R47, R28, R34, R34, R53]),
        splt_clearFlat     = set.Pass("CLEAR FLATS",          6,   0, [P2,  P2,  P1,  P2,  P2,  B14, R2,  R39, R32, R23, B17]),
        splt_tossWeak      = set.Run( "TOSS WEAK",       -1,  6, -15, [B13, B13, B13, B13, B13, B12, R18, B13, B15, B15, B2]),
        splt_insideLead    = set.Run( "INSIDE LEAD",     -2,  6,  -5, [B13, B13, B13, B13, B13, B6,  R13, B13, B15, B15, B7]),
        splt_endAround     = set.Run( "END AROUND",      -2,  7,  -5, [B13, B13, B13, B13, B13, B35, B2,  R16, B15, B15, B3]),
        splt_quickToss     = set.Run( "QUICK TOSS",       1,  6,  15, [B13, B13, B13, B32, B13, B12, R5,  B13, B15, B15, R5]),
        splt_weakScreen    = set.Pass("WEAK SCREEN",          6, -32, [B36, P2,  P1,  P2,  P2,  B14, R22, R23, R8,  R8,  B1]),
        splt_quickSlants   = set.Pass("QUICK SLANTS",         8,   0, [P2,  P2,  P1,  P2,  P2,  B14, R2,  R29, R23, R23, R2]),
        splt_insideScreen  = set.Pass("INSIDE SCREEN",        9,   0, [P2,  P2,  P1,  P2,  B36, B14, B7,  B36, R8,  R48, R2]),
        splt_safetyRush    = set.Pass("SAFETY RUSH",          7,   0, [P2,  P2,  P1,  P2,  P2,  B14, R2,  R39, R42, R31, R46]));

    /// <summary>
    /// Lanes on runs are multiples of 5 from -15 to 15, while passes use only 0, 32 or -32. This
    /// page leans to the pass, with seven runs and nine passes, and SCREEN WEAK already stands in
    /// the twelfth place. In SCREEN WEAK the lane is -32 and B36 is in slot 0; in RB SWING it is 32
    /// and B36 is in slot 4. Turning such a play round means changing the sign and moving the B36
    /// as well.
    /// </summary>
    private FormationData DrawSingleBackPlays(OffensiveSet set) => Group("SINGLE BACK", FormationType.Offense,
        sb_tailIso     = set.Run( "TAIL ISO",      -2,  6,   0, [B13, B13, B13, B13, B13, B21, R14, B13, B15, B15, B15]),
        sb_quickToss   = set.Run( "QUICK TOSS",    -1,  6, -15, [B13, B13, B32, B13, B13, B12, R5,  B13, B15, B15, B15]),
        sb_slotReverse = set.Run( "SLOT AROUND",   -2, 10,   5, [B13, B13, B13, B13, B13, B29, B17, B13, B15, B15, R20]),
        sb_weakDive    = set.Run( "WEAK DIVE",     -2,  6,   0, [B13, B13, B13, B13, B13, B8,  R7,  B13, B15, B15, B15]),
        sb_shortOuts   = set.Pass("SHORT OUTS",        10,   0, [P2,  P2,  P1,  P2,  P2,  B14, R52, R30, R31, R42, R30]),
        sb_PAFloodFake = set.Pass("PA FLOOD FAKE",      6,   0, [P2,  P2,  P1,  P2,  P2,  B14, R52, R32, R32, R42, R49]),
        sb_overload    = set.Pass("OVERLOAD",           8,   0, [P2,  P2,  P1,  P2,  P2,  B14, R2,  R33, R63, R44, R55]),
        sb_switch      = set.Pass("SWITCH",            10,   0, [P2,  P2,  P1,  P2,  P2,  B14, B17, R36, R23, R42, R25]),
        sb_isoWeak     = set.Run( "ISO WEAK",       2,  6,   0, [B13, B13, B13, B13, B13, B4,  R6,  B13, B15, B15, B15]),
        sb_pitchStrong = set.Run( "PITCH STRONG",   1,  6,  15, [B13, B13, B33, B13, B13, B12, R18, B13, B15, B15, B15]),
        sb_endAround   = set.Run( "END AROUND",     2,  7,  -5, [B13, B13, B13, B13, B13, B35, B2,  R16, B15, B15, B15]),
        sb_screenWeak  = set.Pass("SCREEN WEAK",        6, -32, [B36, P2,  P1,  P2,  P2,  B14, R1,  R32, R32, R8,  R8]),
        sb_slantSide   = set.Pass("SLANT SIDE",         8,   0, [P2,  P2,  P1,  P2,  P2,  B14, R2,  R2,  R61, R8,  R31]),
        sb_slotScreen  = set.Pass("SLOT SCREEN",       10,  32, [P2,  P2,  P1,  P2,  P2,  B14, B28, B36, R8,  R8,  R49]),
        sb_rbSwing     = set.Pass("RB SWING",           6,  32, [P2,  P2,  P1,  P2,  B36, B14, R22, R29, R32, R23, R30]),
        sb_rbFlat      = set.Pass("RB FLAT",           10,   0, [P2,  P2,  P1,  P2,  P2,  B14, R46, P3,  R23, R32, R29]));

    /// <summary>
    /// Each half of the page opens with two runs and goes on with six passes. QUICK FLIP has
    /// hand-off -3 with lane 15, so the rule that the sign follows the lane does not hold for -3.
    /// No pass here has a lane other than 0, and none puts B36 in slots 0 to 4. TE AROUND is
    /// carried by slot 7, so R17 stands in the eighth column while slot 6 has B3.
    /// </summary>
    private FormationData DrawShotgunPlays(OffensiveSet set) => Group("SHOTGUN", FormationType.Offense,
        sho_quickFlip  = set.Run( "QUICK FLIP",  -3,  6,  15, [B13, B13, B13, B32, B13, B12, R27, B13, B15, B15, B15]),
        sho_RBPunch    = set.Run( "RB PUNCH",    -2,  6, -10, [B13, B32, B13, B13, B13, B11, R15, B13, B15, B15, B15]),
        sho_flyAway    = set.Pass("FLY AWAY",         8,   0, [P2,  P2,  P1,  P2,  P2,  B14, B17, R34, R60, R40, R55]),
        sho_phoenix    = set.Pass("PHOENIX",         10,   0, [P2,  P2,  P1,  P2,  P2,  B14, R52, P3,  R23, R39, R30]),
        sho_floodRight = set.Pass("FLOOD RIGHT",      9,   0, [P2,  P2,  P1,  P2,  P2,  B14, R24, R30, R33, R58, R61]),
        sho_clearUnder = set.Pass("CLEAR UNDER",      9,   0, [P2,  P2,  P1,  P2,  P2,  B14, R65, P3,  R8,  R49, R40]),
        sho_xShadow    = set.Pass("X SHADOW",         8,   0, [P2,  P2,  P1,  P2,  P2,  B14, B17, R33, R42, R41, R57]),
        sho_straddle   = set.Pass("STRADDLE",        10,   0, [P2,  P2,  P1,  P2,  P2,  B14, B17, R30, R32, R42, R56]),
        sho_slotUnder  = set.Run( "SLOT UNDER",   2, 10,   5, [B13, B13, B13, B13, B13, B30, B23, B13, B15, B15, R20]),
        sho_TEAround   = set.Run( "TE AROUND",   -2,  7,  -5, [B13, B13, B13, B13, B13, B19, B3,  R17, B15, B15, B15]),
        sho_crossover  = set.Pass("CROSSOVER",        8,   0, [P2,  P2,  P1,  P2,  P2,  B14, R46, R8,  R62, R42, R36]),
        sho_shade      = set.Pass("SHADE",            7,   0, [P2,  P2,  P1,  P2,  P2,  B14, R2,  R57, R50, R23, R30]),
        sho_undercut   = set.Pass("UNDERCUT",         9,   0, [P2,  P2,  P1,  P2,  P2,  B14, R23, R8,  R33, R61, R49]),
        sho_comebacks  = set.Pass("COMEBACKS",       10,   0, [P2,  P2,  P1,  P2,  P2,  B14, B17, R56, R32, R40, R56]),
        sho_stopZ      = set.Pass("STOP Z",           9,   0, [P2,  P2,  P1,  P2,  P2,  B14, R26, R42, R31, R38, R60]),
        sho_trail      = set.Pass("TRAIL",            6,   0, [P2,  P2,  P1,  P2,  P2,  B14, R23, R41, R51, R49, R25]));

    /// <summary>
    /// The last six passes have B13 in slots 0 to 4, where the passes on other pages have P1 and
    /// P2, with a B36 here and there. A row copied from that block therefore brings different
    /// entries for those five slots than one copied from the upper half. The ball also goes to
    /// other slots than usual on the runs: TRIPS TOSS and DRAW ACROSS use slot 10, and WR INSIDE
    /// RUN uses slot 9.
    /// </summary>
    private FormationData DrawTripsPlays(OffensiveSet set) => Group("TRIPS", FormationType.Offense,
        tri_slotReverse = set.Run( "SLOT UNDER",    -2,  6,  -5, [B13, B32, B13, B13, B13, B34, R20, B15, B15, B15, B17]),
        tri_tripsToss   = set.Run( "TRIPS TOSS",    -3, 10,  15, [B13, B13, B13, B32, B13, B12, B15, B15, B15, B15, R27]),
        tri_ZScreen     = set.Pass("Z SCREEN",           9,  32, [P2,  P2,  P1,  B36, P2,  B14, B15, B15, R8,  R48, R23]),
        tri_slants      = set.Pass("SLANTS",             9,   0, [P2,  P2,  P1,  P2,  P2,  B14, R23, R41, R8,  R34, R2]),
        tri_yUnder      = set.Pass("Y UNDER",            6,   0, [P2,  P2,  P1,  P2,  P2,  B14, R54, R32, R61, R40, B17]),
        tri_fakeReverse = set.Pass("FAKE REVERSE",       8,   0, [P2,  P2,  P1,  P2,  P2,  B14, R49, R32, R34, R40, R64]),
        tri_deepCross   = set.Pass("DEEP CROSS",         7,   0, [P2,  P2,  P1,  P2,  P2,  B14, R35, R39, R32, R43, B17]),
        tri_firebird    = set.Pass("FIREBIRD",           6,   0, [P2,  P2,  P1,  P2,  P2,  B14, R35, R33, R23, R34, B17]),
        tri_drawAcross  = set.Run( "DRAW ACROSS",   -2, 10, -10, [B13, B13, B13, B13, B13, B11, B15, B15, B15, B15, R15]),
        tri_WRInsideRun = set.Run( "WR INSIDE RUN", -2,  9,   0, [B13, B13, B13, B13, B13, B37, B15, B15, B15, R21, B3]),
        tri_swingScreen = set.Pass("SWING SCREEN",      10,  32, [B13, B13, B13, B13, B13, B14, R2,  B15, B15, B15, R1]),
        tri_clearAway   = set.Pass("CLEAR AWAY",         6,   0, [B13, B13, B13, B13, B13, B14, R57, R23, R39, R32, R2]),
        tri_seamProtect = set.Pass("SEAM PROTECT",       7,   0, [B13, B13, B13, B13, B13, B14, R50, R39, R42, R26, B17]),
        tri_followUnder = set.Pass("FOLLOW UNDER",       9,   0, [B13, B13, B13, B13, B13, B14, R41, R59, R51, R49, R49]),
        tri_hitch       = set.Pass("HITCH",              6,   0, [B13, B13, B13, B13, B13, B14, R56, R39, R32, R31, R39]),
        tri_dragProtect = set.Pass("DRAG PROTECT",       7,   0, [B13, B13, B13, B13, B13, B14, R36, R23, R51, R42, B17]));

    /// <summary>
    /// This page has just two runs, one at the head of each half. TRIPS AROUND is carried by slot 6
    /// with R20, but slots 7 to 10 all have R8, so again only the carrier number shows who gets the
    /// ball. SLOT SHUFFLE keeps to the usual form, with a single R route in slot 10. WR SCREEN is
    /// the only pass with a lane, 32, and the only one with a B36, in slot 4.
    /// </summary>
    private FormationData DrawSpreadPlays(OffensiveSet set) => Group("SPREAD", FormationType.Offense,
        spr_slotShuffle      = set.Run( "SLOT SHUFFLE",        2, 10,   5, [B13, B13, B13, B13, B13, B30, B15, B15, B15, B15, R20]),
        spr_crossRight       = set.Pass("CROSS RIGHT",             6,   0, [P2,  P2,  P1,  P2,  P2,  B14, R35, R30, R31, R42, R34]),
        spr_WRScreen         = set.Pass("WR SCREEN",               7,  32, [P2,  P2,  P1,  P2,  B36, B14, B15, R48, R34, B15, R28]),
        spr_insideOut        = set.Pass("INSIDE OUT",             10,   0, [P2,  P2,  P1,  P2,  P2,  B14, R37, R8,  R33, R33, R30]),
        spr_fakeShuffleFlats = set.Pass("FAKE SHUFFLE FLATS",     10,   0, [P2,  P2,  P1,  P2,  P2,  B14, R34, R8,  R32, R42, R49]),
        spr_swingOuts        = set.Pass("SWING OUTS",              6,   0, [P2,  P2,  P1,  P2,  P2,  B14, R3,  R23, R34, R31, R3]),
        spr_seamAttack       = set.Pass("SEAM ATTACK",             9,   0, [P2,  P2,  P1,  P2,  P2,  B14, R50, R37, R26, R26, R50]),
        spr_rewind           = set.Pass("REWIND",                  7,   0, [P2,  P2,  P1,  P2,  P2,  B14, R35, R23, R32, R32, R25]),
        spr_tripsAround      = set.Run( "TRIPS AROUND",       -2,  6,  -5, [B13, B13, B13, B13, B13, B34, R20, R8,  R8,  R8,  R8]),
        spr_flybird          = set.Pass("FLYBIRD",                10,   0, [P2,  P2,  P1,  P2,  P2,  B14, R50, R39, R42, R8,  R57]),
        spr_delayedFlat      = set.Pass("DELAYED FLAT",            6,   0, [P2,  P2,  P1,  P2,  P2,  B14, R58, R42, R8,  R41, R58]),
        spr_shortCross       = set.Pass("SHORT CROSS",             7,   0, [P2,  P2,  P1,  P2,  P2,  B14, R49, R51, R33, R23, R23]),
        spr_trailUnder       = set.Pass("TRAIL UNDER",             9,   0, [P2,  P2,  P1,  P2,  P2,  B14, R49, R36, R39, R60, R32]),
        spr_rotate           = set.Pass("ROTATE",                 10,   0, [P2,  P2,  P1,  P2,  P2,  B14, R36, R39, R39, R63, R25]),
        spr_underCorner      = set.Pass("UNDER CORNER",            6,   0, [P2,  P2,  P1,  P2,  P2,  B14, R54, R8,  R8,  R34, R54]),
        spr_phaseShift       = set.Pass("PHASE SHIFT",             7,   0, [P2,  P2,  P1,  P2,  P2,  B14, R55, R63, R34, R33, R57]));

    /// <summary>
    /// The plays are made before any page is grouped, because Group is given the current value of
    /// each field and would get null for a play not yet drawn.
    /// </summary>
    private void DrawKicks()
    {
        // One set per kicking formation, all four asking for shift 3. Kick fills in the hand-off,
        // target and lane itself, so a row gives only the title, the code and the routes.
        OffensiveSet fieldGoal = new(fieldGoalForm, 3), punt = new(puntForm, 3);
        OffensiveSet kickoff = new(kickoffForm, 3), onside = new(onsideKickForm, 3);

        // Slots 5 and 6 have routes of their own, B26 and B24. The other nine block with B13 or
        // B15.
        spc_fieldGoal    = fieldGoal.Kick("FIELD GOAL",  PlayCode.FieldGoal, [B13, B13, B13, B13, B13, B26, B24, B13, B15, B15, B15]);
        // The left and right punts have the same eleven routes and the same code. As data they
        // differ only in title, so a rule that must tell them apart has to compare the play or its
        // title.
        spc_puntLeft     = punt.Kick("PUNT LEFT",        PlayCode.Punt,      [B13, B13, B13, B13, B13, B15, B10, B15, B15, B15, B15]);
        spc_puntRight    = punt.Kick("PUNT RIGHT",       PlayCode.Punt,      [B13, B13, B13, B13, B13, B15, B10, B15, B15, B15, B15]);
        // Only slot 6 differs from the other punts, with B20 in place of B10.
        spc_puntProtect  = punt.Kick("PUNT PROTECT",     PlayCode.Punt,      [B13, B13, B13, B13, B13, B15, B20, B15, B15, B15, B15]);
        // The three directions are alike but for their titles: slot 6 has R11 and everybody else
        // R10.
        spc_kickoffMid   = kickoff.Kick("KICKOFF MID",   PlayCode.Kickoff,   [R10, R10, R10, R10, R10, R10, R11, R10, R10, R10, R10]);
        spc_kickoffRight = kickoff.Kick("KICKOFF RIGHT", PlayCode.Kickoff,   [R10, R10, R10, R10, R10, R10, R11, R10, R10, R10, R10]);
        spc_kickoffLeft  = kickoff.Kick("KICKOFF LEFT",  PlayCode.Kickoff,   [R10, R10, R10, R10, R10, R10, R11, R10, R10, R10, R10]);
        // It has the same code and routes as the other kick-offs, so the formation is what sets it
        // apart. A check on PlayCode.Kickoff therefore takes in the onside kick as well.
        spc_onsideKick   = onside.Kick("ONSIDE KICK",    PlayCode.Kickoff,   [R10, R10, R10, R10, R10, R10, R11, R10, R10, R10, R10]);

        // The punts are listed here in the reverse of the order in which they were made, so a
        // position on the page does not match the order above.
        specialOffPlays = Group("SPECIAL", FormationType.OffSpecial,
            spc_fieldGoal, spc_puntProtect, spc_puntRight, spc_puntLeft);
        // The onside kick is a choice on this page and also has a page to itself below, both using
        // the one object in spc_onsideKick.
        kickoffPlays = Group("KICKOFF", FormationType.Kickoff,
            spc_kickoffMid, spc_kickoffRight, spc_kickoffLeft, spc_onsideKick);
        // This page offers the field goal alone. It has the same formation type as the SPECIAL
        // page, so the type does not tell the two apart.
        fgPlays = Group("FIELD GOAL", FormationType.OffSpecial, spc_fieldGoal);
        // Only the left punt is on this page; the right and protected punts are reached through
        // the SPECIAL page.
        puntPlays = Group("PUNT", FormationType.OffSpecial, spc_puntLeft);
        // A page holding just this play leaves no other kick-off to choose from.
        onsideKickPlays = Group("ONSIDE KICK", FormationType.Kickoff, spc_onsideKick);
    }
}

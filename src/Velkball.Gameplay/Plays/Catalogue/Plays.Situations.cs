/*
 * Fills the pools of plays for each situation, seven for the offence and seven for the defence.
 * The lists start empty, and the two methods replace them with new ones instead of adding to them,
 * so a reference taken earlier keeps the old empty list. Both methods copy the current values of
 * the play fields, so the plays must be drawn first or the lists would hold nulls.
 */
namespace Velkball.Gameplay;

// What the computer chooses from, by down and distance.
public sealed partial class Plays
{
    public List<PlayDataOff>
        off_goal = [], off_shortRun = [], off_shortPass = [], off_midRun = [], off_midPass = [], off_long = [],
        off_bomb = [];

    public List<PlayDataDef>
        def_goal = [], def_shortPass = [], def_shortRun = [], def_midPass = [], def_midRun = [], def_long = [],
        def_prevent = [];

    /// <summary>
    /// A play may sit in several pools, so removing one means searching them all. Of the eleven
    /// goal plays, only gln_FBSmash is not also in a short-yardage pool.
    /// </summary>
    private void SetOffensiveSituations()
    {
        off_goal =
        [
            gln_misdirection, gln_corners, sb_shortOuts, ifo_RBLead, splt_PASwitch, gln_PASeam, gln_PABootOption,
            gln_FBSmash, gln_dive, gln_splits, ifo_deuce,
        ];
        off_shortRun =
        [
            sb_tailIso, splt_offTackleLead, splt_tossCounter, ifo_RBLead, ifo_endAround, tri_tripsToss,
            gln_misdirection, gln_RBToss, sb_weakDive, gln_dive, splt_trap,
        ];
        off_shortPass =
        [
            sb_shortOuts, spr_swingOuts, splt_PASwitch, splt_TEScreen, ifo_PAIns, ifo_TEUnder, gln_corners,
            gln_PASeam, gln_PABootOption, ifo_deuce, splt_clearFlat, gln_splits, spr_insideOut,
        ];
        off_midRun =
        [
            sb_quickToss, sho_quickFlip, sho_RBPunch, splt_crossToss, ifo_pitchStrong, tri_slotReverse,
            ifo_tossWeak, splt_trap,
        ];
        off_midPass =
        [
            sb_PAFloodFake, spr_WRScreen, sb_overload, sho_floodRight, sho_xShadow, splt_RBCross, ifo_RBScreen,
            tri_ZScreen, sb_switch, sho_phoenix, sho_straddle, tri_slants, spr_rewind,
        ];
        off_long =
        [
            spr_crossRight, spr_seamAttack, sho_flyAway, sho_clearUnder, tri_fakeReverse, tri_deepCross,
            spr_fakeShuffleFlats, tri_firebird,
        ];
        // The first three also appear in off_long; sho_xShadow comes from off_midPass.
        off_bomb = [spr_seamAttack, sho_flyAway, tri_deepCross, sho_xShadow];
    }

    /// <summary>
    /// Base plays recur across pools: fourFour_baseMan serves short pass, short run and middle run,
    /// so a change to it is felt in all three.
    /// </summary>
    private void SetDefensiveSituations()
    {
        def_goal = [sixTwo_baseMan, sixTwo_flatsCover, sixTwo_stuntRush];
        def_shortPass =
        [
            threeFour_baseMan, fourFour_baseMan, fourThree_baseMan, threeFour_shortCover4, fourFour_zoneSpike,
            fiveThree_pinch, fiveThree_shortCover, fiveThree_stuntSpike, sixTwo_stuntRush,
        ];
        def_shortRun = [fourFour_baseMan, fiveThree_baseMan, fiveThree_outsideGaps, sixTwo_splitfire];
        def_midPass =
        [
            fourThree_baseMan, fourThree_safeZone, threeFour_baseMan, threeFour_shortCover4, threeFour_zoneBlitz,
            nickle_baseMan, nickle_midCover, nickle_deepCover, dime_flatsCover,
        ];
        def_midRun = [fourThree_weakBlitz, fourFour_baseMan, fiveThree_baseMan, nickle_baseMan];
        def_long = [nickle_baseMan, dime_baseMan, nickle_deepCover, dime_foil, dime_doubleOuts, dime_doubleDeep];
        // Two of these are shared with def_long; dime_deepZones is used only here.
        def_prevent = [dime_baseMan, dime_doubleDeep, dime_deepZones];
    }
}

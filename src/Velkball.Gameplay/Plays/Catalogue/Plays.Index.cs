/*
 * Gives every page and play a field of its own, so that a rule can ask for one without searching
 * by title. The fields start as null and are filled when the pages are drawn; the offensive ones
 * are set by SetOffPlays. Anything read before that is null, and the null! only silences the
 * compiler. They cannot be readonly, because ordinary methods assign them rather than the
 * constructor.
 */
namespace Velkball.Gameplay;

// Every page and play by name, for the rules that ask for one in particular.
public sealed partial class Plays
{
    /// <summary>
    /// A play can sit on several pages: the field goal is on both specialOffPlays and fgPlays, and
    /// the onside kick on both kickoffPlays and onsideKickPlays.
    /// </summary>
    public FormationData
        goalLinePlays = null!, iFormPlays = null!, splitBackPlays = null!, singleBackPlays = null!,
        shotgunPlays = null!, tripsPlays = null!, spreadPlays = null!, specialOffPlays = null!,
        kickoffPlays = null!, fgPlays = null!, puntPlays = null!, onsideKickPlays = null!, sixTwoPlays = null!,
        fiveThreePlays = null!, fourFourPlays = null!, fourThreePlays = null!, threeFourPlays = null!,
        nicklePlays = null!, dimePlays = null!, specialDefPlays = null!, kickReturnPlays = null!,
        fgBlockPlays = null!, puntRetPlays = null!, onsideKickRetPlays = null!;

    public PlayDataOff
        gln_misdirection = null!, gln_RBToss = null!, gln_FBSmash = null!, gln_dive = null!, gln_corners = null!,
        gln_PASeam = null!, gln_PABootOption = null!, gln_splits = null!, gln_tossWeak = null!,
        gln_WRAround = null!, gln_slotBackAround = null!, gln_insideTrap = null!, gln_crossHitch = null!,
        gln_FBScreen = null!, gln_WRUnderScreen = null!, gln_isoFlat = null!;

    /// <summary>
    /// The prefix tells namesakes apart: ifo_insideOut is a run, while spr_insideOut has the same
    /// title and is a pass.
    /// </summary>
    public PlayDataOff
        ifo_pitchStrong = null!, ifo_endAround = null!, ifo_RBLead = null!, ifo_tossWeak = null!,
        ifo_RBScreen = null!, ifo_PAIns = null!, ifo_TEUnder = null!, ifo_deuce = null!, ifo_FBMisdirection = null!,
        ifo_weakTrap = null!, ifo_insideOut = null!, ifo_quickDive = null!, ifo_endAroundScreen = null!,
        ifo_swingBacks = null!, ifo_shutter = null!, ifo_XComeback = null!;

    /// <summary>
    /// Field and title can differ here. splt_tossCounter is shown as RB LEAD, the title ifo_RBLead
    /// also has, and splt_trap is shown as OUTSIDE TRAP.
    /// </summary>
    public PlayDataOff
        splt_crossToss = null!, splt_offTackleLead = null!, splt_tossCounter = null!, splt_trap = null!,
        splt_PASwitch = null!, splt_TEScreen = null!, splt_RBCross = null!, splt_clearFlat = null!,
        splt_tossWeak = null!, splt_insideLead = null!, splt_endAround = null!, splt_quickToss = null!,
        splt_weakScreen = null!, splt_quickSlants = null!, splt_insideScreen = null!, splt_safetyRush = null!;

    /// <summary>
    /// sb_slotReverse appears on screen as SLOT AROUND, so a search for the title will not lead to
    /// a field of that name.
    /// </summary>
    public PlayDataOff
        sb_tailIso = null!, sb_quickToss = null!, sb_slotReverse = null!, sb_weakDive = null!, sb_shortOuts = null!,
        sb_PAFloodFake = null!, sb_overload = null!, sb_switch = null!, sb_isoWeak = null!, sb_pitchStrong = null!,
        sb_endAround = null!, sb_screenWeak = null!, sb_slantSide = null!, sb_slotScreen = null!,
        sb_rbSwing = null!, sb_rbFlat = null!;

    /// <summary>
    /// sho_slotUnder shares its title with tri_slotReverse, though the two have different carriers.
    /// </summary>
    public PlayDataOff
        sho_quickFlip = null!, sho_RBPunch = null!, sho_flyAway = null!, sho_phoenix = null!,
        sho_floodRight = null!, sho_clearUnder = null!, sho_xShadow = null!, sho_straddle = null!,
        sho_slotUnder = null!, sho_TEAround = null!, sho_crossover = null!, sho_shade = null!, sho_undercut = null!,
        sho_comebacks = null!, sho_stopZ = null!, sho_trail = null!;

    /// <summary>
    /// The title of tri_slotReverse is SLOT UNDER; the other fields here follow their titles.
    /// </summary>
    public PlayDataOff
        tri_slotReverse = null!, tri_tripsToss = null!, tri_ZScreen = null!, tri_slants = null!, tri_yUnder = null!,
        tri_fakeReverse = null!, tri_deepCross = null!, tri_firebird = null!, tri_drawAcross = null!,
        tri_WRInsideRun = null!, tri_swingScreen = null!, tri_clearAway = null!, tri_seamProtect = null!,
        tri_followUnder = null!, tri_hitch = null!, tri_dragProtect = null!;

    /// <summary>
    /// A new play needs both a field here and a row in DrawSpreadPlays, or the field stays null.
    /// </summary>
    public PlayDataOff
        spr_slotShuffle = null!, spr_crossRight = null!, spr_WRScreen = null!, spr_insideOut = null!,
        spr_fakeShuffleFlats = null!, spr_swingOuts = null!, spr_seamAttack = null!, spr_rewind = null!,
        spr_tripsAround = null!, spr_flybird = null!, spr_delayedFlat = null!, spr_shortCross = null!,
        spr_trailUnder = null!, spr_rotate = null!, spr_underCorner = null!, spr_phaseShift = null!;

    /// <summary>
    /// These are drawn together in DrawKicks. Only spc_puntLeft is on the page puntPlays, while all
    /// three punts are on specialOffPlays.
    /// </summary>
    public PlayDataOff
        spc_fieldGoal = null!, spc_puntLeft = null!, spc_puntRight = null!, spc_puntProtect = null!,
        spc_kickoffMid = null!, spc_kickoffRight = null!, spc_kickoffLeft = null!, spc_onsideKick = null!;

    /// <summary>
    /// Defensive fields also begin as null, so a rule must not read them before the defensive pages
    /// are drawn.
    /// </summary>
    public PlayDataDef
        sixTwo_baseMan = null!, sixTwo_flatsCover = null!, sixTwo_splitfire = null!, sixTwo_wired = null!,
        sixTwo_slash = null!, sixTwo_stuntRush = null!, sixTwo_flipSwitch = null!, sixTwo_centerStuff = null!;

    /// <summary>
    /// Each formation has its own baseMan, and the prefix is what separates them.
    /// </summary>
    public PlayDataDef
        fiveThree_baseMan = null!, fiveThree_outsideGaps = null!, fiveThree_pinch = null!,
        fiveThree_midCover = null!, fiveThree_shortCover = null!, fiveThree_zoneGamble = null!,
        fiveThree_stuntSpike = null!, fiveThree_rockSlide = null!;

    /// <summary>
    /// Eight plays to a formation, as for each of the other regular defences.
    /// </summary>
    public PlayDataDef
        fourFour_baseMan = null!, fourFour_zoneSpike = null!, fourFour_avalanche = null!, fourFour_flatFire = null!,
        fourFour_flare = null!, fourFour_flip = null!, fourFour_outsideDice = null!, fourFour_cannonball = null!;

    /// <summary>
    /// The prefix says which formation a play is meant for, but the field's type does not, so the
    /// compiler will not notice a play from the wrong one.
    /// </summary>
    public PlayDataDef
        fourThree_baseMan = null!, fourThree_weakBlitz = null!, fourThree_safeZone = null!,
        fourThree_pressFlat = null!, fourThree_pushStrong = null!, fourThree_cornerSlide = null!,
        fourThree_zoneFlood = null!, fourThree_thunder = null!;

    /// <summary>
    /// All eight are separate fields, so removing or renaming one breaks its users at compile time,
    /// unlike a lookup by title.
    /// </summary>
    public PlayDataDef
        threeFour_baseMan = null!, threeFour_shortCover4 = null!, threeFour_counterBlitz = null!,
        threeFour_corkscrew = null!, threeFour_cornerSweep = null!, threeFour_safetyDrive = null!,
        threeFour_zoneBlitz = null!, threeFour_barrier = null!;

    /// <summary>
    /// Seven of these begin with nickle_ and the last with nickel_, so search for both spellings.
    /// </summary>
    public PlayDataDef
        nickle_baseMan = null!, nickle_backslide = null!, nickle_midCover = null!, nickle_safetySqueeze = null!,
        nickle_deepCover = null!, nickle_splitsaw = null!, nickle_blink = null!, nickel_gapFire = null!;

    /// <summary>
    /// dime_deepZones is a play, while the deepZone fields are single defenders' routes.
    /// </summary>
    public PlayDataDef
        dime_baseMan = null!, dime_flatsCover = null!, dime_foil = null!, dime_grind = null!,
        dime_doubleOuts = null!, dime_doubleDeep = null!, dime_deepZones = null!, dime_balance = null!;

    /// <summary>
    /// Kick defences of three sorts share one prefix here: blocks, punt returns and kick-off
    /// returns.
    /// </summary>
    public PlayDataDef
        dspc_fgBlock = null!, dspc_puntBlock = null!, dspc_puntReturnLeft = null!, dspc_puntReturnRight = null!,
        dspc_kickRetLeft = null!, dspc_kickRetMid = null!, dspc_kickRetRight = null!, dspc_kickRetPinch = null!,
        dspc_kickRetOnside = null!;
}

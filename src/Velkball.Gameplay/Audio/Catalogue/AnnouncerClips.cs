/*
 * Catalogues the play-by-play recordings: each AudioPath joins a folder, a clip count and the
 * bands that tell which clips need a spoken word before or after them. AnnouncerAudio plays these
 * entries, and its PlayWords turns a band's word into speech, taking numbers, spots and jersey
 * numbers from the Topic passed with the line. A caller must therefore supply the Topic values
 * that the entry's bands can ask for. Ranges include both ends and start from clip 1. Fields
 * initialise in written order, so folders and shared band arrays must stay above the entries that
 * use them.
 */
using static Velkball.Gameplay.ClipBand;

namespace Velkball.Gameplay;

/// <summary>What the play-by-play announcer has on tape: folder, number of clips, and the words that go with some of them.</summary>
// csharpier-ignore
public static class AnnouncerClips
{
    public static readonly ClipFolder Root = new("Announcer Audio/");
    public static readonly Vocabulary Vocabulary = new(Root, Vocabulary.AnnouncerPositionClips);

    /// <summary>
    /// Shared by the six directional hand-offs of 12 clips: 1 to 3 are plain, 4 to 6 start with the
    /// quarterback, 7 to 9 end with a jersey number and 10 to 12 start with a player. A change here
    /// moves all six, so each tape must keep the same layout.
    /// </summary>
    private static readonly ClipBand[] HandOffWords =
    [
        Before(4, 6, Words.Quarterback),
        After(7, 9, Words.JerseyNumber),
        Before(10, 12, Words.Player),
    ];
    /// <summary>
    /// Serves five toss tapes of two lengths. The last range runs to 16 for the left and right
    /// tosses; the generic, strong and weak tapes hold 15 clips and so end inside it, using 11 to
    /// 15.
    /// </summary>
    private static readonly ClipBand[] TossWords =
    [
        Before(7, 10, Words.Quarterback),
        After(11, 16, Words.JerseyNumber),
    ];
    /// <summary>
    /// Clip 4 is the only one without an addition. The second range reaches 7 for the one-back set,
    /// whose tape has seven clips; the other formations using this array stop at 6.
    /// </summary>
    private static readonly ClipBand[] PersonnelWords = [Before(1, 3, Words.Offense), After(5, 7, Words.Offense)];

    private static readonly ClipFolder Live = Root.Below("ACTIVE_PLAY_DESCRIPTION/");
    public static readonly AudioPath activePlay_blitz = Live.Add("BLITZ/", 13, Before(9, 13, Words.Defense));
    /// <summary>
    /// Of 27 clips, 1 to 7 are plain, 8 to 17 are followed by a number and 18 to 27 preceded by a
    /// player. The Topic needs its Player for the jersey clips: with none, PlayWords passes -1 and
    /// the number is left out, so the clip ends on its own.
    /// </summary>
    public static readonly AudioPath activePlay_compPassGeneric = Live.Add(
        "COMPLETED_PASS_GENERIC/",
        27,
        After(8, 17, Words.JerseyNumber),
        Before(18, 27, Words.Player)
    );
    public static readonly AudioPath activePlay_fieldGoalExtraPoint = Live.Add(
        "FIELD_GOAL_EXTRA_POINT/",
        8,
        Before(6, 8, Words.Player)
    );
    public static readonly AudioPath activePlay_fumble = Live.Add("FUMBLE/", 10);
    /// <summary>
    /// Clips 5 to 8 end by reading a jersey number, so the caller has to put the intended player in
    /// the Topic; clips 1 to 4 do not need one.
    /// </summary>
    public static readonly AudioPath activePlay_interception = Live.Add(
        "INTERCEPTION/",
        8,
        After(5, 8, Words.JerseyNumber)
    );
    public static readonly AudioPath activePlay_kickoffEndzone = Live.Add(
        "KICKOFF_END_ZONE/",
        7,
        Before(1, 6, Words.Player)
    );
    /// <summary>
    /// Where the ball was caught matters for clips 1 to 3: "at the" and the yard line of Topic.Spot
    /// follow them. Spot is a raw field position, not a yard number. Clip 4 is plain and 5 to 7
    /// start with a player.
    /// </summary>
    public static readonly AudioPath activePlay_kickoffFielded = Live.Add(
        "KICKOFF_FIELDED/",
        7,
        After(1, 3, Words.AtTheYardline),
        Before(5, 7, Words.Player)
    );
    public static readonly AudioPath activePlay_kickoffGeneric = Live.Add(
        "KICKOFF_GENERIC/",
        8,
        Before(1, 6, Words.Player)
    );
    /// <summary>
    /// Every clip has a player in front, so neither this tape nor the one for the right offers a
    /// line that stands alone.
    /// </summary>
    public static readonly AudioPath activePlay_kickoffLeft = Live.Add("KICKOFF_LEFT/", 3, Before(1, 3, Words.Player));
    public static readonly AudioPath activePlay_kickoffRight = Live.Add(
        "KICKOFF_RIGHT/",
        3,
        Before(1, 3, Words.Player)
    );
    public static readonly AudioPath activePlay_kickoffOnsideNotRec = Live.Add("KICKOFF_ONSIDE_NOT_REC/", 4);
    /// <summary>
    /// Clip 2 runs straight into the name of the kicking team, which comes after the clip although
    /// PlayWords says it in its prefix form. Clip 1 needs no team.
    /// </summary>
    public static readonly AudioPath activePlay_kickoffOnsideRec = Live.Add(
        "KICKOFF_ONSIDE_REC/",
        2,
        After(2, 2, Words.KickingSide)
    );
    public static readonly AudioPath activePlay_kickoffOutOfBounds = Live.Add("KICKOFF_GOES_OUT_OF_BOUNDS/", 3);
    public static readonly AudioPath activePlay_kickoffShort = Live.Add(
        "KICKOFF_SHORT/",
        4,
        Before(1, 3, Words.Player)
    );
    public static readonly AudioPath activePlay_kickoffSquib = Live.Add(
        "KICKOFF_SQUIB/",
        3,
        Before(1, 3, Words.Player)
    );
    public static readonly AudioPath activePlay_kickoffStartOfGame = Live.Add("KICKOFF_START_OF_GAME/", 6);
    public static readonly AudioPath activePlay_puntFielded = Live.Add(
        "PUNT_FIELDED/",
        7,
        After(1, 3, Words.AtTheYardline),
        Before(5, 7, Words.Player)
    );
    public static readonly AudioPath activePlay_puntIntoEndzone = Live.Add("PUNT_GOES_INTO_ENDZONE/", 6);
    /// <summary>
    /// From clip 5 on a yard line follows the recording, and PlayWords reads it from Topic.Spot. An
    /// unset Spot would still be read as a position, so the caller has to fill it in for this tape.
    /// </summary>
    public static readonly AudioPath activePlay_puntOutOfBounds = Live.Add(
        "PUNT_GOES_OUT_OF_BOUNDS/",
        11,
        After(5, 11, Words.Yardline)
    );
    public static readonly AudioPath activePlay_puntsBall = Live.Add("PUNTS_BALL/", 4, Before(3, 4, Words.Player));
    public static readonly AudioPath activePlay_QBDroppingBack = Live.Add(
        "QB_DROPPING_BACK/",
        12,
        Before(1, 5, Words.Quarterback)
    );
    /// <summary>
    /// Four equal groups of five: plain, quarterback first, number last, player first. It needs its
    /// own bands because HandOffWords is cut for tapes of 12.
    /// </summary>
    public static readonly AudioPath activePlay_QBHandoffGeneric = Live.Add(
        "QB_HANDOFF_GENERIC/",
        20,
        Before(6, 10, Words.Quarterback),
        After(11, 15, Words.JerseyNumber),
        Before(16, 20, Words.Player)
    );
    public static readonly AudioPath activePlay_QBHandoffInside = Live.Add("QB_HANDOFF_INSIDE/", 12, HandOffWords);
    public static readonly AudioPath activePlay_QBHandoffLeft = Live.Add("QB_HANDOFF_LEFT/", 12, HandOffWords);
    public static readonly AudioPath activePlay_QBHandoffOutside = Live.Add("QB_HANDOFF_OUTSIDE/", 12, HandOffWords);
    public static readonly AudioPath activePlay_QBHandoffRight = Live.Add("QB_HANDOFF_RIGHT/", 12, HandOffWords);
    public static readonly AudioPath activePlay_QBHandoffStrong = Live.Add("QB_HANDOFF_STRONG_SIDE/", 12, HandOffWords);
    public static readonly AudioPath activePlay_QBHandoffWeak = Live.Add("QB_HANDOFF_WEAK_SIDE/", 12, HandOffWords);
    public static readonly AudioPath activePlay_QBInPocket = Live.Add("QB_IN_POCKET_AFTER/", 6);
    public static readonly AudioPath activePlay_QBScrambling = Live.Add("QB_SCRAMBLING/", 7);
    public static readonly AudioPath activePlay_QBTossGeneric = Live.Add("QB_TOSS_GENERIC/", 15, TossWords);
    public static readonly AudioPath activePlay_QBTossLeft = Live.Add("QB_TOSS_LEFT/", 16, TossWords);
    public static readonly AudioPath activePlay_QBTossRight = Live.Add("QB_TOSS_RIGHT/", 16, TossWords);
    public static readonly AudioPath activePlay_QBTossStrong = Live.Add("QB_TOSS_STRONG_SIDE/", 15, TossWords);
    public static readonly AudioPath activePlay_QBTossWeak = Live.Add("QB_TOSS_WEAK_SIDE/", 15, TossWords);
    public static readonly AudioPath activePlay_TackleBroken = Live.Add("TACKLE_BROKEN/", 19);
    /// <summary>
    /// The folder string has a hyphen where its neighbours have an underscore; it is part of the
    /// load path, so changing it means renaming the folder as well.
    /// </summary>
    public static readonly AudioPath activePlay_ThrowEndzoneLeft = Live.Add("THROW_LOCATION-END_ZONE_LEFT/", 6);
    public static readonly AudioPath activePlay_ThrowCenterGeneric = Live.Add("THROW_LOCATION_CENTER_GENERIC/", 5);
    public static readonly AudioPath activePlay_ThrowDeepCenter = Live.Add("THROW_LOCATION_DEEP_CENTER/", 11);
    public static readonly AudioPath activePlay_ThrowDeepGeneric = Live.Add("THROW_LOCATION_DEEP_GENERIC/", 4);
    public static readonly AudioPath activePlay_ThrowDeepLeft = Live.Add("THROW_LOCATION_DEEP_LEFT/", 9);
    public static readonly AudioPath activePlay_ThrowDeepRight = Live.Add("THROW_LOCATION_DEEP_RIGHT/", 9);
    public static readonly AudioPath activePlay_ThrowDeepSideline = Live.Add("THROW_LOCATION_DEEP_SIDELINE/", 8);
    public static readonly AudioPath activePlay_ThrowEndzoneCenter = Live.Add("THROW_LOCATION_END_ZONE_CENTER/", 6);
    public static readonly AudioPath activePlay_ThrowEndzoneGeneric = Live.Add("THROW_LOCATION_END_ZONE_GENERIC/", 5);
    public static readonly AudioPath activePlay_ThrowEndzoneRight = Live.Add("THROW_LOCATION_END_ZONE_RIGHT/", 6);
    public static readonly AudioPath activePlay_ThrowFirstDown = Live.Add("THROW_LOCATION_FIRST_DOWN/", 5);
    public static readonly AudioPath activePlay_ThrowLeftGeneric = Live.Add("THROW_LOCATION_LEFT_GENERIC/", 5);
    public static readonly AudioPath activePlay_ThrowRightGeneric = Live.Add("THROW_LOCATION_RIGHT_GENERIC/", 6);
    public static readonly AudioPath activePlay_ThrowShortCenter = Live.Add("THROW_LOCATION_SHORT_CENTER/", 6);
    public static readonly AudioPath activePlay_ThrowShortGeneric = Live.Add("THROW_LOCATION_SHORT_GENERIC/", 3);
    public static readonly AudioPath activePlay_ThrowLeftFlat = Live.Add("THROW_LOCATION_SHORT_LEFT_FLAT/", 6);
    public static readonly AudioPath activePlay_ThrowRightFlat = Live.Add("THROW_LOCATION_SHORT_RIGHT_FLAT/", 6);
    public static readonly AudioPath activePlay_ThrowShortSideline = Live.Add("THROW_LOCATION_SHORT_SIDELINE/", 6);
    public static readonly AudioPath activePlay_ThrowSidelineGeneric = Live.Add("THROW_LOCATION_SIDELINE_GENERIC/", 5);
    public static readonly AudioPath activePlay_ThrowTypeBullet = Live.Add("THROW_TYPE_BULLET_PASS/", 17);
    public static readonly AudioPath activePlay_ThrowTypeDeep = Live.Add("THROW_TYPE_DEEP_PASS/", 9);
    public static readonly AudioPath activePlay_ThrowTypeGeneric = Live.Add("THROW_TYPE_GENERIC/", 15);
    public static readonly AudioPath activePlay_ThrowTypeScreen = Live.Add("THROW_TYPE_SCREEN_PASS/", 7);

    private static readonly ClipFolder PreSnap = Root.Below("BEFORE_PLAY_STARTS/");
    public static readonly AudioPath beforePlay_audible = PreSnap.Add("AUDIBLE/", 7, Before(1, 3, Words.Quarterback));
    public static readonly AudioPath beforePlay_doubleTESet = PreSnap.Add("DOUBLE_TE_SET/", 6, PersonnelWords);
    public static readonly AudioPath beforePlay_extraPointSelect = PreSnap.Add(
        "EXTRA_POINT_SELECTION/",
        5,
        Before(1, 3, Words.OffenseCity)
    );
    /// <summary>
    /// Clip 1 is led by Words.Offense and 2 and 3 by the offense's city, two different words for
    /// one side, so the ranges stay separate; 4 to 7 are plain.
    /// </summary>
    public static readonly AudioPath beforePlay_FGSelectGeneric = PreSnap.Add(
        "FIELD_GOAL_SELECTION_GENERIC/",
        7,
        Before(1, 1, Words.Offense),
        Before(2, 3, Words.OffenseCity)
    );
    public static readonly AudioPath beforePlay_FGSelectLong = PreSnap.Add(
        "FIELD_GOAL_SELECTION_LONG/",
        5,
        Before(1, 4, Words.OffenseCity)
    );
    public static readonly AudioPath beforePlay_FGSelectShort = PreSnap.Add(
        "FIELD_GOAL_SELECTION_SHORT/",
        4,
        Before(1, 3, Words.OffenseCity)
    );
    public static readonly AudioPath beforePlay_firstDownGeneric = PreSnap.Add("FIRST_DOWN_GENERIC/", 6);
    /// <summary>
    /// Clip 2 is the only one completed by the offense's name; the second, third and fourth down
    /// goal tapes follow the same pattern of three clips.
    /// </summary>
    public static readonly AudioPath beforePlay_FirstDownGoal = PreSnap.Add(
        "FIRST_DOWN_GOAL/",
        3,
        After(2, 2, Words.Offense)
    );
    /// <summary>
    /// Ranges may overlap. Clips 1 to 5 get the offense before and the yard line after, while 6 to
    /// 8 get only the yard line, so no clip here can do without a valid Spot.
    /// </summary>
    public static readonly AudioPath beforePlay_firstPlayOfDrive = PreSnap.Add(
        "FIRST_PLAY_OF_DRIVE/",
        8,
        Before(1, 5, Words.Offense),
        After(1, 8, Words.Yardline)
    );
    /// <summary>
    /// Clip 3 is plain and sits between two ranges for the same word, spoken before 1 and 2 but
    /// after 4 to 6. The tape for six defensive backs is divided the same way.
    /// </summary>
    public static readonly AudioPath beforePlay_fiveDBSet = PreSnap.Add(
        "FIVE_DEFENSIVE_BACKS/",
        6,
        Before(1, 2, Words.Defense),
        After(4, 6, Words.Defense)
    );
    public static readonly AudioPath beforePlay_fiveRecSet = PreSnap.Add("FIVE_RECEIVER_SET/", 6, PersonnelWords);
    public static readonly AudioPath beforePlay_fourRecSet = PreSnap.Add("FOUR_RECEIVER_SET/", 6, PersonnelWords);
    public static readonly AudioPath beforePlay_fourthDownGeneric = PreSnap.Add(
        "FOURTH_DOWN_GENERIC/",
        7,
        Before(1, 2, Words.OffenseCity)
    );
    public static readonly AudioPath beforePlay_fourthDownGoal = PreSnap.Add(
        "FOURTH_DOWN_GOAL/",
        3,
        After(2, 2, Words.Offense)
    );
    public static readonly AudioPath beforePlay_fourthDownLong = PreSnap.Add("FOURTH_DOWN_LONG/", 2);
    public static readonly AudioPath beforePlay_fourthDownShort = PreSnap.Add("FOURTH_DOWN_SHORT/", 2);
    public static readonly AudioPath beforePlay_hotRoute = PreSnap.Add(
        "HOT_ROUTE/",
        5,
        Before(1, 3, Words.Quarterback)
    );
    public static readonly AudioPath beforePlay_kickoffSelect = PreSnap.Add(
        "KICKOFF_SELECTION/",
        6,
        Before(1, 3, Words.OffenseCity)
    );
    public static readonly AudioPath beforePlay_oneBackSet = PreSnap.Add("ONE_BACK_SET/", 7, PersonnelWords);
    public static readonly AudioPath beforePlay_onsideKickSelect = PreSnap.Add(
        "ONSIDE_KICK_SELECTION/",
        4,
        Before(1, 2, Words.OffenseCity)
    );
    /// <summary>
    /// Clips 1 and 2 are led by the offense's city, 3 by Words.Offense and 4 to 7 by nothing. The
    /// generic field goal tape puts the same two words the other way round, so the bands cannot be
    /// shared.
    /// </summary>
    public static readonly AudioPath beforePlay_puntSelect = PreSnap.Add(
        "PUNT_SELECTION/",
        7,
        Before(1, 2, Words.OffenseCity),
        Before(3, 3, Words.Offense)
    );
    public static readonly AudioPath beforePlay_secondDownGeneric = PreSnap.Add(
        "SECOND_DOWN_GENERIC/",
        5,
        After(2, 2, Words.Offense)
    );
    public static readonly AudioPath beforePlay_secondDownGoal = PreSnap.Add(
        "SECOND_DOWN_GOAL/",
        3,
        After(2, 2, Words.Offense)
    );
    public static readonly AudioPath beforePlay_secondDownLong = PreSnap.Add("SECOND_DOWN_LONG/", 2);
    public static readonly AudioPath beforePlay_secondDownShort = PreSnap.Add("SECOND_DOWN_SHORT/", 2);
    public static readonly AudioPath beforePlay_shiftingDBBack = PreSnap.Add(
        "SHIFTING_DEFENSIVE_BACKS_BACK/",
        6,
        Before(5, 6, Words.Defense)
    );
    public static readonly AudioPath beforePlay_shiftingDBUp = PreSnap.Add(
        "SHIFTING_DEFENSIVE_BACKS_UP/",
        6,
        Before(5, 6, Words.Defense)
    );
    public static readonly AudioPath beforePlay_shiftingDLine = PreSnap.Add("SHIFTING_DEFENSIVE_LINE/", 5);
    public static readonly AudioPath beforePlay_shiftingLB = PreSnap.Add(
        "SHIFTING_LINEBACKERS/",
        6,
        Before(6, 6, Words.Defense)
    );
    /// <summary>
    /// Words.OffenseOrQuarterback is settled at each playing: PlayWords picks the offense about 60%
    /// of the time and the quarterback otherwise. The under-center tape names the quarterback
    /// alone.
    /// </summary>
    public static readonly AudioPath beforePlay_shotgunSet = PreSnap.Add(
        "SHOTGUN_SET/",
        3,
        Before(2, 3, Words.OffenseOrQuarterback)
    );
    public static readonly AudioPath beforePlay_sixDBSet = PreSnap.Add(
        "SIX_DEFENSIVE_BACKS/",
        6,
        Before(1, 2, Words.Defense),
        After(4, 6, Words.Defense)
    );
    public static readonly AudioPath beforePlay_TELeft = PreSnap.Add("TE_LEFT/", 3, After(3, 3, Words.Offense));
    public static readonly AudioPath beforePlay_TERight = PreSnap.Add("TE_RIGHT/", 3, After(3, 3, Words.Offense));
    public static readonly AudioPath beforePlay_thirdDownGeneric = PreSnap.Add("THIRD_DOWN_GENERIC/", 4);
    public static readonly AudioPath beforePlay_thirdDownGoal = PreSnap.Add(
        "THIRD_DOWN_GOAL/",
        3,
        After(2, 2, Words.Offense)
    );
    public static readonly AudioPath beforePlay_thirdDownLong = PreSnap.Add("THIRD_DOWN_LONG/", 2);
    public static readonly AudioPath beforePlay_thirdDownShort = PreSnap.Add("THIRD_DOWN_SHORT/", 2);
    public static readonly AudioPath beforePlay_threeBackSet = PreSnap.Add("THREE_BACK_SET/", 6, PersonnelWords);
    public static readonly AudioPath beforePlay_threeReceiverSet = PreSnap.Add(
        "THREE_RECEIVER_SET/",
        6,
        PersonnelWords
    );
    public static readonly AudioPath beforePlay_twoBackSet = PreSnap.Add("TWO_BACK_SET/", 6, PersonnelWords);
    public static readonly AudioPath beforePlay_twoPointSelect = PreSnap.Add(
        "TWO_POINT_CONVERSION_SELECTION/",
        5,
        Before(1, 3, Words.OffenseCity)
    );
    public static readonly AudioPath beforePlay_twoReceiverSet = PreSnap.Add("TWO_RECEIVER_SET/", 6, PersonnelWords);
    public static readonly AudioPath beforePlay_underCenterSet = PreSnap.Add(
        "UNDER_CENTER_SET/",
        3,
        Before(2, 3, Words.Quarterback)
    );
    /// <summary>
    /// The number of the play goes in Topic.Number and is read as an ordinal before both clips;
    /// clip 2 also takes the offense after it. The ordinal is a clip index into numbers_ordinal,
    /// which holds 20, so a number from 1 to 20 has a recording.
    /// </summary>
    public static readonly AudioPath beforePlay_playOfTheDrive = PreSnap.Add(
        "X_PLAY_OF_DRIVE/",
        2,
        Before(1, 2, Words.Ordinal),
        After(2, 2, Words.Offense)
    );

    /// <summary>
    /// The entries from here to the score updates are added to Root itself, so their paths have one
    /// folder level fewer.
    /// </summary>
    public static readonly AudioPath calldownToReporter = Root.Add("CALLDOWN_TO_REPORTER/", 9);
    public static readonly AudioPath callingTimeoutFirst = Root.Add("CALLING_TIMEOUT_1ST/", 5);
    public static readonly AudioPath callingTimeoutSecond = Root.Add("CALLING_TIMEOUT_2ND/", 5);
    public static readonly AudioPath callingTimeoutThird = Root.Add("CALLING_TIMEOUT_3RD/", 6);
    public static readonly AudioPath callingTimeoutGeneric = Root.Add("CALLING_TIMEOUT_GENERIC/", 4);
    public static readonly AudioPath endGameFinalRemarks = Root.Add("END_GAME_FINAL_REMARKS/", 4);
    /// <summary>
    /// Clips 3 to 5 are led by the winner's city, which PlayWords takes from Leader at the moment
    /// of speaking; 1 and 2 need no team.
    /// </summary>
    public static readonly AudioPath endGameGenericScore = Root.Add(
        "END_GAME_GENERIC_SCORE/",
        5,
        Before(3, 5, Words.WinningCity)
    );
    public static readonly AudioPath endGameOutro = Root.Add("END_GAME_OUTRO/", 7);
    public static readonly AudioPath endOfQuarter1 = Root.Add("END_OF_1ST_QUARTER/", 7);
    public static readonly AudioPath endOfQuarter2 = Root.Add("END_OF_2ND_QUARTER/", 7);
    public static readonly AudioPath endOfQuarter3 = Root.Add("END_OF_3RD_QUARTER/", 7);
    public static readonly AudioPath endOfQuarter4 = Root.Add("END_OF_4TH_QUARTER/", 7);
    public static readonly AudioPath endOfQuarterOneTeamWinning = Root.Add("END_OF_QUARTER_SCORE_ONE_TEAM_WINNING/", 7);
    public static readonly AudioPath endOfQuarterTied = Root.Add("END_OF_QUARTER_SCORE_TIED/", 4);
    public static readonly AudioPath endOfQuarterScoreZero = Root.Add("END_OF_QUARTER_SCORE_ZERO/", 5);
    public static readonly AudioPath jokeResponses = Root.Add("JOKE_RESPONSES/", 5);
    public static readonly AudioPath responseToReporter = Root.Add("RESPONSE_TO_REPORTER/", 7);
    public static readonly AudioPath scoreUpdate_ExtendsLead = Root.Add("SCORE_UPDATE_EXTENDS_LEAD/", 5);
    public static readonly AudioPath scoreUpdate_FirstScore = Root.Add("SCORE_UPDATE_FIRST_SCORE/", 6);
    public static readonly AudioPath scoreUpdate_StillLosing = Root.Add("SCORE_UPDATE_STILL_LOSING/", 5);
    public static readonly AudioPath scoreUpdate_TakesLead = Root.Add("SCORE_UPDATE_TAKES_LEAD/", 5);

    private static readonly ClipFolder Phrases = Root.Below("MISC_WORDS_PHRASES/");
    /// <summary>
    /// These three tapes are dictionaries, not sets of alternatives: AnnouncerAudio asks for fixed
    /// numbers, such as noun 2 for "yard line" and preposition 3 for "at the". A random draw or a
    /// changed order would put the wrong word in a sentence.
    /// </summary>
    public static readonly AudioPath misc_nouns = Phrases.Add("NOUNS/", 9);
    public static readonly AudioPath misc_phrases = Phrases.Add("PHRASES/", 5);
    public static readonly AudioPath misc_prepositions = Phrases.Add("PREPOSITIONS/", 13);

    private static readonly ClipFolder Numbers = Root.Below("NUMBERS/");
    /// <summary>
    /// Clip 1 is the word that PlayNumber says for zero.
    /// </summary>
    public static readonly AudioPath numbers_misc = Numbers.Add("MISC/", 5);
    /// <summary>
    /// Position equals value: clip 7 is the seventh. Inserting a recording anywhere but the end
    /// shifts the later ordinals.
    /// </summary>
    public static readonly AudioPath numbers_ordinal = Numbers.Add("ORDINAL/", 20);

    private static readonly ClipFolder Ending = Root.Below("PLAY_ENDING_SEQUENCE/");
    public static readonly AudioPath playEnd_inc_deflected = Ending.Add(
        "INCOMPLETE_PASS_DEFLECTED/",
        10,
        Before(9, 10, Words.Player)
    );
    public static readonly AudioPath playEnd_inc_dropped = Ending.Add("INCOMPLETE_PASS_DROPPED/", 6);
    public static readonly AudioPath playEnd_inc_generic = Ending.Add("INCOMPLETE_PASS_GENERIC/", 12);
    /// <summary>
    /// Topic.Number is the kick's distance: after clips 1 to 4 PlayWords says the number and then
    /// "yards out", so 38 becomes "38 yards out". Clip 5 is plain.
    /// </summary>
    public static readonly AudioPath playEnd_madeFG_generic = Ending.Add(
        "MADE_FG_GENERIC/",
        5,
        After(1, 4, Words.YardsOut)
    );
    /// <summary>
    /// Only clip 1 gives the distance, but since a random draw is not known beforehand the caller
    /// still has to fill in Topic.Number.
    /// </summary>
    public static readonly AudioPath playEnd_madeFG_nearlyMissed = Ending.Add(
        "MADE_FG_NEARLY_MISS/",
        3,
        After(1, 1, Words.YardsOut)
    );
    public static readonly AudioPath playEnd_madeExtraPoint = Ending.Add("MADE_EXTRA_POINT/", 3);
    public static readonly AudioPath playEnd_madeTwoPoint_Pass = Ending.Add("MADE_TWO_POINT_CONVERSION_PASSING/", 5);
    public static readonly AudioPath playEnd_madeTwoPoint_Run = Ending.Add("MADE_TWO_POINT_CONVERSION_RUNNING/", 5);
    public static readonly AudioPath playEnd_missedFG_generic = Ending.Add("MISSED_FG_GENERIC/", 4);
    public static readonly AudioPath playEnd_missedFG_short = Ending.Add("MISSED_FG_SHORT/", 3);
    public static readonly AudioPath playEnd_missedFG_wide = Ending.Add("MISSED_FG_WIDE/", 3);
    public static readonly AudioPath playEnd_missedFG_nearlyMade = Ending.Add("MISSED_FG_WIDE_NEARLY_MADE/", 3);
    public static readonly AudioPath playEnd_addition_failedTwoPoint = Ending.Add(
        "PLAY_ENDING_ADDITION_FAILED_2_POINT/",
        4,
        Before(1, 3, Words.OffenseCity)
    );
    public static readonly AudioPath playEnd_addition_failedFourthDown = Ending.Add(
        "PLAY_ENDING_ADDITION_FAILED_FOURTH_4TH_DOWN/",
        4,
        Before(1, 3, Words.Offense)
    );
    public static readonly AudioPath playEnd_addition_firstDown = Ending.Add("PLAY_ENDING_ADDITION_FIRST_DOWN/", 8);
    public static readonly AudioPath playEnd_addition_fourthDown = Ending.Add("PLAY_ENDING_ADDITION_FOURTH_DOWN/", 3);
    /// <summary>
    /// All seven clips end in a number, taken from Topic.Number. Zero is read with its special word
    /// and a negative value is skipped, so pass the size of the gain in whole yards.
    /// </summary>
    public static readonly AudioPath playEnd_addition_genericGain = Ending.Add(
        "PLAY_ENDING_ADDITION_GENERIC_GAIN/",
        7,
        After(1, 7, Words.Number)
    );
    /// <summary>
    /// The loss is also read as a plain number, so it has to be passed without its sign: -4 would
    /// leave the clip with nothing after it, 4 completes it.
    /// </summary>
    public static readonly AudioPath playEnd_addition_genericLoss = Ending.Add(
        "PLAY_ENDING_ADDITION_GENERIC_LOSS/",
        4,
        After(1, 4, Words.Number)
    );
    public static readonly AudioPath playEnd_addition_secondDown = Ending.Add("PLAY_ENDING_ADDITION_SECOND_DOWN/", 5);
    public static readonly AudioPath playEnd_addition_shortGain = Ending.Add("PLAY_ENDING_ADDITION_SHORT_GAIN/", 2);
    public static readonly AudioPath playEnd_addition_shortLoss = Ending.Add("PLAY_ENDING_ADDITION_SHORT_LOSS/", 2);
    public static readonly AudioPath playEnd_addition_thirdDown = Ending.Add("PLAY_ENDING_ADDITION_THIRD_DOWN/", 6);
    public static readonly AudioPath playEnd_runOutOfBounds = Ending.Add("RUNNING_OUT_OF_BOUNDS/", 7);
    /// <summary>
    /// Clips 1 and 2 end with the return distance and clip 3 with the yard line, so each clip needs
    /// a value. That is why PlayTackle_AfterKick fills Number and Spot and uses the generic tape in
    /// an end zone.
    /// </summary>
    public static readonly AudioPath playEnd_tackle_afterKick = Ending.Add(
        "TACKLE_AFTER_KICK/",
        3,
        After(1, 2, Words.Number),
        After(3, 3, Words.Yardline)
    );
    public static readonly AudioPath playEnd_tackle_generic = Ending.Add("TACKLE_GENERIC/", 14);
    public static readonly AudioPath playEnd_tackle_longGainRun = Ending.Add("TACKLE_LONG_GAIN_RUN/", 4);
    /// <summary>
    /// No band asks for the defender: clip 1 takes the yards lost, 2 and 3 the yard line. PlaySack
    /// still sends the player, because it also serves the single-sack tape.
    /// </summary>
    public static readonly AudioPath playEnd_tackle_multipleSacks = Ending.Add(
        "TACKLE_MULTIPLE_SACKS/",
        3,
        After(1, 1, Words.Number),
        After(2, 3, Words.Yardline)
    );
    /// <summary>
    /// Five bands over 12 clips, each group of three using a different part of the Topic: 1 to 3
    /// the yards, 4 to 6 the spot, 7 to 9 the jersey number. Clips 10 to 12 are wrapped, so a sack
    /// of 7 yards puts the defender before the clip and 7 after it.
    /// </summary>
    public static readonly AudioPath playEnd_tackle_sack = Ending.Add(
        "TACKLE_SACK/",
        12,
        After(1, 3, Words.Number),
        After(4, 6, Words.Yardline),
        After(7, 9, Words.JerseyNumber),
        Before(10, 12, Words.Player),
        After(10, 12, Words.Number)
    );
    /// <summary>
    /// Each clip is different: 1 starts with the player, for whom PlayTackle_Safety passes the
    /// defender, 2 with the quarterback, and 3 is plain.
    /// </summary>
    public static readonly AudioPath playEnd_tackle_safety = Ending.Add(
        "TACKLE_SAFETY/",
        3,
        Before(1, 1, Words.Player),
        Before(2, 2, Words.Quarterback)
    );
    public static readonly AudioPath playEnd_tackle_shortGainRun = Ending.Add("TACKLE_SHORT_GAIN_RUN/", 6);
    public static readonly AudioPath playEnd_touchdown_diving = Ending.Add("TOUCHDOWN_DIVING/", 8);
    public static readonly AudioPath playEnd_touchdown_generic = Ending.Add("TOUCHDOWN_GENERIC/", 6);
    public static readonly AudioPath playEnd_touchdown_passing = Ending.Add("TOUCHDOWN_PASSING/", 5);
    public static readonly AudioPath playEnd_touchdown_running = Ending.Add("TOUCHDOWN_RUNNING/", 4);

    private static readonly ClipFolder Pregame = Root.Below("PREGAME_INTRODUCTION/");
    /// <summary>
    /// The pregame entries carry no bands, so they can be played without a Topic.
    /// </summary>
    public static readonly AudioPath pregame_announcerIntro = Pregame.Add("ANNOUNCER_INTRODUCTIONS/", 10);
    public static readonly AudioPath pregame_final_championship = Pregame.Add("FINAL_REMARKS_CHAMPIONSHIP/", 3);
    public static readonly AudioPath pregame_final_playoffs = Pregame.Add("FINAL_REMARKS_PLAYOFFS/", 3);
    public static readonly AudioPath pregame_final_closeMatch = Pregame.Add("FINAL_REMARKS_CLOSE_MATCHUP/", 6);
    public static readonly AudioPath pregame_final_generic = Pregame.Add("FINAL_REMARKS_GENERIC/", 6);
    public static readonly AudioPath pregame_final_snowRain = Pregame.Add("FINAL_REMARKS_SNOW_OR_RAIN/", 3);
    public static readonly AudioPath pregame_generic = Pregame.Add("GENERIC_INTRODUCTION/", 2);
    public static readonly AudioPath pregame_responseToAnalyst = Pregame.Add("RESPONSE_TO_ANALYST/", 12);
}

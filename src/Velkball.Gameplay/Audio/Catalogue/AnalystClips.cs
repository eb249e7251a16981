/*
 * Lists the analyst's recorded categories as static AudioPath values, each made by adding a folder
 * name and clip count to a parent ClipFolder. Before and After bands name words to be spoken
 * around a range of clips, with both ends included and clips counted from 1; a clip in no band
 * stands alone. Static fields initialise from top to bottom, so Root and each subfolder must stay
 * above the entries built from them. Folder strings form the path that clips load from, so they
 * must match the stored folders exactly.
 */
using static Velkball.Gameplay.ClipBand;

namespace Velkball.Gameplay;

/// <summary>What the analyst has on tape: folder, number of clips, and the words that go with some of them.</summary>
// csharpier-ignore
public static class AnalystClips
{
    public static readonly ClipFolder Root = new("Analyst Audio/");
    /// <summary>
    /// Built from Root, so it has to follow it; declared the other way round it would receive an
    /// unset folder.
    /// </summary>
    public static readonly Vocabulary Vocabulary = new(Root, Vocabulary.AnalystPositionClips);

    private static readonly ClipFolder DriveStart = Root.Below("CHANGE_OF_POSSESION/");
    /// <summary>
    /// Clips 1 to 5 play as recorded, while 6 and 7 need the name of the offense's city spoken
    /// first.
    /// </summary>
    public static readonly AudioPath changePos_afterTurnover = DriveStart.Add(
        "AFTER_TURNOVER/",
        7,
        Before(6, 7, Words.OffenseCity)
    );
    public static readonly AudioPath changePos_offLosingByOnePos = DriveStart.Add(
        "OFFENSE_LOSING_BY_ONE_POSSESION/",
        7,
        Before(6, 7, Words.OffenseCity)
    );
    public static readonly AudioPath changePos_offLosingByTwoPos = DriveStart.Add(
        "OFFENSE_LOSING_BY_TWO_POSSESIONS/",
        8,
        Before(5, 8, Words.OffenseCity)
    );
    public static readonly AudioPath changePos_offWinningByOnePos = DriveStart.Add(
        "OFFENSE_WINNING_BY_ONE_POSSESION/",
        8,
        Before(5, 8, Words.OffenseCity)
    );
    /// <summary>
    /// The city changes with the clip: 4 to 6 are led by the offense's, 7 and 8 by the defense's,
    /// so the two ranges cannot be merged.
    /// </summary>
    public static readonly AudioPath changePos_offWinningByTwoPos = DriveStart.Add(
        "OFFENSE_WINNING_BY_TWO_POSSESIONS/",
        8,
        Before(4, 6, Words.OffenseCity),
        Before(7, 8, Words.DefenseCity)
    );

    private static readonly ClipFolder Pregame = Root.Below("PREGAME_INTRODUCTION/");
    /// <summary>
    /// The pregame entries have no bands, so no team or player has to be supplied to play them.
    /// </summary>
    public static readonly AudioPath pregame_championship = Pregame.Add("INTRODUCTION_CHAMPIONSHIP/", 9);
    public static readonly AudioPath pregame_closeMatchup = Pregame.Add("INTRODUCTION_CLOSE_MATCHUP/", 10);
    public static readonly AudioPath pregame_generic = Pregame.Add("INTRODUCTION_GENERIC/", 11);
    public static readonly AudioPath pregame_lopsidedMatchup = Pregame.Add("INTRODUCTION_LOPSIDED_MATCHUP/", 12);
    public static readonly AudioPath pregame_playoff = Pregame.Add("INTRODUCTION_PLAYOFF_GAME/", 11);
    public static readonly AudioPath pregame_rain = Pregame.Add("INTRODUCTION_RAIN/", 12);
    public static readonly AudioPath pregame_snow = Pregame.Add("INTRODUCTION_SNOW/", 12);

    private static readonly ClipFolder Verdict = Root.Below("RESPONSE_TO_PLAY_COMMENTS/");
    /// <summary>
    /// Appending a clip needs only a higher count; inserting one before number 11 also shifts the
    /// clips that expect the defender's name, so the band must shift too.
    /// </summary>
    public static readonly AudioPath playComments_deflectedPass = Verdict.Add(
        "DEFLECTED_PASS/",
        13,
        Before(11, 13, Words.Defender)
    );
    public static readonly AudioPath playComments_dropPass_generic = Verdict.Add(
        "DROPPED_PASS_GENERIC/",
        16,
        Before(15, 16, Words.BallCarrier)
    );
    public static readonly AudioPath playComments_dropPass_multiple = Verdict.Add(
        "DROPPED_PASS_MULTIPLE/",
        15,
        Before(13, 15, Words.Offense)
    );
    /// <summary>
    /// A band from 5 to 5 covers a single clip: the reply answers that one recording, so its number
    /// has to follow the recording if the tape is reordered.
    /// </summary>
    public static readonly AudioPath playComments_dropPass_rain = Verdict.Add(
        "DROPPED_PASS_RAIN/",
        6,
        After(5, 5, Words.RainDropReply)
    );
    public static readonly AudioPath playComments_longGain_insideRun = Verdict.Add("LONG_GAIN_INSIDE_RUN/", 13);
    public static readonly AudioPath playComments_longGain_outsideRun = Verdict.Add("LONG_GAIN_OUTSIDE_RUN/", 15);
    /// <summary>
    /// The last two clips differ in who is named: 25 starts with the quarterback and 26 with the
    /// ball carrier, so a long pass can credit either end.
    /// </summary>
    public static readonly AudioPath playComments_longGain_pass = Verdict.Add(
        "LONG_GAIN_PASS/",
        26,
        Before(25, 25, Words.Quarterback),
        Before(26, 26, Words.BallCarrier)
    );
    public static readonly AudioPath playComments_longGain_screen = Verdict.Add(
        "LONG_GAIN_SCREEN/",
        9,
        Before(8, 9, Words.Offense)
    );
    /// <summary>
    /// Clip 10 takes the offense's city while 9, 11 and 12 take the defense's, which is why the
    /// defense needs two bands. The bands are not listed in clip order, so go by their numbers.
    /// </summary>
    public static readonly AudioPath playComments_loss_blitz = Verdict.Add(
        "LOSS_ON_PLAY_DEFENSE_BLITZ/",
        12,
        Before(10, 10, Words.OffenseCity),
        Before(9, 9, Words.DefenseCity),
        Before(11, 12, Words.DefenseCity)
    );
    public static readonly AudioPath playComments_loss_insideRun = Verdict.Add(
        "LOSS_ON_PLAY_INSIDE_RUN/",
        17,
        Before(14, 15, Words.BallCarrier),
        Before(16, 17, Words.Defender)
    );
    public static readonly AudioPath playComments_loss_outsideRun = Verdict.Add(
        "LOSS_ON_PLAY_OUTSIDE_RUN/",
        16,
        Before(11, 13, Words.BallCarrier),
        Before(14, 16, Words.Defender)
    );
    public static readonly AudioPath playComments_loss_screen = Verdict.Add(
        "LOSS_ON_PLAY_SCREEN/",
        11,
        Before(9, 11, Words.Defender)
    );
    /// <summary>
    /// Both directions occur in one category: clip 6 gets a reply after it, 10 the ball carrier
    /// before it, and 11 and 12 the defender before them. Clips 7 to 9 stay plain although they lie
    /// between.
    /// </summary>
    public static readonly AudioPath playComments_loss_WRScreen = Verdict.Add(
        "LOSS_ON_PLAY_WR_SCREEN_PASS/",
        12,
        Before(10, 10, Words.BallCarrier),
        Before(11, 12, Words.Defender),
        After(6, 6, Words.OldCarReply)
    );
    public static readonly AudioPath playComments_multipleBrokenTackles = Verdict.Add(
        "MULTIPLE_BROKEN_TACKLES_ON_PLAY/",
        16,
        Before(13, 16, Words.BallCarrier)
    );
    public static readonly AudioPath playComments_passCaught_bullet = Verdict.Add("PASS_CAUGHT_BULLET_PASS/", 20);
    public static readonly AudioPath playComments_passCaught_inTraffic = Verdict.Add("PASS_CAUGHT_IN_TRAFFIC/", 20);
    public static readonly AudioPath playComments_passCaught_wideOpen = Verdict.Add("PASS_CAUGHT_WIDE_OPEN/", 18);
    public static readonly AudioPath playComments_sack_generic = Verdict.Add(
        "SACK_GENERIC/",
        13,
        Before(11, 13, Words.Defender)
    );
    /// <summary>
    /// The reply belongs to clip 11 alone and follows it, unlike the generic sack above, where 11
    /// to 13 wait for the defender's name.
    /// </summary>
    public static readonly AudioPath playComments_sack_heldTooLong = Verdict.Add(
        "SACK_HELD_BALL_TOO_LONG/",
        13,
        After(11, 11, Words.FrozenReply)
    );
    public static readonly AudioPath playComments_sacks_multiple = Verdict.Add("SACKS_MULTIPLE/", 13);
    public static readonly AudioPath playComments_TD_fumbleRecovery = Verdict.Add("TOUCHDOWN_FUMBLE_RECOVERY/", 8);
    public static readonly AudioPath playComments_TD_generic = Verdict.Add(
        "TOUCHDOWN_GENERIC/",
        13,
        Before(12, 13, Words.Offense)
    );
    public static readonly AudioPath playComments_TD_interception = Verdict.Add("TOUCHDOWN_INTERCEPTION/", 11);
    public static readonly AudioPath playComments_TD_kickReturn = Verdict.Add("TOUCHDOWN_KICKOFF_RETURNED/", 9);
    public static readonly AudioPath playComments_TD_puntReturn = Verdict.Add("TOUCHDOWN_PUNT_RETURNED/", 9);
    public static readonly AudioPath playComments_TD_longPass = Verdict.Add(
        "TOUCHDOWN_LONG_PASS/",
        15,
        Before(13, 15, Words.BallCarrier)
    );
    public static readonly AudioPath playComments_TD_longRun = Verdict.Add(
        "TOUCHDOWN_LONG_RUN/",
        15,
        Before(14, 15, Words.BallCarrier)
    );
    public static readonly AudioPath playComments_TD_shortPass = Verdict.Add("TOUCHDOWN_SHORT_PASS/", 17);
    public static readonly AudioPath playComments_TD_shortRun = Verdict.Add(
        "TOUCHDOWN_SHORT_RUN/",
        12,
        Before(11, 12, Words.BallCarrier)
    );
    /// <summary>
    /// Words.Player and Words.BallCarrier are separate words, and the two ranges keep them apart:
    /// 10 and 11 use the first, 12 and 13 the second. Swapping them could name a different man.
    /// </summary>
    public static readonly AudioPath playComments_turnover_fumble_generic = Verdict.Add(
        "TURNOVER_FUMBLE_GENERIC/",
        13,
        Before(10, 11, Words.Player),
        Before(12, 13, Words.BallCarrier)
    );
    public static readonly AudioPath playComments_turnover_fumble_rain = Verdict.Add("TURNOVER_FUMBLE_IN_RAIN/", 6);
    public static readonly AudioPath playComments_turnover_fumble_snow = Verdict.Add("TURNOVER_FUMBLE_IN_SNOW/", 5);
    public static readonly AudioPath playComments_turnover_interception = Verdict.Add(
        "TURNOVER_INTERCEPTION/",
        20,
        Before(18, 20, Words.Player)
    );

    private static readonly ClipFolder Downs = Root.Below("RESPONSE_TO_PLAY_DOWN_AND_DISTANCE/");
    public static readonly AudioPath downAndDist_comingUp_secondLong = Downs.Add("COMING_UP_SECOND_AND_LONG/", 8);
    public static readonly AudioPath downAndDist_comingUp_secondShort = Downs.Add("COMING_UP_SECOND_AND_SHORT/", 8);
    public static readonly AudioPath downAndDist_comingUp_thirdLong = Downs.Add("COMING_UP_THIRD_AND_LONG/", 8);
    public static readonly AudioPath downAndDist_comingUp_thirdLongOwnTerr = Downs.Add(
        "COMING_UP_THIRD_AND_LONG_DEEP_IN_OWN_TERRITORY/",
        7
    );
    public static readonly AudioPath downAndDist_comingUp_thirdShort = Downs.Add("COMING_UP_THIRD_AND_SHORT/", 8);
    public static readonly AudioPath downAndDist_firstDownPass = Downs.Add("FIRST_DOWN_GENERIC_PASS/", 13);
    public static readonly AudioPath downAndDist_firstDownRun = Downs.Add("FIRST_DOWN_GENERIC_RUN/", 16);
    public static readonly AudioPath downAndDist_fourthDownAtt_failed = Downs.Add("FOURTH_DOWN_CONVERSION_FAILED/", 6);
    public static readonly AudioPath downAndDist_fourthDownAtt_success = Downs.Add(
        "FOURTH_DOWN_CONVERSION_SUCCESS/",
        6
    );
    public static readonly AudioPath downAndDist_wasFirst_gotFirst = Downs.Add("WAS_FIRST_DOWN_FIRST_DOWN/", 17);
    public static readonly AudioPath downAndDist_wasSecondShort_incDeep = Downs.Add(
        "WAS_SECOND_AND_SHORT_INCOMPLETE_DEEP/",
        8
    );
    /// <summary>
    /// The one entry under Downs with a band: clips 6 and 7 are led by the offense, so its count
    /// and band have to be kept in step.
    /// </summary>
    public static readonly AudioPath downAndDist_wasThirdLong_gotFirst = Downs.Add(
        "WAS_THIRD_AND_LONG_FIRST_DOWN/",
        7,
        Before(6, 7, Words.Offense)
    );
    public static readonly AudioPath downAndDist_wasThirdLong_incDeep = Downs.Add(
        "WAS_THIRD_AND_LONG_INCOMPLETE_DEEP/",
        7
    );
    public static readonly AudioPath downAndDist_wasThirdLong_shortPass = Downs.Add(
        "WAS_THIRD_AND_LONG_SHORT_GAIN_PASS/",
        8
    );
    public static readonly AudioPath downAndDist_wasThirdLong_shortRun = Downs.Add(
        "WAS_THIRD_AND_LONG_SHORT_GAIN_RUN/",
        8
    );
    public static readonly AudioPath downAndDist_wasThirdShort_firstDown = Downs.Add(
        "WAS_THIRD_AND_SHORT_FIRST_DOWN/",
        8
    );
    public static readonly AudioPath downAndDist_wasThirdDown_loss = Downs.Add("WAS_THIRD_DOWN_LOSS_ON_PLAY/", 8);

    private static readonly ClipFolder Score = Root.Below("SCORE_UPDATE/");
    /// <summary>
    /// Clips 12 to 15 are led by the offense's city and 16 and 17 by the defense's. The entry
    /// stores a role, not a team, so the city is worked out when the line is spoken.
    /// </summary>
    public static readonly AudioPath scoreUpdate_firstFG = Score.Add(
        "SCORE_UPDATE_FIRST_SCORE_FG/",
        17,
        Before(12, 15, Words.OffenseCity),
        Before(16, 17, Words.DefenseCity)
    );
    public static readonly AudioPath scoreUpdate_firstTD = Score.Add(
        "SCORE_UPDATE_FIRST_SCORE_TOUCHDOWN/",
        13,
        Before(10, 11, Words.OffenseCity),
        Before(12, 13, Words.DefenseCity)
    );
    /// <summary>
    /// One tape serves both viewpoints: 9 to 11 open with the offense's city and 12 to 14 with the
    /// defense's, leaving 1 to 8 without an addition. The two-possession tape uses the same ranges.
    /// </summary>
    public static readonly AudioPath scoreUpdate_stillLosing_onePoss = Score.Add(
        "SCORE_UPDATE_STILL_LOSING_ONE_POSSESSION_GAME/",
        14,
        Before(9, 11, Words.OffenseCity),
        Before(12, 14, Words.DefenseCity)
    );
    public static readonly AudioPath scoreUpdate_stillLosing_twoPoss = Score.Add(
        "SCORE_UPDATE_STILL_LOSING_TWO_POSSESSION_GAME/",
        14,
        Before(9, 11, Words.OffenseCity),
        Before(12, 14, Words.DefenseCity)
    );
    /// <summary>
    /// Eight clips divided as in changePos_offWinningByTwoPos: three plain, three with the
    /// offense's city, two with the defense's.
    /// </summary>
    public static readonly AudioPath scoreUpdate_stillWinning_onePoss = Score.Add(
        "SCORE_UPDATE_STILL_WINNING_ONE_POSSESSION_GAME/",
        8,
        Before(4, 6, Words.OffenseCity),
        Before(7, 8, Words.DefenseCity)
    );
    /// <summary>
    /// The only score update with an After band: the offense is spoken once clips 11 to 13 end.
    /// Clips 1 to 10 are plain, and the two city ranges fill 14 to 18, so a clip added at the end
    /// stays plain unless a band is widened.
    /// </summary>
    public static readonly AudioPath scoreUpdate_stillWinning_TwoPoss = Score.Add(
        "SCORE_UPDATE_STILL_WINNING_TWO_POSSESSION_GAME/",
        18,
        After(11, 13, Words.Offense),
        Before(14, 15, Words.OffenseCity),
        Before(16, 18, Words.DefenseCity)
    );
    /// <summary>
    /// Both takes-lead entries add just the offense's city, to 13 and 14 here and to 7 to 9 in the
    /// late-game one.
    /// </summary>
    public static readonly AudioPath scoreUpdate_takesLead_Q1To3 = Score.Add(
        "SCORE_UPDATE_TAKES_LEAD_QUARTERS_1-3/",
        14,
        Before(13, 14, Words.OffenseCity)
    );
    public static readonly AudioPath scoreUpdate_takesLead_AlmostOver = Score.Add(
        "SCORE_UPDATE_TAKES_LEAD_WITH_1-3_MINUTES_TO_PLAY/",
        9,
        Before(7, 9, Words.OffenseCity)
    );

    /// <summary>
    /// Hangs directly from Root, with no subfolder between, so the path is Root's folder followed
    /// by this one.
    /// </summary>
    public static readonly AudioPath stud_finalRemarks = Root.Add("STUD_FINAL_REMARKS/", 16);
    public static readonly AudioPath stud_player = Root.Add("STUD_PLAYER/", 14);
}

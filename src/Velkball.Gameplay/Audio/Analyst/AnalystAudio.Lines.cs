/*
 * Ties each thing the analyst can say to the pool of clips it is drawn from. The methods decide
 * nothing about when they are called: the rest of the class picks one by the state of the match,
 * often as a delegate that it invokes after a pause. Pregame lines bring their own pause through
 * PlayAfterPause, while the others go straight to PlayLine and leave any pause to the caller. Two
 * turnover lines also pass on the new holder as their topic.
 */
using static Velkball.Gameplay.AnalystClips;

namespace Velkball.Gameplay;

// One operation for each thing that the analyst can say. The other files decide which is called for.
// csharpier-ignore
public sealed partial class AnalystAudio
{
    /// <summary>
    /// Pregame lines go through PlayAfterPause, so a caller need not pause first.
    /// </summary>
    public void PlayPregameGeneric() => PlayAfterPause(pregame_generic);

    public void PlayPregameChampionship() => PlayAfterPause(pregame_championship);

    public void PlayPregamePlayoffs() => PlayAfterPause(pregame_playoff);

    public void PlayPregameRain() => PlayAfterPause(pregame_rain);

    public void PlayPregameSnow() => PlayAfterPause(pregame_snow);

    public void PlayPregameCloseMatchup() => PlayAfterPause(pregame_closeMatchup);

    public void PlayPregameLopsidedMatchup() => PlayAfterPause(pregame_lopsidedMatchup);

    /// <summary>
    /// The star player's clips come from UnrecordedClips, and not from the imported AnalystClips.
    /// </summary>
    public void PlayPregameStarPlayerIntro() => PlayAfterPause(UnrecordedClips.Analyst.pregame_starPlayer_intro);

    public void PlayPregameStarPlayerGeneric() => PlayAfterPause(UnrecordedClips.Analyst.pregame_starPlayer_generic);

    /// <summary>
    /// When a turnover on a run or pass fails its roll, one of the four lines about the score can
    /// take this one's place.
    /// </summary>
    public void PlayDriveStart_AfterTurnover() => PlayLine(changePos_afterTurnover);

    /// <summary>
    /// Chosen when the lead is greater than OnePossession. A lead of exactly that much gets the
    /// line for one possession.
    /// </summary>
    public void PlayDriveStart_WinningTwoPos() => PlayLine(changePos_offWinningByTwoPos);

    public void PlayDriveStart_WinningOnePos() => PlayLine(changePos_offWinningByOnePos);

    /// <summary>
    /// Mirrors the winning pair: a deficit must go beyond OnePossession to count as two.
    /// </summary>
    public void PlayDriveStart_LosingTwoPos() => PlayLine(changePos_offLosingByTwoPos);

    public void PlayDriveStart_LosingOnePos() => PlayLine(changePos_offLosingByOnePos);

    /// <summary>
    /// The two run losses need both the direction flag and a running play.
    /// </summary>
    public void PlayLossOnPlay_InsideRun() => PlayLine(playComments_loss_insideRun);

    public void PlayLossOnPlay_OutsideRun() => PlayLine(playComments_loss_outsideRun);

    public void PlayLossOnPlay_WRScreen() => PlayLine(playComments_loss_WRScreen);

    public void PlayLossOnPlay_Screen() => PlayLine(playComments_loss_screen);

    /// <summary>
    /// Can follow a lost run as well as a sack, since the choice looks at the blitz and not at the
    /// kind of play.
    /// </summary>
    public void PlayLossOnPlay_Blitz() => PlayLine(playComments_loss_blitz);

    public void PlayLossOnPlay_Sack_HeldTooLong() => PlayLine(playComments_sack_heldTooLong);

    /// <summary>
    /// The fallback for a sack, so it must suit one of any length or count.
    /// </summary>
    public void PlayLossOnPlay_Sack_Generic() => PlayLine(playComments_sack_generic);

    public void PlayLossOnPlay_Sack_Multiple() => PlayLine(playComments_sacks_multiple);

    public void PlayGainOnPlay_InsideRun() => PlayLine(playComments_longGain_insideRun);

    public void PlayGainOnPlay_OutsideRun() => PlayLine(playComments_longGain_outsideRun);

    public void PlayGainOnPlay_Screen() => PlayLine(playComments_longGain_screen);

    /// <summary>
    /// Reached on long gains that match no inside run, outside run or screen, from three broken
    /// tackles up.
    /// </summary>
    public void PlayMultipleBrokenTackles() => PlayLine(playComments_multipleBrokenTackles);

    /// <summary>
    /// Spoken for a long pass when CatchLine has nothing to say about the catch itself.
    /// </summary>
    public void PlayGainOnPlay_Pass() => PlayLine(playComments_longGain_pass);

    public void PlayPassCaught_InTraffic() => PlayLine(playComments_passCaught_inTraffic);

    public void PlayPassCaught_WideOpen() => PlayLine(playComments_passCaught_wideOpen);

    public void PlayPassCaught_Bullet() => PlayLine(playComments_passCaught_bullet);

    public void PlayDroppedPass_Rain() => PlayLine(playComments_dropPass_rain);

    public void PlayDroppedPass_Multiple() => PlayLine(playComments_dropPass_multiple);

    /// <summary>
    /// Ends the chain of drop lines, so its clips must make sense in any weather.
    /// </summary>
    public void PlayDroppedPass_Generic() => PlayLine(playComments_dropPass_generic);

    /// <summary>
    /// The topic names the man who now has the ball, as the words in the clips would otherwise have
    /// no link to him.
    /// </summary>
    public void PlayInterception_Generic() => PlayLine(playComments_turnover_interception, NewHolder);

    public void PlayFumble_Generic() => PlayLine(playComments_turnover_fumble_generic, NewHolder);

    /// <summary>
    /// The weather lines for fumbles pass no topic, so their clips cannot count on the new holder
    /// being given.
    /// </summary>
    public void PlayFumble_Snow() => PlayLine(playComments_turnover_fumble_snow);

    public void PlayFumble_Rain() => PlayLine(playComments_turnover_fumble_rain);

    public void PlayTouchdown_LongPass() => PlayLine(playComments_TD_longPass);

    /// <summary>
    /// Also covers middling distances, such as a run from 10 yards out, and short scores whose roll
    /// failed.
    /// </summary>
    public void PlayTouchdown_Generic() => PlayLine(playComments_TD_generic);

    public void PlayTouchdown_LongRun() => PlayLine(playComments_TD_longRun);

    public void PlayTouchdown_ShortRun() => PlayLine(playComments_TD_shortRun);

    public void PlayTouchdown_ShortPass() => PlayLine(playComments_TD_shortPass);

    /// <summary>
    /// Kick returns are tested after the pass and run cases, and before the generic line.
    /// </summary>
    public void PlayTouchdown_KickoffReturned() => PlayLine(playComments_TD_kickReturn);

    public void PlayTouchdown_PuntReturned() => PlayLine(playComments_TD_puntReturn);

    /// <summary>
    /// Takes the place of the generic interception line when the play ended in a touchdown, and
    /// passes no topic.
    /// </summary>
    public void PlayInterception_Touchdown() => PlayLine(playComments_TD_interception);

    public void PlayFumble_Touchdown() => PlayLine(playComments_TD_fumbleRecovery);

    /// <summary>
    /// Comes up at 80 in 100 after a conversion on first down; otherwise the pass or run line below
    /// is used.
    /// </summary>
    public void PlayWasFirstDown_GotFirstDown() => PlayLine(downAndDist_wasFirst_gotFirst);

    public void PlayWasThirdShort_GotFirstDown() => PlayLine(downAndDist_wasThirdShort_firstDown);

    public void PlayWasThirdLong_GotFirstDown() => PlayLine(downAndDist_wasThirdLong_gotFirst);

    public void PlayGotFirstDown_Pass() => PlayLine(downAndDist_firstDownPass);

    public void PlayGotFirstDown_Run() => PlayLine(downAndDist_firstDownRun);

    /// <summary>
    /// Needs no roll, so a fourth down converted has this line whenever the choice gets that far.
    /// </summary>
    public void PlayFourthDownConv_Success() => PlayLine(downAndDist_fourthDownAtt_success);

    public void PlayFourthDownConv_Failed() => PlayLine(downAndDist_fourthDownAtt_failed);

    public void PlayWasSecondShort_IncDeep() => PlayLine(downAndDist_wasSecondShort_incDeep);

    public void PlayWasThirdLong_ShortRun() => PlayLine(downAndDist_wasThirdLong_shortRun);

    public void PlayWasThirdLong_ShortPass() => PlayLine(downAndDist_wasThirdLong_shortPass);

    public void PlayWasThirdLong_IncDeep() => PlayLine(downAndDist_wasThirdLong_incDeep);

    /// <summary>
    /// Left for losses that were neither runs nor completions, such as a sack.
    /// </summary>
    public void PlayWasThirdDown_LossOnPlay() => PlayLine(downAndDist_wasThirdDown_loss);

    public void PlayComingUp_SecondShort() => PlayLine(downAndDist_comingUp_secondShort);

    public void PlayComingUp_SecondLong() => PlayLine(downAndDist_comingUp_secondLong);

    public void PlayComingUp_ThirdShort() => PlayLine(downAndDist_comingUp_thirdShort);

    public void PlayComingUp_ThirdLong() => PlayLine(downAndDist_comingUp_thirdLong);

    /// <summary>
    /// Replaces the plain third-and-long line when the offence is guarding a lead deep in its own
    /// half.
    /// </summary>
    public void PlayComingUp_ThirdLong_OwnTerr() => PlayLine(downAndDist_comingUp_thirdLongOwnTerr);

    /// <summary>
    /// Serves for any first score that is not a touchdown.
    /// </summary>
    public void PlayScoreUpdate_FirstScore_FG() => PlayLine(scoreUpdate_firstFG);

    public void PlayScoreUpdate_FirstScore_TD() => PlayLine(scoreUpdate_firstTD);

    public void PlayScoreUpdate_TakesLead_Q4() => PlayLine(scoreUpdate_takesLead_AlmostOver);

    /// <summary>
    /// Despite its name, also used in the fourth quarter while 180 seconds or more remain.
    /// </summary>
    public void PlayScoreUpdate_TakesLead_Q13() => PlayLine(scoreUpdate_takesLead_Q1To3);

    /// <summary>
    /// Heard when the scoring side is still behind, by OnePossession at most.
    /// </summary>
    public void PlayScoreUpdate_StillLosing_OnePos() => PlayLine(scoreUpdate_stillLosing_onePoss);

    public void PlayScoreUpdate_StillLosing_TwoPos() => PlayLine(scoreUpdate_stillLosing_twoPoss);

    public void PlayScoreUpdate_StillWinning_OnePos() => PlayLine(scoreUpdate_stillWinning_onePoss);

    public void PlayScoreUpdate_StillWinning_TwoPos() => PlayLine(scoreUpdate_stillWinning_TwoPoss);

    /// <summary>
    /// May stand in for any penalty, so its clips must not mention a particular foul.
    /// </summary>
    public void PlayPenalty_Generic() => PlayLine(UnrecordedClips.Analyst.penalty_generic);

    public void PlayPenalty_Offsides() => PlayLine(UnrecordedClips.Analyst.penalty_offsides);

    public void PlayPenalty_DefensiveHolding() => PlayLine(UnrecordedClips.Analyst.penalty_defensiveHolding);

    public void PlayPenalty_PassInterference() => PlayLine(UnrecordedClips.Analyst.penalty_passInterference);

    public void PlayPenalty_FalseStart() => PlayLine(UnrecordedClips.Analyst.penalty_falseStart);

    public void PlayPenalty_DelayOfGame() => PlayLine(UnrecordedClips.Analyst.penalty_delayOfGame);

    public void PlayPenalty_DelayOfGame_OnPurpose() => PlayLine(UnrecordedClips.Analyst.penalty_delayOfGameOnPurpose);

    public void PlayPenalty_Holding() => PlayLine(UnrecordedClips.Analyst.penalty_holding);

    /// <summary>
    /// Needs the ball to be short of the 4; from there on the plain holding line is used.
    /// </summary>
    public void PlayPenalty_Holding_NearEndzone() => PlayLine(UnrecordedClips.Analyst.penalty_holdingCloseToEndzone);
}

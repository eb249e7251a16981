/*
 * Declares clip categories by path and count alone, in four nested classes that each stand for one
 * source of sound. Root.Add joins the folder to that class's root path and files the category in
 * the list of that ClipFolder, without reading the resource store. Each nested class has its own
 * static initialisation and its own private Root, so its categories stay out of the list of any
 * other ClipFolder, even one with the same root path. Some announcer categories also carry bands,
 * made with ClipBand.Before, which name the word to be said ahead of the line.
 */
using static Velkball.Gameplay.ClipBand;

namespace Velkball.Gameplay;

/// <summary>
/// The categories that no moment of a match calls for. They have no recordings, so asking for one is silent. To
/// give one a voice, move it to its speaker's list and write its lines in that speaker's script.
/// </summary>
// csharpier-ignore
public static class UnrecordedClips
{
    public static class Announcer
    {
        /// <summary>
        /// Comes first because the fields below call Add on it while they are initialised, in
        /// written order. Being private, it keeps its list of categories out of reach of code
        /// outside this class.
        /// </summary>
        private static readonly ClipFolder Root = new("Announcer Audio/");

        /// <summary>
        /// The folder ends in a slash because PathOf appends the clip number directly: clip 1
        /// becomes "Announcer Audio/ACTIVE_PLAY_DESCRIPTION/DIVING/01".
        /// </summary>
        public static readonly AudioPath activePlay_diving = Root.Add("ACTIVE_PLAY_DESCRIPTION/DIVING/", 9);
        public static readonly AudioPath activePlay_drawPlay = Root.Add("ACTIVE_PLAY_DESCRIPTION/DRAW_PLAYS/", 8);
        public static readonly AudioPath activePlay_optionQBPitch = Root.Add(
            "ACTIVE_PLAY_DESCRIPTION/OPTION_QB_PITCH/",
            4
        );
        public static readonly AudioPath activePlay_optionStartPlay = Root.Add(
            "ACTIVE_PLAY_DESCRIPTION/OPTION_START_OF_PLAY/",
            13
        );
        /// <summary>
        /// Band limits are clip numbers, inclusive at both ends. Clips 1 and 2 take the offense as
        /// their subject and 3 and 4 the quarterback, while 5 to 9 fall in no band and so have no
        /// word to add.
        /// </summary>
        public static readonly AudioPath activePlay_playAction = Root.Add(
            "ACTIVE_PLAY_DESCRIPTION/PLAY_ACTION_PASS/",
            9,
            Before(1, 2, Words.Offense),
            Before(3, 4, Words.Quarterback)
        );
        public static readonly AudioPath activePlay_ThrowDeepEndzone = Root.Add(
            "ACTIVE_PLAY_DESCRIPTION/THROW_LOCATION_DEEP_END_ZONE/",
            8
        );
        public static readonly AudioPath activePlay_ThrowTypeLob = Root.Add(
            "ACTIVE_PLAY_DESCRIPTION/THROW_TYPE_LOB_PASS/",
            10
        );
        /// <summary>
        /// The band spans the whole count, so each of the four lines needs the player said first.
        /// If the count grows, the band has to grow with it where the new lines are half sentences
        /// too; clip 5 would otherwise have no subject.
        /// </summary>
        public static readonly AudioPath beforePlay_motionGeneric = Root.Add(
            "BEFORE_PLAY_STARTS/MOTION_GENERIC/",
            4,
            Before(1, 4, Words.Player)
        );
        public static readonly AudioPath beforePlay_motionLeft = Root.Add(
            "BEFORE_PLAY_STARTS/MOTION_LEFT/",
            4,
            Before(1, 4, Words.Player)
        );
        public static readonly AudioPath beforePlay_motionRight = Root.Add(
            "BEFORE_PLAY_STARTS/MOTION_RIGHT/",
            4,
            Before(1, 4, Words.Player)
        );
        public static readonly AudioPath endGameSeasonGameScore = Root.Add("END_GAME_SEASON_GAME_SCORE/", 5);
        public static readonly AudioPath injury = Root.Add("INJURY/", 3);
        public static readonly AudioPath misc_conjunctions = Root.Add("MISC_WORDS_PHRASES/CONJUNCTIONS/", 6);
        /// <summary>
        /// PathOf takes a clip's place in the folder, here 1 to 9, and not the figure to be spoken.
        /// Passing 300 would fall outside the count and give the path of a clip numbered 300.
        /// </summary>
        public static readonly AudioPath numbers_hundreds = Root.Add("NUMBERS/HUNDREDS/", 9);
        public static readonly AudioPath numbers_thousands = Root.Add("NUMBERS/THOUSANDS/", 6);
        public static readonly AudioPath penalty_accepting = Root.Add("PENALTIES/ACCEPTING_PENALTY/", 3);
        public static readonly AudioPath penalty_afterPlay = Root.Add("PENALTIES/AFTER_PLAY/", 4);
        public static readonly AudioPath penalty_declining = Root.Add("PENALTIES/DECLINING_PENALTY/", 5);
        public static readonly AudioPath penalty_flagThrown = Root.Add("PENALTIES/FLAG_THROWN/", 7);
        public static readonly AudioPath penalty_playEndAddition = Root.Add(
            "PENALTIES/PLAY_ENDING_ADDITION_PENALTY/",
            4
        );
        public static readonly AudioPath playEnd_QBSlide = Root.Add("PLAY_ENDING_SEQUENCE/QB_SLIDE/", 7);
        public static readonly AudioPath pregame_final_seasonGame = Root.Add(
            "PREGAME_INTRODUCTION/FINAL_REMARKS_SEASON_GAME/",
            16
        );
        public static readonly AudioPath pregame_final_starPlayer = Root.Add(
            "PREGAME_INTRODUCTION/FINAL_REMARKS_STAR_PLAYER/",
            3
        );
        /// <summary>
        /// The count is the upper limit for DrawNumber, which asks for Dice.Range(1, 34) here, so
        /// it has to agree with the numbering in the folder.
        /// </summary>
        public static readonly AudioPath stats_beginning = Root.Add("STATS/BEGINNING/", 33);
        public static readonly AudioPath stats_defensiveStats = Root.Add("STATS/DEFENSIVE_STATS/", 12);
        public static readonly AudioPath stats_ending = Root.Add("STATS/ENDING/", 19);
        public static readonly AudioPath stats_offensiveStats = Root.Add("STATS/OFFENSIVE_STATS/", 48);
        public static readonly AudioPath stats_teamStats = Root.Add("STATS/TEAM_STATS/", 10);
    }

    public static class Analyst
    {
        /// <summary>
        /// A separate ClipFolder from the announcer's, so folders of the same name, such as
        /// "STATS/ENDING/", give different paths and sit in different lists.
        /// </summary>
        private static readonly ClipFolder Root = new("Analyst Audio/");

        public static readonly AudioPath misc_conjunctions = Root.Add("MISC_WORDS_PHRASES/CONJUNCTIONS/", 5);
        public static readonly AudioPath misc_nouns = Root.Add("MISC_WORDS_PHRASES/NOUNS/", 9);
        public static readonly AudioPath misc_phrases = Root.Add("MISC_WORDS_PHRASES/PHRASES/", 5);
        public static readonly AudioPath misc_prepositions = Root.Add("MISC_WORDS_PHRASES/PREPOSITIONS/", 10);
        public static readonly AudioPath numbers_hundreds = Root.Add("NUMBERS/HUNDREDS/", 9);
        public static readonly AudioPath numbers_misc = Root.Add("NUMBERS/MISC/", 5);
        public static readonly AudioPath numbers_ordinal = Root.Add("NUMBERS/ORDINAL/", 20);
        public static readonly AudioPath numbers_thousands = Root.Add("NUMBERS/THOUSANDS/", 6);
        public static readonly AudioPath pregame_starPlayer_intro = Root.Add(
            "PREGAME_INTRODUCTION/INTRODUCTION_STAR_PLAYER/",
            14
        );
        public static readonly AudioPath pregame_starPlayer_stat = Root.Add(
            "PREGAME_INTRODUCTION/STAR_PLAYER_FOLLOWING_STAT/",
            11
        );
        public static readonly AudioPath pregame_starPlayer_generic = Root.Add(
            "PREGAME_INTRODUCTION/STAR_PLAYER_GENERIC/",
            10
        );
        public static readonly AudioPath penalty_defensiveHolding = Root.Add(
            "REPONSE_TO_PLAY_PENALTY/DEFENSIVE_HOLDING/",
            10
        );
        /// <summary>
        /// The folder narrows this to delays that were not on purpose; the deliberate ones have the
        /// category below. Nothing here tells the two apart, so the caller has to choose.
        /// </summary>
        public static readonly AudioPath penalty_delayOfGame = Root.Add(
            "REPONSE_TO_PLAY_PENALTY/DELAY_OF_GAME_NOT_ON_PURPOSE/",
            10
        );
        public static readonly AudioPath penalty_delayOfGameOnPurpose = Root.Add(
            "REPONSE_TO_PLAY_PENALTY/DELAY_OF_GAME_ON_PURPOSE/",
            2
        );
        public static readonly AudioPath penalty_falseStart = Root.Add("REPONSE_TO_PLAY_PENALTY/FALSE_START/", 11);
        public static readonly AudioPath penalty_generic = Root.Add("REPONSE_TO_PLAY_PENALTY/GENERIC/", 8);
        public static readonly AudioPath penalty_holding = Root.Add("REPONSE_TO_PLAY_PENALTY/HOLDING/", 10);
        /// <summary>
        /// Kept apart from penalty_holding, with its own numbering from 1. The distance in the
        /// folder name is only part of the path; no yardage is checked here.
        /// </summary>
        public static readonly AudioPath penalty_holdingCloseToEndzone = Root.Add(
            "REPONSE_TO_PLAY_PENALTY/HOLDING_5_YARDS_TO_ENDZONE/",
            4
        );
        public static readonly AudioPath penalty_offsides = Root.Add("REPONSE_TO_PLAY_PENALTY/OFFSIDES/", 12);
        public static readonly AudioPath penalty_passInterference = Root.Add(
            "REPONSE_TO_PLAY_PENALTY/PASS_INTERFERENCE/",
            9
        );
        public static readonly AudioPath playComments_longGain_option = Root.Add(
            "RESPONSE_TO_PLAY_COMMENTS/LONG_GAIN_OPTION/",
            8
        );
        public static readonly AudioPath playComments_loss_option = Root.Add(
            "RESPONSE_TO_PLAY_COMMENTS/LOSS_ON_PLAY_OPTION/",
            14
        );
        /// <summary>
        /// By its folder this is for punts returned for a touchdown, which is narrower than the
        /// field name suggests.
        /// </summary>
        public static readonly AudioPath playComments_puntReturn = Root.Add(
            "RESPONSE_TO_PLAY_COMMENTS/TOUCHDOWN_PUNT_RETURNED/",
            9
        );
        /// <summary>
        /// Counts belong to one speaker's folder and can't be copied across: this one is 31 where
        /// the announcer's is 33, and the offensive stats are 47 against 48.
        /// </summary>
        public static readonly AudioPath stats_beginning = Root.Add("STATS/BEGINNING/", 31);
        public static readonly AudioPath stats_defensiveStats = Root.Add("STATS/DEFENSIVE_STATS/", 12);
        public static readonly AudioPath stats_ending = Root.Add("STATS/ENDING/", 19);
        public static readonly AudioPath stats_offensiveStats = Root.Add("STATS/OFFENSIVE_STATS/", 47);
        public static readonly AudioPath stats_teamStats = Root.Add("STATS/TEAM_STATS/", 10);
    }

    public static class Reporter
    {
        /// <summary>
        /// Same path as ReporterClips.Root but a different ClipFolder, so the category below is
        /// absent from ReporterClips.Root.Categories. Moving it there leaves its path unchanged and
        /// adds it to that list.
        /// </summary>
        private static readonly ClipFolder Root = new("Reporter Audio/");

        public static readonly AudioPath poorThirdDowns = Root.Add("POOR_THIRD_DOWN/", 5);
    }

    public static class Effects
    {
        private static readonly ClipFolder Root = new("Game Audio/");

        /// <summary>
        /// With a count of 1 there is no variety to draw from: clip 1, "Game Audio/CROWD_BOO/01",
        /// is the one number within range.
        /// </summary>
        public static readonly AudioPath crowdBoo = Root.Add("CROWD_BOO/", 1);
        public static readonly AudioPath crowdCheer = Root.Add("CROWD_CHEER/", 1);
        public static readonly AudioPath crowdDisappointed = Root.Add("CROWD_DISAPPOINTED/", 1);
        public static readonly AudioPath whistle = Root.Add("WHISTLE/", 1);
    }
}

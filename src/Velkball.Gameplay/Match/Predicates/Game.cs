/*
 * Answers what sort of match is being played and which side has the ball, from PersistentData's
 * settings and MatchManager's state. The questions are static and read their source at each call;
 * the instance only takes part in the keep-the-first rule of OnCreate.
 */
namespace Velkball.Gameplay;

/// <summary>Answers questions about the match, so that nobody has to know which manager keeps the fact.</summary>
public sealed partial class Game : SingletonBehaviour<Game>
{
    /// <summary>
    /// Passed by reference to KeepIfFirst, so it outlives any one instance; a world reset sets it
    /// back to true.
    /// </summary>
    private static bool isFirstTime = true;

    static Game() => World.OnReset(() => isFirstTime = true);

    public static bool IsQuickMatch() => PersistentData.gameType == GameType.QuickMatch;

    public static bool IsSeasonMode() => PersistentData.gameType == GameType.SeasonMode;

    /// <summary>
    /// Looks only at the quick match type, not at whether the game is a quick match or a season.
    /// </summary>
    public static bool IsPlayerVsPlayer() => PersistentData.quickMatchType == QuickMatchType.PlayerVsPlayer;

    public static bool IsNotPlayerVsPlayer() => !IsPlayerVsPlayer();

    public static bool IsPlayerVsAI() => PersistentData.quickMatchType == QuickMatchType.PlayerVsAI;

    public static bool IsNotPlayerVsAI() => !IsPlayerVsAI();

    public static bool IsCoachMode() => PersistentData.quickMatchType == QuickMatchType.CoachMode;

    public static bool IsNotCoachMode() => !IsCoachMode();

    public static bool IsAIvsAI() => PersistentData.quickMatchType == QuickMatchType.AIVsAI;

    public static bool IsNotAIvsAI() => !IsAIvsAI();

    /// <summary>Somebody steers a player, rather than coaching or watching.</summary>
    public static bool IsHumanMatch() => IsNotCoachMode() && IsNotAIvsAI();

    public static bool IsPlayerOneOnOffense() => MatchManager.instance.currentMatchState == MatchState.UserOnOffense;

    /// <summary>
    /// Any state other than UserOnOffense counts as defence, and player two's answers are simply
    /// the reverse of player one's.
    /// </summary>
    public static bool IsPlayerOneOnDefense() => !IsPlayerOneOnOffense();

    public static bool IsPlayerTwoOnOffense() => IsPlayerOneOnDefense();

    public static bool IsPlayerTwoOnDefense() => IsPlayerOneOnOffense();

    protected override void OnCreate() => this.KeepIfFirst(ref isFirstTime);
}

/*
 * Answers questions about the current play: its kind, its progress, and how the last one ended.
 * Kinds are worked out from the traits in PlayKinds, not by comparing values, while the rest reads
 * fields of PlayManager and MatchManager directly. SetupPlay changes those fields step by step, so
 * an answer given during set-up may still belong to the play before.
 */
namespace Velkball.Gameplay;

public sealed partial class Game
{
    /// <summary>The kind of the current play. What a kind decides is asked of <see cref="PlayKinds"/>.</summary>
    public static PlayType PlayKind => PlayManager.instance.playType;

    public static bool IsRun() => PlayKind.IsHandOff();

    public static bool IsNotRun() => !IsRun();

    public static bool IsPass() => PlayKind.IsDropBack();

    public static bool IsNotPass() => !IsPass();

    /// <summary>
    /// Of the three kicks only the kickoff is not snapped, so the two traits together single it
    /// out.
    /// </summary>
    public static bool IsKickoff() => PlayKind.IsKick() && !PlayKind.IsSnapped();

    public static bool IsNotKickoff() => !IsKickoff();

    /// <summary>
    /// Also true for the kick after a touchdown; ask IsNotRunningPAT as well where only a real
    /// field goal counts.
    /// </summary>
    public static bool IsFG() => PlayKind.AimsAtPosts();

    public static bool IsNotFG() => !IsFG();

    /// <summary>
    /// Punts and kickoffs are both kicked away, and being snapped leaves the punt.
    /// </summary>
    public static bool IsPunt() => PlayKind.IsKickedAway() && PlayKind.IsSnapped();

    public static bool IsNotPunt() => !IsPunt();

    public static bool IsRunOrPass() => !IsSpecialTeamsPlay();

    public static bool IsSpecialTeamsPlay() => PlayKind.IsKick();

    /// <summary>
    /// Reads a field of its own, separate from the kind that IsRun and IsPass go by.
    /// </summary>
    public static bool IsPlayAction() => PlayManager.instance.playTypeSpecific == PlayTypeSpecific.PlayAction;

    public static bool IsDrawPlay() => PlayManager.instance.playTypeSpecific == PlayTypeSpecific.Draw;

    /// <summary>
    /// Goes by the saved defensive call, not by the kick. SetupPlay saves that call near its end,
    /// so earlier steps still see the last play's defence.
    /// </summary>
    public static bool IsPuntDefense()
    {
        var defense = PlayManager.instance.savedDefPlay;
        return defense == Plays.self.dspc_puntReturnLeft
            || defense == Plays.self.dspc_puntReturnRight
            || defense == Plays.self.dspc_puntBlock;
    }

    /// <summary>
    /// Not the opposite of IsPlayOver: the two read separate flags, and set-up clears playOver
    /// itself.
    /// </summary>
    public static bool IsPlayActive() => PlayManager.instance.playActive;

    public static bool IsPlayInactive() => !IsPlayActive();

    public static bool IsPlayOver() => PlayManager.instance.playOver;

    public static bool IsPlayNotOver() => !IsPlayOver();

    public static bool IsRunningPAT() => MatchManager.instance.runningPat;

    public static bool IsNotRunningPAT() => !IsRunningPAT();

    public static bool IsTurnover() => MatchManager.instance.turnover;

    public static bool IsNotTurnover() => !IsTurnover();

    public static bool FumbleOccured() => MatchManager.instance.fumbleOccured;

    public static bool FumbleDidNotOccured() => !FumbleOccured();

    public static bool IsOnsidesKick() => MatchManager.instance.onsideKick;

    public static bool IsNotOnsidesKick() => !IsOnsidesKick();

    public static bool AllowSnap() => MatchManager.instance.allowSnap;

    public static bool DoNotAllowSnap() => !AllowSnap();

    public static bool PET_IsOOB() => EndedIn(PlayEndType.OOB);

    public static bool PET_IsTackle() => EndedIn(PlayEndType.Tackle);

    public static bool PET_IsTouchdown() => EndedIn(PlayEndType.Touchdown);

    public static bool PET_IsNotTouchdown() => !PET_IsTouchdown();

    public static bool PET_IsIncomplete() => EndedIn(PlayEndType.Incomplete);

    public static bool PET_IsNotIncomplete() => !PET_IsIncomplete();

    public static bool PET_IsMadeFG() => EndedIn(PlayEndType.MadeFG);

    public static bool PET_IsSafety() => EndedIn(PlayEndType.Safety);

    public static bool PET_IsNotSafety() => !PET_IsSafety();

    public static bool PET_IsQBSlide() => EndedIn(PlayEndType.QBSlide);

    /// <summary>
    /// The ending stays until the next whistle, so while a play runs these questions still describe
    /// the one before.
    /// </summary>
    private static bool EndedIn(PlayEndType end) => PlayManager.instance.playEndType == end;
}

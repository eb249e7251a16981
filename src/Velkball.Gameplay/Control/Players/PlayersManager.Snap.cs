namespace Velkball.Gameplay;

// The computer's snap, and the quarterback's gestures before it.
public sealed partial class PlayersManager
{
    private const float SecondsToSnap = 3;
    private const float LongestHardCount = 1.5f;
    private const float AudibleSignalSeconds = 0.1f;

    private Routine? pendingSnap;

    private static bool IsSnapHeldUp =>
        Game.DoNotAllowSnap()
        || GUIManager.self.pauseWindow.mainPauseWindow.IsActive
        || GUIManager.self.playerStatsWindow.mainWindow.IsActive
        || MatchUIManager.hotRouteScriptSelectingHTRec
        || MatchUIManager.defensiveHotRoutesIsSelectingPlayer;

    public void AISnapBall()
    {
        CancelAISnap();
        pendingSnap = StartRoutine(AISnapBallCoroutine(SecondsToSnap));
    }

    public void CancelAISnap()
    {
        pendingSnap?.Stop();
        pendingSnap = null;
    }

    /// <summary>Notes the defending human's man at the snap, to give him the same one for the next play.</summary>
    public void RememberDefender()
    {
        // Nobody is controlled before a kickoff, and remembering that would leave the next defence without a man.
        if (DefendingSeat is not { IsPlaying: true, Index: >= 0 } seat)
            return;
        if (seat.IsFirst)
            savedDefPlayer = seat.Index;
        else
            savedDefPlayerP2 = seat.Index;
    }

    public void ResetAudible(Animator a) => StartRoutine(ResetAudibleCoroutine(a));

    private IEnumerator<Wait> AISnapBallCoroutine(float timeToSnap)
    {
        do
        {
            yield return Wait.Seconds(timeToSnap + Dice.Range(0, LongestHardCount));
            var timeoutPending = !TimeoutManager.IsTimoutCalled();
            if (timeoutPending)
                yield break;
        } while (IsSnapHeldUp);

        pendingSnap = null;
        RememberDefender();
        matchManager.SnapBall(Input.MousePosition);
    }

    private static IEnumerator<Wait> ResetAudibleCoroutine(Animator a)
    {
        yield return Wait.Seconds(AudibleSignalSeconds);
        a.SetInt(Hash.audibleInt, 0);
    }
}

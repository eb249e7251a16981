namespace Velkball.Gameplay;

public sealed partial class PlayerAI
{
    /// <summary>The <see cref="RunnerAction"/> he is in the middle of.</summary>
    public int CurrentMove => anim.GetInt(hash.runnerActionInt);

    public void MakeMove(int action) => MakeMove(action, RunnerAction.Seconds(action));

    /// <summary>
    /// Sprints for this frame when the person asks and he can: he has sprint left and is in his stride. Each frame of
    /// it spends one of <see cref="sprint"/>.
    /// </summary>
    public void SprintIfAble(bool wanted)
    {
        isSprinting = wanted && sprint >= 1 && IsInStride;
        if (isSprinting)
            sprint--;
    }

    public void StopSprinting() => isSprinting = false;

    private void MakeMove(int action, float seconds)
    {
        anim.SetInt(hash.runnerActionInt, action);
        Scheduler.Run(_ResetRunnerAction(seconds));
    }

    private IEnumerator<Wait> _ResetRunnerAction(float delay)
    {
        FatigueManager.DoSpecialAction(this);
        yield return Wait.Seconds(delay);
        if (CurrentMove == RunnerAction.Leap)
            capCollider.Height = CapsuleHeight;
        anim.SetInt(hash.runnerActionInt, RunnerAction.None);
    }
}

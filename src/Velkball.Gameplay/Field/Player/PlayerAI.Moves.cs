namespace Velkball.Gameplay;

public sealed partial class PlayerAI
{
    /// <summary>The <see cref="RunnerAction"/> he is in the middle of.</summary>
    public int CurrentMove => anim.GetInt(hash.runnerActionInt);

    public void MakeMove(int action) => MakeMove(action, RunnerAction.Seconds(action));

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

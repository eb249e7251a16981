/*
 * Wraps the routine in a second one that TaskManager runs, so that pausing and stopping are flags
 * read between steps.
 */
namespace Kiv;

/// <summary>Drives a task's routine one step at a time.</summary>
internal sealed class InternalTask(IEnumerator<Wait>? taskCoroutine) : TaskBase
{
    public override void Start()
    {
        isRunning = true;
        TaskManager.StartTask(TaskAction());
    }

    /// <summary>
    /// Takes effect when the wrapper next resumes, and only then does the finished callback run,
    /// with true.
    /// </summary>
    public override void Stop() => (isStopped, isRunning) = (true, false);

    public override void Pause() => isPaused = true;

    public override void Unpause() => isPaused = false;

    private IEnumerator<Wait> TaskAction()
    {
        // Holds back the first step, so a caller can still pause or stop the task after Start.
        yield return Wait.Frame;
        while (isRunning)
        {
            if (isPaused)
                yield return Wait.Frame;
            else if (taskCoroutine is not null && taskCoroutine.MoveNext())
                yield return taskCoroutine.Current;
            else
                isRunning = false;
        }
        FinishedHandlerCallback(isStopped);
    }
}

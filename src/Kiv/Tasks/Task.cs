namespace Kiv;

/// <summary>A routine that outlives whoever started it. Its first step comes a frame after the start.</summary>
public sealed class Task : TaskBase
{
    private readonly InternalTask internalTask;

    public Task(IEnumerator<Wait>? routine, bool autoStart = true)
    {
        internalTask = new(routine);
        internalTask.Finished += TaskFinished;
        if (autoStart)
            Start();
    }

    public override bool isRunning => internalTask.isRunning;

    public override bool isPaused => internalTask.isPaused;

    public override bool isStopped => internalTask.isStopped;

    public static Task NewTask(IEnumerator<Wait>? routine, bool autoStart = true) => new(routine, autoStart);

    public override void Start() => internalTask.Start();

    public override void Stop() => internalTask.Stop();

    public override void Pause() => internalTask.Pause();

    public override void Unpause() => internalTask.Unpause();

    private void TaskFinished(bool manual) => FinishedHandlerCallback(manual);
}

namespace Kiv;

/// <param name="manual">True when the task was stopped, false when its routine ran out.</param>
public delegate void FinishedHandler(bool manual);

/// <summary>Something that can be started, paused and stopped, and says when it has ended.</summary>
public abstract class TaskBase
{
    public event FinishedHandler? Finished;

    public virtual bool isRunning { get; set; }

    public virtual bool isPaused { get; set; }

    public virtual bool isStopped { get; set; }

    public virtual void Start() { }

    public virtual void Stop() { }

    public virtual void Pause() { }

    public virtual void Unpause() { }

    protected void FinishedHandlerCallback(bool manual) => Finished?.Invoke(manual);
}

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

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

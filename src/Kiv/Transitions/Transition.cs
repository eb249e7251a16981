using System.Runtime.CompilerServices;
using Until = Velkball.Engine.Wait;

namespace Kiv;

/// <summary>A full-screen effect that covers a camera for a set time, and may linger until it is ended.</summary>
public abstract partial class Transition : CachedBehaviour
{
    /// <summary>The length of one play, in scaled seconds.</summary>
    public float delay = 1;
    public Curve curve = new((0, 0), (1, 1));

    /// <summary>Reads <see cref="curve"/> from 0 to 1 instead of in seconds.</summary>
    public bool curveNormalized;

    private Routine? playRoutine;
    private bool hasFirstUpdate;
    private bool isLingering;
    private bool isPreparing;

    public TransitionState transitionState { get; private set; }

    public float currentTime { get; private set; }

    public float currentTimeNormalized => currentTime / delay;

    public float currentCurveValue => Read(curve, curveNormalized);

    public bool isPlaying => playRoutine is { IsRunning: true };

    public bool isWaiting { get; set; }

    /// <summary>Whether the last play ran to its end.</summary>
    public bool isFinished { get; set; }

    public bool isPrepared { get; set; }

    public ITransitionHelper? transitionHelper => field ??= Get<ITransitionHelper>();

    public void Prepare()
    {
        if (isPrepared || isPreparing)
            return;

        isPreparing = true;
        Trace();
        PrepareHelper();
        currentTime = 0;
        OnPrepare();
    }

    public void Play()
    {
        Trace();
        playRoutine?.Stop();
        isWaiting = isLingering = isFinished = false;
        playRoutine = StartRoutine(DoPlay());
    }

    /// <summary>Shows the waiting picture until <see cref="Play"/>.</summary>
    public void Wait()
    {
        Trace();
        isWaiting = true;
    }

    /// <summary>Takes it off the camera. The next play prepares afresh.</summary>
    public void End()
    {
        Trace();
        currentTime = delay;
        isPrepared = false;
        ActivateRender(false);
        playRoutine?.Stop();
        OnFinish();
        snapshot = null;
    }

    /// <summary>A kind calls this when its pictures are ready, which may be a frame after it was asked.</summary>
    public void FinishedPreparing()
    {
        Trace();
        (isPrepared, isPreparing) = (true, false);
    }

    public void SetTranistionState(TransitionState newState)
    {
        if (newState == transitionState)
            return;

        Trace();
        if (DebugManager.StateForKey(DebugCategory.TransitionMethods))
            Log.Info($"OLD STATE: {transitionState} NEW STATE: {newState}");
        transitionState = newState;
    }

    public void PrepareHelper() => transitionHelper?.Prepare();

    public bool Linger() => transitionHelper?.Linger() ?? false;

    protected float Read(Curve values, bool normalized) => values.At(normalized ? currentTimeNormalized : currentTime);

    protected void Trace([CallerMemberName] string operation = "") =>
        DebugLog.Note(DebugCategory.TransitionMethods, this, " in " + Entity.Scene.Name, operation);

    protected virtual void OnFirstUpdate()
    {
        Prepare();
        hasFirstUpdate = true;
    }

    protected virtual void OnPrepare() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnFinish() { }

    private IEnumerator<Until> DoPlay()
    {
        Prepare();
        if (isPreparing)
            yield return Until.Frame;

        DebugLog.Note(DebugCategory.TransitionCoRoutines, this, " CO-ROUTINE BEGIN  in " + Entity.Scene.Name);
        ActivateRender(true);
        if (transitionRender is null)
        {
            End();
            yield break;
        }

        while (currentTime < delay)
        {
            yield return Until.EndOfFrame;
            currentTime = float.Min(currentTime + Clock.DeltaTime, delay);
            OnUpdate();
        }

        (isLingering, isFinished) = (Linger(), true);
        DebugLog.Note(DebugCategory.TransitionMessages, this, " CO-ROUTINE FINISHED  in " + Entity.Scene.Name);
    }
}

/*
 * Carries a component from attachment to destruction by flags that Refresh compares with the
 * entity's state. AttachTo hands it to the world, Release ends the hold, and Refresh then wakes it
 * or switches it on or off when Enabled or the entity's activity changes. OnStart waits in the
 * world's queue until StartIfRunning. Destruction goes Doom, SayFarewell, MarkDestroyed, in that
 * order, so OnDisable comes before OnDestroy.
 */
using System.Reflection;

namespace Velkball.Engine;

public abstract partial class Component
{
    private static readonly Dictionary<(Type, string), bool> Overrides = [];

    private bool isHeld = true;
    private bool isAwake;
    private bool isStarted;
    private bool isDoomed;
    private bool saidFarewell;
    /// <summary>
    /// Enabled in frame 10, it is first due in 11; switched off and on in frame 12, it keeps 11 and
    /// stays due.
    /// </summary>
    private long firstFrame;
    private long disabledInFrame = -1;

    /// <summary>Whether this frame's callbacks reach it. One that was switched on during the frame joins the next.</summary>
    internal bool IsDue => IsRunning && isStarted && firstFrame <= Clock.Frame;

    internal void AttachTo(Entity entity)
    {
        Entity = entity;
        Transform = entity.Transform;
        World.Admit(this);
    }

    /// <summary>Ends the sleep in which a component lies while its scene or template is being linked.</summary>
    internal void Release()
    {
        isHeld = false;
        Refresh();
    }

    internal void Refresh()
    {
        // Enabled can be set before AttachTo, while Entity is still null, so nothing below may run
        // yet.
        if (isHeld)
            return;

        // Waking needs only an active entity: a disabled component still gets OnCreate, but no
        // OnEnable.
        if (!Entity.IsActive)
            StopRoutines();
        else if (!isAwake && !isDoomed)
            Wake();

        // Read after Wake, because OnCreate may have changed Enabled or the entity's activity.
        var shouldRun = isAwake && !isDoomed && Enabled && Entity.IsActive;
        if (shouldRun && !IsRunning)
            BeginRunning();
        else if (!shouldRun && IsRunning)
            StopRunning();
    }

    internal void StartIfRunning()
    {
        // Switching off and on before the start queues it twice; the second turn ends here.
        if (isStarted || !IsRunning)
            return;

        isStarted = true;
        Call(Callback.Start);
    }

    internal void Doom()
    {
        isDoomed = true;
        Refresh();
    }

    internal void SayFarewell()
    {
        if (!isAwake || saidFarewell)
            return;

        // Set before the call, since OnDestroy may destroy the entity, whose teardown comes back
        // here for this component.
        saidFarewell = true;
        Call(Callback.Destroy);
    }

    internal void MarkDestroyed()
    {
        StopRoutines();
        IsDestroyed = true;
        World.NoteDestruction();
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.Start:
                OnStart();
                break;
            case Callback.Frame:
                OnFrame();
                break;
            case Callback.PhysicsStep:
                OnPhysicsStep();
                break;
            case Callback.LateFrame:
                OnLateFrame();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
        }
    }

    private void Wake()
    {
        // Set first, so that a Refresh from within OnCreate does not wake it and list it twice.
        isAwake = true;
        if (Has(nameof(OnFrame)))
            World.FrameCalls(Phase).Add(this);
        if (Has(nameof(OnPhysicsStep)))
            World.PhysicsCalls.Add(this);
        if (Has(nameof(OnLateFrame)))
            World.LateCalls.Add(this);
        Call(Callback.Create);
    }

    private void BeginRunning()
    {
        IsRunning = true;

        // Switching off and on again within one frame must not cost a turn, or doing so every frame would starve it.
        if (disabledInFrame != Clock.Frame)
            firstFrame = Clock.Frame + 1;
        if (!isStarted)
            World.QueueStart(this);
        Call(Callback.Enable);
    }

    private void StopRunning()
    {
        IsRunning = false;
        disabledInFrame = Clock.Frame;
        Call(Callback.Disable);
    }

    /// <summary>Most components are plain data, so only those that override a callback are listed for it.</summary>
    private bool Has(string callback)
    {
        var key = (GetType(), callback);
        if (!Overrides.TryGetValue(key, out var overridden))
        {
            var method = GetType().GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, []);
            // GetMethod finds the most derived override, so Component is the declaring type only
            // when nothing overrides it.
            Overrides[key] = overridden = method!.DeclaringType != typeof(Component);
        }
        return overridden;
    }
}

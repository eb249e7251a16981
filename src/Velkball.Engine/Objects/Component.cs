namespace Velkball.Engine;

/// <summary>One behaviour or piece of data on an entity. Override the callbacks that it needs.</summary>
public abstract partial class Component : WorldObject
{
    private List<Routine>? routines;

    public Entity Entity { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    /// <summary>Its own switch. A disabled component gets no frame callbacks, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Woken, enabled and on an active entity.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Where in the frame <see cref="OnFrame"/> is called.</summary>
    protected virtual FramePhase Phase => FramePhase.Default;

    /// <summary>The first component of a class or interface on the same entity.</summary>
    public T? Get<T>()
        where T : class => Entity.Get<T>();

    /// <summary>
    /// Starts a routine that ends with this component or when its entity is deactivated. The first step runs now; a
    /// routine that ends there gives no handle, and an inactive entity starts nothing.
    /// </summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        if (IsDestroyed || !Entity.IsActive)
            return null;

        var routine = new Routine(steps, Segment.Objects);
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        return Scheduler.Start(routine);
    }

    /// <summary>Stops every routine that this component started.</summary>
    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Removes it from its entity, which lives on.</summary>
    public override void Destroy()
    {
        if (isDoomed)
            return;

        Doom();
        SayFarewell();
        MarkDestroyed();
        Entity.Detach(this);
    }

    /// <summary>Called once, when its entity is first active.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Called whenever it begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Called once, after everything built with it has woken and before its first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Called in every frame, in its <see cref="Phase"/>, also while time stands still.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Called before each physics step. A frame may have none, or several.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Called in every frame, after all animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Called whenever it stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Called once, and only if it ever woke.</summary>
    protected virtual void OnDestroy() { }
}

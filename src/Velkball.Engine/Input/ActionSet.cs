namespace Velkball.Engine;

/// <summary>Named actions bound to keys, or to the controls of one pad. Derive from it to list a game's actions.</summary>
public abstract class ActionSet
{
    /// <summary>The pad that its pad bindings read. Without one they are silent.</summary>
    public Pad? Device { get; set; }

    /// <summary>A destroyed set answers nothing.</summary>
    public bool IsDestroyed { get; private set; }

    public void Destroy() => IsDestroyed = true;

    protected BoundAction CreateAction(string name) => new(this, name);
}

/*
 * Answers for one named action by polling its bound keys through Input and its bound controls
 * through the owning set's Device. Nothing is cached, so a new Device or a destroyed set shows at
 * the next read. DirectionAction subtracts opposing actions to make two axes.
 */
namespace Velkball.Engine;

/// <summary>One action of a set. Of several bindings, the strongest speaks.</summary>
public sealed class BoundAction
{
    private readonly ActionSet set;
    private readonly List<Key> keys = [];
    private readonly List<PadControl> controls = [];

    internal BoundAction(ActionSet set, string name) => (this.set, Name) = (set, name);

    public string Name { get; }

    public bool IsPressed => Any(static key => Input.IsHeld(key), static (pad, control) => pad.IsHeld(control));

    public bool WasPressed =>
        Any(static key => Input.WasPressed(key), static (pad, control) => pad.WasPressed(control));

    /// <summary>
    /// Letting go of one binding while another is still held is no release: with two keys down,
    /// only lifting the last one counts.
    /// </summary>
    public bool WasReleased =>
        Any(static key => Input.WasReleased(key), static (pad, control) => pad.WasReleased(control)) && !IsPressed;

    /// <summary>0 to 1.</summary>
    public float Value
    {
        get
        {
            if (set.IsDestroyed)
                return 0;

            var value = 0f;
            // A held key counts as a full 1, so it outweighs a half-pushed control at 0.5.
            foreach (var key in keys)
                value = Math.Max(value, Input.IsHeld(key) ? 1 : 0);
            foreach (var control in controls)
                value = Math.Max(value, set.Device?.Value(control) ?? 0);
            return value;
        }
    }

    public void Bind(params ReadOnlySpan<Key> bindings) => keys.AddRange(bindings);

    public void Bind(params ReadOnlySpan<PadControl> bindings) => controls.AddRange(bindings);

    private bool Any(Func<Key, bool> keyTest, Func<Pad, PadControl, bool> padTest)
    {
        var any = false;
        foreach (var key in keys)
            any |= keyTest(key);
        // Without a Device the pad test is skipped and the keys alone decide.
        foreach (var control in controls)
            any |= set.Device is { } pad && padTest(pad, control);
        return any && !set.IsDestroyed;
    }
}

/// <summary>Four actions read as one direction, -1 to 1 on each axis.</summary>
public sealed class DirectionAction(BoundAction left, BoundAction right, BoundAction down, BoundAction up)
{
    /// <summary>
    /// Opposites held equally cancel out: 1 - 1 = 0.
    /// </summary>
    public float X => right.Value - left.Value;

    public float Y => up.Value - down.Value;
}

/*
 * Runs one callback on its listed components in wake order, skipping any that are not due.
 */
namespace Velkball.Engine;

internal enum Callback
{
    Create,
    Enable,
    Start,
    Frame,
    PhysicsStep,
    LateFrame,
    Disable,
    Destroy,
}

/// <summary>The components that want one callback, in the order in which they woke.</summary>
internal sealed class CallList(Callback callback)
{
    private readonly List<Component> components = [];

    public void Add(Component component) => components.Add(component);

    public void Run()
    {
        // Indexing lets a callback wake a component that joins this list mid-walk, where a foreach
        // would throw.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsDue)
                components[i].Call(callback);
        }
    }

    public void DropDestroyed() => components.RemoveAll(static component => component.IsDestroyed);
}

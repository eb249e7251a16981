namespace Velkball.Engine;

/// <summary>A recipe for an entity with its children and components. Only its copies ever live.</summary>
public sealed class Template(string name, Action<Entity> build)
{
    public const string CopySuffix = "(Clone)";

    public string Name => name;

    /// <summary>Builds a copy, which wakes once it is whole.</summary>
    public Entity Instantiate(Entity? parent = null) => Instantiate(parent, null);

    /// <summary>Builds a copy that is in place before it wakes.</summary>
    public Entity Instantiate(Vector3 position, Quaternion rotation) =>
        Instantiate(null, copy => (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation));

    /// <summary>Builds a copy, and lets the caller prepare it before it wakes.</summary>
    public Entity Instantiate(Entity? parent, Action<Entity>? prepare)
    {
        var copy = new Entity(name + CopySuffix, parent);
        World.Build(() =>
        {
            build(copy);
            prepare?.Invoke(copy);
        });
        return copy;
    }
}

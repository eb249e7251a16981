namespace Velkball.Engine;

/// <summary>The entities that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<Entity> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Entity> Roots => roots;

    internal void Adopt(Entity root)
    {
        root.RootOf?.Disown(root);
        root.RootOf = this;
        roots.Add(root);
    }

    internal void Disown(Entity root)
    {
        // An entity that is given a parent is nearly always the newest.
        var index = roots.LastIndexOf(root);
        if (index >= 0)
            roots.RemoveAt(index);
    }
}

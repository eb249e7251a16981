namespace Velkball.Engine;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>In sibling order. Per-frame code should index it: enumerating allocates.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>Its place among its parent's children; 0 for a root.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Moves it under another transform, or with null makes it a root of the scene that it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Entity.IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"\"{Entity.Name}\" cannot be put inside itself.", nameof(parent));

        if (keepWorldPose)
        {
            var (position, rotation, scale) = (Position, Rotation, Scale);
            Relink(parent);
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.Scale ?? Vector3.One));
        }
        else
        {
            Relink(parent);
        }
        Entity.RefreshActivity();
    }

    /// <summary>Whether it is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "chest/head", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Entity.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    internal void LeaveParent() => Parent?.children.Remove(this);

    private void Relink(Transform? parent)
    {
        var scene = Entity.Scene;
        LeaveParent();
        Entity.RootOf?.Disown(Entity);
        Entity.RootOf = null;

        Parent = parent;
        if (parent is null)
            scene.Adopt(Entity);
        else
            parent.children.Add(this);
    }
}

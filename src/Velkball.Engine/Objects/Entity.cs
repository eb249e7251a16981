namespace Velkball.Engine;

/// <summary>A named node of a scene, which does what its components do.</summary>
public sealed class Entity : WorldObject
{
    private readonly List<Component> components = [];

    public Entity(string name, Entity? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Scenes.Receiving.Adopt(this);
        if (parent is not null)
            Transform.SetParent(parent.Transform, keepWorldPose: false);
    }

    public string Name { get; set; }

    /// <summary>A label by which code tells a kind of entity, such as the main camera.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, by which cameras, rays and contacts tell entities apart.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Entity? Parent => Transform.Parent?.Entity;

    /// <summary>The scene that holds its root.</summary>
    public Scene Scene => Transform.Root.Entity.RootOf!;

    /// <summary>Its own switch, whatever its parents' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active, with all its parents.</summary>
    public bool IsActive { get; private set; } = true;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that lists it as a root; null for a child.</summary>
    internal Scene? RootOf { get; set; }

    internal bool IsDoomed { get; set; }

    /// <summary>Switches it and its children on or off. Their components hear of it before this returns.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Adds a component, which wakes at once unless a scene or template is still being built.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already filled.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Its first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first such component on it or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < Transform.Children.Count; i++)
            match = Transform.Children[i].Entity.GetInChildren<T>();
        return match;
    }

    /// <summary>The nearest such component on it or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Every such component on it or below it, active or not, parents first.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class => [.. SelfAndDescendants().SelectMany(entity => entity.components).OfType<T>()];

    /// <summary>It and everything below it, parents first.</summary>
    public List<Entity> SelfAndDescendants()
    {
        var found = new List<Entity>();
        Collect(found);
        return found;
    }

    /// <summary>Lets its whole hierarchy outlive scene loads.</summary>
    public void KeepAcrossScenes() => Scenes.Lasting.Adopt(Transform.Root.Entity);

    /// <summary>Destroys it at once, with its components and everything below it.</summary>
    public override void Destroy() => Teardown.Destroy([this]);

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActive = false;
        components.Clear();
    }

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // The whole branch changes before any callback runs, so that callbacks see the finished state.
        SpreadActivity();
        RefreshComponents();
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && Parent is not { IsActive: false };

    private void SpreadActivity()
    {
        IsActive = ShouldBeActive;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Entity is { ActiveSelf: true } child)
                child.SpreadActivity();
        }
    }

    private void RefreshComponents()
    {
        // Callbacks may destroy or move what is being walked, so the walk is over a copy.
        using var branch = ScratchList<Component>.Rent();
        CollectSwitched(branch.Items);
        foreach (var component in branch.Items)
            component.Refresh();
    }

    private void CollectSwitched(List<Component> found)
    {
        found.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Entity is { ActiveSelf: true } child)
                child.CollectSwitched(found);
        }
    }

    private void Collect(List<Entity> found)
    {
        found.Add(this);
        foreach (var child in Transform.Children)
            child.Entity.Collect(found);
    }
}

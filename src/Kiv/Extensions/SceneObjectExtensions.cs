namespace Kiv;

/// <summary>Finds and makes the children and components of an entity.</summary>
public static class SceneObjectExtensions
{
    private const string DefaultName = "New Game Object";

    public static Entity[] GetChildren(this Entity sceneObject) =>
        [.. sceneObject.Transform.Children.Select(child => child.Entity)];

    public static Entity? GetChildWithName(this Entity sceneObject, string name) =>
        Array.Find(sceneObject.GetChildren(), child => child.Name == name);

    public static Bounds GetCombinedBounds(this Entity sceneObject) => sceneObject.Transform.GetCombinedBounds();

    /// <summary>Makes a copy of a template, or an empty entity, exactly on this one and on its layer.</summary>
    public static Entity AddChild(this Entity? sceneObject, Template? template)
    {
        var child = template?.Instantiate() ?? new Entity(DefaultName);
        if (sceneObject.Alive() is not { } parent || child.IsDestroyed)
            return child;

        child.Transform.SetParent(parent.Transform);
        child.Transform.Reset();
        child.Layer = parent.Layer;
        return child;
    }

    public static Entity AddChild(this Entity? sceneObject, string name = DefaultName)
    {
        var child = sceneObject.AddChild(template: null);
        child.Name = name;
        return child;
    }

    /// <summary>The name of the template that it was copied from.</summary>
    public static string GetNameWithoutClone(this Entity sceneObject) => sceneObject.Name.Split(Template.CopySuffix)[0];

    public static void StripCloneFromName(this Entity sceneObject) =>
        sceneObject.Name = sceneObject.GetNameWithoutClone();

    /// <summary>Its component of a kind, which is added if it has none.</summary>
    public static T GetOrAdd<T>(this Entity sceneObject)
        where T : Component, new() => sceneObject.Get<T>() ?? sceneObject.Add<T>();
}

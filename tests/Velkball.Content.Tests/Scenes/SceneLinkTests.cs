/*
 * Loads each scene and looks for references that were left empty and buttons that do nothing.
 * UnsetLinks reads the public instance fields of every component by reflection and takes their
 * nullable annotations as the rule: a field, or an array element, declared non-null must hold
 * something. The annotation is therefore part of the test, and making a field nullable exempts it.
 */
using System.Collections;
using System.Reflection;

namespace Velkball.Content.Tests;

public sealed class SceneLinkTests
{
    private readonly NullabilityInfoContext nullability = new();

    [Theory]
    [InlineData(SceneNames.Splash)]
    [InlineData(SceneNames.Title)]
    [InlineData(SceneNames.Match)]
    [InlineData(SceneNames.UniformEditor)]
    public void EveryLinkIsSetAndEveryButtonIsBound(string scene)
    {
        using var game = scene switch
        {
            SceneNames.Splash => GameDriver.Empty().Load(scene),
            SceneNames.Match => GameDriver.InMatch(),
            _ => GameDriver.InScene(scene),
        };

        var unset = World.FindAll<Component>().SelectMany(UnsetLinks);
        // A button that cannot be pressed may stay unbound, and so may the pause window's
        // alternative selection.
        var unbound = World
            .FindAll<Button>()
            .Where(button =>
                button is { Interactable: true, IsBound: false }
                && button != GUIManager.self?.pauseWindow.pw_altSelected
            )
            .Select(button => $"{button.Entity.Parent}/{button.Entity}");

        // Each string found fails on its own, so one run lists all the faults together. The
        // queries run only here, while the scene is still loaded.
        Assert.All(unset.Concat(unbound).Distinct(), Assert.Fail);
    }

    /// <summary>
    /// An array counts if its elements do, to any depth.
    /// </summary>
    private static bool IsLink(Type type) =>
        type == typeof(Transform)
        || type.IsSubclassOf(typeof(WorldObject))
        || (type.IsArray && IsLink(type.GetElementType()!));

    /// <summary>A link that may be absent says so in its type.</summary>
    private IEnumerable<string> UnsetLinks(Component component) =>
        from link in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where IsLink(link.FieldType)
        let declared = nullability.Create(link)
        where declared.ReadState == NullabilityState.NotNull
        let value = link.GetValue(component)
        where
            value is null
            || (
                value is IList items
                && declared.ElementType?.ReadState == NullabilityState.NotNull
                && items.Contains(null)
            )
        select $"{component.GetType().Name}.{link.Name}";
}

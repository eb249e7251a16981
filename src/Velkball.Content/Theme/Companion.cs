namespace Velkball.Content;

/// <summary>Shows or hides an entity that stands elsewhere, in step with its own.</summary>
public sealed class Companion : Component
{
    public Entity Other { get; init; } = null!;

    /// <summary>Whether the other is shown with this one, or gives way to it.</summary>
    public bool IsShownTogether { get; init; } = true;

    protected override void OnEnable() => Other.Alive()?.SetActive(IsShownTogether);

    protected override void OnDisable() => Other.Alive()?.SetActive(!IsShownTogether);
}

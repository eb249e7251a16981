namespace Velkball.Gameplay;

/// <summary>Swaps the parts of a screen that differ on a phone.</summary>
public sealed class MobileDisabler : Component
{
    public List<Entity> objectsToDisable = [];
    public List<Entity> objectsToEnable = [];
    public List<Entity> objectsToEnableOnIOS = [];

    protected override void OnStart()
    {
        foreach (var entity in objectsToDisable)
            entity.SetActive(false);
        foreach (var entity in objectsToEnable.Concat(objectsToEnableOnIOS))
            entity.SetActive(true);
    }
}

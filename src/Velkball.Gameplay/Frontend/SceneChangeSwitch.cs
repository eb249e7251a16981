namespace Velkball.Gameplay;

/// <summary>Switches an entity on when the framework has finished a switch to this scene.</summary>
public sealed class SceneChangeSwitch : Component
{
    public Entity target = null!;

    protected override void OnEnable() => NotificationCenter.AddListener<string>(NotificationIDs.sceneChanged, Hear);

    protected override void OnDisable() =>
        NotificationCenter.RemoveListener<string>(NotificationIDs.sceneChanged, Hear);

    private void Hear(string scene)
    {
        if (scene == Entity.Scene.Name)
            target.SetActive(true);
    }
}

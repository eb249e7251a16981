namespace Kiv;

/// <summary>The parent of a scene's camera, which is seen and heard only while that scene is the visible one.</summary>
public sealed class CameraHolder : SerializedComponent
{
    private const int ShownDisplay = 0;
    private const int HiddenDisplay = 1;

    /// <summary>Leaves the camera as authored until the first activation, instead of starting it off.</summary>
    public bool enableCameraOnActive;

    public Camera? cameraComponent =>
        field ??= Entity
            .GetChildren()
            .Select(child => child.Get<Camera>())
            .FirstOrDefault(camera => camera is not null);

    public Entity? cameraObject => cameraComponent?.Entity;

    public AudioListener? audioListener => cameraObject?.Get<AudioListener>();

    public void AcivateScene() => Show(true);

    public void DeacivateScene() => Show(false);

    public void SceneActivatedCallback(string activatedSceneName) => Show(activatedSceneName == Entity.Scene.Name);

    protected override void OnCreate()
    {
        if (!enableCameraOnActive)
            DeacivateScene();
    }

    protected override void OnEnable() =>
        NotificationCenter.AddListener<string>(NotificationIDs.activateScene, SceneActivatedCallback);

    protected override void OnDisable() =>
        NotificationCenter.RemoveListener<string>(NotificationIDs.activateScene, SceneActivatedCallback);

    private void Show(bool shown)
    {
        audioListener?.Enabled = shown;
        cameraComponent?.Display = shown ? ShownDisplay : HiddenDisplay;
        cameraObject?.Tag = shown ? Camera.MainTag : "Untagged";
    }
}

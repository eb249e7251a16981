namespace Kiv;

/// <summary>Sits on a scene's canvas, and switches it on when that scene becomes the visible one.</summary>
public sealed class CanvasHolder : Component
{
    /// <summary>Keeps the canvas off until then, if a transition is under way.</summary>
    public bool enableCanvasOnActive;

    public void AcivateScene()
    {
        DebugLog.Trace(DebugCategory.CanvasHolderMethods, this, Entity.Scene.Name);
        Get<Canvas>()?.Enabled = true;
    }

    public void SceneActivatedCallback(string activatedSceneName)
    {
        if (activatedSceneName == Entity.Scene.Name)
            AcivateScene();
    }

    protected override void OnCreate()
    {
        if (enableCanvasOnActive && SceneTransitionPlayer.Exists())
            Get<Canvas>()?.Enabled = false;
    }

    protected override void OnEnable() =>
        NotificationCenter.AddListener<string>(NotificationIDs.activateScene, SceneActivatedCallback);

    protected override void OnDisable() =>
        NotificationCenter.RemoveListener<string>(NotificationIDs.activateScene, SceneActivatedCallback);
}

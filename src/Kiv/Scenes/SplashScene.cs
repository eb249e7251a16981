namespace Kiv;

/// <summary>Plays a jingle once its scene is set up, and then switches to the next scene.</summary>
public sealed class SplashScene : SingletonBehaviour<SplashScene>
{
    public string mainMenuScene = "";

    /// <summary>Without a jingle, the switch follows at once.</summary>
    public AudioClip? splashSFX;

    protected override void OnEnable() =>
        NotificationCenter.AddListener<string>(NotificationIDs.sceneSetup, SceneSetUp);

    protected override void OnDisable() =>
        NotificationCenter.RemoveListener<string>(NotificationIDs.sceneSetup, SceneSetUp);

    private void SceneSetUp(string sceneSetup)
    {
        if (sceneSetup == Entity.Scene.Name)
            SpawnedSFXPlayer.Play2DAudioClip(splashSFX, OnSFXFinished);
    }

    private void OnSFXFinished(string sfxName, SFXPlayer sfxPlayer)
    {
        sfxPlayer.sfxFinishCallback -= OnSFXFinished;
        SceneManager.SwitchToScene(mainMenuScene);
    }
}

namespace Kiv;

/// <summary>The broad stages of a run.</summary>
public enum SceneState
{
    SplashScene,
    MainMenu,
    InGame,
}

/// <summary>The root of the framework's services, kept for the whole run.</summary>
public sealed class Core : SerializedSingletonBehaviour<Core>
{
    private static Core? self;

    /// <summary>Free for a game to say where it stands.</summary>
    public static SceneState sceneState { get; set; }

    protected override void OnCreate() => this.KeepIfFirst(ref self);

    protected override void OnStart() => UserSettingAudio.Load();
}

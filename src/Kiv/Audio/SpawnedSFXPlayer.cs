namespace Kiv;

/// <summary>A pooled player that plays one clip and goes back to its pool. The pools need a template of this name.</summary>
public sealed class SpawnedSFXPlayer : SFXPlayer
{
    /// <summary>The one that was spawned last.</summary>
    public static SpawnedSFXPlayer? spawnedSFXPlayer
    {
        get => field.Alive();
        private set;
    }

    public static Entity? spawnedSFXPlayerObject => spawnedSFXPlayer?.Entity;

    /// <param name="sfxFinishCallback">It stays subscribed to the pooled player until it removes itself.</param>
    public static void Play2DAudioClip(AudioClip? audioClip, SFXFinishHandler? sfxFinishCallback = null)
    {
        if (PoolManager.Spawn(nameof(SpawnedSFXPlayer))?.Get<SpawnedSFXPlayer>() is not { } player)
            return;

        spawnedSFXPlayer = player;
        player.sfxFinishCallback += sfxFinishCallback;
        player.Entity.SetActive(true);
        player.PlayAudioClip(audioClip);
    }

    protected override void OnCreated() => Entity.KeepAcrossScenes();

    protected override void AudioClipFinished(AudioClip? audioClip)
    {
        base.AudioClipFinished(audioClip);
        PoolManager.Recycle(Entity);
    }
}

namespace Velkball.Gameplay;

/// <summary>The parts of the loaded stadium that the match reaches for.</summary>
public sealed class StadiumManager : SingletonBehaviour<StadiumManager>
{
    public Entity fgNets = null!;
    public Entity fgUprights = null!;
    public AudioSource audioSrc = null!;

    /// <summary>The stadium loads after the match has read its settings, so it catches up with them itself.</summary>
    protected override void OnStart()
    {
        InstancitateIfNeeded();
        if (!MatchManager.Exists() || MatchManager.instance.soundOn)
            audioSrc.Play();
    }
}

namespace Kiv;

/// <summary>The companion that a transition finds on its own entity.</summary>
public interface ITransitionHelper
{
    void Prepare();

    void Play();

    /// <summary>Whether the transition goes on covering the camera after its play.</summary>
    bool Linger();

    bool NeedsFirstUpdate();
}

/// <summary>Hands the transition beside it to the scene player, under which it survives its own scene.</summary>
public abstract class TransitionHelper : CachedBehaviour, ITransitionHelper
{
    public TransitionType transitionType;
    public bool needsFirstUpdate;

    public Transition? transition => field ??= Get<Transition>();

    public void Prepare() => SceneTransitionPlayer.Attach(Transform);

    public void Play() { }

    public bool Linger() => true;

    public bool NeedsFirstUpdate() => needsFirstUpdate;
}

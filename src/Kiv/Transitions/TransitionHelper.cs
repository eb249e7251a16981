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

/// <summary>Supplies the out transition of the loading scene.</summary>
public sealed class LoadingOutTransitionHelper : TransitionHelper
{
    public LoadingOutTransitionHelper() => transitionType = TransitionType.Out;

    protected override void OnEnable() =>
        NotificationCenter.AddListener(NotificationIDs.addOutLoadingTransitions, HandIn);

    protected override void OnDisable() =>
        NotificationCenter.RemoveListener(NotificationIDs.addOutLoadingTransitions, HandIn);

    private void HandIn()
    {
        if (transition is not null)
            SceneTransitionPlayer.AddAsOutSceneTransition(transition);
    }
}

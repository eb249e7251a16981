namespace Kiv;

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

namespace Kiv;

/// <summary>Supplies the in or the out transition of an ordinary scene, at most once.</summary>
public sealed class SceneTransitionHelper : TransitionHelper
{
    private bool addedIn;
    private bool addedOut;

    /// <summary>The scene that it was made in, which it leaves when its transition prepares.</summary>
    public string sceneName { get; private set; } = "";

    private bool LeadsOutOfActiveScene =>
        transitionType == TransitionType.Out && SceneRegistry.AreSame(SceneManager.activeSceneName, sceneName);

    protected override void OnCreate()
    {
        sceneName = Entity.Scene.Name;
        if (transition is null || transitionType != TransitionType.In)
            return;

        // The new scene is drawn through the waiting picture until its controller lets the transition play.
        transition.ActivateRender(true);
        SceneTransitionPlayer.AddAsInSceneTransition(transition);
        SceneTransitionPlayer.WaitInSceneTransition();
        addedIn = true;
    }

    protected override void OnEnable()
    {
        NotificationCenter.AddListener(NotificationIDs.addInSceneTransitions, HandInAsIn);
        NotificationCenter.AddListener(NotificationIDs.addOutSceneTransitions, HandInAsOut);
    }

    protected override void OnDisable()
    {
        NotificationCenter.RemoveListener(NotificationIDs.addInSceneTransitions, HandInAsIn);
        NotificationCenter.RemoveListener(NotificationIDs.addOutSceneTransitions, HandInAsOut);
    }

    private void HandInAsIn() => HandInOnce(ref addedIn, SceneTransitionPlayer.AddAsInSceneTransition);

    private void HandInAsOut() => HandInOnce(ref addedOut, SceneTransitionPlayer.AddAsOutSceneTransition);

    private void HandInOnce(ref bool added, Action<Transition> handIn)
    {
        if (added || transition is null || !LeadsOutOfActiveScene)
            return;

        handIn(transition);
        added = true;
    }
}

using System.Runtime.CompilerServices;

namespace Kiv;

/// <summary>The one player of a scene switch. It is made on demand, and outlives the scenes whose transitions it holds.</summary>
public sealed class SceneTransitionPlayer : TransitionPlayer
{
    private static SceneTransitionPlayer? instance;
    private static bool startInTransition;
    private static bool startOutTransition;

    private Camera? _toCamera;
    private Camera? _fromCamera;

    static SceneTransitionPlayer() => World.OnReset(() => startInTransition = startOutTransition = false);

    public static bool isPlayingInTransition => Live is { playingInTransition: true };

    public static bool isPlayingOutTransition => Live is { playingOutTransition: true };

    public static Camera? toCamera => Live?._toCamera;

    public static Camera? fromCamera => Live?._fromCamera;

    private static SceneTransitionPlayer? Live => instance.Alive();

    public static bool Exists() => Live is not null;

    public static void Create()
    {
        Announce();
        if (Exists())
            DebugLog.Warn(
                DebugCategory.SceneTransitionObjectWarnings,
                nameof(SceneTransitionPlayer),
                ": Instance already created"
            );
        else
            instance = new Entity(nameof(SceneTransitionPlayer)).Add<SceneTransitionPlayer>();
    }

    public static void CreateIfNecessary()
    {
        if (!Exists())
            Create();
    }

    /// <summary>Destroys the player, and the transitions attached to it.</summary>
    public static new void Destroy()
    {
        Announce();
        if (Live is { } player)
            player.Entity.Destroy();
        else
            DebugLog.Warn(
                DebugCategory.SceneTransitionObjectWarnings,
                nameof(SceneTransitionPlayer),
                ": Cant destroy becasue instance isnt created"
            );
    }

    public static void DestroyIfExists()
    {
        if (Exists())
            Destroy();
    }

    public static void AddAsInSceneTransition(Transition transition) => Summon().AddAsInTransition(transition);

    public static void AddAsOutSceneTransition(Transition transition) => Summon().AddAsOutTransition(transition);

    public static void RemoveInSceneTransition(Transition transition) => Summon().RemoveInTransition(transition);

    public static void RemoveOutSceneTransition(Transition transition) => Summon().RemoveOutTransition(transition);

    public static void Attach(Transform transform) => transform.SetParent(Summon().Transform);

    public static void AttachFromCamera(Camera camera) => Summon()._fromCamera = camera;

    public static void AttachToCamera(Camera camera) => Summon()._toCamera = camera;

    public static void WaitInSceneTransition() => Live?.WaitInTransition();

    public static void WaitOutSceneTransition() => Live?.WaitOutTransition();

    public static void PrepareInSceneTransition() => Live?.PrepareInTransition();

    public static void PrepareOutSceneTransition() => Live?.PrepareOutTransition();

    /// <summary>Starts the in transition on the first call. Ask once a frame until it answers false.</summary>
    public static bool PlayInSceneTransition()
    {
        if (!startInTransition)
            Live?.PlayInTransition();
        return startInTransition = isPlayingInTransition;
    }

    /// <summary>The same for the active scene's out transition.</summary>
    public static bool PlayOutSceneTransition() => PollOut(NotificationIDs.addOutSceneTransitions);

    /// <summary>The same for the loading scene's.</summary>
    public static bool PlayOutLoadingTransition() => PollOut(NotificationIDs.addOutLoadingTransitions);

    protected override void OnCreate() => this.KeepIfFirst(ref instance);

    private static bool PollOut(string summons)
    {
        if (!startOutTransition)
        {
            // The helper that answers is what creates the player, so the call goes out before looking for one.
            NotificationCenter.Broadcast(summons);
            Live?.PlayOutTransition();
        }
        return startOutTransition = isPlayingOutTransition;
    }

    private static SceneTransitionPlayer Summon([CallerMemberName] string operation = "")
    {
        Announce(operation);
        CreateIfNecessary();
        return instance!;
    }

    private static void Announce([CallerMemberName] string operation = "")
    {
        Log.Info(DebugLog.Line(nameof(SceneTransitionPlayer), operation));
        DebugLog.Trace(DebugCategory.SceneTransitionObjectMethods, nameof(SceneTransitionPlayer), operation: operation);
    }
}

namespace Velkball.Engine;

/// <summary>One row of a layer: when it plays, and which of its clips.</summary>
public sealed class AnimationState(string name, params AnimationClip[] clips)
{
    public string Name => name;

    /// <summary>The hash of the state's path, which is its layer's name, a full stop and its own.</summary>
    public int Hash { get; internal set; }

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>Whether it wants to take over from the current state.</summary>
    public Predicate<Playhead> Enters { get; init; } = _ => true;

    /// <summary>Whether to stay once entered. Left out, the state stays for as long as it would enter.</summary>
    public Predicate<Playhead>? Holds { get; init; }

    /// <summary>Chooses among several clips by index, on entry.</summary>
    public Func<Playhead, int>? Picks { get; init; }

    /// <summary>Chooses again on every frame, and fades over when the answer changes.</summary>
    public bool KeepsPicking { get; init; }

    /// <summary>Seconds that the picture takes to reach this state's clip. The state itself changes at once.</summary>
    public float Fade { get; init; } = 0.12f;

    /// <summary>Called once another state has taken its place.</summary>
    public Action<Animator>? OnExit { get; init; }

    internal AnimationClip Pick(Playhead playhead) => clips[Picks?.Invoke(playhead) ?? 0];
}

namespace Velkball.Engine;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on an entity. Each frame it only picks states, raises cues and moves the root;
/// the bones are posed when something reads them. Enabling it starts it afresh.
/// </summary>
public sealed partial class Animator : Component
{
    private Playhead[] playheads = [];
    private float rootAcceleration;

    /// <summary>Clip seconds for each scaled second.</summary>
    public float PlaybackSpeed { get; set; } = 1;

    /// <summary>Whether the clips carry the entity along.</summary>
    public bool MovesRoot { get; set; } = true;

    /// <summary>How far into their cycle looping clips start, 0 to 1, so that figures do not move in step.</summary>
    public float LoopPhase { get; set; }

    /// <summary>Who sets its parameters and hears its cues.</summary>
    public IAnimatorListener? Listener { get; set; }

    /// <summary>The root motion of this frame, at playback speed 1.</summary>
    public float RootSpeed { get; private set; }

    /// <summary>The hash of the first layer's state; 0 while it has none.</summary>
    public int CurrentState => Base?.State?.Hash ?? 0;

    protected override FramePhase Phase => FramePhase.Animation;

    private Playhead? Base => playheads.Length > 0 ? playheads[0] : null;

    /// <summary>Whether the first layer is in the state with this <see cref="Hash"/>.</summary>
    public bool IsIn(int stateHash) => CurrentState == stateHash;

    /// <summary>Gives it a graph to play, on the bones that <see cref="Skeleton.Instantiate"/> made.</summary>
    public void Bind(AnimationGraph graph, Transform[] bones)
    {
        playheads = [.. graph.Layers.Select(layer => new Playhead(this, layer))];
        rootAcceleration = graph.RootAcceleration;
        BindBones(bones);
        Restart();
    }

    /// <summary>Sets how strongly a layer shows. A layer that the graph lacks is ignored.</summary>
    public void WeighLayer(int layer, float weight)
    {
        if (layer >= playheads.Length)
            return;
        playheads[layer].Weight = weight;
        InvalidatePose();
    }

    /// <summary>Passes a cue to the listener, as a clip would.</summary>
    public void Raise(Cue cue) => Listener?.OnCue(cue);

    /// <summary>Plays on by some clip seconds. The frame calls this; a tool can too, to look at a moment.</summary>
    public void Advance(float seconds)
    {
        Listener?.BeforeStep();
        foreach (var playhead in playheads)
            playhead.Settle();
        MoveRoot(seconds);
        InvalidatePose();
        foreach (var playhead in playheads)
            playhead.Advance(seconds);
        // A cue may have read the bones before the upper layers had moved on.
        InvalidatePose();
    }

    protected override void OnEnable() => Restart();

    protected override void OnFrame() => Advance(Clock.DeltaTime * PlaybackSpeed);

    private void Restart()
    {
        Array.Clear(parameters);
        (PlaybackSpeed, RootSpeed) = (1, 0);
        foreach (var playhead in playheads)
        {
            playhead.Reset();
            playhead.Settle();
        }
        InvalidatePose();
    }

    private void MoveRoot(float seconds)
    {
        var wanted = Base is { Clip: { } clip, Time: var time } ? clip.RootSpeed.At(time + seconds / 2) : 0;
        RootSpeed = Math.Min(wanted, Math.Max(RootSpeed, 0) + rootAcceleration * seconds);
        if (MovesRoot && RootSpeed != 0)
            Transform.Position += Transform.Forward.Flat() * (RootSpeed * seconds);
    }
}

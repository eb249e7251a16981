namespace Velkball.Engine;

/// <summary>Where one animator is in one layer. It is what the conditions of states are given to look at.</summary>
public sealed class Playhead
{
    private readonly AnimationLayer layer;
    private readonly CrossFade picture = new();

    internal Playhead(Animator animator, AnimationLayer layer)
    {
        Animator = animator;
        this.layer = layer;
        Reset();
    }

    public Animator Animator { get; }

    public AnimationState? State { get; private set; }

    public AnimationClip? Clip { get; private set; }

    /// <summary>Clip seconds since the clip began.</summary>
    public float Time { get; private set; }

    /// <summary>The clip has time left to run.</summary>
    public bool IsPlaying => Clip is not null && Time < Clip.Length;

    internal float Weight { get; set; }

    public bool IsIn(AnimationState state) => State == state;

    public bool Bool(int parameter) => Animator.GetBool(parameter);

    public int Int(int parameter) => Animator.GetInt(parameter);

    public float Float(int parameter) => Animator.GetFloat(parameter);

    /// <summary>Reads a trigger and clears it.</summary>
    public bool Takes(int trigger)
    {
        var isSet = Bool(trigger);
        if (isSet)
            Animator.SetBool(trigger, false);
        return isSet;
    }

    internal void Reset()
    {
        (State, Clip, Time, Weight) = (null, null, 0, layer.Weight);
        picture.Clear();
    }

    /// <summary>Moves to the state that wants to play, and to the clip that it picks.</summary>
    internal void Settle()
    {
        var (left, next) = (State, layer.Choose(this));
        if (next != left)
        {
            Start(next?.Pick(this), (next ?? left!).Fade);
            State = next;
            left?.OnExit?.Invoke(Animator);
        }
        else if (next is { KeepsPicking: true } && next.Pick(this) is var clip && clip != Clip)
        {
            Start(clip, next.Fade);
        }
    }

    internal void Advance(float seconds)
    {
        picture.Advance(seconds);
        if (Clip is not { } clip)
            return;
        var before = Time;
        Time += seconds;
        foreach (var (parameter, curve) in clip.Drives)
            Animator.SetFloat(parameter, curve.At(Time));
        foreach (var (time, cue) in clip.Cues)
        {
            if (before <= time && time < Time)
                Animator.Raise(cue);
        }
    }

    /// <summary>Whether this layer shows a clip that is drawn otherwise than it is posed.</summary>
    internal bool IsShownOtherwise => Weight > 0 && picture.IsShownOtherwise;

    /// <summary>Lays this layer's picture over the pose of the layers below, as it is drawn if it is <paramref name="shown"/>.</summary>
    internal void Apply(Pose pose, Pose blended, Pose sample, bool shown = false)
    {
        if (Weight <= 0 || !picture.Blend(pose, blended, sample, shown))
            return;
        if (layer.Mask.Length == 0)
            pose.Blend(blended, Weight);
        else
            pose.Blend(blended, Weight, layer.Mask);
    }

    private void Start(AnimationClip? clip, float fade)
    {
        (Clip, Time) = (clip, 0);
        picture.Start(clip, clip is { Loops: true } ? Animator.LoopPhase * clip.Length : 0, fade);
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Velkball.Engine;

/// <summary>Something that an animation tells the game, such as the moment of a release.</summary>
public sealed record Cue(string Name);

/// <summary>
/// A stretch of movement. Its keys are taken from <paramref name="author"/> the first time that a pose is wanted, so
/// a clip that nobody looks at costs only its timing.
/// </summary>
public sealed class AnimationClip(string name, float length, Func<float, Pose> author)
{
    private const float KeysPerSecond = 60;

    /// <summary>A long clip is a slow one, and can do with keys further apart.</summary>
    private const int MostSpans = 96;

    private Pose[]? keys;

    public string Name => name;

    /// <summary>Seconds at playback speed 1.</summary>
    public float Length => length;

    /// <summary>Whether it starts over at its end instead of holding its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>How fast the clip carries its entity forward.</summary>
    public Curve RootSpeed { get; init; } = 0f;

    /// <summary>Cues by the time at which they are raised, once for each time that the clip is started.</summary>
    public (float Time, Cue Cue)[] Cues { get; init; } = [];

    /// <summary>Float parameters that follow a curve while the clip plays.</summary>
    public (int Parameter, Curve Curve)[] Drives { get; init; } = [];

    /// <summary>
    /// A clip that the figure is drawn playing in this one's place, at the same time, where the picture may show what the
    /// bones that the game reads must not do; null where it is drawn as it is posed. It is as long, or loops over a whole
    /// number of this one's loops.
    /// </summary>
    public AnimationClip? Shown { get; init; }

    /// <summary>Takes the keys now, and those of the clip drawn in its place, so that no frame has to wait for them.</summary>
    [MemberNotNull(nameof(keys))]
    public void Prepare()
    {
        keys ??= TakeKeys();
        Shown?.Prepare();
    }

    /// <summary>Writes the pose at a time. Past its end a clip wraps if it loops, and otherwise holds.</summary>
    public void Sample(float time, Pose into)
    {
        Prepare();
        var progress = time / length;
        progress = Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1);
        var position = progress * (keys.Length - 1);
        var before = Math.Min((int)position, keys.Length - 2);
        into.CopyFrom(keys[before]);
        into.Blend(keys[before + 1], position - before);
    }

    private Pose[] TakeKeys()
    {
        var spans = Math.Clamp(Maths.CeilToInt(length * KeysPerSecond), 1, MostSpans);
        return [.. Enumerable.Range(0, spans + 1).Select(key => author(length * key / spans))];
    }
}

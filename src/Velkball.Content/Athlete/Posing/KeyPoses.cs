namespace Velkball.Content;

/// <summary>
/// A movement in the making. Each key is a change to the one before, and a foot that a key does not move stays where it
/// is on the ground while root motion carries the body over it.
/// </summary>
public sealed class KeyPoses(Posture first, Curve? rootSpeed = null)
{
    private readonly Curve speed = rootSpeed ?? 0f;
    private readonly List<float> times = [0];

    // Feet are kept in the ground's frame, where standing still is a level line.
    private readonly List<Posture> postures = [first];

    /// <summary>The newest key, for the movement that follows this one to start from.</summary>
    public Posture Last => postures[^1].SlideFeet(-Travel(times[^1]));

    public KeyPoses At(float time, Func<Posture, Posture> change) =>
        At(time, change(postures[^1].SlideFeet(-Travel(time))));

    public KeyPoses At(float time, Posture posture)
    {
        times.Add(time);
        postures.Add(posture.SlideFeet(Travel(time)).SpeltLike(postures[^1]));
        return this;
    }

    /// <summary>A movement that plays once and holds its last key.</summary>
    public Movement Once() => Through([.. times], [.. postures], times[^1]);

    /// <summary>A movement that comes back to its first key after <paramref name="length"/> and goes round again.</summary>
    public Movement Loop(float length)
    {
        // A key from the lap before and two from the lap after give the seam its slopes.
        var lap = Travel(length);
        var again = first.SlideFeet(lap).SpeltLike(postures[^1]);
        var before = postures[^1].SlideFeet(-lap).SpeltLike(first);
        var after = postures[1].SlideFeet(lap).SpeltLike(again);
        float[] lapTimes = [times[^1] - length, .. times, length, length + times[1]];
        return Through(lapTimes, [before, .. postures, again, after], length) with { Loops = true };
    }

    private Movement Through(float[] keyTimes, Posture[] keys, float length) =>
        new(length, time => Posture.Between(keyTimes, keys, time).SlideFeet(-Travel(time))) { RootSpeed = speed };

    private float Travel(float time) => speed.SumUpTo(time) / Physique.Scale;
}

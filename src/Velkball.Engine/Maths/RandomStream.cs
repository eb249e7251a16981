namespace Velkball.Engine;

/// <summary>A repeatable sequence of random numbers, the same on every platform and runtime.</summary>
public class RandomStream(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>Seeds from a name, so that each piece of generated content has a sequence of its own.</summary>
    public RandomStream(string name)
        : this(name.Aggregate(17L, (hash, letter) => unchecked(hash * 1_000_003 + letter))) { }

    /// <summary>0 to 1, both ends included.</summary>
    public float Value => Range(0f, 1f);

    /// <summary>
    /// From <paramref name="from"/> up to, but never, <paramref name="to"/>. Equal bounds give that bound, and reversed
    /// bounds count down in the same way.
    /// </summary>
    public virtual int Range(int from, int to)
    {
        var offset = (long)((Next() >> 32) * (ulong)Math.Abs((long)to - from) >> 32);
        return (int)(to < from ? from - offset : from + offset);
    }

    /// <summary>Between two bounds, both included.</summary>
    public virtual float Range(float from, float to)
    {
        const int Steps = (1 << 24) - 1;
        return from + (to - from) * ((float)(Next() >> 40) / Steps);
    }

    /// <summary>True with the given probability, 0 to 1.</summary>
    public bool Chance(float probability) => Value < probability;

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public Vector2 InsideUnitCircle()
    {
        var (sine, cosine) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cosine, sine) * MathF.Sqrt(Value);
    }

    /// <summary>A point spread evenly through the ball of radius 1.</summary>
    public Vector3 InsideUnitSphere() =>
        new Vector3(Normal(0, 1), Normal(0, 1), Normal(0, 1)).Normalized() * MathF.Cbrt(Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A draw from a bell curve.</summary>
    public float Normal(float mean, float deviation)
    {
        var radius = MathF.Sqrt(-2 * MathF.Log(Range(1e-7f, 1f)));
        return mean + deviation * radius * MathF.Cos(Range(0f, MathF.Tau));
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

namespace Velkball.Engine;

/// <summary>A value over time: straight lines between keys in rising order, level beyond both ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static implicit operator Curve(float constant) => new((0f, constant));

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
        }
        return keys[^1].Value;
    }

    /// <summary>The area under the curve from time 0: for a speed, the distance covered.</summary>
    public float SumUpTo(float time)
    {
        float sum = 0;
        float start = 0;
        foreach (var key in keys)
        {
            var end = Math.Clamp(key.Time, start, Math.Max(start, time));
            sum += At((start + end) / 2) * (end - start);
            start = end;
        }
        return sum + At(time) * (time - start);
    }
}

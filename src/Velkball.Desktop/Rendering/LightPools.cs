using System.Runtime.CompilerServices;

namespace Velkball.Desktop;

/// <summary>
/// The pools of floodlight on the ground, as the shaders take them: for each its middle, inverse reach and weight, and
/// after all of them, where each one's lamps hang.
/// </summary>
[InlineArray(LightPools.Most * 2)]
internal struct LightPools
{
    /// <summary>More lamps than this are lit as this many; a roof of them reads as an even ring anyway.</summary>
    public const int Most = 12;

    /// <summary>
    /// Lamps are aimed at the edge of the play: a pool lies under its lamp, drawn in to no further out than this share of
    /// the lit area's half-width and half-length.
    /// </summary>
    private const float AimedWithin = 0.5f;

    private Vector4 first;

    /// <summary>Finds the pools of the lamps that light the ground in this sky, and answers how many there are.</summary>
    public static int Gather(Sky sky, ref LightPools pools)
    {
        if (sky.Lamps <= 0)
            return 0;

        var lit = sky.LitArea;
        var lamps = Floodlight.All;
        var count = Math.Min(lamps.Count, Most);
        for (var i = 0; i < count; i++)
        {
            // Spread over the whole list, so that a roof of many lamps still lights all the way round.
            var lamp = lamps[i * lamps.Count / count];
            var foot = new Vector2(lamp.Transform.Position.X, lamp.Transform.Position.Z);
            var reach = lit.Size * AimedWithin / 2;
            var aim = Vector2.Clamp(foot, lit.Center - reach, lit.Center + reach);
            pools[i] = new Vector4(aim, 1 / lamp.Reach, 1);
            pools[Most + i] = new Vector4(lamp.Transform.Position, 1);
        }
        return count;
    }
}

namespace Velkball.Harness;

/// <summary>A random source that gives the listed draws first, and seeded ones after them.</summary>
public sealed class ScriptedDice(params float[] draws) : RandomStream(1)
{
    private readonly Queue<float> script = new(draws);

    public override int Range(int from, int to) => script.TryDequeue(out var draw) ? (int)draw : base.Range(from, to);

    public override float Range(float from, float to) => script.TryDequeue(out var draw) ? draw : base.Range(from, to);
}

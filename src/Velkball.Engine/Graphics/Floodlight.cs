namespace Velkball.Engine;

/// <summary>
/// A bank of lamps on a tower or a roof. While the sky has its lamps on, the ground under it is lit brighter than the
/// ground between the towers.
/// </summary>
public sealed class Floodlight : Component
{
    private static readonly List<Floodlight> shining = [];

    static Floodlight() => World.OnReset(shining.Clear);

    /// <summary>Every enabled floodlight of an active entity.</summary>
    public static IReadOnlyList<Floodlight> All => shining;

    /// <summary>The radius of its pool of light on the ground, in field units.</summary>
    public float Reach { get; set; } = 12;

    protected override void OnEnable() => shining.Add(this);

    protected override void OnDisable() => shining.Remove(this);
}

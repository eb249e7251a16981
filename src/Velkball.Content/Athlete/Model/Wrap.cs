namespace Velkball.Content;

/// <summary>Which part of a surface to make, and how texture and bones lie on it.</summary>
internal sealed record Wrap
{
    public (float From, float To) Angles { get; init; } = (0, 360);

    /// <summary>The whole height when left out.</summary>
    public (float Bottom, float Top)? Levels { get; init; }

    public Sculptor.Mapping Uv { get; init; } = (_, _, _) => Vector2.Zero;

    /// <summary>The sculptor's current bone when left out.</summary>
    public Func<Vector3, BoneWeights>? Bones { get; init; }

    /// <summary>Moves each point of a shape to where it belongs.</summary>
    public Func<Vector3, Vector3> Bend { get; init; } = point => point;

    /// <summary>Cuts a shape off flat, for one that meets its mirror image in the middle.</summary>
    public float LeftmostX { get; init; } = float.MinValue;

    /// <summary>How far above the surface to lie, for something worn over it.</summary>
    public float Swell { get; init; }
}

namespace Velkball.Engine;

/// <summary>What falls from the sky.</summary>
public enum PrecipitationKind
{
    Rain,
    Snow,
}

/// <summary>While shown, rain or snow falls around the camera, and the ground turns wet or white.</summary>
public sealed class Precipitation : Renderer
{
    public PrecipitationKind Kind { get; set; }

    /// <summary>How many drops or flakes are in the air around the camera.</summary>
    public int Count { get; set; } = 1500;
    public Vector3 Velocity { get; set; } = new(0, -10, 0);

    public override Bounds Bounds => Bounds.Around(Vector3.Zero, new Vector3(1e6f));
}

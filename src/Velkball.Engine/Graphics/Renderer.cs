using System.Runtime.InteropServices;

namespace Velkball.Engine;

/// <summary>Something that cameras see. It only describes itself; the window's renderer does the drawing.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> shown = [];

    static Renderer() => World.OnReset(shown.Clear);

    /// <summary>Every enabled renderer of an active entity.</summary>
    public static ReadOnlySpan<Renderer> Shown => CollectionsMarshal.AsSpan(shown);

    /// <summary>One for each sub-mesh. They are shared with whoever else holds them.</summary>
    public Material[] Materials { get; set; } = [new Material()];

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    public bool CastsShadow { get; set; }

    /// <summary>The size of the soft patch on the ground that stands in for a true shadow; 0 for none.</summary>
    public float BlobRadius { get; set; }

    /// <summary>Detail that lower qualities leave out.</summary>
    public Quality LowestQuality { get; set; }

    /// <summary>A box in the world that holds all of it.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);
}

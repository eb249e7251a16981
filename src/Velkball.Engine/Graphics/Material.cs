namespace Velkball.Engine;

/// <summary>How a surface answers to light.</summary>
public enum Shading
{
    /// <summary>Sun, sky, rim and highlight at every pixel: for figures and props.</summary>
    Lit,

    /// <summary>Sun and sky at the vertices only: for buildings.</summary>
    Scenery,

    /// <summary>Shown in its own colours, whatever the light.</summary>
    Unlit,

    /// <summary>Level ground, behind everything else, with a fine grain, on which shadows fall and snow settles.</summary>
    Ground,

    /// <summary>A picture painted on the ground, kept sharp at a low angle.</summary>
    GroundPicture,

    /// <summary>For <see cref="MeshBuilder.GroundLine"/>: paint whose edges are exactly smoothed at any distance.</summary>
    GroundLine,
}

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque where the texture's alpha is over a half, and absent elsewhere.</summary>
    CutOut,
    Transparent,

    /// <summary>Adds its light, as a glare does.</summary>
    Additive,
}

/// <summary>The look of a surface. Its colour, its texture and the vertex colours multiply.</summary>
public sealed class Material
{
    /// <summary>Alpha below 1 makes any material transparent. Alpha 0 draws nothing: no colour, depth or shadow.</summary>
    public Color Color { get; set; } = new(1, 1, 1, 1);
    public Texture? Texture { get; set; }

    /// <summary>How tall the grass on this surface stands, in its alpha. Only a surface that has one can be painted.</summary>
    public Texture? HeightMap { get; set; }
    public Shading Shading { get; set; }
    public Blending Blending { get; set; }

    /// <summary>0 is cloth and 1 is lacquer.</summary>
    public float Gloss { get; set; }

    /// <summary>How far the surface mirrors the sky, 0 to 1.</summary>
    public float Chrome { get; set; }

    /// <summary>
    /// How brightly the surface shines by itself once the sky's lamps are lit; additive scenery shows only then. Scenery
    /// beyond the lamps' reach goes below 0, and darkens by that share.
    /// </summary>
    public float Glow { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>Transparent surfaces of a higher order are drawn over those of a lower one, whatever their distance.</summary>
    public int Order { get; set; }

    /// <summary>Set for a mesh of cards that each show a figure from the texture.</summary>
    public CardSheet? Cards { get; set; }

    public bool IsOnGround => Shading is Shading.Ground or Shading.GroundPicture or Shading.GroundLine;
    public bool IsInvisible => Color.A <= 0;
    public bool IsSeeThrough => Blending is Blending.Transparent or Blending.Additive || Color.A < 1;

    public static Material Lit(Color color, float gloss = 0) => new() { Color = color, Gloss = gloss };

    /// <summary>For markers and overlays: unlit, transparent and seen from both sides.</summary>
    public static Material Overlay(Color color, Texture? texture = null) =>
        new()
        {
            Color = color,
            Texture = texture,
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            TwoSided = true,
        };

    public Material Copy() => (Material)MemberwiseClone();
}

/// <summary>
/// A texture laid out as a grid of figures, each in two rows: at rest, and above that excited. Every card picks a figure
/// by its place in the world and now and then jumps up. A card is modelled as a point at its foot, and spread to face the camera.
/// Its corners carry texture coordinates 0 to 1, and in their
/// red and blue channels numbers that tell it from the other cards of its mesh; green is its brightness.
/// </summary>
/// <param name="RestingShare">How much of its cell's height a figure at rest fills; the rest is not drawn.</param>
/// <param name="Hop">How high an excited card bounces.</param>
public sealed record CardSheet(int Columns, int Rows, Vector2 Size, float RestingShare, float Hop);

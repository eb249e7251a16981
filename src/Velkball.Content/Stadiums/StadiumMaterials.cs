namespace Velkball.Content;

/// <summary>The materials that the match dresses for its host. They are shared, since the stadium is a scene of its own.</summary>
public static class StadiumMaterials
{
    // What is painted on the grass, from the bottom up.
    public const int LogoOrder = 0;
    public const int NumeralOrder = 1;
    public const int LineOrder = 2;

    public static Material Field { get; } = new() { Shading = Shading.Ground };
    public static Material EndZone { get; } = GroundPicture(LogoOrder);
    public static Material Midfield { get; } = GroundPicture(LogoOrder);
    public static Material Jumbotron { get; } = new() { Shading = Shading.Unlit };
    public static Material Crowd { get; } =
        new()
        {
            Shading = Shading.Scenery,
            Blending = Blending.CutOut,
            TwoSided = true,
            Cards = CrowdArt.Sheet,
        };
    public static Material Cheerleader { get; } = new();

    /// <summary>Padding, flags and canopies in the host's colour.</summary>
    public static Material Club { get; } =
        new()
        {
            Shading = Shading.Scenery,
            TwoSided = true,
            Glow = 0.25f,
        };

    /// <summary>The host's logo, on screens and banners.</summary>
    public static Material Crest { get; } = new() { Shading = Shading.Unlit, Blending = Blending.Transparent };

    public static Material GroundPicture(int order) =>
        new()
        {
            Shading = Shading.GroundPicture,
            Blending = Blending.Transparent,
            Order = order,
        };
}

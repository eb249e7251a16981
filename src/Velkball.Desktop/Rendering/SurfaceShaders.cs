namespace Velkball.Desktop;

/// <summary>The variants of the surface shader. Each holds only what its material needs, and is compiled on first use.</summary>
internal sealed class SurfaceShaders
{
    private readonly Dictionary<Variant, ShaderProgram> programs = [];

    private enum Geometry
    {
        Rigid,
        Skinned,
        Posed,
        Instanced,
    }

    /// <param name="small">Whether the thing is so small in the picture that its light is worked out at its corners.</param>
    /// <param name="posed">Whether a figure's corners come already put in the world.</param>
    /// <param name="picksPools">Whether it is drawn in parts, each lit only by the floodlights that reach it.</param>
    public ShaderProgram For(
        Renderer? renderer,
        Material material,
        View view,
        bool small = false,
        bool posed = false,
        bool picksPools = false
    )
    {
        var shadowed = view.HasShadowMap && material.Shading == Shading.Lit && view.Quality.FiguresTakeShadows;
        var floodlit = view.PoolCount > 0 && (material.IsOnGround || material.Shading == Shading.Lit);
        return Get(
            new Variant(
                posed ? Geometry.Posed : GeometryOf(renderer),
                material.Shading,
                material.Blending,
                material.Texture is not null,
                material.Cards is not null,
                shadowed,
                Floodlit: floodlit,
                Wet: material.IsOnGround && view.Weather?.Kind == PrecipitationKind.Rain,
                Snowy: (material.IsOnGround || material.Shading == Shading.Lit)
                    && view.Weather?.Kind == PrecipitationKind.Snow,
                Foggy: view.FogDensity > 0,
                AtVertices: small && material.Shading == Shading.Lit,
                PickedPools: picksPools && floodlit
            )
        );
    }

    /// <param name="posed">Whether a figure's corners come already put in the world.</param>
    public ShaderProgram ForShadowOf(Renderer? renderer, bool posed = false) =>
        Get(new Variant(posed ? Geometry.Posed : GeometryOf(renderer), ShadowCaster: true));

    private static Geometry GeometryOf(Renderer? renderer) =>
        renderer switch
        {
            SkinnedMeshRenderer { Bones.Length: > 0 } => Geometry.Skinned,
            InstancedRenderer => Geometry.Instanced,
            _ => Geometry.Rigid,
        };

    private ShaderProgram Get(Variant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
        {
            programs[variant] = program = new ShaderProgram("Surface", variant.Switches());
            // A figure that walks up to the camera needs the other way of lighting at once, and compiling it then
            // would stall and allocate in the middle of a play; so both are built when the first is.
            if (variant is { Geometry: Geometry.Skinned or Geometry.Posed, Shading: Shading.Lit, ShadowCaster: false })
                Get(variant with { AtVertices = !variant.AtVertices });
        }
        return program;
    }

    private readonly record struct Variant(
        Geometry Geometry,
        Shading Shading = Shading.Unlit,
        Blending Blending = Blending.Opaque,
        bool Textured = false,
        bool Cards = false,
        bool Shadowed = false,
        bool ShadowCaster = false,
        bool Floodlit = false,
        bool Wet = false,
        bool Snowy = false,
        bool Foggy = false,
        bool AtVertices = false,
        bool PickedPools = false
    )
    {
        public IEnumerable<string> Switches()
        {
            (string Name, bool IsOn)[] optional =
            [
                (nameof(Textured), Textured),
                (nameof(Cards), Cards),
                (nameof(Shadowed), Shadowed),
                (nameof(ShadowCaster), ShadowCaster),
                (nameof(Floodlit), Floodlit),
                (nameof(Wet), Wet),
                (nameof(Snowy), Snowy),
                (nameof(Foggy), Foggy),
                (nameof(AtVertices), AtVertices),
                (nameof(PickedPools), PickedPools),
            ];
            return
            [
                $"{Geometry}",
                $"{Shading}",
                $"{Blending}",
                .. optional.Where(option => option.IsOn).Select(option => option.Name),
            ];
        }
    }
}

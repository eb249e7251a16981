namespace Velkball.Content;

/// <summary>What a part of a stadium is made of. Each is one material slot of its mesh.</summary>
internal enum Stuff
{
    Plain,
    Club,
    Boards,
    Brick,
    Screen,
    Crest,
    Lamp,

    /// <summary>Plain, but outside the floodlights.</summary>
    Distant,
    Facade,

    /// <summary>Light that shows only at night.</summary>
    LitWindows,
    LitGlass,
    Glare,

    /// <summary>Painted props by the field, lit as everything else is.</summary>
    Props,

    /// <summary>The inside of a passage, which has lamps of its own by day and by night.</summary>
    Passage,
}

/// <summary>A stadium's buildings while they are being put up.</summary>
internal sealed class Site(string name)
{
    private const float BeyondTheLights = -0.88f;

    private readonly Dictionary<string, MeshBuilder> parts = [];
    private readonly List<Vector3> lamps = [];
    private MeshBuilder pen = new();

    /// <summary>Where the floodlights hang, in the stadium's own space.</summary>
    public IReadOnlyList<Vector3> Lamps => lamps;

    public RandomStream Random { get; } = new(name);

    /// <summary>In the order of <see cref="Stuff"/>.</summary>
    private static Material[] Common =>
        field ??= [
            Scenery(),
            StadiumMaterials.Club,
            Scenery(BoardArt.Paint(), glow: 0.7f),
            Scenery(SurfaceArt.Bricks()),
            StadiumMaterials.Jumbotron,
            StadiumMaterials.Crest,
            Scenery(SurfaceArt.Lamps(), glow: 3),
            Scenery(glow: BeyondTheLights),
            Scenery(SurfaceArt.Facade(), BeyondTheLights),
            NightLight(SurfaceArt.LitWindows()),
            NightLight(null),
            NightLight(SurfaceArt.Glare()),
            Scenery(PropSheet),
            new() { Shading = Shading.Unlit, Texture = PropSheet },
        ];

    private static Texture PropSheet => field ??= PropArt.Paint();

    public static Material[] Materials(Material screen) =>
        [.. Common.Select(material => material == StadiumMaterials.Jumbotron ? screen : material)];

    /// <summary>Puts what follows at a spot, with its +z turned by <paramref name="yaw"/>.</summary>
    public Site At(Vector3 position, float yaw = 0) =>
        At(Matrix4x4.CreateFromQuaternion(Rotations.Yaw(yaw)) * Matrix4x4.CreateTranslation(position));

    public Site At(Matrix4x4 placement)
    {
        pen.Placement = placement;
        return this;
    }

    /// <summary>What follows goes into this part. Each is a mesh of its own, which is left out when it is out of sight.</summary>
    public Site Part(string part)
    {
        var placement = pen.Placement;
        pen = parts.TryGetValue(part, out var begun) ? begun : parts[part] = new MeshBuilder();
        return At(placement);
    }

    /// <summary>Marks a bank of floodlights here, whose light pools on the ground at night.</summary>
    public void Floodlight(Vector3 center) => lamps.Add(Vector3.Transform(center, pen.Placement));

    public MeshBuilder In(int rgb) => In(Color.Hex(rgb));

    public MeshBuilder In(Color color) => Of(Stuff.Plain, color);

    public MeshBuilder Of(Stuff stuff, Color? color = null, Rect? uvArea = null)
    {
        (pen.Slot, pen.Color, pen.UvArea) = ((int)stuff, color ?? Color.White, uvArea ?? new Rect(0, 0, 1, 1));
        return pen;
    }

    public Mesh[] Finish() => [.. parts.Values.Where(part => !part.IsEmpty).Select(part => part.Build())];

    private static Material Scenery(Texture? texture = null, float glow = 0) =>
        new()
        {
            Shading = Shading.Scenery,
            Texture = texture,
            Glow = glow,
            TwoSided = texture is null,
        };

    private static Material NightLight(Texture? texture) =>
        new()
        {
            Shading = Shading.Scenery,
            Blending = Blending.Additive,
            Texture = texture,
            Glow = 1,
            TwoSided = true,
        };
}

namespace Velkball.Content;

/// <summary>The player's mesh: one sub-mesh for each material slot of a uniform, and one more for fixed trim.</summary>
internal static partial class AthleteMesh
{
    public const int Pants = 0;
    public const int Face = 1;
    public const int Shoes = 2;
    public const int Helmet = 3;
    public const int RightSleeve = 4;
    public const int Gloves = 5;
    public const int Arms = 6;
    public const int LeftSleeve = 7;
    public const int Jersey = 8;
    public const int RightBand = 9;
    public const int LeftBand = 10;
    public const int WristWraps = 11;
    public const int Visor = 12;

    /// <summary>Eyes, straps and padding, which take their colours from the vertices.</summary>
    public const int Trim = 13;

    public const int SlotCount = 14;

    /// <summary>A helmet a little over life size reads better from the stands.</summary>
    private static readonly Matrix4x4 HeadSize = Matrix4x4.CreateScale(1.07f, centerPoint: new Vector3(0, 1.6f, 0));

    private static readonly Dictionary<(Detail, Heft), Mesh> Meshes = [];

    public static Mesh At(Detail detail, Heft heft = Heft.Medium)
    {
        if (!Meshes.TryGetValue((detail, heft), out var mesh))
            Meshes[(detail, heft)] = mesh = heft == Heft.Medium ? Sculpt(new Sculptor(detail)) : FilledOut(At(detail), heft);
        return mesh;
    }

    private static Mesh Sculpt(Sculptor sculptor)
    {
        AddTorso(sculptor);
        sculptor.Placed(HeadSize, () => AddHead(sculptor));
        sculptor.Placed(HeadSize, () => AddHelmet(sculptor));
        sculptor.BothSides(side =>
        {
            AddShoulder(sculptor, side);
            AddArm(sculptor, side);
            AddGlove(sculptor, side);
            AddLeg(sculptor, side);
            AddShoe(sculptor, side);
        });
        return sculptor.Builder.Build(SlotCount);
    }

    /// <summary>A pixel of a 256-square picture, counted from its bottom left.</summary>
    private static Vector2 Pixel(float x, float row) => new Vector2(x, row) / 256;
}

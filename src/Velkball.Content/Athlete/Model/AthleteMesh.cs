namespace Velkball.Content;

/// <summary>The player's mesh: one sub-mesh for each material slot of a uniform, and one more for fixed trim.</summary>
internal static partial class AthleteMesh
{
    public const int Pants = UniformManager.pantsMatIndex;
    public const int Face = UniformManager.bodyMatIndex;
    public const int Shoes = UniformManager.shoesMatIndex;
    public const int Helmet = UniformManager.helmetMatIndex;
    public const int RightSleeve = UniformManager.rightSleeveMatIndex;
    public const int Gloves = UniformManager.glovesMatIndex;
    public const int Arms = UniformManager.body2MatIndex;
    public const int LeftSleeve = UniformManager.leftSleeveMatIndex;
    public const int Jersey = UniformManager.jerseyMatIndex;
    public const int RightBand = UniformManager.rightArmBandMatIndex;
    public const int LeftBand = UniformManager.leftArmBandMatIndex;
    public const int WristWraps = UniformManager.wristWrapsMatIndex;
    public const int Visor = UniformManager.visorMatIndex;

    /// <summary>Eyes, straps and padding, which take their colours from the vertices.</summary>
    public const int Trim = Visor + 1;

    public const int SlotCount = Trim + 1;

    /// <summary>A helmet a little over life size reads better from the stands.</summary>
    private static readonly Matrix4x4 HeadSize = Matrix4x4.CreateScale(1.07f, centerPoint: new Vector3(0, 1.6f, 0));

    private static readonly Dictionary<(Detail, Figure), Mesh> Meshes = [];

    public static Mesh At(Detail detail) => At(detail, Figure.Plain);

    /// <summary>The sculpted body with the figure's face mask, filled out for his build.</summary>
    public static Mesh At(Detail detail, Figure figure)
    {
        // A shadow has no face mask, so every mask casts the same one.
        if (detail == Detail.Shadow)
            figure = figure with { Mask = FaceMask.Standard };
        if (!Meshes.TryGetValue((detail, figure), out var mesh))
            Meshes[(detail, figure)] = mesh = figure.IsSculpted
                ? Sculpt(new Sculptor(detail), figure.Mask)
                : FilledOut(At(detail, figure.Sculpted), Builds.Of(figure.Build, figure.Heft));
        return mesh;
    }

    /// <summary>The meshes that stand in for a figure as it grows smaller. A close-up has none.</summary>
    public static Mesh[] Below(Detail detail) => Below(detail, Figure.Plain);

    public static Mesh[] Below(Detail detail, Figure figure) =>
        detail switch
        {
            Detail.Full => [At(Detail.Bench, figure), At(Detail.Distant, figure)],
            Detail.Bench => [At(Detail.Distant, figure)],
            _ => [],
        };

    /// <summary>
    /// What a figure at this detail casts its shadow with. A close-up, which fills the screen, casts its own, since its
    /// shadow falls on itself at the finest texels.
    /// </summary>
    public static Mesh? ShadowOf(Detail detail, Figure figure) =>
        detail == Detail.CloseUp ? null : At(Detail.Shadow, figure);

    private static Mesh Sculpt(Sculptor sculptor, FaceMask mask)
    {
        AddTorso(sculptor);
        sculptor.Placed(HeadSize, () => AddHead(sculptor));
        sculptor.Placed(HeadSize, () => AddHelmet(sculptor, mask));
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

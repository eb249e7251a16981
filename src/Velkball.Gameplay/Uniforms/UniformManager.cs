namespace Velkball.Gameplay;

/// <summary>Dresses one player model. The model must own its materials, or every player would dress alike.</summary>
public sealed partial class UniformManager : Component
{
    public const int pantsMatIndex = 0;
    public const int bodyMatIndex = 1;
    public const int shoesMatIndex = 2;
    public const int helmetMatIndex = 3;
    public const int rightSleeveMatIndex = 4;
    public const int glovesMatIndex = 5;
    public const int body2MatIndex = 6;
    public const int leftSleeveMatIndex = 7;
    public const int jerseyMatIndex = 8;
    public const int rightArmBandMatIndex = 9;
    public const int leftArmBandMatIndex = 10;
    public const int wristWrapsMatIndex = 11;
    public const int visorMatIndex = 12;

    /// <summary>Each multiplies the skin's picture, so white leaves it as it is.</summary>
    public static readonly IReadOnlyList<Color> skinTones =
    [
        .. new[] { 0xFFFFFF, 0xD6C5AD, 0xA99273, 0x473D2A, 0x372818, 0x261406 }.Select(rgb => Color.Hex(rgb)),
    ];

    public Renderer playerRenderer = null!;

    /// <summary>The set that the model was last dressed from, and that its jerseys are made from.</summary>
    public UniformSet? uniformSet { get; private set; }

    private Material[] Materials => playerRenderer.Materials;

    /// <summary>Puts on the pieces that the set has locked in, all but the jersey.</summary>
    public void SetUniform(UniformSet u) =>
        SetUniform(
            u,
            u.GetLockedInUniformPiece(UniformPiece.Helmets),
            u.GetLockedInUniformPiece(UniformPiece.Gloves),
            u.GetLockedInUniformPiece(UniformPiece.Pants),
            u.GetLockedInUniformPiece(UniformPiece.Shoes)
        );

    public void SetUniform(UniformSet u, int helmetIndex, int gloveIndex, int pantIndex, int shoeIndex)
    {
        uniformSet = u;
        SetHelmet(u, helmetIndex);
        SetGloveTexture(u.GetGloveTexture(gloveIndex));
        SetPantTexture(u.GetPantTexture(pantIndex));
        SetShoeTexture(u.GetShoeTexture(shoeIndex));
    }

    /// <summary>Puts on one of the set's helmets, in the finish that a uniform gives it.</summary>
    public void SetHelmet(UniformSet u, int helmetIndex)
    {
        // Uniforms may share a helmet and differ in its finish, so the one that is worn has the first say.
        var worn = u.GetUniformConfig(u.GetLockedInUniform());
        var isOwnHelmet = worn.HelmetName == u.GetUniformPieceNameByIndex(UniformPiece.Helmets, helmetIndex);
        var helmet = isOwnHelmet ? worn : u.GetUniformConfigThatUses(UniformPiece.Helmets, helmetIndex);
        SetHelmetTexture(u.GetHelmetTexture(helmetIndex));
        SetHelmetType(helmet?.HelmetIsChrome() ?? false, helmet?.HelmetIsMatte() ?? false);
    }

    public void SetHelmetType(bool isChrome, bool isMatte)
    {
        var shell = Materials[helmetMatIndex];
        (shell.Chrome, shell.Gloss) =
            isChrome ? (0.4f, 1f)
            : isMatte ? (0f, 0.15f)
            : (0.1f, 0.8f);
    }

    public void SetSkinTone(int i) => TintSkin(skinTones[Math.Clamp(i, 0, skinTones.Count - 1)]);

    public void TintSkin(Color color) => Tint(color, bodyMatIndex, body2MatIndex);

    /// <summary>Gives the model a roster player's skin and gear, in the colours of the set's locked-in uniform.</summary>
    public void SetLooks(TeamAttributes roster, int slot, UniformSet set)
    {
        var uniform = set.GetUniformConfig(set.GetLockedInUniform());
        SetSkinTone(roster.skinColor[slot]);
        ShowHelmetVisor(IfWorn(roster.visors, uniform.GetHelmetVisorColor()));
        ShowArmSleeves(IfWorn(roster.sleeves, uniform.GetArmSleevesColor()));
        ShowArmBands(IfWorn(roster.bands, uniform.GetArmBandColor()));
        ShowWristWraps(IfWorn(roster.wraps, uniform.GetWristWrapColor()));

        Color IfWorn(int[] gear, Color color) => gear[slot] == TeamAttributes.Worn ? color : Color.Clear;
    }

    public void ShowArmSleeves(Color armSleeveColor) => Tint(armSleeveColor, leftSleeveMatIndex, rightSleeveMatIndex);

    public void ShowArmBands(Color armBandColor) => Tint(armBandColor, leftArmBandMatIndex, rightArmBandMatIndex);

    public void ShowWristWraps(Color wristWrapColor) => Tint(wristWrapColor, wristWrapsMatIndex);

    public void ShowHelmetVisor(Color visorColor) => Tint(visorColor, visorMatIndex);

    public void HideArmSleeves() => ShowArmSleeves(Color.Clear);

    public void HideArmBands() => ShowArmBands(Color.Clear);

    public void HideWristWraps() => ShowWristWraps(Color.Clear);

    public void HideHelmetVisor() => ShowHelmetVisor(Color.Clear);

    public void SetHelmetTexture(Texture? tex) => Materials[helmetMatIndex].Texture = tex;

    public void SetJerseyTexture(Texture? tex) => Materials[jerseyMatIndex].Texture = tex;

    public void SetGloveTexture(Texture? tex) => Materials[glovesMatIndex].Texture = tex;

    public void SetPantTexture(Texture? tex) => Materials[pantsMatIndex].Texture = tex;

    public void SetShoeTexture(Texture? tex) => Materials[shoesMatIndex].Texture = tex;

    private void Tint(Color color, params ReadOnlySpan<int> slots)
    {
        foreach (var slot in slots)
            Materials[slot].Color = color;
    }
}

namespace Velkball.Content;

internal enum Hair
{
    Bald,
    Buzz,
    Fade,
    FlatTop,
    Curls,
    Braids,
    Dreadlocks,
    Parted,
    Spiked,
    Long,
    Mohawk,
}

internal enum Beard
{
    None,
    Stubble,
    Moustache,
    Goatee,
    ChinStrap,
    Full,
}

/// <summary>The features of one portrait, drawn by lot from its number and skin tone.</summary>
internal sealed class Face
{
    private const int FairTones = 2;

    private static readonly Color WarmLight = Color.Hex(0xB87850);
    private static readonly int[] FairHair = [0x2A1D16, 0x4A3020, 0x6B4526, 0x9A4A22, 0xC79A4E, 0x1B1716];
    private static readonly int[] DarkHair = [0x15110F, 0x15110F, 0x211611];
    private static readonly Hair[] StraightCuts =
    [
        Hair.Bald,
        Hair.Buzz,
        Hair.Fade,
        Hair.Parted,
        Hair.Parted,
        Hair.Spiked,
        Hair.Long,
        Hair.Curls,
    ];
    private static readonly Hair[] CoiledCuts =
    [
        Hair.Bald,
        Hair.Buzz,
        Hair.Fade,
        Hair.Fade,
        Hair.FlatTop,
        Hair.Curls,
        Hair.Braids,
        Hair.Dreadlocks,
    ];

    public Face(int skinTone, int number)
    {
        var lot = new RandomStream($"portrait {skinTone} {number}");
        var isFair = skinTone < FairTones;

        // The skin is the player's own on the field; the darker tones are lit as in a studio, or their features would be
        // lost in a flat picture.
        Skin = Color.Lerp(Complexion.Of(skinTone), WarmLight, isFair ? 0.08f : 0.36f);
        HairColor = Color.Hex(lot.Pick(skinTone == 0 || (isFair && lot.Chance(0.3f)) ? FairHair : DarkHair));
        Hair = lot.Chance(0.04f) ? Hair.Mohawk : lot.Pick(skinTone <= FairTones ? StraightCuts : CoiledCuts);
        Beard = lot.Chance(0.25f) ? Beard.None : lot.Pick(Enum.GetValues<Beard>());
        Cheek = lot.Range(25f, 29f);
        Jaw = Cheek - lot.Range(1.5f, 7f);
        Chin = lot.Range(33f, 38f);
        EyeSpacing = lot.Range(10.5f, 12.5f);
        BrowSlope = lot.Range(-0.5f, 3f);
        BrowWeight = lot.Range(2.2f, 3.8f);
        Nose = lot.Range(4.5f, 6.5f) + (isFair ? 0 : 1);
        Mouth = lot.Range(7f, 10f);
        Smile = lot.Range(-1f, 5f);
        HasEyeBlack = lot.Chance(0.16f);
        HasHeadband = lot.Chance(0.12f);
    }

    public Color Skin { get; }
    public Color HairColor { get; }
    public Hair Hair { get; }
    public Beard Beard { get; }

    /// <summary>Half the width of the face at the cheekbones, in pixels. The other measures are alike.</summary>
    public float Cheek { get; }
    public float Jaw { get; }
    public float Chin { get; }
    public float EyeSpacing { get; }
    public float BrowSlope { get; }
    public float BrowWeight { get; }
    public float Nose { get; }
    public float Mouth { get; }
    public float Smile { get; }
    public bool HasEyeBlack { get; }
    public bool HasHeadband { get; }
}

namespace Velkball.Content;

/// <summary>The colours of one of a club's two uniforms: its own colour at home, and white away.</summary>
internal sealed class UniformDesign(Club club, bool isHome)
{
    public const string HelmetName = "CLUB";

    private const float PaleCloth = 0.6f;
    private const float StrongContrast = 0.45f;

    /// <summary>Cloth any nearer to a skin colour than this reads as a bare arm, of a skin that is not his.</summary>
    private const float ClothFromSkin = 0.08f;

    public Club Club => club;

    public string Name => isHome ? UniformSet.Home : UniformSet.Away;

    public Ink Jersey => isHome ? Ink.Primary : Ink.Light;

    public Ink Pants =>
        club.Outfit switch
        {
            _ when isHome => club.Outfit.Pants,
            { Pants: Ink.Primary } => Ink.Light,
            { Helmet: Ink.Accent } => club.Outfit.Pants,
            _ => Ink.Primary,
        };

    public Ink Socks => Pants == Ink.Primary ? Ink.Light : Ink.Primary;

    public UniformConfig Config =>
        new()
        {
            HelmetName = HelmetName,
            JerseyName = Name,
            PantName = Name,
            GloveName = isHome ? "BLACK" : "WHITE",
            ShoeName = Socks == Ink.Light ? "BLACK" : "WHITE",
            NumberFontIndex = $"{(int)club.Crest.Font}",
            NumberFillColor = Rgb(Numbers.Fill),
            NumberOutline1Color = Rgb(Numbers.Outline),
            LetterFontIndex = $"{(int)club.Crest.Font}",
            LetterFillColor = Rgb(Numbers.Fill),
            VisorColor = Rgb(Ink.Dark),
            ArmSleeveColor = Rgb(Sleeves),
            ArmBandColor = Rgb(Ink.Accent),
            WristWrapsColor = Rgb(Ink.Light),
            HelmetType = $"{(int)club.Outfit.Finish}",
        };

    /// <summary>Dark sleeves at home and white ones away, unless the club's dark colour could pass for skin.</summary>
    private Ink Sleeves =>
        isHome ? new[] { Ink.Dark, Ink.Primary, Ink.Light }.First(ink => LooksLikeCloth(club[ink])) : Ink.Light;

    private static bool LooksLikeCloth(Color color) => Complexion.DistanceToSkin(color) > ClothFromSkin;

    private bool AccentStandsOut => club[Ink.Accent].Luminance - club[Ink.Primary].Luminance > StrongContrast;

    /// <summary>A number has to stand out from the cloth, and from its own outline too, or a 3 closes into an 8.</summary>
    private (Ink Fill, Ink Outline) Numbers =>
        (isHome, PaleClub: club[Ink.Primary].Luminance > PaleCloth, AccentStandsOut) switch
        {
            (true, true, _) => (Ink.Accent, Ink.Light),
            (false, true, _) => (Ink.Accent, Ink.Primary),
            (true, false, true) => (Ink.Accent, Ink.Dark),
            (true, false, false) => (Ink.Light, Ink.Accent),
            (false, false, _) => (Ink.Primary, Ink.Accent),
        };

    public static UniformDesign[] BothOf(Club club) => [new(club, isHome: true), new(club, isHome: false)];

    /// <summary>The two of the club's three colours that show on the third, the stronger one first.</summary>
    public static (Ink Main, Ink Second) StripesOn(Ink cloth) =>
        cloth switch
        {
            Ink.Primary => (Ink.Accent, Ink.Light),
            Ink.Accent => (Ink.Primary, Ink.Light),
            _ => (Ink.Primary, Ink.Accent),
        };

    private string Rgb(Ink ink) => AssetManager.ConvertColorToRGB(club[ink]);
}

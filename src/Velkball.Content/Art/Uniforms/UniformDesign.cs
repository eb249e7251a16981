namespace Velkball.Content;

/// <summary>The colours of one of a club's two uniforms: its own colour at home, and white away.</summary>
internal sealed class UniformDesign(Club club, bool isHome)
{
    public const string HelmetName = "CLUB";

    public Club Club => club;

    public string Name => isHome ? UniformSet.Home : UniformSet.Away;

    public Ink Jersey => isHome ? Ink.Primary : Ink.Light;

    public Ink Pants =>
        isHome ? club.Outfit.Pants
        : club.Outfit.Pants == Ink.Primary ? Ink.Light
        : club.Outfit.Helmet == Ink.Accent ? club.Outfit.Pants
        : Ink.Primary;

    public Ink Socks => Pants == Ink.Primary ? Ink.Light : Ink.Primary;

    public UniformConfig Config
    {
        get
        {
            string font = $"{(int)club.Crest.Font}";
            bool paleHome = isHome && club[Ink.Primary].Luminance > 0.6f;
            var (number, outline) = paleHome
                ? (Ink.Accent, Ink.Light)
                : StripesOn(Jersey) switch
                {
                    (Ink.Accent, _) when club[Ink.Accent].Luminance > 0.75f => (Ink.Accent, Ink.Dark),
                    (Ink.Accent, _) => (Ink.Light, Ink.Accent),
                    var away => club[Ink.Primary].Luminance > 0.6f ? (Ink.Accent, Ink.Primary) : away,
                };
            bool patterned = club.Crest.Font >= FontType.Pattern1;
            return new()
            {
                HelmetName = HelmetName,
                JerseyName = Name,
                PantName = Name,
                GloveName = isHome ? "BLACK" : "WHITE",
                ShoeName = Socks == Ink.Light ? "BLACK" : "WHITE",
                NumberFontIndex = font,
                NumberFillColor = Rgb(number),
                NumberOutline1Color = Rgb(outline),
                NumberOutline2Color = patterned ? Rgb(outline) : UniformConfig.None,
                LetterFontIndex = font,
                LetterFillColor = Rgb(number),
                VisorColor = Rgb(Ink.Dark),
                ArmSleeveColor = Rgb(isHome ? Ink.Dark : Ink.Light),
                ArmBandColor = Rgb(Ink.Accent),
                WristWrapsColor = Rgb(Ink.Light),
                HelmetType = $"{(int)club.Outfit.Finish}",
            };
        }
    }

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

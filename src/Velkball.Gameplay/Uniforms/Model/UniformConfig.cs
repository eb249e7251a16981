/*
 * Holds a uniform's values as plain text and turns them into flags, a font or colours only when a
 * method is asked. UniformText checks and mends what it reads from a file, while a config built in
 * code gets no such check. To change a value, make a new config using "with", as saving a uniform
 * does.
 */
using static Velkball.Gameplay.AssetManager;

namespace Velkball.Gameplay;

/// <summary>One uniform's values, as the texts of its file. Sets share their configs, so a config never changes.</summary>
public sealed record UniformConfig
{
    /// <summary>An outline that is not drawn, or a flag that is off.</summary>
    public const string None = "N";

    /// <summary>
    /// A colour is written as red, green and blue, each from 0 to 255, with commas between them.
    /// </summary>
    private const string White = "255,255,255";
    private const string Black = "0,0,0";

    public string HelmetName { get; init; } = "";
    public string JerseyName { get; init; } = "";
    public string GloveName { get; init; } = "";
    public string PantName { get; init; } = "";
    public string ShoeName { get; init; } = "";
    public string NumberFontIndex { get; init; } = "0";
    public string NumberFillColor { get; init; } = White;
    public string NumberOutline1Color { get; init; } = Black;
    public string NumberOutline2Color { get; init; } = None;
    public string LetterFontIndex { get; init; } = "0";
    public string LetterFillColor { get; init; } = White;
    public string LetterOutlineColor { get; init; } = None;
    public string VisorColor { get; init; } = Black;
    public string ArmSleeveColor { get; init; } = White;
    public string ArmBandColor { get; init; } = White;
    public string WristWrapsColor { get; init; } = White;
    public string HasSleeveNumber { get; init; } = None;
    public string HasShoulderNumber { get; init; } = None;
    public string HelmetType { get; init; } = None;

    /// <summary>
    /// Only a capital N at the start means off: "N" and "NO" give false, while "n", "0" and
    /// "255,0,0" give true.
    /// </summary>
    public static bool IsSet(string value) => !value.StartsWith('N');

    /// <summary>
    /// An undefined kind gives a text instead of an exception, and a search for a piece of that
    /// name then ends at index 0.
    /// </summary>
    public string NameOf(UniformPiece piece) =>
        piece switch
        {
            UniformPiece.Shoes => ShoeName,
            UniformPiece.Pants => PantName,
            UniformPiece.Gloves => GloveName,
            UniformPiece.Jerseys => JerseyName,
            UniformPiece.Helmets => HelmetName,
            _ => "NOT FOUND",
        };

    /// <summary>
    /// Only the first character counts, so "1" and "YES" both mean chrome, and the default "N" is
    /// neither chrome nor matte.
    /// </summary>
    public bool HelmetIsChrome() => HelmetType is ['1' or 'Y', ..];

    public bool HelmetIsMatte() => HelmetType is ['2', ..];

    public bool JerseyHasNumberOutline1() => IsSet(NumberOutline1Color);

    public bool JerseyHasNumberOutline2() => IsSet(NumberOutline2Color);

    public bool JerseyHasLetterOutline() => IsSet(LetterOutlineColor);

    public bool JerseyHasSleeveNumbers() => IsSet(HasSleeveNumber);

    public bool JerseyHasShoulderNumbers() => IsSet(HasShoulderNumber);

    /// <summary>
    /// Throws on a text that is no number. UniformText.Read refuses a file with such a line and
    /// clamps a number that is out of range.
    /// </summary>
    public FontType GetLetterFontType() => (FontType)int.Parse(LetterFontIndex);

    public Color GetFillColor() => ConvertToColor(NumberFillColor);

    /// <summary>
    /// Ask JerseyHasNumberOutline1 first, as CreateJersey does, because "N" holds no channels to
    /// convert; the fill colour then stands in for the outline.
    /// </summary>
    public Color GetNumberOutlineColor1() => ConvertToColor(NumberOutline1Color);

    public Color GetNumberOutlineColor2() => ConvertToColor(NumberOutline2Color);

    public Color GetLetterFillColor() => ConvertToColor(LetterFillColor);

    public Color GetLetterOutlineColor() => ConvertToColor(LetterOutlineColor);

    public Color GetArmSleevesColor() => ConvertToColor(ArmSleeveColor);

    public Color GetArmBandColor() => ConvertToColor(ArmBandColor);

    public Color GetWristWrapColor() => ConvertToColor(WristWrapsColor);

    public Color GetHelmetVisorColor() => ConvertToColor(VisorColor);
}

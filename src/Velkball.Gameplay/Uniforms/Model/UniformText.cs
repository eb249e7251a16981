/*
 * Converts between a uniform and its twenty lines of text. Read makes sure that the last line
 * exists, refuses the file at the first unusable value, mends what is merely out of range, and
 * only then builds the config. Write and Details go the other way through Values, whose order must
 * match UniformLine, or saved files would be read back with their values under the wrong names.
 */
using static Velkball.Gameplay.UniformLine;

namespace Velkball.Gameplay;

/// <summary>The text form of a uniform: one value a line, in the order of <see cref="UniformLine"/>.</summary>
public static partial class UniformText
{
    private static readonly UniformLine[] Lines = Enum.GetValues<UniformLine>();

    /// <summary>A uniform's name and values; null, and reported, when the text is short or a value cannot be used.</summary>
    public static NamedUniform? Read(TextFile file)
    {
        // Asks for index 19, the last line, since the steps below index the lines directly and
        // would throw on a shorter file.
        if (file.Line(Lines.Length - 1) is null)
            return null;
        // FindIndex gives -1 when all lines are sound, and otherwise the first bad one, so one
        // report is made even if several are bad.
        if (Array.FindIndex(Lines, line => !IsSound(line, file.Lines[(int)line])) is >= 0 and var bad)
        {
            file.Report(bad, $"this is no {Lines[bad]}, so the uniform is left out");
            return null;
        }
        // Mending waits until all lines are sound, so a file that is refused brings no reports of
        // mended values.
        var values = Array.ConvertAll(Lines, line => Mended(file, line));
        return new NamedUniform(values[0], ToConfig(line => values[(int)line]));
    }

    /// <summary>
    /// The name goes in as the first line, where Read looks for it, so a config can be saved under
    /// a new name without being changed.
    /// </summary>
    public static string Write(string name, UniformConfig config) =>
        string.Join(Environment.NewLine, Values(name, config));

    // csharpier-ignore
    public static string[] Values(string name, UniformConfig c) =>
    [
        name, c.HelmetName, c.JerseyName, c.GloveName, c.PantName, c.ShoeName,
        c.NumberFontIndex, c.NumberFillColor, c.NumberOutline1Color, c.NumberOutline2Color,
        c.LetterFontIndex, c.LetterFillColor, c.LetterOutlineColor,
        c.VisorColor, c.ArmSleeveColor, c.ArmBandColor, c.WristWrapsColor,
        c.HasSleeveNumber, c.HasShoulderNumber, c.HelmetType,
    ];

    /// <summary>The twenty values under the names of their lines.</summary>
    public static Dictionary<string, string> Details(NamedUniform uniform) =>
        Enum.GetNames<UniformLine>().Zip(Values(uniform.Name, uniform.Config)).ToDictionary();

    /// <summary>
    /// The order of the cases matters: LetterFontIndex and the outlines lie within the colour range
    /// and must be caught before it. Only the three outlines may be off; a fill or a visor has to
    /// convert to a colour. NumberFontIndex passes with any text, because MendedFont has a fallback
    /// for it.
    /// </summary>
    private static bool IsSound(UniformLine line, string value) =>
        line switch
        {
            UniformName => value.Length > 0,
            LetterFontIndex => int.TryParse(value, out _),
            NumberOutline1Color or NumberOutline2Color or LetterOutlineColor when !UniformConfig.IsSet(value) => true,
            >= NumberFillColor and <= WristWrapsColor => AssetManager.TryConvertToColor(value, out _),
            _ => true,
        };

    /// <summary>
    /// Takes a lookup by line instead of an array, so each property is matched by name and not by
    /// counting positions.
    /// </summary>
    private static UniformConfig ToConfig(Func<UniformLine, string> value) =>
        new()
        {
            HelmetName = value(HelmetName),
            JerseyName = value(JerseyName),
            GloveName = value(GloveName),
            PantName = value(PantName),
            ShoeName = value(ShoeName),
            NumberFontIndex = value(NumberFontIndex),
            NumberFillColor = value(NumberFillColor),
            NumberOutline1Color = value(NumberOutline1Color),
            NumberOutline2Color = value(NumberOutline2Color),
            LetterFontIndex = value(LetterFontIndex),
            LetterFillColor = value(LetterFillColor),
            LetterOutlineColor = value(LetterOutlineColor),
            VisorColor = value(VisorColor),
            ArmSleeveColor = value(ArmSleeveColor),
            ArmBandColor = value(ArmBandColor),
            WristWrapsColor = value(WristWrapsColor),
            HasSleeveNumber = value(HasSleeveNumber),
            HasShoulderNumber = value(HasShoulderNumber),
            HelmetType = value(HelmetType),
        };
}

/// <summary>
/// The name is kept beside the config, not in it, so Put can file the same config under another
/// name.
/// </summary>
public sealed record NamedUniform(string Name, UniformConfig Config);

/*
 * Brings fonts and colours into range after Read has refused the values it cannot use, so a slip
 * in a number costs a report and not the whole uniform.
 */
using static Velkball.Gameplay.UniformLine;

namespace Velkball.Gameplay;

public static partial class UniformText
{
    private const int LargestChannel = 255;

    /// <summary>
    /// Clamping to Fonts - 1 relies on the FontType values running from 0 without gaps.
    /// </summary>
    private static readonly int Fonts = Enum.GetValues<FontType>().Length;

    /// <summary>A line's value, with a font or a colour that is out of range brought into it, and reported.</summary>
    private static string Mended(TextFile file, UniformLine line)
    {
        var value = file.Lines[(int)line];
        // The font case has to come first, because LetterFontIndex lies inside the range of colour
        // lines. An outline that is off keeps its text.
        var mended = line switch
        {
            NumberFontIndex or LetterFontIndex => MendedFont(value),
            >= NumberFillColor and <= WristWrapsColor when UniformConfig.IsSet(value) => MendedColor(value),
            _ => value,
        };
        if (mended != value)
            file.Report((int)line, $"\"{value}\" is out of range, so \"{mended}\" is used");
        return mended;
    }

    /// <summary>
    /// A number below 0 becomes 0 and one too high becomes the last font. A text that is no number
    /// can only be NumberFontIndex, as IsSound refuses it for the letters.
    /// </summary>
    private static string MendedFont(string value) =>
        int.TryParse(value, out var font)
            ? (font >= 0 && font < Fonts ? value : $"{Math.Clamp(font, 0, Fonts - 1)}")
            : $"{(int)FontType.Classic}";

    /// <summary>
    /// "300,-5,20" becomes "255,0,20". A colour already in range is returned as it was written, so
    /// Mended sees no change and reports nothing.
    /// </summary>
    private static string MendedColor(string value)
    {
        AssetManager.TryReadChannels(value, out var red, out var green, out var blue);
        int[] channels = [red, green, blue];
        return channels.All(channel => channel is >= 0 and <= LargestChannel)
            ? value
            : string.Join(",", channels.Select(channel => Math.Clamp(channel, 0, LargestChannel)));
    }
}

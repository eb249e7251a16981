using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kiv;

/// <summary>Tests and edits of text. Every comparison is ordinal.</summary>
public static class StringExtensions
{
    public static bool IsEqual(this string source, string? str) => source.Equals(str, StringComparison.Ordinal);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? source) => string.IsNullOrEmpty(source);

    public static bool IsEmptyOrWhiteSpaceOrNull([NotNullWhen(false)] this string? source) =>
        string.IsNullOrWhiteSpace(source);

    /// <summary>The number in the text, or 0.</summary>
    public static int ToInt(this string? source) =>
        int.TryParse(source, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static string WithTimestamp(this string source) => $"[{Clock.RealTime:000.000}] {source}";

    public static string RemoveCharactersInString(this string source, string? removeStr) =>
        removeStr is null ? source : string.Concat(source.Where(letter => !removeStr.Contains(letter)));

    public static string RemoveWhitespace(this string source) => source.RemoveCharactersInString(" \r\n\t");

    public static string? UppercaseFirst(this string? source) =>
        source.IsNullOrEmpty() ? source : char.ToUpperInvariant(source[0]) + source[1..];

    /// <summary>Whether either text begins the other. It is no extension, since the string's own method would win.</summary>
    public static bool StartsWith(string source, string prefix) =>
        source.AsSpan().StartsWith(prefix) || prefix.AsSpan().StartsWith(source);

    /// <summary>Whether either text ends the other.</summary>
    public static bool EndsWith(string source, string suffix) =>
        source.AsSpan().EndsWith(suffix) || suffix.AsSpan().EndsWith(source);
}

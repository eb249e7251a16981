/*
 * Formats salary text as whole dollars for display, and strips that format again so that the
 * figure can be parsed.
 */
using System.Globalization;

namespace Velkball.Gameplay;

public sealed partial class PlayerEditor
{
    public static string formatDollarAmount(string dollarAmount)
    {
        // "1250000.75" becomes "$1,250,000" and "-5" becomes "$0". A figure too large for an int
        // does not parse and ends as "0".
        if (int.TryParse(stripCurrencySymbols(dollarAmount), out var dollars))
            return "$" + Math.Max(0, dollars).ToString("N0", CultureInfo.InvariantCulture);
        Log.Info("dollarAmount was in unrecognized format, not attempting to convert");
        return "0";
    }

    /// <summary>Leaves the whole dollars: no sign, no commas and no cents.</summary>
    public static string stripCurrencySymbols(string dollarAmount)
    {
        var figure = dollarAmount.Replace("$", "").Replace(",", "");
        var point = figure.IndexOf('.');
        return point > 0 ? figure[..point] : figure;
    }
}

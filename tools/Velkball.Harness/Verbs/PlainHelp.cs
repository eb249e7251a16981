/*
 * Prints help for the whole harness or for one verb, depending on which command was parsed. Both
 * cases are reduced to rows of a left and a right text, so one loop can align and print them. For
 * a verb, Row builds each pair, using ValueName for the placeholder and Plain for the default.
 * Hidden verbs and options are left out.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.Globalization;

namespace Velkball.Harness;

/// <summary>
/// The help of the harness and of each verb: what a developer types, with plain defaults and each choice once, never a
/// type's name.
/// </summary>
internal sealed class PlainHelp : SynchronousCommandLineAction
{
    private const int Gap = 2;

    public override int Invoke(ParseResult parseResult)
    {
        var (command, output) = (parseResult.CommandResult.Command, parseResult.InvocationConfiguration.Output);
        // Only the root command has no parent, so this tells the harness itself from one of its
        // verbs.
        var isHarness = command.Parents.FirstOrDefault() is null;
        var usage = isHarness
            ? $"{HarnessCommand.Program} VERB [options]"
            : $"{HarnessCommand.Program} {command.Name} [options]";
        output.WriteLine($"Usage: {usage}");
        output.WriteLine();
        output.WriteLine(command.Description);

        (string Left, string Right)[] rows = isHarness
            ? [.. command.Subcommands.Where(verb => !verb.Hidden).Select(verb => (verb.Name, verb.Description ?? ""))]
            : [.. command.Options.Where(option => !option.Hidden).Select(Row)];
        output.WriteLine();
        output.WriteLine(isHarness ? "Verbs:" : "Options:");
        // Max throws on an empty list, so there must be at least one visible row.
        var width = rows.Max(row => row.Left.Length) + Gap;
        foreach (var (left, right) in rows)
            output.WriteLine($"  {left.PadRight(width)}{right}".TrimEnd());
        if (isHarness)
        {
            output.WriteLine();
            output.WriteLine($"{HarnessCommand.Program} VERB --help tells the options of one verb.");
        }
        return 0;
    }

    /// <summary>
    /// Builds, for example, "--count &lt;count&gt;" and "How many matches. [default: 20]". A switch
    /// shows neither a placeholder nor a default, and a required option is marked as required even
    /// if it has a default.
    /// </summary>
    private static (string, string) Row(Option option)
    {
        var takes = option.ValueType == typeof(bool) ? "" : $" <{ValueName(option)}>";
        var names = string.Join(", ", option.Aliases.Order().Append(option.Name));
        var notes =
            option.Required ? " (required)"
            : option.HasDefaultValue && option.ValueType != typeof(bool)
                ? $" [default: {Plain(option.GetDefaultValue())}]"
            : "";
        return ($"{names}{takes}", $"{option.Description}{notes}");
    }

    /// <summary>
    /// The option's own HelpName wins, then its list of choices joined by bars, and last its name
    /// without the leading dashes.
    /// </summary>
    private static string ValueName(Option option) =>
        option.HelpName
        ?? (
            HarnessCommand.ChoicesOf(option) is { Length: > 0 } choices
                ? string.Join('|', choices)
                : option.Name.TrimStart('-')
        );

    /// <summary>A default as a person would type it.</summary>
    private static string Plain(object? value) =>
        value switch
        {
            null => "none",
            Resolution size => $"{size.Width}x{size.Height}",
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => $"{value}",
        };
}

using System.CommandLine;
using System.CommandLine.Completions;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Velkball.Harness;

/// <summary>The harness's command line: every verb, its help, and one plain line for anything that it refuses.</summary>
public static class HarnessCommand
{
    /// <summary>How a developer starts the harness, and so how its help names it.</summary>
    public const string Program = "scripts/harness";

    /// <summary>The exit code of a command line that was refused before anything ran.</summary>
    public const int Refused = 2;

    public static int Run(string[] args) => Run(args, Console.Out, Console.Error);

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var harness = Build();
        var parsed = harness.Parse(args);
        if (parsed.Errors.Count > 0 && parsed.Action is not PlainHelp)
        {
            error.WriteLine($"{Program}: {Explain(parsed)} See {HelpOf(parsed.CommandResult.Command)}.");
            return Refused;
        }
        return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
    }

    public static Command Build()
    {
        var harness = new Command(Program, "Runs the real game without a person, in a temporary user folder.")
        {
            new HelpOption { Action = new PlainHelp() },
        };
        foreach (var verb in Subclasses.Of<Verb>())
            harness.Add(verb.ToCommand());
        return harness;
    }

    /// <summary>The help that tells what a verb takes, or the harness's own for a line that names no verb.</summary>
    private static string HelpOf(Command command) =>
        command.Parents.Any() ? $"{Program} {command.Name} --help" : $"{Program} --help";

    /// <summary>
    /// The first fault, in one line: a verb that is missing, a word that the verb does not take, or an option and what it
    /// takes.
    /// </summary>
    private static string Explain(ParseResult parsed)
    {
        var command = parsed.CommandResult.Command;
        var stray = parsed.UnmatchedTokens.FirstOrDefault();
        if (command == parsed.RootCommandResult.Command)
            return stray is null ? "Name a verb, such as match." : $"\"{stray}\" is not a verb.";
        if (stray is not null)
            return stray.StartsWith('-')
                ? $"\"{stray}\" is not an option of {command.Name}."
                : $"{command.Name} takes no \"{stray}\"; each value follows its option.";
        return Explain(parsed.Errors[0]);
    }

    /// <summary>The option and what it takes, whatever the parser's own words were.</summary>
    private static string Explain(ParseError error)
    {
        var option = error.SymbolResult switch
        {
            OptionResult result => result.Option,
            ArgumentResult { Parent: OptionResult result } => result.Option,
            _ => null,
        };
        var firstLine = error.Message.Split('\n')[0].Trim();
        if (option is null || firstLine.StartsWith(option.Name, StringComparison.Ordinal))
            return firstLine;

        var choices = ChoicesOf(option);
        if (choices.Length > 0)
            return $"{option.Name} takes one of {string.Join(", ", choices)}.";
        if (option.ValueType == typeof(bool))
            return $"{option.Name} takes no value.";
        return error.SymbolResult is OptionResult { Tokens.Count: 0 } && option.Required
            ? $"{option.Name} is needed: {option.Description}"
            : $"{option.Name} takes {Verb.WhatItTakes(option) ?? Kind(option)}.";
    }

    private static string Kind(Option option) =>
        (Nullable.GetUnderlyingType(option.ValueType) ?? option.ValueType) switch
        {
            var type when type == typeof(int) || type == typeof(long) => "a whole number",
            var type when type == typeof(float) || type == typeof(double) => "a number, such as 2.5",
            var type when type == typeof(FileInfo) => "the path of a file",
            _ => "a value",
        };

    /// <summary>The choices that an option offers, each once, in the order given.</summary>
    internal static string[] ChoicesOf(Option option) =>
        [
            .. option
                .GetCompletions(CompletionContext.Empty)
                .Select(choice => choice.Label)
                .Distinct(StringComparer.OrdinalIgnoreCase),
        ];
}

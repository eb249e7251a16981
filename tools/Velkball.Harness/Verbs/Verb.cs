using System.CommandLine;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velkball.Harness;

/// <summary>One thing that the harness can do. Every class derived from this is offered on the command line.</summary>
public abstract class Verb(string name, string description)
{
    // The lines are read by people and scripts, never put in a web page, so an apostrophe stays an apostrophe.
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>What each option takes, in words, where its type alone does not say it. The options below fill it.</summary>
    private static readonly ConditionalWeakTable<Option, string> Takes = [];

    /// <summary>Far more of anything than a run can do, and few enough that a seed and a count never overflow together.</summary>
    protected const int Most = 1_000_000_000;

    /// <summary>Processes that share the work; each holds a whole game.</summary>
    protected const int MostJobs = 64;

    protected static Option<int> Seed { get; } = Number("--seed", "The random seed.", 1, least: 0);

    /// <summary>The level of the picture for verbs that draw one; the stored preference when left out.</summary>
    protected static Option<Quality?> PictureLevel { get; } =
        new("--quality") { Description = "Draws at this quality." };

    /// <summary>The quarter length that the set-up screen opens on.</summary>
    private const int FiveMinutes = 1;

    /// <summary>
    /// The quarters' length for verbs that play a match; left out, it is the one that the set-up screen opens on, so that
    /// a harness match is as long as the match that a person starts.
    /// </summary>
    protected static Option<int> QuarterLength { get; } =
        Number(
                "--quarter",
                "The quarter length setting: 0 three minutes, 1 five, 2 ten, 3 fifteen.",
                FiveMinutes,
                least: 0
            )
            .AcceptOnlyFromAmong("0", "1", "2", "3");

    /// <summary>The user folder to play in, for every verb whose games play in one.</summary>
    protected static Option<string> DataFolder { get; } =
        new("--data")
        {
            Description =
                "Plays in this user folder, such as a player's own, and keeps it; what the game saves is saved there.",
        };

    protected abstract IEnumerable<Option> Options { get; }

    /// <summary>False for a verb that makes folders of its own for its games, and so takes no <see cref="DataFolder"/>.</summary>
    protected virtual bool PlaysInOneFolder => true;

    public Command ToCommand()
    {
        var command = new Command(name, description);
        foreach (var option in Options)
            command.Add(option);
        if (PlaysInOneFolder)
            command.Add(DataFolder);
        command.SetAction(arguments => Succeeds(arguments) ? 0 : 1);
        return command;
    }

    internal static string? WhatItTakes(Option option) => Takes.TryGetValue(option, out var words) ? words : null;

    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>; any other is refused.</summary>
    protected static Option<int> Number(string name, string description, int fallback, int least = 1, int most = Most)
    {
        var takes = $"a whole number from {least} to {most}";
        var option = new Option<int>(name)
        {
            Description = description,
            DefaultValueFactory = _ => fallback,
            CustomParser = argument =>
            {
                var text = argument.Tokens.Count == 1 ? argument.Tokens[0].Value : "";
                if (
                    int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
                    && number >= least
                    && number <= most
                )
                    return number;

                argument.AddError($"{name} takes {takes}, not \"{text}\".");
                return fallback;
            },
        };
        Takes.Add(option, takes);
        return option;
    }

    /// <summary>Writes one result as a line of JSON.</summary>
    protected static void Report(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Json));

    protected static void Progress(string text) => Console.Error.WriteLine(text);

    /// <summary>Does the work. False, or any logged error or hang, makes the exit code non-zero.</summary>
    protected abstract bool Run(ParseResult arguments);

    private bool Succeeds(ParseResult arguments)
    {
        var errors = 0;
        Log.Written += entry =>
        {
            if (entry.Level != LogLevel.Error)
                return;

            errors++;
            Progress(entry.Text);
        };

        try
        {
            GameDriver.PictureLevel = Options.Contains(PictureLevel) ? arguments.GetValue(PictureLevel) : null;
            GameDriver.DataFolder = PlaysInOneFolder ? arguments.GetValue(DataFolder) : null;
            return Run(arguments) && errors == 0;
        }
        catch (GameFailure failure)
        {
            Progress(failure.Message);
            return false;
        }
    }
}

using System.CommandLine;
using System.Text.Json;

namespace Velkball.Harness;

/// <summary>One thing that the harness can do. Every class derived from this is offered on the command line.</summary>
public abstract class Verb(string name, string description)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    protected static Option<int> Seed { get; } = Number("--seed", "The random seed.", 1);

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
        Number("--quarter", "The quarter length setting: 0 three minutes, 1 five, 2 ten, 3 fifteen.", FiveMinutes)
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

    protected static Option<int> Number(string name, string description, int fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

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

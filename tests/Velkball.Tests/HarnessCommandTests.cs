/*
 * Runs the harness's command line inside the test process and reads its exit code and its two
 * streams. Bad lines must be refused with one plain sentence, help must show values as a person
 * would type them, and the README must keep up with the verbs and cameras. Most tests go through
 * Run, which splits a line and captures what is written; some ask the built command directly.
 */
namespace Velkball.Tests;

public sealed class HarnessCommandTests
{
    /// <summary>
    /// The second text is only the start of the message, after the script's name. A camera is taken
    /// by its exact name alone: another casing or a number is refused.
    /// </summary>
    [Theory]
    [InlineData("match --count 0", "--count takes a whole number from 1")]
    [InlineData("match --count -1", "--count takes a whole number from 1")]
    [InlineData("match --jobs 0", "--jobs takes a whole number from 1 to 64")]
    [InlineData("match --seed abc", "--seed takes a whole number from 0")]
    [InlineData("match --seed 1 --count", "--count takes a whole number from 1")]
    [InlineData("match --quarter 4", "--quarter takes one of 0, 1, 2, 3.")]
    [InlineData("franchise --seasons 0", "--seasons takes a whole number from 1 to 9999")]
    [InlineData("fuzz --cases 0", "--cases takes a whole number from 1")]
    [InlineData("screens --out pictures --size 0x0", "--size takes WIDTHxHEIGHT")]
    [InlineData("screens --out pictures --size 1920", "--size takes WIDTHxHEIGHT")]
    [InlineData("framing --size 100000x100000", "--size takes WIDTHxHEIGHT")]
    [InlineData("framing --human goalie", "--human takes one of Defense, Offense.")]
    [InlineData("screens --out pictures --only nothing", "--only takes one of athletes, cheerleaders,")]
    [InlineData("screens", "--out is needed")]
    [InlineData("scrimmage", "\"scrimmage\" is not a verb.")]
    [InlineData("match --camera Pan", "--camera takes one of Coach, Normal.")]
    [InlineData("match --camera Flip", "--camera takes one of Coach, Normal.")]
    [InlineData("match --camera normal", "--camera takes one of Coach, Normal.")]
    [InlineData("match --camera 0", "--camera takes one of Coach, Normal.")]
    [InlineData("match --cameras Coach", "\"--cameras\" is not an option of match.")]
    [InlineData("fidget -v", "\"-v\" is not an option of fidget.")]
    [InlineData("match --count 2 3", "match takes no \"3\"; each value follows its option.")]
    public void ABadCommandLineIsRefusedInOneLineThatNamesTheOption(string line, string told)
    {
        var (code, output, error) = Run(line);

        Assert.Equal(HarnessCommand.Refused, code);
        Assert.Equal("", output);
        // The final line break is trimmed first, so a single part means a single line.
        Assert.Single(error.TrimEnd().Split('\n'));
        Assert.StartsWith($"scripts/harness: {told}", error);
        // Type names, the parser's own wording and a list of choices given twice must not reach
        // the person.
        Assert.DoesNotContain("System.", error);
        Assert.DoesNotContain("Unrecognized", error);
        Assert.DoesNotContain("athletes, athletes", error);
        var verb = line.Split(' ')[0];
        // A known verb points to its own help. For "scrimmage", which is none, the general help is
        // named.
        var help = HarnessCommand.Build().Subcommands.Any(command => command.Name == verb)
            ? $"scripts/harness {verb} --help"
            : "scripts/harness --help";
        Assert.EndsWith($" See {help}.", error.TrimEnd());
    }

    [Theory]
    [InlineData("Normal")]
    [InlineData("Coach")]
    public void EachCameraThatAPersonCanChooseIsTakenByItsName(string camera)
    {
        // Only parses, so no match is played to find out that the name is taken.
        var parsed = HarnessCommand.Build().Parse(["match", "--camera", camera]);

        Assert.Empty(parsed.Errors);
        Assert.Equal(camera, parsed.GetValue<string>("--camera"));
    }

    [Theory]
    [InlineData(Gridiron.TouchbackSpot, "own 20")]
    [InlineData(Gridiron.Midfield, "midfield")]
    [InlineData(Gridiron.FarTouchbackSpot, "their 20")]
    [InlineData(Gridiron.TwoPointTrySpot, "their 2")]
    [InlineData(Gridiron.OwnGoalLine + 0.5f, "own 1")]
    public void APlayIsToldFromItsSpotInYards(float line, string told) =>
        Assert.Equal(told, PlayRecord.SpotInWords(line));

    [Theory]
    [InlineData("--help", "Usage: scripts/harness VERB [options]")]
    [InlineData("match --help", "--quarter <0|1|2|3>")]
    [InlineData("framing --help", "--human <Defense|Offense>")]
    [InlineData("screens --help", "[default: 1280x720]")]
    [InlineData("framing --human offense --help", "--size <WIDTHxHEIGHT>")]
    public void HelpNamesTheScriptAndShowsPlainValues(string line, string shown)
    {
        var (code, output, error) = Run(line);

        // Asking for help is a success, even after a value that would not be taken, such as
        // "offense" in lower case.
        Assert.Equal((0, ""), (code, error));
        Assert.Contains(shown, output);
        Assert.Contains("scripts/harness", output);
        // Namespaces, braces and the plus sign of nested type names would show that a raw type had
        // been printed.
        Assert.DoesNotContain("Velkball.", output);
        Assert.DoesNotContain("System.", output);
        Assert.DoesNotContain("{", output);
        Assert.DoesNotContain("+", output);
    }

    [Fact]
    public void EveryChoiceIsListedOnce()
    {
        var only = Run("screens --help").Output.Split('\n').Single(row => row.TrimStart().StartsWith("--only"));
        // The choices stand between the angle brackets: "--only <a|b>" gives "a|b" and then a and
        // b.
        var areas = only.Split('<', '>')[1].Split('|');

        Assert.Equal(areas.Distinct(), areas);
        Assert.Contains("athletes", areas);
    }

    [Fact]
    public void TheReadmeNamesEveryVerbAndEveryCamera()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build's output folder until the solution file is found. The top of the
        // disk has no parent, and there the search ends with an exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Velkball.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        var readme = File.ReadAllText(Path.Combine(folder.FullName, "README.md"));

        // The name must follow a backtick and end at a space or another backtick, so `match
        // --count 2` names match but `matches` does not.
        Assert.All(HarnessCommand.Build().Subcommands, verb => Assert.Matches($"`{verb.Name}[ `]", readme));
        // A camera's name needs a space on both sides, so one followed by a comma is not found.
        Assert.All(Enum.GetNames<CameraType>(), camera => Assert.Contains($" {camera} ", readme));
    }

    private static (int Code, string Output, string Error) Run(string line)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        // Splits at each space and knows no quotes, so a value in a test line cannot hold a space.
        var code = HarnessCommand.Run(line.Split(' '), output, error);
        return (code, output.ToString(), error.ToString());
    }
}

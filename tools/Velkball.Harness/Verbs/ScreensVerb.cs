/*
 * Takes pictures of the game through the ShotSet classes, each of which adds its shots to one
 * shared Album. The album reports every picture's name and file as it goes. Options choose the
 * folder, the size and a single area, and ParseSize turns the size's text into a Resolution.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Velkball.Harness;

public sealed class ScreensVerb() : Verb("screens", "Writes a PNG of every screen, window and stadium.")
{
    private readonly Option<string> folder = new("--out")
    {
        Description = "The folder for the pictures.",
        Required = true,
    };
    private readonly Option<Resolution> size = new("--size")
    {
        Description = "The screen's size, such as 1920x1080.",
        HelpName = "WIDTHxHEIGHT",
        DefaultValueFactory = _ => new Resolution(1280, 720),
        CustomParser = ParseSize,
    };
    /// <summary>
    /// The choices come from the ShotSet classes themselves, so a new area is offered without a
    /// change here. Distinct is needed because sets may share an area.
    /// </summary>
    private readonly Option<string> only = new Option<string>("--only")
    {
        Description = "One area alone.",
    }.AcceptOnlyFromAmong([.. Subclasses.Of<ShotSet>().Select(set => set.Area).Distinct()]);

    protected override IEnumerable<Option> Options => [folder, size, only, PictureLevel];

    protected override bool Run(ParseResult arguments)
    {
        var album = new Album(
            arguments.GetRequiredValue(folder),
            arguments.GetValue(size),
            (name, file) => Report(new { name, file })
        );
        // Without --only each set's area is compared with itself, so all of them pass.
        foreach (var set in Subclasses.Of<ShotSet>().Where(set => set.Area == (arguments.GetValue(only) ?? set.Area)))
        {
            Progress($"Taking the {set.Area} pictures");
            set.Take(album);
        }
        return true;
    }

    /// <summary>The sides of a picture that the harness draws, in pixels: from a thumbnail to a large monitor's.</summary>
    private const int SmallestSide = 16,
        LargestSide = 8192;

    /// <summary>
    /// Accepts exactly two runs of digits around a small x. NumberStyles.None refuses signs and
    /// spaces, so "1920x1080" passes, while "+1920x1080", "1920X1080" and "1920x1080x2" do not, nor
    /// does "1920x8", whose height is below 16.
    /// </summary>
    internal static Resolution ParseSize(ArgumentResult argument)
    {
        // Anything but one token becomes empty text, which then fails the split below.
        var text = argument.Tokens.Count == 1 ? argument.Tokens[0].Value : "";
        if (
            text.Split('x') is [var across, var down]
            && int.TryParse(across, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(down, NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width is >= SmallestSide and <= LargestSide
            && height is >= SmallestSide and <= LargestSide
        )
            return new Resolution(width, height);

        argument.AddError(
            $"--size takes WIDTHxHEIGHT, such as 1920x1080, each side from {SmallestSide} to {LargestSide}, not \"{text}\"."
        );
        // Only fills the return value; the error added above is what marks the input as refused.
        return default;
    }
}

using System.CommandLine;
using System.CommandLine.Parsing;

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
        DefaultValueFactory = _ => new Resolution(1280, 720),
        CustomParser = ParseSize,
    };
    private readonly Option<string> only = new Option<string>("--only")
    {
        Description = "One area alone.",
    }.AcceptOnlyFromAmong([.. Subclasses.Of<ShotSet>().Select(set => set.Area)]);

    protected override IEnumerable<Option> Options => [folder, size, only, PictureLevel];

    protected override bool Run(ParseResult arguments)
    {
        var album = new Album(
            arguments.GetRequiredValue(folder),
            arguments.GetValue(size),
            (name, file) => Report(new { name, file })
        );
        foreach (var set in Subclasses.Of<ShotSet>().Where(set => set.Area == (arguments.GetValue(only) ?? set.Area)))
        {
            Progress($"Taking the {set.Area} pictures");
            set.Take(album);
        }
        return true;
    }

    internal static Resolution ParseSize(ArgumentResult argument)
    {
        if (
            argument.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width)
            && int.TryParse(down, out var height)
            && width > 0
            && height > 0
        )
            return new Resolution(width, height);

        argument.AddError("A size is written WIDTHxHEIGHT.");
        return default;
    }
}

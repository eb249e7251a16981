/*
 * Builds the menu page on modding: a row of numbered steps, the full path of the folder that holds
 * the clubs, and a grid of web links that starts with DONE. Build lays the page out and turns the
 * entries of Steps into cards through Step. It also leaves the DONE button in the pad manager's
 * fs_mods, which is set once Build has run.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class ModsScreen
{
    private static readonly (string Title, string Text)[] Steps =
    [
        (
            "COPY A CLUB",
            "Every folder in Team Mods is one more club. Copy the sample club's folder, and give the copy a name of its own."
        ),
        (
            "MAKE IT YOURS",
            "Its name, colors and roster are plain text files. Its logos, field art and uniform pieces are PNG pictures: paint over them."
        ),
        (
            "TAKE THE FIELD",
            "Restart the game. Your club follows the league's 32 in a quick match, and both editors can save to it."
        ),
    ];

    public static Widget Build(TitleScreenScript title, ControllerManagerTitle pads)
    {
        var done = Button("DONE", () => title.ReturnToPreviousMenu(1)).Focused().Set(button => pads.fs_mods = button);
        // The two roots are joined as plain strings, so a separator between them has to come from
        // the strings themselves. A path that ends in "Clubs/" is shown ending in "Clubs".
        var folder = Text(Path.TrimEndingDirectorySeparator(Path.GetFullPath(ModManager.Root + TeamFiles.Root)))
            .Points(20)
            .Verbatim();
        return Frame(
            "MODS",
            Column(
                    Row(Steps.Select(Step)).Gap(16).Stretched().Height(280),
                    Panel(
                        Row(
                                Icon(Icons.Folder, 48).Tinted(Theme.Accent),
                                Column(Caption("YOUR CLUBS LIVE IN"), folder).Gap(2).Grow()
                            )
                            .Gap(20)
                    ),
                    WebLinks.Buttons(WebLinks.OnModding(title), done)
                )
                .Gap(16)
                .Fill()
        );
    }

    /// <summary>
    /// Select supplies a zero-based index, so the entry at index 0 gets the numeral 1. Starting
    /// from no width and growing lets the cards share the row, whatever the length of their text.
    /// </summary>
    private static Widget Step((string Title, string Text) step, int index) =>
        Panel(
                Title($"{index + 1}").Points(64).Tinted(Theme.Accent),
                Title(step.Title).Points(30),
                Paragraph(step.Text).Tinted(Theme.Muted)
            )
            .Width(0)
            .Grow();
}

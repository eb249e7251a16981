/*
 * Builds the menu that picks who controls the two sides of a quick match. Build stacks four tiles
 * over the shaded side of the main menu, and each tile hands its choice to a method of the title
 * script.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class QuickMatchScreen
{
    /// <summary>
    /// The first tile both takes the focus and is stored in the pad manager's fs_quickMatchTypes.
    /// If the tiles are reordered, Focused and Set should move together to the new first one.
    /// </summary>
    public static Widget Build(TitleScreenScript title, ControllerManagerTitle pads) =>
        Layer(
            "Quick match",
            MainMenu.SideShade(),
            Stage(
                Masthead(Title("QUICK MATCH")).At(Anchor.TopLeft, Theme.Margin, -28),
                Column(
                        Tile(Icons.Person, "PLAYER VS CPU", "Call the plays and run them yourself", title.SelectPvAI)
                            .Focused()
                            .Set(tile => pads.fs_quickMatchTypes = tile),
                        Tile(
                            Icons.People,
                            "PLAYER VS PLAYER",
                            "Two people on one screen. Needs two pads",
                            title.SelectPvP
                        ),
                        Tile(
                            Icons.Clipboard,
                            "COACH MODE",
                            "Call the plays, and your team runs them",
                            title.SelectCoachMode
                        ),
                        Tile(Icons.Television, "CPU VS CPU", "Sit back and watch the broadcast", title.SelectAIvAI)
                    )
                    .At(Anchor.TopLeft, Theme.Margin, -120)
                    .Enters(x: 24)
            )
        );
}

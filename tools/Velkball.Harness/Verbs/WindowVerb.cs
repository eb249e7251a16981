/*
 * Shows a small scene in a real window to prove that clicks and keys arrive. Run builds the scene
 * first and then hands control to the window until the game quits. From then on the button reports
 * clicks, while KeyReporter looks at the keys on each frame and quits on Escape.
 */
using System.CommandLine;
using Velkball.Desktop;
using static Velkball.Content.Kit;

namespace Velkball.Harness;

public sealed class WindowVerb()
    : Verb("window", "Opens a real window on a test card, and reports each click and key until Escape.")
{
    protected override IEnumerable<Option> Options => [];

    protected override bool Run(ParseResult arguments)
    {
        // Declared before the window, so it is disposed after it.
        using var game = GameDriver.Empty();
        using var window = new GameWindow("Velkball test card");
        World.Build(BuildCard);
        window.Run();
        return true;
    }

    /// <summary>A red square to the right of the middle, which any key turns green, and a button in the top left corner.</summary>
    private static void BuildCard()
    {
        new Entity("Camera").Add(new Camera { Backdrop = Backdrop.Color, Background = Color.Blue });
        var square = new MeshBuilder().Panel(new Vector3(2, 0, 4), Vector3.UnitX, Vector3.UnitY).Build();
        var paint = new Material { Color = Color.Red, Shading = Shading.Unlit };
        new Entity("Square").Add(new MeshRenderer(square, paint));
        new Entity("Keys").Add(new KeyReporter(paint));
        Overlay("Card", 0, Button("CLICK", () => Report(new { heard = "click" })).Sized(200, 100).At(Anchor.TopLeft));
    }

    /// <summary>
    /// Holds the same material as the square, so changing its colour here repaints the square,
    /// which then stays green.
    /// </summary>
    private sealed class KeyReporter(Material paint) : Component
    {
        protected override void OnFrame()
        {
            // Covers the keys from A up to, but not including, Other. Several keys pressed in one
            // frame give a line each.
            for (var key = Key.A; key < Key.Other; key++)
            {
                if (!Input.WasPressed(key))
                    continue;

                paint.Color = Color.Green;
                Report(new { heard = $"{key}" });
            }

            if (Input.WasPressed(Key.Escape))
                Shell.Quit();
        }
    }
}

using Velkball.Gameplay;

namespace Velkball.Desktop.Tests;

/// <summary>
/// Plays the real program from outside. A second game, in this process, walks the same road a step ahead: it says where
/// each control is and what it looks like, and the real one is clicked once its window shows the same.
/// </summary>
public sealed class LaunchTests
{
    private const float ColorTolerance = 0.06f;
    private const int LooksBetweenNudges = 20;

    private static readonly string[] RoadToTheKickoff =
    [
        "QUICK MATCH",
        "PLAYER VS CPU",
        "CONFIRM",
        "READY",
        "CONFIRM",
        "READY",
        "NEXT",
        "NEXT",
        "NEXT",
        "NEXT",
        "START",
        "KICK OFF",
        "Play 1",
    ];

    [XvfbFact]
    public void ClicksAndKeysLeadFromTheLaunchToAKickedBall()
    {
        using var display = new VirtualDisplay();
        var program = display.StartOurs("Velkball", "", ("SDL_AUDIO_DRIVER", "none"));
        using var guide = GameDriver.AtStartScreen();

        display.WaitFor(PointAt("QUIT", guide, display));
        display.Send("key F10");
        guide.Press(Key.F10);
        foreach (var text in RoadToTheKickoff)
        {
            display.WaitFor(PointAt(text, guide, display));
            display.Send("click 1");
            guide.Press(Key.MouseLeft).RunUntil(() => ScreenFader.self is { IsLeaving: false, background.Alpha: 0 });
        }

        // The meter goes only when the ball is snapped, which the game allows a moment after the line-up.
        var showsMeter = PointAt("KICK", guide, display);
        display.WaitFor(showsMeter);
        display.WaitFor(() =>
        {
            display.Send("key space");
            return !showsMeter();
        });

        Assert.False(program.HasExited);
        program.Kill();
        Assert.DoesNotContain("Exception", program.StandardError.ReadToEnd());
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(Path.Combine(display.Folder, "Screenshot0.png"))));
    }

    /// <summary>Moves both mice onto a control, and gives the question whether the window shows it as the guide does.</summary>
    private static Func<bool> PointAt(string text, GameDriver guide, VirtualDisplay display)
    {
        var control = guide.Settle().Find(text);
        var picture = guide.Hover(control).Settle().Capture();
        var area = Ui.AreaOf(control)!.Value;
        var (mouseX, mouseY) = ((int)area.Center.X, picture.Height - (int)area.Center.Y);
        display.Send($"mousemove {mouseX} {mouseY}");

        Vector2[] fractions = [new(0.2f, 0.1f), new(0.5f, 0.1f), new(0.8f, 0.1f), new(0.2f, 0.9f), new(0.8f, 0.9f)];
        var looks = 0;
        return () =>
        {
            if (fractions.All(fraction => IsAlike(area.Min + area.Size * fraction)))
                return true;

            // A window that opens under a pointer at rest has not heard where it is, and shows no hover until it moves.
            if (++looks % LooksBetweenNudges == 0)
                display.Send($"mousemove {mouseX + 1} {mouseY} mousemove {mouseX} {mouseY}");
            return false;
        };

        bool IsAlike(Vector2 point)
        {
            var (x, y) = ((int)point.X, (int)point.Y);
            return Vector4.Distance(display[x, picture.Height - 1 - y].ToVector(), ((Color)picture[x, y]).ToVector())
                < ColorTolerance;
        }
    }
}

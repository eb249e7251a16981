using Velkball.Gameplay;

namespace Velkball.Desktop.Tests;

/// <summary>
/// Plays the real program from outside. A second game, in this process, walks the same road a step ahead: it says where
/// each control is and what it looks like, and the real one is clicked once its window shows the same.
/// </summary>
public sealed class LaunchTests
{
    private const float ColorTolerance = 0.06f;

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
        "RECEIVE",
        "Play 2",
    ];

    /// <summary>Once the return is over, the first play from scrimmage.</summary>
    private static readonly string[] RoadToTheSnap = ["SINGLE BACK", "Play 1"];

    [LinuxFact]
    public void ClicksAndKeysLeadFromTheLaunchToASnappedBall()
    {
        using var display = new VirtualDisplay();
        var program = display.StartOurs("Velkball", "", ("SDL_AUDIO_DRIVER", "none"));
        using var guide = GameDriver.AtStartScreen();

        display.WaitFor(PointAt("QUIT", guide, display));
        display.Send("key F10");
        guide.Press(Key.F10);
        ClickThrough(RoadToTheKickoff, guide, display);
        guide.WaitFor("SELECT A FORMATION");
        ClickThrough(RoadToTheSnap, guide, display);

        // The snap is allowed a moment after the line-up, and its button goes once the ball is snapped.
        var showsSnap = PointAt("SNAP", guide, display);
        display.WaitFor(showsSnap);
        display.WaitFor(() =>
        {
            display.Send("key space");
            return !showsSnap();
        });

        Assert.False(program.HasExited);
        program.Kill();
        Assert.DoesNotContain("Exception", program.StandardError.ReadToEnd());
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(Path.Combine(display.Folder, "Screenshot0.png"))));
    }

    private static void ClickThrough(string[] road, GameDriver guide, VirtualDisplay display)
    {
        foreach (var text in road)
        {
            display.WaitFor(PointAt(text, guide, display));
            display.Send("click 1");
            guide.Press(Key.MouseLeft).RunUntil(() => ScreenFader.self is { IsLeaving: false, background.Alpha: 0 });
        }
    }

    /// <summary>Moves both mice onto a control, and gives the question whether the window shows it as the guide does.</summary>
    private static Func<bool> PointAt(string text, GameDriver guide, VirtualDisplay display)
    {
        var control = guide.Settle().Find(text);
        var picture = guide.Hover(control).Settle().Capture();
        var area = Ui.AreaOf(control)!.Value;
        display.Send($"mousemove {(int)area.Center.X} {picture.Height - (int)area.Center.Y}");

        Vector2[] fractions = [new(0.2f, 0.1f), new(0.5f, 0.1f), new(0.8f, 0.1f), new(0.2f, 0.9f), new(0.8f, 0.9f)];
        return () => fractions.All(fraction => IsAlike(area.Min + area.Size * fraction));

        bool IsAlike(Vector2 point)
        {
            var (x, y) = ((int)point.X, (int)point.Y);
            return Vector4.Distance(display[x, picture.Height - 1 - y].ToVector(), ((Color)picture[x, y]).ToVector())
                < ColorTolerance;
        }
    }
}

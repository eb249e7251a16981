/*
 * Runs the built programs as separate processes on a virtual display and judges them by pixels,
 * output lines and exit codes. The last test stands apart: it feeds FramePacer even picture times
 * in process and adds up the frames that fall due.
 */
using System.Text.Json.Nodes;

namespace Velkball.Desktop.Tests;

public sealed class WindowTests
{
    [XvfbFact]
    public void ARealWindowShowsThePicture_AndCountsEveryClickAndKey_WithNoSoundDevice()
    {
        using var display = new VirtualDisplay();
        var card = display.StartOurs("Velkball.Harness", "window", ("SDL_AUDIO_DRIVER", "none"));
        display.WaitFor(() => display[950, 360] == Color.Red);
        Assert.Equal(Color.Blue, display[330, 360]);
        Assert.NotEqual(Color.Blue, display[20, 50]);

        display.Send("mousemove 100 50 click --repeat 10 --delay 0 1");
        // This click adds no "click" to what is heard: the list below holds the ten from above,
        // then W and Escape.
        display.Send("mousemove 100 670 click 1 key --delay 0 w");
        display.WaitFor(() => display[950, 360] == Color.Green);
        display.Send("key Escape");

        Assert.True(card.WaitForExit(VirtualDisplay.Patience));
        var heard = card
            .StandardOutput.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => (string)JsonNode.Parse(line)!["heard"]!);
        Assert.Equal([.. Enumerable.Repeat("click", 10), "W", "Escape"], heard);
        Assert.Equal(0, card.ExitCode);
    }

    [XvfbFact]
    public void WithoutADisplayOrOpenGl_TheGameSaysSoInOneLineAndFails()
    {
        using var display = new VirtualDisplay();
        foreach (
            var (variable, value, missing) in new[]
            {
                ("DISPLAY", "", "display"),
                ("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3"),
            }
        )
        {
            // The variable is set after the display's own, so an empty DISPLAY replaces the
            // working one.
            var game = display.StartOurs("Velkball", "", (variable, value));

            Assert.True(game.WaitForExit(VirtualDisplay.Patience));
            Assert.Contains(missing, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
            Assert.Equal(1, game.ExitCode);
        }
    }

    [Theory]
    [InlineData(144, 600)]
    [InlineData(50, 600)]
    [InlineData(13, 600)]
    [InlineData(5, 250)]
    public void TenSecondsHoldSixHundredFrames_UnlessThePicturesAreTooSlowToCatchUp(int picturesASecond, int frames)
    {
        var pacer = new FramePacer();

        var played = Enumerable
            .Range(0, picturesASecond * 10)
            .Sum(_ => pacer.FramesDueAfter(TimeSpan.FromSeconds(1.0 / picturesASecond)));

        // One frame may be missing because a TimeSpan holds whole ticks: 1440 pictures of 1/144
        // second add up to slightly under ten seconds.
        Assert.InRange(played, frames - 1, frames);
    }
}

/*
 * Feeds raw mouse, key and finger events into InputFeed, runs frames, then checks what the game
 * reads from Input. Events wait between frames, so a test can feed a whole gesture first and watch
 * it come out afterwards.
 */
namespace Velkball.Engine.Tests;

public sealed class InputTests : WorldTest
{
    [Fact]
    public void ClicksShorterThanAFrameEachCountWhereTheyHappened()
    {
        for (var x = 1; x <= 10; x++)
        {
            InputFeed.MouseMove(new(x, 0));
            InputFeed.Key(Key.MouseLeft, true);
            InputFeed.Key(Key.MouseLeft, false);
        }

        var landings = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            // The mouse already stands at 10 when the first frame runs, so each press has to carry
            // its own position.
            RunFrames(1);
            landings.AddRange(
                Input.Touches.Where(touch => touch.Phase == TouchPhase.Began).Select(touch => touch.Position.X)
            );
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10], landings);
    }

    [Fact]
    public void AFingerTakenByAControlIsNoTouchUntilItLifts()
    {
        InputFeed.Finger(1, TouchPhase.Began, default);
        InputFeed.Finger(1, TouchPhase.Ended, default);
        InputFeed.Finger(1, TouchPhase.Began, default);

        RunFrames(1);
        // The claim hides the finger at once and through its lift in the second frame; the second
        // press, in the third frame, is a new touch.
        Input.Claim(1);
        Assert.Empty(Input.Touches);
        RunFrames(1);
        Assert.Empty(Input.Touches);
        RunFrames(1);
        Assert.Single(Input.Touches);
    }

    [Fact]
    public void OnlyARealFingerTurnsTheOnScreenStickIntoAPad()
    {
        new Entity("stick").Add<TouchStick>();
        TouchStick.ControlsEnabled = true;
        InputFeed.MouseMove(new(100, 100));
        InputFeed.Key(Key.MouseLeft, true);
        InputFeed.MouseMove(new(300, 100));
        RunFrames(3);
        // The mouse made the same drag as the finger below, yet gives no pad.
        Assert.Empty(Input.Pads);

        InputFeed.Finger(1, TouchPhase.Began, new(100, 100));
        InputFeed.Finger(1, TouchPhase.Moved, new(300, 100));
        RunFrames(3);
        Assert.Equal(Vector2.UnitX, Input.ActivePad?.Direction);

        TouchStick.ControlsEnabled = false;
        RunFrames(1);
        Assert.Null(Input.ActivePad);
    }
}

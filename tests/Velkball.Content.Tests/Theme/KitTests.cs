/*
 * Drives a gallery of controls with simulated mouse, keyboard and pad input, and checks what the
 * controls report. Each test has a new empty game, in which the constructor opens the gallery. The
 * driver's calls chain, and their effects are read from kit.Events, which lists the reports in
 * order, and from the controls' own values. Other tests cover scrolling, changes made from code,
 * and drawing without allocation.
 */
namespace Velkball.Content.Tests;

public sealed class KitTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly KitGallery kit;

    public KitTests() => kit = KitGallery.Open(game);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheMouseWorksEveryControl(int width, int height)
    {
        Screen.Resize(width, height);
        // A click at 0.99 of the slider's width is expected to give the full 1, and one click to
        // leave the music off.
        game.Click("TILE").Click("Next Wind").Click(kit.Music).Click(kit.Volume, at: new(0.99f, 0.5f));
        // Rows are labelled from one but reported from zero, so Row 31 arrives as "row 30".
        game.Choose(kit.Club, Clubs.All[25].FullName).Enter(kit.Name, "Ann").Click("Row 31");
        // A third of the way along the hues is pure green, and the far corner of the square is
        // full strength. Stopping at 0.999 is why the colour is checked with a margin.
        game.Click(kit.Picker.Hue, at: new(1 / 3f, 0.5f)).Click(kit.Picker.Square, at: new(0.999f, 0.999f));

        Assert.Equal(["tile", "more", "name Ann", "row 30"], kit.Events);
        Assert.Equal((false, 1f, 25), (kit.Music.IsOn, kit.Volume.Value, kit.Club.Value));
        Assert.True(kit.Picker.Color is { R: < 0.02f, G: > 0.98f, B: < 0.02f });
    }

    [Fact]
    public void TheKeyboardWorksEveryControlAndSpacePressesNone()
    {
        // Space comes first and must add nothing: the single "tile" in the list is from Return.
        game.Press(Key.Space).Press(Key.Return).PressByKeyboard("START");
        // Left steps back over the last letter of Bob, so Backspace removes the o and leaves "Bb".
        game.ArrowTo("Name").Type("Bob").Press(Key.Left).Press(Key.Backspace).Press(Key.Up).Press(Key.Left);
        game.Press(Key.Up).Press(Key.Return).Press(Key.Down).Press(Key.Down).Press(Key.Return);
        game.Press(Key.Up).Press(Key.Return).Press(Key.Up).Press(Key.Left);

        Assert.Equal(["tile", "start", "name Bb", "less"], kit.Events);
        Assert.Equal((false, 2), (kit.Music.IsOn, kit.Club.Value));
        Assert.Equal(0.45f, kit.Volume.Value, 0.001f);
    }

    [Fact]
    public void APadMovesPressesTypesAndBacksOutOfAList()
    {
        var pad = game.PlugIn();
        game.Press(pad, PadControl.South).Press(pad, PadControl.DPadUp).Press(pad, PadControl.South);
        Assert.Equal(["tile", "weather"], kit.Events);

        kit.Club.Select();
        // East is held, not pressed and let go, so the press is still current when checked; the
        // list has used it up, and the game must not see it too.
        game.Press(pad, PadControl.South).Hold(pad, PadControl.East);
        Assert.False(kit.Club.IsOpen);
        Assert.False(pad.WasPressed(PadControl.East));

        game.Click("TYPE")
            .Press(pad, PadControl.LeftStickDown)
            .Press(pad, PadControl.LeftStickDown)
            .Press(pad, PadControl.South);
        Assert.Equal("Q", kit.Keys.Output.Text);
    }

    [Fact]
    public void ADialogKeepsThePointerAndTheFocusToItself()
    {
        // The tile's place is noted before the dialog opens. The click there and the arrow keys
        // must not reach what lies behind, so "yes" is the only report.
        var tile = Ui.AreaOf(game.Find("TILE"))!.Value.Center;
        game.Click("ASK").ClickAt(tile).Press(Key.Up).Press(Key.Left).Press(Key.Left).Press(Key.Return);

        Assert.Equal(["yes"], kit.Events);
    }

    [Fact]
    public void APressOnAControlIsNoTouchButOneOnALabelIs()
    {
        game.Hover("TILE").Hold(Key.MouseLeft);
        Assert.Empty(Input.Touches);

        // The button goes up away from the tile, so the tile reports nothing. The new press lands
        // on a label and counts as a touch.
        game.MoveMouse(new(120, 665)).Release(Key.MouseLeft).Hold(Key.MouseLeft);
        Assert.Single(Input.Touches);
        Assert.Empty(kit.Events);
    }

    [Fact]
    public void SuspendedFocusLeavesTheKeysToTheGame()
    {
        Focus.Suspended = true;
        game.Press(Key.Down).Press(Key.Return).Click("START");

        Assert.Equal(["start"], kit.Events);
    }

    [Fact]
    public void BarContentAndFocusScrollEachOther()
    {
        var view = kit.Standings.View;
        // The bar's value runs from 1 at the top to 0 at the end, where the offset is the
        // content's height less the view's.
        view.VerticalBar!.Value = 0;
        Assert.Equal(view.Content.Extent.Y - view.Rect.Extent.Y, view.Offset.Y, 0.01f);

        var middle = Ui.AreaOf(view)!.Value.Center;
        game.Drag(middle, middle - new Vector2(0, 2000));
        Assert.Equal(1, view.VerticalBar.Value);
        Assert.Empty(kit.Events);

        var last = kit.Standings.Rows[^1].Button;
        game.ArrowTo("Row 32");
        Assert.Same(last, Ui.ControlAt(Ui.AreaOf(last)!.Value.Center));
    }

    [Fact]
    public void CodeRaisesChangesAtOnceAndOnlyRealOnes()
    {
        List<object> changes = [];
        kit.Music.Changed += on => changes.Add(on);
        kit.Volume.Changed += value => changes.Add(value);
        kit.Club.Changed += index => changes.Add(index);
        kit.Name.Changed += changes.Add;

        // The second round sets the same values and must raise nothing. Out of range values are
        // limited first: 7 becomes 1, and 99 becomes 31.
        for (var i = 0; i < 2; i++)
            (kit.Music.IsOn, kit.Volume.Value, kit.Club.Value, kit.Name.Text) = (false, 7, 99, "x");

        Assert.Equal([false, 1f, 31, "x"], changes);
    }

    [Fact]
    public void EscapeAbandonsAnEditAndGoesNoFurther()
    {
        // The second edit is dropped by Escape, so the name from the first stays. The key is still
        // held when checked, which shows that the field used it up.
        game.Enter(kit.Name, "Ann").Click(kit.Name).Type("Bob").Hold(Key.Escape);

        Assert.Equal("Ann", kit.Name.Text);
        Assert.False(Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void ASteadyScreenAllocatesNothing()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(320, 180));
        var painter = new UiPainter();
        game.Hover("TILE");
        // A first round lets caches fill, so that only the steady state is measured.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 12; frame++)
            {
                World.Step();
                painter.LayOut();
                painter.Draw(surface.Canvas, 320, 180);
            }
        }
    }
}

/*
 * Checks widgets on a canvas by their results: pixels of a drawn picture, the alpha after a number
 * of frames, the plain text of a label, and the control found at a screen point. The constructor
 * makes one canvas for each test, and Add hangs every widget on it at a size of 100 by 100.
 */
using SkiaSharp;

namespace Velkball.Engine.Tests;

public sealed class CanvasTests : WorldTest
{
    private readonly Canvas canvas;

    public CanvasTests() => canvas = new Entity("Canvas").Add(new Canvas { ReferenceSize = new Vector2(640, 360) });

    [Fact]
    public void PicturesAreUprightFilledAndDrawnInSiblingOrder()
    {
        var texture = Texture.Solid(Color.Red, 1, 16);
        texture.Pixels.AsSpan(8).Fill(Color.Blue);
        Add(new Image { Color = Color.Green });
        Add(
            new Image
            {
                Texture = texture,
                FillMode = FillMode.Radial,
                FillAmount = 0.5f,
            }
        );

        // The half radial fill covers only the right side, where the later half of the pixels lies
        // on top. On the left the green image, added first, shows through.
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Lime], PixelsAt((700, 300), (700, 420), (580, 300)));
    }

    [Fact]
    public void ANewFadeReplacesTheRunningOneAndGameTimeFadesWaitOutAPause()
    {
        var image = Add(new Image());
        image.FadeTo(0, 1);
        RunFrames(30);
        image.FadeTo(1, 1);
        RunFrames(30);
        Clock.TimeScale = 0;
        RunFrames(60);

        // The first fade gets from 1 to 0.5 in its 30 frames, the second from there to 0.75, and
        // the 60 paused frames add nothing.
        Assert.Equal(0.75f, image.Alpha, 0.01f);
        Assert.Equal(Color.White, image.Color);
    }

    [Theory]
    [InlineData("<COLOR=#00ff00ff>+3</Color> <size=9>yds</size>", "+3 yds")]
    [InlineData("a < b <color=nonsense>c</color>", "a < b <color=nonsense>c")]
    [InlineData("</size></size><size=-1>x", "<size=-1>x")]
    public void MarkupIsReadInAnyCaseAndBadTagsStayText(string text, string shown) =>
        Assert.Equal(shown, Add(new Label { Text = text }).PlainText);

    [Fact]
    public void AButtonInTheWorldIsHitWhereTheCameraSeesIt()
    {
        var camera = new Entity("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        canvas.WorldSpace = true;
        (canvas.Transform.Position, canvas.Transform.LocalScale) = (new Vector3(2, 1, 10), new Vector3(0.01f));
        var button = Add(new Button());
        Vector2 Seen(float x) => camera.WorldToScreen(new Vector3(x, 1, 10)).AsVector2();

        // At a scale of 0.01 the button is one unit wide around x = 2, so its right edge is at
        // 2.5, between the two points.
        Assert.Same(button, Ui.ControlAt(Seen(2.45f)));
        Assert.Null(Ui.ControlAt(Seen(2.55f)));

        // Now behind the camera, the canvas would project onto the same screen point, since -2 /
        // -10 equals 2 / 10.
        canvas.Transform.Position *= -1;
        Assert.Null(Ui.ControlAt(Seen(2)));
    }

    private static SKColor[] PixelsAt(params (int X, int Y)[] points)
    {
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var target = new SKCanvas(picture);
        var painter = new UiPainter();
        painter.LayOut();
        painter.Draw(target, picture.Width, picture.Height);
        return Array.ConvertAll(points, point => picture.GetPixel(point.X, point.Y));
    }

    private T Add<T>(T widget)
        where T : Widget
    {
        new Entity("Widget", canvas.Entity).Add(widget).Rect.Size = new Vector2(100);
        return widget;
    }
}

/*
 * Draws one frame from the cameras, their effects and the interface. DrawScreen renders cameras
 * with targets first, so that their pictures are ready for whatever shows them, then the screen's
 * own cameras, then the interface on top. DrawHidden and CaptureScreen take the same path into a
 * buffer that is kept and drawn into again.
 */
namespace Velkball.Desktop;

/// <summary>Puts a picture together: the cameras with targets, those of the screen, their effects, and the interface.</summary>
internal sealed class Compositor : IPictureDevice
{
    private const int LargestCapture = 8192;

    private readonly GpuAssets assets = new();
    private readonly InterfaceLayer screens = new();
    private readonly UiPainter painter = new();
    private readonly ViewPainter views;
    private readonly EffectPainter effects;
    private readonly List<Camera> cameras = [];
    private FrameBuffer? screenSamples;
    private FrameBuffer? screenPicture;
    private FrameBuffer? capture;

    public Compositor()
    {
        views = new ViewPainter(assets);
        effects = new EffectPainter(assets);
        InterfaceLayer.RestoreState();
    }

    public void DrawScreen(FrameBuffer screen)
    {
        assets.Sweep();
        ListCameras();
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
                Draw(camera, target);
        }

        cameras.RemoveAll(static camera => camera.Target is not null);
        painter.LayOut();
        // With no cameras left, the screen is merely cleared to black under the interface.
        if (painter.HidesScene)
            cameras.Clear();
        DrawScreenCameras(screen);
        screens.Draw(painter, screen);
    }

    /// <summary>Draws the screen into a buffer of its own.</summary>
    public FrameBuffer DrawHidden(int scale)
    {
        // At 1920 by 1080 a scale of 8 becomes 8192 / 1920 = 4, and 2 stays 2. A screen beyond the
        // limit gets 1; a scale below 1 makes Clamp throw.
        scale = Math.Clamp(LargestCapture / Math.Max(Screen.Width, Screen.Height), 1, scale);
        var buffer = FrameBuffer.Fit(ref capture, new Resolution(Screen.Width * scale, Screen.Height * scale));
        DrawScreen(buffer);
        return buffer;
    }

    public void Draw(Camera camera, RenderTarget target)
    {
        var copy = assets.CopyOf(target);
        views.Draw(camera, copy.Canvas);
        // Read and the effects take Picture, so the canvas has to be copied there after each
        // drawing.
        copy.Canvas.CopyTo(copy.Picture);
        target.Image = copy.Image ??= screens.ImageOf(copy.Picture);
    }

    public Texture Read(RenderTarget target) => assets.CopyOf(target).Picture.Read();

    public Texture CaptureScreen(int scale)
    {
        var picture = DrawHidden(scale).Read();
        foreach (ref var pixel in picture.Pixels.AsSpan())
            pixel.A = byte.MaxValue;
        return picture;
    }

    private static bool CoversScreen(Camera camera) =>
        camera.Backdrop != Backdrop.Keep && camera.Viewport == new Rect(0, 0, 1, 1);

    /// <summary>By depth, and among equals in the order in which they were enabled.</summary>
    private void ListCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            var place = cameras.Count;
            // Stepping back past strictly greater depths keeps equals in their order, which
            // List.Sort does not promise: depths 0, 1, 0 put the third camera between the others.
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            if (camera.Display == 0)
                cameras.Insert(place, camera);
        }
    }

    private void DrawScreenCameras(FrameBuffer screen)
    {
        // The first camera, the one with the lowest depth, decides the quality for the whole
        // screen.
        var profile = cameras.Count > 0 ? QualityProfile.For(cameras[0]) : null;
        var canvas = profile switch
        {
            { Samples: > 0 } => FrameBuffer.Fit(ref screenSamples, screen.Size, profile.Samples),
            _ => screen,
        };
        // A first camera that fills the screen with its own backdrop makes this clearing needless;
        // otherwise the last frame could show through.
        if (cameras.Count == 0 || !CoversScreen(cameras[0]))
            canvas.Clear(Color.Black);

        foreach (var camera in cameras)
        {
            views.Draw(camera, canvas);
            // Effects run here, so cameras drawn later stay untouched by them.
            foreach (var pass in camera.Effects)
                effects.Apply(pass, canvas);
        }
        if (profile is { SmoothsEdges: true })
        {
            // Only the pixels on edges change, so the smoothing reads a copy and writes over the picture itself.
            var picture = FrameBuffer.Fit(ref screenPicture, screen.Size);
            screen.CopyTo(picture, withDepth: true);
            effects.SmoothEdges(picture, screen);
        }
        else if (canvas != screen)
            canvas.CopyTo(screen);
    }
}

namespace Velkball.Engine;

/// <summary>What a camera shows where there is nothing to see.</summary>
public enum Backdrop
{
    Sky,

    /// <summary>The camera's <see cref="Camera.Background"/>, which may be clear in a render target.</summary>
    Color,

    /// <summary>Whatever the cameras before it drew.</summary>
    Keep,
}

/// <summary>A view of the world along its entity's forward direction. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> running = [];

    private Motion? motion;

    static Camera() => World.OnReset(running.Clear);

    /// <summary>Every enabled camera of an active entity, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => running;

    /// <summary>The first running camera whose entity is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => running.Find(static camera => camera.Entity.Tag == MainTag);

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 600;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each entity layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>The part of the screen or target that it fills, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);
    public Backdrop Backdrop { get; set; }
    public Color Background { get; set; } = new(0, 0, 0, 1);

    /// <summary>Lights this view in place of the active scene's sky, and keeps its fog out.</summary>
    public Sky? Sky { get; set; }

    /// <summary>It only shows scenery behind a menu, so a slow machine may draw it plainly to keep the menu quick.</summary>
    public bool IsBehindMenu { get; set; }

    /// <summary>Where it draws instead of the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The display that it is meant for. Only display 0, the window, is drawn.</summary>
    public int Display { get; set; }

    /// <summary>Applied in order to every picture until they are removed.</summary>
    public List<EffectPass> Effects { get; } = [];

    /// <summary>The viewport in pixels.</summary>
    public Rect PixelArea => AreaWithin(Target?.Width ?? Screen.Width, Target?.Height ?? Screen.Height);

    /// <summary>Where the picture is taken from: a moment behind the transform, so that it moves smoothly.</summary>
    public Vector3 Eye => Transform.Position + (motion?.Offset ?? Vector3.Zero);

    /// <summary>Which way the picture looks, smoothed as <see cref="Eye"/> is.</summary>
    public Quaternion Gaze => (motion?.Turn ?? Quaternion.Identity) * Transform.Rotation;

    /// <summary>From the world to the space of an eye that looks along +z with +x on its right.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Gaze.Inverse());

    /// <summary>From the world to clip space.</summary>
    public Matrix4x4 ViewProjection => View * Projection(PixelArea.Width / PixelArea.Height);

    /// <summary>From eye space to clip space, where depth runs from -1 to 1 and w is the distance ahead.</summary>
    public Matrix4x4 Projection(float aspect) =>
        new()
        {
            M11 = Zoom / aspect,
            M22 = Zoom,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };

    /// <summary>The viewport in a picture of this size.</summary>
    public Rect AreaWithin(int width, int height) =>
        new(Viewport.X * width, Viewport.Y * height, Viewport.Width * width, Viewport.Height * height);

    /// <summary>Where a point appears; z is its distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        var area = PixelArea;
        var w = clip.W == 0 ? 1e-6f : clip.W;
        return new Vector3(
            area.X + (clip.X / w + 1) / 2 * area.Width,
            area.Y + (clip.Y / w + 1) / 2 * area.Height,
            clip.W
        );
    }

    /// <summary>The point seen at a pixel, at a given distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance)
    {
        var area = PixelArea;
        var fromMiddle = pixel - new Vector2(area.X + area.Width / 2, area.Y + area.Height / 2);
        var ahead = new Vector3(fromMiddle * 2 / (area.Height * Zoom), 1);
        return Eye + Gaze.Rotate(ahead * distance);
    }

    /// <summary>The ray through a pixel, from the near plane onwards.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new Ray(origin, ScreenToWorld(pixel, Near + 1) - origin);
    }

    /// <summary>Whether the entity's layer is in its mask.</summary>
    public bool Sees(Entity entity) => (LayerMask & (1 << entity.Layer)) != 0;

    /// <summary>Draws this view into a target now, whether or not the camera is running.</summary>
    public void DrawInto(RenderTarget target) => Pictures.Device?.Draw(this, target);

    private float Zoom => 1 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    protected override void OnCreate() => motion = new Motion(this, followsRoot: false);

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}

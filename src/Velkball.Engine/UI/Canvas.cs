using SkiaSharp;

namespace Velkball.Engine;

/// <summary>The root of a tree of rectangles: over the whole screen, or standing in the world.</summary>
public sealed class Canvas : Widget
{
    private static readonly List<Canvas> shown = [];

    static Canvas() => World.OnReset(shown.Clear);

    /// <summary>
    /// The size that the content was laid out for. The canvas is scaled to be at least this large both ways; with none,
    /// its units are pixels.
    /// </summary>
    public Vector2? ReferenceSize { get; set; }

    /// <summary>Higher canvases are drawn later and take the pointer first.</summary>
    public int Order { get; set; }

    /// <summary>Stands where its transform is, as large as its rectangle, and is seen through the main camera.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Pixels per unit of a screen canvas.</summary>
    public float Scale =>
        ReferenceSize is { } reference ? Math.Min(Screen.Size.X / reference.X, Screen.Size.Y / reference.Y) : 1;

    /// <summary>Its width and height, in its own units.</summary>
    public Vector2 Extent => WorldSpace ? Rect.Size : Screen.Size / Scale;

    private int Depth => WorldSpace ? int.MinValue : Order;

    /// <summary>The enabled canvases, lowest first.</summary>
    internal static List<Canvas> InDrawOrder()
    {
        // An insertion sort keeps equal orders in the order of enabling, and costs nothing when all is in place.
        for (var i = 1; i < shown.Count; i++)
        for (var j = i; j > 0 && shown[j - 1].Depth > shown[j].Depth; j--)
            (shown[j - 1], shown[j]) = (shown[j], shown[j - 1]);
        return shown;
    }

    /// <summary>From its lower left corner to the screen's, in pixels. False when it cannot be seen.</summary>
    internal bool TryProject(out SKMatrix toScreen)
    {
        toScreen = SKMatrix.CreateScale(Scale, Scale);
        return !WorldSpace || TryProjectFromWorld(out toScreen);
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);

    private bool TryProjectFromWorld(out SKMatrix toScreen)
    {
        toScreen = default;
        if (Camera.Main is not { } camera)
            return false;

        // A flat sheet seen in perspective needs only x, y and w of the full projection.
        var half = Screen.Size / 2;
        var corner = new Vector3(-Rect.Size * Rect.Pivot, 0);
        var toPixels = Matrix4x4.CreateScale(half.X, half.Y, 1) * Matrix4x4.CreateTranslation(half.X, half.Y, 0);
        var m = Matrix4x4.CreateTranslation(corner) * Transform.LocalToWorld * camera.ViewProjection * toPixels;
        toScreen = new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, m.M14, m.M24, m.M44);
        return m.M44 > camera.Near;
    }
}

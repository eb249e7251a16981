namespace Velkball.Harness;

/// <summary>A patch of marked turf and a camera, for looking at figures away from any stadium.</summary>
public sealed class PhotoStudio
{
    private const float MarkSpacing = 0.5f;

    private readonly Camera camera;

    public PhotoStudio()
    {
        PictureQuality.Level = Quality.High;
        var turf = new MeshBuilder { Color = Color.Hex(0x3F7D3A) }.Floor(Vector3.Zero, 60, 60);
        turf.Color = Color.Hex(0x5C9655);
        for (float x = -10; x <= 10; x += MarkSpacing)
            turf.Floor(new Vector3(x, 0.002f, 0), 0.015f, 20);
        new Entity("Turf").Add(new MeshRenderer(turf.Build(), new Material { Shading = Shading.Ground }));
        camera = new Entity("Camera") { Tag = Camera.MainTag }.Add<Camera>();
    }

    /// <summary>Looks at a point from an offset, with so many field units filling the picture's height there.</summary>
    public void Aim(Vector3 at, Vector3 from, float height)
    {
        camera.Transform.Position = at + from;
        camera.Transform.LookAt(at);
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan2(height / 2, from.Length()));
    }

    public static Entity Mark(float x, float yaw, float z = 0) =>
        new("Figure") { Transform = { Position = new Vector3(x, 0, z), Rotation = Rotations.Yaw(yaw) } };

    /// <summary>A graph that plays one clip and nothing else.</summary>
    public static AnimationGraph Playing(AnimationClip clip)
    {
        var layer = new AnimationLayer("Studio");
        layer.Add(new AnimationState(clip.Name, clip));
        return new AnimationGraph(layer);
    }

    /// <summary>Stops a figure at a moment of its clip, on the spot.</summary>
    public static void Freeze(Animator animator, float time)
    {
        animator.MovesRoot = false;
        animator.Advance(time);
        animator.PlaybackSpeed = 0;
    }

    public static void Dress(AthleteModel model)
    {
        var m = model.Renderer.Materials;
        m[0].Color = Color.Hex(0xD8D8D8);
        m[2].Color = Color.Hex(0x303030);
        m[3].Color = Color.Hex(0xC8A030);
        m[8].Color = Color.Hex(0x2848A0);
    }
}

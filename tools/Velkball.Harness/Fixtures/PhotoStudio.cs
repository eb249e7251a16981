namespace Velkball.Harness;

/// <summary>A patch of marked turf and a camera, for looking at figures away from any stadium.</summary>
public sealed class PhotoStudio
{
    private const float MarkSpacing = 0.5f;

    private readonly Camera camera;

    public PhotoStudio()
    {
        PictureQuality.Level = GameDriver.PictureLevel ?? Quality.High;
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

    /// <summary>Puts a model in one of a club's uniforms, with a number of the caller's choosing.</summary>
    public static UniformManager Dress(AthleteModel model, int team, string uniform, int number, int skin)
    {
        var set = new UniformSet(team);
        set.LockInUniformPieces(team, uniform);
        var outfit = model.AddUniform();
        outfit.SetUniform(set);
        outfit.SetJersey(set.GetLockedInUniformPiece(UniformPiece.Jerseys), "", number, UniformAssetType.TEMP);
        outfit.SetSkinTone(skin);
        return outfit;
    }
}

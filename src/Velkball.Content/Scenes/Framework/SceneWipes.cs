using Kiv;

namespace Velkball.Content;

/// <summary>The pieces from which a scene that takes part in the framework's switches is made.</summary>
public static class SceneWipes
{
    private const string MaskPath = "Transitions/Dissolve Mask";
    private const string CurtainPath = "Transitions/Curtain";
    private const int MaskSize = 256;
    private const float Seconds = 0.6f;

    public static void Mount()
    {
        ResourceStore.Mount(MaskPath, PaintMask);
        ResourceStore.Mount(CurtainPath, () => Texture.Solid(Theme.Ink));
    }

    /// <summary>A camera that is seen only while its scene is the visible one.</summary>
    public static Camera HeldCamera(Color background, bool startsOn = false)
    {
        var holder = new Entity("Camera Holder");
        holder.Add(new CameraHolder { enableCameraOnActive = startsOn });
        var lens = new Entity("Camera", holder) { Tag = Camera.MainTag };
        lens.Add<AudioListener>();
        return lens.Add(new Camera { Backdrop = Backdrop.Color, Background = background });
    }

    /// <summary>Lets the scene dissolve in when it arrives, and out when it is left.</summary>
    public static void AddDissolves(Camera camera)
    {
        foreach (var way in Enum.GetValues<TransitionType>())
            Dissolve(camera, way).Add(new SceneTransitionHelper { transitionType = way });
    }

    /// <summary>An entity that dissolves a camera's picture into a curtain, or out of it.</summary>
    public static Entity Dissolve(Camera camera, TransitionType way)
    {
        var curtain = ResourceStore.Load<Texture>(CurtainPath);
        var entity = new Entity($"Dissolve {way}");
        entity.Add(
            new DissolveTransition
            {
                shader = ScreenEffectKind.Dissolve,
                delay = Seconds,
                curve = way == TransitionType.Out ? new((0, 0), (1, 1)) : new((0, 1), (1, 0)),
                curveNormalized = true,
                cameraType = Kiv.CameraType.Target,
                cameraTarget = camera,
                source = SourceType.Texture,
                sourceTexture = curtain,
                emissionTexture = curtain,
                dissolveTexture = ResourceStore.Load<Texture>(MaskPath),
            }
        );
        return entity;
    }

    /// <summary>Clouds that grow lighter to the right, so that the picture burns away from the left.</summary>
    private static Texture PaintMask()
    {
        var mask = new Texture(MaskSize, MaskSize);
        for (var y = 0; y < MaskSize; y++)
        for (var x = 0; x < MaskSize; x++)
        {
            var clouds = 0.7f * Noise.Perlin(x / 24f, y / 40f) + 0.3f * Noise.Perlin(x / 7f, y / 12f);
            mask[x, y] = Color.White.Shaded(Maths.Lerp(clouds, (float)x / MaskSize, 0.55f));
        }
        return mask;
    }
}

/*
 * Hangs an inward and an outward dissolve on one held camera, then passes the ring's spinner to
 * the LoadingScene that drives it.
 */
using Kiv;
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The scene that a framework switch may pass through: a spinning ring on a plain ground.</summary>
public static class LoadingScenery
{
    public const string SceneName = "Loading";

    private const float RingSize = 72;

    public static void Build()
    {
        var camera = SceneWipes.HeldCamera(Theme.SolidPanel);
        SceneWipes.Dissolve(camera, TransitionType.In).Add<SceneTransitionHelper>();
        // The way out carries its own helper, which is why SceneWipes.AddDissolves does not serve
        // here.
        SceneWipes.Dissolve(camera, TransitionType.Out).Add<LoadingOutTransitionHelper>();

        // The quarter left open is what lets the turning show.
        var ring = Disc(Color.Clear, RingSize).Bordered(Theme.Accent, 7).At(Anchor.Center);
        (ring.FillMode, ring.FillAmount) = (FillMode.Radial, 0.75f);
        Overlay("Loading Canvas", 0, ring).Entity.Add(new CanvasHolder { enableCanvasOnActive = true });

        var spinner = ring.Entity.Add(new LoadingCircleController { rotateSpeed = -200 });
        new Entity("Loading Scene").Add(new LoadingScene { loadingAnimationConroller = spinner });
    }
}

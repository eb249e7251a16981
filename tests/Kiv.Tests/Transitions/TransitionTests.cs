/*
 * Checks screen transitions by the effect they put on the main camera, and a camera shake by the
 * position it gives its entity. The game starts from the scene fixture, since the transitions need
 * a main camera. HalfWayThrough plays a transition for half its length and returns the one effect
 * then on the camera, whose numbers and pictures the tests compare with the curves and sources
 * they set.
 */
using Velkball.Content;
using Velkball.Harness;

namespace Kiv.Tests;

public sealed class TransitionTests : IDisposable
{
    private readonly GameDriver game = SceneSwitchFixture.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATransitionThatLingeredPlaysAgainFromThePicture()
    {
        var transition = SceneWipes
            .Dissolve(Camera.Main!, TransitionType.Out)
            .Add<LoadingOutTransitionHelper>()
            .transition!;
        foreach (var _ in new[] { "first", "second" })
        {
            transition.Play();
            game.RunFrames(5);
            // Early in the play the effect has no input picture; a second later it has one and is
            // still on the camera. The second round shows that End and Play clear that picture, so
            // the transition does not start from the old one.
            Assert.Null(Assert.Single(Camera.Main!.Effects).Input);
            game.RunSeconds(1);
            Assert.NotNull(Assert.Single(Camera.Main.Effects).Input);
            transition.End();
        }
    }

    [Fact]
    public void ADistortionFollowsItsTwoCurvesAndLeavesTheCameraAtItsEnd()
    {
        // The magnitude curve climbs from 0 to 8, so half way through the delay of 2 seconds the
        // progress is 0.5 and the distortion 4.
        var distortion = new Entity("Distortion").Add(
            new DistortTransition
            {
                shader = ScreenEffectKind.Distort,
                delay = 2,
                curveNormalized = true,
                distortMagnitude = new((0, 0), (2, 8)),
            }
        );

        var effect = HalfWayThrough(distortion);
        Assert.Equal(0.5f, effect.Number(ScreenEffect.Progress), 0.02f);
        Assert.Equal(4, effect.Number(ScreenEffect.Distortion), 0.1f);

        game.RunUntil(() => distortion.isFinished);
        // A finished transition may still have its effect on the camera; after End none may be
        // left.
        distortion.End();
        Assert.Empty(Camera.Main!.Effects);
    }

    [Fact]
    public void AnEmptyTransitionDissolvesThroughItsSourcePicture()
    {
        var picture = Texture.Solid(Color.Gray);
        var empty = new Entity("Empty").Add(
            new EmptyTransition
            {
                shader = ScreenEffectKind.Dissolve,
                source = SourceType.Texture,
                sourceTexture = picture,
            }
        );

        var effect = HalfWayThrough(empty);

        Assert.Same(picture, effect.Picture(ScreenEffect.DissolveMask));
        Assert.Equal(0.5f, effect.Number(ScreenEffect.Progress), 0.02f);
    }

    [Fact]
    public void AShakeStaysWithinItsMagnitudeAndEndsWhereItBegan()
    {
        var shake = new Entity("camera").Add<PerlinShake>();
        var widest = 0f;
        // The shake ends where it began, so its reach has to be measured at each step and not
        // afterwards.
        game.Stepped += () => widest = float.Max(widest, float.Abs(shake.Transform.Position.X));

        shake.CommonShake();
        game.RunSeconds(1.1f);

        // The lower limit proves that the camera moved at all; without it a shake that does
        // nothing would pass.
        Assert.InRange(widest, 0.01f, 0.07f);
        Assert.Equal(Vector3.Zero, shake.Transform.Position);
    }

    private ScreenEffect HalfWayThrough(Transition transition)
    {
        transition.Play();
        game.RunSeconds(transition.delay / 2);
        // Assert.Single also fails if a second effect is on the camera, so the numbers read can
        // only be this transition's.
        return Assert.Single(Camera.Main!.Effects).Effect!;
    }
}

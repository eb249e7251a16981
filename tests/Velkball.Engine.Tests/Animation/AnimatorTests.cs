/*
 * Tests the Animator on a two-bone pole whose lean tells which clip is showing: 0 degrees
 * standing, 90 running, -20 waving. Figure builds a fresh animator with those three states, and
 * the tests steer it by parameters, then move time on through RunFrames or Advance. The test class
 * is itself the listener, so cues gather in its list, and the clips' own pose functions count how
 * often they are called.
 */
namespace Velkball.Engine.Tests;

public sealed class AnimatorTests : WorldTest, IAnimatorListener
{
    private static readonly int Running = Animator.Hash("Running");
    private static readonly int Wave = Animator.Hash("Wave");
    private static readonly Cue Greeting = new("Greeting");
    private static readonly Skeleton Pole = new(new("foot", -1, Vector3.Zero), new("tip", 0, Vector3.UnitY));

    private readonly List<Cue> cues = [];
    private int posesAuthored;

    void IAnimatorListener.BeforeStep() { }

    void IAnimatorListener.OnCue(Cue cue) => cues.Add(cue);

    [Fact]
    public void RootMotionGathersSpeedAndStopsAtOnceWithoutPosingAnything()
    {
        var figure = Figure();
        figure.Transform.Rotation = Rotations.Yaw(90);
        figure.PlaybackSpeed = 0.5f;
        figure.SetBool(Running, true);
        RunFrames(2 * Clock.FramesPerSecond);
        figure.SetBool(Running, false);
        // Getting up to speed covers 1 and the half second at full speed 2, which makes 3. Slowing
        // down at the same rate of 8 would add another 1, so these frames show that the stop is
        // immediate.
        RunFrames(30);

        // One clip second at 4, of which the first half is spent getting up to speed.
        Assert.Equal(3, figure.Transform.Position.X, tolerance: 0.03f);
        Assert.Equal(0, posesAuthored);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(5f)]
    public void AOneShotInterruptsRaisesItsCueOnceAndGivesWay(float step)
    {
        var figure = Figure();
        figure.SetBool(Running, true);
        figure.Trigger(Wave);
        figure.Advance(step);
        Assert.True(figure.IsIn(Animator.Hash("Body.Wave")));

        for (var i = 0; i < 100; i++)
            figure.Advance(step);
        Assert.Equal([Greeting], cues);
        Assert.True(figure.IsIn(Animator.Hash("Body.Run")));
    }

    [Fact]
    public void ThePictureFadesTheSameWhetherOrNotItWasWatched()
    {
        var (watched, unseen) = (Figure(), Figure());
        float last = 0;
        for (var frame = 0; frame < 12; frame++)
        {
            // Running is on in frames 1 to 4 and from 7 on. A fade lasts 0.2 seconds, or 12
            // frames, so each change cuts into one that is unfinished, and the last is still under
            // way at the end.
            foreach (var figure in (Animator[])[watched, unseen])
                figure.SetBool(Running, frame is (> 0 and < 5) or > 6);
            RunFrames(1);
            // The tip stands one unit above the foot, so this is the sine of the lean: 0 standing,
            // 1 running. The figure's own travel is taken off, and the bound on each change
            // catches a jump where a fade is cut short.
            var lean = watched.Bones[1].Position.Z - watched.Transform.Position.Z;
            Assert.InRange(lean - last, -0.3f, 0.3f);
            last = lean;
        }

        Assert.InRange(last, 0.1f, 0.99f);
        // The unseen figure's bones are read only here, after twelve frames, yet must match those
        // read in every frame.
        Assert.Equal(watched.Bones[1].Position, unseen.Bones[1].Position);
    }

    [Fact]
    public void ReactivationForgetsParametersStateAndSpeed()
    {
        var figure = Figure();
        figure.SetBool(Running, true);
        figure.PlaybackSpeed = 2;
        RunFrames(20);

        figure.Entity.SetActive(false);
        figure.Entity.SetActive(true);

        Assert.Equal((false, 1f), (figure.GetBool(Running), figure.PlaybackSpeed));
        Assert.True(figure.IsIn(Animator.Hash("Body.Stand")));
        Assert.Equal(Quaternion.Identity, figure.Bones[0].LocalRotation);
    }

    [Fact]
    public void AClipDrawnOtherwiseShowsThroughItsFadesAndLeavesTheBonesAsPosed()
    {
        var figure = Figure(runDrawn: new AnimationClip("Run, drawn", 1, Leaning(45)) { Loops = true });
        RunFrames(3);
        Assert.Null(figure.Shown());

        figure.SetBool(Running, true);
        RunFrames(6); // into the fade from standing
        var fading = Pitch(figure.Bones[0].LocalRotation);
        Assert.InRange(fading, 5, 85);
        // Both fades start from 0, one towards 90 and the other towards 45, so at equal weight the
        // drawn lean is half the posed one.
        Assert.Equal(fading / 2, Pitch(figure.Shown()!.Rotations[0]), tolerance: 2);

        RunFrames(30);
        Assert.Equal(90, Pitch(figure.Bones[0].LocalRotation), tolerance: 0.1f);
        Assert.Equal(45, Pitch(figure.Shown()!.Rotations[0]), tolerance: 0.1f);
        Assert.Equal(90, Pitch(figure.Sampled.Rotations[0]), tolerance: 0.1f);

        figure.SetBool(Running, false);
        RunFrames(30);
        Assert.Null(figure.Shown());

        static float Pitch(Quaternion rotation) =>
            float.RadiansToDegrees(MathF.Atan2(rotation.Rotate(Vector3.UnitY).Z, rotation.Rotate(Vector3.UnitY).Y));
    }

    [Fact]
    public void PlayingAndPosingAllocateNothing()
    {
        var figure = Figure();
        // The first pass lets buffers and compiled code settle, so that only the second is
        // measured. Leaning makes a new Pose at each call, so the second pass must also get by
        // without calling it.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                figure.SetBool(Running, frame % 7 < 3);
                figure.Advance(0.02f);
                figure.EnsurePosed();
            }
        }
    }

    private Animator Figure(AnimationClip? runDrawn = null)
    {
        var wave = new AnimationClip("Wave", 0.5f, Leaning(-20)) { Cues = [(0.25f, Greeting)] };
        var run = new AnimationClip("Run", 1, Leaning(90))
        {
            Loops = true,
            RootSpeed = 4,
            Shown = runDrawn,
        };
        // Wave is added before Run and wins when both could enter, as the one-shot test needs.
        // Stand has no condition and is where the figure rests when neither of the others applies.
        var layer = new AnimationLayer("Body");
        layer.Add(new("Wave", wave) { Enters = p => p.Takes(Wave), Holds = p => p.IsPlaying });
        layer.Add(new("Run", run) { Enters = p => p.Bool(Running), Fade = 0.2f });
        layer.Add(new("Stand", new AnimationClip("Stand", 1, Leaning(0))) { Fade = 0.2f });

        var entity = new Entity("Figure");
        var animator = new Animator { Listener = this };
        animator.Bind(new AnimationGraph(layer) { RootAcceleration = 8 }, Pole.Instantiate(entity.Transform));
        return entity.Add(animator);
    }

    private Func<float, Pose> Leaning(float degrees) =>
        _ =>
        {
            posesAuthored++;
            return new Pose(Pole.Count) { Rotations = { [0] = Rotations.Euler(degrees, 0, 0) } };
        };
}

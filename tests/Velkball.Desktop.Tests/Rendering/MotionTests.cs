/*
 * Checks that camera movement is shown evenly and that steady drawing allocates no memory. The
 * first test moves a camera only in physics steps, through Dolly, and follows Camera.Eye from
 * frame to frame. The other two draw three pictures to warm up, then count the bytes this thread
 * allocates for further ones.
 */
using Velkball.Content;

namespace Velkball.Desktop.Tests;

public sealed class MotionTests
{
    [Fact]
    public void ACameraThatMovesOnlyInPhysicsStepsIsShownMovingEvenly_AndACutIsNotSmeared()
    {
        using var game = GameDriver.Empty();
        Clock.TimeScale = 0.8f;
        var camera = new Entity("Camera").Add<Camera>();
        camera.Entity.Add<Dolly>();
        game.RunFrames(6);

        for (var frame = 0; frame < 6; frame++)
        {
            var before = camera.Eye.Z;
            game.RunFrames(1);
            // The transform moves only when a physics step runs, yet the eye must advance in each
            // frame by the speed times that frame's time.
            Assert.Equal(Dolly.Speed * Clock.DeltaTime, camera.Eye.Z - before, tolerance: 1e-4f);
        }

        // A jump made outside the physics step must show whole in the next frame, with no blend
        // between the old place and 30.
        camera.Transform.Position = new Vector3(30, 0, 0);
        game.RunFrames(1);
        Assert.Equal(30, camera.Eye.X);
    }

    [Fact]
    public void DrawingASteadyStadiumAllocatesNothing()
    {
        using var game = GameDriver.Empty();
        var path = StadiumBackdrop.Build();
        path[0].Entity.Add<Camera>();
        WeatherEffects.Snow().SetActive(true);
        Screen.Resize(160, 90);
        for (var warmUp = 0; warmUp < 3; warmUp++)
            HiddenScreen.Shared.DrawScreen();

        var before = GC.GetAllocatedBytesForCurrentThread();
        HiddenScreen.Shared.DrawScreen();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void SendingAgainAPictureThatChangesAllocatesNothing()
    {
        using var game = GameDriver.Empty();
        new Entity("Camera") { Transform = { Position = new Vector3(0, 0, -2) } }.Add<Camera>();
        var label = new Texture(64, 64);
        var card = new MeshBuilder().Panel(default, Vector3.UnitX, Vector3.UnitY).Build();
        new Entity("Label").Add(new MeshRenderer(card, Material.Overlay(Color.White, label)));
        Screen.Resize(160, 90);
        for (var warmUp = 0; warmUp < 3; warmUp++)
            HiddenScreen.Shared.DrawScreen();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var change = 0; change < 3; change++)
        {
            // Another pixel changes in each round, so there is something new to send every time.
            label[change, 0] = Color.Red.WithAlpha(0.5f);
            label.Apply();
            HiddenScreen.Shared.DrawScreen();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Dolly : Component
    {
        public const float Speed = 4;

        protected override void OnPhysicsStep() => Transform.Position += Vector3.UnitZ * Speed * Clock.DeltaTime;
    }
}

/*
 * Drives a bare athlete model with the keyboard, without a match, and reads the animator to see it
 * turn, strafe and stop. The three stages share one model, so each starts from the state the last
 * one left.
 */
namespace Velkball.Gameplay.Tests;

public class LocomotionTrialTests
{
    [Fact]
    public void TheKeysTurnAModelStrafeItAndLetItComeToRest()
    {
        using var game = GameDriver.WithServices();
        var hash = new Entity("Hashes").Add<HashIDs>();
        var animator = AthleteModel.Build(new Entity("Model"), Detail.Bench, AthleteGraph.Graph).Animator;
        animator.SetBool(AthleteSignals.PlayActive, true);
        var trial = animator.Entity.Add(new TestPlayerManager { animator = animator });

        game.Hold(Key.D).RunSeconds(3);
        Assert.True(trial.Transform.Forward.X > 0.95f, $"{trial.Transform.Forward}");
        Assert.Equal(1, animator.GetFloat(hash.speedFloat), tolerance: 0.05f);

        game.Release(Key.D).Hold(Key.LeftShift).Hold(Key.A).RunSeconds(1);
        // With Shift held, A moves the model sideways instead of turning it, and left reads as -1.
        Assert.True(trial.IsStrafing());
        Assert.Equal(-1, animator.GetFloat(hash.rightMovementFloat), tolerance: 0.05f);

        game.Release(Key.A).Release(Key.LeftShift).RunSeconds(2);
        // Coming to rest means exact zeros, not just small values.
        Assert.Equal((0, 0), (animator.GetFloat(hash.speedFloat), animator.GetFloat(hash.rightMovementFloat)));
        Assert.True(trial.IsInIdle());
    }
}

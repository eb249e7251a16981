using static Velkball.Gameplay.Tests.Staging;

namespace Velkball.Gameplay.Tests;

/// <summary>A ball that changes hands and comes loose again belongs to whoever falls on it.</summary>
public class RecoveryTests
{
    /// <summary>Near the sideline, where nobody stands when the staged fumbles happen.</summary>
    private const float LooseX = -11;

    /// <summary>Men on their feet when the ball comes loose: a lineman who is still blocking cannot gather it.</summary>
    private const int SnappingRecoverer = Slot.FirstReceiver + 1;
    private const int OtherRecoverer = Slot.RightGuard;

    [Theory]
    [InlineData(PlayType.Kickoff, Gridiron.KickoffSpot, 30, true)]
    [InlineData(PlayType.Kickoff, Gridiron.KickoffSpot, 30, false)]
    [InlineData(PlayType.Punt, 20, 17, true)]
    [InlineData(PlayType.Pass, 20, 17, true)]
    [InlineData(PlayType.Pass, 20, 17, false)]
    public void TheSideThatEndsThePlayWithTheBallHasAFirstDown(PlayType kind, float line, float at, bool snappersKeep)
    {
        using var game = GameDriver.InMatch().KeepCamera(CameraType.Normal).WithBall(line, down: 3);
        if (kind == PlayType.Pass)
            game.Snap(AnyPass);
        else
            game.Kick(kind == PlayType.Punt ? Plays.self.spc_puntLeft : Plays.self.spc_kickoffMid);
        game.TurnOver().StripTo(LooseX, at);

        var recoverer = (snappersKeep ? Side.Offense : Side.Defense).Players[
            snappersKeep ? SnappingRecoverer : OtherRecoverer
        ];
        game.RecoverBy(recoverer);
        Assert.Equal(snappersKeep ? 1 : -1, Match.cameraScript.cameraDirection);
        Assert.Equal(!snappersKeep, Game.IsTurnover());

        game.TackleAt(at).RunToCleanUp();
        Assert.Equal((0, 0), Score);
        Assert.Equal(snappersKeep, Game.IsPlayerOneOnOffense());
        var spot = snappersKeep ? at : Gridiron.TurnAround(at);
        Assert.Equal(spot, Match.ballOn, SpotTolerance);
        Assert.Equal((1, Match.ballOn + Gridiron.TenYards), (Match.down, Match.firstDown));
        Assert.False(Match.runClock, "the ball changed hands, so the clock waits for the snap");
        // The pass was intercepted all the same, whoever ended up with the ball.
        Assert.Equal(kind == PlayType.Pass ? 1 : 0, Side.User.Stats.turnovers);
        Assert.Equal(0, Side.Comp.Stats.turnovers);
    }
}

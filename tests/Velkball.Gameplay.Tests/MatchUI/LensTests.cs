/*
 * Runs real plays and checks what the match camera shows, by projecting points of the field onto
 * the screen. Some tests look once, at the snap or the whistle. Others add a handler to Stepped
 * before the play runs and keep the worst value of any frame, or let a Viewfinder work out how
 * often the ball and the players are in view. The camera type is set after the line-up and before
 * the snap.
 */
namespace Velkball.Gameplay.Tests;

public sealed class LensTests
{
    [Theory]
    [InlineData(CameraType.Normal)]
    [InlineData(CameraType.Coach)]
    public void TheCrossbarIsInThePictureWhenAFieldGoalIsDecided(CameraType view)
    {
        using var scrimmage = new Scrimmage(seed: 1);
        scrimmage.LineUp(Scrimmage.OffensivePlays.First(call => call.Play.Kind == PlayType.FG).Play, flip: false);
        MatchManager.instance.cameraScript.SetCameraType(view);

        scrimmage.Game.RunToSnap().RunToWhistle();

        var crossbar = Camera.Main!.WorldToScreen(new Vector3(0, Gridiron.Crossbar, Gridiron.GoalPosts));
        // Dividing by the screen's size makes the limits hold at any resolution: on a screen 1000
        // wide, X must lie between 100 and 900.
        Assert.InRange(crossbar.X / Screen.Width, 0.1f, 0.9f);
        Assert.InRange(crossbar.Y / Screen.Height, 0.1f, 0.9f);
    }

    [Fact]
    public void EveryFormationIsSeenWholeFromBehindTheBallAtTheSnap()
    {
        using var scrimmage = new Scrimmage(seed: 1);
        // Failures are gathered rather than asserted one by one, so a single run names every man
        // cut off in any formation.
        List<string> cut = [];
        // The first play of each formation stands for the rest of its group.
        foreach (var formation in Scrimmage.OffensivePlays.GroupBy(call => call.Formation))
        {
            scrimmage.LineUp(formation.First().Play, flip: false);
            MatchManager.instance.cameraScript.SetCameraType(CameraType.Normal);
            scrimmage.Game.RunToSnap();

            // Those out wide leave the picture at its sides, which is no fault of the framing.
            foreach (var player in Side.Offense.Players.Concat(Side.Defense.Players))
                if (Seen(player.trans.Position) is { X: > 0, Z: > 0 } feet && feet.X < Screen.Width)
                {
                    // Screen Y grows upwards, so the feet can only be lost below 0 and the head
                    // above the screen's height. A Z above 0 means the point is in front of the
                    // camera.
                    var head = Seen(player.trans.Position + Vector3.UnitY * AthleteTuning.Height);
                    if (feet.Y < 0 || head.Y > Screen.Height)
                        cut.Add($"{formation.Key.GetName()}: {player.playerPosition} from {feet.Y:0} to {head.Y:0}");
                }
            // The play is finished and cleaned up before the next formation lines up.
            scrimmage.Game.RunToWhistle().RunToCleanUp();
        }
        Assert.Empty(cut);
    }

    [Fact]
    public void ALongPassStaysClearOfTheScoreBug()
    {
        using var scrimmage = new Scrimmage(seed: 3);
        scrimmage.LineUp(Scrimmage.OffensivePlays.First(call => call.Play.playName == "DEEP CROSS").Play, flip: false);
        MatchManager.instance.cameraScript.SetCameraType(CameraType.Normal);
        var highest = 0f;
        scrimmage.Game.Stepped += () =>
        {
            // Only frames with the pass in the air and the ball in front of the camera count, so
            // the snap and the catch do not matter.
            if (Game.BS_IsInAirPass() && Seen(MatchManager.instance.ballScript.trans.Position) is { Z: > 0 } ball)
                highest = Math.Max(highest, ball.Y / Screen.Height);
        };

        scrimmage.Game.RunToSnap().RunToWhistle();

        // The lower limit also proves that the pass was seen: with no such frame, highest would
        // still be 0.
        Assert.InRange(highest, 0.5f, 0.85f);
    }

    [Theory]
    [InlineData(PlayType.Kickoff, 1, true)]
    [InlineData(PlayType.Kickoff, 2, true)]
    [InlineData(PlayType.Punt, 2, false)]
    public void AKickIsOneSteadyShotOfTheBallTheFielderAndTheChaseAfterHim(PlayType kind, int seed, bool returned)
    {
        using var scrimmage = new Scrimmage(seed);
        scrimmage.LineUp(Scrimmage.OffensivePlays.First(call => call.Play.Kind == kind).Play, flip: false);
        MatchManager.instance.cameraScript.SetCameraType(CameraType.Normal);
        using var viewfinder = new Viewfinder(scrimmage.Game, _ => true);
        var (lastEye, lastAngle, widestStep, widestTurn) = (Vector3.Zero, 0f, 0f, 0f);
        // Stays true once set, because the ball's kick state is over long before the return is.
        var kicked = false;
        scrimmage.Game.Stepped += () =>
        {
            var camera = Camera.Main!;
            kicked |= Game.BS_IsKick();
            // The last eye and angle are stored on every frame, even before the kick. The first
            // step measured is therefore between two real frames, not from the zero vector.
            if (kicked && Game.IsPlayNotOver())
            {
                widestStep = Math.Max(widestStep, Vector3.Distance(camera.Eye, lastEye));
                widestTurn = Math.Max(widestTurn, Math.Abs(camera.FieldOfView - lastAngle));
            }
            (lastEye, lastAngle) = (camera.Eye, camera.FieldOfView);
        };

        scrimmage.Game.RunToSnap().RunToWhistle();

        var play = Assert.Single(viewfinder.Plays);
        Assert.True(
            play.BallInViewShare >= 0.9,
            $"the ball is in the picture on {play.BallInViewShare:0.00} of frames"
        );
        Assert.True(
            play.FielderInView >= 0.98,
            $"the fielder is in the picture on {play.FielderInView:0.00} of frames"
        );
        // The chase is checked only in the cases that expect a return, and there PursuerInView
        // must have a value.
        if (returned)
        {
            var chase = Assert.NotNull(play.PursuerInView);
            Assert.True(chase >= 0.9, $"the nearest chaser is in the picture on {chase:0.00} of the return's frames");
        }
        // Going back to the rig in the swing round after the catch is a crane's sweep; a cut would jump the whole way.
        Assert.True(widestStep < 2, $"the eye moves by at most {widestStep:0.00} units a frame: it never cuts");
        // Opening out is quick, since what asked for it is leaving the picture; a cut would change it all at once.
        Assert.True(widestTurn < 8, $"the lens opens or closes by at most {widestTurn:0.0} degrees a frame");
    }

    [Theory]
    [InlineData("DEEP CROSS")]
    [InlineData("REWIND")]
    public void ARusherAPersonSteersIntoTheCentreIsSeenOverHimWhileThePasserLooks(string call)
    {
        using var game = GameDriver.InMatch(1).WithBall(24, userHasBall: false);
        var offense = Scrimmage.OffensivePlays.First(each => each.Play.playName == call).Play;
        // The men must stand in these plays' line-up before the defender nearest the centre is
        // looked for.
        game.WithPlays(offense, Plays.self.sixTwo_baseMan).RunFrames(1);
        var centre = Side.Offense.Players[Slot.Centre].trans.Position;
        var nose = Side.Defense.Players.MinBy(man => Vector3.Distance(man.trans.Position, centre))!;
        // The person now steers that defender, who is the one ControlledInView follows.
        PlayersManager.instance.SetUserPlayer(nose.indexInFormation);
        using var viewfinder = new Viewfinder(game, _ => true);
        var (lastEye, widestStep, lastAngle, widestTurn, live) = (Vector3.Zero, 0f, 0f, 0f, false);
        game.Stepped += () =>
        {
            var camera = Camera.Main!;
            // live holds the previous frame's answer, so the first active frame only records the
            // camera and the cut to the play is not measured.
            if (live && Game.IsPlayNotOver())
            {
                widestStep = Math.Max(widestStep, Vector3.Distance(camera.Eye, lastEye));
                widestTurn = Math.Max(widestTurn, Math.Abs(camera.FieldOfView - lastAngle));
            }
            (lastEye, lastAngle, live) = (camera.Eye, camera.FieldOfView, Game.IsPlayActive());
        };

        // Both keys stay down from the snap to the whistle, so he keeps pushing the same way
        // throughout.
        game.RunToSnap().Hold(Key.S).Hold(Key.Space).RunToWhistle();

        var play = Assert.Single(viewfinder.Plays);
        Assert.True(play.ControlledInView >= 0.9, $"he is seen on {play.ControlledInView:0.000} of the frames");
        Assert.True(widestStep < 2, $"the eye moves by at most {widestStep:0.00} units a frame");
        Assert.True(widestTurn < 8, $"the lens opens or closes by at most {widestTurn:0.0} degrees a frame");
    }

    /// <summary>
    /// X and Y are in pixels, and Z is positive only in front of the camera, so callers test Z
    /// before they trust the other two.
    /// </summary>
    private static Vector3 Seen(Vector3 point) => Camera.Main!.WorldToScreen(point);
}

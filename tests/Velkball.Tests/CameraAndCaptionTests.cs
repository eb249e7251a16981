/*
 * Plays whole matches through GameDriver and checks what the person sees: camera place, players
 * shown through others, goal posts, the stats popup, play art, and what quitting a match leaves
 * behind. A test brings the game to a moment with clicks, keys and running time, then reads the
 * game's shared state or captures the picture. That state is static, so each test holds its driver
 * in a using and lets go of it at the end.
 */
using static Velkball.Tests.Pitch;

namespace Velkball.Tests;

public class CameraAndCaptionTests
{
    [Fact]
    public void TheZoomSlidersMoveTheCameraAndAreKeptForTheNextMatch()
    {
        using var game = OnOffense().CallRun().RunSeconds(8);
        // The untouched sliders give 1.15, halfway between the 0.4 and 1.9 expected at their ends.
        AssertView(height: 2.5f * 1.15f, distance: 4.5f * 1.15f);

        game.Press(Key.Escape).Click("OPTIONS");
        // The vector is a place within the slider as a share of its size, so 0.99 is almost its
        // high end and 0.01 almost its low one.
        game.Click(game.Find("Camera height"), new Vector2(0.99f, 0.5f))
            .Click(game.Find("Camera distance"), new Vector2(0.01f, 0.5f));
        // Turns the sound off as well, then starts a second match, which must take over all three
        // settings.
        game.Click("Sound")
            .Press(Key.Escape)
            .StartMatch(new MatchOptions())
            .WithBall(OwnForty)
            .CallRun()
            .RunSeconds(10);
        AssertView(height: 2.5f * 1.9f, distance: 4.5f * 0.4f);
        Assert.False(Match.soundOn);
        Assert.False(StadiumManager.instance.audioSrc.IsPlaying);

        static void AssertView(float height, float distance)
        {
            // The rig stands where the rules and the sliders put it; the lens only frames from there.
            var offset = Match.cameraScript.trans.Position - Ball;
            Assert.Equal(height, offset.Y, 0.1f);
            // The camera stands behind the ball, at a lower Z, so the sign is turned to compare a
            // distance.
            Assert.Equal(distance, -offset.Z, 0.1f);
        }
    }

    [Fact]
    public void OnlyTheManThePersonSteersShowsThroughOthers_AndNotFromTheSideline()
    {
        using var game = OnDefense().Click("4-3").Click("Play 1").RunSeconds(1);
        var steered = Body(Players.userPlayer!);
        // The alpha has to lie between the two: a mark that is faint, but neither lost nor solid.
        Assert.InRange(steered.SeenThrough!.Value.A, 0.3f, 0.9f);
        Assert.Single(EveryBody(), body => body.SeenThrough is not null);

        Match.cameraScript.ToggleCameraType();
        // The bodies change only as frames run, so the toggle needs a moment before it is checked.
        game.RunFrames(2);
        Assert.All(EveryBody(), body => Assert.Null(body.SeenThrough));

        static SkinnedMeshRenderer Body(Entity player) => player.GetInChildren<SkinnedMeshRenderer>()!;

        static IEnumerable<SkinnedMeshRenderer> EveryBody() =>
            Side.User.Players.Concat(Side.Comp.Players).Select(player => Body(player.Entity));
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void ACoachWatchesFromHisOwnSidelineAndNothingFreezesForHim(bool atHome, int sideline)
    {
        using var game = GameDriver
            .InMatch(options: MatchOptions.Coached with { UserIsHome = atHome })
            .Click("RECEIVE")
            .Click("Play 1");
        // Checked at every step from here on, so even a short freeze in the middle of a play
        // fails.
        game.Stepped += () => Assert.False(TimeHolds.IsFrozen);
        game.RunToSnap().RunToCleanUp().CallRun().RunSeconds(2);
        // Multiplying by the side lets one check serve both: at home an X of -10 gives 10, and
        // away 10 does.
        Assert.True(Camera.Main!.Transform.Position.X * sideline > 8);
        Assert.False(game.CanClick("SNAP"));

        game.Click("CAMERA");
        Assert.Equal(Match.ballOnHash, Match.cameraScript.trans.Position.X, 0.2f);
        // The match must still reach a snap by itself after the camera has changed.
        game.RunToSnap();
    }

    [Fact]
    public void TackledAtTheGoalLineTheUprightsDoNotWallOffTheField()
    {
        // On this seed the second play ends by the receiving side's own goal line, with the camera behind its posts.
        using var game = GameDriver.InMatch(seed: 4).Click("RECEIVE").Click("Play 2").RunToSnap().RunToCleanUp();
        game.RunSeconds(2);
        // Makes sure that the seed still leads to the scene wanted; without the posts in front of
        // the camera the rest would prove nothing.
        Assert.True(Camera.Main!.Eye.Z < Gridiron.OwnGoalPosts);
        Assert.True(Game.IsPlaybookVisible());

        // The field between the score bug and the play-call screen, where the posts would stand. The end zone's own
        // lettering may be as yellow as they are, so only the yellow that the posts add counts.
        var picture = game.Capture();
        StadiumManager.instance.fgUprights.SetActive(false);
        var withoutPosts = game.Capture();
        StadiumManager.instance.fgUprights.SetActive(true);
        // Takes the middle of the picture down to nine tenths: rows 360 to 647 of 720. The same
        // band without the posts is subtracted, which leaves only their own yellow.
        var added =
            PaintShare(picture, picture.Height / 2, picture.Height * 9 / 10)
            - PaintShare(withoutPosts, picture.Height / 2, picture.Height * 9 / 10);
        Assert.True(added < 0.012f, $"the posts add {added:P1} of the band in yellow");
    }

    /// <summary>The share of the rows from one to the other that are the posts' yellow.</summary>
    private static float PaintShare(Texture picture, int fromRow, int toRow)
    {
        var (paint, samples) = (0, 0);
        // Looks at every second pixel of every second row, about a quarter of them. The band must
        // not be empty, or the share would be 0 / 0.
        for (var y = fromRow; y < toRow; y += 2)
        for (var x = 0; x < picture.Width; x += 2, samples++)
            if (picture[x, y] is { R: > 200, G: > 160, B: < 100 })
                paint++;
        return paint / (float)samples;
    }

    // Where any camera could come to stand by the posts, and where it looks: on the crossbar, against an upright, and
    // behind either end's posts looking up the field.
    [Theory]
    [InlineData(0, 1.7f, 53.3f, 0, 1, 20)]
    [InlineData(1.3f, 3, 51.6f, 1.6f, 3, 60)]
    [InlineData(-1.5f, 4, 53.4f, -1.5f, 2, 30)]
    [InlineData(0, 2.5f, -5.6f, 0, 0, 20)]
    [InlineData(-1.4f, 3, -4.7f, -1.6f, 2, 20)]
    [InlineData(0.3f, 1.4f, -4.2f, 0, 1.6f, -30)]
    public void NoCameraSeesTheUprightsAsAWall(float x, float y, float z, float lookX, float lookY, float lookZ)
    {
        // The fade has to be over and the playbook hidden, so that nothing but the field and the
        // posts fills the picture.
        using var game = GameDriver.InMatch().RunUntilFadedIn().WithBall(OwnForty);
        Playbook.HidePlaybook();
        var camera = Camera.Main!;
        // The camera script and the camera's other components would move it from the place set
        // below, so only the camera itself stays on.
        Match.cameraScript.Enabled = false;
        foreach (var framing in camera.Entity.Components)
            framing.Enabled = framing == camera;
        camera.Transform.Position = new Vector3(x, y, z);
        camera.Transform.LookAt(new Vector3(lookX, lookY, lookZ));
        game.RunFrames(2);

        // The same picture without either end's posts shows what they cover, faint or not.
        var picture = game.Capture();
        // Both ends are hidden, since a camera may have either set of posts in view.
        foreach (var end in (string[])["Far Posts", "Own Posts"])
        foreach (var part in World.FindNamed(end)!.Components)
            part.Enabled = false;
        var covered = Difference(picture, game.Capture());
        Assert.True(covered < 0.02f, $"the posts cover {covered:P1} of the picture");
    }

    /// <summary>
    /// Gives the share of pixels that clearly differ. Both pictures must be the same size, as one
    /// index serves both.
    /// </summary>
    private static float Difference(Texture one, Texture other)
    {
        const int Noticeable = 24;
        var differ = 0;
        for (var i = 0; i < one.Pixels.Length; i++)
        {
            var (a, b) = (one.Pixels[i], other.Pixels[i]);
            // The three channels are added up: 10, 10 and 4 make 24 and do not count, while 25
            // does.
            if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > Noticeable)
                differ++;
        }
        return differ / (float)one.Pixels.Length;
    }

    /// <summary>
    /// With a draw of 5 the yards decide: a loss shows the defender, and no gain the attacker. A
    /// draw of 6, or nobody to name, shows the drive.
    /// </summary>
    [Theory]
    [InlineData(6, 5, true, PopupWindow.DRIVE)]
    [InlineData(5, -3, true, PopupWindow.DEF)]
    [InlineData(5, 0, true, PopupWindow.OFF)]
    [InlineData(5, -3, false, PopupWindow.DRIVE)]
    public void ThePopupFollowsTheLastRun(int draw, int yards, bool hasPlayers, PopupWindow expected)
    {
        using var game = OnOffense().CallRun();
        var man = hasPlayers ? 7 : GUIManager.NoPlayer;
        Windows.NoteForCaption(quarterback: null, attacker: man, defender: man);
        Match.lastPlayYardsGained = yards;
        // This is 1 hour, 2 minutes and 5 seconds; the popup shows only "02:05".
        MatchStatsManager.instance.driveTimeInSeconds = 3725;
        // The draw has to be fixed before the update, which picks the window.
        Dice.Source = new ScriptedDice(draw);
        Windows.UpdatePopupStats();
        Windows.ShowPopupStatsWindow();

        // Attacker and defender are both number 7, so only the roster tells which of them is
        // shown.
        var side = expected == PopupWindow.DEF ? Side.Comp : Side.User;
        Assert.True(game.Shows(expected == PopupWindow.DRIVE ? "02:05" : side.Roster.fullName[7].ToUpperInvariant()));
    }

    [Theory]
    [InlineData(Key.Digit1, 0x4D8DFF, 30)]
    [InlineData(Key.Digit3, 0x5BE3E0, 30)]
    [InlineData(Key.Digit4, 0xFF5A5F, 0)]
    public void ADefendersNewJobShowsInThePlayArt(Key job, int color, int ringPoints)
    {
        const int MiddleLinebacker = 5;
        using var game = OnDefense().Click("4-3").Click("Play 1").Click("HOT ROUTE");
        // Only the third key differs between the rows. The frames let each press be taken in
        // before the next.
        foreach (var key in new[] { Key.Digit2, Key.Digit2, job })
            game.Press(key).RunFrames(2);
        game.Click("SHOW PLAY");

        var art = PlayArtManager.self;
        Assert.Equal(Color.Hex(color), art.defLines[MiddleLinebacker].Color);
        // Thirty points draw a ring; none means that this job has no ring.
        Assert.Equal(ringPoints, art.defCircles[MiddleLinebacker].Points.Length);
        game.RunToSnap();
        Assert.DoesNotContain(art.defLines, line => line.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAFinishedFranchiseMatchCounts(bool finished)
    {
        // The week starts out as simulated, so the unfinished match has to clear the mark and the
        // finished one has to leave it.
        using var game = OnOffense();
        (PersistentData.gameType, PersistentData.simulateWeek) = (GameType.SeasonMode, true);
        MatchManager.instance.gameIsOver = finished;
        game.Press(Key.Escape).Click("QUIT MATCH").Click("QUIT");
        Assert.True(PersistentData.showFranchise);
        Assert.Equal(finished, PersistentData.simulateWeek);
    }
}

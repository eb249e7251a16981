namespace Velkball.Harness;

public sealed partial class GameDriver
{
    /// <summary>No play may last longer.</summary>
    public const int LongestPlay = 3600;

    /// <summary>A match waiting at its matchup window: one person against the computer, unless the options differ.</summary>
    public static GameDriver InMatch(long seed = 1, MatchOptions? options = null) =>
        WithServices(seed).StartMatch(options ?? new MatchOptions());

    public GameDriver StartMatch(MatchOptions options)
    {
        options.Apply();
        Load(SceneNames.Match);
        return RunUntil(() => Scenes.Active.Name == PersistentData.stadiumSet.sceneName);
    }

    /// <summary>Skips the kickoff and asks for the calls at this spot, as if a play had just ended there.</summary>
    /// <param name="on">The line of scrimmage in field units, 48 being the goal line.</param>
    /// <param name="toGo">Field units to a first down.</param>
    /// <param name="userHasBall">False puts player one on defence.</param>
    public GameDriver WithBall(float on, int down = 1, float toGo = Gridiron.TenYards, bool userHasBall = true)
    {
        var (match, play, markers) = (MatchManager.instance, PlayManager.instance, FieldObjectsManager.instance);
        if (match.currentMatchState == MatchState.Beginning)
            SkipCoinToss();
        match.GiveBallTo(new Side(userHasBall));
        match.SpotBall(on + toGo - Gridiron.TenYards);
        markers.SetFirstDown();
        match.SpotBall(on);
        match.SetDown(down);
        markers.SetYardline();
        match.ballScript.trans.Position = new Vector3(match.ballOnHash, 0, on);
        match.cameraScript.SetCameraType(Game.IsHumanMatch() ? CameraType.Normal : CameraType.Coach);

        match.checkForEnd = play.playOver = true;
        play.savedOffPlay = play.GetOffPlay();
        foreach (var side in Side.Seated)
            side.Playbook.ShowPlaybook();
        return RunFrames(1);
    }

    /// <summary>
    /// Switches the camera to this view whenever the match has chosen the other, as a spectator would with the scoreboard's
    /// button. The swing after a change of possession stops time only behind the ball, so the view decides the match.
    /// </summary>
    public GameDriver KeepCamera(CameraType view)
    {
        Stepped += () =>
        {
            var camera = MatchManager.Exists() ? MatchManager.instance.cameraScript : null;
            if (camera?.cameraType is CameraType.Normal or CameraType.Coach && camera.cameraType != view)
                camera.SetCameraType(view);
        };
        return this;
    }

    public GameDriver WithClock(int quarter, int secondsLeft)
    {
        TimeManager.quarter = quarter;
        TimeManager.SetClockTimer(MatchManager.instance.gameLength - secondsLeft);
        MatchUIManager.instance.RunClock(TimeManager.ClockTimer());
        return this;
    }

    public GameDriver WithScore(int user, int other)
    {
        (Side.User.Stats.score, Side.Comp.Stats.score) = (user, other);
        return this;
    }

    /// <summary>Lines these two plays up in place of whatever has been called.</summary>
    public GameDriver WithPlays(PlayDataOff offense, PlayDataDef defense, bool flip = false)
    {
        foreach (var side in Side.Seated)
            side.Playbook.HidePlaybook();
        MatchUIManager.instance.SetVisibleTimer(0);
        PlayManager.instance.SetupPlay(offense, defense, flip, audible: false, player: 0);
        return this;
    }

    public GameDriver RunToSnap() => RunUntil(Game.IsPlayActive);

    public GameDriver RunToWhistle() => RunUntil(Game.IsPlayOver, LongestPlay);

    /// <summary>Runs on from the snap or the whistle until the ball is spotted and the rules are applied.</summary>
    public GameDriver RunToCleanUp() => RunUntil(() => MatchManager.instance.checkForEnd, 2 * LongestPlay);

    /// <summary>Watches a computer-only match from its matchup window to the final whistle.</summary>
    public GameDriver WatchMatch()
    {
        const int MostPlays = 1000;
        GUIManager.self.matchupWindow.StartAIVsAIGame();
        for (var play = 0; play < MostPlays; play++)
        {
            RunUntil(() => Game.IsPlayActive() || MatchManager.instance.gameIsOver, awaited: "the next snap");
            if (MatchManager.instance.gameIsOver)
                return this;
            RunToWhistle();
        }
        throw new GameFailure($"The match is not over after {MostPlays} plays.");
    }

    private static void SkipCoinToss()
    {
        GUIManager.self.matchupWindow.HideMatchupWindow();
        foreach (var side in Side.Seated)
            side.Playbook.init(side.Seat);
    }
}

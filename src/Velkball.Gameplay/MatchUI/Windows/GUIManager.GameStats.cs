/*
 * Runs the statistics window through its three uses and then takes the player out of the match.
 * ShowInterval turns it into the halftime or end-of-game screen by activating that screen's
 * button, and IntervalButton reads the state back from those buttons. Halftime ends in
 * StartSecondHalf, called directly or by the countdown. The end of the game leads through EndGame
 * to ExitGame, which fades to the title scene and frees the match's textures once the picture is
 * almost black.
 */
namespace Velkball.Gameplay;

/// <summary>One row of the game statistics window: its caption, and the figure of a club that it shows.</summary>
public sealed record GameStatRow(string Caption, Func<TeamGameStats, int> Figure);

// The game statistics window, which is also the halftime and the end-of-game screen, and the way out of the match.
public sealed partial class GUIManager
{
    private const int CountdownSeconds = 20;
    private const float KickoffCameraHeight = 4;
    /// <summary>
    /// Slightly below full opacity, so the wait does not depend on the fade reaching exactly 1.
    /// </summary>
    private const float NearlyBlack = 0.98f;

    private static readonly Wait OneSecond = Wait.RealSeconds(1);

    /// <summary>The rows under the score, which is the first figure of each column: each caption beside its figure.</summary>
    public static readonly GameStatRow[] GameStatRows =
    [
        new("TOTAL PLAYS", stats => stats.totalRunPlays + stats.totalPassPlays),
        new("RUN PLAYS", stats => stats.totalRunPlays),
        new("PASS PLAYS", stats => stats.totalPassPlays),
        new("TOTAL YARDS", stats => stats.passYards + stats.rushYards),
        new("RUSHING YARDS", stats => stats.rushYards),
        new("PASSING YARDS", stats => stats.passYards),
        new("SACKS", stats => stats.sacks),
        new("TURNOVERS", stats => stats.turnovers),
    ];
    private static readonly Vector3 KickoffCameraOffset = new(0, KickoffCameraHeight, -4);

    public Entity gameStatsWindow = null!;
    public Image gsw_homeLogo = null!;
    public Image gsw_awayLogo = null!;
    public Image gsw_homeLogoBG = null!;
    public Image gsw_awayLogoBG = null!;
    public Entity gsw_halftimeButton = null!;
    public Entity gsw_endGameButton = null!;
    public Button gsw_halfButton = null!;
    public Button gsw_endButton = null!;
    /// <summary>
    /// Needs nine labels, the score and then one for each of the eight entries in GameStatRows;
    /// awayGameStats needs the same.
    /// </summary>
    public Label[] homeGameStats = null!;
    public Label[] awayGameStats = null!;
    public Entity gsw_closeButton = null!;
    public Label secondHalfTimer = null!;

    /// <summary>
    /// Set when a halftime countdown starts, and cleared by the countdown itself just before it
    /// ends.
    /// </summary>
    private Routine? countdown;
    /// <summary>
    /// Set by the first ExitGame, so that a repeated press does not start a second fade.
    /// </summary>
    private bool isLeaving;

    /// <summary>The button that leaves the halftime or end-of-game screen, while one of them is up.</summary>
    public Button? IntervalButton =>
        gsw_halftimeButton.ActiveSelf ? gsw_halfButton
        : gsw_endGameButton.ActiveSelf ? gsw_endButton
        : null;

    /// <summary>
    /// Outside an interval this is a toggle. During one it leaves the window open and just writes
    /// the figures again, so the screen cannot be closed by the same button.
    /// </summary>
    public void ShowGameStats()
    {
        if (matchupWindow.mainWindow.IsActive)
            return;
        if (IntervalButton is null)
        {
            if (gameStatsWindow.IsActive)
            {
                HideGameStats();
                return;
            }
            HideAllMenus();
        }

        gameStatsWindow.SetActive(true);
        // The columns belong to home and away, so the user's figures go to the left or right set
        // of labels depending on userIsHome.
        WriteColumn(PersistentData.userIsHome ? homeGameStats : awayGameStats, matchStatsManager.userTeamStats);
        WriteColumn(PersistentData.userIsHome ? awayGameStats : homeGameStats, matchStatsManager.compTeamStats);
    }

    public void HideGameStats()
    {
        gameStatsWindow.SetActive(false);
        pauseWindow.HidePauseWindow();
    }

    public void ShowHalftime()
    {
        MatchUIManager.instance.twoMinWarnDone = false;
        ShowInterval(gsw_halftimeButton, gsw_halfButton);
        // With no human to press the button, the second half has to start by itself.
        if (Game.IsAIvsAI())
            countdown = StartRoutine(ForceSecondHalfStart());
    }

    public void StartSecondHalf()
    {
        NotificationCenter.Broadcast(
            VelkballNotificationIDs.updateQuater,
            new QuarterObject(Quarter.Third, QuarterState.Start)
        );
        // Without this a countdown still running would start the second half again. When the
        // countdown itself makes the call, it has already set the field to null, so it does not
        // stop its own routine.
        countdown?.Stop();
        secondHalfTimer.Text = "";
        HideAllMenus();
        foreach (var light in timeouts)
            light.Enabled = true;

        var match = MatchManager.instance;
        CutToKickoff();
        // Must come after CutToKickoff, which sets the camera's view and would otherwise undo this
        // position.
        if (Game.IsHumanMatch())
            match.cameraScript.trans.Position = match.kickoffLocation + KickoffCameraOffset;

        gsw_closeButton.SetActive(true);
        // With its button hidden IntervalButton is null again, and the window goes back to being a
        // toggle.
        gsw_halftimeButton.SetActive(false);
        match.playsSelection.ShowPlaySelectWindow();
        if (Game.IsPlayerVsPlayer())
            match.playsSelectionP2.ShowPlaySelectWindow();

        // The user's side receives the kick if it is due the ball at the half, and kicks off
        // otherwise.
        if (match.getBallAtHalf)
            PlayManager.instance.ShowKickReturnPlays();
        else
            PlayManager.instance.ShowKickoffPlays();
    }

    public void ShowEndOfGame() => ShowInterval(gsw_endGameButton, gsw_endButton);

    public void EndGame()
    {
        HideAllMenus();
        ExitGame();
    }

    /// <summary>
    /// The place to return to is noted before the fade to the title scene begins, while the match's
    /// state can still be read.
    /// </summary>
    public void ExitGame()
    {
        if (isLeaving)
            return;
        isLeaving = true;

        MobileControllerManager.instance.ShowOnScreenControls(false);
        AudioManager.self.commentary.StopCurrentClip();
        NoteWhereToReturn();
        GoToTitleScreene();
        StartRoutine(SeeTheFadeThrough());
    }

    public void GoToTitleScreene() => ScreenFader.self.FadeOut(SceneNames.Title, true);

    /// <summary>Ends the stadium pan. A sideline camera is brought level with the tee.</summary>
    internal static void CutToKickoff()
    {
        // For the coach camera the sideways position is kept, and only its height and its place
        // along the field are changed.
        var camera = MatchManager.instance.cameraScript;
        camera.TakeOpeningView();
        if (camera.cameraType == CameraType.Coach)
            camera.trans.Position = new(
                camera.trans.Position.X,
                KickoffCameraHeight,
                MatchManager.instance.kickoffLocation.Z
            );
    }

    private void ShowInterval(Entity buttonObject, Button button)
    {
        HideAllMenus();
        formationInd.SetActive(false);
        gsw_closeButton.SetActive(false);
        MatchManager.instance.playsSelection.HidePlaybook();
        if (Game.IsPlayerVsPlayer())
            MatchManager.instance.playsSelectionP2.HidePlaybook();
        // The button must be active before ShowGameStats runs; otherwise that method would see no
        // interval and treat the call as a plain toggle.
        buttonObject.SetActive(true);
        SelectSoon(button);
        ShowGameStats();
    }

    private IEnumerator<Wait> ForceSecondHalfStart()
    {
        // Counts from 20 down to 1 in real seconds, so a hold on game time does not stop it.
        for (var left = CountdownSeconds; left > 0; left--)
        {
            secondHalfTimer.Text = $"SECOND HALF BEGINS IN: {left}";
            yield return OneSecond;
        }

        countdown = null;
        // Does not cut in when the statistics window has been closed or the player statistics are
        // open.
        if (gameStatsWindow.IsActive && !playerStatsWindow.mainWindow.IsActive)
            StartSecondHalf();
    }

    /// <summary>
    /// Label 0 is the score, so row n goes to label n + 1: the sacks, in row 6, are written to
    /// label 7.
    /// </summary>
    private static void WriteColumn(Label[] column, TeamGameStats stats)
    {
        column[0].Show(stats.score);
        for (var row = 0; row < GameStatRows.Length; row++)
            column[row + 1].Show(GameStatRows[row].Figure(stats));
    }

    /// <summary>
    /// The fade runs on game time, so nothing may hold that, not even a lesson that opens meanwhile. The field keeps
    /// its paint until nobody can see it.
    /// </summary>
    private static IEnumerator<Wait> SeeTheFadeThrough()
    {
        while (ScreenFader.self.background.Alpha < NearlyBlack)
        {
            TimeHolds.DropAll();
            yield return Wait.Frame;
        }
        ReleaseMatchArt();
    }

    /// <summary>
    /// The references are dropped first, because what is still referred to would not count as
    /// unused in the two calls at the end.
    /// </summary>
    private static void ReleaseMatchArt()
    {
        FieldObjectsManager.instance.ClearTextures();
        PersistentData.ClearTextures();
        PersistentData.instance.ClearUniform(UniformAssetType.USER);
        PersistentData.instance.ClearUniform(UniformAssetType.COMP);
        ResourceStore.ReleaseUnused();
        GC.Collect();
    }

    private void NoteWhereToReturn()
    {
        PersistentData.showFranchise = Game.IsSeasonMode();
        // Leaving a season match before it is over also clears both flags, so the hub does not
        // carry on with watching or simulating.
        if (Game.IsSeasonMode() && !MatchManager.instance.gameIsOver)
            PersistentData.watchingNonUserMatch = PersistentData.simulateWeek = false;
    }
}

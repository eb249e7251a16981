namespace Velkball.Gameplay;

public sealed partial class MatchManager
{
    private const int ExtraMinuteSeconds = 59;

    /// <summary>Stands on the display between quarters, so that the same 0:00 cannot end two of them.</summary>
    private const float MinutesShownAtBreak = 4;

    /// <summary>Whether another play is to come in this quarter. A try is always played.</summary>
    public bool QuarterGoesOn => extendTime || runningPat || ClockShowsTimeLeft;

    /// <summary>Whether the clock, as it stands on the scoreboard, has time left in the quarter: it is not at 0:00.</summary>
    public bool ClockShowsTimeLeft => matchUIManager.displayMinutes > 0 || matchUIManager.displaySeconds > 0;

    /// <summary>No match ends level: the last quarter gets another minute, as often as it takes.</summary>
    public void GrantExtraMinuteIfDue()
    {
        if (QuarterGoesOn || !TimeManager.isFourthQuarter || Side.User.Lead != 0)
            return;
        TimeManager.SetClockTimer(gameLength - ExtraMinuteSeconds);
        matchUIManager.displayMinutes = 0;
        matchUIManager.displaySeconds = ExtraMinuteSeconds;
        Windows.clockTxt.Text = $"0:{ExtraMinuteSeconds}";
    }

    private void EndQuarterIfTimeIsUp()
    {
        if (!checkForEnd)
            return;
        GrantExtraMinuteIfDue();
        if (QuarterGoesOn)
            return;

        matchUIManager.displayMinutes = MinutesShownAtBreak;
        playersManager.DeactivatePlayers();
        AbandonCalledPlay();
        playManager.playOver = true;
        Screen.CursorVisible = true;
        TimeManager.SetClockTimer(0);
        Windows.clockTxt.Text = defaultClock;
        TimeManager.EndQuarter();
        TimeManager.StopClock(ClockStop.QuarterOver);
    }

    /// <summary>Undoes whatever was called or opened for a play that will now not be snapped.</summary>
    private void AbandonCalledPlay()
    {
        CallOffSnap();
        cadenceIsDue = false;
        playManager.DropHeldPick();
        kickScript.Deactivate();
        PlayArtManager.self.DisableAllLines();

        var hud = matchUIManager;
        hud.audibleSelection.EndAudible();
        hud.hotRouteScript.HideRecSelectBtns();
        hud.defensiveHotRoutes.HidePlayerSelectButtons();
        hud.HideOnScreenButtons();
        hud.HideActivePlayerNameAndStatus();
        hud.HideActivePlayerNameAndStatusP2();
    }

    private void UpdateQuater(QuarterObject quaterObject)
    {
        if (quaterObject.quarterState != QuarterState.End)
            return;
        if (quaterObject.quarter == Quarter.Fourth)
        {
            BlowFinalWhistle();
            return;
        }

        SetWindValue();
        if (quaterObject.quarter == Quarter.Second)
            BeginHalftime();
        else
            ShowPlaybooks();
    }

    private static void ShowPlaybooks()
    {
        foreach (var side in Side.Seated)
            side.Playbook.ShowPlaybook();
    }

    private void BeginHalftime()
    {
        cameraScript.BeginHalfTimePan();
        Windows.ShowHalftime();
        halftimeMargin = Side.Comp.Lead;
        ballOnHash = 0;
        SpotBall(Gridiron.KickoffSpot);
        fieldObjectsManager.SetFirstDown();
        fieldObjectsManager.SetYardline();
        ballScript.trans.Position = kickoffLocation;
    }
}

/*
 * Turns a person's pick into a play. Against the computer, SetPlay passes the pick straight on to
 * SetupPlay with the computer's play; between two people it holds the first pick until the other
 * side's arrives. Audibles skip the wait and replace one side's play. CleanUpPlay calls
 * DropHeldPick, so that the next call starts with nothing held.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayManager
{
    /// <summary>The HUD's pre-snap counter starts this far below the zero at which input is taken again.</summary>
    private const int FramesAfterCall = -35;
    private const int FramesAfterKickCall = -10;

    /// <summary>Between two people, the side whose pick is being held until the other has picked.</summary>
    private bool playSelectedOff;

    // The same for the defence.
    private bool playSelectedDef;

    /// <summary>The held pick; against the computer, player one's previous call.</summary>
    private PlayData? savedPlay;
    /// <summary>
    /// The flip belongs to the offence's play; between two people, audibles by either side reuse
    /// it.
    /// </summary>
    private bool savedFlip;
    /// <summary>
    /// Whether the clock was running before HoldPick stopped it; PlayAgainstHuman resumes it from
    /// this once the defence has picked.
    /// </summary>
    private bool savedRunClock;

    public void SetPlay(PlayData userPlay, bool flip, bool audible, bool offensivePlay)
    {
        var offensivePick = userPlay as PlayDataOff;
        // Refused before anything is stored or hidden, so another play can be picked.
        if (Game.IsRunningPAT() && offensivePlay && offensivePick is { Kind: var kind } && kind.IsRefusedOnTry())
            return;
        // A defensive pick leaves the offence's play as it was, ready to be set up against it.
        savedOffPlay = offensivePick ?? savedOffPlay;

        if (Game.IsNotPlayerVsPlayer())
        {
            PlayAgainstComputer(userPlay, flip, audible);
        }
        else if (audible || playSelectedOff || playSelectedDef)
        {
            PlayAgainstHuman(userPlay, flip, audible);
        }
        else
        {
            HoldPick(userPlay, flip, offensivePlay);
            return;
        }

        foreach (var side in Side.Seated)
            side.Playbook.HidePlaybook();
        ShowPreSnapControls();
    }

    /// <summary>
    /// savedPlay is kept, since PlayAgainstComputer compares the next call with it.
    /// </summary>
    public void DropHeldPick() => playSelectedOff = playSelectedDef = savedFlip = false;

    private void HoldPick(PlayData pick, bool flip, bool offensive)
    {
        savedPlay = pick;
        (offensive ? Side.Offense : Side.Defense).Playbook.HidePlaybook();
        playSelectedOff = offensive;
        playSelectedDef = !offensive;
        if (!offensive)
            return;

        // The defence must not be able to run down the clock by not picking.
        savedRunClock = matchManager.runClock;
        TimeManager.StopClock(ClockStop.AwaitingCall);
        savedFlip = flip;
    }

    private void PlayAgainstComputer(PlayData pick, bool flip, bool audible)
    {
        if (pick is PlayDataOff offense)
        {
            // Counts repeats: a new play called three times running gives 0, 1, 2, and a different
            // play or an audible goes back to 0. The comparison must come before savedPlay is
            // overwritten.
            samePlayCounter = pick == savedPlay && !audible ? samePlayCounter + 1 : 0;
            savedPlay = pick;
            SetupPlay(offense, GetDefPlay(), flip, audible, Side.User.SeatNumber);
            return;
        }

        samePlayCounter = 0;
        SetupPlay(savedOffPlay, (PlayDataDef)pick, flip: false, audible, Side.User.SeatNumber);
        MobileControllerManager.instance.ShowOnScreenControls(true);
        if (Game.IsNotKickoff())
            MobileTutorialManager.instance.showDefenceInstructions();
    }

    private void PlayAgainstHuman(PlayData pick, bool flip, bool audible)
    {
        if (audible)
        {
            var caller = pick is PlayDataOff ? Side.Offense : Side.Defense;
            // SetPlay has already put an offensive audible into savedOffPlay, so only the
            // defence's play is chosen here.
            SetupPlay(savedOffPlay, pick as PlayDataDef ?? savedDefPlay!, savedFlip, audible, caller.SeatNumber);
        }
        else if (playSelectedOff)
        {
            TimeManager.ResumeClock(savedRunClock);
            // The casts rely on the second pick coming from the other side; HoldPick has hidden
            // the first picker's playbook.
            SetupPlay((PlayDataOff)savedPlay!, (PlayDataDef)pick, savedFlip, audible, player: 0);
        }
        else
        {
            savedFlip = flip;
            SetupPlay((PlayDataOff)pick, (PlayDataDef)savedPlay!, flip, audible, player: 0);
        }
    }

    private static void ShowPreSnapControls()
    {
        var hud = matchUIManager;
        hud.SetVisibleTimer(matchManager.IsKick() ? FramesAfterKickCall : FramesAfterCall);
        hud.hotRouteScript.HideRecSelectBtns();
        if (Game.IsRunOrPass())
            Windows.ShowPrePlayOptions();
        else
            Windows.HidePrePlayOptions();

        if (Game.IsRunOrPass() && Game.IsPlayerOneOnOffense())
            hud.ShowSnapButton();
        else
            hud.HideSnapButton();
        // The hint about the computer's personnel is only of use until the play is called.
        Windows.formationInd.SetActive(false);
    }
}

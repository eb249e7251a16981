/*
 * Takes the match from a finished play to the next call. CleanUpPlay clears the field, lets
 * ApplyRules move the down, score and possession, then puts the ball on its new spot and opens the
 * playbooks. While it runs, isCleaningUp makes PickNextAIPlay store its request in postponedCall,
 * which is carried out as the last step if the quarter goes on.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayManager
{
    /// <summary>Beyond where the HUD's pre-snap counter stops, so it rests until the next call.</summary>
    private const int FramesBetweenPlays = 101;

    /// <summary>Applies the rules to the play just spotted, clears the field and asks for the next calls.</summary>
    public void CleanUpPlay()
    {
        isCleaningUp = true;
        postponedCall = null;
        matchManager.checkForEnd = true;
        matchManager.cameraScript.ForceUnflip();
        ControllerManagerGame.playSelectedWithCont = false;
        DropHeldPick();
        // Must come before ApplyRules, which can change possession and with it the side whose
        // quarterback is noted.
        NotePlayersForPopup();
        ClearField();

        var kickoffFollows = ApplyRules();
        fieldObjectsManager.SetYardline();
        fieldObjectsManager.SetLineOfScrimmage();
        ResetBall();
        matchManager.cameraScript.resetCamera();
        matchManager.GrantExtraMinuteIfDue();
        AskForNextPlay(kickoffFollows);
        Windows.UpdatePopupStats();

        // The flag must drop first, or PickNextAIPlay would only postpone the call again. A stored
        // false is still a call, for an ordinary play; only null means that none was asked for.
        isCleaningUp = false;
        if (postponedCall is { } kickoff && matchManager.QuarterGoesOn)
            PickNextAIPlay(kickoff);
    }

    private static void NotePlayersForPopup() =>
        Windows.NoteForCaption(
            Game.IsRunOrPass() ? Side.Offense.Quarterback.indexOnTeam : null,
            Commentary.offPlayerReference?.indexOnTeam,
            Commentary.defPlayerReference?.indexOnTeam
        );

    private static void ClearField()
    {
        // The rules have not been applied yet, so this still asks about the play that just ended.
        if (Game.IsKickoff())
        {
            fieldObjectsManager.tee.SetActive(false);
            fieldObjectsManager.ShowLines(true);
        }
        matchManager.HidePassingAids();
        playersManager.ballLandingSpotGO.SetActive(false);

        // Both sides are charged for their running before anyone recovers.
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            FatigueManager.RunDistance(Side.Comp.Players[slot]);
            FatigueManager.RunDistance(Side.User.Players[slot]);
        }
        FatigueManager.RecoverAllPlayers();

        playersManager.ResetPlayerCollisions();
        playersManager.DeactivatePlayers();
        playersManager.SetUserPlayer(Slot.Nobody);
        if (Game.IsPlayerVsPlayer())
            playersManager.SetUserPlayerP2(Slot.Nobody);
        else
            matchUIManager.HideActivePlayerNameAndStatusP2();
    }

    private static void ResetBall()
    {
        ballScript.TakeOutOfPlay();
        playersManager.ballHolder = null;
        PutBallOnSpot();
    }

    private void AskForNextPlay(bool kickoffFollows)
    {
        if (matchManager.QuarterGoesOn)
        {
            // Offering the kickoff has opened player one's screen already.
            if (!kickoffFollows)
                Side.User.Playbook.ShowPlaybook();
            if (Side.Comp.HasSeat)
                Side.Comp.Playbook.ShowPlaybook();
        }

        if (Game.IsPlayerOneOnDefense() && Game.IsNotPlayerVsPlayer())
            RevealComputerPersonnel(kickoffFollows);
        if (Game.IsNotAIvsAI())
            matchUIManager.SetVisibleTimer(FramesBetweenPlays);
        // ApplyRules has already moved the down on, so 4 is the down to come. After a touchdown,
        // ScoreTouchdown has just set runningPat for the try.
        if (matchManager.down == 4 || (Game.PET_IsTouchdown() && matchManager.runningPat))
            TurnToSpecialTeams();
    }

    /// <summary>The computer calls first, so that a human defence can see whom it sends out.</summary>
    private void RevealComputerPersonnel(bool kickoffFollows)
    {
        // The play is kept because PlayAgainstComputer sets up a human defence's pick against it;
        // choosing afresh there could belie the personnel shown.
        savedOffPlay = kickoffFollows ? Catalogue.spc_kickoffMid : GetOffPlay();
        if (Game.IsNotAIvsAI() && savedOffPlay.GetFormation().GetPlayerConfig() is { } personnel)
            Windows.SetFormationText(personnel);
        else
            Windows.formationInd.SetActive(false);
    }

    private static void TurnToSpecialTeams()
    {
        foreach (var side in Side.Seated)
        {
            if (side.IsOnOffense)
                side.Playbook.ForceOffFormation(PlaybookManager.SpecialList);
            else
                side.Playbook.ForceDefFormation(PlaybookManager.SpecialList);
        }
    }
}

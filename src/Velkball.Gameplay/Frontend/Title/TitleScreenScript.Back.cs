/*
 * Decides where a step back leads, judging by which screens are active. ReturnToPreviousMenu tests
 * them in turn and hands over to the method for the first that matches, with the main menu as the
 * last resort. Team select is the one screen where it matters which player pressed, and there the
 * card's own stage decides how far to go back.
 */
namespace Velkball.Gameplay;

public sealed partial class TitleScreenScript
{
    /// <summary>Takes one step back for player 1 or 2.</summary>
    public void ReturnToPreviousMenu(int player)
    {
        if (IsBusy)
            return;

        // Inside a franchise, back first goes through its inner screens. From its home screen this
        // test fails, and the step ends up at the main menu.
        if (franchiseHome.IsActive && !franchiseManager.atHomeScreen)
            franchiseManager.StepBack();
        else if (franchiseTeamSelect.IsActive)
            ShowFranchiseFileSelect();
        else if (teamSelectMenu.IsActive)
            StepBackInTeamSelect(player);
        else if (gameSetup.mainWindow.IsActive)
            LeaveGameSetup();
        else
            ReturnToMainMenu();
    }

    /// <summary>What Escape and player one's back button do.</summary>
    public void BackOrAskToQuit()
    {
        // Escape asks about quitting only when there is no back button to obey and the main menu
        // is showing.
        if (backButton.IsActive)
            ReturnToPreviousMenu(1);
        else if (mainMenu.IsActive)
            ToggleConfirmExit();
    }

    public void ReturnToFranchiseMode()
    {
        Hide(teamSelectMenu);
        PersistentData.simulateWeek = PersistentData.watchingNonUserMatch = false;

        // A game between two other clubs has taken the place of the user's own.
        if (PersistentData.quickMatchType == QuickMatchType.AIVsAI)
        {
            // The user's club has to be loaded again before the home screen is shown. If that
            // fails, the slot is abandoned and the franchise home stays unopened.
            if (!franchiseManager.LoadTeamInfo())
            {
                AbandonSlot();
                return;
            }
            franchiseManager.SetText();
        }
        franchiseManager.ShowFranchiseHome();
        Show(franchiseHome);
    }

    /// <summary>Back leads to the section of the menu that the screen was opened from.</summary>
    private void ReturnToMainMenu()
    {
        // Read before anything is hidden or shown, so that the calls below cannot change the
        // answer.
        var (customizing, reading) = (playerEditor.IsActive || mods.IsActive, credits.IsActive);
        Hide(backButton);
        Show(quitButton);
        if (customizing)
            ShowMainMenu_CustomizeSection();
        else if (reading)
            ShowMainMenu_OptionsSection();
        else
            ShowMainMenu_PlaySection();
    }

    private void LeaveGameSetup()
    {
        gameSetup.HideMainWindow();
        if (Game.IsSeasonMode())
            ReturnToFranchiseMode();
        else
            ProceedToTeamSelect();
    }

    private void StepBackInTeamSelect(int player)
    {
        // Player two can only undo steps on the away card; with neither window open, his press
        // does nothing.
        if (player == 1)
            StepBackForPlayerOne();
        else if (player == 2 && awayReadyWindow.IsActive)
            SelectAwayTeam();
        else if (player == 2 && awayUniformSelector.IsActive)
            CancelAwayUniformSelect();
    }

    private void StepBackForPlayerOne()
    {
        // Without a second player, player one also picks the opponent's uniform, so that is the
        // first step he undoes. The tests run from the latest stage to the earliest.
        if (awayUniformSelector.IsActive && !Game.IsPlayerVsPlayer())
            CancelAwayUniformSelect();
        else if (homeReadyWindow.IsActive)
            ReopenHomeUniform();
        else if (homeUniformSelector.IsActive)
            CancelHomeUniformSelect();
        else
            LeaveTeamSelect();
    }

    private void ReopenHomeUniform()
    {
        SelectHomeTeam();
        if (Game.IsPlayerVsPlayer())
            return;
        // Against another player the away card is not player one's, so only the other modes take
        // the choice of opponent back.
        Pads.selectComp = false;
        Hide(awaySelectIndicator);
    }

    private void LeaveTeamSelect()
    {
        Hide(teamSelectMenu);
        ShowQuickMatchTypes();
    }
}

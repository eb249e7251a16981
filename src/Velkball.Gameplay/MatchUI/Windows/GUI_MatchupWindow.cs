/*
 * Presents both clubs and turns the opening choice into the start of the match. GUIManager.OnStart
 * calls InitMatchupWindow, which fills the captions, picks the buttons that suit the mode and
 * opens the window. Each of the three buttons' methods then sets the camera, closes the window and
 * hands over to the play or match manager.
 */
namespace Velkball.Gameplay;

/// <summary>The first window of a match: the two clubs, and the choice to kick off or receive.</summary>
public sealed class GUI_MatchupWindow : Component
{
    public Entity mainWindow = null!;
    public Image awayLogo = null!;
    public Image awayBackground = null!;
    public Label awayRecordTxt = null!;
    public Label awayCityTxt = null!;
    public Label awayNameTxt = null!;
    public Image homeLogo = null!;
    public Image homeBackground = null!;
    public Label homeRecordTxt = null!;
    public Label homeCityTxt = null!;
    public Label homeNameTxt = null!;
    public Label weekTxt = null!;
    public Button kickButton = null!;
    public Button receiveButton = null!;
    public Button startGameButton = null!;

    public void InitMatchupWindow()
    {
        // Outside season mode the week and record labels keep the text they already have.
        if (Game.IsSeasonMode())
            ShowSeasonCaptions();
        ShowClub(MatchClub.Home, homeCityTxt, homeNameTxt, homeLogo, homeBackground);
        ShowClub(MatchClub.Away, awayCityTxt, awayNameTxt, awayLogo, awayBackground);

        kickButton.Entity.SetActive(Game.IsNotAIvsAI());
        receiveButton.Entity.SetActive(Game.IsNotAIvsAI());
        startGameButton.Entity.SetActive(Game.IsAIvsAI());
        // Has to come before the selection below, which does nothing while the window is inactive.
        mainWindow.SetActive(true);
        StartDefaultControllerSelection();
    }

    public void StartDefaultControllerSelection()
    {
        // The focus must go to a button that the mode leaves switched on, because the delayed
        // selection passes over an inactive one.
        if (mainWindow.IsActive)
            GUIManager.self.SelectSoon(Game.IsAIvsAI() ? startGameButton : receiveButton);
    }

    public void HideMatchupWindow() => mainWindow.SetActive(false);

    public void SelectKickoff()
    {
        GUIManager.CutToKickoff();
        HideMatchupWindow();
        // Whoever kicks off first receives after halftime, hence true here and false in
        // SelectKickReturn.
        MatchManager.instance.getBallAtHalf = true;
        PlayManager.instance.ShowKickoffPlays();
    }

    public void SelectKickReturn()
    {
        MatchManager.instance.cameraScript.TakeOpeningView();
        HideMatchupWindow();
        MatchManager.instance.getBallAtHalf = false;
        PlayManager.instance.ShowKickReturnPlays();
    }

    public void StartAIVsAIGame()
    {
        MatchManager.instance.cameraScript.SetCameraType(CameraType.Coach);
        HideMatchupWindow();
        MatchManager.instance.StartAIVsAIGame();
    }

    private void ShowSeasonCaptions()
    {
        // Week 16 reads "WEEK 16" and week 17 "QUARTERFINALS". Past week 20 the label is given its
        // own text back, so it stays unchanged.
        weekTxt.Text = PersistentData.seasonWeek switch
        {
            <= 16 => $"WEEK {PersistentData.seasonWeek}",
            17 => "QUARTERFINALS",
            18 => "SEMIFINALS",
            19 => "FINALS",
            20 => "VELK BOWL",
            _ => weekTxt.Text,
        };
        homeRecordTxt.Text = PersistentData.homeRecord;
        awayRecordTxt.Text = PersistentData.awayRecord;
    }

    private static void ShowClub(MatchClub club, Label city, Label name, Image logo, Image panel)
    {
        city.Text = club.City;
        name.Text = club.Name;
        club.ShowLargeBadge(logo, panel);
    }
}

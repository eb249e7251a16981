/*
 * Carries the choices made on the title into PersistentData, in two stages. Opening the game
 * set-up stores the sides, the clubs and their graphics; starting the match flushes the
 * preferences and stores both uniforms.
 */
namespace Velkball.Gameplay;

public sealed partial class TitleScreenScript
{
    public void ProceedToGameSetup() => PopupLoadingScreen.self.During("LOADING GAME OPTIONS", OpenGameSetup);

    public void StartMatch()
    {
        Preferences.Flush();
        StadiumSetDatabase.ClearStadiumDatabase();
        ScreenFader.self.FadeOut(SceneNames.Match, showLogo: true);
        homeUniformViewer.SetUniformToPersistentData(UniformAssetType.USER);
        awayUniformViewer.SetUniformToPersistentData(UniformAssetType.COMP);
    }

    private void OpenGameSetup()
    {
        // Stored before the swap below, so homeTeamIndex stays player one's club. With cards 3 and
        // 7 and the sides switched, PersistentData keeps 3 and 7 while homeIndex becomes 7 and
        // awayIndex 3.
        PersistentData.userIsHome = !homeTeamSwitched;
        (PersistentData.homeTeamIndex, PersistentData.awayTeamIndex) = (homeIndex, awayIndex);
        // From here on the two indices name the host and the visitor, no longer the left and the right card.
        if (homeTeamSwitched)
            (homeIndex, awayIndex) = (awayIndex, homeIndex);

        SetControllerButtonHelp(HelpStrip.MainMenu);
        Hide(teamSelectMenu);
        gameSetup.Activate(homeIndex, awayIndex);
        PlayerPortraitManager.self.ClearTeamPlayerPortraits();
        PersistentData.stadiumSet = StadiumSetDatabase.GetStadiumData();
        CarryClubs();
    }

    private void CarryClubs()
    {
        var assets = AssetManager.instance.teamAssetManager;
        PersistentData.LoadClubs();
        // By now homeIndex is the host, so the crowd wears the host's graphic.
        PersistentData.crowdGraphic = assets.LoadCrowdGraphic(homeIndex);
        // The cheerleaders travel with player one's club.
        PersistentData.cheerleaderGraphic = assets.LoadCheerleaderUniforms(PersistentData.homeTeamIndex);
    }
}

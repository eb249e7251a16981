/*
 * Takes each side from its club to a locked-in uniform. A side passes through the stages
 * ChoosingTeam, ChoosingUniform and Ready, held in its TeamCardStages, so the same helpers serve
 * both. Opening a stage loads the uniforms under the loading popup, and locking in stores the
 * choice in PersistentData. Cancelling returns to the choice of a club or, in season mode, to the
 * franchise.
 */
namespace Velkball.Gameplay;

public sealed partial class TitleScreenScript
{
    private const string LoadingUniforms = "LOADING UNIFORMS";

    public void SelectHomeTeam() => OpenUniformChoice(HomeStages, LoadHomeUniforms);

    public void SelectAwayTeam() => OpenUniformChoice(AwayStages, LoadAwayUniforms);

    public void SelectHomeUniform() => LockInUniform(HomeStages, UniformAssetType.USER);

    public void SelectAwayUniform() => LockInUniform(AwayStages, UniformAssetType.COMP);

    public void CancelHomeUniformSelect() => CancelUniformChoice(HomeStages);

    public void CancelAwayUniformSelect() => CancelUniformChoice(AwayStages);

    /// <summary>Chooses player one's uniform. With no second player, he goes on to choose for the other side.</summary>
    public void ConfirmHomeUniform()
    {
        SelectHomeUniform();
        if (Game.IsPlayerVsPlayer())
            return;
        // From here the one player's pad works on the other side. Its indicator is shown only
        // outside season mode and while that side's uniform viewer is closed.
        Pads.selectComp = true;
        if (!Game.IsSeasonMode() && !awayUniformViewer.Entity.ActiveSelf)
            Show(awaySelectIndicator);
    }

    private static void ReleaseUniforms()
    {
        // Both stored uniforms go together with the writer's texture cache, so that nothing from
        // an earlier choice is carried into the next.
        PersistentData.instance.ClearUniform(UniformAssetType.USER);
        PersistentData.instance.ClearUniform(UniformAssetType.COMP);
        AssetManager.instance.uniformAssetManager.uniformWriter.ClearTextureCache();
    }

    private static void RestartChoice(TeamCardStages side)
    {
        Hide(side.Ready, side.ChoosingUniform, side.Viewer.Entity);
        Show(side.ChoosingTeam);
    }

    private static void OpenUniformChoice(TeamCardStages side, Action loadUniforms) =>
        PopupLoadingScreen.self.During(
            LoadingUniforms,
            () =>
            {
                Hide(side.ChoosingTeam, side.Ready);
                // The viewer is made active before loadUniforms fills it and sets its focus.
                Show(side.Viewer.Entity, side.ChoosingUniform);
                loadUniforms();
            }
        );

    private static void LoadUniforms(UniformViewer viewer, int teamIndex, string uniformName)
    {
        viewer.LoadUniformSet(teamIndex, uniformName);
        viewer.ShowUniformSelectBtns();
        viewer.FocusControl(0);
    }

    /// <summary>
    /// The first set offered goes by card and not by host: player one starts from Home even when
    /// the sides are switched.
    /// </summary>
    private void LoadHomeUniforms() => LoadUniforms(homeUniformViewer, homeIndex, UniformSet.Home);

    private void LoadAwayUniforms() => LoadUniforms(awayUniformViewer, awayIndex, UniformSet.Away);

    private void LockInUniform(TeamCardStages side, UniformAssetType type)
    {
        side.Viewer.SetUniformToPersistentData(type);
        Hide(side.ChoosingUniform);
        Show(side.Ready);
        // Checked after this side is marked ready, so the order does not matter: the first lock
        // finds the other window inactive and stops, and the second opens the set-up.
        if (homeReadyWindow.IsActive && awayReadyWindow.IsActive)
            ProceedToGameSetup();
    }

    private void CancelUniformChoice(TeamCardStages side)
    {
        if (Game.IsSeasonMode())
            ReturnToFranchiseMode();
        else
            RestartChoice(side);
    }
}

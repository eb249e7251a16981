/*
 * Runs the phone's uniform choice, in which each side has a picker that gives way to a ready
 * marker once its uniform is locked in. Mobile_SelectUniforms replaces the club panel with the
 * uniform panel and loads both sides, using the loaders and viewers that the other layout also
 * uses. When both markers are active, ProceedToGameSetup is called.
 */
namespace Velkball.Gameplay;

/// <summary>The phone's layout chooses both clubs on one panel, and both uniforms on another.</summary>
public sealed partial class TitleScreenScript
{
    public Entity? mobile_TeamSelect;
    public Entity? mobile_UniformSelect;
    public Entity? mobile_UniformSelectLeft;
    public Entity? mobile_UniformSelectRight;
    public Entity? mobile_UniformSelectLeftReady;
    public Entity? mobile_UniformSelectRightReady;

    public void Mobile_SelectUniforms() =>
        PopupLoadingScreen.self.During(
            LoadingUniforms,
            () =>
            {
                ShowPhonePanel(uniforms: true);
                LoadHomeUniforms();
                LoadAwayUniforms();
            }
        );

    public void Mobile_SelectHomeUniform() => LockInPicker(mobile_UniformSelectLeft, mobile_UniformSelectLeftReady);

    public void Mobile_SelectAwayUniform() => LockInPicker(mobile_UniformSelectRight, mobile_UniformSelectRightReady);

    public void Mobile_CancelHomeUniformSelect() =>
        ReopenPicker(mobile_UniformSelectLeft, mobile_UniformSelectLeftReady);

    public void Mobile_CancelAwayUniformSelect() =>
        ReopenPicker(mobile_UniformSelectRight, mobile_UniformSelectRightReady);

    public void Mobile_ReturnToPreviousMenu()
    {
        // Going back from the uniforms brings up the club panel with both pickers unlocked;
        // otherwise the club panel is just made active. The shared ReturnToPreviousMenu then runs
        // in both cases.
        if (mobile_UniformSelect is { IsActive: true })
            ShowPhonePanel(uniforms: false);
        else
            mobile_TeamSelect?.SetActive(true);
        ReturnToPreviousMenu(1);
    }

    private static void SetPickerReady(Entity? picker, Entity? readyMarker, bool isReady)
    {
        picker?.SetActive(!isReady);
        readyMarker?.SetActive(isReady);
    }

    private void ShowPhonePanel(bool uniforms)
    {
        mobile_TeamSelect?.SetActive(!uniforms);
        mobile_UniformSelect?.SetActive(uniforms);
        // Both sides are unlocked whichever panel opens. A marker left over from an earlier choice
        // would let a single lock open the set-up.
        SetPickerReady(mobile_UniformSelectLeft, mobile_UniformSelectLeftReady, false);
        SetPickerReady(mobile_UniformSelectRight, mobile_UniformSelectRightReady, false);
        Show(homeUniformSelector, awayUniformSelector, homeUniformViewer.Entity, awayUniformViewer.Entity);
    }

    private void LockInPicker(Entity? picker, Entity? readyMarker)
    {
        SetPickerReady(picker, readyMarker, true);
        // The sides may lock in either order. A marker that is null fails the pattern and counts
        // as not ready.
        if (mobile_UniformSelectLeftReady is { IsActive: true } && mobile_UniformSelectRightReady is { IsActive: true })
            ProceedToGameSetup();
    }

    private void ReopenPicker(Entity? picker, Entity? readyMarker)
    {
        // In season mode, cancelling leaves for the franchise instead of reopening the picker.
        if (Game.IsSeasonMode())
            ReturnToFranchiseMode();
        else
            SetPickerReady(picker, readyMarker, false);
    }
}

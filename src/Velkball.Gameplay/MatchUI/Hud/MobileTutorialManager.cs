/*
 * Activates an instruction panel on request, unless a saved preference turns the tutorial off or
 * this component has already shown that panel. The three requests go through ShowOnce, each with
 * its own flag. showTutorial saves the preference and then sets the toggles from it, as OnStart
 * does with the stored value.
 */
namespace Velkball.Gameplay;

/// <summary>Shows the running, passing and defence instructions, each at most once a match.</summary>
public sealed class MobileTutorialManager : Component
{
    private const string DisabledKey = "disableTutorial";

    public static MobileTutorialManager instance
    {
        get => field.Alive()!;
        private set;
    }

    public Entity runningInstructions = null!;
    public Entity passingInstructions = null!;
    public Entity defenceInstructions = null!;
    public Toggle[] tutorialToggles = [];

    private bool showedRunningInstructions;
    private bool showedPassingInstructions;
    private bool showedDefenceInstructions;

    public bool IsPanelOpen =>
        runningInstructions.IsActive || passingInstructions.IsActive || defenceInstructions.IsActive;

    /// <summary>
    /// A missing key reads as 0, so the tutorial is on until it is switched off.
    /// </summary>
    private static bool IsWanted => Preferences.GetInt(DisabledKey, 0) == 0;

    public void showRunningInstructions() => ShowOnce(runningInstructions, ref showedRunningInstructions);

    public void showPassingInstructions() => ShowOnce(passingInstructions, ref showedPassingInstructions);

    public void showDefenceInstructions() => ShowOnce(defenceInstructions, ref showedDefenceInstructions);

    public void showTutorial(bool show)
    {
        Preferences.SetInt(DisabledKey, show ? 0 : 1);
        toggleTutorial();
    }

    public void toggleTutorial()
    {
        foreach (var toggle in tutorialToggles)
            toggle.IsOn = IsWanted;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => toggleTutorial();

    private static void ShowOnce(Entity panel, ref bool showed)
    {
        // The flag is left alone while the tutorial is off, so switching it on later still allows
        // the panel's one showing.
        if (showed || !IsWanted)
            return;
        showed = true;
        panel.SetActive(true);
    }
}

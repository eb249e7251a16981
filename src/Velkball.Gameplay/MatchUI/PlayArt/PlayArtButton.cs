namespace Velkball.Gameplay;

/// <summary>The on-screen switches for the play art; keys and triggers show it only while they are held.</summary>
public sealed class PlayArtButton : Component
{
    public void ToggleOffensivePlayArt()
    {
        if (Game.IsShowingOffensiveRoutes())
            HideOffensivePlayArt();
        else
            ShowOffensivePlayArt();
    }

    public void ToggleDefensivePlayArt()
    {
        if (Game.IsShowingDefensiveScheme())
            HideDefensivePlayArt();
        else
            ShowDefensivePlayArt();
    }

    public void ShowOffensivePlayArt() => PlayArtManager.self.EnableOffensiveLines();

    public void HideOffensivePlayArt() => PlayArtManager.self.DisableOffensiveLines();

    public void ShowDefensivePlayArt() => PlayArtManager.self.EnableDefensiveLines();

    public void HideDefensivePlayArt() => PlayArtManager.self.DisableDefensiveLines();
}

/*
 * Answers what is on screen or switched on: sound, each player's passing style, open windows and
 * play diagrams. Each question reads the owning manager or window when asked and keeps nothing.
 */
namespace Velkball.Gameplay;

public sealed partial class Game
{
    public static bool IsSoundOn() => MatchManager.instance.soundOn;

    public static bool IsSoundOff() => !IsSoundOn();

    public static bool P1IsButtonPassing() => MatchManager.instance.buttonPassing;

    public static bool P1IsAimedPassing() => !P1IsButtonPassing();

    public static bool P2IsButtonPassing() => MatchManager.instance.buttonPassingP2;

    public static bool P2IsAimedPassing() => !P2IsButtonPassing();

    /// <summary>
    /// One open playbook is enough, whichever side it belongs to.
    /// </summary>
    public static bool IsPlaybookVisible() =>
        Side.User.Playbook.mainWindow.IsActive || Side.Comp.Playbook.mainWindow.IsActive;

    /// <summary>
    /// Playbooks are not counted here; IsPlaybookVisible asks about those.
    /// </summary>
    public static bool HasScreenOverlay()
    {
        var windows = GUIManager.self;
        return windows.pauseWindow.mainPauseWindow.IsActive
            || windows.pauseWindow.optionsWindow.IsActive
            || windows.gameStatsWindow.IsActive
            || windows.playerStatsWindow.mainWindow.IsActive
            || windows.formationSubs.mainWindow.IsActive;
    }

    /// <summary>
    /// Offence and defence have separate flags, so one answer says nothing about the other.
    /// </summary>
    public static bool IsShowingOffensiveRoutes() => PlayArtManager.self.showingOffense;

    public static bool IsNotShowingOffensiveRoutes() => !IsShowingOffensiveRoutes();

    public static bool IsShowingDefensiveScheme() => PlayArtManager.self.showingDefense;

    public static bool IsNotShowingDefensiveScheme() => !IsShowingDefensiveScheme();
}

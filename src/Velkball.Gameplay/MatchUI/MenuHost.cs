namespace Velkball.Gameplay;

/// <summary>The statistics and substitution windows serve both a match and the franchise hub. This tells which.</summary>
internal static class MenuHost
{
    public static bool IsTitleScreen => ControllerManagerGame.self is null;

    public static bool IsUsingController =>
        IsTitleScreen
            ? ControllerManagerTitle.self is { usingController: true }
            : ControllerManagerGame.usingController;

    /// <summary>Whose pad works the window.</summary>
    public static Player Owner => IsTitleScreen ? Player.One : GUIManager.self.menuPlayer;
}

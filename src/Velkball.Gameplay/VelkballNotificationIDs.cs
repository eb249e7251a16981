namespace Velkball.Gameplay;

/// <summary>The game's own ids on the framework's bus. Those of input are in <see cref="NotificationIDs"/>.</summary>
public static class VelkballNotificationIDs
{
    public const string pause = "Pause";
    public const string unpause = "Unpause";
    public const string setupPlayBegin = "setupPlayBegin";
    public const string timeoutCalled = "timeoutCalled";
    public const string hideGameSetupWindows = "hideGameSetupWindows";
    public const string updateQuater = "updateQuater";
}

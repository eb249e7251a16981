namespace Velkball.Gameplay;

/// <summary>What the rules announce on the notification bus.</summary>
public static class MatchNotifications
{
    public const string SetupPlayBegin = "setupPlayBegin";
    public const string TimeoutCalled = "timeoutCalled";

    /// <summary>Carries a <see cref="QuarterObject"/>.</summary>
    public const string UpdateQuarter = "updateQuater";
}

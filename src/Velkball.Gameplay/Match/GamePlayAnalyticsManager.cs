namespace Velkball.Gameplay;

/// <summary>Notes in the log which kind of match was started. Nothing leaves the machine.</summary>
public sealed class GamePlayAnalyticsManager : Component
{
    protected override void OnStart() =>
        Log.Info(Game.IsQuickMatch() ? $"QuickMatch matchType={PersistentData.quickMatchType}" : "SeasonModeMatch");
}

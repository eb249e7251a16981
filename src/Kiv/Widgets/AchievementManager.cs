namespace Kiv;

/// <summary>Something that a player can earn.</summary>
public readonly record struct Achievement(string name, string description, string achievementID, bool achieved = false);

/// <summary>A list of achievement records.</summary>
public sealed class AchievementManager : SingletonBehaviour<AchievementManager>
{
    public List<Achievement> achievements { get; } = [];

    public static void RegisterAchievement(Achievement achievement) => instance.achievements.Add(achievement);

    /// <summary>Does nothing: the framework has no service to report to.</summary>
    public static void UnlockAchievement(Achievement achievement) { }
}

namespace Velkball.Gameplay;

/// <summary>Keeps a flag in the preferences for each achievement earned against the computer.</summary>
public sealed class AchievementManager : Component
{
    private const int numOfAch = 14;
    private const int ProDifficulty = 7;
    private const int HardDifficulty = 4;

    public static AchievementManager self
    {
        get => field.Alive()!;
        private set;
    }

    /// <summary>Earns it, unless the match is set easier than that achievement allows.</summary>
    public static void Earn(Achievement achievement)
    {
        if (PersistentData.difficulty <= EasiestLevelFor(achievement))
            EarnAchievement((int)achievement);
    }

    public static void EarnAchievement(int i)
    {
        if (Game.IsNotPlayerVsPlayer())
            Record((Achievement)i);
    }

    /// <summary>Sets the flag outright, for what is not earned in a match.</summary>
    public static void Record(Achievement achievement) => Preferences.SetInt(KeyOf((int)achievement), 1);

    public void LoadAchievements()
    {
        if (Preferences.HasKey(KeyOf(1)))
            return;
        for (var i = 1; i <= numOfAch; i++)
            Preferences.SetInt(KeyOf(i), 0);
    }

    /// <summary>Without the first key, the next load starts them all afresh.</summary>
    public void ClearAchievements() => Preferences.DeleteKey(KeyOf(1));

    public void DeleteAllAchievements() => ClearAchievements();

    protected override void OnCreate()
    {
        if (self is not null)
        {
            Entity.Destroy();
            return;
        }
        Entity.KeepAcrossScenes();
        self = this;
        LoadAchievements();
    }

    private static string KeyOf(int i) => $"a{i}";

    private static int EasiestLevelFor(Achievement achievement) =>
        achievement switch
        {
            >= Achievement.LongPass and <= Achievement.LongFieldGoal => ProDifficulty,
            >= Achievement.ReturnTouchdown and <= Achievement.Finalist => HardDifficulty,
            _ => int.MaxValue,
        };
}

namespace Velkball.Gameplay;

/// <summary>
/// What the menus, the franchise and a match hand to each other across scene loads. "User" means player one's club,
/// and so does <see cref="homeTeamIndex"/>; every other "home" follows the club that really plays at home.
/// </summary>
public sealed partial class PersistentData : SingletonBehaviour<PersistentData>
{
    public const float globalTimeScale = 0.8f;

    public static TeamGameStats? userTeamGameStats;
    public static TeamGameStats? compTeamGameStats;
    public static PlayerStats? userPlayerStats;
    public static PlayerStats? compPlayerStats;
    public static string previousScene = "";
    public static string saveSlot = "";
    public static bool showFranchise;
    public static bool simulateWeek;
    public static bool musicOn;

    static PersistentData() => World.OnReset(Forget);

    public static int homeTeamIndex { get; set; }
    public static int awayTeamIndex { get; set; }
    public static int seasonWeek { get; set; }

    /// <summary>1 is the hardest, 10 the easiest.</summary>
    public static int difficulty { get; set; }
    public static int offDifficulty { get; set; }
    public static int defDifficulty { get; set; }
    public static int weather { get; set; }
    public static int timeOfDay { get; set; }
    public static int quarterLength { get; set; }
    public static int windType { get; set; }
    public static bool userIsHome { get; set; }
    public static bool watchingNonUserMatch { get; set; }
    public static bool playerFatigueOn { get; set; } = true;
    public static QuickMatchType quickMatchType { get; set; }
    public static GameType gameType { get; set; }
    public static StadiumSet stadiumSet { get; set; } = null!;

    // A singleton is set up when it is first asked for, and this one must be before the first scene is left.
    protected override void OnCreate() => _ = instance;

    protected override void OnInstanceInit()
    {
        musicOn = BackgroundMusicManager.IsSwitchedOn;
        Entity.KeepAcrossScenes();
        Clock.TimeScale = globalTimeScale;
    }

    private static void Forget()
    {
        userTeamGameStats = compTeamGameStats = null;
        userPlayerStats = compPlayerStats = null;
        previousScene = saveSlot = "";
        showFranchise = simulateWeek = musicOn = userIsHome = watchingNonUserMatch = false;
        homeTeamIndex = awayTeamIndex = seasonWeek = 0;
        difficulty = offDifficulty = defDifficulty = weather = timeOfDay = quarterLength = windType = 0;
        playerFatigueOn = true;
        quickMatchType = default;
        gameType = default;
        stadiumSet = null!;
        ForgetClubs();
    }
}

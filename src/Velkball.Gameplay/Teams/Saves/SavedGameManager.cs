namespace Velkball.Gameplay;

/// <summary>Holds the five records of the franchise slot in use. A load replaces a record, so take it again after one.</summary>
public sealed partial class SavedGameManager : Component
{
    /// <summary>Everything that a save may hold.</summary>
    private static readonly ObjectFormat Format = new(
        "Velkball",
        typeof(SGD_FranchiseData),
        typeof(SGD_DepthChart),
        typeof(SGD_TeamRosters),
        typeof(SGD_TeamSeasonStats),
        typeof(SGD_PlayerStats),
        typeof(TeamAttributes),
        typeof(TeamSeasonStats),
        typeof(PlayerStats),
        typeof(SeasonState),
        typeof(Position)
    );

    private const string saveFileExt = ".dat";

    private static readonly string[] RecordFiles =
    [
        SGD_FranchiseData.File,
        SGD_DepthChart.File,
        SGD_TeamRosters.File,
        SGD_TeamSeasonStats.File,
        SGD_PlayerStats.File,
    ];

    public SGD_FranchiseData franchiseData = new(SGD_FranchiseData.File);
    public SGD_DepthChart depthChart = new(SGD_DepthChart.File);
    public SGD_TeamRosters teamRosters = new(SGD_TeamRosters.File);
    public SGD_TeamSeasonStats teamSeasonStats = new(SGD_TeamSeasonStats.File);
    public SGD_PlayerStats playerStats = new(SGD_PlayerStats.File);

    private static SavedGameManager? first;

    public static SavedGameManager self => first.Alive()!;

    private static string CurrentSlot => PersistentData.saveSlot;

    public SGD_FranchiseData GetFranchiseData() => franchiseData;

    public SGD_DepthChart GetDepthChart() => depthChart;

    public SGD_TeamRosters GetTeamRostersData() => teamRosters;

    public SGD_TeamSeasonStats GetTeamSeasonStatsData() => teamSeasonStats;

    public SGD_PlayerStats GetPlayerStatsData() => playerStats;

    public bool SaveSlotExists(int saveSlot) => File.Exists(PathOf(SGD_DepthChart.File, $"{saveSlot}"));

    /// <summary>Whether any of the slot's files is on the disk, whatever the preferences say of it.</summary>
    public static bool HasFiles(string slot) => FilesOf(slot).Any();

    /// <summary>
    /// The club of the current slot, as its rosters tell it: the roster that is marked as the user's or, in a slot
    /// saved before rosters were marked, the one nearest to last year's copy of the user's. Null when neither tells.
    /// </summary>
    public int? ClubOnDisk() => LoadTeamRosters() ? teamRosters.MarkedClub() ?? teamRosters.ClubOfLastYear() : null;

    public bool DeleteAllSaveData(int saveSlot)
    {
        var slot = $"{saveSlot}";
        foreach (var failed in failedLoads.Keys.Where(failed => failed.Slot == slot).ToList())
            failedLoads.Remove(failed);
        if (seasonSlot == slot)
            seasonSlot = null;
        unwritten.Clear();
        Preferences.WrittenWith = null;
        return TryOnDisk(
            $"Slot {slot} could not be deleted",
            () =>
            {
                UserFolder.RefuseIfTaken();
                FileBatch.Finish();
                foreach (var path in FilesOf(slot))
                    File.Delete(path);
            }
        );
    }

    protected override void OnCreate() => this.KeepIfFirst(ref first);

    private static string NameOf(string recordFile, string slot) => recordFile.TrimStart('/') + slot + saveFileExt;

    private static string PathOf(string recordFile, string slot) => UserFolder.PathOf(NameOf(recordFile, slot));

    private static IEnumerable<string> FilesOf(string slot) =>
        RecordFiles.Select(file => PathOf(file, slot)).Where(File.Exists);

    private static bool TryOnDisk(string failure, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            // A folder that was lost is told of once, when it is found.
            if (refusal is FolderLostException)
                Log.Info($"{failure}: {refusal.Message}");
            else
                Log.Error($"{failure}: {refusal.Message}");
            return false;
        }
    }
}

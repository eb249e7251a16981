namespace Velkball.Gameplay;

// A load that answers false has logged why and holds an empty record. Its slot must not be opened.
public sealed partial class SavedGameManager
{
    private const long LargestFile = 16 << 20;

    /// <summary>
    /// While one of a slot's records is here, nothing of that slot is written: its files may yet be rescued. Each is
    /// kept with what went wrong, in words for the player.
    /// </summary>
    private readonly Dictionary<(string Slot, string RecordFile), string> failedLoads = [];

    /// <summary>Why the last read of each record failed, until its load concludes.</summary>
    private readonly Dictionary<string, string> readFaults = [];

    /// <summary>The slot that the season record belongs to.</summary>
    private string? seasonSlot;

    private bool HasFailedLoad => failedLoads.Keys.Any(failed => failed.Slot == CurrentSlot);

    /// <summary>Slots whose unfinished save waits only for the folder to be writable again: their files are sound.</summary>
    private readonly HashSet<string> waitingForWritableFolder = [];

    /// <summary>Whether the slot would open once the folder can be written, with nothing to repair.</summary>
    public bool WaitsForWritableFolder(string slot) =>
        waitingForWritableFolder.Contains(slot) && FailureOf(slot) is not null;

    /// <summary>What keeps a slot from opening, in words that a player can act on; null when nothing does.</summary>
    public string? FailureOf(string slot) =>
        failedLoads.Where(failed => failed.Key.Slot == slot).Select(failed => failed.Value).FirstOrDefault();

    public bool LoadFranchiseData()
    {
        var loaded = Read<SGD_FranchiseData>(
            SGD_FranchiseData.File,
            out _,
            upgrade: season =>
            {
                if (season.currentWeek == 0)
                    new OlderSaveLayout(CurrentSlot).FillSeason(season);
            }
        );
        franchiseData = loaded ?? new(SGD_FranchiseData.File);
        seasonSlot = loaded is null ? null : CurrentSlot;
        return Conclude(SGD_FranchiseData.File, loaded is not null);
    }

    public bool LoadTeamRosters()
    {
        var loaded = Read<SGD_TeamRosters>(SGD_TeamRosters.File, out _);
        teamRosters = loaded ?? new(SGD_TeamRosters.File);
        if (!Conclude(SGD_TeamRosters.File, loaded is not null))
            return false;
        if (teamRosters.RepairYearsPro())
            SaveTeamRosters();
        return true;
    }

    /// <summary>A missing file is made afresh, once the slot's season record has loaded.</summary>
    public bool LoadTeamSeasonStats()
    {
        var loaded = Read<SGD_TeamSeasonStats>(SGD_TeamSeasonStats.File, out var isMissing);
        teamSeasonStats = loaded ?? new(SGD_TeamSeasonStats.File);
        if (!ConcludeStatistics(SGD_TeamSeasonStats.File, loaded is not null, isMissing))
            return false;
        if (isMissing)
        {
            var older = new OlderSaveLayout(CurrentSlot);
            SaveNewTeamSeasonStats(older.ReadRecords(franchiseData.teamsInFranchise));
            if (teamSeasonStats.teamSeasonStats.ElementAtOrDefault(PersistentData.homeTeamIndex) is { } user)
                older.FillUserRecord(user);
        }
        return true;
    }

    /// <inheritdoc cref="LoadTeamSeasonStats"/>
    public bool LoadPlayerStats()
    {
        var loaded = Read<SGD_PlayerStats>(SGD_PlayerStats.File, out var isMissing);
        playerStats = loaded ?? new(SGD_PlayerStats.File);
        if (!ConcludeStatistics(SGD_PlayerStats.File, loaded is not null, isMissing))
            return false;
        if (isMissing)
            SaveNewPlayerStats([.. Enumerable.Range(0, franchiseData.teamsInFranchise).Select(_ => new PlayerStats())]);
        return true;
    }

    /// <summary>Gives player one's formations the saved lineups, or the default ones when the file is of no use.</summary>
    public void LoadDepthChart()
    {
        var loaded = Read<SGD_DepthChart>(SGD_DepthChart.File, out _);
        depthChart = loaded ?? new(SGD_DepthChart.File);
        if (loaded is null)
            DepthChart.self.SetDefaultPlayers(true);
        else
            loaded.LoadData();
    }

    // A missing statistics file holds nothing to rescue, so it never locks its slot.
    private bool ConcludeStatistics(string recordFile, bool isLoaded, bool isMissing) =>
        Conclude(recordFile, isLoaded || isMissing) && (isLoaded || seasonSlot == CurrentSlot);

    private bool Conclude(string recordFile, bool succeeded)
    {
        // A slot without any file has nothing to protect, and must stay free for a new franchise.
        var fault = readFaults.Remove(recordFile, out var reason)
            ? reason
            : $"{NameOf(recordFile, CurrentSlot)} is missing. {GoodCopy}";
        if (succeeded || !FilesOf(CurrentSlot).Any())
            failedLoads.Remove((CurrentSlot, recordFile));
        else
            failedLoads[(CurrentSlot, recordFile)] = fault;
        return succeeded;
    }

    private T? Read<T>(string recordFile, out bool isMissing, Action<T>? upgrade = null)
        where T : class, ISaveRecord
    {
        var path = PathOf(recordFile, CurrentSlot);
        if (!inStep)
            ForgetUnwritten();
        isMissing = false;
        try
        {
            FileBatch.Finish();
            if (FileBatch.Unsettled.Contains(NameOf(recordFile, CurrentSlot)))
                throw new HalfWrittenException(NameOf(recordFile, CurrentSlot));
            isMissing = !UserFiles.Exists(path);
            if (!isMissing)
                return Decode(path, upgrade);
            Log.Info($"File not found: {path}");
        }
        catch (Exception fault) when (fault is InvalidDataException || SafeFile.IsRefusal(fault))
        {
            Log.Warning($"{path} could not be loaded: {fault.Message}");
            if (fault is FolderUnwritableException)
                waitingForWritableFolder.Add(CurrentSlot);
            else
                waitingForWritableFolder.Remove(CurrentSlot);
            readFaults[recordFile] = Explain(fault, NameOf(recordFile, CurrentSlot));
        }
        return null;
    }

    /// <summary>Why a record could not be read, and the step that mends it, in a player's words.</summary>
    private static string Explain(Exception fault, string file) =>
        fault switch
        {
            InvalidDataException => $"{file} {fault.Message} {GoodCopy}",
            FolderUnwritableException => $"{Sentence(fault.Message)} Its files are sound and kept as they are. "
                + "Make the folder writable, then open the slot again.",
            HalfWrittenException => $"{fault.Message} Delete {file}{FileBatch.WaitingSuffix} from "
                + $"{UserFolder.Path} to open the slot as it stood before that save.",
            FolderLostException => $"{Sentence(fault.Message)} Start the game again to play from the folder there now.",
            UnauthorizedAccessException => $"{file} could not be read: {fault.Message} Its files are kept as they are. "
                + "Let the game read the folder, then open the slot again.",

            // The file at fault may be another than the record's, such as a file that waits to replace it.
            RefusedFileException refused when Path.GetFileName(refused.FilePath) != file =>
                $"{Path.GetFileName(refused.FilePath)} could not be read: {fault.Message}. The slot's own files are "
                    + $"kept as they are. Remove {Path.GetFileName(refused.FilePath)} from {UserFolder.Path}, then open "
                    + "the slot again.",
            RefusedFileException => $"{file} could not be read: {fault.Message}. {GoodCopy}",
            _ => $"{file} could not be read: {fault.Message} Its files are kept as they are in {UserFolder.Path}. "
                + "Open the slot again once the disk answers.",
        };

    /// <summary>The advice for a file of the slot that is itself beyond use.</summary>
    public static string GoodCopy =>
        $"Its files are kept as they are in {UserFolder.Path}. Put back a good copy of the file, or delete the slot "
        + "to start again.";

    private static string Sentence(string text) => $"{char.ToUpperInvariant(text[0])}{text[1..]}.";

    /// <summary>A file of the slot that waits to replace it, from a save whose list of files was damaged.</summary>
    private sealed class HalfWrittenException(string file)
        : IOException(
            $"A save was replacing {file} when the list of that save's files was damaged, so the game cannot tell "
                + "whether that save was done."
        );

    /// <summary>What the last loads brought within range, file by file, for the player to be told once.</summary>
    public List<string> Mended { get; } = [];

    private T Decode<T>(string path, Action<T>? upgrade)
        where T : class, ISaveRecord
    {
        var bytes = UserFiles.Read(path, LargestFile);
        T record;
        try
        {
            record = Format.Read<T>(bytes);
        }
        catch (InvalidDataException damage)
        {
            // The reader's own words go to the log; the player only needs to know that the file is beyond use.
            Log.Info($"{path}: {damage.Message}");
            throw new InvalidDataException("is damaged, and cannot be read.", damage);
        }
        upgrade?.Invoke(record);
        if (!record.IsSound())
            throw new InvalidDataException("holds values that no franchise can have, so it is damaged.");

        string[] mended = [.. record.Mend().Distinct()];
        if (mended.Length > 0)
        {
            var file = Path.GetFileName(path);
            Log.Warning($"{path} held values out of range, which were brought within it: {string.Join(", ", mended)}");
            Mended.RemoveAll(line => line.StartsWith(file));
            Mended.Add($"{file}: {string.Join(", ", mended)}");
        }
        return record;
    }
}

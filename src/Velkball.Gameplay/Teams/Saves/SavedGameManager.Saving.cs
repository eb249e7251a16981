namespace Velkball.Gameplay;

// Each of these answers whether the record is now safe: on the disk, or waiting for the end of its step.
public sealed partial class SavedGameManager
{
    /// <summary>Records to write, by file name. After a refusal they stay, and go with the next save.</summary>
    private readonly Dictionary<string, object> unwritten = [];
    private string? unwrittenSlot;
    private bool inStep;

    public bool SaveFranchiseData()
    {
        seasonSlot = CurrentSlot;
        return Save(SGD_FranchiseData.File, franchiseData);
    }

    public bool SaveTeamRosters() => Save(SGD_TeamRosters.File, teamRosters);

    public bool SaveTeamSeasonStats() => Save(SGD_TeamSeasonStats.File, teamSeasonStats);

    public bool SavePlayerStats() => Save(SGD_PlayerStats.File, playerStats);

    public bool SaveDepthChart()
    {
        depthChart.SaveData();
        return Save(SGD_DepthChart.File, depthChart);
    }

    public bool SaveNewTeamRosters(TeamAttributes[] teamAttributes)
    {
        teamRosters.SaveAllTeamRosters(teamAttributes);
        return SaveTeamRosters();
    }

    public bool SaveNewTeamSeasonStats(TeamSeasonStats[] ts)
    {
        teamSeasonStats.SaveAllTeamSeasonStats(ts);
        return SaveTeamSeasonStats();
    }

    public bool SaveNewPlayerStats(PlayerStats[] ts)
    {
        playerStats.SaveAllPlayerStats(ts);
        return SavePlayerStats();
    }

    /// <summary>
    /// Runs a step of the franchise, then writes every record that it saved, and the preferences with their record
    /// book, all or nothing. The step must neither load a record nor flush the preferences. Steps may nest.
    /// </summary>
    public bool SaveTogether(Action step)
    {
        var isOutermost = !inStep;
        inStep = true;
        try
        {
            step();
        }
        catch when (isOutermost)
        {
            ForgetUnwritten();
            throw;
        }
        finally
        {
            inStep = !isOutermost;
        }
        return !HasFailedLoad && (inStep || WriteUnwritten());
    }

    /// <summary>
    /// Drops what a refused save still owes the disk. The record book in the preferences changed with those records, so
    /// it goes back to the disk's too.
    /// </summary>
    private void ForgetUnwritten()
    {
        if (unwritten.Count == 0)
            return;
        unwritten.Clear();
        Preferences.WrittenWith = null;
        Preferences.Discard();
    }

    private bool Save(string recordFile, object record)
    {
        if (HasFailedLoad)
        {
            Log.Warning($"{NameOf(recordFile, CurrentSlot)} is not written, because its slot failed to load.");
            return false;
        }

        // The records now hold this slot's franchise, so what another slot still owed can no longer be written.
        if (unwrittenSlot != CurrentSlot)
            unwritten.Clear();
        unwrittenSlot = CurrentSlot;
        unwritten[NameOf(recordFile, CurrentSlot)] = record;
        return inStep || WriteUnwritten();
    }

    /// <summary>Until it succeeds, the preferences are only written together with the records.</summary>
    private bool WriteUnwritten()
    {
        var isWritten = TryOnDisk(
            "The franchise could not be saved",
            () =>
            {
                var files = unwritten.ToDictionary(file => file.Key, file => Format.Write(file.Value));
                files[Path.GetFileName(Preferences.FilePath)] = Preferences.Serialize();
                FileBatch.Write(files);
                unwritten.Clear();
            }
        );
        Preferences.WrittenWith = isWritten ? null : WriteUnwritten;
        return isWritten;
    }
}

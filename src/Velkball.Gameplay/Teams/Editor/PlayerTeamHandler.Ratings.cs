/*
 * Works out team ratings and can move a mod team's players to target overalls. setWholeTeamAtOnce
 * reads and checks the whole targets file before it changes a player, then nudges the players
 * position by position, and finally writes both rosters. The single ratings are entries of the
 * array from CalculateTeamRatings, which is worked out anew at each call.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayerTeamHandler
{
    private const string TargetsFile = "roster_setall.txt";

    public static List<PlayerCharacteristics> GetStartersFromTeam(List<PlayerCharacteristics> thisteam) =>
        TeamRatings.Starters(thisteam);

    /// <summary>Sorts the list itself, best first.</summary>
    public static List<PlayerCharacteristics> SortByOverallRating(List<PlayerCharacteristics> players)
    {
        // The overalls are worked out during the sort, and players with equal ones may change
        // places, because List.Sort does not keep their order.
        players.Sort((a, b) => b.getOverallRating().CompareTo(a.getOverallRating()));
        return players;
    }

    /// <summary>
    /// The sum is a long so that many large values do not overflow. The fraction is dropped: 80, 81
    /// and 81 give 242 / 3 = 80.
    /// </summary>
    public static int getAverageRating(List<int> positionRatings) =>
        positionRatings.Count == 0 ? 0 : (int)(positionRatings.Sum(rating => (long)rating) / positionRatings.Count);

    /// <summary>Overall, offence, defence and special teams.</summary>
    public short[] CalculateTeamRatings() => TeamRatings.Of(currentTeam);

    public int calculateTeamOverallRating() => CalculateTeamRatings()[0];

    public int calculateOffenseOverallRating() => CalculateTeamRatings()[1];

    public int calculateDefenseOverallRating() => CalculateTeamRatings()[2];

    public int calculateSpecialTeamsOverallRating() => CalculateTeamRatings()[3];

    public int getOffenseTeamRating() => calculateOffenseOverallRating();

    public int getDefenseTeamRating() => calculateDefenseOverallRating();

    public int getSpecialTeamsTeamRating() => calculateSpecialTeamsOverallRating();

    /// <summary>Moves every player to the overall that the club's "roster_setall.txt" gives him, and saves.</summary>
    /// <returns>False when the targets could not be read or the rosters not written. The log says why.</returns>
    public bool setWholeTeamAtOnce()
    {
        if (ReadTargets() is not { } targets)
            return false;

        // A heading without numbers is passed over, so its players stay as they are; its average
        // would be 0 and would pull them all down.
        foreach (var (position, overalls) in targets.Where(heading => heading.Value.Count > 0))
        {
            // Players take the targets in the order of currentTeam, and those left over get the
            // average. Targets 90 and 80 for three players give 90, 80 and 85.
            var average = getAverageRating(overalls);
            foreach (var (rank, player) in currentTeam.Where(player => player.POS == position).Index())
                player.setOverallRating(rank < overalls.Count ? overalls[rank] : average);
        }

        // Both files are written before either status is looked at, so a failure of the first does
        // not stop the second. The players keep their new ratings even when the result is false.
        string[] statuses = [SaveToFile(), SaveToOriginalRosterFile()];
        Array.ForEach(statuses, Log.Info);
        return statuses.All(status => status == TeamModManager.Saved);
    }

    private Dictionary<string, List<int>>? ReadTargets()
    {
        if (TeamAssetManager.GetTeamAssetType(currentTeamNum) == TeamAssetType.RESOURCES)
        {
            Log.Info(TeamAssetManager.BaseTeamRefusal);
            return null;
        }
        // The file lies in the team's own mod folder, and the mods count their teams from 0, so
        // team 32 is read as 0.
        var file = Assets.mods.LoadTextFile(currentTeamNum - TeamAssetManager.NUMBER_OF_BASE_TEAMS, TargetsFile);
        return file.Lines.Length == 0 ? null : ParseTargets(file);
    }

    private static int Overall(TextFile file, int index, int overall)
    {
        // A target out of range is reported and moved to the nearest limit, so -5 becomes 0 and
        // the rest of the file still counts.
        var clamped = Math.Clamp(overall, 0, Skills.Highest);
        if (clamped != overall)
            file.Report(index, $"{overall} is not from 0 to {Skills.Highest}, so {clamped} is used");
        return clamped;
    }

    /// <summary>A position on a line of its own heads the overalls that follow it. The first line is always a heading.</summary>
    private static Dictionary<string, List<int>>? ParseTargets(TextFile file)
    {
        var targets = new Dictionary<string, List<int>>();
        List<int>? current = null;
        foreach (var (index, line) in file.Lines.Index())
        {
            // A position that comes up again goes on with its earlier list, so its numbers may
            // stand in several places. Numbers before the first position have no list and are
            // dropped without a report.
            if (TeamAttributes.TryGetPosition(line, out _))
                current = targets[line] = targets.GetValueOrDefault(line) ?? [];
            else if (int.TryParse(line, out var overall))
                current?.Add(Overall(file, index, overall));
            else if (index > 0 && line.Length > 0)
            {
                // One unreadable line rejects the whole file, so no player is changed by half of
                // it. Blank lines are skipped, and the first line may hold any text, such as a
                // title.
                file.Report(index, "a position or a whole number was expected");
                return null;
            }
        }
        return targets;
    }
}

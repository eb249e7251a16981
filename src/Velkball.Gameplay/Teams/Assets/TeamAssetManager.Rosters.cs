/*
 * Reads rosters, ratings and draft classes as text and leaves the parsing to RosterReader. Team
 * rosters go through Route, which picks the built-in or the mod source from the team index, while
 * draft classes are picked by season. Saving is for mod teams, and its result is a message to
 * show.
 */
namespace Velkball.Gameplay;

public sealed partial class TeamAssetManager
{
    public const string BaseTeamRefusal = "CAN NOT MODIFY BASE TEAM RESOURCES";

    private const int BuiltInDraftClasses = TeamResourcesManager.NUMBER_OF_DRAFT_CLASSES;

    private static int ModDraftClasses => ModManager.self.getCountOfDraftClasses();

    public static string[,] ParseRosterIntoArray(string contents, int numberOfPlayers) =>
        RosterReader.ReadPlayers(new TextFile("The roster", contents), numberOfPlayers);

    public string[,] LoadTeamRoster(int teamIndex, TeamRosterType type) =>
        RosterReader.ReadPlayers(RosterText(teamIndex, type), NUMBER_OF_PLAYERS_ON_ROSTER);

    /// <summary>
    /// A file that could not be read has no lines, so it counts as no roster.
    /// </summary>
    public bool HasRoster(int teamIndex, TeamRosterType type) => RosterText(teamIndex, type).Lines.Length > 0;

    /// <summary>Overall, offence, defence and special teams.</summary>
    public short[] LoadTeamRating(int teamIndex) =>
        RosterReader.ReadRatings(RosterText(teamIndex, TeamRosterType.ROSTER));

    /// <summary>
    /// Follows the order of ListedTeams, so entry 0 is team 32 when the built-in teams are off.
    /// </summary>
    public short[][] LoadTeamRatings() => Array.ConvertAll(ListedTeams(), LoadTeamRating);

    /// <summary>The prospects of a season, counted from 1. The built-in classes and then the mods' take turns for ever.</summary>
    public string[,] LoadDraftClass(int draftYear)
    {
        var modClasses = ModDraftClasses;
        // With no mod classes the built-in ones stay in use, which also keeps the divisor below
        // from being zero.
        var builtIn = AssetManager.UseBaseResources() || modClasses == 0 ? BuiltInDraftClasses : 0;
        // With 50 built-in classes and 2 of mods, season 51 gives 50 % 52 + 1 = 51, the first mod
        // class, and season 53 is back at class 1.
        var number = Math.Max(draftYear - 1, 0) % (builtIn + modClasses) + 1;
        var text = number <= builtIn ? resources.LoadDraftClassText(number) : mods.LoadDraftClassText(number - builtIn);
        return RosterReader.ReadPlayers(text, NUMBER_OF_PLAYERS_IN_DRAFT);
    }

    public int GetModDraftYear(int draftYear) => draftYear % (BuiltInDraftClasses + ModDraftClasses);

    /// <returns>What to tell the user.</returns>
    public string SaveTeamRoster(
        int teamNum,
        string teamLocation,
        string[,] roster,
        short[] teamRatings,
        TeamRosterType type
    ) =>
        GetTeamAssetType(teamNum) == TeamAssetType.RESOURCES
            ? BaseTeamRefusal
            : mods.SaveTeamRoster(teamNum - NUMBER_OF_BASE_TEAMS, teamLocation, roster, teamRatings, type);

    private TextFile RosterText(int teamIndex, TeamRosterType type) =>
        Route(teamIndex, (source, team) => source.LoadRosterText(team, type));
}

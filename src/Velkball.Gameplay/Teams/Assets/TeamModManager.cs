/*
 * Reads and writes team files under the mod folder. Each path is made of teamPath, the folder that
 * ModManager lists for the index, and a file name with its ending, so ModManager.Init has to run
 * first. An index outside that list throws.
 */
namespace Velkball.Gameplay;

/// <summary>The teams and draft classes of the mod folder. Index 0 is the first mod team.</summary>
public sealed class TeamModManager : TeamSource
{
    /// <summary>
    /// Callers compare a status with this text to learn whether a save worked, so it is more than a
    /// message.
    /// </summary>
    public const string Saved = "TEAM SAVED SUCCESSFULLY";
    public const string NotSaved = "TEAM COULD NOT BE SAVED";

    public string teamPath { get; private set; } = "";

    /// <summary>The name under which a team's picture lies in its mod folder.</summary>
    public static string PictureFile(string name) => name + (name == TeamFiles.Cheerleader ? ".jpg" : ".png");

    public void Path(string p) => teamPath = p;

    public string GetTeamPath() => teamPath;

    /// <summary>
    /// Takes the name with its ending; OpenText is the way in for names without one.
    /// </summary>
    public TextFile LoadTextFile(int teamIndex, string filename) => Open(PathOf(teamIndex, filename));

    public override Texture? LoadPicture(int teamIndex, string name) =>
        ModFiles.ReadPicture(PathOf(teamIndex, PictureFile(name)));

    /// <summary>A logo is cut to its standard size, from the picture's bottom left.</summary>
    public override Sprite? LoadLogoSprite(int teamIndex, TeamGraphicType type)
    {
        if (LoadPicture(teamIndex, TeamFiles.Graphic(type)) is not { } picture)
            return null;
        var side = type switch
        {
            TeamGraphicType.SMALL_LOGO => TeamFiles.SmallLogoSize,
            TeamGraphicType.LARGE_LOGO => TeamFiles.LargeLogoSize,
            _ => 0,
        };
        // A picture smaller than the standard size is used as far as it goes: a small logo of 200
        // by 100 is cut to 128 by 100, since the rectangle may not reach past the picture.
        return new Sprite(picture, new Rect(0, 0, Math.Min(side, picture.Width), Math.Min(side, picture.Height)));
    }

    public override TextFile LoadDraftClassText(int draftYear) =>
        Open($"{ModManager.Root}{TeamFiles.DraftClass(draftYear)}.txt");

    public string SaveTeamRoster(
        int teamNum,
        string teamLocation,
        string[,] roster,
        short[] teamRatings,
        TeamRosterType type
    ) => SaveRosterText(RosterWriter.Write(teamLocation, roster, teamRatings, type), teamNum, type);

    public string SaveRosterText(string rostertext, int teamNum, TeamRosterType type)
    {
        // Gives roster.txt, roster_orig.txt or roster.csv, so an export does not overwrite the
        // roster in use.
        var file = TeamFiles.Roster(type) + (type == TeamRosterType.ROSTER_CSV ? ".csv" : ".txt");
        return ModFiles.TryWrite(PathOf(teamNum, file), rostertext) ? Saved : NotSaved;
    }

    protected override TextFile OpenText(int teamIndex, string name) => LoadTextFile(teamIndex, name + ".txt");

    private static TextFile Open(string path) => new(path, ModFiles.ReadText(path));

    private string PathOf(int teamIndex, string file) =>
        $"{teamPath}{ModManager.self.getTeamFolderAt(teamIndex)}/{file}";
}

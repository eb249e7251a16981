/*
 * Lists the mod team folders and tells TeamModManager where they lie. The first instance that
 * KeepIfFirst accepts runs Init from OnCreate. The folder names are held in a list whose positions
 * are the mod team numbers, and TeamAssetManager copies that list when it is created, so Init has
 * to run before that.
 */
namespace Velkball.Gameplay;

/// <summary>Finds the mod teams, once, at start-up.</summary>
public sealed class ModManager : Component
{
    public const string modPath = "/Mods/";

    public TeamModManager teamManager = null!;

    private static ModManager? first;

    public static ModManager self => first.Alive()!;

    /// <summary>Mods live with the saves, where no update touches them.</summary>
    public static string appPath => UserFolder.Path;

    /// <summary>The mod folder, ending in a slash.</summary>
    public static string Root => GetAppPath() + GetModPath();

    public string[] userModFolders { get; private set; } = [];

    public static string GetAppPath() => appPath;

    public static string GetModPath() => modPath;

    public void Init()
    {
        CreateUserModFolders();
        teamManager.Path(Root + TeamFiles.Root);
    }

    public int getCountOfTeamFolders() => userModFolders.Length;

    public string getTeamFolderAt(int i) => userModFolders[i];

    /// <summary>
    /// Counts the text files without looking at their names, so they have to be numbered from 1
    /// without gaps for every counted class to be found.
    /// </summary>
    public int getCountOfDraftClasses() => ModFiles.FilesIn(Root + "Drafts/", ".txt").Length;

    protected override void OnCreate()
    {
        if (this.KeepIfFirst(ref first))
            Init();
    }

    private void CreateUserModFolders() =>
        userModFolders = [.. ModFiles.FoldersIn(Root + TeamFiles.Root).Select(folder => Path.GetFileName(folder))];
}

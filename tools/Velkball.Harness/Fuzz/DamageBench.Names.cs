namespace Velkball.Harness;

public sealed partial class DamageBench
{
    private const int NameMutations = 8;
    private const int LongestFileName = 250;

    // csharpier-ignore
    private static readonly string[] OddNames =
    [
        " ", "..", "...", "a..b", "-", "Salem ", " Salem", "tab\there", "line\nbreak", "\u0001", "bell\u0007",
        "Évreux", "北京", "\U0001F3C8", "CON", "a:b", "a*b", "a?b", "a\\b", "a\"b", "<a>", "a|b", ".hidden",
    ];

    private Action? undo;

    private static string TeamMods => UserFolder.PathOf("Mods/" + TeamFiles.Root);

    private static string Club => UserFolder.PathOf(ModClub).TrimEnd('/');

    /// <summary>An odd name or a link somewhere in the mod folder, undone after the case; then the folder is listed.</summary>
    private bool DamageNames(RandomStream lot)
    {
        var name = OddName(lot);
        try
        {
            DamageName(lot.Range(0, NameMutations), name, lot);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            // The file system would not have such a name either, so nobody could hand the game one.
        }
        return Kinds[^1].Load();
    }

    private void DamageName(int mutation, string name, RandomStream lot)
    {
        switch (mutation)
        {
            case 0 when !Path.Exists(TeamMods + name):
                Directory.Move(Club, TeamMods + name);
                undo = () => Directory.Move(TeamMods + name, Club);
                break;
            case 1:
                Swap(Club, outside + "/club");
                break;
            case 2:
                Add(TeamMods + name, path => Directory.CreateDirectory(path));
                break;
            case 3:
                Add(
                    $"{Club}/Uniforms/{name}.txt",
                    path => File.WriteAllBytes(path, sound[ModClub + "Uniforms/HOME.txt"])
                );
                break;
            case 4:
                Add(
                    $"{Club}/Uniforms/Jerseys/{name}.png",
                    path => File.WriteAllBytes(path, sound[PictureFiles.Last()])
                );
                break;
            case 5:
                var target = lot.Chance(0.5f) ? $"{outside}/club/Uniforms/HOME.txt" : outside + "/gone";
                Add($"{Club}/Uniforms/{name}.txt", path => File.CreateSymbolicLink(path, target));
                break;
            case 6:
                Swap(UserFolder.PathOf("Mods/Drafts"), outside + "/drafts");
                break;
            default:
                Swap($"{Club}/Uniforms", outside + "/club/Uniforms");
                break;
        }
    }

    /// <summary>A folder moved aside, and a link to a copy outside the user folder in its place.</summary>
    private void Swap(string folder, string copy)
    {
        var aside = folder + ".aside";
        if (!Directory.Exists(copy))
            CopyFolder(folder, copy);
        Directory.Move(folder, aside);
        Directory.CreateSymbolicLink(folder, copy);
        undo = () =>
        {
            File.Delete(folder);
            Directory.Move(aside, folder);
        };
    }

    /// <summary>A new entry, where there was none: a name such as ".." would otherwise stand for a folder of the game's.</summary>
    private void Add(string path, Action<string> make)
    {
        if (Path.Exists(path) || new FileInfo(path).LinkTarget is not null)
            return;
        make(path);
        undo = () =>
        {
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                Directory.Delete(path, recursive: true);
            else
                File.Delete(path);
        };
    }

    private void MendNames()
    {
        var mend = undo;
        undo = null;
        mend?.Invoke();
        ModManager.self.Init();
    }

    private static string OddName(RandomStream lot) =>
        lot.Range(0, 4) switch
        {
            0 => new string('x', lot.Range(ModFiles.LongestName - 1, LongestFileName)),
            1 => "Salem" + (char)lot.Range(1, 0x3000),
            _ => lot.Pick(OddNames),
        };
}

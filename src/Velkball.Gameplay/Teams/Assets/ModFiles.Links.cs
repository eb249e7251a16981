namespace Velkball.Gameplay;

public static partial class ModFiles
{
    /// <summary>
    /// Why a path would lead out of the user folder, or null when it stays inside. A link anywhere below the user folder
    /// counts, whatever it points at now: it can be pointed elsewhere between a check and a write.
    /// </summary>
    public static string? Escapes(string path)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(UserFolder.Path));
        var relative = Path.GetRelativePath(root, Path.GetFullPath(path));
        if (relative == ".." || relative.StartsWith($"..{Path.DirectorySeparatorChar}") || Path.IsPathRooted(relative))
            return "it lies outside the user folder";

        var reached = root;
        foreach (var part in relative.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            reached = Path.Combine(reached, part);
            if (IsLink(reached))
                return $"{reached} is a link";
            if (!Path.Exists(reached))
                break;
        }
        return null;
    }

    private static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            return false;
        }
    }
}

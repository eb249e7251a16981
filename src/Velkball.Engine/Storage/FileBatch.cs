namespace Velkball.Engine;

/// <summary>
/// Replaces several files of the user folder together. Stopped at any moment, it leaves all of them old or, once
/// <see cref="Finish"/> has run, all of them new.
/// </summary>
public static class FileBatch
{
    /// <summary>Added to the name of a file that waits to replace the real one.</summary>
    public const string WaitingSuffix = ".new";

    /// <summary>Names the waiting files. Writing it is the moment at which the batch happens.</summary>
    public static string MarkerPath => UserFolder.PathOf("unfinished-save.txt");

    /// <summary>Writes files, given by name. Throws when the disk refuses.</summary>
    public static void Write(IReadOnlyDictionary<string, byte[]> files)
    {
        Finish();
        foreach (var (name, bytes) in files)
            SafeFile.WriteAllBytes(UserFolder.PathOf(name) + WaitingSuffix, bytes);
        SafeFile.WriteAllText(MarkerPath, string.Join('\n', files.Keys));
        Finish();
    }

    /// <summary>Completes a batch that was interrupted. Call it before using a file that a batch may hold.</summary>
    public static void Finish()
    {
        // A batch that another copy left is that copy's to finish.
        if (UserFolder.IsTaken || !File.Exists(MarkerPath))
            return;
        foreach (var name in File.ReadAllLines(MarkerPath))
        {
            var path = UserFolder.PathOf(Path.GetFileName(name));
            if (!File.Exists(path + WaitingSuffix))
                continue;
            SafeFile.Announce("rename", path);
            File.Move(path + WaitingSuffix, path, overwrite: true);
        }

        // The new names must be on the disk before the marker goes: a power cut could otherwise keep the marker's
        // deletion and lose some of the renames, leaving the batch half done with nothing to finish it.
        SafeFile.FlushFolder(UserFolder.Path);
        SafeFile.Announce("delete", MarkerPath);
        File.Delete(MarkerPath);
        SafeFile.FlushFolder(UserFolder.Path);
    }
}

using System.Text;

namespace Velkball.Engine;

/// <summary>
/// Replaces several files of the user folder together. Stopped at any moment, it leaves all of them old or, once
/// <see cref="Finish"/> has run, all of them new.
/// </summary>
public static class FileBatch
{
    /// <summary>Added to the name of a file that waits to replace the real one.</summary>
    public const string WaitingSuffix = ".new";

    /// <summary>A batch names a handful of files; a marker longer than this was never written by the game.</summary>
    public const long LargestMarker = 16 << 10;

    /// <summary>Longer than any name of a file that a batch holds.</summary>
    private const int LongestName = 64;

    private const string MarkerName = "unfinished-save.txt";

    /// <summary>Names the waiting files. Writing it is the moment at which the batch happens.</summary>
    public static string MarkerPath => UserFolder.PathOf(MarkerName);

    /// <summary>Writes files, given by name. Throws when the disk refuses, and then leaves none of them waiting.</summary>
    public static void Write(IReadOnlyDictionary<string, byte[]> files)
    {
        foreach (var name in files.Keys)
        {
            if (!IsBatchName(name))
                throw new ArgumentException($"\"{name}\" is no name of a file of the user folder.", nameof(files));
        }
        Finish();
        var waiting = new List<string>();
        try
        {
            foreach (var (name, bytes) in files)
            {
                waiting.Add(UserFolder.PathOf(name) + WaitingSuffix);
                SafeFile.WriteAllBytes(waiting[^1], bytes);
            }
            SafeFile.WriteAllText(MarkerPath, string.Join('\n', files.Keys));
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            // Without the marker the batch never happened, so what waits for it is only in the way.
            foreach (var path in waiting)
                TryDelete(path);
            throw;
        }
        Finish();
    }

    /// <summary>
    /// Completes a batch that was interrupted. Call it before using a file that a batch may hold. A marker that is not a
    /// plain file of the folder, or is longer than any the game writes, is set aside as damaged preferences are, and
    /// the files that then still wait are told by <see cref="Unsettled"/>; a line of it that names no file of the
    /// folder is passed over, never acted on.
    /// </summary>
    public static void Finish()
    {
        // A batch that another copy left is that copy's to finish.
        if (UserFolder.IsTaken || !UserFiles.Exists(MarkerPath))
            return;
        if (ReadMarker() is not { } names)
            return;
        try
        {
            foreach (var name in names)
                Complete(name);

            // The new names must be on the disk before the marker goes: a power cut could otherwise keep the marker's
            // deletion and lose some of the renames, leaving the batch half done with nothing to finish it.
            SafeFile.FlushFolder(UserFolder.Path);
            SafeFile.Announce("delete", MarkerPath);
            File.Delete(MarkerPath);
            SafeFile.FlushFolder(UserFolder.Path);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new FolderUnwritableException(UserFolder.Path, denied);
        }
    }

    /// <summary>Whether a name is one that a batch may hold: a plain file name, straight inside the user folder.</summary>
    public static bool IsBatchName(string name) =>
        name.Length is > 0 and <= LongestName
        && name.Trim() == name
        && name is not ("." or ".." or MarkerName)
        && name.IndexOfAny(['/', '\\', ':']) < 0
        && !name.Any(char.IsControl);

    /// <summary>
    /// The files that waited to replace their own when a marker that could not be read was set aside: which batch they
    /// belong to, and whether it had happened, nothing can tell. Each stays here while it waits.
    /// </summary>
    public static IEnumerable<string> Unsettled =>
        unsettled.Where(name => UserFiles.Exists(UserFolder.PathOf(name) + WaitingSuffix));

    private static readonly HashSet<string> unsettled = [];
    private static readonly HashSet<string> toldOfMarker = [];

    static FileBatch() =>
        World.OnReset(() =>
        {
            unsettled.Clear();
            toldOfMarker.Clear();
        });

    /// <summary>The names that the marker holds, or null when it could not be read and was set aside.</summary>
    private static List<string>? ReadMarker()
    {
        string text;
        try
        {
            text = Encoding.UTF8.GetString(UserFiles.Read(MarkerPath, LargestMarker));
        }
        catch (RefusedFileException refusal)
        {
            SetMarkerAside(refusal.Message);
            return null;
        }
        var lines = text.Split('\n');
        var names = new List<string>();
        var passedOver = 0;
        foreach (var line in lines)
        {
            if (IsBatchName(line) && !names.Contains(line))
                names.Add(line);
            else if (!names.Contains(line))
                passedOver++;
        }
        if (passedOver > 0)
            Log.Warning($"{MarkerPath} holds {passedOver} lines that name no file of a save, which were passed over.");
        return names;
    }

    private static void SetMarkerAside(string fault)
    {
        try
        {
            foreach (var waiting in Directory.EnumerateFiles(UserFolder.Path, "*" + WaitingSuffix))
            {
                var name = Path.GetFileName(waiting)[..^WaitingSuffix.Length];
                if (IsBatchName(name))
                    unsettled.Add(name);
            }
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal)) { }

        // Where it cannot be moved, as in a folder that cannot be written, it is told of once a run.
        var aside = UserFiles.KeepAside(MarkerPath, to => UserFiles.Rename(MarkerPath, to));
        if (aside is null && !toldOfMarker.Add(MarkerPath))
            return;
        var waits = Unsettled.ToList();
        Log.Error(
            $"The list of a save's files, {MarkerPath}, cannot be read"
                + (aside is null ? "" : $", so it is set aside as {aside}")
                + $": {fault}."
                + (waits.Count == 0 ? "" : $" These files still wait to replace their own: {string.Join(", ", waits)}.")
        );
    }

    /// <summary>Puts a waiting file in its place, if it is there and is a plain file of the folder's own.</summary>
    private static void Complete(string name)
    {
        var path = UserFolder.PathOf(name);
        if (!UserFiles.Exists(path + WaitingSuffix))
            return;
        SafeFile.Announce("rename", path);
        if (!Posix.Serves)
        {
            File.Move(path + WaitingSuffix, path, overwrite: true);
            return;
        }
        using var folder = FolderHandle.OfFile(path, makes: false, out _);
        UserFiles.CheckPlain(folder, name + WaitingSuffix);
        folder.Rename(name + WaitingSuffix, name);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal)) { }
    }
}

/// <summary>A save that was cut short cannot be finished, because the user folder cannot be written.</summary>
public sealed class FolderUnwritableException(string folder, Exception inner)
    : IOException($"the folder {folder} cannot be written, so the save that was cut short cannot be finished", inner);

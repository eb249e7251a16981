using System.IO.Compression;

namespace Velkball.Engine;

/// <summary>A zip file of Ogg clips, each named by its resource path.</summary>
public static class SoundArchive
{
    /// <summary>The ending of every clip's entry.</summary>
    public const string ClipExtension = ".ogg";

    /// <summary>
    /// Offers every clip of the archive to the resource store, to be read when first asked for. An archive that
    /// cannot be read is logged, and its clips are missing.
    /// </summary>
    public static void Mount(string file)
    {
        try
        {
            // The mounted entries keep the archive open for the rest of the run.
            foreach (var entry in ZipFile.OpenRead(file).Entries)
            {
                if (!entry.FullName.EndsWith(ClipExtension, StringComparison.Ordinal))
                    continue;
                var path = entry.FullName[..^ClipExtension.Length];
                ResourceStore.Mount(path, () => Read(path, entry));
            }
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsRefusal(failure))
        {
            Log.Warning($"The sounds in {Path.GetFileName(file)} cannot be read: {failure.Message}");
        }
    }

    private static AudioClip? Read(string path, ZipArchiveEntry entry)
    {
        try
        {
            using var stream = entry.Open();
            var bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return AudioClip.FromOgg(path, bytes);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            Log.Warning($"The sound \"{path}\" cannot be read: {failure.Message}");
            return null;
        }
    }
}

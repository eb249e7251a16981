using System.IO.Compression;

namespace Velkball.Harness;

/// <summary>One clip of the commentary, as it took its turn.</summary>
public sealed record SpokenClip(double Time, string Voice, string Path, string Text, bool Missing)
{
    /// <summary>The text without the dots that mark where it joins other clips.</summary>
    public string Words => Text.Replace("...", "");
}

/// <summary>Takes down the commentary of the match in the loaded scene.</summary>
public sealed class Transcript
{
    private readonly List<SpokenClip> clips = [];

    public Transcript() => AudioManager.self.commentary.SegmentStarted += TakeDown;

    public event Action<SpokenClip>? Heard;

    /// <summary>The words of every baked clip by its path. The archives keep them as their entries' comments.</summary>
    public static IReadOnlyDictionary<string, string> Scripts => field ??= ReadScripts();

    public IReadOnlyList<SpokenClip> Clips => clips;

    public string Text => string.Join(' ', clips.Select(clip => clip.Words));

    public void Clear() => clips.Clear();

    private static Dictionary<string, string> ReadScripts()
    {
        var scripts = new Dictionary<string, string>();
        foreach (var file in SoundBank.Archives)
        {
            using var archive = ZipFile.OpenRead(file);
            foreach (var entry in archive.Entries)
                scripts[entry.FullName[..^SoundArchive.ClipExtension.Length]] = entry.Comment;
        }
        return scripts;
    }

    private void TakeDown(AudioSegment segment)
    {
        if (segment.Path is not { } path)
            return;

        var clip = new SpokenClip(
            Math.Round(AudioClock.Time, 2),
            Voice: path[..path.IndexOf(' ')].ToLowerInvariant(),
            path,
            Scripts.GetValueOrDefault(path, ""),
            Missing: segment.GetAudioClip() is null
        );
        clips.Add(clip);
        Heard?.Invoke(clip);
    }
}

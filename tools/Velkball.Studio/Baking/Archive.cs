/*
 * Encodes takes to Ogg in parallel and packs them into one zip, which is written to disk only when
 * it is complete. Encode records a take, passes it through a scratch WAV to sox and reads the
 * result back. Add stores it under a fixed date with its words as the entry's comment.
 */
using System.IO.Compression;

namespace Velkball.Studio;

/// <summary>Records takes into one archive. The same takes give the same bytes, so the history holds only changes.</summary>
internal static class Archive
{
    /// <summary>
    /// A new entry would otherwise carry the current time, and the bytes would change on every run.
    /// </summary>
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Bake(string file, Take[] takes, int jobs)
    {
        Console.WriteLine($"Baking {takes.Length} clips into {file}");
        // Nothing is encoded until the loop below asks for it. AsOrdered keeps the results in the
        // order of the takes, which Zip relies on to pair them.
        var recorded = takes.AsParallel().AsOrdered().WithDegreeOfParallelism(jobs).Select(Encode);

        using var bytes = new MemoryStream();
        // Must be closed before ToArray, since the zip's directory is written on disposal;
        // leaveOpen keeps the memory stream usable.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (take, ogg) in takes.Zip(recorded))
                Add(archive, take, ogg);
        }
        SafeFile.WriteAllBytes(file, bytes.ToArray());
    }

    private static void Add(ZipArchive archive, Take take, byte[] ogg)
    {
        // Ogg is already compressed, so deflating it again would gain little.
        var entry = archive.CreateEntry(take.Path + SoundArchive.ClipExtension, CompressionLevel.NoCompression);
        entry.LastWriteTime = FixedDate;
        entry.Comment = take.Words;
        using var stream = entry.Open();
        stream.Write(ogg);
    }

    private static byte[] Encode(Take take)
    {
        var channels = take.Record();
        using var wav = new ScratchFile(".wav");
        using var ogg = new ScratchFile(".ogg");
        // The writer is closed here so that the WAV is complete before sox reads it.
        using (var writer = new WavWriter(File.Create(wav.Path), channels[0].Rate, channels.Length))
            writer.Write(Interleave(channels));

        // Without -R every run would stamp the stream with a new serial number.
        Tool.Run("sox", "-R", wav.Path, "--comment", "", "-C", $"{take.Quality}", ogg.Path);
        return File.ReadAllBytes(ogg.Path);
    }

    /// <summary>
    /// Takes one sample from each channel in turn: in stereo, index 5 is channel 1, sample 2. The
    /// first channel sets the length, so no other may be shorter.
    /// </summary>
    private static float[] Interleave(Signal[] channels)
    {
        var samples = new float[channels[0].Length * channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = channels[i % channels.Length].Samples[i / channels.Length];
        return samples;
    }
}

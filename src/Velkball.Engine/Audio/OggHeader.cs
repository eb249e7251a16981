using static System.Buffers.Binary.BinaryPrimitives;

namespace Velkball.Engine;

/// <summary>Finds the format of an Ogg Vorbis file by walking its pages, which is far cheaper than decoding.</summary>
internal static class OggHeader
{
    private const int GranuleOffset = 6;
    private const int SegmentCountOffset = 26;
    private const int SegmentTableOffset = 27;

    // The first page holds only the identification packet, so its fields are always in the same place.
    private const int IdentificationOffset = 28;
    private const int ChannelsOffset = IdentificationOffset + 11;
    private const int SampleRateOffset = IdentificationOffset + 12;
    private const int FirstPageSize = 58;

    private const int HighestSampleRate = 192_000;
    private const int LongestSeconds = 3600;

    /// <summary>The format, or nothing unless the file is a whole mono or stereo stream.</summary>
    public static SoundFormat? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < FirstPageSize || !file[IdentificationOffset..].StartsWith("\u0001vorbis"u8))
            return null;

        int channels = file[ChannelsOffset];
        var sampleRate = ReadInt32LittleEndian(file[SampleRateOffset..]);
        var frames = CountFrames(file);
        var playable =
            channels is 1 or 2
            && sampleRate is > 0 and <= HighestSampleRate
            && frames > 0
            && frames <= (long)sampleRate * LongestSeconds;
        return playable ? new SoundFormat(sampleRate, channels, (int)frames) : null;
    }

    /// <summary>Each page records how many frames end with it, so the last one has the total.</summary>
    private static long CountFrames(ReadOnlySpan<byte> pages)
    {
        long frames = 0;
        while (!pages.IsEmpty)
        {
            var size = PageSize(pages);
            if (size == 0 || size > pages.Length)
                return 0;
            frames = ReadInt64LittleEndian(pages[GranuleOffset..]);
            pages = pages[size..];
        }
        return frames;
    }

    private static int PageSize(ReadOnlySpan<byte> page)
    {
        if (page.Length < SegmentTableOffset || !page.StartsWith("OggS"u8))
            return 0;

        var headerSize = SegmentTableOffset + page[SegmentCountOffset];
        if (page.Length < headerSize)
            return 0;

        var size = headerSize;
        foreach (var segment in page[SegmentTableOffset..headerSize])
            size += segment;
        return size;
    }
}

using System.Text;

namespace Velkball.Harness;

/// <summary>Seeded damage to a file's bytes, of the sorts that disks, editors and careless hands do.</summary>
public static class Mutations
{
    /// <summary>Now and then an extension makes a file far larger than any of its kind, without writing it all.</summary>
    public const long HugeLength = 1_300_000_000;

    private const int LongestStretch = 64;
    private const int LongestExtension = 4096;

    // csharpier-ignore
    private static readonly string[] HugeNumbers =
    [
        "2147483647", "-2147483648", "2147483648", "99999999999", "4294967295", "1e308", "-0", "NaN",
    ];

    private static readonly string[] OutOfRange = ["-1", "0", "7", "100", "256", "333", "1000", "-99999"];

    private static readonly int[] BinaryValues = [int.MinValue, int.MaxValue, -1, 0, 53, 300, 1_000_000];

    public static string[] Names { get; } =
    ["bit flips", "byte changes", "truncation", "extension", "splice", "huge number", "out of range", "empty"];

    /// <summary>The damaged bytes, and the length to give the file when it must be far larger than they are.</summary>
    public static (byte[] Bytes, long? Length) Apply(int mutation, byte[] sound, RandomStream lot, bool isText) =>
        mutation switch
        {
            0 => (FlipBits(sound, lot), null),
            1 => (ChangeBytes(sound, lot), null),
            2 => (sound[..lot.Range(0, sound.Length)], null),
            3 => Extend(sound, lot),
            4 => (Splice(sound, lot), null),
            5 => (
                isText
                    ? ReplaceNumber(sound, lot, HugeNumbers)
                    : OverwriteInt(sound, lot, lot.Range(0, 2) == 0 ? int.MinValue : int.MaxValue),
                null
            ),
            6 => (
                isText ? ReplaceNumber(sound, lot, OutOfRange) : OverwriteInt(sound, lot, lot.Pick(BinaryValues)),
                null
            ),
            _ => ([], null),
        };

    private static byte[] FlipBits(byte[] sound, RandomStream lot)
    {
        byte[] damaged = [.. sound];
        for (var flips = lot.Range(1, 9); flips > 0 && damaged.Length > 0; flips--)
            damaged[lot.Range(0, damaged.Length)] ^= (byte)(1 << lot.Range(0, 8));
        return damaged;
    }

    private static byte[] ChangeBytes(byte[] sound, RandomStream lot)
    {
        byte[] damaged = [.. sound];
        for (var changes = lot.Range(1, 7); changes > 0 && damaged.Length > 0; changes--)
            damaged[lot.Range(0, damaged.Length)] = (byte)lot.Range(0, 256);
        return damaged;
    }

    private static (byte[], long?) Extend(byte[] sound, RandomStream lot)
    {
        if (lot.Chance(0.02f))
            return (sound, HugeLength);
        var extra = new byte[lot.Range(1, LongestExtension)];
        for (var i = 0; i < extra.Length; i++)
            extra[i] = lot.Chance(0.5f)
                ? sound.ElementAtOrDefault(lot.Range(0, sound.Length))
                : (byte)lot.Range(0, 256);
        return ([.. sound, .. extra], null);
    }

    /// <summary>A stretch of the file copied over, or into, another place of it.</summary>
    private static byte[] Splice(byte[] sound, RandomStream lot)
    {
        if (sound.Length < 2)
            return sound;
        var from = lot.Range(0, sound.Length);
        var stretch = sound[from..Math.Min(sound.Length, from + lot.Range(1, LongestStretch))];
        var to = lot.Range(0, sound.Length);
        return lot.Chance(0.5f)
            ? [.. sound[..to], .. stretch, .. sound[to..]]
            : [.. sound[..to], .. stretch, .. sound[Math.Min(sound.Length, to + stretch.Length)..]];
    }

    /// <summary>One run of digits of a text, chosen at random, becomes another number.</summary>
    private static byte[] ReplaceNumber(byte[] sound, RandomStream lot, string[] numbers)
    {
        var text = Encoding.UTF8.GetString(sound);
        var runs = new List<(int Start, int Length)>();
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsAsciiDigit(text[i]))
                continue;
            var start = i;
            while (i < text.Length && char.IsAsciiDigit(text[i]))
                i++;
            runs.Add((start, i - start));
        }
        if (runs.Count == 0)
            return ChangeBytes(sound, lot);
        var (at, length) = lot.Pick(runs);
        return Encoding.UTF8.GetBytes(text[..at] + lot.Pick(numbers) + text[(at + length)..]);
    }

    /// <summary>Four bytes anywhere become a whole number, as a field of a save would hold it.</summary>
    private static byte[] OverwriteInt(byte[] sound, RandomStream lot, int value)
    {
        if (sound.Length < sizeof(int))
            return sound;
        byte[] damaged = [.. sound];
        BitConverter.TryWriteBytes(damaged.AsSpan(lot.Range(0, damaged.Length - sizeof(int) + 1)), value);
        return damaged;
    }
}

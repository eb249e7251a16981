/*
 * Decodes TGA bytes into a Texture; Texture.Decode turns to it when its codec path gives null.
 * Read lays Header over the first 18 bytes and lets it refuse unsupported layouts and implausible
 * sizes before a picture is allocated. TryReadPixels then fills the pixels packet by packet in
 * file order, and rows are flipped last if the file starts at the top. Failed checks give null.
 */
using System.Runtime.InteropServices;

namespace Velkball.Engine;

/// <summary>Reads TGA pictures, for which Skia has no codec: 24 or 32 bits a pixel, plain or run-length encoded.</summary>
internal static class TgaReader
{
    private const int HeaderLength = 18;
    private const int LongestPacket = 128;
    private const byte RepeatFlag = 0x80;

    /// <returns>Null for anything else, and for a file that ends too soon.</returns>
    public static Texture? Read(ReadOnlySpan<byte> file, int largestSide = Texture.LargestSide)
    {
        // The order matters: IsSupported caps both sides at 8192, so the product in FitsIn cannot
        // overflow. FitsIn allows for the best packing, 128 pixels in one stored colour: 1280 by
        // 128 at 24 bits needs at least 163840 / 128 * 3 = 3840 bytes.
        if (!MemoryMarshal.TryRead(file, out Header header) || !header.IsSupported || !header.FitsIn(file.Length))
            return null;
        if (header.Width > largestSide || header.Height > largestSide)
            return null;

        var texture = new Texture(header.Width, header.Height);
        // The slice cannot start past the end, because FitsIn has shown that PixelsStart is at
        // most the file's length.
        if (!TryReadPixels(header, file[header.PixelsStart..], texture.Pixels))
            return null;
        if (header.StartsAtTop)
            texture.FlipRows();
        return texture;
    }

    private static bool TryReadPixels(Header header, ReadOnlySpan<byte> data, Span<Color32> pixels)
    {
        while (!pixels.IsEmpty && !data.IsEmpty)
        {
            // A plain picture is one long packet with no byte before it.
            var (count, repeats) = (pixels.Length, false);
            // The low seven bits hold the count less one, the top bit marks a run. 0x83 gives 131
            // % 128 + 1 = 4 copies of one colour; 0x03 gives four separate colours.
            if (header.IsPacked)
            {
                (count, repeats) = (data[0] % LongestPacket + 1, (data[0] & RepeatFlag) != 0);
                data = data[1..];
            }

            var length = (repeats ? 1 : count) * header.PixelLength;
            // A packet may neither overrun the picture nor promise more bytes than remain. This
            // also catches a plain file that is cut short.
            if (count > pixels.Length || length > data.Length)
                return false;
            for (var i = 0; i < count; i++)
                pixels[i] = ToColor(data[(repeats ? 0 : i * header.PixelLength)..], header.HasAlpha);
            pixels = pixels[count..];
            data = data[length..];
        }
        // Data that ends between packets leaves pixels unfilled, which is a failure; bytes after
        // the last pixel are ignored.
        return pixels.IsEmpty;
    }

    private static Color32 ToColor(ReadOnlySpan<byte> bgra, bool hasAlpha) =>
        new(bgra[2], bgra[1], bgra[0], hasAlpha ? bgra[3] : byte.MaxValue);

    [StructLayout(LayoutKind.Explicit, Size = HeaderLength, Pack = 1)]
    private readonly struct Header
    {
        private const byte Plain = 2;
        private const byte Packed = 10;
        private const byte AlphaBitsMask = 0x0F;
        private const byte RightToLeftFlag = 0x10;
        private const byte TopToBottomFlag = 0x20;

        [FieldOffset(0)]
        private readonly byte commentLength;

        [FieldOffset(1)]
        private readonly byte paletteKind;

        [FieldOffset(2)]
        private readonly byte encoding;

        [FieldOffset(12)]
        public readonly ushort Width;

        [FieldOffset(14)]
        public readonly ushort Height;

        [FieldOffset(16)]
        private readonly byte bitsPerPixel;

        [FieldOffset(17)]
        private readonly byte layout;

        // The format has no signature, so these are all that tells it from any other file.
        public bool IsSupported =>
            (paletteKind, encoding, bitsPerPixel) is (0, Plain or Packed, 24 or 32)
            && (Width, Height) is (> 0 and <= Texture.LargestSide, > 0 and <= Texture.LargestSide)
            && (layout & RightToLeftFlag) == 0;

        public bool IsPacked => encoding == Packed;
        /// <summary>
        /// A 32-bit file that declares no alpha bits is read as opaque, whatever its fourth bytes
        /// hold.
        /// </summary>
        public bool HasAlpha => bitsPerPixel == 32 && (layout & AlphaBitsMask) != 0;
        public bool StartsAtTop => (layout & TopToBottomFlag) != 0;
        public int PixelLength => bitsPerPixel / 8;
        public int PixelsStart => HeaderLength + commentLength;

        /// <summary>Keeps a tiny file from claiming a huge picture.</summary>
        public bool FitsIn(int fileLength) => Width * Height / LongestPacket * PixelLength <= fileLength - PixelsStart;
    }
}

/*
 * Converts colours between float channels and bytes, clamping only towards bytes.
 */
namespace Velkball.Engine;

/// <summary>A colour as it is stored in a texture.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 color) =>
        Color.FromVector(new Vector4(color.R, color.G, color.B, color.A) / 255);

    public static implicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to nearest: 0.5 becomes 128, and 1 becomes 255.5,
    /// so 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}

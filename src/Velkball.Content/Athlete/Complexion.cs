namespace Velkball.Content;

/// <summary>
/// The one source of a person's skin colour. Every picture of skin is painted in <see cref="Flesh"/>, and the roster's
/// skin tone multiplies it, so that a face, its portrait, the neck and the arms always agree.
/// </summary>
public static class Complexion
{
    /// <summary>The lightest skin, as a skin tone of white leaves it.</summary>
    public static readonly Color Flesh = Color.Hex(0xF2C2A0);

    /// <summary>Skin of a roster's skin tone, which is counted from 0. An unknown tone gets the nearest one.</summary>
    public static Color Of(int tone) => Tint(tone) * Flesh;

    /// <summary>What a skin tone multiplies the skin's picture by.</summary>
    public static Color Tint(int tone) =>
        UniformManager.skinTones[Math.Clamp(tone, 0, UniformManager.skinTones.Count - 1)];

    /// <summary>How near a colour comes to any skin, 0 for one that is skin. Cloth nearer than a step looks bare.</summary>
    public static float DistanceToSkin(Color color) =>
        Enumerable.Range(0, UniformManager.skinTones.Count).Min(tone => Distance(color, Of(tone)));

    private static float Distance(Color a, Color b) =>
        MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));
}

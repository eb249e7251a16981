/*
 * Works out where the digits of the shoulder and sleeve numbers go, and has WriteNumber draw each
 * one. The public methods choose the digits, the glyph set and the slope; the sleeves ask for
 * flipped digits, the shoulders do not. The left shoulder is centred and stepped along a fixed
 * lean, while the other three take each position from a fraction of their slope.
 */
namespace Velkball.Gameplay;

// The small numbers run along a slope, because the shoulders and sleeves lie at an angle in the picture.
public sealed partial class UniformWriter
{
    private const float SlopeReach = 150f / textureRatio;

    /// <summary>
    /// The step in X and Y for each pixel of width: 18 pixels move a digit by 3 and 14.
    /// </summary>
    private static readonly Vector2 LeftShoulderLean = new(1f / 6, 7f / 9);

    /// <summary>
    /// Min and Max name the two ends, not an order of size: here Y falls from 60 to 30 as X rises.
    /// </summary>
    private static readonly Slope LeftShoulder = new(MinX: 625, MaxX: 655, MinY: 60, MaxY: 30);
    private static readonly Slope RightShoulder = new(MinX: 805, MaxX: 835, MinY: 215, MaxY: 165);
    private static readonly Slope RightSleeve = new(MinX: 60, MaxX: 120, MinY: 855, MaxY: 843);
    private static readonly Slope LeftSleeve = new(MinX: 184, MaxX: 239, MinY: 638, MaxY: 654);

    public void WriteLeftShoulderNumbers(int number, FontType font, Color[] colors) =>
        SetupAngledNumbers(DigitsOf(number, flip: false), GlyphSet.Of(font, GlyphPlace.LeftShoulder), colors);

    public void WriteRightShoulderNumbers(int number, FontType font, Color[] colors) =>
        SetupAngledNumbers2(
            DigitsOf(number, flip: false),
            GlyphSet.Of(font, GlyphPlace.RightShoulder),
            RightShoulder,
            colors
        );

    public void WriteRightSleeveNumbers(int number, FontType font, Color[] colors) =>
        SetupAngledNumbers2(
            DigitsOf(number, flip: true),
            GlyphSet.Of(font, GlyphPlace.RightSleeve),
            RightSleeve,
            colors
        );

    public void WriteLeftSleeveNumbers(int number, FontType font, Color[] colors) =>
        SetupAngledNumbers2(DigitsOf(number, flip: true), GlyphSet.Of(font, GlyphPlace.LeftSleeve), LeftSleeve, colors);

    /// <summary>Centres the digits on the left shoulder, each a step down the lean from the last.</summary>
    private void SetupAngledNumbers(int[] digits, GlyphSet set, Color[] colors)
    {
        // Starts half the total width ahead of the middle, since the loop steps backwards. Two
        // digits 18 wide with no spacing start at the middle plus (3, 14), and the second lands on
        // the middle.
        var at = Vector2.Round(LeftShoulder.At(0.5f) + set.WidthOf(digits) * 0.5f * LeftShoulderLean);
        foreach (var digit in digits)
        {
            WriteAngledNumber(set, digit, colors, at);
            at -= Vector2.Round((set.Widths[digit] + set.Spacing) * LeftShoulderLean);
        }
    }

    /// <summary>Starts the digits further back along a slope the wider they are.</summary>
    private void SetupAngledNumbers2(int[] digits, GlyphSet set, Slope slope, Color[] colors)
    {
        // A number half as wide as SlopeReach starts halfway along, and a narrower one starts
        // nearer the Max end.
        var at = Vector2.Round(slope.At(1 - set.WidthOf(digits) / SlopeReach));
        foreach (var digit in digits)
        {
            WriteAngledNumber(set, digit, colors, at);
            // The fraction is worked out from the rounded X of the digit just drawn. With X 100,
            // width 30, no spacing and a reach of 150 it is 130 / 250, or 0.52 of the slope.
            at = Vector2.Round(slope.At((at.X + set.Spacing + set.Widths[digit]) / (at.X + SlopeReach)));
        }
    }

    /// <summary>
    /// Both callers round the position first, so the casts drop no fraction.
    /// </summary>
    private void WriteAngledNumber(GlyphSet set, int digit, Color[] colors, Vector2 at) =>
        WriteNumber(set, digit, colors, (int)at.X, (int)at.Y);

    private readonly record struct Slope(int MinX, int MaxX, int MinY, int MaxY)
    {
        public Vector2 At(float along) =>
            Vector2.Lerp(new(ToPixels(MinX), ToPixels(MinY)), new(ToPixels(MaxX), ToPixels(MaxY)), along);
    }
}

/*
 * Draws crest pictures as stacks of flat shapes around the origin, with y growing downwards. Every
 * picture hands Motif a lambda that lists its layers from back to front, so a later layer covers
 * an earlier one. Symmetric takes the right half of a shape and joins it to its reflection: a half
 * that touches x = 0 becomes one piece, and one that stands clear of it becomes a pair. Body,
 * Bevel and Detail wrap a path with its ink and two flags. FlagCloth computes the rippled patches
 * that the flag is made from.
 */
using SkiaSharp;
using static Velkball.Content.Ink;
using static Velkball.Content.Shapes;

namespace Velkball.Content;

internal static partial class Motifs
{
    /// <summary>
    /// Thickening the disc's edge gives a ring that reaches from 4.75 to 11.25 units around its
    /// centre. The shank starts at y = -33, inside the ring's lower band, so the two overlap
    /// without a gap.
    /// </summary>
    public static readonly Motif ShipsAnchor = new(() =>
        [
            Bevel(Accent, Disc(0, -41, 8).Thickened(6.5f)),
            Bevel(Accent, Symmetric("M0-33H5.5L7 30C17 29 25 24 30 14L21 11L43-6L48 22L40 18C32 42 10 42 0 53Z")),
            Bevel(Light, Symmetric("M0-25H20L26-29V-12L20-16H0Z")),
            Body(Light, Star(0, 7, 13)),
        ]
    );

    /// <summary>
    /// The beams begin at x = 6 and so mirror into two separate pieces. The slanting stripes run
    /// out to x = 22, past the tower's widest 20, and Within trims them to its sides. The tower's
    /// path is written twice, and both copies must change together.
    /// </summary>
    public static readonly Motif Lighthouse = new(() =>
        [
            Body(Accent, Symmetric("M6-29L54-46Q58-26 54-7L6-24Z")),
            Detail(Light, Symmetric("M10-27L52-32V-21Z")),
            Bevel(Light, Symmetric("M0-14H12L20 44H0Z")),
            Detail(
                Primary,
                Symmetric("M0-14H12L20 44H0Z").Within(Outline("M-22 2L22-11V0L-22 13ZM-22 25L22 12V23L-22 36Z"))
            ),
            Body(Accent, Symmetric("M0-36H9V-19H0Z")),
            Bevel(Light, Symmetric("M0-19H18L14-12H0Z")),
            Bevel(Light, Symmetric("M0-54L3-46L15-36H0Z")),
            Bevel(Shade, Outline("M-36 50L-25 36L-11 41L2 36L15 40L24 35L36 50Z")),
        ]
    );

    /// <summary>
    /// The spiky shapes come first because their base at y = -8 has to hide behind the block, whose
    /// top edge is at -10. The last layer repeats the block's right-hand curve number for number,
    /// so an edit to one belongs in the other.
    /// </summary>
    public static readonly Motif Anvil = new(() =>
        [
            Body(Accent, Outline("M-16-8L-38-34L-12-25L-11-52L5-29L23-53L23-27L48-35L32-8Z")),
            Detail(Light, Outline("M-4-8L-12-19L0-16L5-25L11-16L24-21L19-8Z")),
            Body(
                Light,
                Outline(
                    "M-54-5H-20V-10H48V5C32 7 23 12 23 22C23 29 29 33 38 35V46H21Q8 37-5 46H-22V35C-12 33-7 29-7 22C-7 16-13 14-21 13C-36 12-47 5-54-5Z"
                )
            ),
            Detail(Primary, Outline("M-44 1H48V5C32 7 23 12 23 22C23 29 29 33 38 35H20C8 28 10 12 18 6H-36Z")),
        ]
    );

    /// <summary>
    /// One tooth is repeated at steps of 36 degrees. Its lower corners, 10 across and 36 up, lie
    /// about 37.4 from the centre, inside the disc of 40, which is what fuses teeth and wheel into
    /// one body. The dark disc leaves a rim of 9, and the hub goes last to cover the spot where the
    /// five blades meet.
    /// </summary>
    public static readonly Motif Gear = new(() =>
        [
            Bevel(Accent, Symmetric("M0-51H6.5L10-36H0Z").Around(10).With(Disc(0, 0, 40))),
            Detail(Dark, Disc(0, 0, 31)),
            Detail(Light, Outline("M-2 0C-10-12-4-27 11-25C4-19 12-6-2 0Z").Around(5)),
            Body(Primary, Disc(0, 0, 7.5f)),
        ]
    );

    /// <summary>
    /// The handles are separate layers because their inks differ and one must cross over the other.
    /// The heads are turned first and mirrored afterwards, which puts the second head on the handle
    /// at -36; mirroring first would tilt the whole pair the same way.
    /// </summary>
    public static readonly Motif Axes = new(() =>
        [
            Body(Shade, Line(8, "M0-46V54").Turned(36)),
            Body(Accent, Line(8, "M0-46V54").Turned(-36)),
            Body(
                Light,
                Outline("M-9-44H6C14-44 21-47 26-53C37-39 37-20 26-7C22-17 14-24 6-25H-9Z").Turned(36).Mirrored()
            ),
            Detail(
                Primary,
                Outline("M22-45C28-36 28-24 22-16C24-25 24-36 22-45ZM-6-44H-3V-25H-6Z").Turned(36).Mirrored()
            ),
            Bevel(Accent, Symmetric("M0 18L9 31H5L13 42H3V49H0Z")),
        ]
    );

    /// <summary>
    /// Apart from the ring, the parts are drawn upright with the nose at y = -62 and then turned by
    /// the same 42 degrees, which takes the nose to the upper right. A part with another angle
    /// would come loose from the hull. Symmetric has to come before Turned, since it mirrors in the
    /// upright axis.
    /// </summary>
    public static readonly Motif Rocket = new(() =>
        [
            Body(Accent, Oval(0, 0, 50, 19).Thickened(5).Turned(24)),
            Body(Accent, Symmetric("M0 20H10Q14 42 0 64Z").Turned(42)),
            Detail(Light, Symmetric("M0 20H5Q6 36 0 46Z").Turned(42)),
            Body(Accent, Symmetric("M12-4L28 14V35L11 20Z").Turned(42)),
            Body(Light, Symmetric("M0-62C17-46 22-14 13 22H0Z").Turned(42)),
            Detail(Accent, Symmetric("M0-62Q9-53 13-40H0Z").Turned(42)),
            Body(Primary, Disc(0, -20, 7.5f).Turned(42)),
            Detail(Dark, Line(3, "M0 2V26").Turned(42)),
        ]
    );

    /// <summary>
    /// Dark squares are the even cells of a grid five wide. The odd width makes the colours
    /// alternate between rows too: cell 4 ends the first row dark, cell 5 starts the second light.
    /// An even number of columns would give stripes.
    /// </summary>
    public static readonly Motif Flag = new(() =>
        [
            Body(Light, Outline("M-52-20L-18-30L-21-18ZM-58 1L-23-9L-26 3ZM-55 22L-28 13L-31 25Z")),
            Body(Light, FlagCloth(0, 0, 5, 4)),
            .. Enumerable
                .Range(0, 20)
                .Where(cell => cell % 2 == 0)
                .Select(cell => Detail(Dark, FlagCloth(cell % 5, cell / 5, 1, 1))),
        ]
    );

    /// <summary>
    /// The balls sit 3 or 4 units above the tips of the two pointed layers, so moving a tip means
    /// moving its ball. The middle disc lies on the axis and merges with its own reflection, which
    /// makes five balls from three discs.
    /// </summary>
    public static readonly Motif Crown = new(() =>
        [
            Bevel(Shade, Symmetric("M0 10L25-27L34 20H0Z")),
            Bevel(Accent, Symmetric("M0-38L19 2L47-18L37 26H0Z")),
            Body(Light, Disc(0, -42, 6.5f).With(Disc(25, -30, 4.5f)).With(Disc(48, -21, 5.5f)).Mirrored()),
            Bevel(Light, Symmetric("M0 24Q22 24 39 27L37 41Q20 38 0 38Z")),
            Body(Primary, Symmetric("M0-9L8 5L0 17Z")),
            Detail(Primary, Disc(0, 31, 3).With(Disc(14, 31.5f, 3)).With(Disc(28, 33, 3)).Mirrored()),
        ]
    );

    /// <summary>
    /// A waist of 0.3 puts the star's inner corners 7.2 units from its centre, against 24 for its
    /// four points.
    /// </summary>
    public static readonly Motif Spade = new(() =>
        [
            Bevel(Accent, Symmetric("M0-53C12-32 46-17 46 10C46 32 19 38 6 21C7 35 12 44 21 50H0Z")),
            Body(Light, Star(0, -5, 24, points: 4, waist: 0.3f)),
        ]
    );

    /// <summary>
    /// Towers go from the outermost inwards, and neighbours overlap by one unit (32 to 33, and 13
    /// to 14), so that no background shows between them.
    /// </summary>
    public static readonly Motif Skyline = new(() =>
        [
            Bevel(Shade, Symmetric("M32 12L47 0V46H32Z")),
            Bevel(Accent, Symmetric("M13-8L23-29L33-8V46H13Z")),
            Detail(Dark, Symmetric("M19-4H21.5V46H19ZM25-4H27.5V46H25ZM38 16H41V46H38Z")),
            Bevel(Light, Symmetric("M0-55L2.5-40L8-34V-24L14-18V46H0Z")),
            Detail(Dark, Symmetric("M0-28H1.5V46H0ZM6-14H8.5V46H6Z")),
        ]
    );

    /// <summary>
    /// The disc reaches from y = 33 to 49 and is drawn first, so the bell hides what lies above its
    /// rim at 39.
    /// </summary>
    public static readonly Motif Bell = new(() =>
        [
            Body(Light, Disc(0, 41, 8)),
            Bevel(Accent, Symmetric("M0-34C17-34 24-23 25-7C26 11 30 22 43 30V39H0Z")),
            Bevel(Light, Symmetric("M0-52H12L17-45H36V-34H0Z")),
            Detail(Dark, Line(2.2f, "M-33 24Q0 19 33 24M-22-19Q0-23 22-19")),
            Detail(Primary, Star(0, 2, 15)),
        ]
    );

    /// <summary>
    /// The dark opening starts at the point (0, 0) where the light brow piece ends, and its upper
    /// edge follows nearly the same slope.
    /// </summary>
    public static readonly Motif Helm = new(() =>
        [
            Bevel(Light, Symmetric("M24-10L34-34L52-50L50-26L42-20L51-16L42-3L36-1L42 4L28 14Z")),
            Bevel(Accent, Symmetric("M0-40C19-40 31-26 31-7V24L0 52Z")),
            Bevel(Light, Symmetric("M0-53L6-40V-15L33-23V-12L0 0Z")),
            Detail(Dark, Symmetric("M0 0L28-10V0L6 9V38L0 44Z")),
            Detail(Dark, Line(2.6f, "M14 17V28M22 13V22").Mirrored()),
        ]
    );

    /// <summary>
    /// Drawn as if shooting straight up, then turned as a whole by 45 degrees. The string comes
    /// first, so that the bow and the arrow lie over it.
    /// </summary>
    public static readonly Motif Bow = new(() =>
        [
            Body(Light, Line(1.6f, "M-45 10L0 33L45 10").Turned(45)),
            Body(
                Accent,
                Symmetric("M0-25C18-27 31-15 39 0C43 7 49 7 57 2C53 15 39 18 31 8C23-5 14-12 0-12Z").Turned(45)
            ),
            Body(Light, Line(5, "M0 50V-38").Turned(45)),
            Body(Light, Symmetric("M0-66L15-34L0-40Z").Turned(45)),
            Body(Accent, Symmetric("M0 33L11 43V61L0 51Z").Turned(45)),
        ]
    );

    /// <summary>A patch of a rippling flag, measured in its squares.</summary>
    private static SKPath FlagCloth(int column, int row, int columns, int rows)
    {
        // The wave is made of straight pieces, six to a square. Patches that start on a whole
        // column sample the same places as the full cloth, so the dark squares meet its edges.
        const int StepsPerSquare = 6;
        // The extra step includes the far edge: five columns give 31 places, from 0 to 5.
        var along = Enumerable
            .Range(0, columns * StepsPerSquare + 1)
            .Select(step => column + (float)step / StepsPerSquare)
            .ToList();
        // The lower edge runs backwards so that the outline goes round the patch; in the same
        // direction as the upper one it would cross itself.
        return Polygon([.. along.Select(u => At(u, row)), .. along.Select(u => At(u, row + rows)).Reverse()]);

        // A square is 15 by 17 units, and each row slips 4.5 to the left. The ripple depends on u
        // alone, so the rows rise and fall together: corner (0, 0) lands on (-20, -33), and (5, 4)
        // on about (37, 35.2).
        static SKPoint At(float u, float v) => new(-20 + u * 15 - v * 4.5f, -33 + v * 17 - 7 * MathF.Sin(u * 1.25f));
    }
}

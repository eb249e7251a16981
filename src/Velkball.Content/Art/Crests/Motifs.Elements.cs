/*
 * Defines the motifs of sky, weather, land and fire in the same layered form as the animals.
 * Overlaps do much of the work: a part runs on beneath the next one, so that no gap opens between
 * them. Before moving a layer or a point, check what covers it. Figures that repeat around the
 * centre are written as one piece and copied with Around.
 */
using static Velkball.Content.Ink;
using static Velkball.Content.Shapes;

namespace Velkball.Content;

internal static partial class Motifs
{
    /// <summary>
    /// The rays start at y -27, inside the disc's radius of 31, so they meet it without a gap. The
    /// disc is cut to two bands, y 8 to 12 and 15 to 32, which leaves a light stripe of 3 units
    /// between them.
    /// </summary>
    public static readonly Motif Sun = new(() =>
        [
            Body(Accent, Outline("M-9-27Q-7-43 7-53Q3-39 10-27Z").Around(12)),
            Body(Light, Disc(0, 0, 31)),
            Detail(Primary, Disc(0, 0, 31).Within(Outline("M-32 8H32V12H-32ZM-32 15H32V32H-32Z"))),
            Detail(Dark, Line(9, "M0 27V-19")),
            Detail(Dark, Line(7, "M-14-8V1Q-14 8-4 8M14-14V-4Q14 3 4 3")),
        ]
    );

    /// <summary>
    /// After the flame, the parts run from the handle upwards, each overlapping the last by 2
    /// units: the bowl covers y 27 to 29 and the rim 16 to 18. The rim also hides the flame's foot.
    /// </summary>
    public static readonly Motif Torch = new(() =>
        [
            Body(
                Accent,
                Outline(
                    "M0 12C-30 12-38-9-26-28C-25-20-20-16-16-16C-20-34-8-47 9-55C3-42 12-36 19-29C20-34 24-38 30-40C27-30 35-21 33-9C31 5 18 12 0 12Z"
                )
            ),
            Detail(
                Light,
                Outline("M0 10C-14 10-18-2-12-12C-10-7-7-6-5-6C-7-17-2-26 5-32C4-21 18-15 17-3C16 6 9 10 0 10Z")
            ),
            Bevel(Light, Symmetric("M0 27H9L4 54H0Z")),
            Bevel(Accent, Symmetric("M0 16H21L11 29H0Z")),
            Bevel(Light, Symmetric("M0 9H29L25 18H0Z")),
        ]
    );

    /// <summary>
    /// One arm points up and is copied six times, 60 degrees apart. The shade covers the right side
    /// of that arm and turns with it. The star of 22 hides the arms' inner ends, 8 units from the
    /// centre.
    /// </summary>
    public static readonly Motif Snowflake = new(() =>
        [
            Body(Light, Symmetric("M0-8H4.5V-20L16-29L13-37L4.5-31V-39L0-54Z").Around(6)),
            Detail(Shade, Outline("M0-8V-54L4.5-39V-8Z").Around(6)),
            Body(Light, Star(0, 0, 22, points: 6, waist: 0.58f).Turned(30)),
            Detail(Primary, Star(0, 0, 12, points: 6, waist: 0.58f).Turned(30)),
        ]
    );

    /// <summary>
    /// The far range comes first and the light peak stands before it. The dark tree line ends at y
    /// 37, 1 below the peak, so it covers the whole foot.
    /// </summary>
    public static readonly Motif Peaks = new(() =>
        [
            Body(Accent, Outline("M-55 36L-31-16L-12 12L30-24L55 36Z")),
            Detail(Shade, Outline("M30-24L55 36H34L37 10L29-2ZM-31-16L-14 9L-24 30L-32 2Z")),
            Body(Light, Outline("M-38 36L0-50L40 36Z")),
            Detail(Accent, Outline("M0-50L40 36H8L15 14L2 0L8-15L-2-26Z")),
            Detail(Dark, Outline("M-38 37L-24 6L-16 20L-7 4L2 22L13 10L20 22L27 9L40 37Z")),
        ]
    );

    /// <summary>
    /// The tail's corner at -39 3 is 26.9 units from the centre of the ball, just within its radius
    /// of 27. Moving either one uncovers that corner.
    /// </summary>
    public static readonly Motif Meteor = new(() =>
        [
            Body(Accent, Outline("M-39 3L4-48L-1-27L37-54L24-27L55-42L30-4L50-11L0 42Z")),
            Detail(Light, Outline("M-26 2L6-24L3-13L31-31L14-2L24-5L-2 26Z")),
            Body(Light, Disc(-19, 21, 27)),
            Detail(Primary, Star(-19, 22, 22)),
        ]
    );

    /// <summary>
    /// Bands are listed from the ground up, so an upper one hides the top of the one below: the
    /// second reaches y 32 and covers the first's edge at 28.
    /// </summary>
    public static readonly Motif Twister = new(() =>
        [
            Body(Light, Outline("M-6 28Q6 34 18 28Q14 46-12 55Q0 42-6 28Z")),
            Body(Accent, Outline("M-14 12Q8 20 30 10Q26 30 8 32Q-8 31-14 12Z")),
            Body(Light, Outline("M-32-6Q0 4 34-8Q30 14 2 16Q-22 15-32-6Z")),
            Body(Accent, Outline("M-46-24Q-4-10 40-26Q34-2-4 0Q-34-1-46-24Z")),
            Body(Light, Outline("M-48-38C-40-54 44-54 52-40C46-14-38-12-48-38Z")),
            Detail(Dark, Outline("M-32-39C-20-48 28-48 38-40C26-29-8-29-18-35C-4-33 14-35 20-39C6-43-18-43-32-39Z")),
        ]
    );

    /// <summary>
    /// The shade repeats the bolt's right edge, from 35 -54 through 14 -17 and 37 -17 to -24 57.
    /// </summary>
    public static readonly Motif Bolt = new(() =>
        [
            Body(Light, Outline("M-24-38L-40-14H-30L-46 12L-18-20H-28ZM26 40L41 15H31L48-10L19 21H29Z")),
            Body(Accent, Outline("M0-54H35L14-17H37L-24 57L-7 7H-30Z")),
            Detail(Shade, Outline("M35-54L14-17H37L-24 57L17-8H-1Z")),
        ]
    );

    /// <summary>
    /// The accent disc is drawn first, so it shows only where the wave curls open.
    /// </summary>
    public static readonly Motif Wave = new(() =>
        [
            Body(Accent, Disc(20, 6, 25)),
            Body(
                Light,
                Outline(
                    "M-52 34C-42 24-42 4-33-15C-19-46 25-56 46-25C50-18 49-10 45-6C43-14 37-17 32-15C34-8 30-2 25-2C25-11 16-17 7-12C-11-1-3 29 26 29C37 29 46 25 53 18C46 52-20 56-52 34Z"
                )
            ),
            Detail(
                Primary,
                Outline("M-40 33C-30 18-32-2-20-18C-10-32 10-36 24-28C-20-30-24 34 22 39C0 47-24 42-40 33Z")
            ),
            Detail(Light, Outline("M-14-14C-28 6-20 30-4 39C-26 32-28 4-14-14Z")),
        ]
    );

    /// <summary>
    /// Trunk first, then the tiers upwards. The middle tier hangs to y 13 at its tips and hides the
    /// lowest one's point at -8.
    /// </summary>
    public static readonly Motif Pine = new(() =>
        [
            Bevel(Shade, Symmetric("M0 30H7V52H0Z")),
            Bevel(Accent, Symmetric("M0-8L42 38L0 32Z")),
            Bevel(Accent, Symmetric("M0-30L33 13L0 8Z")),
            Bevel(Light, Symmetric("M0-54L23-13L0-17Z")),
        ]
    );
}

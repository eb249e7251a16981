/*
 * Holds the icons as ready-made paths, built once from SVG path data when the class is first used.
 * Most are centre lines that Line thickens into shapes, while Play, Pause and Star are closed
 * outlines used as they are. The kit takes both kinds through the same Icon call. Being shared,
 * the paths must not be altered by those who draw them.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>The icons, each drawn in a square of 24.</summary>
public static class Icons
{
    // Icons are shown many times larger than they are drawn, so their curves need the extra precision.
    private const float Precision = 16;

    /// <summary>
    /// Lowercase commands are relative to the current point, uercase ones absolute: this goes from
    /// 15,5 to 8,12 and on to 15,19. The simple signs get a width of 3 to carry at small sizes.
    /// </summary>
    public static readonly SKPath Left = Line("M15 5l-7 7 7 7", 3);
    public static readonly SKPath Right = Line("M9 5l7 7-7 7", 3);
    public static readonly SKPath Up = Line("M5 15l7-7 7 7", 3);
    public static readonly SKPath Down = Line("M5 9l7 7 7-7", 3);
    public static readonly SKPath Check = Line("M4 13l5 5L20 7", 3);
    public static readonly SKPath Plus = Line("M12 5v14M5 12h14", 3);
    public static readonly SKPath Swap = Line("M4 8h16M16 4l4 4-4 4M20 16H4M8 12l-4 4 4 4");
    public static readonly SKPath Shuffle = Line("M3 7h4l9 10h5M3 17h4l9-10h5M18 4l3 3-3 3M18 14l3 3-3 3");
    public static readonly SKPath Erase = Line("M9 6h12v12H9l-6-6zM12.5 9.5l5 5M17.5 9.5l-5 5");
    public static readonly SKPath Bin = Line("M4 7h16M9 7V4h6v3M6 7l1 13h10l1-13M10 11v5M14 11v5");
    /// <summary>
    /// The arc takes the long way round below, from 7,6.5 to 17,6.5, which leaves the gap at the
    /// top for the bar.
    /// </summary>
    public static readonly SKPath Power = Line("M12 3v9M7 6.5a8 8 0 1 0 10 0");
    /// <summary>
    /// Already a closed area, so it is not thickened; the same goes for Pause and Star.
    /// </summary>
    public static readonly SKPath Play = Shapes.Outline("M7 4l13 8-13 8z");
    public static readonly SKPath Pause = Shapes.Outline("M6 4h4v16H6zM14 4h4v16h-4z");
    public static readonly SKPath Star = Shapes.Outline(
        "M12 2l3 6.6 7 .8-5.2 4.9 1.4 7.1L12 17.9 5.8 21.4l1.4-7.1L2 9.4l7-.8z"
    );
    public static readonly SKPath Camera = Line("M3 7h12v10H3zM15 11l6-3v8l-6-3");

    /// <summary>
    /// The detailed pictures use a thinner line of 1.3, since at the usual 2 their close strokes
    /// would run together.
    /// </summary>
    public static readonly SKPath Football = Line(
        "M3.5 20.5C2 10 10 2 20.5 3.5 22 14 14 22 3.5 20.5zM8.5 15.5l7-7M8.5 12.5l3 3M10.5 10.5l3 3M12.5 8.5l3 3M4 14.5l5.5 5.5M14.5 4l5.5 5.5",
        1.3f
    );
    public static readonly SKPath Trophy = Line(
        "M7 3h10v6a5 5 0 0 1-10 0zM7 5H3v1.5a4.5 4.5 0 0 0 4.5 4.5M17 5h4v1.5a4.5 4.5 0 0 1-4.5 4.5M12 14v4M8 18h8v3H8z",
        1.3f
    );
    public static readonly SKPath Jersey = Line(
        "M9 3.5L2 6.5l1.5 5.5 3-.8V21h11v-9.8l3 .8L22 6.5l-7-3-3 3.5zM10 11.5h4l-2.5 6",
        1.3f
    );
    public static readonly SKPath Clipboard = Line(
        "M8.5 4.5H4.5V22h15V4.5h-4M8.5 2.5h7v4h-7zM7.5 10l3 3M10.5 10l-3 3M10.5 18a1.6 1.6 0 1 0 0 .01M12.5 18c3 0 3.5-3 3.5-7.5M14.2 12l1.8-1.8 1.6 1.8",
        1.3f
    );
    /// <summary>
    /// The head is an arc that ends 0.01 from its start. An SVG arc whose ends coincide draws
    /// nothing, so this tiny gap is what yields a full circle, here of radius 4 around 12,7.5.
    /// Other icons draw their circles the same way.
    /// </summary>
    public static readonly SKPath Person = Line(
        "M16 7.5a4 4 0 1 0 0 .01M4 21v-1a5 5 0 0 1 5-5h6a5 5 0 0 1 5 5v1z",
        1.3f
    );
    public static readonly SKPath People = Line(
        "M12 8a3.3 3.3 0 1 0 0 .01M2 20v-1a4.5 4.5 0 0 1 4.5-4.5h4.5a4.5 4.5 0 0 1 4.5 4.5v1zM15 4.8a3.3 3.3 0 0 1 0 6.4M17.5 14.5A4.5 4.5 0 0 1 22 19v1h-3.5",
        1.3f
    );
    public static readonly SKPath Television = Line("M2.5 7h19v13.5h-19zM8 2.5L12 7l4-4.5M10 10.8l5 3-5 3z", 1.3f);
    public static readonly SKPath Shield = Line(
        "M12 2.5l8 3v6c0 5-3.5 8.3-8 10-4.5-1.7-8-5-8-10v-6zM9 9l6 6M15 9l-6 6",
        1.3f
    );
    public static readonly SKPath Hourglass = Line(
        "M5 3h14M5 21h14M7 3c0 6 5 6.5 5 9s-5 3-5 9M17 3c0 6-5 6.5-5 9s5 3 5 9M10 18.5h4",
        1.3f
    );
    public static readonly SKPath Heartbeat = Line("M2 12.5h4.5L9 5l5 14 2.5-6.5H22", 1.3f);
    public static readonly SKPath Folder = Line("M2.5 5h7l2 2.5h10V20h-19zM12 10.8v6M9 13.8h6", 1.3f);

    public static readonly SKPath Stadium = Line("M2 9c0-5 20-5 20 0S2 14 2 9v7c0 5.5 20 5.5 20 0V9M9.5 20v-3.5h5V20");
    public static readonly SKPath Cloud = Line("M7 19a4.5 4.5 0 0 1-.6-9 6 6 0 0 1 11.5 1 4 4 0 0 1 0 8z");
    /// <summary>
    /// The large arc runs over the top from 4.5,19 to 19.5,19, and z closes it with a flat base.
    /// </summary>
    public static readonly SKPath Gauge = Line("M4.5 19a9.5 9.5 0 1 1 15 0zM12 15l4-6");
    public static readonly SKPath Stopwatch = Line("M20 14a8 8 0 1 0 0 .01M12 14V9.5M9.5 2.5h5M18 6.5L19.5 5");

    /// <summary>
    /// The width is in units of the 24 square, so it scales with the icon.
    /// </summary>
    private static SKPath Line(string line, float width = 2) => Shapes.Outline(line).Thickened(width, Precision);
}

/*
 * Turns short tables of path points into RouteData values that plays can name. Run, Block and
 * Protect each fix the block type and pass their legs to Route, which flattens them into one row
 * of numbers. The calls are built once, when the type is initialised. Within each letter they are
 * sorted by number of legs and then by the values of the first leg onwards, so R1 to R23 have one
 * leg, R24 to R52 two and R53 to R65 three. A number thus says nothing about the kind of route,
 * and renumbering would change what every play naming it does.
 */
using Leg = (short X, short Z, short Speed);

namespace Velkball.Gameplay;

/// <summary>
/// The offence's assignments by call number: B follows the path and then blocks, P sets to protect the passer, R runs
/// the path. Points are in half units, x towards the ball and z downfield; speed is a change in tenths.
/// </summary>
internal static class RouteTree
{
    // csharpier-ignore
    public static readonly RouteData
        B1  = Block((-15, -3, 0)),
        B2  = Block((-9, -2, -1)),
        B3  = Block((-3, -2, 0)),
        B4  = Block((-2, -7, -1)),
        B5  = Block((-2, -6, -2)),
        B6  = Block((-2, -5, -2)),
        B7  = Block((-2, -2, 0)),
        B8  = Block((-1, -7, -2)),
        B9  = Block((-1, -5, -1)),
        B10 = Block((0, -8, 0)),
        B11 = Block((0, -5, -2)),
        B12 = Block((0, 0, -1)),
        B13 = Block((0, 0, 0)),
        B14 = Block((0, 5, 0)),
        B15 = Block((0, 7, 0)),
        B16 = Block((1, -7, -2)),
        B17 = Block((1, -4, 0)),
        B18 = Block((1, -3, -3)),
        B19 = Block((1, -3, -2)),
        B20 = Block((2, -8, 0)),
        B21 = Block((2, -7, -1)),
        B22 = Block((2, -5, -2)),
        B23 = Block((2, -2, 0)),
        B24 = Block((3, -4, 0)),
        B25 = Block((3, -2, 0)),
        B26 = Block((5, -4, -5)),
        B27 = Block((9, -2, -1)),
        B28 = Block((15, -3, 0)),
        B29 = Block((-4, -2, 0), (-7, -8, -1)),
        B30 = Block((-2, -6, -2), (-5, -2, -2)),
        B31 = Block((-2, -2, 0), (-7, -8, -1)),
        B32 = Block((-1, -2, 1), (-6, -2, 1)),
        B33 = Block((1, -2, 1), (6, -2, 1)),
        B34 = Block((2, -6, -2), (5, -2, -2)),
        B35 = Block((2, -2, 0), (7, -8, -1)),
        B36 = Block((-3, -2, 1), (-14, 0, 1), (-15, 0, -5)),
        B37 = Block((0, -5, 0), (4, -5, 0), (7, -2, 0));

    // csharpier-ignore
    public static readonly RouteData
        P1  = Protect((0, -2, 0)),
        P2  = Protect((1, -3, 0)),
        P3  = Protect((2, -4, 0));

    // csharpier-ignore
    public static readonly RouteData
        R1  = Run((-40, -6, 0)),
        R2  = Run((-40, 30, 0)),
        R3  = Run((-30, -2, 0)),
        R4  = Run((-9, -7, 0)),
        R5  = Run((-8, -5, -1)),
        R6  = Run((-4, -2, 0)),
        R7  = Run((-3, -2, -1)),
        R8  = Run((-2, 100, 0)),
        R9  = Run((-1, -2, -1)),
        R10 = Run((0, 20, 0)),
        R11 = Run((2, 0, 1)),
        R12 = Run((3, -2, -1)),
        R13 = Run((4, -4, 1)),
        R14 = Run((4, -2, 0)),
        R15 = Run((4, -2, 1)),
        R16 = Run((6, -5, 0)),
        R17 = Run((6, -3, 0)),
        R18 = Run((8, -5, -1)),
        R19 = Run((8, 5, 0)),
        R20 = Run((20, -7, 1)),
        R21 = Run((20, -3, 1)),
        R22 = Run((40, -6, 0)),
        R23 = Run((40, 30, 0)),
        R24 = Run((-7, -2, 0), (-10, 100, 0)),
        R25 = Run((-5, 0, 0), (-5, 100, 0)),
        R26 = Run((-5, 4, 0), (-5, 100, 0)),
        R27 = Run((-1, -6, 1), (-3, -6, -2)),
        R28 = Run((0, 5, 0), (-80, 60, 0)),
        R29 = Run((0, 5, 0), (-60, 100, 0)),
        R30 = Run((0, 5, 0), (-30, 5, 0)),
        R31 = Run((0, 5, 0), (20, 100, 0)),
        R32 = Run((0, 5, 0), (50, 100, 0)),
        R33 = Run((0, 5, 0), (60, 5, 0)),
        R34 = Run((0, 5, 0), (80, 60, 0)),
        R35 = Run((0, 10, 0), (-80, 60, 0)),
        R36 = Run((0, 10, 0), (-60, 100, 0)),
        R37 = Run((0, 10, 0), (-30, 10, 0)),
        R38 = Run((0, 10, 0), (-5, 0, -1)),
        R39 = Run((0, 10, 0), (5, 0, -1)),
        R40 = Run((0, 10, 0), (20, 100, 0)),
        R41 = Run((0, 10, 0), (50, 100, 0)),
        R42 = Run((0, 10, 0), (60, 10, 0)),
        R43 = Run((0, 10, 0), (80, 60, 0)),
        R44 = Run((0, 15, 0), (60, 15, 0)),
        R45 = Run((1, -7, 0), (-5, -3, 0)),
        R46 = Run((1, 3, 0), (-60, 3, 0)),
        R47 = Run((1, 3, 0), (60, 3, 0)),
        R48 = Run((2, -5, -2), (0, -5, -5)),
        R49 = Run((3, -5, 1), (30, -5, 1)),
        R50 = Run((5, 4, 0), (5, 100, 0)),
        R51 = Run((5, 4, 0), (30, 4, 0)),
        R52 = Run((7, -2, 0), (10, 100, 0)),
        R53 = Run((-7, -2, 0), (-10, 5, 0), (60, 5, 0)),
        R54 = Run((-5, 0, 0), (-5, 5, 0), (-60, 60, 0)),
        R55 = Run((0, 3, 0), (-6, 7, 0), (-6, 100, 0)),
        R56 = Run((0, 5, 0), (-10, 15, 0), (-10, 5, -1)),
        R57 = Run((0, 5, 0), (-5, 5, 0), (-5, 100, 0)),
        R58 = Run((0, 5, 0), (5, 10, 0), (-60, 10, 0)),
        R59 = Run((0, 5, 0), (5, 10, 0), (-60, 50, 0)),
        R60 = Run((0, 5, 0), (5, 10, 0), (8, 5, -1)),
        R61 = Run((0, 5, 0), (5, 10, 0), (60, 10, 0)),
        R62 = Run((0, 5, 0), (10, 5, 0), (60, 20, 0)),
        R63 = Run((6, 6, 0), (6, 12, 0), (0, 6, -1)),
        R64 = Run((7, -2, 0), (7, 5, 0), (-60, 5, 0)),
        R65 = Run((7, -2, 0), (7, 5, 0), (-60, 60, 0));

    /// <summary>
    /// Block type 0 marks a pure route. Points share one origin and are not steps from the last
    /// point: R57 goes to (0, 5), across to (-5, 5), then straight downfield to (-5, 100).
    /// </summary>
    private static RouteData Run(params Leg[] legs) => Route(blockType: 0, legs);

    /// <summary>
    /// Block type 1 follows the same leg format, so a path can bend before the block: B37 has three
    /// legs, while B13 stays at (0, 0).
    /// </summary>
    private static RouteData Block(params Leg[] legs) => Route(blockType: 1, legs);

    /// <summary>
    /// Block type 3, not 2, marks pass protection; the value goes into the data as it is, so it
    /// must match what reads the route.
    /// </summary>
    private static RouteData Protect(params Leg[] legs) => Route(blockType: 3, legs);

    /// <summary>
    /// The row is the block type followed by X, Z and Speed for each leg, in the order written, so
    /// n legs give 1 + 3n numbers. B29, Block((-4, -2, 0), (-7, -8, -1)), becomes 1, -4, -2, 0, -7,
    /// -8, -1, which is seven. A reader finds leg k, counted from zero, at index 1 + 3k. Adding a
    /// field to Leg or changing this order would shift every later value, so the code that reads
    /// routes would have to change with it.
    /// </summary>
    private static RouteData Route(short blockType, Leg[] legs) =>
        new([blockType, .. legs.SelectMany(leg => new[] { leg.X, leg.Z, leg.Speed })]);
}

/*
 * Defines the defenders' assignments as short arrays whose first number is the kind: 1 man, 2
 * zone, 3 rush, 4 stay. The rest of the array depends on that kind, so the helpers below are the
 * one place where each layout is written. They must be static, since field initialisers cannot
 * call instance methods. Deep quarters are not numbered from left to right: 1 and 3 lie at
 * negative x, 2 and 4 at positive x. The middle zones do run left to right.
 */
namespace Velkball.Gameplay;

// The hot-route menu hands these out too, which is why they have names.
public sealed partial class Plays
{
    // Zones are in whole units, unlike every other route.
    public readonly RouteData
        deepZoneMid   = Zone(left: -10, right: 10, near: 5, far: 50, home: ( 0, 7)),
        deepZone1of4  = Zone(left: -13, right: -6, near: 6, far: 50, home: (-9, 7)),
        deepZone2of4  = Zone(left:   0, right:  8, near: 6, far: 50, home: ( 3, 8)),
        deepZone3of4  = Zone(left:  -8, right:  0, near: 6, far: 50, home: (-3, 8)),
        deepZone4of4  = Zone(left:   6, right: 13, near: 6, far: 50, home: ( 9, 7)),
        deepZone1of2  = Zone(left:   0, right:  8, near: 6, far: 50, home: ( 3, 8)),
        deepZone2of2  = Zone(left:  -8, right:  0, near: 6, far: 50, home: (-3, 8)),
        midZone1of3   = Zone(left: -13, right: -5, near: 0, far:  6, home: (-8, 3)),
        midZone2of3   = Zone(left:  -5, right:  5, near: 0, far:  6, home: ( 0, 4)),
        midZone3of3   = Zone(left:   5, right: 13, near: 0, far:  6, home: ( 8, 3)),
        midZone1of4   = Zone(left: -13, right: -6, near: 0, far:  5, home: (-9, 3)),
        midZone2of4   = Zone(left:  -6, right:  0, near: 0, far:  5, home: (-3, 3)),
        midZone3of4   = Zone(left:   0, right:  6, near: 0, far:  5, home: ( 3, 3)),
        midZone4of4   = Zone(left:   6, right: 13, near: 0, far:  5, home: ( 9, 3)),
        flatZoneLeft  = Zone(left: -13, right: -5, near: 0, far:  4, home: (-7, 2)),
        flatZoneRight = Zone(left:   5, right: 13, near: 0, far:  4, home: ( 7, 2)),
        shortZoneMid  = Zone(left:  -5, right:  5, near: 0, far:  4, home: ( 0, 2));

    // Holes count outward from the ball, the odd ones on the left.
    public readonly RouteData
        blitzHole9    = Rush(-6, -1),
        blitzHole7    = Rush(-5, -1),
        blitzHole5    = Rush(-4, -1),
        blitzHole3    = Rush(-2, -1),
        blitzHole1    = Rush(-1, -1),
        blitzHole0    = Rush(0, -1),
        blitzHole2    = Rush(1, -1),
        blitzHole4    = Rush(2, -1),
        blitzHole6    = Rush(4, -1),
        blitzHole8    = Rush(5, -1),
        blitzHole10   = Rush(6, -1);

    // Man coverage names a slot of the offence.
    public readonly RouteData
        manQBSpy      = Man(5),
        manCoverage6  = Man(6),
        manCoverage7  = Man(7),
        manCoverage8  = Man(8),
        manCoverage9  = Man(9),
        manCoverage10 = Man(10);

    /// <summary>
    /// The slot counts from 0, as in the offensive route rows.
    /// </summary>
    private static RouteData Man(short slot) => new([1, slot]);

    /// <summary>
    /// The box is stored as four x, z corners, far pair first, then the home spot. deepZoneMid
    /// becomes 2, -10, 50, 10, 50, -10, 5, 10, 5, 0, 7.
    /// </summary>
    private static RouteData Zone(short left, short right, short near, short far, (short X, short Z) home) =>
        new([2, left, far, right, far, left, near, right, near, home.X, home.Z]);

    /// <summary>
    /// The target z of -1 used by the blitzes lies beyond the line, on the other side of 0 from the
    /// zones.
    /// </summary>
    private static RouteData Rush(short x, short z) => new([3, x, z]);

    /// <summary>
    /// It has the same shape as a rush, so only the leading 4 tells them apart.
    /// </summary>
    private static RouteData Stay(short x, short z) => new([4, x, z]);
}

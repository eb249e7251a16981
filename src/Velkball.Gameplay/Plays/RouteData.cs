namespace Velkball.Gameplay;

/// <summary>
/// One player's assignment. Routes are shared between plays, so nothing may write into one.
/// <para>Offence: a block type, then (x, z, speed in tenths) for each point, in half units with x towards the ball.</para>
/// <para>
/// Defence: [1, slot to cover]; [2, four corners and a home point] in whole units; [3, x, z] to rush, in half units;
/// [4, x, z] for a returner, who stays where he is.
/// </para>
/// </summary>
public sealed class RouteData(short[] r, string? n = null)
{
    public readonly short[] route = r;
    public readonly string? routeName = n;

    public short[] GetRoutePoints() => route;

    public string? GetRouteName() => routeName;
}

namespace Velkball.Gameplay;

/// <summary>Draws up plays from one formation, all of which ask the same shift of the defence.</summary>
internal readonly struct OffensiveSet(FormationPositions formation, int defensiveShift)
{
    // Kicks have neither a hand-off nor a target, and nothing reads these.
    private const int KickHandoff = 20;
    private const int KickTarget = 10;

    public PlayDataOff Run(string name, int handoff, int carrier, int lane, RouteData[] routes) =>
        new(formation, PlayCode.Run, handoff, carrier, defensiveShift, name, lane, routes);

    public PlayDataOff Pass(string name, int primaryReceiver, int lane, RouteData[] routes) =>
        new(formation, PlayCode.Pass, 0, primaryReceiver, defensiveShift, name, lane, routes);

    public PlayDataOff Kick(string name, int code, RouteData[] routes) =>
        new(formation, code, KickHandoff, KickTarget, defensiveShift, name, 0, routes);
}

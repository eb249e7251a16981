namespace Velkball.Gameplay;

/// <summary>A play for the defence or for a return team.</summary>
public sealed class PlayDataDef(FormationPositionsDef f, string playN, params RouteData[] slotRoutes)
    : PlayData(f, playN, slotRoutes)
{
    public override FormationPositionsDef GetFormation() => (FormationPositionsDef)formation;
}

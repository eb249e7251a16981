/*
 * Creates the scripts that the pre-play buttons call and hands them on as one record.
 */
namespace Velkball.Content;

/// <summary>What the pre-play windows' buttons call.</summary>
internal sealed record PreSnapCalls(
    HotRouteScript HotRoutes,
    AudibleScript Audibles,
    DefensiveHotRoutes Assignments,
    DefensiveShiftsManager Shifts,
    PlayArtButton PlayArt
)
{
    /// <summary>
    /// The HUD fields and the record hold the same three script instances, so both see the same
    /// state.
    /// </summary>
    public static PreSnapCalls AddTo(Entity host, MatchUIManager hud) =>
        new(
            hud.hotRouteScript = host.Add<HotRouteScript>(),
            hud.audibleSelection = host.Add<AudibleScript>(),
            hud.defensiveHotRoutes = host.Add<DefensiveHotRoutes>(),
            host.Add<DefensiveShiftsManager>(),
            PlayArtScenery.Build()
        );
}

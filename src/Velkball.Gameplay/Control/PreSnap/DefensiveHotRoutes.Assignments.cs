/*
 * Turns a choice from the defensive menu into the route points a defender will follow. Assign
 * handles zones, blitzes and the spy, choosing by how far the man stands from the ball's hash,
 * while Cover handles man coverage, choosing by the receiver's slot.
 */
namespace Velkball.Gameplay;

public sealed partial class DefensiveHotRoutes
{
    /// <summary>In the order of the menu.</summary>
    private enum Assignment
    {
        /// <summary>
        /// The entries below count up from this value, and SelectHotRoute casts the menu's index
        /// straight to this type, so reordering them changes what each menu entry does.
        /// </summary>
        None = PlayerPick.None,
        DeepZone,
        MiddleZone,
        ShortZone,
        Blitz,
        Man,
        Spy,
    }

    private static void Assign(PlayerAI defender, Assignment assignment)
    {
        // He mirrors whatever he is given on a flipped play, so choose for where he would stand unflipped.
        var offset = (defender.trans.Position.X - MatchManager.instance.ballOnHash) * PlayerAI.flipVal;
        var plays = Plays.self;
        // Man has no case because SelectHotRoute asks for a receiver first and Cover then does the
        // work.
        switch (assignment)
        {
            case Assignment.DeepZone:
                Zone(plays.deepZone1of4, plays.deepZoneMid, plays.deepZone4of4);
                break;
            case Assignment.MiddleZone:
                Zone(plays.midZone1of3, plays.midZone2of3, plays.midZone3of3);
                break;
            case Assignment.ShortZone:
                Zone(plays.flatZoneLeft, plays.shortZoneMid, plays.flatZoneRight);
                break;
            case Assignment.Blitz:
                defender.SetBlitzDefense(NearestHole(offset).GetRoutePoints());
                break;
            case Assignment.Spy:
                defender.SetManDefense(plays.manQBSpy.GetRoutePoints());
                break;
        }

        void Zone(RouteData left, RouteData middle, RouteData right)
        {
            // The limits belong to the lower band: exactly 1 is still middle and exactly -1 is
            // already left. A man 3 to the right with flipVal at -1 has offset -3 and gets the
            // left zone.
            var zone = offset switch
            {
                > 1 => right,
                > -1 => middle,
                _ => left,
            };
            defender.SetZoneDefense(zone.GetRoutePoints());
        }
    }

    /// <summary>
    /// Arms are tried from right to left across the line, with even holes on the positive side and
    /// odd ones on the negative. An offset of 2.5 fails the tests for 4 and 3 and takes blitzHole6;
    /// -2.5 falls through to blitzHole5.
    /// </summary>
    private static RouteData NearestHole(float offset) =>
        offset switch
        {
            > 4 => Plays.self.blitzHole10,
            > 3 => Plays.self.blitzHole8,
            > 2 => Plays.self.blitzHole6,
            > 1 => Plays.self.blitzHole4,
            > 0.5f => Plays.self.blitzHole2,
            > -0.5f => Plays.self.blitzHole0,
            > -1 => Plays.self.blitzHole1,
            > -2 => Plays.self.blitzHole3,
            > -3 => Plays.self.blitzHole5,
            > -4 => Plays.self.blitzHole7,
            _ => Plays.self.blitzHole9,
        };

    private static void Cover(PlayerAI defender, PlayerAI receiver)
    {
        var plays = Plays.self;
        RouteData[] coverages =
        [
            plays.manCoverage6,
            plays.manCoverage7,
            plays.manCoverage8,
            plays.manCoverage9,
            plays.manCoverage10,
        ];
        // Uses the receiver's slot, not his button, since the buttons are sorted by where men
        // stand. FirstReceiver gets manCoverage6 and the slot four above it manCoverage10; a slot
        // outside those five would be out of range.
        defender.SetManDefense(coverages[receiver.indexInFormation - Slot.FirstReceiver].GetRoutePoints());
    }
}

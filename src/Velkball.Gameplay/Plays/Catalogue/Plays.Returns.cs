/*
 * Builds the defence's kick block and return plays, then sorts them into the groups for each
 * kicking situation. Each play gets a formation, a name and eleven assignments, one for each
 * player. The plays must be assigned before the groups, because Group receives the field values as
 * they are at the call.
 */
namespace Velkball.Gameplay;

public sealed partial class Plays
{
    private void DrawReturns()
    {
        // Only the last five entries differ from the punt block: four deep zones, one for each
        // quarter of the field, replace its rushes, while Stay(0, 30) keeps tenth place in both.
        RouteData[] puntReturn =
        [
            blitzHole5, blitzHole3, blitzHole1, blitzHole2, blitzHole6, blitzHole6,
            deepZone2of4, deepZone3of4, deepZone1of4, Stay(0, 30), deepZone4of4,
        ];
        // Four plays take this one array, so left, middle, right and pinch differ here only in the
        // field they fill and their name.
        RouteData[] kickReturn =
        [
            Rush(0, 40), Rush(0, 40), Rush(0, 40), Rush(0, 40), Rush(0, 40), Rush(0, 40),
            Rush(-5, 40), Rush(-2, 40), Rush(2, 40), Stay(-6, 40), Rush(5, 40),
        ];

        dspc_fgBlock = new(fgBlockForm, "FG BLOCK",
            blitzHole5, blitzHole3, blitzHole1, blitzHole0, blitzHole2, blitzHole4,
            blitzHole3, blitzHole4, blitzHole7, blitzHole6, blitzHole8);
        dspc_puntBlock = new(puntRetForm, "PUNT BLOCK",
            blitzHole5, blitzHole3, blitzHole1, blitzHole2, blitzHole6, blitzHole6,
            blitzHole3, blitzHole4, blitzHole7, Stay(0, 30), blitzHole8);
        dspc_puntReturnLeft = new(puntRetForm, "RETURN LEFT", puntReturn);
        dspc_puntReturnRight = new(puntRetForm, "RETURN RIGHT", puntReturn);
        dspc_kickRetLeft = new(kickRetForm, "RETURN LEFT", kickReturn);
        dspc_kickRetMid = new(kickRetForm, "RETURN MID", kickReturn);
        dspc_kickRetRight = new(kickRetForm, "RETURN RIGHT", kickReturn);
        dspc_kickRetPinch = new(kickRetForm, "PINCH RETURN", kickReturn);
        dspc_kickRetOnside = new(kickRetOnsideForm, "ONSIDE RETURN",
            blitzHole0, blitzHole4, blitzHole8, blitzHole8, blitzHole8, blitzHole8,
            blitzHole8, blitzHole8, blitzHole8, Stay(-6, 40), blitzHole8);

        // The field goal block is in this group and also alone in fgBlockPlays below; both receive
        // the same play.
        specialDefPlays = Group("SPECIAL", FormationType.DefSpecial,
            dspc_fgBlock, dspc_puntBlock, dspc_puntReturnLeft, dspc_puntReturnRight);
        kickReturnPlays = Group("KICK RETURN", FormationType.KickReturn,
            dspc_kickRetLeft, dspc_kickRetMid, dspc_kickRetRight, dspc_kickRetPinch);
        fgBlockPlays = Group("KICK BLOCK", FormationType.KickBlock, dspc_fgBlock);
        // Holds the block alone; the two punt returns are reached through specialDefPlays.
        puntRetPlays = Group("PUNT RETURN", FormationType.PuntReturn, dspc_puntBlock);
        onsideKickRetPlays = Group("ONSIDE RETURN", FormationType.KickReturnOnside, dspc_kickRetOnside);
    }
}

/*
 * Joins a formation table to the routes of its slots, matched by index, as the base for
 * PlayDataOff, which overrides the play type, and PlayDataDef, which narrows the formation's type.
 */
namespace Velkball.Gameplay;

/// <summary>A play: where its eleven line up, and what each of them does.</summary>
public class PlayData(FormationPositions f, string playN, params RouteData[] slotRoutes)
{
    /// <summary>
    /// Lies outside the codes of PlayCode, which run from 1 to 5.
    /// </summary>
    private const int NoPlayType = 99;

    public readonly RouteData[] routes = slotRoutes;
    public readonly string playName = playN;
    public readonly FormationPositions formation = f;

    public virtual FormationPositions GetFormation() => formation;

    public short[] GetRoute(int i) => routes[i].route;

    public string GetPlayName() => playName;

    public virtual int GetPlayType()
    {
        Log.Info("Calling Play Type On PlayData Object. Find the call and typecast to PlayDataOff");
        return NoPlayType;
    }
}

/*
 * Puts the running match into one line of text, read from the manager singletons. It needs a match
 * but no chosen play: a missing one leaves its name blank, and a missing carrier reads as nobody.
 */
namespace Velkball.Harness;

internal static class Situation
{
    /// <summary>Where the match stands, for the report of a hang.</summary>
    public static string Describe()
    {
        var match = MatchManager.instance;
        var carrier = PlayersManager.instance.Carrier;
        var holder = carrier is null ? "nobody" : $"{carrier.position} in slot {carrier.indexInFormation}";
        return $"quarter {TimeManager.quarter}, {PlayManager.instance.savedOffPlay?.GetPlayName()} from {match.ballOn:0.0}, "
            + $"tick {match.playTimer}, ball {match.ballState} at {match.ballScript.trans.Position:0.00}, held by {holder}";
    }
}

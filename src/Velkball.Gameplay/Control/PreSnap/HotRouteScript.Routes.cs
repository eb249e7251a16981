namespace Velkball.Gameplay;

public sealed partial class HotRouteScript
{
    private const int BlockSlot = 6;

    /// <summary>A receiver farther than this from the quarterback is pointed at.</summary>
    private const float SplitWide = 2.5f;
    private const float InBackfield = 0.5f;
    private const int FirstLeftGesture = 1;
    private const int FirstRightGesture = 4;
    private const int GesturesPerSide = 3;
    private const int BackfieldGesture = 7;

    /// <summary>In the order of the menu for a receiver on the left. Made up on the spot, they are run a tenth slower.</summary>
    private static readonly HotRoute[] hotRoutes =
    [
        new("OUT", [BlockKind.Route, 0, 5, -1, -20, 5, -1], MirrorSlot: 2),
        new("HITCH", [BlockKind.Route, 0, 15, -1, 3, 5, -1], MirrorSlot: 1),
        new("IN", [BlockKind.Route, 0, 5, -1, 20, 5, -1], MirrorSlot: 0),
        new("CORNER", [BlockKind.Route, 0, 10, -1, -25, 40, -1], MirrorSlot: 5),
        new("FLY", [BlockKind.Route, 0, 99, -1], MirrorSlot: 4),
        new("POST", [BlockKind.Route, 0, 10, -1, 25, 40, -1], MirrorSlot: 3),
        new("BLOCK", [BlockKind.RunBlock, 1, -4, -1], MirrorSlot: BlockSlot),
    ];

    private static readonly short[] TightEndPassBlock = [BlockKind.PassSet, 2, -4, 0];

    /// <summary>On the right of the field the menu is mirrored, so that the stick points the way he will break.</summary>
    private static HotRoute RouteInSlot(int slot, PlayerAI receiver) =>
        hotRoutes[receiver.trans.Position.X > 0 ? hotRoutes[slot].MirrorSlot : slot];

    private static void Assign(PlayerAI receiver, HotRoute route)
    {
        var tightEnd = receiver.playerPosition == Position.TE;
        var staysIn = tightEnd && route == hotRoutes[BlockSlot];
        if (staysIn)
            receiver.SetTEPassBlock();
        else if (tightEnd)
            receiver.SetTERunRoute();
        receiver.SetRecPath(staysIn ? TightEndPassBlock : route.Path);
    }

    private static void SignalTo(PlayerAI receiver)
    {
        if (Game.IsSoundOn())
        {
            AudioManager.self.qbAudio.PlayAudible();
            AudioManager.self.commentary.announcer.BeforePlay_HotRouteSelection();
        }

        var quarterback = Side.Offense.Quarterback;
        var gesture = (receiver.trans.Position.X - quarterback.trans.Position.X) switch
        {
            > SplitWide => FirstRightGesture + Dice.Range(0, GesturesPerSide),
            < -SplitWide => FirstLeftGesture + Dice.Range(0, GesturesPerSide),
            < InBackfield => BackfieldGesture,
            _ => Dice.Range(0, 2) == 0 ? FirstRightGesture : FirstLeftGesture,
        };
        quarterback.anim.SetInt(MatchManager.instance.hash.audibleInt, gesture);
        PlayersManager.instance.ResetAudible(quarterback.anim);
    }

    private sealed record HotRoute(string Name, short[] Path, int MirrorSlot);
}

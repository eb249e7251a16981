/*
 * Gives the tests short, static access to the running match. The properties look up the manager
 * singletons on every read, so they follow the match that is current and need one to have been
 * started. The GameDriver extensions return the driver and can be chained, except Travel, which
 * ends a chain with a measurement.
 */
namespace Velkball.Tests;

/// <summary>Short names for what the play-throughs look at, and the situations that they start from.</summary>
internal static class Pitch
{
    public const float OwnForty = 19.2f;

    public static MatchManager Match => MatchManager.instance;
    public static PlayersManager Players => PlayersManager.instance;
    public static GUIManager Windows => GUIManager.self;
    public static PlaybookManager Playbook => Match.playsSelection;

    public static PlayerAI Controlled => Side.User.Players[Players.userPlayerIndex];
    public static Vector3 Ball => Match.ballScript.trans.Position;
    /// <summary>
    /// The index is tested first because Controlled would index the players with a negative number
    /// when nobody is controlled.
    /// </summary>
    public static bool HasTheBall => Players.userPlayerIndex >= 0 && Players.Carrier == Controlled;

    public static GameDriver OnOffense(long seed = 1, MatchOptions? options = null) =>
        GameDriver.InMatch(seed, options).WithBall(OwnForty);

    public static GameDriver OnDefense(long seed = 1, MatchOptions? options = null) =>
        GameDriver.InMatch(seed, options).WithBall(OwnForty, userHasBall: false);

    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    public static Vector3[] Spots(Side side) => [.. side.Players.Select(player => player.trans.Position)];

    /// <summary>
    /// Players before Slot.FirstReceiver are skipped, so a lineman further left is not picked.
    /// </summary>
    public static PlayerAI LeftmostReceiver() =>
        Side.Offense.Players.Skip(Slot.FirstReceiver).MinBy(player => player.trans.Position.X)!;

    public static GameDriver Snap(this GameDriver game) => game.RunUntilSnapIsAllowed().Press(Key.Space).RunToSnap();

    /// <summary>
    /// Control passing to any carrier other than the quarterback ends the wait.
    /// </summary>
    public static GameDriver RunToHandOff(this GameDriver game) =>
        game.RunUntil(() => HasTheBall && Players.userPlayerIndex != Slot.Quarterback);

    /// <summary>How far something moves while the game runs on.</summary>
    public static Vector3 Travel(this GameDriver game, PlayerAI player, int frames)
    {
        // Vector3 is a value type, so this stays at the starting point while the player moves. The
        // result keeps its sign, which lets callers check direction.
        var start = player.trans.Position;
        game.RunFrames(frames);
        return player.trans.Position - start;
    }
}

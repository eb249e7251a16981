namespace Velkball.Gameplay;

// Who is after the man with the ball: the picture of a long run is the chase, not the runner alone.
public sealed partial class CameraMovement
{
    /// <summary>
    /// The nearest of the carrier's opponents who can still get to him: on his feet, and neither held in a block nor
    /// rising from the ground. Null when nobody is left.
    /// </summary>
    public static PlayerAI? Pursuer(PlayerAI carrier)
    {
        var (nearest, distance) = ((PlayerAI?)null, float.MaxValue);
        var at = carrier.Spot with { Y = 0 };
        foreach (var player in carrier.Side.Opponent.Players)
        {
            if (!player.Entity.IsActive || !IsAfterTheBall(player))
                continue;
            var away = Vector3.DistanceSquared(player.Spot with { Y = 0 }, at);
            if (away < distance)
                (nearest, distance) = (player, away);
        }
        return nearest;
    }

    private static bool IsAfterTheBall(PlayerAI player) =>
        player.Mode switch
        {
            PlayerMode.Chasing
            or PlayerMode.Free
            or PlayerMode.Diving
            or PlayerMode.GoingForBall
            or PlayerMode.Backpedalling
            or PlayerMode.DroppingBack => true,
            PlayerMode.GettingUp
            or PlayerMode.Tackled
            or PlayerMode.Tackling
            or PlayerMode.Blocking
            or PlayerMode.Beaten => false,
        };
}

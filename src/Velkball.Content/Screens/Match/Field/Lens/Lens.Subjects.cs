namespace Velkball.Content;

// What must be in the picture: every player while they line up, then the ball, the people's players and the carrier,
// the receivers while the quarterback looks for one, and the posts while a kick is aimed at them.
internal sealed partial class Lens
{
    private const int MostSubjects = 2 * Slot.Count + 16;
    private const int Corners = 8;

    // A body's reach about his feet, in field units, whatever his pose: a little wider than any clip takes him.
    private static readonly Vector3 BodyLow = new(-0.55f, -0.27f, -0.65f);
    private static readonly Vector3 BodyHigh = new(0.55f, 1.3f, 0.65f);

    // The ball's own size, and where it will be by the time the aim has caught up with it.
    private const float BallRoom = 0.15f;
    private const float BallLead = 1 / AimEasing;
    private const float PostRoom = 0.2f;

    /// <summary>The corners of every subject's box, seen from the rig.</summary>
    private readonly Vector3[] corners = new Vector3[MostSubjects * Corners];
    private readonly bool[] isBall = new bool[MostSubjects * Corners];
    private int cornerCount;

    /// <summary>How many of the corners are the ball's, which stay in the picture when not everything can.</summary>
    private int ballCorners;

    /// <summary>True while the quarterback looks downfield, when the lens may come in closer than the rig.</summary>
    private bool readsRoutes;

    private void CollectSubjects()
    {
        (cornerCount, ballCorners) = (0, 0);
        readsRoutes = false;
        var players = PlayersManager.instance;
        if (IsLinedUp)
        {
            AddBodies(players.curUserScriptRef);
            AddBodies(players.curCompScriptRef);
            AddPostsIfAimedAt();
            return;
        }

        AddBall();
        ballCorners = cornerCount;
        AddPostsIfAimedAt();
        if (Game.IsPlayOver())
            return;
        AddBody(players.userPlayerScript, players.userPlayer);
        AddBody(players.userPlayerScriptP2, players.userPlayerP2);
        if (players.Carrier is { } carrier)
            AddBody(carrier);
        if (Game.BS_IsInAirPass() && players.passTarget?.Get<PlayerAI>() is { } receiver)
            AddBody(receiver);
        if (players.Carrier is { } passer && passer == players.Quarterback && Game.QBHasBallInPocket())
            AddRoutes(players.Offense);
    }

    private void AddRoutes(List<PlayerAI> offense)
    {
        readsRoutes = true;
        for (var slot = Slot.FirstReceiver; slot < offense.Count; slot++)
            if (offense[slot].blockType == BlockKind.Route)
                AddBody(offense[slot]);
    }

    private void AddBodies(List<PlayerAI> side)
    {
        foreach (var player in side)
            AddBody(player);
    }

    private void AddBody(PlayerAI? player, Entity? controlled) => AddBody(controlled is null ? null : player);

    private void AddBody(PlayerAI? player)
    {
        if (player is not null && player.Entity.IsActive)
            AddBox(player.trans.Position + BodyLow, player.trans.Position + BodyHigh, ball: false);
    }

    private void AddBall()
    {
        var ball = MatchManager.instance.ballScript;
        var at = ball.trans.Position;
        AddBox(at - new Vector3(BallRoom), at + new Vector3(BallRoom), ball: true);
        if (PlayersManager.instance.Carrier is null)
        {
            var ahead = at + ball.rigidbd.Velocity * BallLead;
            AddBox(ahead - new Vector3(BallRoom), ahead + new Vector3(BallRoom), ball: true);
        }
    }

    private void AddPostsIfAimedAt()
    {
        if (!FacesThePosts || !IsKickAtGoal)
            return;
        for (var side = -1; side <= 1; side += 2)
        {
            var foot = new Vector3(side * Gridiron.Upright, Gridiron.Crossbar, Gridiron.GoalPosts);
            var top = foot with { Y = GoalPosts.UprightTop };
            AddBox(foot - new Vector3(PostRoom), top + new Vector3(PostRoom), ball: false);
        }
    }

    private void AddBox(Vector3 low, Vector3 high, bool ball)
    {
        if (cornerCount + Corners > corners.Length)
            return;
        for (var i = 0; i < Corners; i++)
        {
            var corner = new Vector3(
                (i & 1) == 0 ? low.X : high.X,
                (i & 2) == 0 ? low.Y : high.Y,
                (i & 4) == 0 ? low.Z : high.Z
            );
            corners[cornerCount] = rig.trans.ToLocalPoint(corner);
            isBall[cornerCount++] = ball;
        }
    }
}

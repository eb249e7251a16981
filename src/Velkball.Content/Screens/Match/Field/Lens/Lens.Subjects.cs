namespace Velkball.Content;

// What must be in the picture: every player while they line up, then the ball, the people's players, the carrier and
// the receivers while the quarterback looks for one, the nearest man after a runner in the open, the man waiting deep
// for a kick, then the man who will field it and his nearest cover, and the posts while a kick is aimed at them. Each is added in the order in which it matters, so that when not all of them can be
// seen the least of them go first.
internal sealed partial class Lens
{
    private const int MostSubjects = 2 * Slot.Count + 16;
    private const int Corners = 8;
    private const int MostRanks = 4;

    /// <summary>The rank of a kick's subjects from which its ball is among them.</summary>
    private const int KickedBallRank = 1;

    // A body's reach about his feet, in field units, whatever his pose: a little wider than any clip takes him.
    private static readonly Vector3 BodyLow = new(-0.55f, -0.27f, -0.65f);
    private static readonly Vector3 BodyHigh = new(0.55f, 1.3f, 0.65f);

    // Room kept about a man a person steers, in field units: as far as he runs in the time the aim takes to follow.
    private static readonly Vector3 ControlledRoom = new(0.8f, 0, 0.8f);

    // The ball's own size, and where it will be by the time the aim has caught up with it.
    private const float BallRoom = 0.15f;
    private const float BallLead = 1 / AimEasing;
    private const float PostRoom = 0.2f;

    // Where the offence will line up about the ball, seen while a play is called: its line and backfield, not the men
    // split out wide.
    private static readonly Vector3 FormationLow = new(-5, 0, -3.5f);
    private static readonly Vector3 FormationHigh = new(5, 1.3f, 1);

    // The chase is taken into the picture a little before a runner is ten yards past the line, so that the lens has
    // opened out for it by then.
    private const float ChaseShownPast = 0.8f * Gridiron.TenYards;

    // A kicked ball nearer the lens than this flies past it too big and too fast to be worth chasing.
    private const float NearestKick = 8;

    /// <summary>The corners of every subject's box, seen from the eye.</summary>
    private readonly Vector3[] corners = new Vector3[MostSubjects * Corners];
    private readonly bool[] isBall = new bool[MostSubjects * Corners];
    private int cornerCount;

    /// <summary>Where each rank of subjects ends among the corners: the first ranks stay when not all of them fit.</summary>
    private readonly int[] rankEnds = new int[MostRanks];
    private int rankCount;

    /// <summary>True while a kick is in the air, when the man who will field it matters more than the ball.</summary>
    private bool followsKick;

    /// <summary>True while someone runs with the ball under way, when the lens leaves room ahead of him.</summary>
    private bool leadsCarrier;

    /// <summary>True while a play is being called, when the panel covers the lower half of the picture.</summary>
    private bool callsPlay;

    /// <summary>Who the lens closes on once the play is under way: the carrier, or else the ball.</summary>
    private Vector3 focus;
    private bool hasFocus;

    /// <summary>True while the quarterback looks downfield, when the lens may come in closer than the rig.</summary>
    private bool readsRoutes;

    private void CollectSubjects()
    {
        (cornerCount, rankCount) = (0, 0);
        (readsRoutes, followsKick, callsPlay) = (false, false, false);
        var players = PlayersManager.instance;
        var ball = MatchManager.instance.ballScript.trans.Position;
        (focus, hasFocus) = (players.Carrier is { } holder ? holder.trans.Position : ball, ClosesIn);
        leadsCarrier = hasFocus && players.Carrier is not null && Game.IsPlayNotOver() && !Game.QBHasBallInPocket();
        if (IsBetweenPlays)
        {
            // The men are off the field until the call is made: the spot where the offence will stand is shown above
            // the panel, so that the picture is of the field at the ball and not of the stands beyond it.
            callsPlay = Game.IsPlaybookVisible();
            hasFocus = false;
            var spot = new Vector3(ball.X, 0, ball.Z);
            var along = new Vector3(1, 1, rig.cameraDirection);
            AddBox(spot + FormationLow * along, spot + FormationHigh * along, ball: false);
            EndRank();
            return;
        }
        if (IsLinedUp)
        {
            AddBodies(players.curUserScriptRef);
            AddBodies(players.curCompScriptRef);
            AddPostsIfAimedAt();
            EndRank();
            return;
        }

        if (IsKickToField)
        {
            CollectKick(players);
            return;
        }

        AddBall();
        EndRank();
        AddPostsIfAimedAt();
        if (Game.IsPlayOver())
        {
            // The tackle, the sack or the score is seen from close by, with the man who made it; a ball that came down
            // loose, with the man nearest to it, so that the play's end is never an empty patch of grass.
            if (players.Carrier is { } downed)
                AddBody(downed);
            else
                AddBody(NearestOfAll(MatchManager.instance.ballScript.trans.Position));
            EndRank();
            return;
        }
        AddControlled(players);
        EndRank();
        if (players.Carrier is { } carrier)
            AddBody(carrier);
        else if (Game.IsFG())
            AddBody(players.Offense[Slot.Kicker]);
        if (Game.BS_IsInAirPass() && players.passTarget?.Get<PlayerAI>() is { } receiver)
            AddBody(receiver);
        if (players.Carrier is { } passer && passer == players.Quarterback && Game.QBHasBallInPocket())
            AddRoutes(players.Offense);
        EndRank();
        if (players.Carrier is { } runner && IsInTheOpen(runner))
            AddBody(CameraMovement.Pursuer(runner));
        else if ((Game.IsKickoff() || Game.IsPunt()) && Game.BallIsNotThrown())
            AddBody(players.Defense[Slot.Returner]);
        EndRank();
    }

    /// <summary>
    /// Whether a run has broken out, so that the man nearest to catching the runner belongs in the picture with him: a
    /// return from the start, a run once it is well past the line.
    /// </summary>
    private bool IsInTheOpen(PlayerAI runner) =>
        leadsCarrier && (!runner.onOffense || runner.Spot.Z > MatchManager.instance.ballOn + ChaseShownPast);

    /// <summary>
    /// Whether the play is under way: a kick is not until the ball is struck, since the rush on the kicker and the
    /// snap back to him are seen whole.
    /// </summary>
    private static bool ClosesIn =>
        !IsLinedUp && !Game.BS_IsInAirSnap() && (Game.IsRunOrPass() || Game.BallIsThrown() || Game.IsPlayOver());

    private static bool IsBetweenPlays =>
        Game.IsPlaybookVisible() || Game.IsPlayOver() && !PlayersManager.instance.Quarterback.Entity.IsActive;

    private static bool IsKickToField =>
        Game.BS_IsKick() && (Game.IsKickoff() || Game.IsPunt()) && Game.IsPlayNotOver();

    /// <summary>
    /// A kick in the air: the man who will field it before all; then the ball, whenever it can be seen with him from
    /// near enough to make him out, which it always can as it comes down to him; then the people's own players, and the
    /// nearest man running down to cover him.
    /// </summary>
    private void CollectKick(PlayersManager players)
    {
        followsKick = true;
        var fielder = NearestTo(players.Defense, players.passDestination);
        AddBody(fielder);
        EndRank();
        if (Vector3.Distance(MatchManager.instance.ballScript.trans.Position, eyeAt) > NearestKick)
            AddBall();
        EndRank();
        AddControlled(players);
        EndRank();
        if (fielder is not null)
            AddBody(NearestTo(players.Offense, fielder.trans.Position));
        EndRank();
        if (fielder is not null)
            focus = fielder.trans.Position;
    }

    private static PlayerAI? NearestOfAll(Vector3 spot)
    {
        var (offense, defense) = (PlayersManager.instance.Offense, PlayersManager.instance.Defense);
        var (ours, theirs) = (NearestTo(offense, spot), NearestTo(defense, spot));
        if (ours is null || theirs is null)
            return ours ?? theirs;
        var flat = spot with { Y = 0 };
        return
            Vector3.DistanceSquared(ours.trans.Position with { Y = 0 }, flat)
            <= Vector3.DistanceSquared(theirs.trans.Position with { Y = 0 }, flat)
            ? ours
            : theirs;
    }

    private static PlayerAI? NearestTo(List<PlayerAI> side, Vector3 spot)
    {
        var (nearest, distance) = ((PlayerAI?)null, float.MaxValue);
        foreach (var player in side)
        {
            if (!player.Entity.IsActive)
                continue;
            var away = Vector3.DistanceSquared(player.trans.Position with { Y = 0 }, spot with { Y = 0 });
            if (away < distance)
                (nearest, distance) = (player, away);
        }
        return nearest;
    }

    private void EndRank()
    {
        if (rankCount < MostRanks && (rankCount == 0 || rankEnds[rankCount - 1] < cornerCount))
            rankEnds[rankCount++] = cornerCount;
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

    /// <summary>
    /// The men the people steer, with room about them: the lens follows the ball, and a man running across a close
    /// picture would otherwise be at its edge before the aim caught up with him.
    /// </summary>
    private void AddControlled(PlayersManager players)
    {
        AddBody(players.userPlayerScript, players.userPlayer, ControlledRoom);
        AddBody(players.userPlayerScriptP2, players.userPlayerP2, ControlledRoom);
    }

    private void AddBody(PlayerAI? player, Entity? controlled, Vector3 room)
    {
        if (controlled is not null && player is not null && player.Entity.IsActive)
            AddBox(player.trans.Position + BodyLow - room, player.trans.Position + BodyHigh + room, ball: false);
    }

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
            corners[cornerCount] = FromEye(corner);
            isBall[cornerCount++] = ball;
        }
    }
}

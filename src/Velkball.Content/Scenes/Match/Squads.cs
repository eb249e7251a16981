/*
 * Creates the ball and its physics, the landing marker, the players of both sides and the block
 * zone. Build drives it: it makes one PlayersManager, hands its lists and fields to the helpers to
 * be filled, and only then attaches it to the Players entity. The record it returns keeps just the
 * ball, the ball's animator and the hashes; the players are held by the manager.
 */
namespace Velkball.Content;

/// <summary>Everybody and everything that moves on the field: both teams, their benches and the ball.</summary>
public sealed record Squads(BallScript Ball, Animator BallAnimator, HashIDs Hash)
{
    private const float BallLength = 0.28f;
    private const float BallRadius = 0.1f;

    /// <summary>The wedge in which free blockers run ahead of the carrier, the best places first.</summary>
    private static readonly Vector3[] BlockPlaces =
    [
        new(0, 0, 2),
        new(-1.2f, 0, 1.6f),
        new(1.2f, 0, 1.6f),
        new(-2.4f, 0, 1),
        new(2.4f, 0, 1),
        new(-3.4f, 0, 0),
        new(3.4f, 0, 0),
    ];

    public static Squads Build()
    {
        var hash = new Entity("Animator Names").Add<HashIDs>();
        var ball = BuildBall();
        var landingSpot = LandingMarker.Build();
        var manager = new PlayersManager
        {
            homeSideline = Sidelines.Build(home: true),
            awaySideline = Sidelines.Build(home: false),
            ballLandingSpot = landingSpot.Transform,
            ballLandingSpotGO = landingSpot,
        };
        FieldEleven(manager.curUserScriptRef, manager.curUserPlayers);
        FieldEleven(manager.curCompScriptRef, manager.curCompPlayers);
        AddBlockZone(manager);

        var players = new Entity("Players");
        players.Add(manager);
        players.Add<FatigueManager>();
        return new Squads(ball, ball.Entity.Add<Animator>(), hash);
    }

    /// <summary>
    /// Adds one copy of the player template per slot. Both lists grow together, so if they start
    /// empty, players[3] is the PlayerAI of bodies[3]. The template has to carry a PlayerAI.
    /// </summary>
    private static void FieldEleven(List<PlayerAI> players, List<Entity> bodies)
    {
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            var body = AthleteTemplate.Player.Instantiate();
            bodies.Add(body);
            players.Add(body.Get<PlayerAI>()!);
        }
    }

    private static BallScript BuildBall()
    {
        var ball = new Entity("Ball") { Layer = PhysicsLayers.Ball };
        // Contacts are limited to player capsules and limbs. The collider starts disabled and the
        // body frozen, so other code has to release the ball.
        var collider = new CapsuleCollider
        {
            Axis = Vector3.UnitZ,
            Height = BallLength,
            Radius = BallRadius,
            Meets = Physics.Mask(PhysicsLayers.PlayerCapsule, PhysicsLayers.Limb),
            Enabled = false,
        };
        return ball.Add(
            new BallScript
            {
                trans = ball.Transform,
                ballChild = BallModel.Build(ball),
                rigidbd = ball.Add(new Body { Frozen = true }),
                ballCollider = ball.Add(collider),
                aud = ball.Add<AudioSource>(),
                qbAudioSource = ball.Add<AudioSource>(),
            }
        );
    }

    private static void AddBlockZone(PlayersManager manager)
    {
        var root = new Entity("Block Zone");
        var zone = new Entity("Zone", root);
        var formation = new Entity("Formation", root);
        manager.blockZoneParent = root.Transform;
        manager.blockZone = zone.Transform;
        manager.blockFormation = formation.Transform;
        // The spread runs Place at once for each offset and keeps the table's order, so
        // blockPos[0] lies 2 ahead of the formation's centre and the last two level with it. Being
        // children of Formation, the places move with it.
        manager.blockScript = root.Add(new BlockZoneScript { blockPos = [.. BlockPlaces.Select(Place)] });

        Transform Place(Vector3 offset) =>
            new Entity("Place", formation) { Transform = { LocalPosition = offset } }.Transform;
    }
}

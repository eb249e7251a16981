/*
 * Registers two rooms that differ only in colour and brings a driver up in the red one, ready for
 * a switch to the green. Start builds the framework's services on an empty world, loads the room,
 * announces it, and then waits until the room's controller has counted a start.
 */
using Kiv;

namespace Velkball.Harness;

/// <summary>Two plain scenes that take part in the framework's switches, which the game's own scenes do not.</summary>
public static class SceneSwitchFixture
{
    public const string Red = "Red Room";
    public const string Green = "Green Room";

    /// <summary>Starts in the red room, with the framework's services up.</summary>
    public static GameDriver Start()
    {
        Scenes.Register(Red, () => BuildRoom(Color.Hex(0xB03A3A)));
        Scenes.Register(Green, () => BuildRoom(Color.Hex(0x2E8B57)));
        // Begins with an empty world rather than WithServices, since the framework's own services
        // are built on the next line instead.
        var game = GameDriver.Empty();
        FrameworkStartUp.BuildServices();
        game.RunFrames(10).Load(Red);
        // Sent by hand once the load is done, and before the wait for the room's controller to
        // start.
        NotificationCenter.Broadcast(NotificationIDs.sceneChanged, Red);
        return RunUntilStarted(game, Red);
    }

    /// <summary>
    /// The pattern also fails on null, so a room not yet there is waited for like one not yet
    /// started, until RunUntil's default frame limit throws.
    /// </summary>
    public static GameDriver RunUntilStarted(GameDriver game, string room) =>
        game.RunUntil(() => SceneController.FindInScene(room) is RoomController { Starts: > 0 });

    private static void BuildRoom(Color color)
    {
        SceneWipes.AddDissolves(SceneWipes.HeldCamera(color));
        var room = new Entity("Room");
        room.Add<RoomController>();
        room.Add<GamePlayScene>();
        // The pool is set to be filled on request, with ten empty crates as its startup content.
        room.Add(
            new PoolController
            {
                startupPoolMode = PoolController.StartupPoolMode.CallManually,
                startupTemplates = [new(new("Crate", _ => { }), size: 10)],
            }
        );
        room.Add<ScenePoolManager>();
    }

    public sealed class RoomController : SceneController
    {
        /// <summary>
        /// Counted per controller, so a newly built room begins again at 0.
        /// </summary>
        public int Starts { get; private set; }

        protected override void OnCreate() => BaseCreated();

        protected override void OnEnable() => BaseOnEnable();

        protected override void OnDisable() => BaseOnDisable();

        protected override void OnDestroy() => BaseOnDestroy();

        protected override void OnSceneStart() => Starts++;
    }
}

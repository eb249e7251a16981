/*
 * Holds the one Jitter simulation that falling puppets share, with a static ground body in it. A
 * Ragdoll puts its bodies and joints into Simulation while it is constructed, and joins the list
 * here last. Step then advances them all at once and has each ragdoll write its result back to its
 * muscles, until Remove takes it out.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Velkball.Engine;

/// <summary>The rigid-body simulation in which puppets fall. It is stepped only while one does.</summary>
internal static class RagdollWorld
{
    public const float Friction = 0.9f;

    /// <summary>
    /// Each step is solved in this many slices, so a step of 0.02 s advances in slices of about
    /// 0.0067 s.
    /// </summary>
    private const int Substeps = 3;
    private const int FewestIterations = 4;
    private const int RehearsalSteps = 4;

    private static readonly Vector3 GroundSize = new(200, 4, 200);
    private static readonly List<Ragdoll> Ragdolls = [];
    private static Jitter2.World? simulation;

    static RagdollWorld() =>
        World.OnReset(() =>
        {
            simulation?.Dispose();
            simulation = null;
        });

    /// <summary>
    /// Built on first use, and built anew on the first use after a reset has disposed of it.
    /// </summary>
    public static Jitter2.World Simulation => simulation ??= Create();

    public static void Add(Ragdoll ragdoll) => Ragdolls.Add(ragdoll);

    /// <summary>
    /// Jitter discards a body's constraints along with it, so joints and servos need no removal of
    /// their own.
    /// </summary>
    public static void Remove(Ragdoll ragdoll, IEnumerable<RigidBody> bodies)
    {
        Ragdolls.Remove(ragdoll);
        foreach (var body in bodies)
            Simulation.Remove(body);
    }

    public static void Step(float seconds)
    {
        if (Ragdolls.Count == 0)
            return;

        // One solver serves all ragdolls, so the most demanding sets the count: requests for 2 and
        // 6 give 6, and 2 alone gives 4.
        var iterations = FewestIterations;
        foreach (var ragdoll in Ragdolls)
            iterations = Math.Max(iterations, ragdoll.SolverIterations);

        Simulation.SolverIterations = (iterations, 1);
        Simulation.Step(seconds, multiThread: false);
        foreach (var ragdoll in Ragdolls)
            ragdoll.ReadBack();
    }

    /// <summary>Drops two jointed limbs in a simulation of their own.</summary>
    public static void Rehearse()
    {
        using var world = Create();
        // Each capsule reaches 0.2 from its middle, so the lower one spans -0.1 to 0.3 and the
        // upper 0.05 to 0.45: they start overlapping, and the lower one is already in the ground.
        var (lower, upper) = (Limb(height: 0.1f), Limb(height: 0.25f));
        world.CreateConstraint<BallSocket>(lower, upper).Initialize(upper.Position);
        world.CreateConstraint<AngularServo>(lower, upper).Initialize();
        for (var step = 0; step < RehearsalSteps; step++)
            world.Step(Clock.PhysicsStep, multiThread: false);

        RigidBody Limb(float height)
        {
            var body = world.CreateRigidBody();
            body.AddShape(new CapsuleShape(radius: 0.1f, length: 0.2f));
            body.Position = Vector3.UnitY * height;
            return body;
        }
    }

    private static Jitter2.World Create()
    {
        var world = new Jitter2.World
        {
            // The default solver gives another fall on every run, and the rules may depend on where a body comes to rest.
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            Gravity = -Vector3.UnitY * Physics.Gravity,
            BroadPhaseFilter = new LimbFilter(),
        };

        var ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(GroundSize));
        // A body's position is its middle, so a box 4 high centred at -2 has its top at height 0.
        ground.Position = -Vector3.UnitY * GroundSize.Y / 2;
        ground.MotionType = MotionType.Static;
        ground.Friction = Friction;
        return world;
    }

    private sealed class LimbFilter : IBroadPhaseFilter
    {
        /// <summary>
        /// False drops the pair before contacts are computed. The ground carries no Limb tag, so
        /// MayCollide lets limbs hit it.
        /// </summary>
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
            a is not RigidBodyShape one
            || b is not RigidBodyShape other
            || Ragdoll.MayCollide(one.RigidBody!, other.RigidBody!);
    }
}

using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Velkball.Engine;

/// <summary>The rigid bodies and joints of one falling puppet. They exist only for the length of the fall.</summary>
internal sealed class Ragdoll
{
    /// <summary>A joint's strength at full muscle, for each unit of the mass that hangs from it.</summary>
    private const float JointTorque = 9;

    /// <summary>How hard the whole body is rolled the way that its clip falls, for each unit of its mass.</summary>
    private const float SteeringTorque = 9;

    // How much of a hit the body below the chest takes: he is driven at the chest, and his feet hold the ground.
    private const float HipsShare = 0.5f;
    private const float LegsShare = 0.25f;

    private readonly Puppet puppet;
    private readonly List<Limb> limbs = [];

    public Ragdoll(Puppet puppet, Vector3 velocity)
    {
        this.puppet = puppet;
        foreach (var muscle in puppet.Muscles)
        {
            muscle.MatchAnimation();
            limbs.Add(new Limb(this, muscle, limbs.Find(limb => limb.Muscle == muscle.Parent), velocity));
        }
        RagdollWorld.Add(this);
    }

    public int SolverIterations => puppet.SolverIterations;

    public Vector3 HipsVelocity
    {
        get => limbs[0].Body.Velocity;
        set => limbs[0].Body.Velocity = value;
    }

    /// <summary>Whether two rigid bodies of the ragdoll world may collide.</summary>
    public static bool MayCollide(RigidBody a, RigidBody b) =>
        a.Tag is not Limb one
        || b.Tag is not Limb other
        || one.Owner != other.Owner
        || (one.Owner.puppet.InternalCollisions && one.IsClearOf(other));

    /// <summary>Aims the muscles and pins at the animation.</summary>
    public void Drive()
    {
        foreach (var limb in limbs)
            limb.Drive(puppet);
    }

    public void ReadBack()
    {
        foreach (var limb in limbs)
            limb.ReadBack();
    }

    /// <summary>
    /// Stops each limb against the push, drives it along, the whole push above the top muscle, half of it at the hips
    /// and less still in the legs, and swings the body round the hips.
    /// </summary>
    public void Take(Shove shove)
    {
        var way = shove.Push.Normalized();
        var hips = (Vector3)limbs[0].Body.Position;
        var spin = Vector3.UnitY * shove.Turn;
        foreach (var limb in limbs)
        {
            var body = limb.Body;
            var velocity = (Vector3)body.Velocity;
            var against = Math.Min(Vector3.Dot(velocity, way), 0);
            var share =
                limb.Muscle.IsWithin(shove.Top) ? 1
                : limb.Muscle.Parent is null ? HipsShare
                : LegsShare;
            body.Velocity =
                velocity - way * against + shove.Push * share + Vector3.Cross(spin, (Vector3)body.Position - hips);
            body.AngularVelocity = (Vector3)body.AngularVelocity + spin;
        }
    }

    public void Remove() => RagdollWorld.Remove(this, limbs.Select(limb => limb.Body));

    private sealed class Limb
    {
        private readonly Limb? parent;
        private readonly AngularServo servo;
        private readonly float strength;
        private readonly Capsule startingShape;

        // A rigid body's origin is the middle of its capsule and its long axis is y; a bone's are neither.
        private readonly Vector3 offset;
        private readonly Quaternion alignment;

        public Limb(Ragdoll owner, Muscle muscle, Limb? parent, Vector3 velocity)
        {
            (Owner, Muscle, this.parent) = (owner, muscle, parent);
            (startingShape, offset, alignment) = muscle.Solid is { } solid
                ? (solid.InWorld(muscle.Bone), solid.Center, Rotations.Between(Vector3.UnitY, solid.Axis))
                : (
                    muscle.Collider.Shape,
                    muscle.Collider.Center,
                    Rotations.Between(Vector3.UnitY, muscle.Collider.Axis)
                );
            offset *= muscle.Bone.Scale;
            Body = CreateBody(velocity);

            var world = RagdollWorld.Simulation;
            if (parent is not null)
                world.CreateConstraint<BallSocket>(parent.Body, Body).Initialize(muscle.Animated.Position);
            servo = world.CreateConstraint<AngularServo>(parent?.Body ?? world.NullBody, Body);
            servo.Initialize();

            var carried = owner.puppet.Muscles.Where(other => other.IsWithin(muscle)).Sum(other => other.Mass);
            strength = carried * (parent is null ? SteeringTorque : JointTorque);
        }

        public Ragdoll Owner { get; }

        public Muscle Muscle { get; }

        public RigidBody Body { get; }

        private Placement Target =>
            new(
                Muscle.Animated.Position + Muscle.Animated.Rotation.Rotate(offset),
                Muscle.Animated.Rotation * alignment
            );

        /// <summary>Limbs that are jointed, or that the pose had already put inside each other, would only fight.</summary>
        public bool IsClearOf(Limb other) =>
            parent != other && other.parent != this && startingShape.Overlap(other.startingShape) < 0;

        public void Drive(Puppet puppet)
        {
            var frame = parent?.Target.Rotation ?? Quaternion.Identity;
            servo.TargetRelativeOrientation = Quaternion.Normalize(frame.Inverse() * Target.Rotation);
            servo.MaximumTorque = strength * puppet.MuscleWeight * Muscle.MuscleWeight;
            Body.Damping = (0.01f, Maths.Clamp(0.05f + 0.02f * puppet.MuscleDamper * Muscle.Damper, 0, 1));

            if (puppet.PinWeight * Muscle.PinWeight is > 0 and var pin)
            {
                var pull = (Target.Position - (Vector3)Body.Position) / Clock.PhysicsStep;
                Body.Velocity = Vector3.Lerp(Body.Velocity, pull, pin * pin);
            }
        }

        public void ReadBack()
        {
            var rotation = (Quaternion)Body.Orientation * alignment.Inverse();
            Muscle.MoveTo(new((Vector3)Body.Position - rotation.Rotate(offset), rotation));
        }

        private RigidBody CreateBody(Vector3 velocity)
        {
            var body = RagdollWorld.Simulation.CreateRigidBody();
            body.AddShape(
                new CapsuleShape(startingShape.Radius, Vector3.Distance(startingShape.Start, startingShape.End))
            );
            body.SetMassInertia(Muscle.Mass);
            body.Position = Target.Position;
            body.Orientation = Quaternion.Normalize(Target.Rotation);
            body.Velocity = velocity;
            body.Friction = RagdollWorld.Friction;
            body.DeactivationThreshold = (0.6f, 0.15f);
            body.DeactivationTime = TimeSpan.FromSeconds(0.5);
            body.Tag = this;
            return body;
        }
    }
}

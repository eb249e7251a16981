namespace Velkball.Content;

/// <summary>The eleven limbs of a player's puppet. Each is a capsule in its bone's own metres, with a mass in kilograms.</summary>
internal static class AthletePuppet
{
    /// <summary>The ball is spotted where he comes to rest, so a fall must not carry him far.</summary>
    private const float FallMomentum = 0.33f;

    /// <summary>The hips first, and every parent before its children.</summary>
    public static IReadOnlyList<Limb> Limbs { get; } =
    [
        new(MuscleGroup.Hips, Joint.Hips, null, new(-0.05f, 0, 0), new(0.05f, 0, 0), Radius: 0.14f, Mass: 22)
        {
            Solid = new(new(-0.09f, 0.06f, 0), new(0.09f, 0.06f, 0), 0.16f),
        },
        new(MuscleGroup.Spine, Joint.Chest, Joint.Hips, new(-0.11f, 0.26f, 0), new(0.11f, 0.26f, 0), 0.17f, 26)
        {
            Solid = new(new(-0.16f, 0.28f, -0.005f), new(0.16f, 0.28f, -0.005f), 0.19f),
        },
        new(MuscleGroup.Head, Joint.Head, Joint.Chest, new(0, 0.09f, 0), new(0, 0.08f, 0.04f), 0.135f, 7)
        {
            Solid = new(new(0, 0.085f, -0.03f), new(0, 0.095f, 0.02f), 0.155f),
        },
        .. Physique.Sides.SelectMany(side =>
            (Limb[])
                [
                    Hanging(MuscleGroup.Arm, Physique.UpperArm(side), Joint.Chest, length: 0.26f, 0.075f, mass: 4),
                    Hanging(MuscleGroup.Hand, Physique.Forearm(side), Physique.UpperArm(side), 0.37f, 0.06f, 3),
                    Hanging(MuscleGroup.Leg, Physique.Thigh(side), Joint.Hips, 0.39f, 0.095f, 11) with
                    {
                        Solid = new(new(0.015f * (int)side, -0.09f, 0), new(0, -0.39f, 0), 0.11f),
                    },
                    Hanging(MuscleGroup.Foot, Physique.Shin(side), Physique.Thigh(side), 0.43f, 0.08f, 6),
                ]
        ),
    ];

    public static Puppet Add(Entity root, AthleteModel model, PlayerCollisions contacts)
    {
        var puppet = new Puppet { Animator = model.Animator, Momentum = FallMomentum };
        Dictionary<Joint, Muscle> added = [];
        foreach (var limb in Limbs)
        {
            var bone = model.Bone(limb.Joint);
            bone.Entity.Layer = PhysicsLayers.Limb;
            var parent = limb.Parent is { } joint ? added[joint] : null;
            var muscle = puppet.AddLimb(limb.Group, bone, parent, limb.Start, limb.End, limb.Radius, limb.Mass);
            muscle.Solid = limb.Solid;
            // Never the ball, or the centre would take his own snap.
            muscle.Collider.Meets = Physics.Mask(PhysicsLayers.Limb, PhysicsLayers.Buffer);
            contacts.AddLimb(muscle);
            added[limb.Joint] = muscle;
        }
        return root.Add(puppet);
    }

    private static Limb Hanging(MuscleGroup group, Joint joint, Joint parent, float length, float radius, float mass) =>
        new(group, joint, parent, -Vector3.UnitY * radius, -Vector3.UnitY * length, radius, mass);

    /// <param name="Solid">What he falls as, where the drawn body is wider than what reports his contacts.</param>
    public readonly record struct Limb(
        MuscleGroup Group,
        Joint Joint,
        Joint? Parent,
        Vector3 Start,
        Vector3 End,
        float Radius,
        float Mass,
        LimbSolid? Solid = null
    )
    {
        public LimbSolid Reach => Solid ?? new(Start, End, Radius);
    }
}

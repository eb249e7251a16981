namespace Velkball.Content;

/// <summary>The eleven limbs of a player's puppet. Each is a capsule in its bone's own metres, with a mass in kilograms.</summary>
internal static class AthletePuppet
{
    /// <summary>The ball is spotted where he comes to rest, so a fall must not carry him far.</summary>
    private const float FallMomentum = 0.33f;

    public static Puppet Add(Entity root, AthleteModel model, PlayerCollisions contacts)
    {
        var puppet = new Puppet { Animator = model.Animator, Momentum = FallMomentum };
        var hips = Limb(
            MuscleGroup.Hips,
            Joint.Hips,
            null,
            new(-0.05f, 0, 0),
            new(0.05f, 0, 0),
            radius: 0.14f,
            mass: 22
        );
        var chest = Limb(
            MuscleGroup.Spine,
            Joint.Chest,
            hips,
            new(-0.11f, 0.26f, 0),
            new(0.11f, 0.26f, 0),
            radius: 0.17f,
            mass: 26
        );
        Limb(MuscleGroup.Head, Joint.Head, chest, new(0, 0.09f, 0), new(0, 0.08f, 0.04f), radius: 0.135f, mass: 7);
        foreach (var side in Physique.Sides)
        {
            var arm = Hanging(MuscleGroup.Arm, Physique.UpperArm(side), chest, length: 0.26f, radius: 0.075f, mass: 4);
            Hanging(MuscleGroup.Hand, Physique.Forearm(side), arm, length: 0.37f, radius: 0.06f, mass: 3);
            var thigh = Hanging(MuscleGroup.Leg, Physique.Thigh(side), hips, length: 0.39f, radius: 0.095f, mass: 11);
            Hanging(MuscleGroup.Foot, Physique.Shin(side), thigh, length: 0.43f, radius: 0.08f, mass: 6);
        }
        return root.Add(puppet);

        Muscle Hanging(MuscleGroup group, Joint joint, Muscle parent, float length, float radius, float mass) =>
            Limb(group, joint, parent, -Vector3.UnitY * radius, -Vector3.UnitY * length, radius, mass);

        Muscle Limb(
            MuscleGroup group,
            Joint joint,
            Muscle? parent,
            Vector3 start,
            Vector3 end,
            float radius,
            float mass
        )
        {
            var bone = model.Bone(joint);
            bone.Entity.Layer = PhysicsLayers.Limb;
            var muscle = puppet.AddLimb(group, bone, parent, start, end, radius, mass);
            // Never the ball, or the centre would take his own snap.
            muscle.Collider.Meets = Physics.Mask(PhysicsLayers.Limb, PhysicsLayers.Buffer);
            contacts.AddLimb(muscle);
            return muscle;
        }
    }
}

/*
 * Lets jointed dolls fall under physics and checks that they settle, repeat exactly and return to
 * their animation. Falling builds a doll from the Limbs table: a skeleton, an animator with a
 * tipping clip, and a puppet with one muscle for each bone. Collide throws two of them together
 * and returns the resting place of every bone.
 */
namespace Velkball.Engine.Tests;

public sealed class PuppetTests : WorldTest
{
    /// <summary>
    /// Each bone names its parent by index in this table, with -1 for none. A parent must stand
    /// before its children, because its muscle is looked up while theirs are added.
    /// </summary>
    private static readonly (Bone Bone, Vector3 Reach)[] Limbs =
    [
        (new("hips", -1, new(0, 0.65f, 0)), new(0, 0.08f, 0)),
        (new("chest", 0, new(0, 0.8f, 0)), new(0, 0.3f, 0)),
        (new("left leg", 0, new(-0.08f, 0.6f, 0)), new(0, -0.52f, 0)),
        (new("right leg", 0, new(0.08f, 0.6f, 0)), new(0, -0.52f, 0)),
    ];

    [Fact]
    public void CollidingPuppetsFallComeToRestAndDoSoIdenticallyEveryTime()
    {
        // Both runs must match exactly, with no tolerance, so any state that outlives World.Reset
        // and affects the fall shows up here.
        var first = Collide();
        World.Reset();

        Assert.Equal(first, Collide());
    }

    [Fact]
    public void DisablingAFallenPuppetHandsTheBodyBackToTheAnimation()
    {
        var puppet = Falling(Vector3.Zero, yaw: 0);
        RunFrames(120);
        Assert.True(puppet.IsProne);

        puppet.Mode = PuppetMode.Disabled;

        Assert.Equal(Limbs[0].Bone.RestPosition, puppet.Muscles[0].Bone.Position);
    }

    private static Vector3[] Collide()
    {
        Puppet[] puppets = [Falling(Vector3.Zero, yaw: 0), Falling(new(0.1f, 0, 0.5f), yaw: 170)];
        RunFrames(240);
        foreach (var puppet in puppets)
        {
            // The hips begin at a height of 0.65, so this range means that the doll is down but
            // not through the ground.
            Assert.InRange(puppet.Muscles[0].Bone.Position.Y, 0.03f, 0.4f);
            Assert.InRange(puppet.HipsVelocity.Length(), 0, 0.05f);
        }
        return [.. puppets.SelectMany(puppet => puppet.Muscles).Select(muscle => muscle.Bone.Position)];
    }

    /// <summary>A doll whose clip tips it forward onto its face.</summary>
    private static Puppet Falling(Vector3 position, float yaw)
    {
        var doll = new Entity("doll");
        (doll.Transform.Position, doll.Transform.Rotation) = (position, Rotations.Yaw(yaw));
        var bones = new Skeleton([.. Limbs.Select(limb => limb.Bone)]).Instantiate(doll.Transform);
        var layer = new AnimationLayer("Base");
        layer.Add(new("Fall", new AnimationClip("Fall", 0.5f, Tipping)));
        var animator = doll.Add<Animator>();
        animator.Bind(new(layer), bones);

        var puppet = doll.Add(
            new Puppet
            {
                Animator = animator,
                PinWeight = 0,
                MuscleWeight = 0.25f,
                MappingWeight = 1,
            }
        );
        // For the hips the parent index is -1, for which ElementAtOrDefault gives null, so they
        // have no parent muscle.
        foreach (var (i, (bone, reach)) in Limbs.Index())
            puppet.AddLimb(
                MuscleGroup.Spine,
                bones[i],
                puppet.Muscles.ElementAtOrDefault(bone.Parent),
                default,
                reach,
                0.07f,
                10
            );
        // Switched on only after all limbs are in place.
        puppet.Mode = PuppetMode.Active;
        return puppet;
    }

    private static Pose Tipping(float time)
    {
        var pose = new Pose(Limbs.Length) { RootPosition = Limbs[0].Bone.RestPosition };
        // Over the clip's 0.5 seconds the pitch grows from 0 to 90 degrees.
        pose.Rotations[0] = Rotations.Euler(180 * time, 0, 0);
        return pose;
    }
}

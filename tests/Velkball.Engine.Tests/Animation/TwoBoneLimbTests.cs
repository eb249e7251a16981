/*
 * Checks TwoBoneLimb by rebuilding the joint and the end from the rotations it returns, with the
 * limb hanging along -Y at rest.
 */
namespace Velkball.Engine.Tests;

public sealed class TwoBoneLimbTests
{
    [Theory]
    [InlineData(true, 0.1f, -0.5f, 0.2f)]
    [InlineData(false, -0.3f, 0.4f, 0.1f)]
    [InlineData(false, 0f, 0f, 0.5f)]
    [InlineData(true, 3f, -4f, 0f)]
    public void TheEndGetsAsNearAsItCanWithTheJointTowardsThePole(bool foldsBack, float x, float y, float z)
    {
        var limb = new TwoBoneLimb(Upper: 0.4f, Lower: 0.3f, foldsBack);
        var goal = new Vector3(x, y, z);

        var (swing, fold) = limb.Reach(goal, pole: Vector3.UnitZ);

        var joint = swing.Rotate(-Vector3.UnitY * limb.Upper);
        var end = joint + (swing * limb.Hinge(fold)).Rotate(-Vector3.UnitY * limb.Lower);
        // The limb is 0.7 long, so the goal (3, -4, 0), 5 away, is cut to (0.42, -0.56, 0).
        Assert.InRange(Vector3.Distance(end, goal.ClampLength(0.7f)), 0, 0.002f);
        var offLine = joint - goal.Normalized() * Vector3.Dot(joint, goal.Normalized());
        Assert.True(offLine.Z > -1e-4f);
    }
}

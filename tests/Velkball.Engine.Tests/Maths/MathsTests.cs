/*
 * Checks random draws, rotations and direction helpers against worked values, and the Euler
 * conversion against generated angles as well.
 */
using CsCheck;

namespace Velkball.Engine.Tests;

public sealed class MathsTests
{
    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(5, 2, new[] { 3, 4, 5 })]
    [InlineData(-1, -3, new[] { -2, -1 })]
    [InlineData(7, 7, new[] { 7 })]
    public void AnIntegerDrawNeverReachesItsSecondBound(int from, int to, int[] possible)
    {
        // The first bound can be drawn and the second cannot, even counting down: from 5 to 2
        // gives 5, 4 or 3. Equal bounds give that number.
        var stream = new RandomStream(1);
        Assert.Equal(possible, Enumerable.Range(0, 200).Select(_ => stream.Range(from, to)).Distinct().Order());
    }

    [Fact]
    public void EulerAnglesReadBackAsTheSameRotation() =>
        Gen.Select(Gen.Int[-360, 360], Gen.Int[-360, 360], Gen.Int[-360, 360])
            .Sample(
                (pitch, yaw, roll) =>
                {
                    var rotation = Rotations.Euler(pitch, yaw, roll);
                    var angles = rotation.ToEuler();
                    // The rotations are compared, not the angles, because different angles can
                    // describe one rotation. The clamp leaves angles unchanged only if each lies
                    // within 0 to 360.
                    return Rotations.Angle(rotation, Rotations.Euler(angles)) < 0.2f
                        && Vector3.Clamp(angles, Vector3.Zero, new(360)) == angles;
                }
            );

    [Fact]
    public void DirectionsFollowTheGamesCompass()
    {
        AssertNear(Vector3.UnitX, Rotations.Yaw(90).Rotate(Vector3.UnitZ));
        AssertNear(new(0, 270, 0), Rotations.Look(-Vector3.UnitX).ToEuler());
        // A positive pitch tips forward downwards.
        AssertNear(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Rotate(Vector3.UnitZ));
    }

    [Fact]
    public void DegenerateDirectionsGiveSaneAnswers()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        Assert.Equal(Rotations.Yaw(40), Rotations.Look(Vector3.Zero, Rotations.Yaw(40)));
        // Opposite directions have no single arc between them, so Abs accepts a halfway point on
        // either side.
        AssertNear(Vector3.UnitX, Vector3.Abs(Vectors.Slerp(Vector3.UnitZ, -Vector3.UnitZ, 0.5f)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}");
}

namespace Velkball.Content;

/// <summary>
/// Where the ball sits on a player. The rules turn it by fixed angles on each point, so each point is turned the
/// opposite way first, and then as the ball should really lie.
/// </summary>
public sealed record HandPoints(Transform Grip, Transform LeftGrip, Transform Tuck)
{
    public static readonly Quaternion PassingGrip = Rotations.Euler(0, 252, 90);
    public static readonly Quaternion HandCarry = Rotations.Euler(43, 172, 248);
    public static readonly Quaternion ArmCarry = Rotations.Euler(325, 175, 275);

    private static readonly Vector3 InPalm = new(-0.105f, -0.1f, 0);
    private static readonly Vector3 AlongForearm = new(-0.095f, -0.005f, 0.035f);

    public static HandPoints On(AthleteModel model)
    {
        // One point serves for two holds: across the fingers to throw, and nearly along them to carry.
        var holds = Rotations.FromAxes(PassingGrip.Rotate(Vector3.UnitZ), HandCarry.Rotate(Vector3.UnitZ));
        var tucked = Rotations.FromAxes(new(0.35f, -1, -0.15f), Vector3.UnitZ with { Y = -0.15f });
        return new HandPoints(
            Point("grip", Flank.Right, InPalm, holds.Inverse()),
            Point("grip", Flank.Left, InPalm, Rotations.Euler(90, 0, 0)),
            Point("tuck", Flank.Right, AlongForearm, tucked * ArmCarry.Inverse())
        );

        Transform Point(string name, Flank side, Vector3 place, Quaternion turn)
        {
            var point = new Entity(name, model.Bone(Physique.Hand(side)).Entity).Transform;
            (point.LocalPosition, point.LocalRotation) = (side.Mirror(place), turn);
            return point;
        }
    }
}

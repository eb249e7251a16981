namespace Velkball.Engine;

/// <summary>An arm or a leg that rests hanging straight down, with a hinge about x in the middle.</summary>
/// <param name="Upper">The length of the upper bone.</param>
/// <param name="Lower">The length of the lower bone.</param>
/// <param name="FoldsBack">True for a knee, which folds the lower bone towards -z; false for an elbow.</param>
public readonly record struct TwoBoneLimb(float Upper, float Lower, bool FoldsBack)
{
    // A limb is never quite straight or shut, where the direction of its fold would be lost.
    private const float Slack = 0.001f;

    /// <summary>
    /// The rotation of the upper bone, and the fold of the hinge in degrees, that put the limb's end at an offset from
    /// its root, or as near to it as it reaches. The middle joint sticks out towards <paramref name="pole"/>.
    /// </summary>
    public (Quaternion Swing, float Fold) Reach(Vector3 offset, Vector3 pole)
    {
        var span = Math.Clamp(offset.Length(), Math.Abs(Upper - Lower) + Slack, Upper + Lower - Slack);
        var along = offset == Vector3.Zero ? -Vector3.UnitY : offset.Normalized();
        var outward = Across(along, pole);
        var (sin, cos) = MathF.SinCos(Corner(Upper, span, Lower));

        var y = -(along * cos + outward * sin);
        var z = (outward * cos - along * sin) * (FoldsBack ? 1 : -1);
        return (Rotations.FromAxes(z, y), 180 - float.RadiansToDegrees(Corner(Upper, Lower, span)));
    }

    /// <summary>The lower bone's local rotation for a fold in degrees.</summary>
    public Quaternion Hinge(float fold) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(FoldsBack ? fold : -fold));

    /// <summary>The angle between two sides of a triangle.</summary>
    private static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1));

    private static Vector3 Across(Vector3 along, Vector3 pole)
    {
        var across = pole - along * Vector3.Dot(pole, along);
        if (across.LengthSquared() < 1e-8f)
            across = Vector3.Cross(along, Math.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return across.Normalized();
    }
}

using static Velkball.Gameplay.Gridiron;

namespace Velkball.Content;

/// <summary>
/// Fades one end's posts by the camera's distance to the nearest upright, crossbar or neck, and hides them once it is
/// close. From the field the posts are what a kick is aimed at, so they keep their paint until the camera is almost on
/// them; from behind they stand between the camera and the play, so they give way long before they could read as a wall.
/// </summary>
/// <param name="line">Where the posts stand along the field.</param>
/// <param name="outwards">+1 or -1: the way from the field to the stands behind them.</param>
internal sealed class PostFade(MeshRenderer posts, float line, float outwards) : Component
{
    // Field units from the eye to the nearest tube: hidden inside the first of each pair, whole beyond the second.
    private const float VanishedInFront = 1.4f;
    private const float SolidInFront = 3;
    private const float VanishedBehind = 5;
    private const float SolidBehind = 12;

    // How far either side of the posts' line the camera goes from the one fade to the other.
    private const float Crossing = 1;

    private const float Invisible = 0.01f;

    protected override void OnLateFrame()
    {
        var alpha = Camera.Main is { } camera ? Opacity(camera.Eye) : 1;
        posts.Materials[0].Color = posts.Materials[0].Color.WithAlpha(alpha);
        posts.Enabled = alpha > Invisible;
    }

    private float Opacity(Vector3 eye)
    {
        var behind = Maths.Clamp01(((eye.Z - line) * outwards + Crossing) / (2 * Crossing));
        var vanished = Maths.Lerp(VanishedInFront, VanishedBehind, behind);
        var solid = Maths.Lerp(SolidInFront, SolidBehind, behind);
        var t = Maths.Clamp01((DistanceFrom(eye) - vanished) / (solid - vanished));
        return t * t * (3 - 2 * t);
    }

    /// <summary>How far the eye is from the tubes of this end's posts, the shape that its mesh is drawn round.</summary>
    private float DistanceFrom(Vector3 eye)
    {
        var crossbar = new Vector3(0, Crossbar, line);
        var (left, right) = (crossbar with { X = -Upright }, crossbar with { X = Upright });
        var top = (GoalPosts.UprightTop - Crossbar) * Vector3.UnitY;
        var neckFoot = new Vector3(0, 0, line + GoalPosts.Setback * outwards);
        var nearest = MathF.Min(ToSegment(eye, left, right), ToSegment(eye, neckFoot, crossbar));
        return MathF.Min(nearest, MathF.Min(ToSegment(eye, left, left + top), ToSegment(eye, right, right + top)));
    }

    private static float ToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var t = Maths.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
        return Vector3.Distance(point, from + t * along);
    }
}

/*
 * Turns a projection into six inward-facing planes, against which boxes are tested for being in
 * view.
 */
using System.Runtime.CompilerServices;

namespace Velkball.Desktop;

/// <summary>The six planes around what a projection shows.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;

    public Frustum(in Matrix4x4 projection)
    {
        var columns = Matrix4x4.Transpose(projection);
        for (var axis = 0; axis < 3; axis++)
        {
            // A point is inside where -w <= x <= w, so w + x and w - x must not be negative;
            // likewise y and z.
            planes[axis * 2] = columns.W + columns[axis];
            planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    public bool Touches(in Bounds box)
    {
        var (center, reach) = (new Vector4(box.Center, 1), box.Size / 2);
        foreach (var plane in planes)
        {
            // Adds the box's furthest reach towards the plane's inner side; a negative sum puts
            // every corner outside.
            if (Vector4.Dot(plane, center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), reach) < 0)
                return false;
        }
        return true;
    }
}

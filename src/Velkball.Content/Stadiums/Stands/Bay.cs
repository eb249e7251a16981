namespace Velkball.Content;

internal enum BayKind
{
    End,
    Side,
    Corner,
}

/// <summary>The stretch of stand between two aisles. In its own space +z leads away from the field and +x to the right.</summary>
/// <param name="Quarter">0 at the far end, then clockwise from above; a corner counts with the straight before it.</param>
/// <param name="FromMiddle">How many bays it lies from the middle of its straight or corner.</param>
internal sealed record Bay(int Number, BayKind Kind, int Quarter, int FromMiddle, Matrix4x4 Placement)
{
    private static readonly (float Sin, float Cos) HalfWedge = float.SinCosPi(0.25f / Bowl.BaysToACorner);

    public bool IsCorner => Kind == BayKind.Corner;

    public float HalfWidthAt(float depth) => IsCorner ? (Bowl.CornerRadius + depth) * HalfWedge.Sin : Bowl.BayWidth / 2;

    /// <param name="across">-1 at the left edge and 1 at the right.</param>
    /// <param name="depth">Back from the wall around the field.</param>
    public Vector3 Point(float across, float depth, float height) =>
        new(across * HalfWidthAt(depth), height, IsCorner ? (Bowl.CornerRadius + depth) * HalfWedge.Cos : depth);
}

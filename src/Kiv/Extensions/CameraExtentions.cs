namespace Kiv;

/// <summary>Puts cameras in the order in which they draw.</summary>
public static class CameraExtentions
{
    private static readonly Comparer<Camera> ByDepth = Comparer<Camera>.Create(CameraCompareDepth);

    /// <summary>Negative when the first draws first. Depths within half a unit count as equal.</summary>
    public static int CameraCompareDepth(this Camera c1, Camera c2) => Maths.RoundToInt(c1.Depth - c2.Depth);

    public static Camera[] GetAllCameraDepthSorted() => [.. Camera.All.Order(ByDepth)];
}

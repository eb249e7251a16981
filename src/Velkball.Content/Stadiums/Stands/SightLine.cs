namespace Velkball.Content;

/// <summary>
/// Zoomed right out, the match camera backs into the stands. Its near plane then moves up to the wall, which cuts away
/// whatever would block the view of the field.
/// </summary>
/// <param name="floor">The ground under the stands, which is drawn only while they are cut away.</param>
internal sealed class SightLine(Renderer floor) : Component
{
    private const float UsualNear = 0.3f;

    // The camera is clear of the crowd above this slope, until it reaches the tiers that hang over it.
    private const float HeadsAtTheRail = 2.1f;
    private const float Slope = 0.5f;
    private const float Overhang = 6;

    public static void Build(Entity stadium, Color floorColor)
    {
        var ground = new MeshBuilder().Floor(Bowl.Middle, Bowl.HalfWidth * 4, Bowl.HalfLength * 4).Build();
        var floor = new MeshRenderer(
            ground,
            new Material
            {
                Color = floorColor,
                Shading = Shading.Ground,
                Order = -1,
            }
        );
        stadium.Add(new SightLine(new Entity("Floor", stadium).Add(floor)));
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        camera.Near = Math.Max(DistanceToClear(camera.Transform), UsualNear);
        floor.Enabled = camera.Near > UsualNear;
    }

    private static float DistanceToClear(Transform eye)
    {
        var place = eye.Position - Bowl.Middle;
        var (pastSide, pastEnd) = (Math.Abs(place.X) - Bowl.HalfWidth, Math.Abs(place.Z) - Bowl.HalfLength);
        var depth = Math.Max(pastSide, pastEnd);
        var inwards = pastSide > pastEnd ? -Vector3.UnitX * Math.Sign(place.X) : -Vector3.UnitZ * Math.Sign(place.Z);
        var isBlocked = depth > Overhang || (depth > 0 && place.Y < HeadsAtTheRail + depth * Slope);
        if (!isBlocked || Vector3.Dot(eye.Forward, inwards) <= 0)
            return 0;

        var footOfWall = inwards * (depth + UsualNear) - Vector3.UnitY * place.Y;
        return Vector3.Dot(footOfWall, eye.Forward);
    }
}

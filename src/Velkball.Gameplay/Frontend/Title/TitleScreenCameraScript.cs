/*
 * Moves the camera from point to point, five seconds a leg. OnFrame blends position and rotation
 * between two neighbouring points, and BeginNextLeg moves on once a leg is complete.
 */
namespace Velkball.Gameplay;

/// <summary>Flies the camera round a loop of way points behind the menus.</summary>
public sealed class TitleScreenCameraScript : Component
{
    private const float journeyTime = 5;

    public List<Transform> pathPoints = [];

    private float startTime;
    /// <summary>
    /// Starts at -1 so that the first BeginNextLeg lands on point 0.
    /// </summary>
    private int startIndex = -1;

    protected override void OnStart()
    {
        BeginNextLeg();
        // Places the camera on the first point at once.
        OnFrame();
    }

    protected override void OnFrame()
    {
        var from = pathPoints[startIndex];
        // The remainder leads from the last point back to the first.
        var to = pathPoints[(startIndex + 1) % pathPoints.Count];
        var progress = Maths.Clamp01((Clock.Time - startTime) / journeyTime);
        Transform.Position = Vector3.Lerp(from.Position, to.Position, progress);
        Transform.Rotation = Quaternion.Lerp(from.Rotation, to.Rotation, progress);
        if (progress >= 1)
            BeginNextLeg();
    }

    private void BeginNextLeg()
    {
        startIndex = (startIndex + 1) % pathPoints.Count;
        startTime = Clock.Time;
    }
}

/*
 * Flies the camera round a closed loop of points. BeginIntroPan jumps to the first point and heads
 * for the second; FlyPanPath then runs on each frame and picks the next point on arrival. The
 * flight goes on until something else changes the camera type.
 */
namespace Velkball.Gameplay;

// The flight round the stadium before the game, at halftime and at the end.
public sealed partial class CameraMovement
{
    private const float PanArrivalDistance = 3;

    private Vector3[] panPoints = [];
    private Vector3[] panAngles = [];
    private int panIndex;
    private float panJourneyTime;
    /// <summary>
    /// Shared with the flip, which stores real time here while the pan stores game time; each sets
    /// it on starting.
    /// </summary>
    private float startTime;

    /// <summary>
    /// The arrays are kept, not copied, and each point needs an angle at the same index.
    /// </summary>
    public void SetCameraPanPath(Vector3[] points, Vector3[] angles) => (panPoints, panAngles) = (points, angles);

    public void BeginIntroPan()
    {
        // Ends a flip under way and leaves the Normal view in place if there is no path.
        SetCameraType(CameraType.Normal);
        if (panPoints.Length < 2)
            return;
        trans.Position = panPoints[0];
        trans.EulerAngles = panAngles[0];
        HeadFor(1);
        // Set directly, because SetCameraType would cut the camera back to the play.
        cameraType = CameraType.Pan;
    }

    public void BeginHalfTimePan() => BeginIntroPan();

    private void FlyPanPath()
    {
        var fracComplete = (Clock.Time - startTime) / panJourneyTime;
        var fraction = Maths.Clamp01(fracComplete * Clock.DeltaTime);
        trans.Position = Vector3.Lerp(trans.Position, panPoints[panIndex], fraction);
        trans.Rotation = Quaternion.Lerp(trans.Rotation, Rotations.Euler(panAngles[panIndex]), fraction);
        // Easing only creeps up on a point, so coming within 3 counts as arriving. After the last
        // point the index wraps to 0.
        if (Vector3.Distance(trans.Position, panPoints[panIndex]) < PanArrivalDistance)
            HeadFor((panIndex + 1) % panPoints.Length);
    }

    private void HeadFor(int point)
    {
        panIndex = point;
        startTime = Clock.Time;
        panJourneyTime = Vector3.Distance(trans.Position, panPoints[point]);
    }
}

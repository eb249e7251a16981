namespace Velkball.Gameplay;

// The swing to the other side of the ball after a turnover, made in real time while the game stands still.
public sealed partial class CameraMovement
{
    private const float flipJourneyTime = 1;

    private Vector3 centerPan;
    private Vector3 riseRelCenter;
    private Vector3 setRelCenter;
    private Vector3 startAng;
    private Vector3 endAng;

    public void BeginCameraFlip()
    {
        if (cameraType == CameraType.Coach)
            return;
        TimeHolds.Hold(this);
        startTime = Clock.RealTime;

        var ball = MatchManager.instance.ballScript.Transform.Position;
        var panStartPos = trans.Position;
        var panEndPos = new Vector3(ball.X, panStartPos.Y, 2 * ball.Z - panStartPos.Z);
        var ballToTheRight = ball.X > panStartPos.X;

        // Moving the pivot off the line between the two ends decides which way the camera goes round.
        centerPan = (panStartPos + panEndPos) / 2 - (ballToTheRight ? Vector3.Zero : Vector3.UnitX);
        riseRelCenter = panStartPos - centerPan;
        setRelCenter = panEndPos - centerPan;
        startAng = trans.EulerAngles;
        endAng = startAng with { Y = startAng.Y + (ballToTheRight ? 180 : -180) };
        cameraType = CameraType.Flip;
    }

    private void SwingRound()
    {
        var fracComplete = Maths.Clamp01((Clock.RealTime - startTime) / flipJourneyTime);
        trans.Position = centerPan + Vectors.Slerp(riseRelCenter, setRelCenter, fracComplete);
        trans.EulerAngles = Vector3.Lerp(startAng, endAng, fracComplete);
        if (fracComplete >= 1)
            EndCameraFlip();
    }

    private void EndCameraFlip()
    {
        cameraType = CameraType.Normal;
        cameraDirection = -cameraDirection;
        TimeHolds.Release(this);
        AudioManager.self.commentary.announcer.PlayCommentAfterCameraFlip();
    }
}

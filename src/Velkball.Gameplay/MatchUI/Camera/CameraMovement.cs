/*
 * Holds the camera's mode and sends each update to the code that moves it in that mode. Frames
 * drive the pan and the flip, while physics steps drive the Normal and Coach views. SetCameraType
 * is the usual way to change mode: it also turns the marker on the grass and cuts straight to the
 * play. The zoom settings are read from the preferences at the start and saved whenever a slider
 * handler runs.
 */
namespace Velkball.Gameplay;

/// <summary>The match camera: its modes, its cuts and the player's zoom settings.</summary>
public sealed partial class CameraMovement : SingletonBehaviour<CameraMovement>
{
    private const string HeightKey = "HeightZoom";
    private const string DepthKey = "DepthZoom";
    private const float DefaultZoom = 0.5f;

    private static readonly Vector3 CutView = new(0, 5, -6);
    private static readonly Vector3 ResetView = new(0, 8.2f, -7);

    public Slider heightSlider = null!;
    public Slider depthSlider = null!;
    public Transform trans = null!;

    /// <summary>1, or -1 once a turnover has swung the camera round. Steering follows it.</summary>
    public int cameraDirection = 1;
    public float zoomDepth = DefaultZoom;
    public float zoomHeight = DefaultZoom;

    public CameraType cameraType { get; private set; }

    public void init() => doShake = false;

    public void SetCameraType(CameraType c)
    {
        // A flip holds game time until it finishes, so breaking it off must release the hold or
        // the match would stay frozen.
        if (cameraType == CameraType.Flip)
            TimeHolds.Release(this);
        cameraType = c;
        MatchUIManager.instance.downAndDistMarker.SetView(c);
        SetNewCamPos();
    }

    /// <summary>Takes the view that a half opens with: behind the ball for players, the sideline for everyone else.</summary>
    public void TakeOpeningView() => SetCameraType(Game.IsHumanMatch() ? CameraType.Normal : CameraType.Coach);

    /// <summary>
    /// Does nothing during a pan or a flip, so neither is cut short.
    /// </summary>
    public void ToggleCameraType()
    {
        if (cameraType is CameraType.Normal or CameraType.Coach)
            SetCameraType(cameraType == CameraType.Normal ? CameraType.Coach : CameraType.Normal);
    }

    public void SetNewCamPos() => CutTo(cameraType == CameraType.Coach ? coachModeAdj : CutView);

    public void ForceUnflip()
    {
        // Comes before the cut because Zoomed multiplies by the direction.
        cameraDirection = 1;
        if (cameraType != CameraType.Coach)
            CutTo(Zoomed(preSnapView));
    }

    /// <summary>
    /// Places the camera from the line of scrimmage, not from the ball or its carrier, and leaves
    /// the rotation to FollowPlay.
    /// </summary>
    public void resetCamera()
    {
        if (cameraType == CameraType.Normal)
            trans.Position = new Vector3(MatchManager.instance.ballOnHash, 0, MatchManager.instance.ballOn) + ResetView;
    }

    /// <summary>
    /// Sets the field that the views read and saves the same value.
    /// </summary>
    public void ChangeCameraHeight() => Preferences.SetFloat(HeightKey, zoomHeight = heightSlider.Value);

    public void ChangeCameraDepth() => Preferences.SetFloat(DepthKey, zoomDepth = depthSlider.Value);

    public float GetXRotation() => Angles.X;

    public float GetYRotation() => Angles.Y;

    private Vector3 Angles => cameraType == CameraType.Coach ? trans.LocalEulerAngles : trans.EulerAngles;

    protected override void OnStart()
    {
        // The sliders must take the saved values first: the two calls below copy slider to field
        // and save it, and would otherwise overwrite the preferences.
        heightSlider.Value = Preferences.GetFloat(HeightKey, DefaultZoom);
        depthSlider.Value = Preferences.GetFloat(DepthKey, DefaultZoom);
        ChangeCameraHeight();
        ChangeCameraDepth();
    }

    /// <summary>
    /// The flip runs while game time is held, so SwingRound measures real time from here.
    /// </summary>
    protected override void OnFrame()
    {
        if (cameraType == CameraType.Pan)
            FlyPanPath();
        else if (cameraType == CameraType.Flip)
            SwingRound();
    }

    protected override void OnPhysicsStep()
    {
        if (cameraType is CameraType.Normal or CameraType.Coach)
            FollowPlay();
    }

    /// <summary>
    /// Jumps with no easing and looks at the target at once, so a change of view does not glide
    /// across the field.
    /// </summary>
    private void CutTo(Vector3 offset)
    {
        target = FindTarget();
        trans.Position = target + offset;
        trans.LookAt(target);
    }
}

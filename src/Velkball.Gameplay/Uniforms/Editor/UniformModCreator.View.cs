namespace Velkball.Gameplay;

public sealed partial class UniformModCreator
{
    public const float CameraHeight = 0.17f;

    private const float DeadZone = 0.1f;

    // Each step is for one frame, and angles are in degrees.
    private const float TurnStep = 3;
    private const float TiltStep = 1;
    private const float ZoomStep = 0.2f;
    private const float LiftStep = 0.005f;
    private const float NearestDepth = 0.5f;
    private const float FarthestDepth = 4;

    public Transform playerTrans = null!;
    public Transform cameraHolderTrans = null!;
    public Camera cam = null!;

    private float yaw;
    private float pitch;

    private bool IsTyping => inputName.IsEditing || inputNumber.IsEditing || uniformNameInput.IsEditing;

    public void TurnModel(float degrees) => playerTrans.LocalEulerAngles = new Vector3(0, yaw += degrees, 0);

    /// <param name="way">1 moves a step closer, -1 a step away.</param>
    public void Zoom(int way)
    {
        var depth = cam.Transform.LocalPosition.Z;
        if (way > 0 ? depth > NearestDepth : depth < FarthestDepth)
            cam.Transform.LocalPosition = new Vector3(0, CameraHeight, depth - way * ZoomStep);
    }

    protected override void OnCreate() => yaw = playerTrans.LocalEulerAngles.Y;

    private static int StepOf(float axis) => Maths.SignBeyond(axis, DeadZone);

    private static int KeyAxis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);

    private void MoveView()
    {
        // While the arrows and the stick are moving the focus, only the letter keys move the view.
        var h = Focus.Suspended ? Input.Horizontal : KeyAxis(Key.A, Key.D);
        var v = Focus.Suspended ? Input.Vertical : KeyAxis(Key.S, Key.W);
        TurnModel(-StepOf(h) * TurnStep);
        cameraHolderTrans.LocalEulerAngles = new Vector3(pitch -= StepOf(v) * TiltStep, 0, 0);

        // Over a control the wheel belongs to that control's list.
        if (Input.Wheel != 0 && Ui.ControlAt(Input.MousePosition) is null)
            Zoom(Math.Sign(Input.Wheel));

        var lift = Input.IsHeld(Key.E) ? 1 : KeyAxis(Key.Q, Key.E);
        playerTrans.Position += lift * LiftStep * Vector3.UnitY;
    }
}

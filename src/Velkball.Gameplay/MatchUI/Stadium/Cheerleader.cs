namespace Velkball.Gameplay;

public sealed class Cheerleader : Component
{
    private const float LongestHesitation = 0.2f;
    private const float FacingYaw = 90;

    private static readonly Wait CueLength = Wait.Seconds(0.25f);

    public Animator anim = null!;
    public Renderer figure = null!;

    /// <summary>Which of the figure's materials her hair is drawn in.</summary>
    public int hairSlot;

    private int faceDir;
    private Vector3 homePos;

    public void WearHair(Material hair) => figure.Materials[hairSlot] = hair;

    public void DoAction(int a) => StartRoutine(StartActionDelay(a));

    public void SetRotation() => Face(faceDir == 1 ? -1 : 1);

    public void ResetPosition() => Transform.Position = homePos;

    protected override void OnStart()
    {
        homePos = Transform.Position;
        Face(1);
    }

    private void Face(int direction)
    {
        faceDir = direction;
        Transform.Rotation = Rotations.Yaw(FacingYaw * direction);
    }

    private IEnumerator<Wait> StartActionDelay(int action)
    {
        // Each takes her own moment, so that the squad does not move like a machine.
        yield return Wait.Seconds(Dice.Range(0, LongestHesitation));
        anim.SetInt(HashIDs.self.cheerActionInt, action);
        yield return CueLength;
        anim.SetInt(HashIDs.self.cheerActionInt, 0);
    }
}

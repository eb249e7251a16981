namespace Velkball.Gameplay;

/// <summary>Keeps a prop turning anticlockwise about the vertical.</summary>
public sealed class EndlessRotation : CachedBehaviour
{
    /// <summary>In degrees a second.</summary>
    public float rotationSpeed;

    protected override void OnFrame() =>
        Transform.Rotation = Rotations.Yaw(Transform.EulerAngles.Y - rotationSpeed * Clock.DeltaTime);
}

namespace Velkball.Gameplay;

/// <summary>A figure that sidesteps out to the edge of the field and back to its middle, then turns and stands.</summary>
public sealed class Presentation : Component
{
    public float speed = 0.35f;
    public int maxX = 16;

    private bool left = true;
    private bool move;

    protected override void OnFrame()
    {
        var x = Transform.Position.X;
        if (left ? x < maxX : x > 0 && !move)
        {
            Transform.Position -= Transform.Right * speed * Clock.DeltaTime;
        }
        else if (left)
        {
            left = false;
            Turn(180);
        }
        else if (!move)
        {
            move = true;
            Turn(-90);
        }
    }

    private void Turn(float degrees) => Transform.Rotation = Rotations.Yaw(degrees) * Transform.Rotation;
}

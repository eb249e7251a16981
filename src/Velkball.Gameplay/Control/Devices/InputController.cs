namespace Velkball.Gameplay;

/// <summary>The seat of a pointer source. It answers no input, because the mouse already arrives as a finger.</summary>
public sealed class InputController : Component
{
    public static InputController instance
    {
        get => field.Alive()!;
        private set;
    }

    public static bool Exists() => instance is not null;

    public bool GetInputDown(int index) => false;

    public bool GetInputUp(int index) => false;

    public Vector2 InputPosition() => Vector2.Zero;

    protected override void OnCreate()
    {
        if (Exists())
            Entity.Destroy();
        else
            instance = this;
    }
}

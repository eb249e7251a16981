/*
 * Applies its overrides once, at start. A measure left null keeps what the rectangle has at that
 * moment, because each line reads the current value back before writing it. The edges come last,
 * so they start from the size and position set just above.
 */
namespace Velkball.Gameplay;

/// <summary>Gives a rectangle its phone measures. Only the values that are set override anything.</summary>
public sealed class MobileRectOverride : Widget
{
    public float? Width;
    public float? Height;
    public float? PosX;
    public float? PosY;
    public Vector3? scale;
    public float? Left;
    public float? Bottom;
    public float? Right;
    public float? Top;

    protected override void OnStart()
    {
        Rect.Size = Override(Rect.Size, Width, Height);
        Rect.AnchoredPosition = Override(Rect.AnchoredPosition, PosX, PosY);
        Transform.LocalScale = scale ?? Transform.LocalScale;
        Rect.LowerLeft = Override(Rect.LowerLeft, Left, Bottom);
        Rect.UpperRight = Override(Rect.UpperRight, Right, Top);
    }

    private static Vector2 Override(Vector2 current, float? x, float? y) => new(x ?? current.X, y ?? current.Y);
}

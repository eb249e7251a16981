namespace Kiv;

/// <summary>The way that a finger went, on the screen.</summary>
public enum SwipeDirection
{
    None,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>Reads a finger's movement as one of four swipes.</summary>
public static class Swipes
{
    /// <summary>Turns a vector to the nearest multiple of an angle from straight up, keeping its length.</summary>
    public static Vector2 SnapTo(Vector2 vector, float snapAngle = 90)
    {
        var angle = Vectors.Angle(vector, Vector2.UnitY);
        var snapped = angle > 180 - snapAngle / 2 ? 180 : Maths.RoundToInt(angle / snapAngle) * snapAngle;
        var heading = new Vector2(MathF.CopySign(Maths.SinDegrees(snapped), vector.X), Maths.CosDegrees(snapped));
        return heading * vector.Length();
    }

    /// <summary>An exact diagonal counts as up or down.</summary>
    public static SwipeDirection GetSwipeDirectionForVector(Vector2 vector) =>
        SnapTo(vector.Normalized()) switch
        {
            { Y: > 0.5f } => SwipeDirection.Up,
            { Y: < -0.5f } => SwipeDirection.Down,
            { X: > 0.5f } => SwipeDirection.Right,
            { X: < -0.5f } => SwipeDirection.Left,
            _ => SwipeDirection.None,
        };

    /// <summary>Sends a direction's notification; nothing for none.</summary>
    public static void Broadcast(SwipeDirection direction)
    {
        var id = direction switch
        {
            SwipeDirection.Up => NotificationIDs.swipeUp,
            SwipeDirection.Down => NotificationIDs.swipeDown,
            SwipeDirection.Right => NotificationIDs.swipeRight,
            SwipeDirection.Left => NotificationIDs.swipeLeft,
            _ => null,
        };
        if (id is not null)
            NotificationCenter.Broadcast(id);
    }
}

namespace Velkball.Engine;

public static partial class Input
{
    private static readonly List<Touch> Fingers = [];
    private static readonly List<Touch> Unclaimed = [];
    private static readonly HashSet<int> Claimed = [];

    /// <summary>Every finger that is down or has just lifted, in the order of landing. The toolkit reads these.</summary>
    public static IReadOnlyList<Touch> Pointers => Fingers;

    /// <summary>The fingers that no control has taken. The game reads these.</summary>
    public static IReadOnlyList<Touch> Touches => Unclaimed;

    /// <summary>Takes a finger for a control. Until it lifts it is no touch.</summary>
    public static void Claim(int fingerId)
    {
        Claimed.Add(fingerId);
        ListUnclaimed();
    }

    private static void AgeFingers()
    {
        for (var i = Fingers.Count - 1; i >= 0; i--)
        {
            if (Fingers[i].IsOver)
            {
                Claimed.Remove(Fingers[i].FingerId);
                Fingers.RemoveAt(i);
            }
            else
            {
                Fingers[i] = Fingers[i] with { Phase = TouchPhase.Stationary, Delta = default };
            }
        }
    }

    /// <summary>False when the change must wait: a finger lands, moves and lifts in frames of their own.</summary>
    private static bool TryMoveFinger(int fingerId, TouchPhase phase, Vector2 position)
    {
        var index = IndexOfFinger(fingerId);
        if (index < 0)
        {
            if (phase == TouchPhase.Began)
            {
                Fingers.Add(new(fingerId, phase, position));
                AnyPressed = true;
            }
            return true;
        }

        var finger = Fingers[index];
        if (finger.Phase != TouchPhase.Stationary && (finger.Phase, phase) != (TouchPhase.Moved, TouchPhase.Moved))
            return false;

        Fingers[index] = new(fingerId, phase, position, finger.Delta + position - finger.Position);
        return true;
    }

    private static int IndexOfFinger(int fingerId)
    {
        var index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].FingerId != fingerId)
            index--;
        return index;
    }

    private static void ListUnclaimed()
    {
        Unclaimed.Clear();
        foreach (var finger in Fingers)
        {
            if (!Claimed.Contains(finger.FingerId))
                Unclaimed.Add(finger);
        }
    }
}

namespace Velkball.Gameplay;

/// <summary>
/// Stops game time for as long as anything asks for it. The pause window, the audible list, the camera's turn and
/// the tutorial can overlap, and the first to finish must not start the game again under the others.
/// </summary>
public static class TimeHolds
{
    private static readonly HashSet<object> Holders = [];

    static TimeHolds() => World.OnReset(Holders.Clear);

    public static bool IsFrozen => Clock.TimeScale == 0f;

    public static void Hold(object holder)
    {
        Holders.Add(holder);
        Apply();
    }

    /// <summary>Harmless for something that holds nothing.</summary>
    public static void Release(object holder)
    {
        Holders.Remove(holder);
        Apply();
    }

    public static void DropAll()
    {
        Holders.Clear();
        Apply();
    }

    private static void Apply() => Clock.TimeScale = Holders.Count > 0 ? 0f : PersistentData.globalTimeScale;
}

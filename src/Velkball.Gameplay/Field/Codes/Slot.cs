namespace Velkball.Gameplay;

/// <summary>The formation slots whose role is the same in every formation.</summary>
public static class Slot
{
    public const int Nobody = -1;
    public const int LeftGuard = 1;
    public const int Centre = 2;
    public const int RightGuard = 3;
    public const int LastLineman = 4;

    /// <summary>Also the holder on a place kick.</summary>
    public const int Quarterback = 5;

    /// <summary>Also the punter.</summary>
    public const int Kicker = 6;

    public const int FirstReceiver = 6;
    public const int Returner = 9;
    public const int Count = 11;
}

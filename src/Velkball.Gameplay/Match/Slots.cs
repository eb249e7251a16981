namespace Velkball.Gameplay;

/// <summary>The places in a formation that mean the same in every play.</summary>
public static class Slots
{
    public const int None = -1;
    public const int Center = 2;

    /// <summary>Also the holder of a place kick.</summary>
    public const int Quarterback = 5;

    /// <summary>Also the punter.</summary>
    public const int Kicker = 6;

    /// <summary>The backs and receivers fill the slots from here on.</summary>
    public const int FirstReceiver = 6;
    public const int Returner = 9;
    public const int Count = 11;
}

namespace Velkball.Gameplay;

/// <summary>How a player lines up, as the formation tables and the animator number it.</summary>
public static class Stance
{
    public const int Neutral = -1;
    public const int ThreePoint = 0;
    public const int UnderCentre = 1;
    public const int Receiver = 2;
    public const int Crouch = 3;
    public const int Kicker = 4;
    public const int DefensiveBack = 5;
    public const int Holder = 6;
    public const int Shotgun = 7;
    public const int Back = 8;
}

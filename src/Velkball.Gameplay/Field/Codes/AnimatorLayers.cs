namespace Velkball.Gameplay;

/// <summary>The layers of a player's animator that play over his legs.</summary>
public static class AnimatorLayers
{
    public const int UpperBody = 1;
    public const int Carry = 2;
}

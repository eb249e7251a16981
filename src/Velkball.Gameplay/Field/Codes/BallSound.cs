namespace Velkball.Gameplay;

/// <summary>What <see cref="BallScript.PlayBallSound"/> can play.</summary>
public static class BallSound
{
    public const int Ground = 0;
    public const int Kicked = 1;
    public const int Caught = 2;
}

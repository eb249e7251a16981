/*
 * Integer codes by which callers pick a sound to be played for a player.
 */
namespace Velkball.Gameplay;

/// <summary>What <see cref="PlayerAI.PlaySound"/> can play.</summary>
public static class PlayerSound
{
    public const int HeadOnTackle = 0;
    public const int Tackle = 1;
    public const int Block = 2;
    public const int Footsteps = 3;
    public const int LowTackle = 4;
}

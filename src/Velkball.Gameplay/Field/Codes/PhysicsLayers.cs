namespace Velkball.Gameplay;

/// <summary>The layers of a player's colliders.</summary>
public static class PhysicsLayers
{
    /// <summary>The trigger that wakes the ragdoll when somebody comes near.</summary>
    public const int Area = 10;

    public const int PlayerCapsule = 12;
    public const int Ball = 13;

    /// <summary>Ragdoll limbs and the hands that catch a pass.</summary>
    public const int Limb = 14;

    /// <summary>The wider capsule by which another player's limb finds this one.</summary>
    public const int Buffer = 17;

    public static bool IsPlayerBody(int layer) => layer is PlayerCapsule or Limb;
}

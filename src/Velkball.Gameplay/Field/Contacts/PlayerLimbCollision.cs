/*
 * Forwards the start of any contact, but the end only of one with a player's body, under the limb
 * index from Initialize, which must run before the first contact arrives.
 */
namespace Velkball.Gameplay;

/// <summary>Sits on one ragdoll limb and passes its contacts on.</summary>
public sealed class PlayerLimbCollision : Component, IContactListener
{
    private PlayerCollisions playerCollisions = null!;
    private int myIndex;

    public void Initialize(int index, PlayerCollisions p) => (myIndex, playerCollisions) = (index, p);

    void IContactListener.OnContactBegin(Collider other) => playerCollisions.EnterCollision(other, myIndex);

    void IContactListener.OnContactEnd(Collider other)
    {
        if (PhysicsLayers.IsPlayerBody(other.Entity.Layer))
            playerCollisions.OutCollision(myIndex);
    }
}

/*
 * Wakes the ragdoll on any overlap during a play and puts it back to sleep when the last Area
 * overlap has ended. The count behind that decision starts from zero each time play becomes
 * active, and overlaps outside a play are ignored.
 */
namespace Velkball.Gameplay;

/// <summary>Keeps a player's ragdoll awake only while somebody is close enough to touch him.</summary>
public sealed class PlayerAreaDetection : Component, ITriggerListener
{
    private const int ContactIterations = 3;

    public Puppet ragdoll = null!;
    public PlayerAI myAI = null!;

    private int numOfCollisions;

    /// <summary>Made once, since the player joins and leaves at every play.</summary>
    private OnPlayActiveEvent? onPlayActive;

    protected override void OnEnable() => PlayManager.instance.PlayActiveEvent += onPlayActive ??= ResetCount;

    protected override void OnDisable() => PlayManager.instance?.PlayActiveEvent -= onPlayActive;

    void ITriggerListener.OnOverlapBegin(Collider other)
    {
        if (Game.IsPlayInactive())
            return;
        if (other.Entity.Layer == PhysicsLayers.Area)
        {
            numOfCollisions++;
            ragdoll.SolverIterations = ContactIterations;
        }
        ragdoll.Mode = PuppetMode.Active;
    }

    void ITriggerListener.OnOverlapEnd(Collider other)
    {
        if (Game.IsPlayInactive())
            return;
        // An overlap begun before the count was reset can still end here. Without the floor the
        // count would reach -1, and the next arrival would only bring it to 0.
        if (other.Entity.Layer == PhysicsLayers.Area)
            numOfCollisions = Math.Max(numOfCollisions - 1, 0);
        // A player who is down keeps his ragdoll, even with nobody near.
        if (numOfCollisions > 0 || myAI.IsDown)
            return;
        myAI.HidePuppet();
        if (myAI.CanDeactivatePuppet())
            ragdoll.Mode = PuppetMode.Disabled;
    }

    private void ResetCount(bool playActive)
    {
        if (playActive)
            numOfCollisions = 0;
    }
}

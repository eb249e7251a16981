namespace Velkball.Engine;

/// <summary>Hears of the contacts of the colliders on its entity, or on children that its body carries.</summary>
public interface IContactListener
{
    /// <summary>Called once when two colliders come to touch, on both sides, before they are pushed apart.</summary>
    void OnContactBegin(Collider other);

    /// <summary>Called in every later physics step in which they still touch.</summary>
    void OnContactStay(Collider other) { }

    /// <summary>Called when they have moved apart. Switching one off ends the contact silently.</summary>
    void OnContactEnd(Collider other) { }
}

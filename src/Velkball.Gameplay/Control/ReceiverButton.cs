namespace Velkball.Gameplay;

/// <summary>The icon over a receiver's head, and the man to whom it throws.</summary>
public sealed class ReceiverButton : Component
{
    public PlayerAI? assignedRec;

    public Entity mainGO => Entity;

    public Transform trans => Transform;
}

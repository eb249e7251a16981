namespace Velkball.Gameplay;

/// <summary>One person's device, and the player whom it serves.</summary>
public sealed class User : Component
{
    public int realUserIndex;

    public UserActions? Actions { get; set; }

    public void AssignController(int index) => realUserIndex = index;

    protected override void OnCreate() => Entity.KeepAcrossScenes();

    protected override void OnDisable() => Actions?.Destroy();
}

namespace Velkball.Gameplay;

/// <summary>Lays its canvas out for a phone's screen.</summary>
public sealed class MobileUIScaler : Component
{
    private static readonly Vector2 PhoneSize = new(1280, 720);

    protected override void OnStart() => Get<Canvas>()!.ReferenceSize = PhoneSize;
}

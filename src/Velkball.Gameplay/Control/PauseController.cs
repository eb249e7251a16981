namespace Velkball.Gameplay;

/// <summary>Freezes the match, and turns taps and swipes off, for as long as its entity is shown.</summary>
public sealed class PauseController : Component
{
    protected override void OnEnable()
    {
        MobileControllerManager.instance.EnableTouches(false);
        TimeHolds.Hold(this);
    }

    protected override void OnDisable()
    {
        TimeHolds.Release(this);
        MobileControllerManager.instance.EnableTouches(true);
    }
}

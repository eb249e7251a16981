namespace Velkball.Gameplay;

/// <summary>Freezes the match, turns taps and swipes off and shows the pointer, for as long as its entity is shown.</summary>
public sealed class PauseController : Component
{
    private bool pointerWasHidden;

    protected override void OnEnable()
    {
        MobileControllerManager.instance.EnableTouches(false);
        TimeHolds.Hold(this);
        pointerWasHidden = !Screen.CursorVisible;
        Screen.CursorVisible = true;
    }

    protected override void OnDisable()
    {
        TimeHolds.Release(this);
        MobileControllerManager.instance.EnableTouches(true);
        if (pointerWasHidden && ControllerManagerGame.usingController)
            Screen.CursorVisible = false;
    }
}

namespace Velkball.Gameplay;

/// <summary>Scrolls a list to its button when a pad moves the focus onto it.</summary>
public sealed class ScrollingButton : Component
{
    public Transform parentTrans = null!;
    public int scrollHeight = 1100;
    public Scrollbar scrollArea = null!;

    protected override void OnCreate() => Get<Control>()!.Selected += ScrollIntoView;

    private void ScrollIntoView()
    {
        if (ControllerManagerTitle.self.usingController)
            scrollArea.Value = 1 - Math.Abs(parentTrans.LocalPosition.Y) / scrollHeight;
    }
}

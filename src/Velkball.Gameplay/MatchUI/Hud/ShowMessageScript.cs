/*
 * Shows a text for a fixed number of frames, with showTimer as the state: ShowMessage starts it,
 * OnFrame counts it down and hides the labels at zero.
 */
namespace Velkball.Gameplay;

/// <summary>The banner for big moments, such as "TOUCHDOWN". A message sent while another shows is dropped.</summary>
public sealed class ShowMessageScript : Component
{
    private const int FramesShown = 90;

    public static ShowMessageScript self
    {
        get => field.Alive()!;
        private set;
    }

    public Label staticText = null!;
    public Label fadingText = null!;

    private int showTimer;

    public bool showingText => showTimer > 0;

    public void ShowMessage(string m)
    {
        if (showingText)
            return;
        showTimer = FramesShown;
        staticText.Color = Color.White;
        staticText.Text = m;
        staticText.Entity.SetActive(true);
    }

    protected override void OnCreate() => self ??= this;

    protected override void OnFrame()
    {
        // Idle frames stop at the first test, before the decrement. From 90, the ninetieth counted
        // frame reaches 0 and hides the banner.
        if (!showingText || --showTimer > 0)
            return;
        staticText.Entity.SetActive(false);
        fadingText.Entity.SetActive(false);
    }
}

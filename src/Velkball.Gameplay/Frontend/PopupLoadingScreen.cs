namespace Velkball.Gameplay;

/// <summary>The title's notice that it is busy.</summary>
public sealed class PopupLoadingScreen : Component
{
    public Entity mainWindow = null!;
    public Label loadingText = null!;

    public static PopupLoadingScreen self
    {
        get => field.Alive()!;
        private set;
    }

    public void ShowPopupLoadingScreen(string loadText)
    {
        loadingText.Text = loadText;
        mainWindow.SetActive(true);
    }

    public void HidePopupLoadingScreen() => mainWindow.SetActive(false);

    /// <summary>Shows the notice, and does the slow work a frame later, once the notice has been drawn.</summary>
    public void During(string loadText, Action work)
    {
        ShowPopupLoadingScreen(loadText);
        StartRoutine(NextFrame(work));
    }

    protected override void OnCreate()
    {
        self = this;
        HidePopupLoadingScreen();
    }

    private IEnumerator<Wait> NextFrame(Action work)
    {
        yield return Wait.Frame;
        // Hidden first, so that work which fails cannot lock the menus and work which shows it again keeps it.
        HidePopupLoadingScreen();
        work();
    }
}

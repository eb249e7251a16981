namespace Velkball.Gameplay;

/// <summary>The music controls, which drop in from the top of the title screen on demand and then hide again.</summary>
public sealed class MusicManagerGUIControl : Component
{
    private const float totalSlideTime = 0.1f;
    private const float timeUp = 2;

    public Button prevButton = null!;
    public Button nextButton = null!;
    public Button shuffleButton = null!;

    /// <summary>Without a pointer, only the keys and the pad open the panel.</summary>
    public bool isMobile;

    /// <summary>The one screen on which the pad can open the panel. The others have their own uses for its buttons.</summary>
    public Entity? padScreen;

    private float windowHeight;
    private Vector3 shutPosition;
    private Routine? slideUpCoroutine;

    public bool isSliding { get; private set; }
    public bool isMenuOpen { get; private set; }

    private static bool IsTyping => Focus.Current is InputField { IsEditing: true };

    public void nextButtonClickCb() => Act(BackgroundMusicManager.instance.PlayNext);

    public void prevButtonClickCb() => Act(BackgroundMusicManager.instance.PlayPrev);

    public void shuffleButtonClickCb() => Act(BackgroundMusicManager.instance.StartShuffle);

    public bool checkPrevTrack() => WasPressed(Key.N, PadControl.LeftBumper);

    public bool checkNextTrack() => WasPressed(Key.M, PadControl.RightBumper);

    public bool checkShuffleTrack() => WasPressed(Key.H, PadControl.North);

    public void OnPointerEntered()
    {
        if (!isMobile)
            resetSlideDown();
    }

    public void resetSlideDown()
    {
        if (!isSliding && !isMenuOpen)
            StartRoutine(SlideDown());
    }

    /// <summary>Starts the countdown to hiding afresh. A slide is left to finish, or the panel would stick halfway.</summary>
    public void resetSlideUp()
    {
        if (isSliding || !isMenuOpen)
            return;

        slideUpCoroutine?.Stop();
        slideUpCoroutine = StartRoutine(SlideUp());
    }

    protected override void OnStart()
    {
        windowHeight = Get<RectTransform>()!.Size.Y;
        shutPosition = Transform.LocalPosition;
        if (!isMobile)
            resetSlideDown();
    }

    /// <summary>Being hidden ends the routines, which would leave it open or halfway for good.</summary>
    protected override void OnDisable()
    {
        if (isSliding || isMenuOpen)
            Transform.LocalPosition = shutPosition;
        isSliding = isMenuOpen = false;
    }

    protected override void OnFrame()
    {
        var asked =
            checkNextTrack() ? nextButton
            : checkPrevTrack() ? prevButton
            : checkShuffleTrack() ? shuffleButton
            : null;
        if (asked is null || isSliding)
            return;

        if (isMenuOpen)
            asked.Press();
        else
            resetSlideDown();
    }

    private bool WasPressed(Key key, PadControl button) =>
        !IsTyping && (Input.WasPressed(key) || (Answers(button) && Input.WasPressed(button)));

    /// <summary>The bumpers turn the menu's tabs, so they do not open the panel.</summary>
    private bool Answers(PadControl button) =>
        padScreen?.IsActive != false && (isMenuOpen || button == PadControl.North);

    private void Act(Action onThePlayer)
    {
        onThePlayer();
        resetSlideUp();
    }

    private IEnumerator<Wait> SlideDown()
    {
        yield return Wait.For(StartRoutine(Slide(-windowHeight)));
        resetSlideUp();
    }

    private IEnumerator<Wait> SlideUp()
    {
        yield return Wait.RealSeconds(timeUp);
        yield return Wait.For(StartRoutine(Slide(windowHeight)));
    }

    private IEnumerator<Wait> Slide(float distance)
    {
        const int Steps = (int)(totalSlideTime * Clock.FramesPerSecond);
        isSliding = true;
        var start = Transform.LocalPosition;
        for (var step = 1; step <= Steps; step++)
        {
            yield return Wait.Frame;
            Transform.LocalPosition = start + Vector3.UnitY * (distance * step / Steps);
        }
        isSliding = false;
        isMenuOpen = distance < 0;
    }
}

/*
 * Lets a pad drive the substitution screen. OnFrame reads both sticks: the left one moves the
 * focus along formIndexCycle, with selectGate spacing out the steps, and the right one scrolls the
 * ratings. The two link methods set where the directions lead from the buttons, and have to run
 * again when the formation or the highlighted icon changes.
 */
namespace Velkball.Gameplay;

// Working the screen with a pad: where the focus goes, stepping through the icons and scrolling the ratings.
public sealed partial class FormationSubs
{
    private const float StickThreshold = 0.25f;
    /// <summary>
    /// A stick held over moves the focus about five times a second.
    /// </summary>
    private const float StepDelay = 0.2f;
    private const float ScrollStep = 0.01f;

    private static readonly Wait FocusDelay = Wait.RealSeconds(0.2f);

    public Control fs_mainWindow = null!;
    public Control fs_benchSection = null!;
    public Control benchUpBtn = null!;
    public Control benchDownBtn = null!;
    public Control makeSubBtn = null!;
    public Scrollbar starterScroll = null!;
    public Scrollbar benchScroll = null!;

    /// <summary>
    /// The icon numbers in stepping order; cycleIndex is a place in this array and not itself an
    /// icon number.
    /// </summary>
    private short[] formIndexCycle = [];
    private int cycleIndex;
    private InputGate selectGate;

    public bool allowPlayerSelect => selectGate.IsOpen;

    protected override void OnFrame()
    {
        if (!mainWindow.IsActive || !IsUsingController())
            return;

        var users = UserManager.instance;
        var isOnIcons = playerNameParent.IsActive && playerIcons[iconIndex].selectable.HasFocus;
        if (isOnIcons && allowPlayerSelect)
            CycleIcons(Tilt(users.LeftStickX(MenuHost.Owner)));
        // The same sum goes to both scrollbars, so the two strips show the same stretch of ratings
        // and can be compared.
        if (scrollBtnImg.Enabled)
            benchScroll.Value = starterScroll.Value += Tilt(users.RightStickX(MenuHost.Owner)) * ScrollStep;
    }

    private void CycleIcons(int step)
    {
        if (step == 0)
            return;
        cycleIndex = Maths.Wrap(cycleIndex + step, formIndexCycle.Length);
        playerIcons[formIndexCycle[cycleIndex]].selectable.Select();
        // Without this pause a held stick would move the focus again on the next frame.
        DisablePlayerSelect();
    }

    private void DisablePlayerSelect() => selectGate.CloseFor(StepDelay);

    /// <summary>
    /// Needs at least one entry in the cycle, since its first icon is where Down leads from both
    /// formation buttons.
    /// </summary>
    private void LinkFormationButtons(short[] cycle)
    {
        formIndexCycle = cycle;
        var firstIcon = playerIcons[cycle[0]].selectable;
        (leftFormBtn.Up, leftFormBtn.Right, leftFormBtn.Down) = (offenseBtn, rightFormBtn, firstIcon);
        (rightFormBtn.Up, rightFormBtn.Left, rightFormBtn.Down) = (specialBtn, leftFormBtn, firstIcon);

        // A pad steps through the icons by the code above; the arrow keys find their own way.
        foreach (var icon in playerIcons)
        {
            icon.selectable.Navigation = IsUsingController() ? Navigation.Explicit : Navigation.Automatic;
            icon.selectable.Up = IsUsingController() ? leftFormBtn : null;
        }
    }

    /// <summary>
    /// Up leads back to the highlighted icon, which is why the links are made anew whenever the
    /// bench opens.
    /// </summary>
    private void LinkBenchButtons()
    {
        var icon = playerIcons[iconIndex].selectable;
        (benchUpBtn.Up, benchUpBtn.Left, benchUpBtn.Down) = (icon, benchDownBtn, makeSubBtn);
        (benchDownBtn.Up, benchDownBtn.Right, benchDownBtn.Down) = (icon, benchUpBtn, makeSubBtn);
    }

    /// <summary>
    /// Waits in real time, so the focus still arrives when game time is held.
    /// </summary>
    private static IEnumerator<Wait> SelectButton(Control s)
    {
        yield return FocusDelay;
        s.Select();
    }

    private static int Tilt(float axis) => Maths.SignBeyond(axis, StickThreshold);
}

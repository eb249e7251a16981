/*
 * Turns the pad of the menu's owner into the same calls that the window's public methods make.
 * OnFrame reads the buttons each frame but the sticks only while moveGate is open, and a stick
 * step closes the gate for a moment. Tabs, rows and sort columns are all checked for range, so a
 * step past either end does nothing.
 */
namespace Velkball.Gameplay;

// Working the table with a pad.
public sealed partial class GUI_PlayerStatsWindow
{
    private const float StickThreshold = 0.4f;
    private const float MoveDelay = 0.2f;
    private const float ScrollStep = 0.015f;

    private InputGate moveGate;

    public bool allowMove => moveGate.IsOpen;

    private static UserManager Users => UserManager.instance;

    public bool IsUsingController() => MenuHost.IsUsingController;

    public bool IsPlayerOne() => MenuHost.Owner == Player.One;

    public void SelectNextTab() => StepTab(1);

    public void SelectPrevTab() => StepTab(-1);

    public void SelectNextPlayer() => SelectRow(selectedLineIndex + 1);

    public void SelectPrevPlayer() => SelectRow(selectedLineIndex - 1);

    public void SelectNextStat() => StepSortColumn(1);

    public void SelectPrevStat() => StepSortColumn(-1);

    public void ScrollUp() => scrollbar.Value += ScrollStep;

    public void ScrollDown() => scrollbar.Value -= ScrollStep;

    /// <summary>
    /// A gate closed just before the window was hidden must not hold up the first move after it
    /// returns.
    /// </summary>
    protected override void OnEnable() => moveGate.Open();

    protected override void OnFrame()
    {
        if (!IsUsingController())
            return;
        ReadButtons(MenuHost.Owner);
        if (allowMove)
            ReadSticks(MenuHost.Owner);
    }

    private void ReadButtons(Player owner)
    {
        if (Users.Action4WasPressed(owner))
        {
            if (inTitleScreen)
                ToggleTeamSelectList();
            else
                SwitchTeams();
        }
        // Asking for the present cell again is what turns the sort order round.
        if (Users.Action3WasPressed(owner))
            SetSortValue(sortValue);
        if (Users.LeftTriggerWasPressed(owner))
            SelectPrevTab();
        else if (Users.RightTriggerWasPressed(owner))
            SelectNextTab();
    }

    private void ReadSticks(Player owner)
    {
        // Up is positive while rows count downwards, hence the subtraction: from row 3, a push up
        // gives row 2. A vertical push ends the reading here, so a diagonal one does not also
        // change the sort column.
        if (!isDropdownOpen && Tilt(Users.LeftStickY(owner)) is var up and not 0)
        {
            DisableMove();
            SelectRow(selectedLineIndex - up);
            return;
        }

        scrollbar.Value += Tilt(Users.RightStickY(owner)) * ScrollStep;
        if (Tilt(Users.LeftStickX(owner)) is var right and not 0)
        {
            DisableMove();
            StepSortColumn(right);
        }
    }

    /// <summary>
    /// Without this pause a held stick would take a step on each frame.
    /// </summary>
    private void DisableMove() => moveGate.CloseFor(MoveDelay);

    private void StepTab(int step)
    {
        // Steps through the enum's values, so neighboring tabs need consecutive numbers. A value
        // outside the enum leaves the tab as it is.
        if (Enum.IsDefined(savedCategory + step))
            ShowTab(savedCategory + step);
    }

    private void StepSortColumn(int step)
    {
        var column = sortValueIndex + step;
        if (column < 0 || column >= statOrder.Length)
            return;
        sortValueIndex = column;
        // The index is a place in statOrder, while sorting wants the cell number stored there.
        // With an order of 4, 0, 2, a step right from column 1 sorts by cell 2.
        SetSortValue(statOrder[column]);
    }

    private static int Tilt(float axis) => Maths.SignBeyond(axis, StickThreshold);
}

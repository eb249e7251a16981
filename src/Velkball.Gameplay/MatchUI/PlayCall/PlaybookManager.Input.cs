/*
 * Polls one player's pad and the wheel each frame and passes the result to the page that is open,
 * formations first. An open window in GUIManager stops both pages. Two gates space out repeated
 * input: stickGate covers the stick and wheel, buttonGate the buttons, and closing one doesn't
 * hold back the other. OnEnable and BeginPick reopen both.
 */
namespace Velkball.Gameplay;

// Working the screen with a pad, the direction keys or the wheel.
public sealed partial class PlaybookManager
{
    /// <summary>How far one notch of the wheel or one touch arrow scrolls the formation list.</summary>
    public const float FormationScrollStep = 0.334f;

    private const float StickThreshold = 0.5f;
    private const float StickDelay = 0.2f;
    private const float ButtonDelay = 0.1f;

    private static readonly Wait ShiftDelay = Wait.RealSeconds(0.25f);

    private InputGate stickGate;
    private InputGate buttonGate;
    private long openedOnFrame;

    public bool checkForStickInput => stickGate.IsOpen;

    // The press that opened this screen, or closed a window over it, must not also pick something on it.
    public bool checkForButtonInput =>
        buttonGate.IsOpen && Clock.Frame != openedOnFrame && ControllerManagerGame.self.allowPlaySelect;

    private static UserManager Users => UserManager.instance;

    protected override void OnEnable()
    {
        // A delay left over from the last time the screen was active must not hold back its first
        // input.
        OpenInputGates();
        openedOnFrame = Clock.Frame;
    }

    protected override void OnFrame()
    {
        if (GUIManager.self.IsWindowOpen)
            return;
        if (formationSelectWindow.IsActive)
            ReadFormationPage();
        else if (playSelectWindow.IsActive)
            ReadPlayPage();
    }

    private void ReadFormationPage()
    {
        if (checkForStickInput)
        {
            // Only the sign of the wheel counts, and scrolling doesn't close the gate. A stick
            // step does, so a held stick moves about one entry every 0.2 seconds.
            formationScrollbar.Value += Math.Sign(Input.Wheel) * FormationScrollStep;
            if (StickStep() is var step and not 0)
            {
                MoveHighlight(onOffense, step);
                stickGate.CloseFor(StickDelay);
            }
        }

        if (!checkForButtonInput)
            return;
        // The else chain lets one action through per frame, with selecting ahead of substitutions
        // and the coach's pick.
        if (Users.Action1WasPressed(player))
        {
            buttonGate.CloseFor(ButtonDelay);
            SelectFormation(formationDisplayIndex);
        }
        else if (Users.Action4WasPressed(player))
            OpenSubstitutions();
        else if (Users.Action3WasPressed(player))
        {
            ControllerManagerGame.playSelectedWithCont = true;
            PickPlayUsingCoach();
        }
    }

    private void ReadPlayPage()
    {
        // The stick wins over the wheel. A positive wheel value is negated to -1 to match
        // StickStep, so it pages up.
        if (checkForStickInput)
            TurnPage(StickStep() is var step and not 0 ? step : -Math.Sign(Input.Wheel));
        // Flipping is read before the button check, so neither gate delays it.
        if (flipPlayBtn.IsActive && Users.LeftTriggerWasPressed(player))
            ToggleFlip();
        if (!checkForButtonInput)
            return;

        if (PressedSlot() is int slot)
        {
            SelectPlay(slot);
            if (player == Player.One)
                ControllerManagerGame.playSelectedWithCont = true;
        }
        if (Users.LeftBumperWasPressed(player))
            ReturnToFormationSelect();
    }

    private void TurnPage(int step)
    {
        if (step == 0)
            return;
        stickGate.CloseFor(StickDelay);
        if (step < 0)
            PageUp();
        else
            PageDown();
    }

    /// <summary>-1 for up the list, 1 for down, 0 at rest.</summary>
    private int StickStep() => -Maths.SignBeyond(Users.LeftStickY(player), StickThreshold);

    /// <summary>
    /// With several buttons pressed at once, the first in this order decides the slot.
    /// </summary>
    private int? PressedSlot() =>
        Users.Action3WasPressed(player) ? 0
        : Users.Action1WasPressed(player) ? 1
        : Users.Action2WasPressed(player) ? 2
        : Users.Action4WasPressed(player) ? 3
        : null;

    private void OpenInputGates()
    {
        stickGate.Open();
        buttonGate.Open();
    }

    private void BeginPick()
    {
        // The pick hides this screen, so the delay has to run on something that stays.
        DefensiveShiftsManager.self.StartRoutine(HoldBackShifts());
        OpenInputGates();
    }

    private static IEnumerator<Wait> HoldBackShifts()
    {
        // Shifts come back after 0.25 real seconds only if play is inactive then; a snap in the
        // meantime leaves them off.
        DefensiveShiftsManager.self.allowShifts = false;
        yield return ShiftDelay;
        DefensiveShiftsManager.self.allowShifts = Game.IsPlayInactive();
    }
}

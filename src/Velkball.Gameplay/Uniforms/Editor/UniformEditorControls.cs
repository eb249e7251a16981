namespace Velkball.Gameplay;

/// <summary>
/// Shares the arrows and the stick between the model and the uniform editor's controls, and lets a pad do what
/// otherwise takes a keyboard.
/// </summary>
public sealed class UniformEditorControls : Component
{
    public UniformModCreator creator = null!;
    public Control firstControl = null!;
    public Keypad keyboard = null!;
    public Keypad numpad = null!;
    public List<Entity> windows = [];

    /// <summary>One of these two says what the arrows do just now.</summary>
    public Entity modelHints = null!;
    public Entity controlHints = null!;

    private Control? lastControl;
    private Control? typingOverlay;
    private InputField? typedField;
    private bool usingPad;

    private static bool IsOnControls => Focus.Current is not null && Focus.IsVisible;

    private bool ShowsWindow => windows.Exists(static window => window.ActiveSelf);

    /// <summary>A field's overlay was pressed. A click on it still types with the real keys.</summary>
    public void Type(InputField target, Keypad keypad)
    {
        if (!Focus.IsVisible)
        {
            target.BeginEditing();
            return;
        }
        (typedField, typingOverlay, keypad.CharacterLimit) = (target, Focus.Current, target.CharacterLimit);
        keypad.Open(target.Text);
    }

    public void FinishTyping()
    {
        typedField?.Text = (keyboard.Entity.ActiveSelf ? keyboard : numpad).Output.Text;
        StopTyping();
    }

    public void StopTyping()
    {
        keyboard.Close();
        numpad.Close();
        typingOverlay?.Select();
    }

    // The arrows begin on the model.
    protected override void OnStart() => Focus.Current = null;

    protected override void OnFrame()
    {
        DetectPad();
        if (!ShowsWindow && !ScreenFader.self.IsLeaving)
        {
            KeepPlace();
            ReadButtons();
        }

        var isOnModel = !(ShowsWindow || IsOnControls || Focus.Current is InputField { IsEditing: true });
        Focus.Suspended = isOnModel;
        modelHints.SetActive(isOnModel);
        controlHints.SetActive(!isOnModel);
    }

    private void DetectPad()
    {
        if (usingPad || !UserManager.instance.IsControllerAttached(Player.One))
            return;
        usingPad = true;
        ContollerButtonManager.EnableAll();

        // The save window now opens on the field's overlay instead.
        creator.uniformNameInput.IsDefault = false;
    }

    /// <summary>Notes where the focus is, and puts it back there when the window that took it has closed.</summary>
    private void KeepPlace()
    {
        if (Focus.Current is { IsRunning: false })
            Focus.Current = Focus.IsVisible ? lastControl : null;
        else if (Focus.Current is { } current && current.Entity.GetInParent<FocusScope>() is null)
            lastControl = current;
    }

    private void ReadButtons()
    {
        var selects = Input.WasPressed(Key.Return) || Input.WasPressed(PadControl.South);
        if (Input.WasPressed(Key.Tab) || Input.WasPressed(PadControl.North) || (selects && Focus.Suspended))
            Focus.Current = IsOnControls ? null : lastControl ?? firstControl;
        else if (Input.WasPressed(Key.Escape) || Input.WasPressed(PadControl.East))
            creator.ShowConfirmExitWindow();
        else if (Input.WasPressed(PadControl.West))
            creator.ApplyJersey();
        else if (Input.WasPressed(PadControl.RightTrigger))
            creator.Zoom(1);
        else if (Input.WasPressed(PadControl.LeftTrigger))
            creator.Zoom(-1);
    }
}

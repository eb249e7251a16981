/*
 * Adapts the roster editor to a pad: it moves the focus, scrolls the grid with the right stick and
 * steps back through whatever is open. OnEnable resets the state, and the first frame with a pad
 * in use then switches on the overlays and colours the dropdowns; later frames scroll. Entering a
 * stat category sets editingStatsWithController, which StepBack uses to return to the category's
 * button before it leaves the editor.
 */
namespace Velkball.Gameplay;

/// <summary>What player one's pad does in the roster editor, beyond moving the focus.</summary>
public sealed partial class PlayerEditorControllerManager : Component
{
    /// <summary>
    /// Tilts up to and including this size count as rest, so a stick that is slightly off centre
    /// does not scroll.
    /// </summary>
    private const float StickThreshold = 0.4f;

    public TitleScreenScript titleScreenScript = null!;
    public ControllerManagerTitle controllerManagerTitle = null!;
    public PlayerEditor playerEditorScript = null!;
    public PlayerInfoHandler playerInfoHandler = null!;
    public RectTransform scrollContents = null!;

    /// <summary>Layout units a frame.</summary>
    public float scrollSpeed = 15;

    /// <summary>A pad cannot type, so it presses these instead of the fields under them.</summary>
    public List<Button> fieldOverlays = [];
    public Entity disableOverlays = null!;
    public List<Dropdown> allDropdowns = [];
    public Control selectOnAwake = null!;
    public Control selectAfterLightbox = null!;

    /// <summary>
    /// Remembered by SelectStatCategory, so that LeaveStatCategory can put the focus back on the
    /// category that was entered.
    /// </summary>
    private Button? currentPlayerStatCategoryButton;
    private bool editingStatsWithController;
    private bool haveSetupController;

    private bool UsingPad => controllerManagerTitle.usingController;

    public void HandleBackButtonPress()
    {
        if (UsingPad && UserManager.instance.Action2WasPressed(Player.One))
            StepBack();
    }

    /// <summary>Closes whatever was opened last, and in the end the editor itself.</summary>
    public void StepBack()
    {
        // The chain closes one layer for each press. With a numpad open inside a stat category,
        // the first press hides the numpad, the second leaves the category and the third leaves
        // the editor.
        if (playerEditorScript.ShowsLightbox)
            CloseLightboxes();
        else if (OnScreenNumpad.Entity.ActiveSelf)
            NumpadHide();
        else if (OnScreenKeyboard.Entity.ActiveSelf)
            HideKeyboard();
        else if (editingStatsWithController)
            LeaveStatCategory();
        else
            titleScreenScript.ReturnToPreviousMenu(1);
    }

    /// <summary>
    /// Moves the focus and nothing more; the box itself is shown by PlayerEditor.OpenLightbox.
    /// </summary>
    public void OpenLightbox(Button lightboxFirstButton) => SelectForPad(lightboxFirstButton);

    public void CloseLightboxes()
    {
        playerEditorScript.CloseLightboxes();
        // The focused button may have been in the box that was just hidden, so the pad needs a new
        // place to go on from.
        SelectForPad(selectAfterLightbox);
    }

    public void SelectStatCategory(Button selectedStatCategory) =>
        currentPlayerStatCategoryButton = selectedStatCategory;

    /// <param name="selectThis">The field's overlay.</param>
    public void SelectFirstStatInputField(Button selectThis) => EnterStatCategory(selectThis);

    public void SelectFirstStatDropdown(Dropdown selectThis) => EnterStatCategory(selectThis);

    public void EnableFieldOverlays() => ShowOverlays(true);

    public void DisableFieldOverlays() => ShowOverlays(false);

    protected override void OnEnable()
    {
        titleScreenScript.SetControllerButtonHelp(HelpStrip.RosterEditor);
        // Clearing the setup flag makes the pad setup run again each time the editor is enabled.
        haveSetupController = editingStatsWithController = false;

        // The title's own back button leaves the editor whatever is open in it.
        playerEditorScript.CloseLightboxes();
        OnScreenKeyboard.Close();
        OnScreenNumpad.Close();
        SelectForPad(selectOnAwake);
    }

    protected override void OnFrame()
    {
        if (!UsingPad)
            return;
        // Setup waits for a frame in which the pad is in use, so it also happens when the player
        // takes up the pad after the editor has opened.
        if (haveSetupController)
            ScrollByStick();
        else
            SetupScreenForController();
    }

    /// <summary>
    /// Gives a direction without a strength: 0.3 becomes 0, 0.5 becomes 1 and -0.9 becomes -1, so
    /// scrolling has one speed.
    /// </summary>
    private static int StickStep(float tilt) => Math.Abs(tilt) > StickThreshold ? Math.Sign(tilt) : 0;

    private void SetupScreenForController()
    {
        EnableFieldOverlays();
        SetupDropdownsForController();
        haveSetupController = true;
    }

    private void SetupDropdownsForController() =>
        allDropdowns.ForEach(list => list.FocusColor = PlayerEditor.SELECTED_BLUE);

    private void ScrollByStick()
    {
        var users = UserManager.instance;
        var way = new Vector2(StickStep(users.RightStickX(Player.One)), StickStep(users.RightStickY(Player.One)));
        // The contents move against the stick, which brings the part that it points to into view.
        // At a speed of 15, an X step of 1 takes 15 off the X position.
        scrollContents.AnchoredPosition -= way * scrollSpeed;
    }

    private void ShowOverlays(bool show)
    {
        disableOverlays.SetActive(show);
        foreach (var overlay in fieldOverlays)
            overlay.Entity.SetActive(show);
    }

    private void EnterStatCategory(Control first)
    {
        editingStatsWithController = true;
        SelectForPad(first);
    }

    private void LeaveStatCategory()
    {
        editingStatsWithController = false;
        // Without a remembered category there is nothing to select, and the focus stays where it
        // is.
        currentPlayerStatCategoryButton?.Select();
    }

    private void SelectForPad(Control control)
    {
        // With a mouse in use, the focus is left alone.
        if (UsingPad)
            control.Select();
    }
}

namespace Kiv;

/// <summary>The look of one button of a ring.</summary>
public readonly record struct CircularMenuOption(Color color, Sprite? sprite);

/// <summary>A ring of buttons that appear one by one. Derive from it to supply the options and the pooled buttons.</summary>
public class CircularMenu : CachedBehaviour
{
    private const float ButtonInterval = 0.06f;

    public bool isActive;
    public bool hasButtonSelected;

    private readonly List<Entity> buttons = [];

    public CircularMenuOption[] options => GetButtonOptions();

    /// <summary>The button that the pointer entered last.</summary>
    internal CircularMenuButton? LastEntered { get; set; }

    public void ShowButtons(Vector3 position)
    {
        Transform.Position = position;
        ShowButtons();
    }

    public void ShowButtons()
    {
        HideButtons();
        isActive = true;
        StartRoutine(AddButtons());
    }

    public void HideButtons()
    {
        if (!isActive)
            return;

        StopRoutines();
        buttons.ForEach(ScenePoolManager.Recycle);
        buttons.Clear();
        isActive = hasButtonSelected = false;
    }

    public void HandleSelectedButton() => HandleCustomSelectedButton();

    public virtual void SelectButton(CircularMenuButton circularMenuButton) => hasButtonSelected = true;

    public virtual void DeselectButton() => hasButtonSelected = false;

    protected virtual CircularMenuOption[] GetButtonOptions() => [];

    /// <summary>Supplies an entity with a <see cref="CircularMenuButton"/>, from the active scene's pools.</summary>
    protected virtual Entity? SpawnNewCircularMenuButton() => null;

    /// <summary>Called when a finger lifts while a button is selected.</summary>
    protected virtual void HandleCustomSelectedButton() { }

    protected override void OnFrame()
    {
        // A finger that lands on one of the buttons is taken by the toolkit, and is then no touch.
        if (Input.Pointers is not [{ Phase: TouchPhase.Ended }, ..])
            return;

        if (hasButtonSelected)
            HandleSelectedButton();
        else
            HideButtons();
    }

    private IEnumerator<Wait> AddButtons()
    {
        for (var i = 0; i < options.Length; i++)
        {
            if (SpawnNewCircularMenuButton()?.Get<CircularMenuButton>() is not { } newButton)
                yield break;

            buttons.Add(newButton.Entity);
            newButton.Claim(this);
            newButton.ApplyCircularMenuOption(options[i], options.Length, i);
            newButton.Entity.SetActive(true);
            newButton.AnimationON();
            yield return Wait.Seconds(ButtonInterval);
        }
    }
}

namespace Kiv;

/// <summary>One button of a <see cref="CircularMenu"/>. It lights up under the pointer, which a control beside it senses.</summary>
public class CircularMenuButton : CachedBehaviour, IPoolableObject
{
    private const float RingRadius = 100;

    /// <summary>How long it stays selected after the pointer has left.</summary>
    private const float ExitDelay = 0.1f;

    public Image circle = null!;
    public Image icon = null!;
    public CircularMenu? menu;
    public float animSpeed = 8;

    /// <summary>Scales both the button and its distance from the centre.</summary>
    public float diameter = 1;

    private Color colorBase;
    private Routine? exitTimer;

    public void Claim(CircularMenu circularMenu)
    {
        Transform.SetParent(circularMenu.Transform, keepWorldPose: false);
        menu = circularMenu;
    }

    /// <summary>Takes its place on the ring, clockwise from the top.</summary>
    public void ApplyCircularMenuOption(CircularMenuOption circularMenuOption, int length, int index)
    {
        var (xPos, yPos) = MathF.SinCos(index * MathF.Tau / length);
        Transform.LocalPosition = new Vector3(xPos, yPos, 0) * RingRadius * diameter;
        circle.Color = colorBase = circularMenuOption.color;
        icon.Sprite = circularMenuOption.sprite;
        ApplyCustomCircularMenuOption(circularMenuOption, length, index);
    }

    public void AnimationON() =>
        StartRoutine(Tween.Steps(0, diameter, 1 / animSpeed, size => Transform.LocalScale = new(size), Ease.Linear));

    public virtual void OnPointerEnter()
    {
        exitTimer?.Stop();
        menu?.LastEntered = this;
        menu?.SelectButton(this);
        circle.Color = Color.White;
    }

    public virtual void OnPointerExit() => exitTimer = StartRoutine(Scheduler.Delayed(Wait.Seconds(ExitDelay), GoDark));

    public virtual void OnPoolableSpawned() { }

    public virtual void OnPoolableActivate() { }

    public virtual void OnPoolableDeactivate() { }

    public virtual void OnPoolableRecycle() { }

    protected virtual void ApplyCustomCircularMenuOption(
        CircularMenuOption circularMenuOption,
        int length,
        int index
    ) { }

    protected override void OnCreate()
    {
        var control = Entity.GetOrAdd<Control>();
        control.PointerEntered += OnPointerEnter;
        control.PointerExited += OnPointerExit;
    }

    private void GoDark()
    {
        if (menu?.LastEntered == this)
            menu.DeselectButton();
        circle.Color = colorBase;
    }
}

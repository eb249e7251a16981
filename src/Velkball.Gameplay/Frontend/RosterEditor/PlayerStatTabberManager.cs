namespace Velkball.Gameplay;

/// <summary>Lets Tab go round the fields of one group of the detail pane.</summary>
public sealed class PlayerStatTabberManager : Component
{
    public List<PlayerStatTabber> tabBetweenThese = [];

    private int currentlySelected;

    private static bool IsInWindow => Focus.Current?.Entity.GetInParent<FocusScope>() is { IsModal: true };

    public void setSelected(int tabNumber) => currentlySelected = tabNumber;

    protected override void OnStart()
    {
        foreach (var (order, member) in tabBetweenThese.Index())
            member.setup(order);
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Tab) || IsInWindow)
            return;
        setSelected((currentlySelected + 1) % tabBetweenThese.Count);
        tabBetweenThese[currentlySelected].Get<Control>()!.Select();
    }
}

/// <summary>Sits on a field, so that Tab goes on from there once it has been chosen.</summary>
public sealed class PlayerStatTabber : Component
{
    public PlayerStatTabberManager manager = null!;

    private int myTabOrder;

    public void setup(int tabOrder) => myTabOrder = tabOrder;

    public void OnClick() => manager.setSelected(myTabOrder);
}

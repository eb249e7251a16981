namespace Kiv;

/// <summary>A belt's button: either a switch of its own, or one of a group of which one is selected.</summary>
public sealed class ToolboxButton : ToolboxItem
{
    public bool isToggle;
    public bool isToggled;
    public bool isSelected;

    public void OnClick() => parentToolbox?.OnItemClick(this);
}

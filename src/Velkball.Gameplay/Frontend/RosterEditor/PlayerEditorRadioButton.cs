/*
 * Makes a group of buttons act as radio buttons by colour alone: a click paints the button as
 * pressed, and the manager then paints the others in the default colour.
 */
namespace Velkball.Gameplay;

/// <summary>A button that stays pressed until another of its group is.</summary>
public sealed class PlayerEditorRadioButton : Component
{
    public PlayerEditorRadioButtonManager manager = null!;
    public Button myButton = null!;

    public void OnClick()
    {
        setMyColor(PlayerEditorRadioButtonManager.PRESSED_COLOR);
        manager.deSelectOtherButtons(Entity.Name);
    }

    public void setMyColor(Color color) => myButton.NormalColor = color;
}

public sealed class PlayerEditorRadioButtonManager : Component
{
    public static readonly Color PRESSED_COLOR = Color.Hex(0xA4A4A4);
    public static readonly Color DEFAULT_COLOR = Color.Hex(0x333333);

    public List<PlayerEditorRadioButton> radioButtons = [];

    public void deSelectOtherButtons(string buttonName)
    {
        // Buttons are told apart by entity name, so names must be unique within the group; two
        // with the same name would both stay pressed.
        foreach (var button in radioButtons.Where(button => button.Entity.Name != buttonName))
            button.setMyColor(DEFAULT_COLOR);
    }
}

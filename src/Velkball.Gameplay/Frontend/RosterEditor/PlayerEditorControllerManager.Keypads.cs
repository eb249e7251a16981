/*
 * Lets a pad fill in a field through an on-screen keyboard or numpad. Show remembers the field and
 * opens the keypad with its text; Complete commits the result, and Hide closes the keypad and
 * returns the focus to the field's button.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayerEditorControllerManager
{
    public Keypad OnScreenKeyboard = null!;
    public Keypad OnScreenNumpad = null!;

    private InputField? currentlySelectedInput;

    public void ShowKeyboard(InputField placeFinishedTextHere) => Show(OnScreenKeyboard, placeFinishedTextHere);

    public void NumpadShow(InputField placeFinishedTextHere) => Show(OnScreenNumpad, placeFinishedTextHere);

    public void CompleteKeyboard() => Complete(OnScreenKeyboard);

    public void NumpadComplete() => Complete(OnScreenNumpad);

    public void HideKeyboard() => Hide(OnScreenKeyboard);

    public void NumpadHide() => Hide(OnScreenNumpad);

    private void Show(Keypad keypad, InputField target) => keypad.Open((currentlySelectedInput = target).Text);

    private void Complete(Keypad keypad)
    {
        // Empty output leaves the field as it was. Otherwise the text goes into the box first,
        // because CommitField reads it from there.
        if (currentlySelectedInput is { } target && keypad.Output.Text != "")
        {
            target.Text = keypad.Output.Text;
            playerInfoHandler.CommitField(target);
        }
        Hide(keypad);
    }

    private void Hide(Keypad keypad)
    {
        keypad.Close();
        currentlySelectedInput?.Entity.GetInChildren<Button>()?.Select();
    }
}

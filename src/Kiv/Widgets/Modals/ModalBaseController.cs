/*
 * Fills a reusable dialog panel and shows or hides it. Both SetUpBaseModal overloads pass their
 * buttons through SetButtonDetails and then set the words; derived controllers call one of them
 * before opening the panel.
 */
namespace Kiv;

/// <summary>One layout of dialog: a panel with a title, a message and buttons.</summary>
public abstract class ModalBaseController : Component
{
    public Entity modalPanel = null!;
    public Label title = null!;
    public Label message = null!;
    public List<UIButton> buttons = [];

    public void OpenPanel() => Show(true);

    public void ClosePanel() => Show(false);

    /// <summary>Gives each action a button, as far as the buttons go, and hides the rest.</summary>
    public void SetUpBaseModal(string title, string message, Action[] actions, string[] buttonText)
    {
        // With three buttons and two actions, i = 2 gets null and is hidden. Actions beyond the
        // last button are dropped, and buttonText needs an entry for each action used.
        for (var i = 0; i < buttons.Count; i++)
            SetButtonDetails(i, i < actions.Length ? new(buttonText[i], null, actions[i]) : null);
        (this.title.Text, this.message.Text) = (title, message);
    }

    public void SetUpBaseModal(ModalPanelDetailsBase details)
    {
        // A layout with fewer than ButtonCount buttons skips them all and takes only the words.
        if (buttons.Count >= ModalPanelDetailsBase.ButtonCount)
        {
            foreach (var (i, button) in details.buttons.Index())
                SetButtonDetails(i, button);
        }
        (title.Text, message.Text) = (details.title, details.message);
    }

    public void SetButtonDetails(int index, ModalButton? button)
    {
        buttons[index].SetActive(button is not null);
        if (button is null)
            return;

        // The button is reused between dialogs, so an earlier dialog's action would otherwise run
        // as well.
        buttons[index].RemoveAllListeners();
        buttons[index].AddListener(button.action);
        buttons[index].SetTitle(button.title);
    }

    protected void OpenWith(Image element, Sprite? picture)
    {
        element.Sprite = picture;
        // Without a picture the image is hidden, not left blank.
        element.Entity.SetActive(picture is not null);
        OpenPanel();
    }

    private void Show(bool shown)
    {
        Transform.SiblingIndex = shown ? int.MaxValue : 0;
        modalPanel.SetActive(shown);
    }
}

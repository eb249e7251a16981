/*
 * Gives each dialog layout two ShowModal forms, one taking loose arguments and one a details
 * record. Both fill the words and buttons through SetUpBaseModal before the panel opens, so it
 * never shows the previous dialog's content. The icon and picture layouts open through OpenWith,
 * which also sets their image.
 */
namespace Kiv;

/// <summary>The dialog that has only words.</summary>
public sealed class TextModalController : ModalBaseController
{
    public void ShowModal(string title, string question, Action[] actions, string[] buttonText)
    {
        SetUpBaseModal(title, question, actions, buttonText);
        OpenPanel();
    }

    public void ShowModal(TextModalPanelDetails details)
    {
        SetUpBaseModal(details);
        OpenPanel();
    }
}

/// <summary>The dialog with a small icon.</summary>
public sealed class IconModalController : ModalBaseController
{
    public Image icon = null!;

    public void ShowModal(string title, string question, Action[] actions, string[] buttonText, Sprite? icon)
    {
        SetUpBaseModal(title, question, actions, buttonText);
        // The parameter hides the field of the same name: this.icon is the panel's image, and icon
        // is the sprite to put in it.
        OpenWith(this.icon, icon);
    }

    public void ShowModal(IconModalPanelDetails details)
    {
        SetUpBaseModal(details);
        OpenWith(icon, details.icon);
    }
}

/// <summary>The dialog with a large picture.</summary>
public sealed class PictureModalController : ModalBaseController
{
    public Image picture = null!;

    public void ShowModal(string title, string question, Action[] actions, string[] buttonText, Sprite? picture)
    {
        SetUpBaseModal(title, question, actions, buttonText);
        OpenWith(this.picture, picture);
    }

    public void ShowModal(PictureModalPanelDetails details)
    {
        SetUpBaseModal(details);
        OpenWith(picture, details.picture);
    }
}

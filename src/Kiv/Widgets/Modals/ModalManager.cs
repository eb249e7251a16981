/*
 * Routes a request for a dialog to one of three layout controllers, looked up from this
 * singleton's entity. The Ok and Yes/No helpers and the overloads that take an array of actions
 * beside raw details only repackage their arguments for another ShowModal. The last step goes
 * through Cleared, which turns the holder on and closes all three panels before the chosen one
 * opens. CloseModal runs the same closing with the holder turned off.
 */
namespace Kiv;

/// <summary>Shows one dialog at a time. A button only runs its action: the dialog stays until it is closed or replaced.</summary>
public sealed class ModalManager : SingletonBehaviour<ModalManager>
{
    public Entity modalPanelHolder = null!;

    /// <summary>
    /// The lookup is kept once it succeeds. A null is not kept, so while the controller is missing
    /// each read searches again, and calls made through ?. do nothing.
    /// </summary>
    public TextModalController? textModalController => field ??= Entity.GetInChildren<TextModalController>();

    public IconModalController? iconModalController => field ??= Entity.GetInChildren<IconModalController>();

    public PictureModalController? pictureModalController => field ??= Entity.GetInChildren<PictureModalController>();

    /// <summary>Chooses the layout by the pictures given. An icon wins over a picture.</summary>
    public static void ShowModal(
        string title,
        string message,
        Action[] actions,
        string[] buttonText,
        Sprite? icon = null,
        Sprite? picture = null
    )
    {
        if (icon is not null)
            Cleared().iconModalController?.ShowModal(title, message, actions, buttonText, icon);
        else if (picture is not null)
            Cleared().pictureModalController?.ShowModal(title, message, actions, buttonText, picture);
        else
            Cleared().textModalController?.ShowModal(title, message, actions, buttonText);
    }

    public static void ShowModal(TextModalPanelDetails details) => Cleared().textModalController?.ShowModal(details);

    public static void ShowModal(IconModalPanelDetails details) => Cleared().iconModalController?.ShowModal(details);

    public static void ShowModal(PictureModalPanelDetails details) =>
        Cleared().pictureModalController?.ShowModal(details);

    /// <summary>
    /// Actions pair with buttons by index, so each of the first three buttons needs one: two
    /// buttons with one action fail at index 1. The pairing happens before Cleared runs, so such a
    /// failure leaves the current dialog up.
    /// </summary>
    public static void ShowModal(TextModalDetails details, Action[] actions) =>
        ShowModal(new TextModalPanelDetails(details, actions));

    public static void ShowModal(IconModalDetails details, Action[] actions) =>
        ShowModal(new IconModalPanelDetails(details, actions));

    public static void ShowModal(PictureModalDetails details, Action[] actions) =>
        ShowModal(new PictureModalPanelDetails(details, actions));

    public static void OkModal(string title, string message, Action ok, Sprite? icon = null, Sprite? picture = null) =>
        ShowModal(title, message, [ok], ["Ok"], icon, picture);

    public static void YesNoModal(
        string title,
        string message,
        Action yes,
        Action no,
        Sprite? icon = null,
        Sprite? picture = null
    ) => ShowModal(title, message, [yes, no], ["Yes", "No"], icon, picture);

    public static void YesNoCancelModal(
        string title,
        string message,
        Action yes,
        Action no,
        Action cancel,
        Sprite? icon = null,
        Sprite? picture = null
    ) => ShowModal(title, message, [yes, no, cancel], ["Yes", "No", "Cancel"], icon, picture);

    public static void CloseModal() => instance.ClosePanels(holderShown: false);

    /// <summary>
    /// Runs before the caller reads a controller, so the old panel is closed by the time the new
    /// one opens.
    /// </summary>
    private static ModalManager Cleared()
    {
        instance.ClosePanels(holderShown: true);
        return instance;
    }

    private void ClosePanels(bool holderShown)
    {
        modalPanelHolder.SetActive(holderShown);
        iconModalController?.ClosePanel();
        textModalController?.ClosePanel();
        pictureModalController?.ClosePanel();
    }
}

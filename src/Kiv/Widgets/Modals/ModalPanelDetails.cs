namespace Kiv;

/// <summary>A dialog's button, with what it does.</summary>
public sealed record ModalButton(string title, Sprite? background, Action? action)
{
    public ModalButton(ModalButtonDetails details)
        : this(details.title, details.background, null) { }
}

/// <summary>A dialog that is ready to show. It has three places for buttons, each of which may be empty.</summary>
public abstract record ModalPanelDetailsBase(ModalType modalType, string title, string message, Sprite? background)
{
    public const int ButtonCount = 3;

    public ModalButton?[] buttons { get; } = new ModalButton?[ButtonCount];

    protected void SetUpButtons(ModalDetailsBase details, Action[] actions)
    {
        for (var i = 0; i < int.Min(ButtonCount, details.buttons.Length); i++)
            buttons[i] = new ModalButton(details.buttons[i]) with { action = actions[i] };
    }
}

/// <summary>What a <see cref="TextModalController"/> shows.</summary>
public sealed record TextModalPanelDetails(string title, string message, Sprite? background)
    : ModalPanelDetailsBase(ModalType.Text, title, message, background)
{
    public TextModalPanelDetails(TextModalDetails details, Action[] actions)
        : this(details.title, details.message, details.background) => SetUpButtons(details, actions);
}

/// <summary>What an <see cref="IconModalController"/> shows.</summary>
public sealed record IconModalPanelDetails(string title, string message, Sprite? icon, Sprite? background)
    : ModalPanelDetailsBase(ModalType.Icon, title, message, background)
{
    public IconModalPanelDetails(IconModalDetails details, Action[] actions)
        : this(details.title, details.message, details.icon, details.background) => SetUpButtons(details, actions);
}

/// <summary>What a <see cref="PictureModalController"/> shows.</summary>
public sealed record PictureModalPanelDetails(string title, string message, Sprite? picture, Sprite? background)
    : ModalPanelDetailsBase(ModalType.Picture, title, message, background)
{
    public PictureModalPanelDetails(PictureModalDetails details, Action[] actions)
        : this(details.title, details.message, details.picture, details.background) => SetUpButtons(details, actions);
}

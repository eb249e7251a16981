namespace Kiv;

/// <summary>The layouts that a dialog can ask for.</summary>
public enum ModalType
{
    Text,
    Icon,
    Picture,
    Video,
}

/// <summary>An authored dialog's button.</summary>
public sealed record ModalButtonDetails(string title, Sprite? background = null);

/// <summary>An authored dialog, which lacks only what its buttons do.</summary>
public abstract record ModalDetailsBase(ModalType modalType)
{
    public string title { get; init; } = "";

    public string message { get; init; } = "";

    public Sprite? background { get; init; }

    public ModalButtonDetails[] buttons { get; init; } = [];
}

/// <summary>An authored dialog of words alone.</summary>
public sealed record TextModalDetails() : ModalDetailsBase(ModalType.Text);

/// <summary>An authored dialog with an icon.</summary>
public sealed record IconModalDetails(Sprite? icon) : ModalDetailsBase(ModalType.Icon);

/// <summary>An authored dialog with a picture.</summary>
public sealed record PictureModalDetails(Sprite? picture) : ModalDetailsBase(ModalType.Picture);

namespace Kiv;

public enum ModalType
{
    Text,
    Icon,
    Picture,
    Video,
}

public sealed record ModalButtonDetails(string title, Sprite? background = null);

/// <summary>An authored dialog, which lacks only what its buttons do.</summary>
public abstract record ModalDetailsBase(ModalType modalType)
{
    public string title { get; init; } = "";

    public string message { get; init; } = "";

    public Sprite? background { get; init; }

    public ModalButtonDetails[] buttons { get; init; } = [];
}

public sealed record TextModalDetails() : ModalDetailsBase(ModalType.Text);

public sealed record IconModalDetails(Sprite? icon) : ModalDetailsBase(ModalType.Icon);

public sealed record PictureModalDetails(Sprite? picture) : ModalDetailsBase(ModalType.Picture);

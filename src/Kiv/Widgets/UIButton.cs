/*
 * Wraps a button with its label and optional image, and lists the listeners added through it.
 * RemoveAllListeners can thus detach those and leave other handlers of Clicked in place. Copies of
 * the struct share one list.
 */
namespace Kiv;

/// <summary>The parts of a dialog's button.</summary>
public readonly struct UIButton(Button button, Label title, Image? image = null)
{
    private readonly List<Action> listeners = [];

    public Button button { get; } = button;

    public Entity buttonObject => button.Entity;

    public Label title { get; } = title;

    public Image? image { get; } = image;

    public void AddListener(Action? listener)
    {
        if (listener is null)
            return;

        listeners.Add(listener);
        button.Clicked += listener;
    }

    public void RemoveListener(Action listener)
    {
        listeners.Remove(listener);
        button.Clicked -= listener;
    }

    public void RemoveAllListeners()
    {
        // RemoveListener shortens the list, so the loop takes the last entry until none is left.
        while (listeners.Count > 0)
            RemoveListener(listeners[^1]);
    }

    public void SetActive(bool active) => buttonObject.SetActive(active);

    public void SetTitle(string title) => this.title.Text = title;
}

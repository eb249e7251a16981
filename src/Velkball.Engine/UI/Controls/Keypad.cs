namespace Velkball.Engine;

/// <summary>An on-screen keyboard or number pad: its keys edit the text of one label.</summary>
public sealed class Keypad : Widget
{
    public Label Output { get; set; } = null!;

    /// <summary>The key to focus when it opens.</summary>
    public Button FirstKey { get; set; } = null!;

    public int CharacterLimit { get; set; } = 24;

    /// <summary>Shows it with a text to begin from, and gives its first key the focus.</summary>
    public void Open(string text)
    {
        Entity.SetActive(true);
        Output.Text = text;
        FirstKey.Select();
    }

    /// <summary>Hides it and forgets its text.</summary>
    public void Close()
    {
        Entity.SetActive(false);
        Clear();
    }

    public void Type(char character)
    {
        if (Output.Text.Length < CharacterLimit)
            Output.Text += character;
    }

    public void Erase() => Output.Text = Output.Text[..Math.Max(0, Output.Text.Length - 1)];

    public void Clear() => Output.Text = "";
}

namespace Velkball.Content;

/// <summary>Colours a status line by what it says, whenever that changes.</summary>
internal sealed class StatusLook(Label status, Action<string> restyle) : Component
{
    private string? shown;

    protected override void OnLateFrame()
    {
        if (status.Text != shown)
            restyle(shown = status.Text);
    }
}

namespace Velkball.Content;

/// <summary>Reports what a label says whenever that changes, for a look that depends on it.</summary>
internal sealed class LabelWatcher(Label watched, Action<string> changed) : Component
{
    private string? shown;

    protected override void OnLateFrame()
    {
        if (watched.Text != shown)
            changed(shown = watched.Text);
    }
}

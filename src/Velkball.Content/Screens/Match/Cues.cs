namespace Velkball.Content;

/// <summary>Shows pieces of decoration for as long as their conditions hold.</summary>
internal sealed class Cues : Component
{
    private readonly List<(Entity Piece, Func<bool> IsDue)> cues = [];

    public void Show(Entity piece, Func<bool> isDue)
    {
        piece.SetActive(false);
        cues.Add((piece, isDue));
    }

    protected override void OnLateFrame()
    {
        foreach (var (piece, isDue) in cues)
            piece.SetActive(isDue());
    }
}

namespace Velkball.Gameplay;

/// <summary>One place of the bracket.</summary>
public sealed class PlayoffSlot : Component
{
    private static readonly Color userColor = Color.Hex(0x0A7CBA);

    public Image logo = null!,
        logoBackground = null!;
    public Label teamName = null!;
    public Entity userMarker = null!;

    /// <summary>Says who will fill the place, while nobody does.</summary>
    public Entity emptyNote = null!;

    /// <summary>The badge and the name, hidden while the place waits.</summary>
    public Entity badge = null!;

    public void SetInfo(int index)
    {
        ClubBadges.Show(index, logo, logoBackground);
        logo.Color = Color.White;
        teamName.Text = AssetManager.GetTeamAbbrev(index);
        teamName.Color = ClubBadges.IsUser(index) ? userColor : Color.White;
        userMarker.SetActive(ClubBadges.IsUser(index));
        emptyNote.SetActive(false);
        badge.SetActive(true);
    }

    public void Clear()
    {
        (logo.Sprite, logo.Color) = (null, Color.Gray);
        logoBackground.Color = Color.Clear;
        teamName.Text = "";
        userMarker.SetActive(false);
        emptyNote.SetActive(true);
        badge.SetActive(false);
    }
}

namespace Velkball.Gameplay;

/// <summary>One place of the bracket.</summary>
public sealed class PlayoffSlot : Component
{
    private static readonly Color userColor = Color.Hex(0x0A7CBA);

    public Image logo = null!,
        logoBackground = null!;
    public Label teamName = null!;
    public Entity userMarker = null!;

    public void SetInfo(int index)
    {
        ClubBadges.Show(index, logo, logoBackground);
        logo.Color = Color.White;
        teamName.Text = AssetManager.GetTeamAbbrev(index);
        teamName.Color = ClubBadges.IsUser(index) ? userColor : Color.White;
        userMarker.SetActive(ClubBadges.IsUser(index));
    }

    public void Clear()
    {
        (logo.Sprite, logo.Color) = (null, Color.Gray);
        logoBackground.Color = Color.Clear;
        teamName.Text = "";
        userMarker.SetActive(false);
    }
}

/*
 * Keeps the down-and-distance sign level with the line of scrimmage and dressed in the colours of
 * the side with the ball. SetDownMarker places, fills and shows it, and SetView, called when the
 * camera changes type, picks the face that can be read from there. Both faces carry the same text.
 */
namespace Velkball.Gameplay;

/// <summary>The sign on the grass beside the ball, with one face for the view from behind and one for the sideline.</summary>
public sealed class DownAndDistanceMarker : Component
{
    private const float Height = 0.1f;
    private const float DistanceFromBall = 3.5f;

    public Entity mainGO = null!;
    public Image logoBackground = null!;
    public Image mainBackground = null!;
    public Image playerViewLogo = null!;
    public Image sidelineViewLogo = null!;
    public Label playerViewText = null!;
    public Label sidelineViewText = null!;
    public Transform trans = null!;

    public void SetDownMarker()
    {
        // Leaves the sign as it is, shown or hidden, on plays without an ordinary down.
        if (Game.IsSpecialTeamsPlay() || Game.IsRunningPAT())
            return;

        var match = MatchManager.instance;
        trans.Position = new Vector3(match.ballOnHash - DistanceFromBall, Height, match.ballOn);
        // Copied from the scoreboard label, which must be up to date before this call.
        playerViewText.Text = sidelineViewText.Text = GUIManager.self.downAndDistTxt.Text;

        var offense = MatchClub.Offense;
        offense.ShowSmallBadge(playerViewLogo, logoBackground);
        sidelineViewLogo.Sprite = offense.SmallLogo;
        mainBackground.Color = offense.AltColor;
        Show();
    }

    public void Show() => mainGO.SetActive(true);

    public void Hide() => mainGO.SetActive(false);

    /// <summary>
    /// Every type but Coach, the pan and the flip included, gets the face for the view from behind.
    /// </summary>
    public void SetView(CameraType c)
    {
        sidelineViewLogo.Enabled = sidelineViewText.Enabled = c == CameraType.Coach;
        playerViewLogo.Enabled = playerViewText.Enabled = c != CameraType.Coach;
    }

    /// <summary>
    /// Lays the sign flat once; SetDownMarker later changes only its position.
    /// </summary>
    protected override void OnStart() => trans.EulerAngles = new Vector3(90, 0, 90);
}

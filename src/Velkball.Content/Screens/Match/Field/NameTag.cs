namespace Velkball.Content;

/// <summary>
/// Lays a marker's name on the grass in front of its player, or stands it over his helmet when he plays for the side
/// without the ball. The camera looks at that side over the other one's backs, which hide his ring and, lying in front,
/// his name would seem to belong to whoever blocks the view.
/// </summary>
/// <param name="forUser">Whether the marker follows player one's club rather than the other.</param>
internal sealed class NameTag(bool forUser) : Component
{
    // In the marker's own space, which lies flat on the field: -y points at the camera and -z up.
    private static readonly Vector3 OnTheGrass = new(0, -0.85f, 0);
    private static readonly Vector3 OverTheHelmet = new(0, 0.9f, 0);

    private bool IsWithoutTheBall => forUser == (Game.IsPlayerOneOnOffense() == Game.IsTurnover());

    protected override void OnLateFrame()
    {
        var standsUp = IsWithoutTheBall && MatchManager.instance.cameraScript.cameraType != CameraType.Coach;
        Transform.LocalPosition = standsUp ? OverTheHelmet : OnTheGrass;
    }
}

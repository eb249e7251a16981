namespace Velkball.Content;

/// <summary>
/// Lays a marker's name on the grass in front of its player, or just beyond him when he plays for the side without the
/// ball. The camera looks at that side over the other one's backs, which hide his ring; a name lying in front of him
/// would seem to belong to whoever blocks the view, while one beyond him shows over his helmet.
/// </summary>
/// <param name="forUser">Whether the marker follows player one's club rather than the other.</param>
internal sealed class NameTag(bool forUser) : Component
{
    // In the marker's own space, which lies flat on the field with -y towards the camera.
    private static readonly Vector3 InFront = new(0, -0.85f, 0);
    private static readonly Vector3 Beyond = new(0, 0.9f, 0);

    private bool IsWithoutTheBall => forUser == (Game.IsPlayerOneOnOffense() == Game.IsTurnover());

    protected override void OnLateFrame()
    {
        var isBehindOthers = IsWithoutTheBall && MatchManager.instance.cameraScript.cameraType != CameraType.Coach;
        Transform.LocalPosition = isBehindOthers ? Beyond : InFront;
    }
}

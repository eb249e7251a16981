namespace Velkball.Content;

/// <summary>
/// Lets the man each person steers show through the bodies in front of him, in his club's colour: a defender lined up
/// behind the offence's big men would otherwise be only a ring and a name.
/// </summary>
internal sealed class SeenThrough : Component
{
    private const float Strength = 0.6f;

    private readonly Steered one = new(Player.One);
    private readonly Steered two = new(Player.Two);

    protected override void OnLateFrame()
    {
        var players = PlayersManager.instance;
        var watched = Game.IsHumanMatch() && MatchManager.instance.cameraScript.cameraType == CameraType.Normal;
        one.Follow(watched ? players.userPlayer : null);
        two.Follow(watched && Game.IsPlayerVsPlayer() ? players.userPlayerP2 : null);
    }

    protected override void OnDisable()
    {
        one.Follow(null);
        two.Follow(null);
    }

    private sealed class Steered(Player seat)
    {
        private Entity? man;
        private SkinnedMeshRenderer? body;

        public void Follow(Entity? steered)
        {
            if (steered == man && body?.SeenThrough is not null)
                return;
            if (body is not null)
                body.SeenThrough = null;
            (man, body) = (steered, steered?.GetInChildren<SkinnedMeshRenderer>());
            if (body is not null)
                body.SeenThrough = MatchClub.Of(seat).Background.WithAlpha(Strength);
        }
    }
}

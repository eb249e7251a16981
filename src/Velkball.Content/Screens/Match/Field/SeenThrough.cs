namespace Velkball.Content;

/// <summary>
/// Lets the man each person steers show through the bodies in front of him, in his club's colour: a defender lined up
/// behind the offence's big men would otherwise be only a ring and a name.
/// </summary>
internal sealed class SeenThrough : Component
{
    private const float Strength = 0.6f;

    // Club colours are mostly deep, and a deep shape over a dark jersey is lost: the shape is drawn this far towards white.
    private const float Lightening = 0.35f;

    /// <summary>The colour that the man this seat steers shows through in.</summary>
    private static Color ShapeColor(Player seat) =>
        Color.Lerp(MatchClub.Of(seat).Background, Color.White, Lightening).WithAlpha(Strength);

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
                body.SeenThrough = ShapeColor(seat);
        }
    }
}

namespace Velkball.Gameplay;

public sealed partial class PlayerAI
{
    /// <summary>Dwarfs any real distance to the target, so he swerves almost square to his path.</summary>
    private const float SwerveOffset = 55;

    private const float HeadingAtHimCosine = 0.6f;

    /// <summary>The feelers in front of his chest. When several find a man, the last of them wins.</summary>
    private static readonly (float Side, float Ahead, float Splay, float Length)[] Feelers =
    [
        (0, 0.2f, 0, 1),
        (-0.2f, 0.1f, -0.8f, 0.6f),
        (-0.1f, 0.2f, -0.2f, 1),
        (0.1f, 0.2f, 0.2f, 1),
        (0.2f, 0.1f, 0.8f, 0.6f),
    ];

    private bool AvoidsTraffic =>
        Game.IsPass()
        && (onOffense ? blockType == BlockKind.Route : defType == DefenseKind.Man)
        && playersManager.userPlayerScript != this
        && playersManager.userPlayerScriptP2 != this;

    /// <summary>Bends a route runner's or man defender's path round anybody who comes at him.</summary>
    private bool LocalAvoidance(ref Vector3 lookDir)
    {
        if (!AvoidsTraffic || FeelForTraffic(lookDir.Normalized()) is not { } other)
            return false;
        var whereHeIsGoing = other.Spot + other.trans.Forward * 0.5f;
        var onTheRight = Vector3.Dot(trans.Right, DirectionTo(whereHeIsGoing)) > 0;
        lookDir += trans.Right * (onTheRight ? -SwerveOffset : SwerveOffset);
        return true;
    }

    private PlayerAI? FeelForTraffic(Vector3 heading)
    {
        Vector3 chest = Spot + Vector3.UnitY,
            forward = trans.Forward,
            right = trans.Right;
        PlayerAI? avoiding = null;
        foreach (var (side, ahead, splay, length) in Feelers)
        {
            var origin = chest + forward * ahead + right * side;
            if (PlayerAlong(origin, (heading + right * splay).Normalized(), length) is { } other && NeedToAvoid(other))
                avoiding = other;
        }
        return avoiding;
    }

    private bool NeedToAvoid(PlayerAI other) =>
        !other.isLocalAvoiding && Vector3.Dot(other.trans.Forward, other.DirectionTo(Spot)) > HeadingAtHimCosine;

    private static PlayerAI? PlayerAlong(Vector3 origin, Vector3 direction, float length) =>
        Physics.Raycast(new Ray(origin, direction), out var hit, length, layerMask)
            ? hit.Collider?.Get<PlayerAI>()
            : null;
}

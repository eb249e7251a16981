namespace Velkball.Harness;

/// <summary>Follows one match, and measures every block and every tackle that it sees.</summary>
internal sealed class ContactWatch(GameDriver game, int every, ContactTally tally, string? folder, int seed)
{
    /// <summary>How long a tackle is taken to be landing, before the two are down.</summary>
    private const int HitFrames = 15;

    /// <summary>How long after the hit the two are watched, as they fall and lie.</summary>
    private const int TackleFrames = 90;

    private const float CloseUpHeight = 1.6f;
    private static readonly Vector3 CloseUpCamera = new(1.2f, 1.1f, -2.2f);

    private readonly BodyOverlap overlap = new();
    private readonly Dictionary<(PlayerAI, PlayerAI), long> tackles = [];
    private readonly HashSet<(PlayerAI, PlayerAI)> seen = [];
    private readonly Dictionary<ContactKind, float> deepestDrawn = [];
    private readonly List<PlayerAI> players = [];

    public void Step()
    {
        if (MatchManager.instance.checkForEnd)
        {
            tackles.Clear();
            seen.Clear();
        }
        if (Clock.Frame % every != 0)
            return;
        players.Clear();
        players.AddRange(Side.Offense.Players);
        players.AddRange(Side.Defense.Players);
        foreach (var player in players)
        {
            if (Game.IsPlayActive() && player is { isBlocking: true, onOffense: true, inBlockWithScript: { } other })
                Sample(ContactKind.Block, player, other);
            if (!player.isTackling)
                continue;
            foreach (var carrier in players)
            {
                if (carrier.isTackled && seen.Add((player, carrier)))
                    tackles[(player, carrier)] = Clock.Frame;
            }
        }
        foreach (var ((tackler, carrier), since) in tackles)
        {
            if (Clock.Frame - since <= TackleFrames)
                Sample(Clock.Frame - since < HitFrames ? ContactKind.Hit : ContactKind.Down, tackler, carrier);
        }
    }

    private void Sample(ContactKind kind, PlayerAI one, PlayerAI other)
    {
        one.anim.EnsurePosed();
        other.anim.EnsurePosed();
        var depth = overlap.Measure(Figure(one), Figure(other)) with { Limbs = LimbOverlap(one, other) };
        tally.Add(kind, depth);
        if (folder is not null && depth.Centimetres > deepestDrawn.GetValueOrDefault(kind, ContactsVerb.Visible))
        {
            deepestDrawn[kind] = depth.Centimetres;
            Draw(kind, depth, (one.trans.Position + other.trans.Position) / 2);
        }
    }

    /// <summary>Looks at the pair from close by with the match's own camera, and puts it back as it was.</summary>
    private void Draw(ContactKind kind, BodyOverlap.Depth depth, Vector3 middle)
    {
        if (Camera.Main is not { } camera)
            return;
        var (position, rotation, angle) = (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
        var at = middle + Vector3.UnitY * 0.55f;
        camera.Transform.Position = at + CloseUpCamera;
        camera.Transform.LookAt(at);
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan2(CloseUpHeight / 2, CloseUpCamera.Length()));
        var picture = game.Capture();
        (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView) = (position, rotation, angle);
        Directory.CreateDirectory(folder!);
        var name = $"{kind.ToString().ToLowerInvariant()}-{seed}-{Clock.Frame}-{depth.Centimetres:F0}cm.png";
        SafeFile.WriteAllBytes(Path.Combine(folder!, name), picture.EncodePng());
    }

    /// <summary>How deep the two puppets' limbs are inside each other, in centimetres of the model.</summary>
    private static float LimbOverlap(PlayerAI one, PlayerAI other)
    {
        var deepest = 0f;
        foreach (var limb in one.ragdoll.Muscles)
        {
            foreach (var against in other.ragdoll.Muscles)
                deepest = Math.Max(deepest, limb.Collider.Shape.Overlap(against.Collider.Shape));
        }
        return deepest / one.playerTrans.Scale.Y * 100;
    }

    private static SkinnedMeshRenderer Figure(PlayerAI player) =>
        player.playerTrans.Entity.GetInChildren<SkinnedMeshRenderer>()!;
}

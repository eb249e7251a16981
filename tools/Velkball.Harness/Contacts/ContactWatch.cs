namespace Velkball.Harness;

/// <summary>Follows one match, and measures every block and every tackle that it sees.</summary>
internal sealed class ContactWatch(GameDriver game, int every, ContactTally tally, string? folder, int seed)
{
    /// <summary>How long a tackle is taken to be landing, before the two are down.</summary>
    private const int HitFrames = 15;

    /// <summary>How long after the hit the two are watched, as they fall and lie.</summary>
    private const int TackleFrames = 90;

    /// <summary>How long after a tackle is made the tackled man's chest is watched for how he gives: a quarter of a second.</summary>
    public const int GiveFrames = 15;

    private const float CloseUpHeight = 1.6f;
    private static readonly Vector3 CloseUpCamera = new(1.2f, 1.1f, -2.2f);

    private readonly BodyOverlap overlap = new();
    private readonly Dictionary<(PlayerAI, PlayerAI), long> tackles = [];
    private readonly HashSet<(PlayerAI, PlayerAI)> seen = [];
    private readonly Dictionary<ContactKind, float> deepestDrawn = [];
    private readonly List<PlayerAI> players = [];
    private readonly List<SkinnedMeshRenderer> hidden = [];
    private readonly Dictionary<PlayerAI, Vector3[]> corrections = [];
    private readonly Dictionary<PlayerAI, Vector3> places = [];
    private readonly HashSet<PlayerAI> down = [];
    private readonly Dictionary<PlayerAI, (long Since, Vector3 Chest, Vector3 Push)> hits = [];

    /// <summary>Further than this in a frame, in field units, a man has been put somewhere rather than moved there.</summary>
    private const float Replaced = 1;
    private bool wasEnding;
    private const float CentimetresPerMetre = 100;

    /// <summary>Frames to draw whatever they measure, as long as something is measured there.</summary>
    public IReadOnlySet<long> Moments { get; init; } = new HashSet<long>();

    /// <summary>Hears of every moment that is seen to sink, if anyone is to.</summary>
    public Action<object>? Tells { get; init; }

    /// <summary>How deep a moment must be to be told of, in centimetres of the model.</summary>
    public float TellsFrom { get; init; } = ContactsVerb.Visible;

    /// <summary>How far a drawn joint must jump in a frame to be told of, in centimetres of the model.</summary>
    public float TellsJumpsFrom { get; init; } = float.PositiveInfinity;

    public void Step()
    {
        // Once a play, as it ends: the two men of a tackle lie on for a while after, and are still down rather than
        // meeting afresh.
        var ending = MatchManager.instance.checkForEnd;
        if (ending && !wasEnding)
        {
            tackles.Clear();
            seen.Clear();
        }
        wasEnding = ending;
        players.Clear();
        players.AddRange(Side.Offense.Players);
        players.AddRange(Side.Defense.Players);
        // The drawn pose eases its corrections from one frame to the next, so every figure is posed on every frame, as
        // drawing the match would pose it, and not only on those that are measured.
        foreach (var player in players)
            NoteJump(player);
        WatchGives();
        var regular = Clock.Frame % every == 0;
        if (!regular && !Moments.Contains(Clock.Frame))
            return;
        foreach (var player in players)
        {
            if (Game.IsPlayActive() && player is { isBlocking: true, onOffense: true, inBlockWithScript: { } other })
                Sample(ContactKind.Block, player, other);
            if (!player.isTackling || !regular)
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

    /// <summary>
    /// Notes each man as he is brought down, with the way that his tackler drives, and a quarter of a second later how
    /// far his drawn chest has gone that way.
    /// </summary>
    private void WatchGives()
    {
        foreach (var carrier in players)
        {
            if (!carrier.isTackled)
            {
                down.Remove(carrier);
                continue;
            }
            if (!down.Add(carrier) || TacklerOf(carrier) is not { } tackler)
                continue;
            var push = tackler.trans.Forward.Flat().Normalized();
            hits[carrier] = (Clock.Frame, Chest(carrier), push);
        }
        foreach (var (carrier, (since, chest, push)) in hits)
        {
            if (Clock.Frame - since < GiveFrames)
                continue;
            var along = Vector3.Dot(Chest(carrier) - chest, push);
            tally.AddGive(along / carrier.playerTrans.Scale.Y * CentimetresPerMetre);
            hits.Remove(carrier);
        }
    }

    private Vector3 Chest(PlayerAI player) => Figure(player).Bones[(int)Joint.Chest].Position;

    /// <summary>The nearest of the men who are bringing him down.</summary>
    private PlayerAI? TacklerOf(PlayerAI carrier)
    {
        var (nearest, closest) = ((PlayerAI?)null, float.MaxValue);
        foreach (var other in players)
        {
            var apart = Vector3.DistanceSquared(other.trans.Position, carrier.trans.Position);
            if (other.isTackling && other != carrier && apart < closest)
                (nearest, closest) = (other, apart);
        }
        return nearest;
    }

    private void Sample(ContactKind kind, PlayerAI one, PlayerAI other)
    {
        one.anim.EnsurePosed();
        other.anim.EnsurePosed();
        var depth = overlap.Measure(Figure(one), Figure(other)) with { Limbs = LimbOverlap(one, other) };
        var asked = Moments.Contains(Clock.Frame);
        if (Clock.Frame % every == 0)
            tally.Add(kind, depth);
        if (depth.Centimetres > TellsFrom)
            Tell(kind, depth, one, other);
        if (
            folder is not null
            && (asked || depth.Centimetres > deepestDrawn.GetValueOrDefault(kind, ContactsVerb.Visible))
        )
        {
            if (!asked)
                deepestDrawn[kind] = depth.Centimetres;
            Draw(kind, depth, one, other);
        }
    }

    /// <summary>
    /// How far the correction of any of his drawn joints, off where the rules pose it, moved since the last frame: what
    /// a player sees as a jump, beyond what the clip itself does.
    /// </summary>
    private void NoteJump(PlayerAI player)
    {
        var (drawn, posed) = (Figure(player).Bones, player.anim.Bones);
        if (!corrections.TryGetValue(player, out var last))
            corrections[player] = last = new Vector3[drawn.Length];
        // A man put in his place for the next play jumps whole, which nobody sees as a joint jumping.
        var placed = Vector3.Distance(player.trans.Position, places.GetValueOrDefault(player)) > Replaced;
        places[player] = player.trans.Position;
        var (farthest, joint, corrected) = (0f, 0, false);
        for (var i = 0; i < drawn.Length; i++)
        {
            var off = drawn[i].Position - posed[i].Position;
            corrected |= off != Vector3.Zero || last[i] != Vector3.Zero;
            if (Vector3.Distance(off, last[i]) is var moved && moved > farthest)
                (farthest, joint) = (moved, i);
            last[i] = off;
        }
        if (!corrected || placed)
            return;
        var centimetres = farthest / player.playerTrans.Scale.Y * CentimetresPerMetre;
        tally.AddJump(centimetres, (Joint)joint);
        if (Tells is not null && centimetres > TellsJumpsFrom)
            Tells(
                new
                {
                    seed,
                    frame = Clock.Frame,
                    kind = "jump",
                    cm = Math.Round(centimetres, 1),
                    joint = ((Joint)joint).ToString(),
                    who = Who(player),
                    tackling = player.isTackling,
                    tackled = player.isTackled,
                    blocking = player.isBlocking,
                    shifted = $"{Shifted(player):F0} cm",
                }
            );
    }

    private void Tell(ContactKind kind, BodyOverlap.Depth depth, PlayerAI one, PlayerAI other)
    {
        if (Tells is null)
            return;
        var (into, from) = depth.FromOther ? (one, other) : (other, one);
        Tells(
            new
            {
                seed,
                frame = Clock.Frame,
                kind = kind.ToString().ToLowerInvariant(),
                cm = Math.Round(depth.Centimetres, 1),
                from = $"{(Joint)depth.From} of {Who(from)}",
                into = $"{(Joint)depth.Into} of {Who(into)}",
                apart = Math.Round(Vector3.Distance(one.trans.Position, other.trans.Position), 2),
                shifted = $"{Shifted(from):F0}/{Shifted(into):F0} cm",
            }
        );
    }

    /// <summary>How far his drawn hips stand off the posed ones, in centimetres of the model.</summary>
    private static float Shifted(PlayerAI player)
    {
        var hips = (int)Joint.Hips;
        var off = Figure(player).Bones[hips].Position - player.anim.Bones[hips].Position;
        return off.Length() / player.playerTrans.Scale.Y * CentimetresPerMetre;
    }

    private static string Who(PlayerAI player) =>
        $"{(player.onOffense ? "offence" : "defence")} {StateName(player.anim.CurrentState)}"
        + (player.CurrentMove != 0 ? $" move {player.CurrentMove}" : "");

    private static string StateName(int hash)
    {
        foreach (var state in AthleteGraph.Graph.Layers[0].States)
        {
            if (state.Hash == hash)
                return state.Name;
        }
        return "?";
    }

    /// <summary>
    /// Looks at the pair from close by, side on to the line between them, with the match's own camera and with everybody
    /// else out of the picture, and puts it back as it was.
    /// </summary>
    private void Draw(ContactKind kind, BodyOverlap.Depth depth, PlayerAI first, PlayerAI second)
    {
        if (Camera.Main is not { } camera)
            return;
        var (one, other) = (first.trans.Position, second.trans.Position);
        hidden.Clear();
        foreach (var player in players)
        {
            if (player != first && player != second && Figure(player) is { Enabled: true } figure)
            {
                figure.Enabled = false;
                hidden.Add(figure);
            }
        }
        var (position, rotation, angle) = (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
        var at = (one + other) / 2 + Vector3.UnitY * 0.55f;
        var between = (other - one).Flat();
        var aside =
            between.LengthSquared() > 1e-6f ? Vector3.Cross(Vector3.UnitY, between).Normalized() : Vector3.UnitX;
        var flat = new Vector2(CloseUpCamera.X, CloseUpCamera.Z).Length();
        camera.Transform.Position = at + aside * flat + Vector3.UnitY * CloseUpCamera.Y;
        camera.Transform.LookAt(at);
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan2(CloseUpHeight / 2, CloseUpCamera.Length()));
        var picture = game.Capture();
        (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView) = (position, rotation, angle);
        foreach (var figure in hidden)
            figure.Enabled = true;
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

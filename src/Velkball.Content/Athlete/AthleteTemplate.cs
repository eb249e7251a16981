using static Velkball.Content.AthleteTuning;
using static Velkball.Gameplay.PhysicsLayers;

namespace Velkball.Content;

/// <summary>One of the 22: his model, colliders, puppet and reach, all linked into his <see cref="PlayerAI"/>.</summary>
public static class AthleteTemplate
{
    public static Template Player { get; } = new("Player", Build);

    /// <summary>
    /// Takes the keys of every clip that a match shows. Colliders on the limbs pose the bones whether or not anything is
    /// drawn, and a clip first played in a play would take its keys there. The bench and the cheerleaders are in view too.
    /// </summary>
    public static void PrepareClips()
    {
        AnimationGraph[] inMatch = [AthleteGraph.Graph, SidelineGraphs.Bench, SidelineGraphs.Cheerleader];
        foreach (var clip in inMatch.SelectMany(graph => graph.Clips))
            clip.Prepare();
    }

    /// <summary>Does while a match loads what would otherwise make its first drawn plays stutter.</summary>
    public static void WarmUp() => Puppet.Rehearse();

    private static void Build(Entity root)
    {
        var model = AthleteModel.Build(root, Detail.Full, AthleteGraph.Graph);
        var hands = HandPoints.On(model);
        root.Layer = PlayerCapsule;

        var contacts = root.Add<PlayerCollisions>();
        var player = new PlayerAI
        {
            mainGO = root,
            trans = root.Transform,
            pivotTrans = new Entity("Pivot", root).Transform,
            playerTrans = model.Body.Transform,
            anim = model.Animator,
            uniManager = model.AddUniform(),
            rightHandFinger = hands.Grip,
            leftHandFinger = hands.LeftGrip,
            // The puppet moves the same bones that the animation does, so one point serves for both.
            rightHandMaster = hands.Tuck,
            rightHandPuppet = hands.Tuck,
            rigidbd = root.Add(new Body { Upright = true, UseGravity = false }),
            capCollider = root.Add(Upright(radius: 0.15f, ContactMode.Solid, PlayerCapsule, Ball)),
            bufferCollider = Part(root, "Buffer", PhysicsLayers.Buffer)
                .Add(Upright(BufferRadius, ContactMode.ReportOnly, Limb)),
            playerCollisions = contacts,
            puppetHips = model.Bone(Joint.Hips),
            aud = root.Add<AudioSource>(),
            agility = Agility,
        };

        // Corrections to the pose are made in the order in which they are added.
        model.Animator.AddModifier(root.Add(new Poise(model.Animator, player)));
        model.Animator.AddModifier(root.Add(new ElbowRoom(model.Animator, player)));
        player.bodyIK = model.AddReach();
        player.ragdoll = AthletePuppet.Add(root, model, contacts);
        // Last of all, since what it corrects is only drawn: nothing that the rules read may depend on it.
        var drawn = DrawnPose.On(model);
        drawn.Grips = () => GripOf(player);
        drawn.BallHand = () => BallHand(player);
        player.playArtLines = root.Add(new PlayArtLines { player = player });
        root.Add(player);

        var area = Part(root, "Area", Area);
        area.Add(Sphere(AreaRadius, Height / 2, ContactMode.Trigger, Area));
        area.Add(new PlayerAreaDetection { myAI = player, ragdoll = player.ragdoll });

        // Only the capsule is ever told to ignore the ball, so these two are on only while they are wanted.
        var catching = Part(root, "Hands", Limb).Add(Sphere(CatchRadius, CatchHeight, ContactMode.Solid, Ball));
        var pickUp = Part(root, "Pick-Up", PlayerCapsule)
            .Add(Sphere(PickUpRadius, PickUpHeight, ContactMode.ReportOnly, Ball));
        catching.Enabled = pickUp.Enabled = false;
        model.Animator.Listener = new AthleteSenses(player, model, catching, pickUp);
    }

    /// <summary>Whom a player has his hands on, as the picture shows it.</summary>
    private static Grip? GripOf(PlayerAI player)
    {
        var state = player.anim.CurrentState;
        if (InBlock(player, state) && player.inBlockWithScript is { } man && DrawnOf(man) is { } blocked)
            return new(
                player.onOffense ? GripKind.BlockInside : GripKind.BlockOutside,
                blocked,
                Alone: man.inBlockWithScript != player || !InBlock(man, man.anim.CurrentState)
            );
        if (
            (state == AthleteStates.Tackle || player.isTackling)
            && PlayersManager.instance.Carrier is { } carrier
            && carrier != player
            && DrawnOf(carrier) is { } tackled
        )
            return new(GripKind.Tackle, tackled);
        if (player.isTackled && TacklerOf(player) is { } tackler && DrawnOf(tackler) is { } bringing)
            return new(GripKind.Tackled, bringing);
        return null;
    }

    /// <summary>
    /// Whether he is against the man he is locked with: blocking him, or still in his arms as he swims or rips past him,
    /// when his arm and shoulder go over or under the other's rather than through him.
    /// </summary>
    private static bool InBlock(PlayerAI player, int state) =>
        state == AthleteStates.Block
        || state == AthleteStates.RunnerAction
            && player.inBlockWithScript is { } man
            && (player.isBlocking || man.isBlocking && man.inBlockWithScript == player);

    /// <summary>The nearest of those who are bringing him down.</summary>
    internal static PlayerAI? TacklerOf(PlayerAI carrier)
    {
        var (nearest, closest) = ((PlayerAI?)null, float.MaxValue);
        foreach (var side in (ReadOnlySpan<Side>)[Side.User, Side.Comp])
        {
            foreach (var other in side.Players)
            {
                var apart = Vector3.DistanceSquared(other.trans.Position, carrier.trans.Position);
                if (other.isTackling && other != carrier && apart < closest)
                    (nearest, closest) = (other, apart);
            }
        }
        return nearest;
    }

    /// <summary>Which of his hands holds the ball, if either does.</summary>
    private static Flank? BallHand(PlayerAI player)
    {
        var holder = MatchManager.instance.ballScript.trans.Parent;
        if (holder == player.leftHandFinger)
            return Flank.Left;
        return holder == player.rightHandFinger || holder == player.rightHandMaster ? Flank.Right : null;
    }

    private static DrawnPose? DrawnOf(PlayerAI player) => player.playerTrans.Entity.Get<DrawnPose>();

    private static Entity Part(Entity root, string name, int layer) => new(name, root) { Layer = layer };

    private static CapsuleCollider Upright(float radius, ContactMode mode, params ReadOnlySpan<int> meets) =>
        new()
        {
            Height = Height,
            Center = Vector3.UnitY * Height / 2,
            Radius = radius,
            Mode = mode,
            Meets = Physics.Mask(meets),
        };

    private static SphereCollider Sphere(float radius, float height, ContactMode mode, int meets) =>
        new()
        {
            Center = Vector3.UnitY * height,
            Radius = radius,
            Mode = mode,
            Meets = Physics.Mask(meets),
        };
}

namespace Velkball.Content.Tests;

/// <summary>Two men face to face, as the match's rules put them, and how deep their drawn bodies pass into each other.</summary>
public sealed class BodyContactTests : IDisposable
{
    /// <summary>Moments of each clip at which it is measured, as shares of its length.</summary>
    private static readonly float[] Moments = [0, 0.2f, 0.4f, 0.6f, 0.8f];

    private const int Heavy = 300;

    /// <summary>The frames in which the hands go to the other man, which are not counted as jumps.</summary>
    private const int TakingHold = 3;

    private const float CentimetresPerMetre = 100;

    /// <summary>
    /// How much faster than the man himself his drawn trunk may move in a frame as it stands off, in centimetres: the 10
    /// that the easing lets it, and a little for the way the clip swings his hips within the frame.
    /// </summary>
    private const float MostFaster = 12;

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    // Blockers' bodies are held this far apart by their poise.
    [InlineData("Block", "Block", 0.49f, 0, ContactsVerb.Visible)]
    // A tackler's body holds off his man as he closes, and his arms reach round him; only his hands press in.
    [InlineData("Low Wrap", "Ready", 0.55f, 0, 7)]
    [InlineData("High Wrap", "Ready", 0.55f, 0, 7)]
    // Standing nearly in one place, which shows that the measure sees bodies inside each other.
    [InlineData("Ready", "Ready", 0.1f, 10, 100)]
    public void FacingMenSinkIntoEachOtherOnlySoFar(
        string clipName,
        string otherClipName,
        float gap,
        float least,
        float most
    )
    {
        var clip = AthleteGraph.Graph.Clips.First(clip => clip.Name == clipName);
        var otherClip = AthleteGraph.Graph.Clips.First(clip => clip.Name == otherClipName);
        var overlap = new BodyOverlap();
        var deepest = 0f;
        var where = "";
        foreach (var moment in Moments)
        {
            var (one, other) = (Facing(clip, -gap / 2, 0, moment), Facing(otherClip, gap / 2, 180, moment));
            var depth = overlap.Measure(one.Renderer, other.Renderer);
            if (depth.Centimetres > deepest)
                (deepest, where) = (depth.Centimetres, $"{(Joint)depth.From} in {(Joint)depth.Into} at {moment}");
            one.Animator.Entity.Destroy();
            other.Animator.Entity.Destroy();
        }
        Assert.True(deepest >= least && deepest <= most, $"{deepest:F1} cm deep: {where}");
    }

    [Theory]
    // Heavy blockers closer than their poise holds them, squarely and a little askew, where the hands of the one go
    // into the arms of the other.
    [InlineData("Block", "Block", 0.44f, 0, GripKind.BlockInside, ContactsVerb.Visible)]
    [InlineData("Block", "Block", 0.44f, 12, GripKind.BlockInside, ContactsVerb.Visible)]
    // A hand across the other man's forearm, which is as thick as a heavy man's and as wide as a hand.
    [InlineData("Block", "Block", 0.4f, 0, GripKind.BlockInside, 3)]
    // A tackler at and inside the distance he holds off, whose hands and helmet would be inside his man. What is left
    // is his helmet against the man's chest where it cannot turn further, and the man's own hanging arm.
    [InlineData("Low Wrap", "Ready", 0.5f, 0, GripKind.Tackle, 6)]
    [InlineData("High Wrap", "Ready", 0.5f, 10, GripKind.Tackle, 6)]
    [InlineData("High Wrap", "Ready", 0.55f, 0, GripKind.Tackle, 6)]
    // Men pressed together in a pile-up, trunk into trunk, and a tackler still closer to his man than he holds off.
    [InlineData("Block", "Block", 0.32f, 0, GripKind.BlockInside, 5)]
    // A rusher swimming or ripping past his blocker, whose arm and shoulder would go through the blocker's chest.
    [InlineData("Block", "Swim Left", 0.33f, 0, GripKind.BlockInside, 5)]
    [InlineData("Block", "Swim Right", 0.33f, 0, GripKind.BlockInside, 5)]
    [InlineData("Block", "Rip Left", 0.33f, 0, GripKind.BlockInside, 5)]
    [InlineData("Block", "Rip Right", 0.33f, 10, GripKind.BlockInside, 5)]
    [InlineData("High Wrap", "Ready", 0.42f, 0, GripKind.Tackle, 6)]
    public void AGripKeepsTheDrawnBodiesApartAndLeavesTheRulesBonesAlone(
        string clipName,
        string otherClipName,
        float gap,
        float askew,
        GripKind kind,
        float most
    )
    {
        var clip = AthleteGraph.Graph.Clips.First(clip => clip.Name == clipName);
        var otherClip = AthleteGraph.Graph.Clips.First(clip => clip.Name == otherClipName);
        var overlap = new BodyOverlap();
        var (loose, gripped, where) = (0f, 0f, "");
        foreach (var moment in Moments)
        {
            var (one, other) = (
                Facing(clip, -gap / 2, askew, moment, Heavy),
                Facing(otherClip, gap / 2, 180, moment, Heavy)
            );
            loose = Math.Max(loose, overlap.Measure(one.Renderer, other.Renderer).Centimetres);
            var posed = one.Animator.Bones.Select(bone => bone.LocalToWorld).ToArray();

            one.Grapple(other, kind);
            if (kind == GripKind.BlockInside)
                other.Grapple(one, GripKind.BlockOutside);
            var depth = overlap.Measure(one.Renderer, other.Renderer);
            if (depth.Centimetres > gripped)
                (gripped, where) = (depth.Centimetres, $"{(Joint)depth.From} in {(Joint)depth.Into} at {moment}");
            Assert.Equal(posed, one.Animator.Bones.Select(bone => bone.LocalToWorld));
            Assert.NotSame(one.Animator.Bones[(int)Joint.RightHand], one.Renderer.Bones[(int)Joint.RightHand]);
            one.Animator.Entity.Destroy();
            other.Animator.Entity.Destroy();
        }
        Assert.True(gripped < most && gripped < loose, $"{loose:F1} cm deep loose, {gripped:F1} cm gripped: {where}");
    }

    [Fact]
    public void AManBroughtDownKeepsHisFreeArmOffHisTacklerAndTheBallInHisHand()
    {
        var tackle = AthleteGraph.Graph.Clips.First(clip => clip.Name == "High Wrap");
        var carry = AthleteGraph.Graph.Clips.First(clip => clip.Name == "Ready");
        var overlap = new BodyOverlap();
        // His left side is towards the tackler, whose chest his hanging arm would pass into.
        var (tackler, carrier) = (Facing(tackle, -0.25f, 0, 0.99f, Heavy), Facing(carry, 0.2f, 270, 0));
        var loose = overlap.Measure(tackler.Renderer, carrier.Renderer);
        var ballHand = carrier.Animator.Bones[(int)Joint.RightHand].LocalToWorld;

        carrier.Grapple(tackler, GripKind.Tackled, ballHand: Flank.Right);
        var kept = overlap.Measure(tackler.Renderer, carrier.Renderer);
        Assert.True(
            kept.Centimetres < loose.Centimetres,
            $"{loose.Centimetres:F1} cm deep loose ({(Joint)loose.From} in {(Joint)loose.Into}), "
                + $"{kept.Centimetres:F1} cm with his free arm kept off ({(Joint)kept.From} in {(Joint)kept.Into})"
        );
        Assert.Equal(ballHand, carrier.Renderer.Bones[(int)Joint.RightHand].LocalToWorld);
        Assert.NotEqual(
            carrier.Animator.Bones[(int)Joint.LeftHand].LocalToWorld,
            carrier.Renderer.Bones[(int)Joint.LeftHand].LocalToWorld
        );
    }

    [Theory]
    // A tackler landing on a carrier from in front, from his side and from behind, where his body would take in the
    // carrier's ball arm, which stays where the rules pose it; and one sprawled with his legs across the man's hips.
    [InlineData("Low Wrap", "Carry", 0.4f, 180, 0.5f)]
    [InlineData("High Wrap", "Carry", 0.3f, 90, 0.2f)]
    [InlineData("Tackle From Behind", "Carry", 0.4f, 0, 0.8f)]
    [InlineData("Sprawl", "Ready", 0.3f, 270, 0.5f)]
    // One lying on the feet of a man he has knocked onto his back.
    [InlineData("Sprawl", "Fall Back", 0.9f, 180, 0.95f, 0.95f)]
    public void ATacklerKeepsHisBodyOffTheBallArmAndTheHipsOfHisMan(
        string clipName,
        string carryName,
        float gap,
        float yaw,
        float moment,
        float carried = 0.3f
    )
    {
        var tackle = AthleteGraph.Graph.Clips.First(clip => clip.Name == clipName);
        var carry = AthleteGraph.Graph.Clips.First(clip => clip.Name == carryName);
        var overlap = new BodyOverlap();
        var (tackler, carrier) = (Facing(tackle, -gap / 2, 0, moment, Heavy), Facing(carry, gap / 2, yaw, carried));
        var loose = overlap.Measure(tackler.Renderer, carrier.Renderer);

        carrier.Grapple(tackler, GripKind.Tackled, ballHand: Flank.Right);
        tackler.Grapple(carrier, GripKind.Tackle);
        var kept = overlap.Measure(tackler.Renderer, carrier.Renderer);
        Assert.True(
            kept.Centimetres < ContactsVerb.Visible,
            $"{loose.Centimetres:F1} cm deep loose ({(Joint)loose.From} in {(Joint)loose.Into}), "
                + $"{kept.Centimetres:F1} cm with the tackler kept off ({(Joint)kept.From} in {(Joint)kept.Into})"
        );
    }

    [Theory]
    // Blockers pressed closer than their poise holds them, and a rusher swimming past his blocker, played frame by frame
    // as a match shows them. Placed afresh on each frame, a hand may be sent off one thing and then off another.
    [InlineData("Block", "Block", 0.4f, 15, ContactsVerb.Visible)]
    [InlineData("Block", "Swim Right", 0.36f, 45, 7)]
    // A rusher ripping under his blocker's arm, which the blocker's hands, held back from turning too fast, would follow
    // into his chest.
    [InlineData("Block", "Rip Left", 0.33f, 45, ContactsVerb.Visible)]
    // A tackler sprawling on a man from behind as he spins away: the clip whips the tackler's arms round while they are
    // held off the man. His legs lie across the man, which this does not measure.
    [InlineData("Sprawl", "Spin", 0.45f, 45, float.PositiveInfinity, 0, GripKind.Tackle)]
    public void HandsKeptOffTheOtherManMoveWithHimRatherThanJump(
        string clipName,
        string otherClipName,
        float gap,
        float mostJump,
        float mostDepth,
        float yaw = 180,
        GripKind kind = GripKind.BlockInside
    )
    {
        var clip = AthleteGraph.Graph.Clips.First(clip => clip.Name == clipName);
        var otherClip = AthleteGraph.Graph.Clips.First(clip => clip.Name == otherClipName);
        var (one, other) = (Playing(clip, -gap / 2, 0), Playing(otherClip, gap / 2, yaw));
        var (mine, his) = (DrawnPose.On(one), DrawnPose.On(other));
        mine.Grips = () => new Grip(kind, his);
        his.Grips = () =>
            kind == GripKind.Tackle ? new Grip(GripKind.Tackled, mine, Flank.Right) : new(GripKind.BlockOutside, mine);
        var overlap = new BodyOverlap();
        ReadOnlySpan<Joint> watched = [Joint.LeftHand, Joint.RightHand, Joint.LeftForearm, Joint.RightForearm];
        var last = new Vector3[2 * watched.Length];
        var (jump, jumped, deepest, where) = (0f, "", 0f, "");
        for (var frame = 0; frame < Clock.FramesPerSecond * clip.Length; frame++)
        {
            game.RunFrames(1);
            var depth = overlap.Measure(one.Renderer, other.Renderer);
            if (frame > TakingHold && depth.Centimetres > deepest)
                (deepest, where) = (depth.Centimetres, $"{(Joint)depth.From} in {(Joint)depth.Into} at frame {frame}");
            var i = 0;
            foreach (var model in (ReadOnlySpan<AthleteModel>)[one, other])
            {
                foreach (var joint in watched)
                {
                    var off = model.Renderer.Bones[(int)joint].Position - model.Animator.Bones[(int)joint].Position;
                    var moved = Vector3.Distance(off, last[i]) / Scale(model) * CentimetresPerMetre;
                    if (frame > TakingHold && moved > jump)
                        (jump, jumped) = (moved, $"{joint} at frame {frame}");
                    last[i++] = off;
                }
            }
        }
        Assert.True(
            jump < mostJump && deepest < mostDepth,
            $"hands and elbows jumped {jump:F1} cm in a frame ({jumped}); {deepest:F1} cm deep: {where}"
        );
    }

    [Theory]
    // A tackler running at a man from his side and from behind him, faster than the drawn trunk may move on its own,
    // until the man's capsule stops him about as close as a match lets him come.
    [InlineData("Low Wrap", "Ready", 90, 0.09f, 0.33f)]
    [InlineData("Tackle From Behind", "Carry", 0, 0.1f, 0.35f)]
    public void ATacklerRunningIntoHisManSettlesOutsideHimWithoutSnapping(
        string clipName,
        string otherClipName,
        float yaw,
        float closing,
        float closest
    )
    {
        const float Start = 1.2f;
        const int Frames = 30;
        const int Settled = 20;
        var clip = AthleteGraph.Graph.Clips.First(clip => clip.Name == clipName);
        var otherClip = AthleteGraph.Graph.Clips.First(clip => clip.Name == otherClipName);
        var (tackler, carrier) = (Playing(clip, -Start, 0), Playing(otherClip, 0, yaw));
        var (mine, his) = (DrawnPose.On(tackler), DrawnPose.On(carrier));
        mine.Grips = () => new Grip(GripKind.Tackle, his);
        his.Grips = () => new Grip(GripKind.Tackled, mine, Flank.Right);
        var overlap = new BodyOverlap();
        var hips = (int)Joint.Hips;
        var (deepest, where, faster) = (0f, "", 0f);
        var (drawnBefore, posedBefore) = (Vector3.Zero, Vector3.Zero);
        for (var frame = 0; frame < Frames; frame++)
        {
            var root = tackler.Animator.Transform;
            root.Position = root.Position with { Z = Math.Min(root.Position.Z + closing, -closest) };
            game.RunFrames(1);
            var depth = overlap.Measure(tackler.Renderer, carrier.Renderer);
            if (frame >= Settled && depth.Centimetres > deepest)
                (deepest, where) = (depth.Centimetres, $"{(Joint)depth.From} in {(Joint)depth.Into} at frame {frame}");
            // His drawn body may stop short of where he runs to, but never goes faster than he does by more than the
            // easing allows, whichever way.
            var (drawn, posed) = (tackler.Renderer.Bones[hips].Position, tackler.Animator.Bones[hips].Position);
            if (frame > 0)
            {
                var over = Vector3.Distance(drawn, drawnBefore) - Vector3.Distance(posed, posedBefore);
                faster = Math.Max(faster, over / Scale(tackler) * CentimetresPerMetre);
            }
            (drawnBefore, posedBefore) = (drawn, posed);
        }
        Assert.True(deepest < ContactsVerb.Visible, $"{deepest:F1} cm deep once stopped: {where}");
        Assert.True(faster < MostFaster, $"his drawn trunk went {faster:F1} cm a frame faster than he ran");
    }

    private static float Scale(AthleteModel model) => model.Body.Transform.Scale.Y;

    private static AthleteModel Playing(AnimationClip clip, float z, float yaw)
    {
        var model = AthleteModel.Build(PhotoStudio.Mark(0, yaw, z), Detail.Full, PhotoStudio.Playing(clip));
        model.Weigh(Heavy);
        model.Animator.MovesRoot = false;
        return model;
    }

    private static AthleteModel Facing(AnimationClip clip, float z, float yaw, float moment, int pounds = 240)
    {
        var model = AthleteModel.Build(PhotoStudio.Mark(0, yaw, z), Detail.Full, PhotoStudio.Playing(clip));
        model.Weigh(pounds);
        PhotoStudio.Freeze(model.Animator, clip.Length * moment);
        model.Animator.EnsurePosed();
        return model;
    }
}

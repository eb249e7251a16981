/*
 * Tests the athlete's animation graph: which state its rules pick, when it raises cues, and where
 * the limbs are meanwhile. Most tests chain calls on a Mannequin: Set writes parameters from a
 * text, Play steps time, and State, Cues or the bones are read afterwards. The order of the chain
 * matters, because each Play goes on from the state in which the last one ended. The later tests
 * compare clips directly, or play one clip in a graph of its own to measure the drawn body against
 * the posed one.
 */
namespace Velkball.Content.Tests;

public sealed class AthleteGraphTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryStateThatTheRulesNameExists()
    {
        var names = new HashIDs();
        var states = AthleteGraph.Graph.Layers[0].States.Select(state => state.Hash).ToHashSet();
        // The state fields are picked by their names, so a field that follows none of these three
        // patterns is not checked.
        var fields = typeof(HashIDs)
            .GetFields()
            .Where(field =>
                field.Name.EndsWith("State")
                || field.Name.StartsWith("tackled")
                || field.Name == nameof(names.kickBallEnd)
            )
            .ToList();

        // The fixed count guards the filter: if a renaming made it match fewer fields, the next
        // check would pass without looking at them. A new state field means a new number here.
        Assert.Equal(31, fields.Count);
        Assert.All(fields, field => Assert.Contains((int)field.GetValue(names)!, states));
    }

    /// <summary>
    /// Each row sets several parameters that call for different states, and the name is the one
    /// that must win. A tackle beats a block, for example, and a fall beats the end of the play. A
    /// name without a value switches that parameter on, and what is not named keeps its default.
    /// </summary>
    [Theory]
    [InlineData("Stance=0 Speed=5", "LinemanBeforePlay")]
    [InlineData("Stance=3 Speed=5 ControlledByUser", "Locomotion")]
    [InlineData("Stance=7 PlayActive Speed=5", "QBBeforePlay")]
    [InlineData("Stance=4 PlayType=4 PlayActive Speed=5", "KickerBeforePlay")]
    [InlineData("Stance=6 PlayType=3 PlayActive SnapHeld Speed=5", "Holder")]
    [InlineData("Stance=1 PlayType=2 PlayActive SnapHeld IndexInFormation=5 OnOffense", "QBHasBallIdle")]
    [InlineData("Stance=1 PlayType=2 PlayActive SnapHeld IndexInFormation=5 OnOffense BallGone", "Idle")]
    [InlineData("PlayActive OnOffense BlockType=3", "PassSet")]
    [InlineData("PlayActive Backpedals Speed=5", "Backpedal")]
    [InlineData("PlayActive CatchType=6", "HighCatch")]
    [InlineData("PlayActive IsBlocking TackleType=-3", "Tackle")]
    [InlineData("PlayActive PlayOver Down TackleType=11", "TackledFromLeft")]
    [InlineData("PlayActive Speed=5 PlayOver", "PlayOver")]
    public void TheMostUrgentStatePlays(string settings, string state) =>
        Assert.Equal(state, new Mannequin().Set(settings).Play(0.1f).State);

    /// <summary>
    /// The numbers are the seconds until the cue and the distance covered along Z. The two pitches
    /// differ only in direction, yet one is let go after 0.35 seconds and the other after 0.15.
    /// </summary>
    [Theory]
    [InlineData("PlayType=1 HandoffDirection=-1 SnapHeld", "ExecutePitch", 0.35f, 0)]
    [InlineData("PlayType=1 HandoffDirection=3 SnapHeld", "ExecutePitch", 0.15f, 0)]
    [InlineData("Stance=4 PlayType=3 SnapHeld", "ExecuteKick", 0.6f, 1.85f)]
    [InlineData("Stance=4 PlayType=4 SnapHeld", "ExecuteKick", 0.6f, 0.65f)]
    [InlineData("Stance=4 PlayType=5", "ExecuteKick", 1.3f, 4.7f)]
    public void PitchesAndKicksStartByThemselvesAndHappenOnce(string settings, string cue, float time, float travel)
    {
        // Five seconds outlast each of these movements. The parameters stay set throughout, so a
        // graph that started the movement again would raise a second cue or not be idle at the
        // end.
        var athlete = new Mannequin().Set($"PlayActive {settings}").Play(5);

        var raised = Assert.Single(athlete.Cues);
        Assert.Equal(cue, raised.Name);
        Assert.Equal(time, raised.Time, tolerance: 0.03f);
        Assert.Equal(travel, athlete.Animator.Transform.Position.Z, tolerance: 0.15f);
        Assert.Equal("Idle", athlete.State);
    }

    [Fact]
    public void AThrowReleasesHighAndAlwaysEnds()
    {
        var athlete = new Mannequin().Set("PlayActive IsBallThrown");
        var grip = HandPoints.On(athlete.Model).Grip;

        // Stops just past the release, so that the cue has been raised and the hand is still where
        // the ball leaves it.
        athlete.Play(AthleteTuning.ThrowRelease + 0.01f);
        Assert.Equal("ExecuteThrow", Assert.Single(athlete.Cues).Name);
        Assert.InRange(grip.Position.Y, 1.1f, 1.35f);
        // IsBallThrown is still set; the throw has to reach its end state by time alone.
        Assert.Equal("QBThrowEnd", athlete.Play(0.25f).State);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("Down", false)]
    public void ATacklerMayTurnAgainOnlyAfterHisStumble(string meanwhile, bool turns)
    {
        // The tackle type is cleared after 0.25 seconds, but at 0.45 the tackler is still
        // stumbling and no cue may have come.
        var athlete = new Mannequin().Set("PlayActive TackleType=-4").Play(0.25f).Set("TackleType=0").Play(0.2f);
        Assert.Empty(athlete.Cues);

        athlete.Set(meanwhile).Play(0.2f);
        // The pattern matches only a list of exactly one cue with this name, at whatever time it
        // came. A tackler who went down in the meantime raises none.
        Assert.Equal(turns, athlete.Cues is [("AllowRotation", _)]);
    }

    /// <summary>
    /// The first text is held for half a second to bring the athlete into a starting state, and the
    /// second sets off the change. Down=0 takes back a flag that the first text had set.
    /// </summary>
    [Theory]
    [InlineData("Down", "Down=0 GetUpSupine", "GetUpSupine")]
    [InlineData("Speed=5", "Angle=-100", "Pivot Left 90")]
    [InlineData("", "Angle=-170", "Idle To Run Back")]
    [InlineData("Speed=5", "IsStrafing", "Defender Strafe")]
    public void StatesThatAMatchNeverEntersAreStillThereForDirectControl(string before, string then, string state) =>
        Assert.Equal(state, new Mannequin().Set($"PlayActive {before}").Play(0.5f).Set(then).Play(0.1f).State);

    /// <summary>
    /// The tackle type is gone after 0.75 seconds, but Down still holds, so three seconds later he
    /// must lie in the fall that the type chose.
    /// </summary>
    [Fact]
    public void AFallOutlastsItsTackleType() =>
        Assert.Equal(
            "TackledFromBehind",
            new Mannequin().Set("Down TackleType=7").Play(0.75f).Set("TackleType=0").Play(3).State
        );

    /// <summary>
    /// CatchType is still 5 when the catch is over. The state has to end by itself and must not be
    /// entered again at once.
    /// </summary>
    [Fact]
    public void AMissedCatchIsGivenUp() =>
        Assert.Equal("Locomotion", new Mannequin().Set("PlayActive Speed=5 CatchType=5").Play(1.5f).State);

    /// <summary>
    /// A dive can end because the action is over, because he is brought down or because the play
    /// ends. Each way must raise the reset exactly once.
    /// </summary>
    [Theory]
    [InlineData("RunnerAction=0")]
    [InlineData("Down")]
    [InlineData("PlayOver")]
    public void ADiveIsResetHoweverItEnds(string ending) =>
        Assert.Equal(
            "ResetDive",
            Assert.Single(new Mannequin().Set("PlayActive RunnerAction=4").Play(0.5f).Set(ending).Play(1).Cues).Name
        );

    [Theory]
    [InlineData("Stance=6", "SnapHeld")]
    [InlineData("Speed=5", "RunnerAction=4")]
    public void ABallInTheLeftHandNeverCountsAsGrounded(string before, string then)
    {
        // The smallest body brings the hand nearest to the ground, so a height that holds here
        // holds for taller players too.
        const float ShortestPlayer = 0.64f;
        var athlete = new Mannequin().Set($"PlayActive {before}");
        athlete.Model.Body.Transform.LocalScale = new Vector3(ShortestPlayer);
        var grip = HandPoints.On(athlete.Model).LeftGrip;

        // The grip is checked while the movement plays, since a dip in the middle would not show
        // in the final pose.
        athlete.Play(0.5f).Set(then).Play(1.6f, () => Assert.InRange(grip.Position.Y, 0.21f, 1.2f));
    }

    /// <summary>
    /// The lunge goes in low only with codes -4 and -5, and only if TacklesFromBehind is not set;
    /// code -3 stays high.
    /// </summary>
    [Theory]
    [InlineData("TackleType=-3", false)]
    [InlineData("TackleType=-4 TacklesFromBehind", false)]
    [InlineData("TackleType=-4", true)]
    [InlineData("TackleType=-5", true)]
    public void AFrontLungeWithTheCodeFromBehindGoesInLow(string tackle, bool low)
    {
        const float LowestHighHips = 0.75f;
        var athlete = new Mannequin().Set("PlayActive Speed=5").Play(0.5f).Set(tackle).Play(0.22f);
        // Divided by the body's scale, so that the limit is in the model's own metres and does not
        // depend on the athlete's size.
        var hips = athlete.Model.Bone(Joint.Hips).Position.Y / athlete.Model.Body.Transform.Scale.Y;
        // The comparison with the limit binds tighter than the equality: low must equal the answer
        // to whether the hips are below it.
        Assert.True(low == hips < LowestHighHips, $"{tackle}: hips at {hips}");
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("HitLow", true)]
    public void AManMetHeadOnHasHisLegsTakenByALowTackle(string tackler, bool upended)
    {
        var athlete = new Mannequin().Set("PlayActive Speed=5").Play(0.5f).Set($"Down TackleType=9 {tackler}");
        var heels = 0f;
        // Keeps the highest value over the whole 0.4 seconds, because the legs may already be
        // coming down at the end.
        athlete.Play(0.4f, () => heels = Math.Max(heels, HeelHeight(athlete)));
        Assert.True(upended == heels > 0.25f, $"{tackler}: heels up to {heels}");

        // Takes the lower foot, so the height only rises when both feet are off the ground; one
        // raised leg in a stride does not count.
        static float HeelHeight(Mannequin athlete) =>
            Math.Min(athlete.Model.Bone(Joint.LeftFoot).Position.Y, athlete.Model.Bone(Joint.RightFoot).Position.Y)
            / athlete.Model.Body.Transform.Scale.Y;
    }

    [Fact]
    public void NoTwoClipsAreTheSameMotion()
    {
        // Sampled through each clip's own length, so that a copy played at another pace is caught as well.
        float[] shares = [0.3f, 0.55f, 0.8f, 1];
        var clips = AthleteGraph.Graph.Clips.ToList();
        // Each clip is sampled once and kept, since every clip is compared with all the others.
        var poses = clips.ToDictionary(
            clip => clip,
            clip =>
                shares
                    .Select(share =>
                    {
                        var pose = new Pose(Physique.Skeleton.Count);
                        // The end of a looping clip is also its start, so the last sample stops
                        // just short of it.
                        clip.Sample(clip.Length * share * (clip.Loops ? 0.999f : 1), pose);
                        return pose;
                    })
                    .ToList()
        );
        // Pairs are gathered instead of failing at the first, so that one run names them all.
        var copies = new List<string>();
        for (var one = 0; one < clips.Count; one++)
        {
            // Starting behind the first clip compares each pair once and no clip with itself.
            for (var other = one + 1; other < clips.Count; other++)
            {
                // All four moments must agree; clips that share only some poses still count as
                // different.
                if (poses[clips[one]].Zip(poses[clips[other]]).All(pair => Alike(pair.First, pair.Second)))
                    copies.Add($"{clips[one].Name} / {clips[other].Name}");
            }
        }
        Assert.True(copies.Count == 0, "clips that move alike: " + string.Join(", ", copies));

        // Alike means roots within 2 mm and joints within about half a degree. A quaternion and
        // its negative are the same turn, hence the absolute value of the dot product.
        static bool Alike(Pose one, Pose other) =>
            Vector3.Distance(one.RootPosition, other.RootPosition) < 0.002f
            && one.Rotations.Zip(other.Rotations)
                .All(pair => Math.Abs(Quaternion.Dot(pair.First, pair.Second)) > 0.99999f);
    }

    [Theory]
    // A man waiting between plays stands otherwise than one set in the play.
    [InlineData("Neutral", "Ready")]
    // The passer setting his feet at the end of his drop, and standing in the pocket reading the field.
    [InlineData("Hitch", "In The Pocket")]
    public void HoldsThatServeTwoMomentsAreDrawnApart(string one, string other)
    {
        const float FarthestApart = 0.1f; // metres of the model, at the joint that moves most
        Joint[] ends = [Joint.Head, Joint.LeftHand, Joint.RightHand, Joint.LeftFoot, Joint.RightFoot];
        var (first, second) = (Held(one), Held(other));
        // At each moment the joint that is farthest off counts, and these distances are averaged.
        // Four moments of 0.08, 0.12, 0.10 and 0.14 give 0.11, which passes.
        var apart = first
            .Zip(second)
            .Average(pair => ends.Max(joint => Vector3.Distance(pair.First[joint], pair.Second[joint])));
        Assert.True(apart >= FarthestApart, $"{one} and {other} lie {apart * 100:F1} cm apart at most");

        // Where the ends of the body are at a few moments of a clip, in the model's metres.
        List<Dictionary<Joint, Vector3>> Held(string name)
        {
            var clip = AthleteGraph.Graph.Clips.First(clip => clip.Name == name);
            var layer = new AnimationLayer("Alone");
            layer.Add(new AnimationState(name, clip));
            // With one layer and one state there is no rule that could lead away from the clip
            // under test.
            var athlete = new Mannequin(new AnimationGraph(layer));
            // The body stays in place, so that travel in a clip does not count as a difference in
            // posture.
            athlete.Animator.MovesRoot = false;
            // Has to come before the DrawnPose is fetched on the next line, which takes for
            // granted that there is one.
            athlete.Model.DrawApart();
            var drawn = athlete.Model.Body.Get<DrawnPose>()!;
            var scale = athlete.Model.Body.Transform.Scale.Y;
            var shots = new List<Dictionary<Joint, Vector3>>();
            for (var shot = 0; shot < 4; shot++)
            {
                // Each step is a little less than a quarter, so the fourth shot falls at 0.99 of
                // the clip and not on its start again.
                athlete.Play(clip.Length / 4 * 0.99f);
                shots.Add(ends.ToDictionary(joint => joint, joint => drawn.Drawn(joint).Position / scale));
            }
            return shots;
        }
    }

    /// <summary>
    /// The passer's holds are drawn apart, but the rules read his posed limbs, which meet other men, and the ball hangs
    /// on his posed hand: those bones must be as the posed hold has them, and his drawn hands on the ball.
    /// </summary>
    [Theory]
    [InlineData("Hitch")]
    [InlineData("In The Pocket")]
    public void APasserDrawnApartKeepsHisPosedBodyAndTheBallInHisHands(string name)
    {
        const float HandOffBall = 0.003f; // metres of the model
        var clip = AthleteGraph.Graph.Clips.First(clip => clip.Name == name);
        Assert.NotNull(clip.Shown);
        // The same movement with nothing drawn in its place, as the rules have always posed it.
        var posed = (name == "Hitch" ? Gaits.Hitch : Gaits.PocketBounce).Clip(name);
        // Two athletes play side by side. The plain one has the posed movement alone and is the
        // yardstick for the other's bones.
        var (drawnAthlete, plain) = (Alone(clip), Alone(posed));
        drawnAthlete.Model.DrawApart();
        var drawn = drawnAthlete.Model.Body.Get<DrawnPose>()!;
        var scale = drawnAthlete.Model.Body.Transform.Scale.Y;
        // Both are maxima over all moments and joints, so one bad moment is enough to fail the
        // limit on the hands.
        var (mostApart, farthestHand) = (0f, 0f);
        // Over a whole read of the field, which is longer than the posed bounce.
        for (var moment = 0; moment < 24; moment++)
        {
            // Both take the same step, or their poses could not be compared. The 24 steps add up
            // to the length of the shown clip.
            drawnAthlete.Play(clip.Shown!.Length / 24);
            plain.Play(clip.Shown.Length / 24);
            // Compared without a tolerance: drawing him apart may not shift a posed bone at all.
            foreach (var joint in Enum.GetValues<Joint>())
                Assert.Equal(plain.Model.Bone(joint).Position, drawnAthlete.Model.Bone(joint).Position);
            foreach (var joint in Enum.GetValues<Joint>())
                mostApart = Math.Max(
                    mostApart,
                    Vector3.Distance(drawn.Drawn(joint).Position, drawnAthlete.Model.Bone(joint).Position) / scale
                );
            foreach (var hand in (Joint[])[Joint.LeftHand, Joint.RightHand])
                farthestHand = Math.Max(
                    farthestHand,
                    Vector3.Distance(drawn.Drawn(hand).Position, drawnAthlete.Model.Bone(hand).Position) / scale
                );
        }
        // The body has to differ by more than 10 cm somewhere, otherwise the test would pass on a
        // drawing that merely repeats the pose and prove nothing about the hands.
        Assert.True(mostApart > 0.1f, $"{name} is drawn at most {mostApart * 100:F1} cm off its posed body");
        Assert.True(farthestHand < HandOffBall, $"a drawn hand lies {farthestHand * 1000:F1} mm off the ball");

        // Puts the clip in a graph of its own with the root held still, so that both athletes stay
        // on the same spot and positions can be compared directly.
        static Mannequin Alone(AnimationClip clip)
        {
            var layer = new AnimationLayer("Alone");
            layer.Add(new AnimationState(clip.Name, clip));
            var athlete = new Mannequin(new AnimationGraph(layer));
            athlete.Animator.MovesRoot = false;
            return athlete;
        }
    }
}

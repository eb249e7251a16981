/*
 * Adds the states for passing, kicking and catching to a layer, each as conditions over the
 * animator's signals. States are added in order of preference, and longer actions run as chains in
 * which one state's Enters asks whether he is in the one before, such as run-up, swing and kick
 * end. Pitches, run-ups and punts share the Delivered flag: MarkDelivered sets it on exit, and
 * their Enters conditions refuse to start once it is set. Catches use SpentCatch in the same way.
 */
using static Velkball.Content.AthleteSignals;

namespace Velkball.Content;

public static partial class AthleteGraph
{
    // The values of "PlayType", the catalogue's codes.
    private const int RunPlay = PlayCode.Run;
    private const int PassPlay = PlayCode.Pass;
    private const int FieldGoalPlay = PlayCode.FieldGoal;
    private const int PuntPlay = PlayCode.Punt;
    private const int KickoffPlay = PlayCode.Kickoff;

    private static void AddPassing(AnimationLayer layer)
    {
        // Declared before the throw because the throw's Enters captures it; the lambda reads it
        // only when it runs, after it has been assigned below.
        AnimationState? throwEnd = null;
        // Created first because HasSetHisFeet tests for it, but added after the throw and its end
        // so that they come before it. With ReadsField set, the throw is refused until this clip
        // has played out.
        var hitch = new AnimationState("Hitch", Gaits.Hitch.Clip("Hitch", shown: PocketHolds.Setting))
        {
            Enters = p => p.Bool(IsBallThrown),
        };
        var throwing = layer.Add(
            new("QBThrow", Passes.Throw.Clip("Throw", (AthleteTuning.ThrowRelease, Throw)))
            {
                // IsBallThrown can still be set during the follow-through, and the test against
                // throwEnd keeps that from starting the throw again.
                Enters = p => p.Bool(IsBallThrown) && p.State != throwEnd && HasSetHisFeet(p),
                Holds = UntilItEnds,
                Fade = 0.08f,
            }
        );
        throwEnd = layer.Add(
            new("QBThrowEnd", Passes.ThrowEnd.Clip("Throw End")) { Enters = p => p.IsIn(throwing), Holds = UntilItEnds }
        );
        layer.Add(hitch);

        layer.Add(
            new("HandOff", BothWays(Passes.HandOff, "Hand Off", (AthleteTuning.HandOffRelease, HandOff)))
            {
                Enters = p => p.Bool(HandBall),
                Holds = UntilItEnds,
                Picks = TowardsRunner,
                Fade = 0.08f,
            }
        );

        // Nothing in the rules starts a pitch: he makes it as soon as he has the ball.
        const int Underhand = 1;
        const int ShotgunFlip = 3;
        AddPitch("Pitch", Underhand, Passes.Pitch, AthleteTuning.PitchRelease);
        AddPitch("Flip", ShotgunFlip, Passes.Flip, AthleteTuning.FlipRelease);

        // A person has taken his time before he presses the button. The computer decides at once, and then steps up.
        bool HasSetHisFeet(Playhead p) => !p.Bool(ReadsField) || (p.IsIn(hitch) && !p.IsPlaying);

        // Only the size of the direction counts, so 3 and -3 both start Flip, while RunnerOnLeft
        // picks the side. Marking the ball delivered on exit stops a second pitch while SnapHeld
        // is still true.
        void AddPitch(string name, int direction, Movement movement, float release) =>
            layer.Add(
                new(name, BothWays(movement, name, (release, Pitch)))
                {
                    Enters = p => Math.Abs(p.Int(HandoffDirection)) == direction && IsDue(p, RunPlay),
                    Holds = UntilItEnds,
                    Picks = TowardsRunner,
                    OnExit = MarkDelivered,
                }
            );
    }

    private static void AddKicking(AnimationLayer layer)
    {
        // A kickoff waits for PlayActive where the other kicks wait for SnapHeld, so it spells out
        // its test instead of calling IsDue.
        var kickoffRun = layer.Add(
            new("KickoffRunUp", Kicks.KickoffRun.Clip("Kickoff Run-Up"))
            {
                Enters = p => IsKicker(p) && p.Int(PlayKind) == KickoffPlay && p.Bool(PlayActive) && !p.Bool(Delivered),
                Holds = UntilAtBall,
                OnExit = MarkDelivered,
            }
        );
        var placeKickRun = layer.Add(
            new("PlaceKickRunUp", Kicks.PlaceKickRun.Clip("Place Kick Run-Up"))
            {
                Enters = p => IsKicker(p) && IsDue(p, FieldGoalPlay),
                Holds = UntilAtBall,
                OnExit = MarkDelivered,
            }
        );
        // Both run-ups lead here, whether he reached the ball or the run-up clip ran out first.
        var swing = layer.Add(
            new("KickBall", Kicks.Swing.Clip("Kick", (AthleteTuning.SwingContact, Kick)))
            {
                Enters = p => p.IsIn(kickoffRun) || p.IsIn(placeKickRun),
                Holds = UntilItEnds,
                Fade = 0.07f,
            }
        );
        var punt = layer.Add(
            new("Punt", Kicks.Punt.Clip("Punt", (AthleteTuning.PuntContact, Kick)))
            {
                Enters = p => IsKicker(p) && IsDue(p, PuntPlay),
                Holds = UntilItEnds,
                OnExit = MarkDelivered,
            }
        );
        // The clip depends on the state he is coming from: a punt gives 1, Punt End, and a swing
        // gives 0, Kick End.
        layer.Add(
            new("KickBallEnd", Kicks.SwingEnd.Clip("Kick End"), Kicks.PuntEnd.Clip("Punt End"))
            {
                Enters = p => p.IsIn(swing) || p.IsIn(punt),
                Holds = UntilItEnds,
                Picks = p => p.IsIn(punt) ? 1 : 0,
                Fade = 0.03f,
            }
        );
    }

    private static void AddCatching(AnimationLayer layer)
    {
        // A running catch becomes a standing one when he pulls up, so the running ones stand first.
        AddCatch(
            "RunningCatch",
            Catches.Running.Clip("Running Catch"),
            (p, type) => type == CatchType.Running && IsRunning(p)
        );
        AddCatch(
            "RunningHighCatch",
            Catches.RunningHigh.Clip("Running High Catch"),
            (p, type) => type == CatchType.RunningHigh && IsRunning(p)
        );
        AddCatch("DivingCatch", Catches.Diving.Clip("Diving Catch"), (_, type) => type == CatchType.Diving);
        AddCatch(
            "HighCatch",
            Catches.High.Clip("High Catch"),
            (_, type) => type is CatchType.StandingHigh or CatchType.RunningHigh
        );
        // Low and mid catches take the types left over by the states above, including a Running
        // catch once he has stopped running. MidCatch accepts any type but 0, so it has to stay
        // last.
        AddCatch("LowCatch", Catches.Low.Clip("Low Catch"), (p, _) => p.Bool(BallIsLow));
        AddCatch("MidCatch", Catches.Mid.Clip("Catch"), (_, _) => true);

        void AddCatch(string name, AnimationClip clip, Func<Playhead, int, bool> suits)
        {
            // Type 0 means that no catch is called for, and suits is then not asked.
            bool IsCalledFor(Playhead p) => p.Int(CatchCode) is var type and not 0 && suits(p, type);
            // IsCalledFor has to come first in Holds. When a runner pulls up it fails, RunsOut is
            // skipped and SpentCatch stays false, so a standing catch may still take over.
            layer.Add(
                new(name, clip)
                {
                    Enters = p => IsCalledFor(p) && !p.Bool(SpentCatch),
                    Holds = p => IsCalledFor(p) && !RunsOut(p),
                    Fade = 0.08f,
                }
            );
        }

        // The rules may leave the catch type set long after the ball has gone by; he tries only once.
        static bool RunsOut(Playhead p)
        {
            // This test also writes: false while the clip plays, and true once it has ended, which
            // bars all the catch states through their Enters.
            p.Animator.SetBool(SpentCatch, !p.IsPlaying);
            return !p.IsPlaying;
        }
    }

    /// <summary>
    /// Ends at the ball or with the clip, so a run-up that never reaches the ball cannot hold him
    /// for ever.
    /// </summary>
    private static bool UntilAtBall(Playhead p) => p.IsPlaying && !p.Bool(AtBall);

    private static bool IsKicker(Playhead p) => p.Int(StanceCode) == Stance.Kicker;

    private static bool IsDue(Playhead p, int playKind) =>
        p.Int(PlayKind) == playKind && p.Bool(SnapHeld) && !p.Bool(Delivered);

    private static void MarkDelivered(Animator animator) => animator.SetBool(Delivered, true);

    /// <summary>
    /// The index follows the order of BothWays, left clip first.
    /// </summary>
    private static int TowardsRunner(Playhead p) => p.Bool(RunnerOnLeft) ? 0 : 1;
}

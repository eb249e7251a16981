/*
 * Adds the states for contact: falls and rises, tackles, a ball carrier's moves and blocking.
 * TackleCode serves both men: with Down set it chooses how a man falls, and a negative code sends
 * a tackler into his lunge. A tackle leads on to Recover, which gives back his freedom to turn.
 * Several states hold a row of clips, and Picks turns a code into an index, so the order of those
 * clips must agree with the codes.
 */
using static Velkball.Content.AthleteSignals;

namespace Velkball.Content;

public static partial class AthleteGraph
{
    private static void AddFalls(AnimationLayer layer)
    {
        AddRise("GetUpProne", Falls.RiseFromFront.Clip("Get Up Prone"), GetUpProne);
        AddRise("GetUpSupine", Falls.RiseFromBack.Clip("Get Up Supine"), GetUpSupine);

        // The tackle type goes back to 0 while he lies there, so whichever fall he began has to hold.
        HashSet<AnimationState?> falls = [];
        // In each pair 0 is the left clip and 1 the right. A hit from the left takes index 1 and
        // one from the right index 0, so he goes down away from the blow.
        var (sideways, twisted) = (BothWays(Falls.Sideways, "Fall"), BothWays(Falls.Twisted, "Spun"));
        AddFall(
            "TackledFromLeft",
            type => type is TackleType.HitFromLeft or TackleType.CutFromLeft or TackleType.HitFrontLeft,
            second: p => p.Int(TackleCode) == TackleType.HitFrontLeft,
            sideways[1],
            twisted[1]
        );
        AddFall(
            "TackledFromRight",
            type => type is TackleType.HitFromRight or TackleType.CutFromRight or TackleType.HitFrontRight,
            second: p => p.Int(TackleCode) == TackleType.HitFrontRight,
            sideways[0],
            twisted[0]
        );
        AddFall(
            "TackledFromBehind",
            type => type is TackleType.HitFromBehind,
            second: null,
            Falls.Forward.Clip("Fall Forward")
        );
        // Met head on, he is driven back by a man who comes in high, and has his legs taken by one who goes in low.
        AddFall(
            "TackledHeadOn",
            type => type is TackleType.HeadOn or TackleType.HeadOnHigh,
            second: p => p.Bool(HitLow),
            Falls.Backward.Clip("Fall Back"),
            Falls.Upended.Clip("Upended")
        );
        // Accepts any type, even 0, so it has to come after the particular falls or it would take
        // their place.
        AddFall("Sprawl", _ => true, second: null, Falls.Sprawl.Clip("Sprawl"));

        void AddRise(string name, AnimationClip clip, int trigger) =>
            layer.Add(new(name, clip) { Enters = p => p.Takes(trigger), Holds = UntilItEnds });

        // Every fall joins the set, and Enters reads the set when it runs, so it also covers falls
        // added later. If a man in TackledFromLeft sees the code drop to 0, Sprawl would suit him,
        // but his state is in the set and he stays. Without a second test Picks gives 0, the only
        // clip such a fall has.
        void AddFall(string name, Predicate<int> isFor, Predicate<Playhead>? second, params AnimationClip[] clips) =>
            falls.Add(
                layer.Add(
                    new(name, clips)
                    {
                        Enters = p => p.Bool(Down) && !falls.Contains(p.State) && isFor(p.Int(TackleCode)),
                        Holds = p => p.Bool(Down),
                        Picks = p => second?.Invoke(p) == true ? 1 : 0,
                    }
                )
            );
    }

    private static void AddTackling(AnimationLayer layer)
    {
        // In the order of the tackle types -1 to -5. A lunge from the front may come with the code of the one from
        // behind, and then he goes in low.
        AnimationClip[] approaches =
        [
            .. BothWays(Tackles.SideDive, "Diving Tackle"),
            Tackles.HighWrap.Clip("High Wrap"),
            Tackles.FromBehind.Clip("Tackle From Behind"),
            Tackles.LowWrap.Clip("Low Wrap"),
        ];
        // Code -3 gives index 2, High Wrap, and a code beyond the list, such as -7, is held to 4,
        // Low Wrap. Chase without TacklesFromBehind takes the clip of FrontWrapLast instead of its
        // own. GoesInLow describes the same choice, so change the two together.
        var tackle = layer.Add(
            new("Tackle", approaches)
            {
                Enters = p => p.Int(TackleCode) < 0,
                Picks = p =>
                    p.Int(TackleCode) == TackleType.Chase && !p.Bool(TacklesFromBehind)
                        ? -TackleType.FrontWrapLast - 1
                        : Math.Min(-p.Int(TackleCode), approaches.Length) - 1,
                Fade = 0.08f,
            }
        );
        layer.Add(
            new("Recover", Tackles.Stumble.Clip("Stumble"))
            {
                Enters = p => p.IsIn(tackle),
                Holds = UntilItEnds,
                // The tackle reset locks turning again, so release it only once the stumble is over.
                OnExit = animator =>
                {
                    // A man who is down by now does not get his turning back here.
                    if (!animator.GetBool(Down))
                        animator.Raise(AllowRotation);
                },
            }
        );
    }

    /// <summary>Whether a tackler's lunge goes in at the legs: the dives from the side and the low wrap.</summary>
    public static bool GoesInLow(int tackleCode, bool fromBehind) =>
        tackleCode is TackleType.DiveFromLeft or TackleType.DiveFromRight or TackleType.FrontWrapLast
        || tackleCode == TackleType.Chase && !fromBehind;

    private static void AddRunnerActions(AnimationLayer layer)
    {
        layer.Add(
            new("Dive", Moves.Dive.Clip("Dive"))
            {
                Enters = p => p.Int(ActionCode) == RunnerAction.Dive,
                OnExit = animator => animator.Raise(ResetDive),
            }
        );

        var (cuts, swims, rips) = (
            BothWays(Moves.Cut, "Cut"),
            BothWays(Moves.Swim, "Swim"),
            BothWays(Moves.Rip, "Rip")
        );
        // The collider's height passes from Height to LeapHeight at the middle of the leap and is
        // back at Height when it ends, so he leaves the move with the height he began with.
        var reach = new Curve(
            (0, AthleteTuning.Height),
            (Moves.LeapSeconds / 2, AthleteTuning.LeapHeight),
            (Moves.LeapSeconds, AthleteTuning.Height)
        );
        (int Code, AnimationClip Clip)[] moves =
        [
            (RunnerAction.CutLeft, cuts[0]),
            (RunnerAction.CutRight, cuts[1]),
            (RunnerAction.Spin, Moves.Spin.Clip("Spin")),
            (RunnerAction.SwimRight, swims[1]),
            (RunnerAction.RipRight, rips[1]),
            (RunnerAction.RipLeft, rips[0]),
            (RunnerAction.SwimLeft, swims[0]),
            (RunnerAction.Leap, Moves.Leap.Clip("Leap", drives: (ColliderHeight, reach))),
        ];
        // Taken from the same table as the clips, so a code's place here is also its clip's index.
        // A new move needs just one more row.
        int[] codes = [.. moves.Select(move => move.Code)];
        // Enters lets in only codes from the table, since IndexOf gives -1 for others; Dive has
        // its own state above. KeepsPicking lets one move pass into another, such as a cut into a
        // spin, inside this state.
        layer.Add(
            new("RunnerAction", [.. moves.Select(move => move.Clip)])
            {
                Enters = p => p.Int(ActionCode) is var code and not 0 && codes.Contains(code),
                Picks = p => codes.IndexOf(p.Int(ActionCode)),
                KeepsPicking = true,
                Fade = 0.06f,
            }
        );
    }

    private static void AddBlocking(AnimationLayer layer) =>
        layer.Add(new("Block", Gaits.Block.Clip("Block")) { Enters = p => p.Bool(IsBlocking) });
}

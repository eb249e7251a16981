/*
 * Adds the states in which players wait for a play to start. AddStances sets their order, which is
 * also their priority: shifts first, then the holder, the quarterback and the kicker, then the
 * three-point stances, and last the general BeforePlay state, whose broad condition would
 * otherwise take in players meant for the others. The linemen and the general stances depend on
 * IsLinedUp, which ends with the start of the play except for a player who is slow off the snap.
 * The men in AddWaitsForSnap go by the snap and the ball instead.
 */
using static Velkball.Content.AthleteSignals;

namespace Velkball.Content;

public static partial class AthleteGraph
{
    private const float Set = 0.25f;
    private const float Loose = 0.6f;
    private const float SettlingSeconds = 0.3f;

    private static void AddStances(AnimationLayer layer)
    {
        AddShifts(layer);
        AddWaitsForSnap(layer);

        // Has to come before BeforePlay, which accepts every lined-up player and has no
        // three-point clip: a lineman who reached it would be shown in Neutral.
        AddStance(
            layer,
            "LinemanBeforePlay",
            p => IsLinedUp(p) && p.Int(StanceCode) == Stance.ThreePoint,
            p => p.Int(FormationSlot) == Slot.Centre && p.Bool(OnOffense) ? 1 : 0,
            [Held("Three Point", Stances.ThreePoint, Set), Held("Centre", Stances.Centre, Set)]
        );

        (int Code, AnimationClip Clip)[] upright =
        [
            (Stance.Neutral, Held("Neutral", Stances.AtEase, unrest: 1)),
            (Stance.Receiver, Held("Receiver", Stances.Receiver, Loose)),
            (Stance.Crouch, Held("Crouch", Stances.Crouch, Loose)),
            (Stance.DefensiveBack, Held("Defensive Back", Stances.DefensiveBack, Loose)),
            (Stance.Back, Held("Back", Stances.Back, Set)),
        ];
        // Codes and clips both come from upright, so a code's position is also its clip's index.
        // Crouch gives 2. A code that is not listed gives -1, which Math.Max raises to 0, the
        // Neutral clip, so Neutral has to stay first.
        int[] codes = [.. upright.Select(stance => stance.Code)];
        AddStance(
            layer,
            "BeforePlay",
            IsLinedUp,
            p => Math.Max(codes.IndexOf(p.Int(StanceCode)), 0),
            [.. upright.Select(stance => stance.Clip)]
        );
    }

    /// <summary>The men who keep their stance after the play has begun, until the snap has been taken.</summary>
    private static void AddWaitsForSnap(AnimationLayer layer)
    {
        // The holder gets up only when the ball is gone and he is running as well. Either one
        // alone leaves him in this state.
        layer.Add(
            new("Holder", Held("Holder", Stances.Holder, Set), Held("Holding", Stances.Holding, unrest: 0))
            {
                Enters = p => p.Int(StanceCode) == Stance.Holder && !(p.Bool(BallGone) && IsRunning(p)),
                Picks = p => p.Bool(SnapHeld) ? 1 : 0,
                KeepsPicking = true,
                Fade = 0.2f,
            }
        );

        // From the snap on the rules use a quarterback's stance for other things, so he keeps the one that he had.
        var shotgun = Held("Shotgun", Stances.Shotgun, Loose);
        // If a shotgun quarterback's code changes once the play is active, PlayActive still holds
        // the state, and the test against the current clip keeps index 1. Without that test he
        // would drop to Under Centre in mid-play. Having the snap, or having delivered the ball,
        // ends the wait.
        layer.Add(
            new("QBBeforePlay", Held("Under Centre", Stances.UnderCentre, Loose), shotgun)
            {
                Enters = p => TakesSnap(p) && AwaitsSnap(p),
                Holds = p => (TakesSnap(p) || p.Bool(PlayActive)) && AwaitsSnap(p),
                Picks = p => (p.Bool(PlayActive) ? p.Clip == shotgun : p.Int(StanceCode) == Stance.Shotgun) ? 1 : 0,
                KeepsPicking = true,
                Fade = SettlingSeconds,
            }
        );

        AddStance(
            layer,
            "KickerBeforePlay",
            p => IsKicker(p) && AwaitsSnap(p),
            p => p.Int(PlayKind) == PuntPlay ? 1 : 0,
            [Held("Kicker", Stances.Kicker, Loose), Held("Punter", Stances.Punter, Loose)]
        );

        static bool TakesSnap(Playhead p) => p.Int(StanceCode) is Stance.UnderCentre or Stance.Shotgun;
    }

    /// <summary>
    /// The index from picks has to lie within clips. It is asked for again while the state lasts,
    /// so a player who changes stance before the play blends into the new clip without leaving the
    /// state.
    /// </summary>
    private static void AddStance(
        AnimationLayer layer,
        string name,
        Predicate<Playhead> enters,
        Func<Playhead, int> picks,
        AnimationClip[] clips
    ) =>
        layer.Add(
            new(name, clips)
            {
                Enters = enters,
                Picks = picks,
                KeepsPicking = true,
                Fade = SettlingSeconds,
            }
        );

    private static void AddShifts(AnimationLayer layer)
    {
        // The defence faces down the field, so the shifts that the offence sees as left go to a defender's right.
        var shuffles = BothWays(Gaits.Shuffle, "Shuffle");
        // Indexed by the shift code less 1, and holds positions in the clip list below: left
        // shuffle, right shuffle, drop, press. Code 1 gives 1, the right shuffle, and code 5 gives
        // 2, Drop Off. The table's length is also the highest code that Enters admits, so a new
        // shift needs an entry here.
        int[] clipOfShift = [1, 0, 1, 0, 2, 3];
        layer.Add(
            new("Shift", [.. shuffles, Gaits.Drop.Clip("Drop Off"), Gaits.Press.Clip("Press Up")])
            {
                Enters = p => p.Int(Shift) is var shift and > 0 && shift <= clipOfShift.Length && !p.Bool(PlayActive),
                Picks = p => clipOfShift[p.Int(Shift) - 1],
                KeepsPicking = true,
            }
        );
    }

    private static AnimationClip Held(string name, Posture posture, float unrest) =>
        Stances.Held(posture, unrest).Clip(name);

    /// <summary>A defender whom a person walks about before the snap leaves his stance, and goes back to it.</summary>
    private static bool IsLinedUp(Playhead p) =>
        (!p.Bool(PlayActive) || p.Bool(SlowOffSnap)) && !(p.Bool(ControlledByUser) && IsRunning(p));

    /// <summary>
    /// Delivered is tested as well, so that a player who has given the ball up, and no longer holds
    /// it, does not count as waiting for the snap again.
    /// </summary>
    private static bool AwaitsSnap(Playhead p) => !p.Bool(SnapHeld) && !p.Bool(Delivered);
}

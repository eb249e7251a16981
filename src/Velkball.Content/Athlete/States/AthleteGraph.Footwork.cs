/*
 * Adds the base layer's states for pulling up after the play, stepping backwards, turning, running
 * and standing ready. Build calls these sections at set points, and the order in which states are
 * added is their priority, so the earlier one wins when several conditions hold at once. The
 * states read signals through the playhead to decide whether they enter and which clip they show.
 * The turns also look at the state being played and start only from Idle or Locomotion, which
 * AddRunning puts at the very end.
 */
using static Velkball.Content.AthleteSignals;

namespace Velkball.Content;

public static partial class AthleteGraph
{
    private static void AddPlayOver(AnimationLayer layer)
    {
        var pullUp = Gaits.PullUp.Clip("Pull Up");
        var atEase = Stances.Held(Posture.Standing, unrest: 1).Clip("At Ease");
        // Pull Up is picked when the root moves faster than half of RunSpeed, and then stays until
        // its clip ends, however slow the player has become. At Ease follows, and from there the
        // speed is tested again. A player who is already slow goes straight to At Ease.
        layer.Add(
            new("PlayOver", pullUp, atEase)
            {
                Enters = p => p.Bool(PlayOver),
                Picks = p =>
                    (p.Clip == pullUp ? p.IsPlaying : p.Animator.RootSpeed > AthleteTuning.RunSpeed / 2) ? 0 : 1,
                KeepsPicking = true,
                Fade = 0.2f,
            }
        );
    }

    private static void AddBackSteps(AnimationLayer layer)
    {
        layer.Add(new("QBDropBack", Gaits.DropBack.Clip("Drop Back")) { Enters = p => p.Bool(DropsBack) });
        layer.Add(
            new("Backpedal", Gaits.Backpedal.Clip("Backpedal"))
            {
                Enters = p => p.Bool(Backpedals) && p.Bool(PlayActive),
            }
        );
        layer.Add(
            new("PassSet", Gaits.PassSet.Clip("Pass Set"), Gaits.Anchor.Clip("Anchor"))
            {
                Enters = p =>
                    p.Int(BlockCode) is BlockKind.PassSet or BlockKind.PassAnchor
                    && p.Bool(PlayActive)
                    && p.Bool(OnOffense)
                    && !IsRunning(p),
                Picks = p => p.Int(BlockCode) == BlockKind.PassSet ? 0 : 1,
                KeepsPicking = true,
                Fade = 0.2f,
            }
        );
        layer.Add(
            new("QBHasBallIdle", Gaits.PocketBounce.Clip("In The Pocket", shown: PocketHolds.ReadingTheField))
            {
                Enters = p =>
                    p.Int(StanceCode) == Stance.UnderCentre
                    && p.Int(PlayKind) == PassPlay
                    && IsQuarterback(p)
                    && p.Bool(SnapHeld)
                    && !p.Bool(BallGone)
                    && !IsRunning(p),
                Fade = 0.2f,
            }
        );
    }

    /// <summary>A match turns its players itself and never sets an angle; a model under direct control does.</summary>
    private static void AddTurns(AnimationLayer layer)
    {
        // Half of the 45 degrees between two pivots, so that each takes over midway. An angle of
        // 100 misses 135 - 22.5 = 112.5 but passes 90 - 22.5 = 67.5, and plays the 90 degree
        // pivot.
        const float Reach = 22.5f;
        const float LeastTurnFromRest = 60;
        const float LeastTurnBack = 135;
        var (idle, locomotion) = (AthleteStates.Idle, AthleteStates.Locomotion);

        layer.Add(
            new("Defender Strafe", BothWays(Gaits.Strafe, "Strafe"))
            {
                Enters = p => p.Bool(IsStrafing) && IsRunning(p),
                Picks = p => p.Float(StrafeRight) < 0 ? 0 : 1,
                KeepsPicking = true,
            }
        );
        // Has to come before the side turns, because they set only a lower limit: 150 degrees
        // passes 135 here and would pass 60 there too. The sign is dropped, since this one clip
        // serves both directions.
        AddTurn(
            "Idle To Run Back",
            idle,
            Gaits.StartFromRest,
            Flank.Right,
            180,
            angle => Math.Abs(angle) > LeastTurnBack
        );
        foreach (var side in Physique.Sides)
        {
            AddTurn($"Idle To Run {side}", idle, Gaits.StartFromRest, side, 90, angle => angle > LeastTurnFromRest);
            // Goes from the widest pivot down. If 45 came first, a turn of 170 degrees would
            // already pass its limit of 22.5 and play the smallest pivot.
            foreach (var degrees in (int[])[180, 135, 90, 45])
                AddTurn(
                    $"Pivot {side} {degrees}",
                    locomotion,
                    Gaits.Pivot,
                    side,
                    degrees,
                    angle => angle > degrees - Reach
                );
        }

        // An angle of 0 counts as no turn. Any other is multiplied by the side's number before the
        // test, so that a side turn measures only towards its own side. Once begun, the turn holds
        // until its clip ends, even if the angle has gone back to 0 by then.
        void AddTurn(
            string name,
            int from,
            Func<float, Movement> turn,
            Flank side,
            float degrees,
            Predicate<float> suits
        ) =>
            layer.Add(
                new(name, turn(degrees).Towards(side).Clip(name))
                {
                    Enters = p =>
                        p.Float(Angle) is var angle and not 0 && p.State?.Hash == from && suits(angle * (int)side),
                    Holds = UntilItEnds,
                }
            );
    }

    private static void AddRunning(AnimationLayer layer)
    {
        layer.Add(
            new(
                "Locomotion",
                Gaits.Run.Clip("Run"),
                Gaits.PocketSlide.Clip("Pocket Slide"),
                Gaits.KickChase.Clip("Kick Chase")
            )
            {
                Enters = IsRunning,
                Picks = p =>
                    p.Bool(ReadsField) ? 1
                    : p.Bool(ChasesKick) ? 2
                    : 0,
                KeepsPicking = true,
                Fade = 0.16f,
            }
        );
        // Idle sets no entry condition and is the last state added, so it is what remains when
        // nothing above it applies. Its name has to match AthleteStates.Idle, which the turns from
        // rest compare with.
        layer.Add(new("Idle", Stances.Held(Stances.Ready, unrest: 0.7f).Clip("Ready")) { Fade = 0.2f });
    }

    private static bool IsQuarterback(Playhead p) => p.Int(FormationSlot) == Slot.Quarterback && p.Bool(OnOffense);
}

/*
 * Builds two animation layers that cover only part of the body: GestureLayer masks the head and
 * both arms, CarryLayer the right arm alone. Their states start, hold and pick clips by reading
 * the animator's signals through the Playhead. Carries is the shared test in CarryLayer, so both
 * of its states depend on HoldsBall.
 */
using static Velkball.Content.AthleteSignals;

namespace Velkball.Content;

public static partial class AthleteGraph
{
    private static AnimationLayer GestureLayer()
    {
        const int LastLeftSignal = 3;
        const int LastRightSignal = 6;
        var layer = new AnimationLayer("Gestures")
        {
            Mask = [(int)Joint.Head, .. ArmBones(Flank.Left), .. ArmBones(Flank.Right)],
        };
        layer.Add(
            new("Pocket", Gestures.Pocket.Clip("Pocket Arms"))
            {
                Enters = p => p.Bool(TakeHandoff) && !p.Bool(BallGone),
            }
        );
        // Signals up to 3 pick clip 0, 4 to 6 clip 1 and higher ones clip 2, so 5 gives 1. Holds
        // does not ask for the signal, so the gesture outlasts it until the clip ends or play
        // begins.
        layer.Add(
            new("Audible", [.. BothWays(Gestures.Point, "Point"), Gestures.PointBack.Clip("Point Back")])
            {
                // The rules show the signal for only a tenth of a second.
                Enters = p => p.Int(Audible) != 0,
                Holds = p => p.IsPlaying && !p.Bool(PlayActive),
                Picks = p =>
                    p.Int(Audible) switch
                    {
                        <= LastLeftSignal => 0,
                        <= LastRightSignal => 1,
                        _ => 2,
                    },
                Fade = 0.2f,
            }
        );
        return layer;
    }

    private static AnimationLayer CarryLayer()
    {
        var layer = new AnimationLayer("Carry") { Mask = [.. ArmBones(Flank.Right)], Weight = 0 };
        // Whenever this condition is true Carry's is too, so Aloft has to be added first.
        layer.Add(
            new("Aloft", Gestures.Aloft.Clip("Ball Aloft"))
            {
                Enters = p => p.Bool(Scored) && Carries(p) && !p.Bool(Down),
                Fade = 0.25f,
            }
        );
        layer.Add(new("Carry", Gestures.Carry.Clip("Carry")) { Enters = Carries, Fade = 0.18f });
        return layer;
    }

    /// <summary>Passers and kickers never get "HasBall", yet they too tuck the ball away to run or fall with it.</summary>
    private static bool Carries(Playhead p)
    {
        if (!p.Bool(HoldsBall))
            return false;
        var state = p.Animator.CurrentState;
        // Without HasBall, a passer on his feet in the throw state gets false while the play runs,
        // which leaves his right arm to the throw.
        return p.Bool(HasBall)
            ? state != AthleteStates.Dive && state != AthleteStates.Holder
            : state == AthleteStates.Locomotion
                || state == AthleteStates.RunnerAction
                || p.Bool(Down)
                || p.Bool(PlayOver);
    }

    private static int[] ArmBones(Flank side) =>
        [(int)Physique.Pad(side), (int)Physique.UpperArm(side), (int)Physique.Forearm(side), (int)Physique.Hand(side)];
}

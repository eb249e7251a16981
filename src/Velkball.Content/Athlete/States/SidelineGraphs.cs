/*
 * Builds the graphs for models on show, substitutes and cheerleaders. Each is made at its first
 * use and then kept, so everybody of a kind shares one graph, and what differs between them has to
 * come from the playhead. GraphOf puts the states into a single layer in the order given, with the
 * one that has no entry condition last as the fallback.
 */
namespace Velkball.Content;

/// <summary>The state machines of everybody who is not playing.</summary>
public static class SidelineGraphs
{
    private static readonly int Sitting = Animator.Hash("Sitting");
    private static readonly int Action = Animator.Hash("Action");

    /// <summary>For a model on show.</summary>
    public static AnimationGraph AtEase =>
        field ??= GraphOf(new AnimationState("Idle", Stances.Held(Posture.Standing, unrest: 0.6f).Clip("On Show")));

    /// <summary>A substitute's loop phase also picks the way he stands or sits, so that a bench is not all alike.</summary>
    public static AnimationGraph Bench =>
        field ??= GraphOf(
            new("Sitting", Held("Sitting", BenchPoses.Sitting))
            {
                Enters = p => p.Bool(Sitting),
                Picks = p => Habit(p, BenchPoses.Sitting),
            },
            new("Standing", Held("Standing", BenchPoses.Standing)) { Picks = p => Habit(p, BenchPoses.Standing) }
        );

    public static AnimationGraph Cheerleader =>
        field ??= GraphOf(
            new("Routine", [.. Cheers.Routines.Select(routine => routine.Movement.Clip(routine.Name))])
            {
                // Actions count from 1, so action 1 plays routine 0. The upper limit keeps an
                // unknown action from reaching past the list.
                Enters = p => p.Int(Action) is var action and > 0 && action <= Cheers.Routines.Length,
                Holds = p => p.IsPlaying,
                Picks = p => p.Int(Action) - 1,
            },
            new("Bounce", Cheers.Bounce.Clip("Bounce")) { Fade = 0.25f }
        );

    /// <summary>
    /// With 4 postures a phase of 0.6 gives 2.4, cut to 2. The remainder brings a phase of exactly
    /// 1 back from 4 to 0. The list must not be empty, since the remainder would then divide by
    /// zero.
    /// </summary>
    private static int Habit(Playhead p, Posture[] postures) =>
        (int)(p.Animator.LoopPhase * postures.Length) % postures.Length;

    private static AnimationClip[] Held(string name, Posture[] postures) =>
        [.. postures.Select((posture, index) => Stances.Held(posture, unrest: 0.8f).Clip($"{name} {index + 1}"))];

    private static AnimationGraph GraphOf(params AnimationState[] states)
    {
        var layer = new AnimationLayer(AthleteStates.BaseLayer);
        foreach (var state in states)
            layer.Add(state);
        return new AnimationGraph(layer);
    }
}

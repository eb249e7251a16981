namespace Velkball.Content;

/// <summary>
/// The player's state machines. The base layer is one list in order of priority, put together from its sections here:
/// whatever stands higher interrupts whatever stands lower.
/// </summary>
public static partial class AthleteGraph
{
    public static AnimationGraph Graph => field ??= Build();

    private static AnimationGraph Build()
    {
        var body = new AnimationLayer(AthleteStates.BaseLayer);
        AddFalls(body);
        AddPlayOver(body);
        AddTackling(body);
        AddPassing(body);
        AddKicking(body);
        AddRunnerActions(body);
        AddBlocking(body);
        AddCatching(body);
        AddBackSteps(body);
        AddStances(body);
        AddTurns(body);
        AddRunning(body);
        return new AnimationGraph(body, GestureLayer(), CarryLayer())
        {
            RootAcceleration = AthleteTuning.RunSpeed / AthleteTuning.SecondsToFullSpeed,
        };
    }

    private static bool IsRunning(Playhead p) => p.Float(AthleteSignals.Speed) > AthleteTuning.RunningThreshold;

    private static bool UntilItEnds(Playhead p) => p.IsPlaying;

    /// <summary>A movement's two clips, left then right.</summary>
    private static AnimationClip[] BothWays(Movement toTheRight, string name, (float, Cue)? cue = null) =>
        [.. Physique.Sides.Select(side => toTheRight.Towards(side).Clip($"{name} {side}", cue))];
}

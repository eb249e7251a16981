namespace Velkball.Engine;

/// <summary>
/// A state machine written as a list in order of priority. On every frame the first state that wants to play does: the
/// current one is asked whether it holds, every other whether it enters.
/// </summary>
public sealed class AnimationLayer(string name)
{
    private readonly List<AnimationState> states = [];

    public IReadOnlyList<AnimationState> States => states;

    /// <summary>The bones that an upper layer poses.</summary>
    public int[] Mask { get; init; } = [];

    /// <summary>The weight that the layer has after a reset.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Adds a state below those added so far.</summary>
    public AnimationState Add(AnimationState state)
    {
        state.Hash = Animator.Hash($"{name}.{state.Name}");
        states.Add(state);
        return state;
    }

    /// <summary>The state to be in; none when nothing wants to play.</summary>
    internal AnimationState? Choose(Playhead playhead)
    {
        foreach (var state in states)
        {
            var wantsToPlay = state == playhead.State ? state.Holds ?? state.Enters : state.Enters;
            if (wantsToPlay(playhead))
                return state;
        }
        return null;
    }
}

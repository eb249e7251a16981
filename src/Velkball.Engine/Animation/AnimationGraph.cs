namespace Velkball.Engine;

/// <summary>The state machines of one kind of figure. Any number of animators can share it.</summary>
public sealed class AnimationGraph(params AnimationLayer[] layers)
{
    /// <summary>The first layer poses the whole body and moves the root; later ones are laid over it.</summary>
    public IReadOnlyList<AnimationLayer> Layers => layers;

    /// <summary>How quickly root motion may gather speed. It always slows at once.</summary>
    public float RootAcceleration { get; init; } = float.MaxValue;

    /// <summary>Every clip that a state of the graph can play.</summary>
    public IEnumerable<AnimationClip> Clips =>
        layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips).Distinct();
}

namespace Velkball.Content.Tests;

/// <summary>An athlete away from any match, whose parameters a test sets by name and whose cues it reads back.</summary>
internal sealed class Mannequin : IAnimatorListener
{
    private const float Step = 1f / 120;

    public Mannequin(AnimationGraph? graph = null)
    {
        Model = AthleteModel.Build(new Entity("Mannequin"), Detail.Bench, graph ?? AthleteGraph.Graph);
        Animator.Listener = this;
    }

    public AthleteModel Model { get; }

    public Animator Animator => Model.Animator;

    public float Time { get; private set; }

    public List<(string Name, float Time)> Cues { get; } = [];

    public string State => AthleteGraph.Graph.Layers[0].States.Single(state => Animator.IsIn(state.Hash)).Name;

    void IAnimatorListener.BeforeStep() { }

    void IAnimatorListener.OnCue(Cue cue) => Cues.Add((cue.Name, Time));

    /// <summary>Takes settings such as "PlayActive Stance=4"; a bare name is set to 1.</summary>
    public Mannequin Set(string settings)
    {
        foreach (
            var setting in settings.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split('='))
        )
            Animator.SetInt(Animator.Hash(setting[0]), setting is [_, var value] ? int.Parse(value) : 1);
        return this;
    }

    public Mannequin Play(float seconds, Action? afterEachStep = null)
    {
        for (var end = Time + seconds; Time < end; )
        {
            Time += Step;
            Animator.Advance(Step);
            afterEachStep?.Invoke();
        }
        return this;
    }
}

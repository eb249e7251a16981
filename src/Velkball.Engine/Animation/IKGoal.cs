namespace Velkball.Engine;

/// <summary>Something for a part of the body to reach for or look at, and how hard it tries, 0 to 1.</summary>
public sealed class IKGoal
{
    public Transform? Target { get; set; }

    public float Weight { get; set; }

    /// <summary>Where the target was when it was last noted, in the space of the body's entity.</summary>
    internal Vector3 Point { get; private set; }

    internal float Pull { get; private set; }

    public void Clear() => (Target, Weight) = (null, 0);

    /// <summary>Notes the target's place. The pull follows the weight a little behind, so that arms never snap.</summary>
    internal void Note(Transform body, float mostChange)
    {
        var hasTarget = Target is { Entity.IsDestroyed: false };
        if (hasTarget && Weight > 0)
            Point = body.ToLocalPoint(Target!.Position);
        Pull = Maths.MoveTowards(Pull, hasTarget ? Maths.Clamp01(Weight) : 0, mostChange);
    }

    internal void LetGo() => Pull = 0;
}

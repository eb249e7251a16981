namespace Velkball.Content;

/// <summary>A substitute: the athlete's cheap mesh, with nothing to do but wait.</summary>
public static class BenchFigure
{
    /// <summary>A sitting figure's entity belongs on the ground, under the middle of a seat this high.</summary>
    public const float SeatHeight = BenchPoses.SeatHeight * Physique.Scale;

    /// <param name="habit">0 to 1: picks the way he stands or sits, and keeps him out of step with the next man.</param>
    public static SidelinePlayer Build(Entity figure, bool sitting, float habit)
    {
        var model = AthleteModel.Build(figure, Detail.Bench, SidelineGraphs.Bench);
        model.Animator.LoopPhase = habit;
        return figure.Add(
            new SidelinePlayer
            {
                sitting = sitting,
                anim = model.Animator,
                uniManager = model.AddUniform(),
            }
        );
    }
}

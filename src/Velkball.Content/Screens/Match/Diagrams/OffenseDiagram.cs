/*
 * Draws an offensive play or a kick for its play card. Draw sends each man but the quarterback, or
 * the kicker on a kick, through DrawAssignment, which turns his route into points with PathOf,
 * trims the last leg and ends it in a bar or an arrow. DrawKick then adds the ball's flight, and
 * the players' discs go over all the lines.
 */
namespace Velkball.Content;

internal sealed class OffenseDiagram(PlayDataOff play) : PlayDiagram(play)
{
    /// <summary>
    /// A leg's first two values are its sideways distance and its depth. The third is not read
    /// here.
    /// </summary>
    private const int ValuesPerLeg = 3;
    private const float LongestLastLeg = 15;
    private const float LongestBlock = 4;
    private const float RunPastTheLine = 7;
    private const float KickWidth = 11;
    private const float DeepKick = 99;

    private static readonly Vector2 OnsideLanding = new(14, 9);
    private static readonly Vector2 StepOffTheLine = new(0, 1.9f);

    protected override float NearEdge => IsKick ? -13 : -10;

    private bool IsKick => play.Kind.IsKick();

    protected override void Draw(Chalk chalk)
    {
        // The man who gets the ball is drawn last, so that nothing crosses his line.
        foreach (var slot in Enumerable.Range(0, Slot.Count).OrderBy(GetsTheBall))
        {
            if (slot != (IsKick ? Slot.Kicker : Slot.Quarterback))
                DrawAssignment(chalk, slot);
        }
        if (IsKick)
            DrawKick(chalk);
        for (var slot = 0; slot < Slot.Count; slot++)
            chalk.Attacker(GetsTheBall(slot) ? ColorOf(slot) : White, Spot(slot));
    }

    private bool GetsTheBall(int slot) => slot == play.Kind.TakerOf(play.rbIndex);

    private Color ColorOf(int slot) =>
        !GetsTheBall(slot) ? AssignmentColors.Route
        : play.Kind.IsHandOff() ? AssignmentColors.Run
        : AssignmentColors.PrimaryRoute;

    private void DrawAssignment(Chalk chalk, int slot)
    {
        var blocks = play.GetRoute(slot)[0] != 0;
        var path = PathOf(slot);
        // A man without a leg that moves him still needs two points, since the trimming below and
        // the marks of Chalk take their direction from the last two.
        if (path.Count == 1)
            path.Add(path[0] + StepOffTheLine);
        // PathOf leaves the last point unclamped so that Towards can shorten the leg without
        // bending it. Blocks that end past the line are cut to 4, all other legs to 15.
        path[^1] = Towards(path[^2], path[^1], blocks && path[^1].Y > 0 ? LongestBlock : LongestLastLeg);

        if (blocks)
        {
            chalk.Block(AssignmentColors.Block.WithAlpha(0.75f), [.. path]);
            return;
        }

        // A runner's route ends at the hand-off. From there he heads for the lane that the play opens.
        if (GetsTheBall(slot) && play.Kind.IsHandOff())
            path.Add(Towards(path[^1], new Vector2(LaneOf(path[^1].X), RunPastTheLine), HalfWidth));
        chalk.Arrow(ColorOf(slot), [.. path]);
    }

    private float LaneOf(float handOffX)
    {
        const float HalfUnitsPerLane = 0.6f;
        // An offset counts from the ball, not from the runner: 5 leads to x = 3 wherever he takes
        // the hand-off. With 0 he runs straight on.
        return play.runnerHoleOffset == 0 ? handOffX : play.runnerHoleOffset * HalfUnitsPerLane;
    }

    /// <summary>A route counts sideways from where its runner lines up, and towards the ball.</summary>
    private List<Vector2> PathOf(int slot)
    {
        var route = play.GetRoute(slot);
        var start = Spot(slot);
        List<Vector2> path = [start];
        for (var leg = 1; leg < route.Length; leg += ValuesPerLeg)
        {
            // Mirrors the right side: a value of 4 leads from 10 to 6, and from -10 to -6. Depth
            // counts from the line, not from the runner's start.
            var point = new Vector2(start.X + (start.X > 0 ? -route[leg] : route[leg]), route[leg + 1]);
            var isLast = leg + ValuesPerLeg >= route.Length;
            // A leg that goes nowhere would have no direction, so it is dropped.
            if (point != path[^1])
                path.Add(isLast ? point : OnBoard(point));
        }
        return path;
    }

    private void DrawKick(Chalk chalk)
    {
        // A kick without a snap is struck at the ball's spot, and the line below shows the run-up
        // to it. After a snap both ends are the kicker's own spot.
        var from = play.Kind.IsSnapped() ? Spot(Slot.Kicker) : Vector2.Zero;
        // OnBoard cuts the depth of 99 back to the far edge but leaves the sideways 11 as it is.
        var landing = OnBoard(
            play.playName == "ONSIDE KICK" ? OnsideLanding : new Vector2(NamedSide * KickWidth, DeepKick)
        );
        chalk.Line(AssignmentColors.PrimaryRoute, 0.3f, Spot(Slot.Kicker), from);
        chalk.Dashes(AssignmentColors.PrimaryRoute, from, landing);
        chalk.Head(AssignmentColors.PrimaryRoute, from, landing);
    }
}

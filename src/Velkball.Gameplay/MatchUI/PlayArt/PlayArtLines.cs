/*
 * Turns an assignment into lines, rings and markers on the renderers that PlayArtManager holds,
 * picked by the player's indexInFormation. DrawOffRoute fills the offensive renderers; DrawMan,
 * DrawZone and DrawBlitz fill the defensive ones. Draw and Place also enable what they fill, and
 * PlayArtManager turns it off again. Points get one fixed height, so the art lies in a level
 * plane.
 */
namespace Velkball.Gameplay;

/// <summary>Draws one player's current assignment with the lines of his formation slot.</summary>
public sealed class PlayArtLines : Component
{
    private const float lineHeight = 0.3f;
    private const float maxEndLine = 4;
    private const float manCircleSize = 0.4f;
    private const float zoneCircleSize = 1.5f;
    private const float arrowLength = 0.15f;
    private const float arrowWidth = 0.125f;

    private const float HalfUnit = 0.5f;
    private const int ValuesPerLeg = 3;
    private const float ZoneLineOverlap = 0.1f;
    private const float ZoneDiscThickness = 0.001f;
    private const float DeepZoneDepth = 7;
    private const float MidZoneDepth = 3;
    private const int RingPoints = 30;
    private const int RingRounding = 5;
    private const float RingStartDegrees = 20;

    public PlayerAI player = null!;

    private static PlayArtManager Art => PlayArtManager.self;

    private int LineIndex => player.indexInFormation;
    private Vector3 Start => Lifted(player.trans.Position);

    public void DrawOffRoute(PlayType play, int assignment, short[] path)
    {
        var match = MatchManager.instance;
        // path[0] is skipped and each leg takes three values, of which the first two are read, as
        // half units from the ball in X and Z. Seven values give 6 / 3 + 1 = 3 points: the
        // player's position and two legs, read from indexes 1, 2 and 4, 5.
        Span<Vector3> points = stackalloc Vector3[(path.Length - 1) / ValuesPerLeg + 1];
        points[0] = Start;
        for (int k = 1, value = 1; k < points.Length; k++, value += ValuesPerLeg)
            points[k] = new(
                match.ballOnHash + path[value] * HalfUnit,
                lineHeight,
                match.ballOn + path[value + 1] * HalfUnit
            );

        var turn = points.Length > 1 ? points[^2] : points[0];
        // Only the last leg is shortened, to at most 4 units from the turn before it. With no
        // legs, turn is the start itself and the point stays put.
        points[^1] = Vectors.MoveTowards(turn, points[^1], maxEndLine);

        var color = RouteColor(play, assignment);
        Draw(Art.offLines[LineIndex], color, points);
        Place(Art.offEndCaps[LineIndex], color, points[^1]);
        // A leg of zero length has no direction to turn the end cap to.
        if (points[^1] != turn)
            Art.offEndCaps[LineIndex].Transform.Rotation = Rotations.Look(points[^1] - turn);
    }

    public void DrawMan(Vector3 coverageOn)
    {
        var color = Art.GetManCoverageColor();
        var man = Lifted(coverageOn);
        Draw(Art.defLines[LineIndex], color, [Start, man + Vector3.UnitZ * manCircleSize]);
        DrawRing(color, man, manCircleSize);
    }

    public void DrawZone(Vector3 homePos)
    {
        // Depth is measured from the ball: 7 or more is deep, 3 up to 7 is middle, and anything
        // less is flat.
        var color = (homePos.Z - MatchManager.instance.ballOn) switch
        {
            >= DeepZoneDepth => Art.GetDeepZoneColor(),
            >= MidZoneDepth => Art.GetMidZoneColor(),
            _ => Art.GetFlatZoneColor(),
        };
        var spot = Lifted(homePos);
        var way = spot - Start;
        var edge = Start + way.Normalized() * (way.Length() - (zoneCircleSize - ZoneLineOverlap));
        Draw(Art.defLines[LineIndex], color, [Start, edge]);
        DrawRing(color, spot, zoneCircleSize);
        Place(Art.defZones[LineIndex], color, spot);
        Art.defZones[LineIndex].Transform.LocalScale = new(2 * zoneCircleSize, ZoneDiscThickness, 2 * zoneCircleSize);
    }

    public void DrawBlitz(Vector3 target)
    {
        Draw(Art.defLines[LineIndex], Art.GetBlitzColor(), [Start, Lifted(target)]);
        // Empty points clear a ring that an earlier man or zone assignment left in this slot.
        Draw(Art.defCircles[LineIndex], Art.GetBlitzColor(), []);
    }

    public static void DrawCircle(LineRenderer circle, Vector3 pos, float radius)
    {
        Span<Vector3> points = stackalloc Vector3[RingPoints];
        for (var i = 0; i < RingPoints; i++)
        {
            // Dividing by 29 puts point 29 at 20 + 360 degrees, on top of point 0, which closes
            // the ring.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(RingStartDegrees + i * 360f / (RingPoints - 1)));
            points[i] = pos + new Vector3(sin, 0, cos) * radius;
        }
        circle.CapVertices = circle.CornerVertices = RingRounding;
        circle.SetPoints(points);
    }

    public static void DrawArrow(LineRenderer arrow, Vector3 end, Vector3 start)
    {
        var ahead = (end - start).Normalized();
        // Swapping X and Z and negating one gives a vector at right angles to a level direction:
        // (0, 0, 1) becomes (1, 0, 0).
        var barb = new Vector3(ahead.Z, ahead.Y, -ahead.X) * arrowWidth;
        arrow.CapVertices = arrow.CornerVertices = 0;
        arrow.SetPoints([end, end + barb, end + ahead * arrowLength, end - barb, end]);
    }

    private Material RouteColor(PlayType play, int assignment)
    {
        // Blocking is tested first, so a nonzero assignment gets that colour on run and pass plays
        // alike.
        if (assignment != 0)
            return Art.GetBlockingColor();
        if (!play.IsDropBack())
            return Art.GetRunnerColor();
        return LineIndex == PlayManager.instance.handOffTargetIndex
            ? Art.GetPrimaryReceiverColor()
            : Art.GetReceiverColor();
    }

    private void DrawRing(Material color, Vector3 centre, float radius)
    {
        var ring = Art.defCircles[LineIndex];
        DrawCircle(ring, centre, radius);
        ring.Material = color;
        ring.Enabled = true;
    }

    private static void Draw(LineRenderer line, Material color, ReadOnlySpan<Vector3> points)
    {
        line.SetPoints(points);
        line.Material = color;
        line.Enabled = true;
    }

    private static void Place(MeshRenderer mark, Material color, Vector3 position)
    {
        mark.Transform.Position = position;
        mark.Material = color;
        mark.Enabled = true;
    }

    private static Vector3 Lifted(Vector3 point) => point with { Y = lineHeight };
}

/*
 * Rebuilds the caller's triangle list for one line per Build, so the result must be drawn before
 * the list is used again. The path becomes a chain of rungs, each a left and right edge point, and
 * AddRung fills the gap to the previous rung with two triangles.
 */
namespace Velkball.Desktop;

/// <summary>Turns a line into level triangles that never overlap, so that a transparent one is even all along.</summary>
internal sealed class Ribbon(List<Vertex> triangles)
{
    /// <summary>The inside of a hairpin is cut off at this many half widths.</summary>
    private const float LongestMitre = 3;

    private readonly List<Vector3> path = [];
    private (Vector3 Left, Vector3 Right)? lastRung;
    private float reach;

    public void Build(LineRenderer line)
    {
        triangles.Clear();
        path.Clear();
        foreach (var point in line.Points)
        {
            // A leg that only rises or goes nowhere has no sideways direction, so RightOf would
            // give it no width.
            if (path.Count == 0 || (point - path[^1]).Flat().Normalized() != Vector3.Zero)
                path.Add(point);
        }
        if (path.Count < 2)
            return;

        (lastRung, reach) = (null, line.Width / 2);
        // Ends closer than a twentieth of the width count as joined, where caps would overlap the
        // line.
        var isLoop = Vector3.Distance(path[0], path[^1]) < reach / 10;
        AddEnd(path[0], RightOf(0), isLoop ? 0 : line.CapVertices, -1);
        for (var i = 1; i < path.Count - 1; i++)
            AddCorner(path[i], RightOf(i - 1), RightOf(i), line.CornerVertices);
        AddEnd(path[^1], RightOf(path.Count - 2), isLoop ? 0 : line.CapVertices, 1);
    }

    private Vector3 RightOf(int leg) => Vector3.Cross(Vector3.UnitY, path[leg + 1] - path[leg]).Normalized();

    private void AddEnd(Vector3 point, Vector3 right, int vertices, int direction)
    {
        AddRung(point - right * reach, point + right * reach);
        for (var i = 1; i <= vertices; i++)
            AddTriangle(point + right * reach, OnCap(i), OnCap(i + 1));

        // Two vertices put points at 60, 120 and 180 degrees, the last on the opposite edge.
        Vector3 OnCap(int step) =>
            point + Rotations.Yaw(-direction * 180f * step / (vertices + 1)).Rotate(right) * reach;
    }

    private void AddCorner(Vector3 point, Vector3 before, Vector3 after, int vertices)
    {
        var turn = Vectors.SignedAngle(before, after, Vector3.UnitY);
        // A 90 degree turn puts the inner corner 1.41 half widths out; beyond about 141 degrees
        // the limit holds.
        var mitre = (before + after).Normalized() * reach / Math.Max(Maths.CosDegrees(turn / 2), 1 / LongestMitre);
        for (var i = 0; i <= vertices + 1; i++)
        {
            // The outer edge swings from the old leg's side to the new one's, while the inner
            // point stays put.
            var spoke = Rotations.Yaw(turn * i / (vertices + 1)).Rotate(before) * reach;
            AddRung(point - (turn > 0 ? spoke : mitre), point + (turn > 0 ? mitre : spoke));
        }
    }

    private void AddRung(Vector3 left, Vector3 right)
    {
        if (lastRung is { } last)
        {
            AddTriangle(last.Left, left, right);
            AddTriangle(last.Left, right, last.Right);
        }
        lastRung = (left, right);
    }

    private void AddTriangle(params ReadOnlySpan<Vector3> corners)
    {
        foreach (var corner in corners)
            triangles.Add(new Vertex(corner, Vector3.UnitY, default));
    }
}

/*
 * Builds the goal posts and the kicking nets as meshes already placed along the field. DrawPost
 * and DrawNet describe one end only, in coordinates where the crossbar is at Z 0 and +Z leads away
 * from the field; the pen's Placement then carries that shape to either end. Each set of posts is
 * an entity of its own with a PostFade, while both nets share one mesh and do not fade.
 */
using static Velkball.Gameplay.Gridiron;

namespace Velkball.Content;

/// <summary>The posts at both ends, and the nets that catch the kicks. The ball flies through all of them.</summary>
internal static class GoalPosts
{
    /// <summary>
    /// PostFade measures the camera's distance with this height and with Setback, so the fade
    /// follows when the drawn posts change.
    /// </summary>
    public const float UprightTop = 7;

    /// <summary>Far stouter than life, or a kicker could not make them out against the crowd.</summary>
    private const float Girth = 0.1f;
    public const float Setback = 1.15f;
    private const float NetDistance = 5.6f;
    private const float NetHalfWidth = 3.4f;
    private const float NetBottom = 1.6f;
    private const float NetTop = 8.4f;
    private const float MeshesPerUnit = 5;

    private static readonly Material Paint = new() { Gloss = 0.6f, Glow = 0.45f };

    private static Mesh FarPost => field ??= AtEnd(DrawPost, FarEnd);
    private static Mesh OwnPost => field ??= AtEnd(DrawPost, OwnEnd);
    private static Mesh Nets => field ??= AtBothEnds(DrawNet);

    private static Matrix4x4 FarEnd => Matrix4x4.CreateTranslation(0, 0, Gridiron.GoalPosts);
    /// <summary>
    /// Turns first and moves second. The half turn makes +Z lead away from the field at this end
    /// too; in the other order it would swing the posts round to the wrong place.
    /// </summary>
    private static Matrix4x4 OwnEnd =>
        Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 0, OwnGoalPosts);

    /// <summary>Seen from the field only, since the camera backs through it on a kick return.</summary>
    private static Material Netting =>
        field ??= new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            Color = Color.White.WithAlpha(0.75f),
            Texture = SurfaceArt.Netting(),
        };

    public static Entity BuildUprights(Entity stadium)
    {
        var posts = new Entity("Goal Posts", stadium);
        BuildPost(posts, "Far Posts", FarPost, Gridiron.GoalPosts, outwards: 1);
        BuildPost(posts, "Own Posts", OwnPost, OwnGoalPosts, outwards: -1);
        return posts;
    }

    private static void BuildPost(Entity posts, string name, Mesh mesh, float line, float outwards)
    {
        var end = new Entity(name, posts);
        // PostFade writes its alpha into the first material, so each end needs its own copy; with
        // a shared one, both ends and the net poles would fade together.
        var renderer = end.Add(new MeshRenderer(mesh, Paint.Copy(), StadiumMaterials.Club) { CastsShadow = true });
        // The sign has to agree with the end's placement: +1 where the neck stands at greater Z
        // than the crossbar, -1 where it is turned round.
        end.Add(new PostFade(renderer, line, outwards));
    }

    public static Entity BuildNets(Entity stadium) =>
        new Entity("Goal Nets", stadium).Add(new MeshRenderer(Nets, Paint, Netting)).Entity;

    private static Mesh AtBothEnds(Action<MeshBuilder> draw)
    {
        var pen = new MeshBuilder { Placement = FarEnd };
        draw(pen);
        pen.Placement = OwnEnd;
        draw(pen);
        return pen.Build();
    }

    private static Mesh AtEnd(Action<MeshBuilder> draw, Matrix4x4 end)
    {
        var pen = new MeshBuilder { Placement = end };
        draw(pen);
        return pen.Build();
    }

    private static void DrawPost(MeshBuilder pen)
    {
        (pen.Slot, pen.Color) = (0, Color.Hex(0xFFDD1F));
        // The neck rises from the ground 1.15 behind the line, bends forward to 0.5 behind at
        // crossbar height, and runs level to meet the bar.
        pen.Tube(
            [
                new(0, 0, Setback),
                new(0, 1.05f, Setback),
                new(0, 1.35f, Setback - 0.1f),
                new(0, 1.54f, Setback - 0.34f),
                new(0, Crossbar, Setback - 0.65f),
                new(0, Crossbar, 0),
            ],
            Girth * 1.15f
        );
        // Runs one Girth past each upright's centre, so that the bar's ends reach the outer face
        // of the tubes.
        pen.Tube([new(-Upright - Girth, Crossbar, 0), new(Upright + Girth, Crossbar, 0)], Girth);
        foreach (var x in (float[])[-Upright, Upright])
        {
            pen.Color = Color.Hex(0xFFDD1F);
            pen.Tube([new(x, Crossbar, 0), new(x, UprightTop, 0)], Girth);
            pen.Color = Color.Hex(0xFF4A1C);
            // A short ribbon hangs from the top of each upright, both blowing towards +X.
            pen.Tube(
                [new(x, UprightTop, 0), new(x + 0.2f, UprightTop - 0.12f, 0), new(x + 0.34f, UprightTop - 0.45f, 0)],
                0.04f,
                sides: 4
            );
        }

        (pen.Slot, pen.Color) = (1, Color.White);
        // The pad round the neck takes slot 1, the club's material, which does not fade. The
        // flattened ellipsoid closes the open top of its tube.
        pen.Ellipsoid(new(0, 1, Setback), new(0.19f, 0.05f, 0.19f), bands: 2)
            .Tube([new(0, 0, Setback), new(0, 1, Setback)], 0.19f, sides: 12);
    }

    private static void DrawNet(MeshBuilder pen)
    {
        (pen.Slot, pen.Color) = (0, Color.Hex(0x3A3F48));
        // The poles reach the ground, although the net between them starts at NetBottom.
        foreach (var x in (float[])[-NetHalfWidth, NetHalfWidth])
            pen.Tube([new(x, 0, NetDistance), new(x, NetTop, NetDistance)], 0.03f, sides: 5);
        pen.Tube([new(-NetHalfWidth, NetTop, NetDistance), new(NetHalfWidth, NetTop, NetDistance)], 0.015f, sides: 4);

        // Sizes the texture by the net's own measure, so the mesh keeps its scale if the net
        // grows: 6.8 units at 5 to the unit is 34 each way.
        var size = new Vector2(NetHalfWidth * 2, NetTop - NetBottom);
        (pen.Slot, pen.Color, pen.UvArea) = (1, Color.White, new Rect(default, size * MeshesPerUnit));
        pen.Panel(new(0, (NetTop + NetBottom) / 2, NetDistance), Vector3.UnitX * size.X, Vector3.UnitY * size.Y);
    }
}

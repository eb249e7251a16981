/*
 * Builds, under one root entity, a full set of renderers for every player slot and hands them to a
 * PlayArtManager as parallel arrays of Slot.Count, so that the index is the slot in each of them.
 * All the drawings start disabled. The manager joins the root before the PlayArtButton that Build
 * returns.
 */
namespace Velkball.Content;

/// <summary>The lines, arrowheads, rings and discs with which a play is drawn on the grass.</summary>
internal static class PlayArtScenery
{
    private const float LineWidth = 0.11f;
    private const float RingWidth = 0.06f;
    private const float DiscOpacity = 0.3f;

    public static PlayArtButton Build()
    {
        var root = new Entity("Play Art");
        var arrowhead = new MeshBuilder()
            .Triangle(new(-0.22f, 0, 0), new(0, 0, 0.42f), new Vector3(0.22f, 0, 0))
            .Build();
        var disc = new MeshBuilder { Color = Color.White.WithAlpha(DiscOpacity) }
            .Disc(Vector3.Zero, 0.5f, 32)
            .Build();
        // The place in this list becomes the index in mats, since ConvertAll keeps the order:
        // Block is 0, PrimaryRoute 2 and FlatZone 8. A colour put in the middle moves the index of
        // all those after it.
        Color[] colors =
        [
            AssignmentColors.Block,
            AssignmentColors.Route,
            AssignmentColors.PrimaryRoute,
            AssignmentColors.Run,
            AssignmentColors.Man,
            AssignmentColors.Blitz,
            AssignmentColors.DeepZone,
            AssignmentColors.MidZone,
            AssignmentColors.FlatZone,
        ];

        root.Add(
            new PlayArtManager
            {
                mats = Array.ConvertAll(colors, color => Material.Overlay(color)),
                offLines = OnePerSlot("Route", () => new LineRenderer { Width = LineWidth, CornerVertices = 4 }),
                offEndCaps = OnePerSlot("Arrowhead", () => new MeshRenderer { Mesh = arrowhead }),
                defLines = OnePerSlot("Assignment", () => new LineRenderer { Width = LineWidth }),
                defCircles = OnePerSlot("Ring", () => new LineRenderer { Width = RingWidth }),
                defZones = OnePerSlot("Zone", () => new MeshRenderer { Mesh = disc }),
            }
        );
        return root.Add<PlayArtButton>();

        // Calls make once per slot, so each entity owns its renderer, while the arrowhead and disc
        // meshes are built once and shared by all of them.
        T[] OnePerSlot<T>(string name, Func<T> make)
            where T : Renderer
        {
            var drawings = new T[Slot.Count];
            for (var slot = 0; slot < drawings.Length; slot++)
            {
                drawings[slot] = new Entity(name, root).Add(make());
                drawings[slot].Enabled = false;
            }
            return drawings;
        }
    }
}

using System.Runtime.InteropServices;

namespace Velkball.Desktop;

/// <summary>A renderer in view, with the run of <see cref="DrawList"/>'s placements that puts it in the world.</summary>
/// <param name="IsSmall">A figure so small in the picture that lighting it at its corners looks the same.</param>
internal readonly record struct Subject(
    Renderer Renderer,
    Mesh? Mesh,
    int FirstPlacement,
    int PlacementCount,
    bool IsSmall = false
);

/// <summary>One material slot of one subject.</summary>
internal readonly record struct DrawItem(int Subject, int Slot, Material Material, float Distance)
{
    /// <summary>A subject's textured slots stay together, since every change of shader costs.</summary>
    public (float, int, bool, int) SolidOrder => (Distance, Subject, Material.Texture is null, Slot);
}

/// <summary>Finds what a view shows, poses it once, and puts it in the order in which it is best drawn.</summary>
internal sealed class DrawList
{
    /// <summary>A graphics card affords this many times the triangles.</summary>
    private const int CardAllowance = 3;

    /// <summary>
    /// A figure shorter than this share of the picture is lit at its corners: most of its triangles cover a pixel or
    /// two, and a software renderer shades a block of sixteen for each. Side by side, a figure of a hundred pixels lit
    /// either way looks the same; only close views keep the light worked out at every pixel.
    /// </summary>
    private const float SmallFigure = 0.2f;

    private readonly List<Placement> placements = [];

    /// <summary>Where each bone of the figure being placed lies in the world, so that its children start from it.</summary>
    private Matrix4x4[] boneWorlds = [];

    public List<Subject> Subjects { get; } = [];

    /// <summary>The ground, and then what is painted on it.</summary>
    public List<DrawItem> Ground { get; } = [];

    /// <summary>The solid things that stand still, or nearly: stands, crowd, posts, props.</summary>
    public List<DrawItem> Surroundings { get; } = [];

    /// <summary>The solid parts of the skinned figures, which hide little of the ground and cost the most to place.</summary>
    public List<DrawItem> Figures { get; } = [];
    public List<DrawItem> SeeThrough { get; } = [];

    public ReadOnlySpan<Placement> PlacementsOf(in Subject subject) =>
        CollectionsMarshal.AsSpan(placements).Slice(subject.FirstPlacement, subject.PlacementCount);

    public void Gather(View view)
    {
        placements.Clear();
        Subjects.Clear();
        Ground.Clear();
        Surroundings.Clear();
        Figures.Clear();
        SeeThrough.Clear();

        var quality = PictureQuality.Level;
        foreach (var renderer in Renderer.Shown)
        {
            if (quality < renderer.LowestQuality || !view.Camera.Sees(renderer.Entity))
                continue;

            if (renderer is Precipitation weather)
                view.Weather = view.Camera.Sky is null || view.Camera.Backdrop == Backdrop.Sky ? weather : null;
            else if (renderer is not MeshRenderer { Mesh: null })
                AddIfInView(renderer, view);
        }

        Ground.Sort(
            static (a, b) =>
                (a.Material.IsSeeThrough, a.Material.Order, a.Slot).CompareTo(
                    (b.Material.IsSeeThrough, b.Material.Order, b.Slot)
                )
        );
        // Solid things near to far, so that hidden pixels are never shaded; the rest far to near.
        Surroundings.Sort(static (a, b) => a.SolidOrder.CompareTo(b.SolidOrder));
        Figures.Sort(static (a, b) => a.SolidOrder.CompareTo(b.SolidOrder));
        SeeThrough.Sort(
            static (a, b) =>
                (a.Material.Order, b.Distance, a.Subject, a.Slot).CompareTo(
                    (b.Material.Order, a.Distance, b.Subject, b.Slot)
                )
        );
    }

    private void AddIfInView(Renderer renderer, View view)
    {
        var bounds = renderer.Bounds;
        // A ball above the top of the picture still has its shadow in it.
        var withShadow = renderer.BlobRadius > 0 ? bounds.Including(bounds.Center.Flat()) : bounds;
        if (!view.Frustum.Touches(withShadow))
            return;

        var first = placements.Count;
        Place(renderer);
        var distance = Vector3.Distance(bounds.Center, view.Eye);
        var subject = new Subject(
            renderer,
            MeshOf(renderer, view),
            first,
            placements.Count - first,
            renderer is SkinnedMeshRenderer small && HeightOf(small, view) < SmallFigure
        );
        Subjects.Add(subject);
        // Just out of the picture, a figure is still wanted for its shadow.
        if (renderer is SkinnedMeshRenderer figure && !view.Frustum.Touches(figure.PosedBounds))
            return;

        var slots = Math.Min(subject.Mesh?.SubMeshes.Length ?? 1, renderer.Materials.Length);
        for (var slot = 0; slot < slots; slot++)
        {
            var material = renderer.Materials[slot];
            if (material.IsInvisible || subject.Mesh?.SubMeshes[slot].Count == 0)
                continue;

            var pass =
                material.IsOnGround ? Ground
                : material.IsSeeThrough ? SeeThrough
                : renderer is SkinnedMeshRenderer ? Figures
                : Surroundings;
            pass.Add(new DrawItem(Subjects.Count - 1, slot, material, distance));
        }
    }

    private static Mesh? MeshOf(Renderer renderer, View view) =>
        renderer switch
        {
            SkinnedMeshRenderer { Mesh: { } finest } figure => SimplestThatServes(figure, finest, view),
            MeshRenderer single => single.Mesh,
            InstancedRenderer copies => copies.Mesh,
            _ => null,
        };

    private static float HeightOf(SkinnedMeshRenderer figure, View view) =>
        view.HeightOf((figure.Mesh?.Bounds.Size.Y ?? 0) * figure.Transform.Scale.Y, figure.Transform.Position);

    private static Mesh SimplestThatServes(SkinnedMeshRenderer figure, Mesh mesh, View view)
    {
        var height = HeightOf(figure, view);
        var triangles = height * view.Quality.FigureTriangles * (IsSoftware ? 1 : CardAllowance);
        foreach (var simpler in figure.SimplerMeshes)
        {
            if (mesh.TriangleCount > triangles)
                mesh = simpler;
        }
        return mesh;
    }

    private void Place(Renderer renderer)
    {
        if (renderer is not MeshRenderer single)
        {
            placements.Add(Placement.Identity);
            return;
        }

        var smoothing = Matrix4x4.CreateTranslation(single.Motion.Offset);
        if (single is not SkinnedMeshRenderer { Bones.Length: > 0 } figure)
        {
            placements.Add(new Placement(single.Transform.LocalToWorld * smoothing));
            return;
        }

        // A bone's place in the world is its parent's, multiplied as the transform itself would, so each bone adds one
        // product instead of walking the whole chain above it.
        var bones = figure.Bones;
        if (boneWorlds.Length < bones.Length)
            boneWorlds = new Matrix4x4[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var parent = IndexOfParent(bones, i);
            boneWorlds[i] = parent < 0 ? bones[i].LocalToWorld : bones[i].LocalToParent * boneWorlds[parent];
            placements.Add(new Placement(figure.BindPoses[i] * boneWorlds[i] * smoothing));
        }
    }

    /// <summary>Which of the bones before this one is its parent; -1 when its parent is no bone.</summary>
    private static int IndexOfParent(Transform[] bones, int bone)
    {
        var parent = bones[bone].Parent;
        for (var i = bone - 1; i >= 0; i--)
        {
            if (ReferenceEquals(bones[i], parent))
                return i;
        }
        return -1;
    }
}

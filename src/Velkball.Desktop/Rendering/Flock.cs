namespace Velkball.Desktop;

/// <summary>
/// Gathers the many small things that differ only in the colours of their strip, such as the fans at the rails, into
/// one draw. Drawn one at a time, each of them cost a change of picture and a call of its own, which a software
/// renderer pays for on the thread that places the triangles. Each face of theirs takes one texel of its strip, so
/// that colour is put in its corners instead, and they are placed here, in the world.
/// </summary>
internal sealed class Flock
{
    // Room for the rails of the largest stadium, so that the list never grows during a play.
    private const int Room = 32_768;

    // They keep a picture, of plain white, so that they are shaded as pictured things are: snow settles only on
    // untextured scenery.
    private static readonly Texture White = Texture.Solid(new Color(1, 1, 1, 1));

    private readonly List<Vertex> corners = new(Room);
    private readonly List<int> joins = new(Room);
    private readonly GpuMesh stream = new();
    private Material? kind;
    private Material plain = new();

    public bool IsEmpty => corners.Count == 0;

    public Material Material => plain;

    /// <summary>Whether the item can join the flock, given what is already in it.</summary>
    public bool Takes(Renderer renderer, Material material) =>
        renderer is MeshRenderer { IsOneOfMany: true } and not SkinnedMeshRenderer
        && material is { Cards: null, HeightMap: null, Texture: { } }
        && (kind is null || IsAlike(kind, material));

    public void Add(Mesh mesh, SubMesh part, in Placement placement, Material material)
    {
        if (kind is null)
        {
            kind = material;
            if (!IsAlike(plain, material))
            {
                plain = material.Copy();
                plain.Texture = White;
            }
        }

        var strip = material.Texture!;
        var first = corners.Count;
        foreach (var corner in mesh.Vertices)
        {
            corners.Add(
                corner with
                {
                    Position = Place(placement, new Vector4(corner.Position, 1)),
                    Normal = Place(placement, new Vector4(corner.Normal, 0)),
                    Color = Tinted(corner.Color, Texel(strip, corner.Uv)),
                }
            );
        }
        for (var i = part.Start; i < part.Start + part.Count; i++)
            joins.Add(first + mesh.Indices[i]);
    }

    /// <summary>Draws what has gathered, with the shader already set up for <see cref="Material"/>, and empties it.</summary>
    public void Draw()
    {
        stream.Stream(corners, joins);
        corners.Clear();
        joins.Clear();
        kind = null;
    }

    private static bool IsAlike(Material a, Material b) =>
        (a.Shading, a.Blending, a.Color, a.Gloss, a.Chrome, a.Glow, a.TwoSided, a.Order)
        == (b.Shading, b.Blending, b.Color, b.Gloss, b.Chrome, b.Glow, b.TwoSided, b.Order);

    private static Vector3 Place(in Placement placement, Vector4 point) =>
        new(Vector4.Dot(placement.X, point), Vector4.Dot(placement.Y, point), Vector4.Dot(placement.Z, point));

    private static Color32 Texel(Texture strip, Vector2 uv)
    {
        var x = Math.Clamp((int)(uv.X * strip.Width), 0, strip.Width - 1);
        var y = Math.Clamp((int)(uv.Y * strip.Height), 0, strip.Height - 1);
        return strip[x, y];
    }

    private static Color32 Tinted(Color32 corner, Color32 texel) =>
        new(Scale(corner.R, texel.R), Scale(corner.G, texel.G), Scale(corner.B, texel.B), corner.A);

    private static byte Scale(byte a, byte b) => (byte)((a * b + 127) / 255);
}

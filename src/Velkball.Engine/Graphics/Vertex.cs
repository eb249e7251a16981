using System.Runtime.InteropServices;

namespace Velkball.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color, BoneWeights Bones = default)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, BoneWeights bones = default)
        : this(position, normal, uv, new Color32(255, 255, 255, 255), bones) { }
}

/// <summary>The two bones that carry a vertex; <paramref name="Blend"/> is the second one's share, 0 to 1.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct BoneWeights(ushort First, ushort Second, float Blend)
{
    public static BoneWeights Of(int bone) => Between(bone, bone, 0);

    public static BoneWeights Between(int first, int second, float blend) => new((ushort)first, (ushort)second, blend);
}

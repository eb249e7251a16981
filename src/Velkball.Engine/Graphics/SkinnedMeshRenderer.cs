namespace Velkball.Engine;

/// <summary>Shows a mesh bent by bones. The bones are read, and so posed, only when the figure is in view.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>No vertex lies further from a joint than this share of the figure's height.</summary>
    private const float ReachFromJoint = 0.22f;

    public SkinnedMeshRenderer()
    {
        CastsShadow = true;
        BlobRadius = 0.3f;
    }

    /// <summary>At most 32, which is all that the vertex shader has room for.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to that bone's in the bind pose.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>
    /// When set, wherever something else stands in front of the figure, its shape is drawn over that in this colour;
    /// its alpha says how strongly.
    /// </summary>
    public Color? SeenThrough { get; set; }

    /// <summary>Ever cheaper meshes on the same bones and material slots, for the distance.</summary>
    public Mesh[] SimplerMeshes { get; set; } = [];

    /// <summary>What casts the figure's shadow, on the same bones and slots; without one, the last of the simpler meshes.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>Wide enough for any pose, even lying full length.</summary>
    public override Bounds Bounds
    {
        get
        {
            var standing = base.Bounds;
            return Bounds.Around(standing.Center, new Vector3(standing.Size.Length() * 1.4f));
        }
    }

    /// <summary>Tighter than <see cref="Bounds"/>, but it reads the bones.</summary>
    public Bounds PosedBounds
    {
        get
        {
            if (Bones.Length == 0 || Mesh is null)
                return Bounds;

            var joints = Bounds.Empty;
            foreach (var bone in Bones)
                joints = joints.Including(bone.Position);
            var reach = Mesh.Bounds.Size.Y * Transform.Scale.Y * ReachFromJoint;
            return Bounds.Around(joints.Center + Motion.Offset, joints.Size + new Vector3(2 * reach));
        }
    }

    /// <summary>Takes the pose that the bones have now as the one in which the mesh was modelled.</summary>
    public void Bind(Transform[] bones)
    {
        Bones = bones;
        BindPoses = new Matrix4x4[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            Matrix4x4.Invert(bones[i].LocalToWorld, out var worldToBone);
            BindPoses[i] = Transform.LocalToWorld * worldToBone;
        }
    }
}

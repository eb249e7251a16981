namespace Velkball.Engine;

/// <summary>The local rotation of every bone of a skeleton, and the position of its root bone.</summary>
public sealed class Pose
{
    public Pose(int bones)
    {
        Rotations = new Quaternion[bones];
        Array.Fill(Rotations, Quaternion.Identity);
    }

    public Quaternion[] Rotations { get; }

    public Vector3 RootPosition { get; set; }

    public void CopyFrom(Pose other)
    {
        other.Rotations.CopyTo(Rotations, 0);
        RootPosition = other.RootPosition;
    }

    /// <summary>Moves the whole pose towards another.</summary>
    public void Blend(Pose other, float weight)
    {
        for (var bone = 0; bone < Rotations.Length; bone++)
            BlendBone(bone, other, weight);
        RootPosition = Vector3.Lerp(RootPosition, other.RootPosition, weight);
    }

    /// <summary>Moves only the listed bones towards another pose.</summary>
    public void Blend(Pose other, float weight, ReadOnlySpan<int> bones)
    {
        foreach (var bone in bones)
            BlendBone(bone, other, weight);
    }

    private void BlendBone(int bone, Pose other, float weight) =>
        Rotations[bone] = Quaternion.Lerp(Rotations[bone], other.Rotations[bone], weight);
}

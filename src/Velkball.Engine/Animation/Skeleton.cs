namespace Velkball.Engine;

/// <summary>One joint: its parent's index (-1 for the root) and where it rests in the model.</summary>
public readonly record struct Bone(string Name, int Parent, Vector3 RestPosition);

/// <summary>
/// A tree of bones, parents first. Every bone rests unrotated, so a pose's rotations read as plain joint angles.
/// </summary>
public sealed class Skeleton(params Bone[] bones)
{
    public IReadOnlyList<Bone> Bones => bones;

    public int Count => bones.Length;

    /// <summary>Where a bone sits in its parent.</summary>
    public Vector3 Offset(int bone) =>
        bones[bone].Parent < 0
            ? bones[bone].RestPosition
            : bones[bone].RestPosition - bones[bones[bone].Parent].RestPosition;

    /// <summary>Creates an entity for each bone under <paramref name="model"/>, at rest.</summary>
    public Transform[] Instantiate(Transform model)
    {
        var joints = new Transform[Count];
        for (var i = 0; i < Count; i++)
        {
            var parent = bones[i].Parent < 0 ? model : joints[bones[i].Parent];
            joints[i] = new Entity(bones[i].Name, parent.Entity).Transform;
            joints[i].LocalPosition = Offset(i);
        }
        return joints;
    }
}

/*
 * Keys the sets of touching and ignored pairs, and settles from both modes how a pair interacts.
 */
namespace Velkball.Engine;

/// <summary>Two colliders, in either order.</summary>
internal readonly record struct ColliderPair(Collider A, Collider B)
{
    public bool IsTrigger => A.Mode == ContactMode.Trigger || B.Mode == ContactMode.Trigger;

    public bool IsSolid => A.Mode == ContactMode.Solid && B.Mode == ContactMode.Solid;

    public bool Equals(ColliderPair other) => (A == other.A && B == other.B) || (A == other.B && B == other.A);

    /// <summary>
    /// XOR is symmetric, so swapped pairs hash alike, as Equals demands.
    /// </summary>
    public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();
}

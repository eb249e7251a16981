/*
 * Turns the list of colliders into contact events and pushes, once per call of Update. The last
 * step's pairs are set aside, a sweep finds the new ones, and comparing the two yields ends,
 * begins and stays, which go to listeners before solid pairs are separated. Callbacks run in the
 * middle of this, so permissions and shapes are read afresh after them rather than taken from the
 * probes. The pairs kept between calls are the only memory of a contact, so a new tracker reports
 * each touch as a begin.
 */
using System.Runtime.InteropServices;

namespace Velkball.Engine;

/// <summary>Finds what touches in each physics step, reports what changed, and pushes solid pairs apart.</summary>
internal sealed class ContactTracker
{
    /// <summary>A contact lasts until the gap is wider than this, so that pushing apart does not end it.</summary>
    public const float Skin = 0.01f;

    // A match has about 300 colliders, and in a pile-up some 650 pairs touch. Room for them from the start keeps the
    // first plays from growing these a step at a time.
    private const int ColliderRoom = 512;
    private const int PairRoom = 1024;

    private readonly List<Probe> probes = new(ColliderRoom);
    private readonly HashSet<ColliderPair> touchedBefore = new(PairRoom);
    private readonly HashSet<ColliderPair> touchesNow = new(PairRoom);
    /// <summary>
    /// The lists hold the same pairs as the sets, in the order found, so the order of callbacks
    /// does not hang on hashing.
    /// </summary>
    private readonly List<ColliderPair> previous = new(PairRoom);
    private readonly List<ColliderPair> current = new(PairRoom);

    private enum Change
    {
        Begin,
        Stay,
        End,
    }

    public void Update(List<Collider> colliders)
    {
        Remember();
        FindTouches(colliders);
        foreach (var pair in previous)
        {
            if (!touchesNow.Contains(pair))
                Report(pair, Change.End);
        }
        foreach (var pair in current)
            Report(pair, touchedBefore.Contains(pair) ? Change.Stay : Change.Begin);
        // Pushing waits until the listeners have heard, and asks again, since a callback may have
        // changed a mode or switched a collider off.
        foreach (var pair in current)
        {
            if (pair.IsSolid && Physics.CanMeet(pair.A, pair.B))
                Separate(pair.A, pair.B);
        }
    }

    private static void Report(ColliderPair pair, Change change)
    {
        // An earlier callback of this step may have switched either off.
        if (!Physics.CanMeet(pair.A, pair.B))
            return;

        Tell(pair.A, pair.B, change, pair.IsTrigger);
        Tell(pair.B, pair.A, change, pair.IsTrigger);
    }

    private static void Tell(Collider collider, Collider other, Change change, bool isTrigger)
    {
        // A solid collider with a body reports to the components beside that body; any other
        // reports to those on its own entity.
        var isCarried = collider.Mode == ContactMode.Solid && collider.Body is not null;
        var components = (isCarried ? collider.Body!.Entity : collider.Entity).Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Caught for each component, so that one failing listener does not silence the rest or
            // stop the step.
            try
            {
                if (isTrigger)
                    TellOverlap(components[i] as ITriggerListener, other, change);
                else
                    TellContact(components[i] as IContactListener, other, change);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void TellOverlap(ITriggerListener? listener, Collider other, Change change)
    {
        // A trigger listener has no call for Stay, so that change passes without a word.
        if (change == Change.Begin)
            listener?.OnOverlapBegin(other);
        else if (change == Change.End)
            listener?.OnOverlapEnd(other);
    }

    private static void TellContact(IContactListener? listener, Collider other, Change change)
    {
        if (change == Change.Begin)
            listener?.OnContactBegin(other);
        else if (change == Change.Stay)
            listener?.OnContactStay(other);
        else
            listener?.OnContactEnd(other);
    }

    private static void Separate(Collider a, Collider b)
    {
        // Earlier pushes in this loop may have moved either one, so the depth is measured anew.
        // Radii of 0.5 and 0.5 with segments 0.8 apart give 0.2.
        var (shapeA, shapeB) = (a.Shape, b.Shape);
        var offset = shapeA.OffsetFrom(shapeB);
        var depth = shapeA.Radius + shapeB.Radius - offset.Length();
        if (depth <= 0)
            return;

        // The offset points from b to a, hence the minus for b. When both fly, only a is moved.
        if (a.Body is { Flies: true })
            a.Body.Rebound(offset.Normalized(), depth);
        else if (b.Body is { Flies: true })
            b.Body.Rebound(-offset.Normalized(), depth);
        else if (a.Body is not { Upright: false } && b.Body is not { Upright: false })
            Shoulder(a.Body, b.Body, offset.Flat().Normalized(), depth);
    }

    /// <summary>Figures give way by equal shares, across the ground. A ball, frozen or not, never moves them.</summary>
    private static void Shoulder(Body? a, Body? b, Vector3 direction, float depth)
    {
        var (aYields, bYields) = (a is { Frozen: false }, b is { Frozen: false });
        // A zero direction would push nobody, so x stands in. At a depth of 0.2 two free figures
        // move 0.1 each; beside a frozen or missing body, the free one moves the whole 0.2.
        var push = (direction == Vector3.Zero ? Vector3.UnitX : direction) * (aYields && bYields ? depth / 2 : depth);
        if (aYields)
            a!.Transform.Position += push;
        if (bYields)
            b!.Transform.Position -= push;
    }

    private void Remember()
    {
        // Must run before the search, because Test looks in touchedBefore to decide whether a
        // small gap still counts.
        previous.Clear();
        touchedBefore.Clear();
        foreach (var pair in current)
        {
            previous.Add(pair);
            touchedBefore.Add(pair);
        }
        current.Clear();
        touchesNow.Clear();
    }

    /// <summary>Sweeps across x, so that only colliders that overlap along it are compared.</summary>
    private void FindTouches(List<Collider> colliders)
    {
        probes.Clear();
        foreach (var collider in colliders)
            probes.Add(new(collider));

        var sorted = CollectionsMarshal.AsSpan(probes);
        sorted.Sort();
        for (var i = 0; i < sorted.Length; i++)
        {
            // Sorted by lowest x, so the first probe that starts beyond this one's end rules out
            // the rest.
            for (var j = i + 1; j < sorted.Length && sorted[j].Min.X <= sorted[i].Max.X; j++)
            {
                if (sorted[i].IsNear(sorted[j]))
                    Test(sorted[i], sorted[j]);
            }
        }
    }

    private void Test(in Probe a, in Probe b)
    {
        var overlap = a.Shape.Overlap(b.Shape);
        if (overlap < -Skin || !Physics.CanMeet(a.Collider, b.Collider))
            return;

        // The older collider comes first whatever the sweep's order, which fixes who is told first
        // and which of two flying bodies gives way.
        var pair =
            a.Collider.Id < b.Collider.Id ? new ColliderPair(a.Collider, b.Collider) : new(b.Collider, a.Collider);
        // With a gap of 0.005 an old contact goes on but a new one does not begin; a gap of 0.02
        // was already turned away above.
        if (overlap >= 0 || touchedBefore.Contains(pair))
        {
            current.Add(pair);
            touchesNow.Add(pair);
        }
    }

    /// <summary>What the sweep needs of a collider, read once a step.</summary>
    private readonly struct Probe : IComparable<Probe>
    {
        public readonly Collider Collider;
        public readonly Capsule Shape;
        public readonly Vector3 Min;
        public readonly Vector3 Max;

        private readonly int layer;
        private readonly int meets;
        private readonly Transform root;

        public Probe(Collider collider)
        {
            (Collider, Shape) = (collider, collider.Shape);
            (Min, Max) = (Shape.Min, Shape.Max + new Vector3(Skin));
            (layer, meets, root) = (1 << collider.Entity.Layer, collider.Meets, collider.Transform.Root);
        }

        /// <summary>
        /// Cheap tests before the exact one. Only this side's layers are checked here; CanMeet
        /// checks both.
        /// </summary>
        public bool IsNear(in Probe other) =>
            root != other.root
            && (meets & other.layer) != 0
            && Vector3.LessThanOrEqualAll(Min, other.Max)
            && Vector3.LessThanOrEqualAll(other.Min, Max);

        /// <summary>
        /// Equal x falls back on the id, as the sort alone would not keep ties in a fixed order.
        /// </summary>
        public int CompareTo(Probe other) =>
            Min.X == other.Min.X ? Collider.Id - other.Collider.Id : Min.X.CompareTo(other.Min.X);
    }
}

namespace Velkball.Engine;

/// <summary>
/// Remembers how a transform last moved, so that a picture can show it between two frames, and between two physics
/// steps if it moves only in those.
/// </summary>
public sealed class Motion
{
    /// <summary>Anything that goes further at once was put there, and is not shown on its way.</summary>
    private const float JumpDistance = 1.5f;

    private static readonly List<Motion> tracked = [];

    private readonly Component owner;
    private readonly bool followsRoot;
    private Transform? followed;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Change inStep = Change.None;
    private Change inFrame = Change.None;

    static Motion() => World.OnReset(tracked.Clear);

    /// <param name="followsRoot">Follow the top of the hierarchy, so that a figure and what it holds stay together.</param>
    internal Motion(Component owner, bool followsRoot)
    {
        (this.owner, this.followsRoot) = (owner, followsRoot);
        tracked.Add(this);
    }

    /// <summary>For the host, while it draws: the share of the latest frame that real time has not yet reached.</summary>
    public static float FrameLag { get; set; }

    /// <summary>What to add to a position to get the one shown.</summary>
    public Vector3 Offset => -inStep.Move * StepLag - inFrame.Move * FrameLag;

    /// <summary>What to turn a rotation by to get the one shown.</summary>
    public Quaternion Turn => inStep.Undo(StepLag) * inFrame.Undo(FrameLag);

    private static float StepLag =>
        1 - Clock.PhysicsAlpha + FrameLag * Clock.RealDeltaTime * Clock.TimeScale / Clock.PhysicsStep;

    internal static void NotePhysicsStep()
    {
        foreach (var motion in tracked)
            motion.inStep = motion.Measure();
    }

    internal static void NoteFrame()
    {
        tracked.RemoveAll(static motion => motion.owner.IsDestroyed);
        foreach (var motion in tracked)
            motion.inFrame = motion.Measure();
    }

    private Change Measure()
    {
        var subject =
            !owner.IsRunning ? null
            : followsRoot ? owner.Transform.Root
            : owner.Transform;
        var (fromPosition, fromRotation, isSame) = (position, rotation, subject == followed);
        followed = subject;
        if (subject is not null)
            (position, rotation) = (subject.Position, subject.Rotation);

        if (isSame && Vector3.Distance(position, fromPosition) < JumpDistance)
            return new Change(position - fromPosition, rotation * fromRotation.Inverse());
        return inStep = inFrame = Change.None;
    }

    private readonly record struct Change(Vector3 Move, Quaternion Turn)
    {
        public static readonly Change None = new(Vector3.Zero, Quaternion.Identity);

        public Quaternion Undo(float share) => Quaternion.Lerp(Quaternion.Identity, Turn.Inverse(), share);
    }
}

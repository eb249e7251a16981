namespace Velkball.Content;

/// <summary>What a player's hands are doing to another man, as far as the picture is concerned.</summary>
public enum GripKind
{
    /// <summary>The blocker, who keeps his hands off the other man's arms as well as his body.</summary>
    BlockInside,

    /// <summary>The other man of a block, who keeps his hands off the blocker's body alone.</summary>
    BlockOutside,

    /// <summary>A tackler closing on his man and bringing him down.</summary>
    Tackle,

    /// <summary>The man being brought down, who keeps his free arm off his tackler's body.</summary>
    Tackled,
}

/// <param name="Man">The other man's drawn pose.</param>
/// <param name="BallHand">The hand that holds the ball, if any, which stays where the rules put it.</param>
internal readonly record struct Grip(GripKind Kind, DrawnPose Man, Flank? BallHand = null);

/// <summary>
/// The bones that a figure is drawn on. They copy his posed skeleton, whose limbs carry the colliders that the rules read,
/// and then correct what only the picture shows: two men's hands and heads where they meet the other's body. So how
/// contact looks can change without changing a match.
/// </summary>
internal sealed class DrawnPose(AthleteModel model, Transform[] drawn) : Component, IPoseSource, IPoseModifier
{
    /// <summary>
    /// How quickly the hands go to their places, as a share of the way in a second. Men meet fast, so the hands are on
    /// the other man within a few frames, before they are seen inside him.
    /// </summary>
    private const float TakeHold = 30;

    /// <summary>How quickly they come away once he is out of reach, as a share of the way in a second.</summary>
    private const float LetGo = 7;

    /// <summary>
    /// Within this of him, in field units, he is still kept out of after the grip ends: a block that is shed or a man
    /// who is let go is still against him for a moment.
    /// </summary>
    private const float ArmsReach = 1;

    /// <summary>How fast the drawn trunk may move off the posed one, or back, in metres of his model a second.</summary>
    private const float FastestShift = 3.6f;

    /// <summary>How fast the drawn chest and head may turn off the posed ones, or back, in degrees a second.</summary>
    private const float FastestTurn = 720;

    private float hold;
    private bool isStale = true;
    private readonly Easing easing = new();

    /// <summary>A still picture shows the corrections whole, at once, however few frames it is given.</summary>
    private bool isSettled;

    /// <summary>Whom he has his hands on, if anyone; asked once a frame.</summary>
    public Func<Grip?> Grips { get; set; } = () => null;

    /// <summary>Which of his hands holds the ball, if either does, as it is now rather than when the grip was taken.</summary>
    public Func<Flank?> BallHand { get; set; } = () => null;

    /// <summary>The grip being shown, or the one being let go.</summary>
    private Grip? Shown { get; set; }

    public AthleteModel Model => model;

    protected override FramePhase Phase => FramePhase.Pose;

    /// <summary>Draws a model on bones of its own, added after every correction that the rules may read.</summary>
    public static DrawnPose On(AthleteModel model)
    {
        var drawn = Physique.Skeleton.Instantiate(model.Body.Transform);
        model.Renderer.Bind(drawn);
        var pose = model.Body.Add(new DrawnPose(model, drawn));
        foreach (var bone in drawn)
            bone.PoseSource = pose;
        model.Animator.AddModifier(pose);
        return pose;
    }

    /// <summary>Shows the grip at once, for a still picture, and from then on shows every correction at once.</summary>
    public void Settle()
    {
        Shown = Grips();
        hold = Shown is null ? 0 : 1;
        isSettled = true;
        isStale = true;
    }

    public Transform Drawn(Joint joint) => drawn[(int)joint];

    /// <summary>From the model as it was sculpted to the world, as a bone of the posed skeleton carries it.</summary>
    public Matrix4x4 MeshToWorld(Joint joint) => model.Renderer.BindPoses[(int)joint] * model.Bone(joint).LocalToWorld;

    /// <summary>From the model as it was sculpted to the world, as his drawn bone carries it.</summary>
    public Matrix4x4 DrawnToWorld(Joint joint) => model.Renderer.BindPoses[(int)joint] * Drawn(joint).LocalToWorld;

    public Girth Girth => Girth.Of(AthleteMesh.At(Detail.Full, model.Heft));

    /// <summary>The rules' pose has changed, so the drawn one must follow.</summary>
    void IPoseModifier.ModifyPose() => isStale = true;

    public void EnsurePosed()
    {
        model.Animator.EnsurePosed();
        if (!isStale)
            return;
        isStale = false;
        for (var i = 0; i < drawn.Length; i++)
        {
            var posed = model.Animator.Bones[i];
            drawn[i].LocalPosition = posed.LocalPosition;
            drawn[i].LocalRotation = posed.LocalRotation;
        }
        if (Shown is { } shown && hold > 0)
        {
            var grip = shown with { BallHand = BallHand() ?? shown.BallHand };
            Contact.Brace(this, grip, hold);
            Ease();
            Contact.KeepHandsOff(this, grip, hold);
        }
        else
            easing.Clear();
    }

    protected override void OnFrame()
    {
        var grip = Grips();
        if (grip is not null)
            Shown = grip;
        var wanted = grip is not null || Shown is { } last && IsNear(last.Man) ? 1 : 0;
        hold = Maths.MoveTowards(hold, wanted, (wanted > hold ? TakeHold : LetGo) * Clock.DeltaTime);
        if (hold == 0)
            Shown = null;
        if (Shown is not null || wanted > 0)
            isStale = true;
    }

    /// <summary>
    /// Eases the turns and the stand-off of his trunk and head towards what this pose asks for, no faster than a man could
    /// move, since one pressed into another may be asked to turn one way in one frame and the other way in the next.
    /// </summary>
    private void Ease()
    {
        var (hips, chest, head) = (Drawn(Joint.Hips), Drawn(Joint.Chest), Drawn(Joint.Head));
        var posed = model.Animator.Bones;
        var (posedHips, posedChest, posedHead) = (
            posed[(int)Joint.Hips],
            posed[(int)Joint.Chest],
            posed[(int)Joint.Head]
        );
        var seconds = isSettled ? float.PositiveInfinity : Clock.DeltaTime;
        easing.Step(
            Clock.Frame,
            FastestShift * seconds * model.Body.Transform.Scale.Y,
            FastestTurn * seconds,
            hips.LocalPosition - posedHips.LocalPosition,
            chest.LocalRotation * posedChest.LocalRotation.Inverse(),
            head.LocalRotation * posedHead.LocalRotation.Inverse()
        );
        hips.LocalPosition = posedHips.LocalPosition + easing.Shift;
        chest.LocalRotation = easing.Chest * posedChest.LocalRotation;
        head.LocalRotation = easing.Head * posedHead.LocalRotation;
    }

    private bool IsNear(DrawnPose man) =>
        Vector3.DistanceSquared(model.Animator.Transform.Position, man.Model.Animator.Transform.Position)
        < ArmsReach * ArmsReach;
}

/// <summary>How far a drawn trunk is moved and turned off the posed one, eased from frame to frame.</summary>
internal sealed class Easing
{
    private long frame = -1;
    private (Vector3 Shift, Quaternion Chest, Quaternion Head) before = Still;
    private (Vector3 Shift, Quaternion Chest, Quaternion Head) now = Still;

    private static readonly (Vector3, Quaternion, Quaternion) Still = (
        Vector3.Zero,
        Quaternion.Identity,
        Quaternion.Identity
    );

    public Vector3 Shift => now.Shift;

    public Quaternion Chest => now.Chest;

    public Quaternion Head => now.Head;

    /// <summary>
    /// Goes towards what is asked from where it was at the last frame, so far at most; posed again in the same frame, from
    /// there again.
    /// </summary>
    public void Step(long at, float farthest, float degrees, Vector3 shift, Quaternion chest, Quaternion head)
    {
        if (at != frame)
            (before, frame) = (now, at);
        var towards = shift - before.Shift;
        var length = towards.Length();
        now = (
            length <= farthest ? shift : before.Shift + towards * (farthest / length),
            Rotations.RotateTowards(before.Chest, chest, degrees),
            Rotations.RotateTowards(before.Head, head, degrees)
        );
    }

    public void Clear() => (before, now, frame) = (Still, Still, -1);
}

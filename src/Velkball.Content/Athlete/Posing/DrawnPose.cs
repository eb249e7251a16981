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
/// <param name="Alone">
/// Whether the other man of a block is against somebody else, as when two block one, so that he keeps off that man's
/// body and not off this one's.
/// </param>
internal readonly record struct Grip(GripKind Kind, DrawnPose Man, Flank? BallHand = null, bool Alone = false);

/// <summary>
/// The bones that a figure is drawn on. They copy his posed skeleton, whose limbs carry the colliders that the rules read,
/// and then correct what only the picture shows: two men's hands and heads where they meet the other's body. So how
/// contact looks can change without changing a match.
/// </summary>
internal sealed partial class DrawnPose(AthleteModel model, Transform[] drawn) : Component, IPoseSource, IPoseModifier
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
    private const float FastestShift = 6;

    /// <summary>How fast the drawn chest and head may turn off the posed ones, or back, in degrees a second.</summary>
    private const float FastestTurn = 1080;

    /// <summary>How fast his drawn arms go back to the posed ones where nothing keeps them off, in degrees a second.</summary>
    private const float ArmsSettle = 360;

    /// <summary>
    /// How fast the joints of a blocker's drawn arms may turn off the posed ones, or back, in degrees a second. Two men
    /// in a block grapple arm in arm, and a hand kept off the other's arm may be sent over it in one frame and under it
    /// in the next. A tackler's hands are not held back so, or they would be seen inside the man he closes on at speed.
    /// </summary>
    private const float FastestArmTurn = 1200;

    private float hold;

    /// <summary>Whether the grip is being let go, when his body comes back to the posed one as his hands do.</summary>
    private bool isLettingGo;

    private bool isStale = true;

    /// <summary>Further than this in a frame, in field units, he has been put somewhere rather than moved there.</summary>
    private const float Replaced = 1;

    private Vector3 lastPlace;

    /// <summary>
    /// The joints whose turns off the posed ones carry over from frame to frame: the trunk's, which are eased, and then
    /// the arms'.
    /// </summary>
    private static readonly Joint[] Eased =
    [
        Joint.Chest,
        Joint.Head,
        Joint.LeftUpperArm,
        Joint.RightUpperArm,
        Joint.LeftForearm,
        Joint.RightForearm,
        Joint.LeftHand,
        Joint.RightHand,
        Joint.LeftPad,
        Joint.RightPad,
    ];

    /// <summary>How many of <see cref="Eased"/> belong to the trunk, which is placed before the hands are.</summary>
    private const int TrunkJoints = 2;

    // Each arm's joints among those eased, from the shoulder pad to the hand.
    private static readonly Joint[] Arm = [Joint.LeftPad, Joint.LeftUpperArm, Joint.LeftForearm, Joint.LeftHand];
    private static readonly int[] LeftArm = [.. Arm.Select(joint => Array.IndexOf(Eased, joint))];
    private static readonly int[] RightArm =
    [
        .. ((Joint[])[Joint.RightPad, Joint.RightUpperArm, Joint.RightForearm, Joint.RightHand]).Select(joint =>
            Array.IndexOf(Eased, joint)
        ),
    ];

    private readonly Easing easing = new(Eased.Length);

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

    public Girth Girth => Girth.Of(AthleteMesh.At(Detail.Full, model.Figure));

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
        if (model.Animator.Shown() is { } shownClips)
            DrawClipsAsShown(shownClips);
        if (Shown is { } shown && hold > 0)
        {
            var grip = shown with { BallHand = BallHand() ?? shown.BallHand };
            easing.Begin(Clock.Frame);
            // His body goes off the man as fast as the easing lets it from the first frame of a grip, since men who
            // come together already inside each other are seen so at once; it comes back with his hands as he lets go.
            Contact.Brace(this, grip, isLettingGo ? hold : 1);
            EaseTrunk();
            KeepArmsWhereTheyWere();
            Contact.KeepHandsOff(this, grip, hold);
            NoteArms(grip.Kind is GripKind.Tackle or GripKind.Tackled ? float.PositiveInfinity : FastestArmTurn, grip);
        }
        else if (!easing.IsAtRest)
        {
            // The grip is over, but what is left of its correction goes as fast as it may, not all in one frame.
            easing.Begin(Clock.Frame);
            EaseTrunk();
            KeepArmsWhereTheyWere();
            NoteArms(FastestArmTurn);
        }
        else
            easing.Clear();
    }

    /// <summary>
    /// Where a clip is drawn otherwise than it is posed, turns each drawn joint by as much as the drawn clip differs from
    /// the posed one, so that the corrections made to the posed bones are kept.
    /// </summary>
    private void DrawClipsAsShown(Pose shownClips)
    {
        var sampled = model.Animator.Sampled;
        drawn[0].LocalPosition += shownClips.RootPosition - sampled.RootPosition;
        for (var i = 0; i < drawn.Length; i++)
            drawn[i].LocalRotation = shownClips.Rotations[i] * sampled.Rotations[i].Inverse() * drawn[i].LocalRotation;
    }

    protected override void OnFrame()
    {
        // A man placed afresh for the next play takes nothing of the last one's corrections with him.
        var at = model.Animator.Transform.Position;
        if (Vector3.DistanceSquared(at, lastPlace) > Replaced * Replaced)
        {
            (Shown, hold) = (null, 0);
            easing.Clear();
            isStale = true;
        }
        lastPlace = at;
        var grip = Grips();
        if (grip is not null)
            Shown = grip;
        var wanted = grip is not null || Shown is { } last && IsNear(last.Man) ? 1 : 0;
        hold = Maths.MoveTowards(hold, wanted, (wanted > hold ? TakeHold : LetGo) * Clock.DeltaTime);
        isLettingGo = wanted == 0;
        if (hold == 0)
            Shown = null;
        if (Shown is not null || wanted > 0 || !easing.IsAtRest)
            isStale = true;
    }

    /// <summary>
    /// Eases the turns and the stand-off of his trunk and head towards what this pose asks for, no faster than a man could
    /// move, since one pressed into another may be asked to turn one way in one frame and the other way in the next.
    /// </summary>
    private void EaseTrunk()
    {
        var (hips, posedHips) = (Drawn(Joint.Hips), model.Animator.Bones[(int)Joint.Hips]);
        // The drawn bones hang under the model's own scale, so their places are in metres of the model already.
        var farthest = FastestShift * Seconds;
        hips.LocalPosition =
            posedHips.LocalPosition + easing.Shift(hips.LocalPosition - posedHips.LocalPosition, farthest);
        var degrees = FastestTurn * Seconds;
        var posed = model.Animator.Bones;
        for (var i = 0; i < TrunkJoints; i++)
        {
            var (bone, from) = (Drawn(Eased[i]), posed[(int)Eased[i]]);
            var turn = easing.Turn(i, bone.LocalRotation * from.LocalRotation.Inverse(), degrees);
            bone.LocalRotation = turn * from.LocalRotation;
        }
    }

    /// <summary>
    /// Starts his arms where the last frame left them off the posed ones, a little nearer the posed ones, so that a hand
    /// that was kept out of the other man stays on him rather than being placed afresh: placed afresh, it may be sent
    /// off one thing in one frame and off another in the next.
    /// </summary>
    private void KeepArmsWhereTheyWere()
    {
        var degrees = ArmsSettle * Seconds;
        var posed = model.Animator.Bones;
        for (var i = TrunkJoints; i < Eased.Length; i++)
            Drawn(Eased[i]).LocalRotation = easing.Relax(i, degrees) * posed[(int)Eased[i]].LocalRotation;
    }

    /// <summary>How long the easing has this frame: for ever in a still picture, which shows the corrections whole.</summary>
    private float Seconds => isSettled ? float.PositiveInfinity : Clock.DeltaTime;

    private bool IsNear(DrawnPose man) =>
        Vector3.DistanceSquared(model.Animator.Transform.Position, man.Model.Animator.Transform.Position)
        < ArmsReach * ArmsReach;
}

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

    private float hold;
    private bool isStale = true;

    /// <summary>Whom he has his hands on, if anyone; asked once a frame.</summary>
    public Func<Grip?> Grips { get; set; } = () => null;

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

    /// <summary>Shows the grip at once, for a still picture.</summary>
    public void Settle()
    {
        Shown = Grips();
        hold = Shown is null ? 0 : 1;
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
        if (Shown is { } grip && hold > 0)
            Contact.Correct(this, grip, hold);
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

    private bool IsNear(DrawnPose man) =>
        Vector3.DistanceSquared(model.Animator.Transform.Position, man.Model.Animator.Transform.Position)
        < ArmsReach * ArmsReach;
}

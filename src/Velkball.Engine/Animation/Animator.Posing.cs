namespace Velkball.Engine;

public sealed partial class Animator : IPoseSource
{
    private readonly List<IPoseModifier> modifiers = [];
    private Transform[] bones = [];
    private Pose pose = new(0);
    private Pose blended = new(0);
    private Pose sample = new(0);
    private Pose shown = new(0);
    private bool isPosed;
    private bool isShownPosed;

    /// <summary>In the skeleton's order.</summary>
    public IReadOnlyList<Transform> Bones => bones;

    /// <summary>Adds a correction, to be made after the clips and after those added before it.</summary>
    public void AddModifier(IPoseModifier modifier) => modifiers.Add(modifier);

    /// <summary>What the clips gave the bones, before any correction.</summary>
    public Pose Sampled
    {
        get
        {
            EnsurePosed();
            return pose;
        }
    }

    /// <summary>Has the bones posed again when they are next read. A modifier calls it when it changes its mind.</summary>
    public void InvalidatePose() => (isPosed, isShownPosed) = (false, false);

    /// <summary>
    /// What the clips give as the figure is drawn, before any correction, where a clip that shows now has another to be
    /// drawn in its place; null while every one is drawn as it is posed.
    /// </summary>
    public Pose? Shown()
    {
        var isOtherwise = false;
        foreach (var playhead in playheads)
            isOtherwise |= playhead.IsShownOtherwise;
        if (!isOtherwise)
            return null;
        EnsurePosed();
        if (!isShownPosed)
        {
            isShownPosed = true;
            shown.CopyFrom(pose);
            foreach (var playhead in playheads)
                playhead.Apply(shown, blended, sample, shown: true);
        }
        return shown;
    }

    public void EnsurePosed()
    {
        if (isPosed)
            return;
        isPosed = true;

        foreach (var playhead in playheads)
            playhead.Apply(pose, blended, sample);
        bones[0].LocalPosition = pose.RootPosition;
        for (var bone = 0; bone < bones.Length; bone++)
            bones[bone].LocalRotation = pose.Rotations[bone];
        foreach (var modifier in modifiers)
            modifier.ModifyPose();
    }

    private void BindBones(Transform[] joints)
    {
        bones = joints;
        (pose, blended, sample, shown) = (new(bones.Length), new(bones.Length), new(bones.Length), new(bones.Length));
        foreach (var bone in bones)
            bone.PoseSource = this;
    }
}

namespace Velkball.Content;

/// <summary>A side of the body. Its value is the sign of x on that side.</summary>
public enum Flank
{
    Left = -1,
    Right = 1,
}

/// <summary>The bones, in the skeleton's order. Each right bone comes straight after its left twin.</summary>
public enum Joint
{
    Hips,
    Chest,
    Head,
    LeftPad,
    RightPad,
    LeftUpperArm,
    RightUpperArm,
    LeftForearm,
    RightForearm,
    LeftHand,
    RightHand,
    LeftThigh,
    RightThigh,
    LeftShin,
    RightShin,
    LeftFoot,
    RightFoot,
    LeftToes,
    RightToes,
}

/// <summary>The skeleton that every figure shares, in metres: 1.8 tall, facing +z, arms hanging.</summary>
public static class Physique
{
    /// <summary>Field units to a metre, for a player of middling height.</summary>
    public const float Scale = 0.665f;

    public static readonly Flank[] Sides = [Flank.Left, Flank.Right];

    public static readonly TwoBoneLimb Arm = new(Upper: 0.28f, Lower: 0.26f, FoldsBack: false);
    public static readonly TwoBoneLimb Leg = new(Upper: 0.42f, Lower: 0.41f, FoldsBack: true);

    public static readonly Skeleton Skeleton = Frame(shoulders: 0.235f);

    /// <summary>The skeleton with its arms so far from the middle. Any such frame can play the same clips.</summary>
    public static Skeleton Frame(float shoulders) =>
        new([
            new("hips", -1, new(0, 0.96f, 0)),
            new("chest", (int)Joint.Hips, new(0, 1.1f, 0)),
            new("head", (int)Joint.Chest, new(0, 1.585f, 0.01f)),
            .. Pair("pad", _ => Joint.Chest, new(shoulders - 0.035f, 1.45f, 0)),
            .. Pair("upper arm", _ => Joint.Chest, new(shoulders, 1.43f, 0)),
            .. Pair("forearm", UpperArm, new(shoulders, 1.15f, 0)),
            .. Pair("hand", Forearm, new(shoulders, 0.89f, 0)),
            .. Pair("thigh", _ => Joint.Hips, new(0.1f, 0.92f, 0)),
            .. Pair("shin", Thigh, new(0.1f, 0.5f, 0)),
            .. Pair("foot", Shin, new(0.1f, 0.09f, 0)),
            .. Pair("toes", Foot, new(0.1f, 0.025f, 0.135f)),
        ]);

    public static Joint Pad(Flank side) => On(side, Joint.LeftPad);

    public static Joint UpperArm(Flank side) => On(side, Joint.LeftUpperArm);

    public static Joint Forearm(Flank side) => On(side, Joint.LeftForearm);

    public static Joint Hand(Flank side) => On(side, Joint.LeftHand);

    public static Joint Thigh(Flank side) => On(side, Joint.LeftThigh);

    public static Joint Shin(Flank side) => On(side, Joint.LeftShin);

    public static Joint Foot(Flank side) => On(side, Joint.LeftFoot);

    public static Joint Toes(Flank side) => On(side, Joint.LeftToes);

    public static Vector3 Offset(Joint joint) => Skeleton.Offset((int)joint);

    public static Vector3 Rest(Joint joint) => Skeleton.Bones[(int)joint].RestPosition;

    public static Flank Other(this Flank side) => (Flank)(-(int)side);

    /// <summary>A point or direction written for the right side, as it is on the given one.</summary>
    public static Vector3 Mirror(this Flank side, Vector3 onRight) => onRight with { X = onRight.X * (int)side };

    private static Joint On(Flank side, Joint left) => side == Flank.Left ? left : left + 1;

    private static IEnumerable<Bone> Pair(string name, Func<Flank, Joint> parent, Vector3 onRight) =>
        Sides.Select(side => new Bone($"{side} {name}".ToLowerInvariant(), (int)parent(side), side.Mirror(onRight)));
}

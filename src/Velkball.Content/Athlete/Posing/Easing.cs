namespace Velkball.Content;

/// <summary>How far a drawn body is moved off the posed one, and its joints turned off theirs, eased from frame to frame.</summary>
internal sealed class Easing(int joints)
{
    /// <summary>How fast a shift comes back, as a share of how fast it may go out.</summary>
    private const float ComingBack = 0.5f;

    /// <summary>A shift too small to be seen, in metres of his model, and a turn as small, as one less its cosine.</summary>
    private const float Unseen = 0.001f;

    private const float UnseenTurn = 1e-6f;

    private long frame = -1;
    private Vector3 shiftBefore;
    private Vector3 shift;
    private readonly Quaternion[] before = Still(joints);
    private readonly Quaternion[] now = Still(joints);

    // How far each hand and each elbow is drawn off the posed one, in the world, at the last frame and at this one: the
    // left hand, the right, then the left elbow and the right.
    private readonly Vector3[] armsBefore = new Vector3[4];
    private readonly Vector3[] armsNow = new Vector3[4];

    /// <summary>
    /// Starts a frame's easing from where the last frame's ended; posed again in the same frame, it starts from there
    /// again.
    /// </summary>
    public void Begin(long at)
    {
        if (at == frame)
            return;
        (shiftBefore, frame) = (shift, at);
        now.CopyTo(before, 0);
        armsNow.CopyTo(armsBefore, 0);
    }

    /// <summary>
    /// Goes towards the shift that is asked from where it was at the last frame, so far at most; less far where it would
    /// come back against itself. A body against another may be asked to stand off one way in one frame and less, or
    /// another way, in the next, and would shake if it followed each.
    /// </summary>
    public Vector3 Shift(Vector3 wanted, float farthest)
    {
        var towards = wanted - shiftBefore;
        var length = towards.Length();
        if (Vector3.Dot(towards, shiftBefore) < 0)
            farthest *= ComingBack;
        shift = length <= farthest ? wanted : shiftBefore + towards * (farthest / length);
        return shift;
    }

    /// <summary>Goes towards the turn of a joint that is asked from where it was at the last frame, so far at most.</summary>
    public Quaternion Turn(int joint, Quaternion wanted, float degrees) =>
        now[joint] = Rotations.RotateTowards(before[joint], wanted, degrees);

    /// <summary>
    /// A share of the way from a joint's turn at the last frame to the one that is asked, and then so much of the way from
    /// there to none.
    /// </summary>
    public Quaternion Between(int joint, Quaternion wanted, float share, float settled = 0) =>
        now[joint] = Rotations.Slerp(Rotations.Slerp(before[joint], wanted, share), Quaternion.Identity, settled);

    /// <summary>Sets a joint's turn outright, as where its arm is held by its hand.</summary>
    public void Hold(int joint, Quaternion turn) => now[joint] = turn;

    public Vector3 HandBefore(Flank side) => armsBefore[Index(side)];

    public Vector3 ElbowBefore(Flank side) => armsBefore[2 + Index(side)];

    public void NoteArm(Flank side, Vector3 hand, Vector3 elbow) =>
        (armsNow[Index(side)], armsNow[2 + Index(side)]) = (hand, elbow);

    private static int Index(Flank side) => side == Flank.Left ? 0 : 1;

    /// <summary>Where a joint's turn was at the last frame, gone back towards none so far.</summary>
    public Quaternion Relax(int joint, float degrees) =>
        now[joint] = Rotations.RotateTowards(before[joint], Quaternion.Identity, degrees);

    /// <summary>Whether nothing is left of any correction: the body stands where it is posed.</summary>
    public bool IsAtRest
    {
        get
        {
            if (shift.LengthSquared() > Unseen * Unseen)
                return false;
            foreach (var turn in now)
            {
                if (Math.Abs(turn.W) < 1 - UnseenTurn)
                    return false;
            }
            return true;
        }
    }

    public void Clear()
    {
        (shiftBefore, shift, frame) = (Vector3.Zero, Vector3.Zero, -1);
        Array.Fill(before, Quaternion.Identity);
        Array.Fill(now, Quaternion.Identity);
        Array.Clear(armsBefore);
        Array.Clear(armsNow);
    }

    private static Quaternion[] Still(int joints)
    {
        var turns = new Quaternion[joints];
        Array.Fill(turns, Quaternion.Identity);
        return turns;
    }
}

namespace Velkball.Content;

/// <summary>
/// How his drawn arms follow from one frame to the next: no faster than a hand may move, and not left inside the man he
/// has hold of.
/// </summary>
internal sealed partial class DrawnPose
{
    /// <summary>
    /// How fast a drawn hand or elbow may move off the posed one, or back, in metres of his model a second: a little over a
    /// third of a metre in a frame. A hand moved out of the man may be sent round to the other side of what it met, or off
    /// another thing, from one frame to the next; followed at once, it is seen to jump half a metre.
    /// </summary>
    private const float FastestHand = 22;

    /// <summary>How many times the share of an arm's correction is halved, at most, to keep its hand within that.</summary>
    private const int HandSearches = 5;

    /// <summary>How deep a held-back arm may stay inside the man, in metres of his model, as deep as nobody sees.</summary>
    private const float Slack = 0.01f;

    /// <summary>
    /// How fast a held-back hand may be taken out of the man, in metres of his model a second: slower than a hand may go
    /// where it is placed, since it catches up with what it was held back from over a frame or two.
    /// </summary>
    private const float FastestOut = 18;

    /// <summary>How many times the share of the way out of him is halved in looking for the least that is enough.</summary>
    private const int OutSearches = 5;

    /// <summary>In how many steps the correction of an arm is let go, at most, where its hand would still jump.</summary>
    private const int Settling = 4;

    /// <summary>
    /// Keeps each of his hands and elbows within a reach of where they were drawn last frame, off the posed ones, by taking
    /// only a share of the change in the arm's turns; brings an arm that this leaves inside the man he holds out of him;
    /// and remembers where his arms are for the next frame to start from.
    /// </summary>
    private void NoteArms(float fastestTurn, Grip? grip = null)
    {
        var farthest = FastestHand * Seconds * model.Body.Transform.Scale.Y;
        var degrees = fastestTurn * Seconds;
        Span<Quaternion> wanted = stackalloc Quaternion[Arm.Length];
        Span<Quaternion> placed = stackalloc Quaternion[Arm.Length];
        foreach (var side in Physique.Sides)
        {
            var eased = side == Flank.Left ? LeftArm : RightArm;
            for (var i = 0; i < Arm.Length; i++)
            {
                placed[i] = Drawn(Eased[eased[i]]).LocalRotation * Posed(Eased[eased[i]]).Inverse();
                wanted[i] = easing.Turn(eased[i], placed[i], degrees);
            }
            float Moved() => ArmMoved(side);
            // Halved until the hand and the elbow are near enough, so that an arm that has far to go gets there over a
            // few frames.
            var share = 1f;
            PutArm(eased, wanted, share);
            for (var search = 0; search < HandSearches && Moved() > farthest; search++)
            {
                share /= 2;
                PutArm(eased, wanted, share);
            }
            // Where the clip swings the arm fast, as in a spin or a lunge, the turns kept from the last frame carry the
            // hand round with it however little of the change is taken; then some of the correction itself is let go,
            // as much as brings the hand nearest to where it was drawn.
            if (Moved() > farthest)
            {
                var (nearest, best) = (Moved(), 0f);
                for (var settled = 1; settled <= Settling; settled++)
                {
                    PutArm(eased, wanted, share, (float)settled / Settling);
                    if (Moved() < nearest)
                        (nearest, best) = (Moved(), (float)settled / Settling);
                }
                PutArm(eased, wanted, share, best);
            }
            if (Moved() > farthest)
                HoldHand(side, eased, farthest);
            if (grip is { } held)
                KeepOut(side, eased, placed, held, FastestOut * Seconds * model.Body.Transform.Scale.Y);
            var (hand, elbow) = (Physique.Hand(side), Physique.Forearm(side));
            var posed = model.Animator.Bones;
            easing.NoteArm(
                side,
                Drawn(hand).Position - posed[(int)hand].Position,
                Drawn(elbow).Position - posed[(int)elbow].Position
            );
        }
    }

    /// <summary>
    /// Where no share of the change, and no letting go of it, keeps his hand and elbow within reach of where they were
    /// drawn, as when the clip whips the arm round while it is held off the man, puts the wrist itself as far as it may
    /// go towards the pose that was chosen, the elbow out towards where it was drawn last, and keeps the turns that this
    /// gives.
    /// </summary>
    private void HoldHand(Flank side, int[] eased, float farthest)
    {
        var posed = model.Animator.Bones;
        var (hand, posedHand) = (Drawn(Physique.Hand(side)), posed[(int)Physique.Hand(side)]);
        var before = easing.HandBefore(side);
        var towards = hand.Position - posedHand.Position - before;
        var wrist =
            towards.Length() > farthest
                ? posedHand.Position + before + towards * (farthest / towards.Length())
                : hand.Position;
        var shoulder = Drawn(Physique.UpperArm(side)).Position;
        var elbow = posed[(int)Physique.Forearm(side)].Position + easing.ElbowBefore(side);
        var turned = hand.LocalRotation;
        Contact.Aim(this, side, wrist, elbow - Vector3.Lerp(shoulder, wrist, 0.5f), 1);
        // The hand keeps its turn on the forearm, so that the wrist does not twist as it is held.
        hand.LocalRotation = turned;
        foreach (var joint in eased)
            easing.Hold(joint, Drawn(Eased[joint]).LocalRotation * Posed(Eased[joint]).Inverse());
    }

    /// <summary>
    /// Where holding his arm back from where it was placed has left it inside the man, goes as little of the rest of the
    /// way as brings it out: a hand is seen inside a man far more than it is seen to move quickly.
    /// </summary>
    private void KeepOut(Flank side, int[] eased, ReadOnlySpan<Quaternion> placed, Grip grip, float farthest)
    {
        var slack = Slack * model.Body.Transform.Scale.Y;
        var held = Contact.ArmDepth(this, grip, side);
        if (held <= slack)
            return;
        Span<Quaternion> kept = stackalloc Quaternion[Arm.Length];
        for (var i = 0; i < Arm.Length; i++)
            kept[i] = Drawn(Eased[eased[i]]).LocalRotation * Posed(Eased[eased[i]]).Inverse();
        BlendArm(eased, kept, placed, 1);
        var free = Contact.ArmDepth(this, grip, side);
        if (free >= held)
        {
            BlendArm(eased, kept, placed, 0);
            return;
        }
        var (enough, least, most) = (Math.Max(slack, free), 0f, 1f);
        for (var search = 0; search < OutSearches; search++)
        {
            var share = (least + most) / 2;
            BlendArm(eased, kept, placed, share);
            if (Contact.ArmDepth(this, grip, side) <= enough)
                most = share;
            else
                least = share;
        }
        // Still no further in a frame than a hand may go, since a hand that jumps out of him is seen as surely.
        var within = 0f;
        BlendArm(eased, kept, placed, most);
        if (ArmMoved(side) > farthest)
        {
            for (var search = 0; search < OutSearches; search++)
            {
                var share = (within + most) / 2;
                BlendArm(eased, kept, placed, share);
                if (ArmMoved(side) > farthest)
                    most = share;
                else
                    within = share;
            }
            BlendArm(eased, kept, placed, within);
        }
        for (var i = 0; i < Arm.Length; i++)
            easing.Hold(eased[i], Drawn(Eased[eased[i]]).LocalRotation * Posed(Eased[eased[i]]).Inverse());
    }

    /// <summary>How far his hand or his elbow has moved since the last frame, off the posed ones, whichever is further.</summary>
    private float ArmMoved(Flank side)
    {
        var posed = model.Animator.Bones;
        var (hand, elbow) = (Physique.Hand(side), Physique.Forearm(side));
        return Math.Max(
            Vector3.Distance(Drawn(hand).Position - posed[(int)hand].Position, easing.HandBefore(side)),
            Vector3.Distance(Drawn(elbow).Position - posed[(int)elbow].Position, easing.ElbowBefore(side))
        );
    }

    /// <summary>Turns an arm's drawn joints a share of the way from one set of turns off the posed ones to another.</summary>
    private void BlendArm(int[] eased, ReadOnlySpan<Quaternion> from, ReadOnlySpan<Quaternion> to, float share)
    {
        for (var i = 0; i < eased.Length; i++)
            Drawn(Eased[eased[i]]).LocalRotation = Rotations.Slerp(from[i], to[i], share) * Posed(Eased[eased[i]]);
    }

    /// <summary>
    /// Turns an arm's drawn joints a share of the way from last frame's turns to the ones wanted, and then so much of the
    /// way back to the posed ones.
    /// </summary>
    private void PutArm(int[] eased, ReadOnlySpan<Quaternion> wanted, float share, float settled = 0)
    {
        for (var i = 0; i < eased.Length; i++)
        {
            var turn = easing.Between(eased[i], wanted[i], share, settled);
            Drawn(Eased[eased[i]]).LocalRotation = turn * Posed(Eased[eased[i]]);
        }
    }

    private Quaternion Posed(Joint joint) => model.Animator.Bones[(int)joint].LocalRotation;
}

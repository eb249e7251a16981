namespace Velkball.Gameplay;

// Whom a blocker goes for, and where he waits while there is nobody.
public sealed partial class PlayerAI
{
    private const float Unclaimed = 100;
    private const int NoBlockPosition = -1;
    private const float KickoffBlockRange = 12;
    private const float BlockZoneRadius = 7;
    private const float EscortLead = 3;
    private const int TicksHoldingTheLine = 30;
    private const float InFrontCosine = 0.75f;
    private const float LineFanDegrees = 15;

    // How far ahead of his man a blocker aims, as a share of the gap between them.
    private const float ReturnLead = 0.5f;
    private const float PassRushLead = 0.6f;
    private const float RunLead = 0.8f;

    private static readonly Vector3 BlockZoneLead = new(0, 0, 2);

    public void CheckBlockZone(Vector3 pos) =>
        inBlockZone = !isBlocking && DistanceTo(pos + BlockZoneLead) < BlockZoneRadius;

    /// <summary>Claims the nearest free opponent and returns where to meet him; zero if there is nobody.</summary>
    public Vector3 FindBlockTarget()
    {
        var claimed = blockTarget;
        blockTarget = null;
        var nearest = Game.IsKickoff() ? KickoffBlockRange : Unclaimed;
        foreach (var opponent in Game.IsTurnover() ? playersManager.Offense : playersManager.Defense)
        {
            var distance = DistanceTo(opponent.Spot);
            if (distance < nearest && MayClaim(opponent, distance))
                (blockTarget, nearest) = (opponent, distance);
        }

        // A man he has given up is nobody's until another blocker claims him.
        if (claimed is not null && claimed != blockTarget && claimed.claimedBy == this)
            claimed.DropClaim();
        if (blockTarget is null)
            return Vector3.Zero;
        blockTarget.distanceToBlocker = nearest;
        blockTarget.claimedBy = this;
        return blockTarget.Spot + blockTarget.trans.Forward * (nearest * BlockLead(blockTarget));
    }

    // A blocker must be nearer than whoever claimed the man before him, but his own claim never stands in his way.
    private bool MayClaim(PlayerAI opponent, float distance) =>
        (
            Game.IsTurnover()
            || (opponent.inBlockZone && (opponent.claimedBy == this || distance < opponent.distanceToBlocker))
        )
        && opponent.mainGO != inBlockWith
        && !opponent.isBlocking
        && (opponent.defType == DefenseKind.Rush || playersManager.convergeOnBall)
        && opponent.tackleType == TackleType.None;

    private static float BlockLead(PlayerAI opponent)
    {
        if (Game.IsTurnover())
            return ReturnLead;
        if (Game.IsPass() && Game.BallIsNotThrown())
            return PassRushLead;
        return opponent.IsInStride ? RunLead : 0;
    }

    private void SeekBlock()
    {
        target = FindBlockTarget();
        reachedGoal = false;
        var found = target != Vector3.Zero;
        if (found && matchManager.playTimer < TicksHoldingTheLine && indexInFormation <= Slot.LastLineman)
            HoldTheLine();
        else
            disableRotation = false;
        if (!found)
            WaitForSomeoneToBlock();
    }

    /// <summary>
    /// Just after the snap a lineman does not leave a gap to chase a man off to his side, unless the gap is one that a
    /// pulling neighbour has left: then the man in it is his, or he walks into the backfield untouched.
    /// </summary>
    private void HoldTheLine()
    {
        // A man who held on an earlier think must be let go again, or he stands frozen with his new man in front of him.
        if (Math.Abs(Vector3.Dot(DirectionTo(target), trans.Forward)) >= InFrontCosine || IsPullersGap(target))
        {
            disableRotation = false;
            return;
        }
        disableRotation = true;
        SetYaw((indexInFormation - Slot.Centre) * LineFanDegrees);
        target = Spot;
    }

    private bool IsPullersGap(Vector3 point) =>
        PullsTowards(indexInFormation - 1, point) || PullsTowards(indexInFormation + 1, point);

    /// <summary>The lineman in this slot pulls, and lined up on the same side of this one as the point.</summary>
    private bool PullsTowards(int slot, Vector3 point)
    {
        if (slot is < 0 or > Slot.LastLineman)
            return false;
        var neighbour = playersManager.Offense[slot];
        return neighbour.IsPullingLineman && (point.X - Spot.X) * (neighbour.startingPos.X - startingPos.X) > 0;
    }

    private void WaitForSomeoneToBlock()
    {
        if (blockType == BlockKind.RunBlock)
        {
            LeadCarrier();
            return;
        }

        target = Spot;
        reachedGoal = blockType != BlockKind.HoldSpot;
        if (blockType == BlockKind.PassAnchor)
            SetYaw(0);
    }

    private void LeadCarrier()
    {
        if (HeadForBlockFormation(Vector3.UnitZ) is not { } place)
            return;
        target = place.Position;
        reachedGoal = DistanceTo(target) < CloseEnough;
    }

    private void EscortCarrier()
    {
        target = FindBlockTarget();
        reachedGoal = false;
        if (target == Vector3.Zero && HeadForBlockFormation(-Vector3.UnitZ) is { } place)
            target = place.Position + place.Forward;
    }

    /// <summary>His place in the formation round the carrier. While he has none, this gives him a target instead.</summary>
    private Transform? HeadForBlockFormation(Vector3 goalwards)
    {
        var zone = playersManager.blockScript;
        if (Carrier is not { } carrier)
            target = BallSpot;
        else if (posInBlockForm != NoBlockPosition)
            return zone.blockPos[posInBlockForm];
        else
        {
            target = carrier.Spot + goalwards * EscortLead;
            posInBlockForm = zone.FindBlockPosition(Spot);
        }
        return null;
    }

    private void DropClaim()
    {
        distanceToBlocker = Unclaimed;
        claimedBy = null;
    }

    private void ReleaseClaims()
    {
        blockTarget?.DropClaim();
        blockTarget = null;
        DropClaim();
        if (posInBlockForm != NoBlockPosition)
            playersManager.blockScript.blockPosFilled[posInBlockForm] = false;
        posInBlockForm = NoBlockPosition;
    }

    private IEnumerator<Wait> EnableNormalBlocking()
    {
        yield return Wait.Frame;
        SetBlockType(BlockKind.RunBlock);
    }
}

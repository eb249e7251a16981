namespace Velkball.Gameplay;

// A block, from the contact that starts it to the move that ends it.
public sealed partial class PlayerAI : IContactListener
{
    private const int InstantShedTicks = 9;
    private const float ArmsLength = 0.5f;
    private const float SquareUpShare = 0.3f;
    private const float BlockBreaksAt = 1.5f;
    private const float ShedSeconds = 0.3f;
    private const float BeatenSeconds = 0.5f;
    private const float BlockingAgainstMoves = 0.4f;
    private const float ShortestStumble = 0.4f;
    private const float LongestStumble = 0.7f;

    void IContactListener.OnContactBegin(Collider other) => OnContactEnter_Handler(other.Get<PlayerAI>());

    public void OnContactEnter_Handler(PlayerAI? objScript)
    {
        if (objScript is not { } other || other.anim.IsIn(hash.tackleState) || playManager.playOver)
            return;
        if (MayEngage(other))
            Engage(other);
        else if (HasBall && other.isBlocking && CurrentMove == RunnerAction.None && !IsControlled)
            MakeMove(RunnerAction.CutLeft);

        // Otherwise a pair locked together would wall in the whole backfield.
        if (other.onUserTeam == onUserTeam && other.isBlocking)
            Physics.IgnorePair(capCollider, other.capCollider, true);
    }

    /// <summary>
    /// One think of a player who is being blocked after a turnover. The blockers' side only runs by then, so it is he
    /// who counts the block down.
    /// </summary>
    /// <returns>Whether he was held.</returns>
    public bool StruggleInBlock()
    {
        if (!isBlocking || CurrentMove != RunnerAction.None)
            return false;
        var partner = inBlockWithScript!;
        Face(partner.Spot);
        blockDuration -= ThinkInterval;
        if (blockDuration < 1 || DistanceTo(partner.Spot) > BlockBreaksAt)
            EndBlock(partner);
        return true;
    }

    public void BreakOutOfBlock() =>
        MakeMove(Dice.Range(RunnerAction.SwimRight, RunnerAction.SwimLeft + 1), ShedSeconds);

    public void DisengageBlock()
    {
        if (!isBlocking)
            return;
        StartRoutine(BreakOffensiveBlock(inBlockWithScript!));
        SetBlocking(false);
        reachedGoal = false;
        inBlockWith = null;
    }

    public bool DetermineFinesseMove() => RollPassRush(agility);

    public bool DeterminePowerMove() => RollPassRush(blockBreaking);

    public IEnumerator<Wait> SetAffectedByMove()
    {
        affectedByMove = true;
        yield return Wait.Seconds(BeatenSeconds);
        affectedByMove = false;
    }

    private bool RollPassRush(int rating) =>
        Dice.Percent(
            rating + matchManager.difficulty - Maths.RoundToInt(inBlockWithScript!.blocking * BlockingAgainstMoves)
        );

    // While a kick hangs in the air nobody has the ball to block for: the coverage runs free to the catch, and the
    // blocking begins again once somebody fields it.
    private bool MayEngage(PlayerAI other) =>
        !Game.BS_IsPuntHitGround()
        && !Game.BS_IsKick()
        && blockType != BlockKind.Route
        && other.tackleTimer == NoTackleTried
        && other.onUserTeam != onUserTeam
        && !affectedByMove
        && !HasBall
        && !isBlocking
        && !other.isBlocking
        && other.mainGO != inBlockWith;

    private void Engage(PlayerAI defender)
    {
        PlaySound(PlayerSound.Block);
        lookForBlockers = true;
        reachedGoal = true;
        LockOnTo(defender);
        defender.LockOnTo(this);
        blockDuration = defender.blockDuration = GetBlockDuration(defender);
        defender.anim.SetBool(hash.leftSideOfBlockerBool, defender.IsOnLeftOf(this));
        if (blockDuration <= InstantShedTicks)
            defender.BreakOutOfBlock();
        ReleaseClaims();
    }

    private void LockOnTo(PlayerAI partner)
    {
        SetBlocking(true);
        inBlockWith = partner.mainGO;
        inBlockWithScript = partner;
        FatigueManager.EngageBlock(this);
    }

    private void HoldBlock()
    {
        var defender = inBlockWithScript!;
        blockDuration -= ThinkInterval;
        Face(defender.Spot);
        Spot = Vector3.Lerp(Spot, defender.Spot + defender.trans.Forward * ArmsLength, SquareUpShare);
        if (blockDuration >= 1)
            return;
        EndBlock(defender);
        defender.BreakOutOfBlock();
    }

    private void EndBlock(PlayerAI partner)
    {
        SetBlocking(false);
        partner.SetBlocking(false);
        reachedGoal = false;
    }

    private void SetBlocking(bool engaged)
    {
        isBlocking = engaged;
        anim.SetBool(hash.isBlockingBool, engaged);
    }

    /// <summary>The blocker is free at once, but is left pushing thin air for a moment.</summary>
    private static IEnumerator<Wait> BreakOffensiveBlock(PlayerAI offensiveBlocker)
    {
        offensiveBlocker.inBlockWith = null;
        offensiveBlocker.isBlocking = false;
        yield return Wait.Seconds(Dice.Range(ShortestStumble, LongestStumble));
        offensiveBlocker.anim.SetBool(hash.isBlockingBool, false);
    }
}

/*
 * Prepares a player for the next play and turns the short[] of his assignment into a target to
 * move to. SetupOffPlay and SetupDefPlay both begin with TakeSlot, which clears the last play's
 * state, and then read the array: element 0 is the kind, and the rest depends on it. FromBall
 * turns offsets into field positions, so ballOnHash and LineOfScrimmage must be current
 * beforehand, as must the player's Spot. Routes and blitzes count in half units, zones in whole
 * ones.
 */
namespace Velkball.Gameplay;

// Handing a player his part of the called play.
public sealed partial class PlayerAI
{
    /// <summary>A route is its assignment kind followed by points of (x, z, speed).</summary>
    private const int PointLength = 3;

    private const float HalfUnit = 0.5f;
    private const float SpeedStep = 0.1f;
    private const float InLineWithBall = 0.75f;
    private const int SprintFrames = 90;
    private const float RushSpeedMod = -0.2f;
    private const float CentreSetSpeed = 0.02f;
    private const float GuardSetSpeed = 0.022f;
    private const float EdgeSetSpeed = 0.035f;

    public void SetupOffPlay(short[] p, int flip, int index, Position formPosition)
    {
        // Must come first: SetRecPath reads flipVal, and the lineman and quarterback tests read
        // indexInFormation.
        TakeSlot(flip, index, formPosition, offense: true);

        lookForBlockers = false;
        forceMove = false;
        reachedGoal = false;
        GetBackOnFeet();

        // Sets blockType and path, which the animator call and the tests below depend on.
        SetRecPath(p);
        pathIndex = 1;
        anim.SetInt(hash.blockTypeInt, blockType);
        anim.SetBool(hash.takeHandoffBool, false);
        passBlockSpeed = 1;
        if (blockType == BlockKind.PassSet)
            PrepareToProtect();
        // A puller pays at set-up, before he has moved. The test needs the new path, since it
        // looks for more than one point.
        if (IsPullingLineman)
            FatigueManager.PullLineman(this);
        if (IsQuarterback && Game.IsRun())
        {
            blockType = BlockKind.HandOff;
            speed = runPlaySpeed;
        }
    }

    /// <summary>A lineman whose assignment takes him along the line before he blocks.</summary>
    public bool IsPullingLineman => indexInFormation <= Slot.LastLineman && path.Length > 1 + PointLength;

    /// <summary>Turns a route, whose x points towards the ball, into a path measured from the ball.</summary>
    public void SetRecPath(short[] p)
    {
        blockType = p[0];
        // His own distance from the ball in half units, taken from where he stands now and not
        // from formationPosition.
        var offset = (Spot.X - matchManager.ballOnHash) / HalfUnit;
        if (offset is > -InLineWithBall and <= InLineWithBall)
            offset = 0;
        // A man right of the ball has his x mirrored; one in line with it goes by flipVal.
        // Standing 4 units to the right gives offset 8, so a route x of 3 becomes 8 - 3 = 5, or
        // 2.5 units right of the ball.
        var inwards = offset > 0 || (offset == 0 && flipVal == -1) ? -1 : 1;

        // Builds a new array, so the called play itself stays unchanged for its next use. Slot 0
        // is blank because the kind already sits in blockType.
        path = [0, .. p.AsSpan(1)];
        // Rewrites just the x of each point; z and speed stay as copied. The cast drops any
        // fraction, so 5.5 becomes 5.
        for (var i = 1; i < path.Length; i += PointLength)
            path[i] = (short)(offset + p[i] * inwards);
        HeadForPathPoint(1);
    }

    public void SetTEPassBlock()
    {
        passBlockSpeed = EdgeSetSpeed;
        SetBlockType(BlockKind.PassSet);
    }

    public void SetTERunRoute()
    {
        SetBlockType(BlockKind.Route);
        disableRotation = false;
    }

    public void SetupDefPlay(short[] p, int flip, int index, Position formPosition)
    {
        TakeSlot(flip, index, formPosition, offense: false);
        anim.SetBool(hash.leftSideOfBallBool, Spot.X <= matchManager.ballOnHash);
        anim.SetBool(hash.controlledByUser, false);
        hasReactedToPass = false;
        killBH = false;
        reactionTimer = 0;
        stunDur = NotStunned;
        speedMod = 0;
        blockType = BlockKind.Route;
        defType = p[0];
        // Shares the play's own array, unlike an offensive path, so writing to it would alter the
        // play.
        path = p;
        backpedal = savedStance == Stance.DefensiveBack;

        switch (defType)
        {
            case DefenseKind.Man:
                SetManDefense(p);
                break;
            case DefenseKind.Zone:
                SetZoneDefense(p);
                break;
            case DefenseKind.Rush:
                SetBlitzDefense(p);
                break;
            case DefenseKind.Returner:
                target = Spot;
                break;
        }
    }

    /// <summary>
    /// Here p[1] is the receiver's offensive slot. The link is made both ways, and the way back
    /// goes through indexInFormation, so both line-ups and this slot must be set before.
    /// </summary>
    public void SetManDefense(short[] p)
    {
        TakeCoverage(p);
        var receiver = playersManager.Offense[p[1]];
        coverageOn = receiver.trans;
        receiver.coveringPlayerScript = playersManager.Defense[indexInFormation];
    }

    public void SetZoneDefense(short[] p)
    {
        TakeCoverage(p);
        (topLeft, topRight, botLeft, botRight, homePos) = (Point(1), Point(3), Point(5), Point(7), Point(9));
        // Mirroring x swaps the sides, so the corners must trade names. Left -10 and right 4
        // become 10 and -4; after the swap left is -4 and right is 10 again.
        if (flipVal == -1)
            (topLeft, topRight, botLeft, botRight) = (topRight, topLeft, botRight, botLeft);

        Vector3 Point(int i) => FromBall(p[i] * flipVal, p[i + 1]);
    }

    public void SetBlitzDefense(short[] p)
    {
        SetDefenseType(p[0]);
        // A rusher runs forwards, even one whose defensive back stance made SetupDefPlay turn
        // backpedalling on.
        backpedal = false;
        speedMod = RushSpeedMod;
        target = FromBall(p[1] * HalfUnit * flipVal, p[2] * HalfUnit);
    }

    public void ResetSpeed() => speedMod = 0;

    public void DrawOffPlayArtLine()
    {
        if (indexInFormation != Slot.Quarterback)
            playArtLines.DrawOffRoute(playManager.playType, blockType, path);
    }

    public void DrawDefPlayArtLine()
    {
        // Relies on SetManDefense having set coverageOn. A returner falls through to the last
        // branch and is drawn with his own spot as target.
        if (defType == DefenseKind.Man)
            playArtLines.DrawMan(coverageOn!.Position);
        else if (defType == DefenseKind.Zone)
            playArtLines.DrawZone(homePos);
        else
            playArtLines.DrawBlitz(target);
    }

    private static Vector3 FromBall(float across, float downfield) =>
        new(across + matchManager.ballOnHash, 0, downfield + LineOfScrimmage);

    /// <summary>The same 22 bodies play both ways, so nothing of the last play may be left on them.</summary>
    private void TakeSlot(int flip, int index, Position formPosition, bool offense)
    {
        flipVal = flip;
        onOffense = offense;
        indexInFormation = index;
        formationPosition = formPosition;
        anim.SetBool(hash.onOffenseBool, offense);
        anim.SetInt(hash.indexInFormation, index);
        anim.WeighLayer(AnimatorLayers.UpperBody, 1);
        capCollider.Height = CapsuleHeight;
        speed = savedSpeed;
        sprint = SprintFrames;
        isSprinting = false;
        isDiving = false;
        isGoingForBall = false;
        backpedal = false;
        affectedByMove = false;
        // Clears the mark a blocker left on him. The man he himself was blocking is merely
        // forgotten below, as that man's mark goes when he takes his own slot.
        DropClaim();
        blockTarget = null;
        posInBlockForm = NoBlockPosition;
        inBlockZone = true;
        AllowRotation();
    }

    private void PrepareToProtect()
    {
        disableRotation = true;
        passBlockSpeed = indexInFormation switch
        {
            Slot.LeftGuard or Slot.RightGuard => GuardSetSpeed,
            Slot.Centre => CentreSetSpeed,
            _ => EdgeSetSpeed,
        };
    }

    /// <summary>
    /// Takes the index of a point's x, so 1, 4, 7 and so on, and needs z and speed to follow it. A
    /// stored speed of 5 gives a speedMod of 0.5.
    /// </summary>
    private void HeadForPathPoint(int i)
    {
        target = FromBall(path[i] * HalfUnit, path[i + 1] * HalfUnit);
        speedMod = path[i + 2] * SpeedStep;
    }

    private void TakeCoverage(short[] p)
    {
        SetDefenseType(p[0]);
        if (savedStance == Stance.DefensiveBack)
            backpedal = true;
    }

    private void SetDefenseType(int kind)
    {
        defType = kind;
        anim.SetInt(hash.defenseTypeInt, kind);
    }

    private void SetBlockType(int kind)
    {
        blockType = kind;
        anim.SetInt(hash.blockTypeInt, kind);
    }
}

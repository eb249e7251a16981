/*
 * Chooses between throwing, standing and stepping away for a passer run by the computer. RunPocket
 * looks for an open receiver first, then holds him still until the play timer passes
 * TicksSettingUp, and after that acts on what FindPassRushers reports. One rusher makes him step
 * away, while rushers on both sides force a throw. matchManager.playTimer loosens the tests as it
 * grows: OpenEnough shrinks, and IsInTheRead lets in outlets and short routes it had held back.
 */
namespace Velkball.Gameplay;

// The computer's quarterback in his pocket.
public sealed partial class PlayerAI
{
    private const int TicksSettingUp = 50;
    private const int TicksBeforeCheckDown = 70;
    private const int TicksHoldingOutForFirstDown = 100;
    private const float WidestTarget = 12;
    private const float RusherRadius = 2;
    private const float TooWideToRetreat = 7.5f;
    private const float SquareUpRate = 5;
    private const float TrailingDefenderFactor = 1.5f;
    private const float LeastSeparation = 2.5f;
    private const float ExtraSeparationAtSnap = 5.5f;
    /// <summary>
    /// At tick 0 he wants 5.5 + 2.5 = 8 of separation and at tick 50 5.5 - 2.1 + 2.5 = 5.9; from
    /// tick 131 on it stays at 2.5.
    /// </summary>
    private const float PatienceLostPerTick = 0.042f;
    private const float RetreatStep = 0.25f;
    private const float RunAfterCatch = 2;
    private const float OutletGap = 3;
    private const float FlatBeginsAt = 5;

    /// <summary>What <see cref="FindPassRushers"/> answers when they come from both sides.</summary>
    private static readonly Vector3 Trapped = -Vector3.UnitZ;

    /// <summary>The separation he wants to see, which shrinks the longer he has held the ball.</summary>
    private static float OpenEnough =>
        Math.Max(0, ExtraSeparationAtSnap - PatienceLostPerTick * matchManager.playTimer) + LeastSeparation;

    /// <summary>
    /// Takes the first receiver in slot order who passes the tests, not the most open one, and
    /// starts at most one throw per call.
    /// </summary>
    public static void FindOpenReceiver(bool forceThrow)
    {
        if (Game.IsPlayerVsPlayer())
            return;
        var offense = playersManager.Offense;
        for (var slot = Slot.FirstReceiver; slot < Slot.Count; slot++)
        {
            var receiver = offense[slot];
            // These tests hold for a forced throw too; forcing waives only the separation.
            if (!receiver.IsInTheRead() || Math.Abs(receiver.Spot.X) >= WidestTarget)
                continue;
            if (forceThrow || receiver.Separation() > OpenEnough)
            {
                playersManager.StartComputerThrow(slot);
                return;
            }
        }
    }

    /// <summary>The first free rusher near him; zero if there is none.</summary>
    public Vector3 FindPassRushers()
    {
        var first = Vector3.Zero;
        foreach (var defender in Opponents)
        {
            var rusher = defender.Spot;
            // Defenders held in a block or still beyond the line are no threat yet.
            if (defender.isBlocking || rusher.Z >= LineOfScrimmage || DistanceTo(rusher) >= RusherRadius)
                continue;
            // The first rusher is the first in list order, not the nearest. Another one matters
            // only if he has the passer between them.
            if (first == Vector3.Zero)
                first = rusher;
            else if (IsBetween(first, rusher))
                return Trapped;
        }
        return first;
    }

    private void RunPocket()
    {
        FindOpenReceiver(forceThrow: false);
        if (matchManager.playTimer <= TicksSettingUp)
        {
            velocity = 0;
            return;
        }

        var rusher = FindPassRushers();
        if (rusher == Vector3.Zero)
            StandInPocket();
        else if (rusher == Trapped)
            FindOpenReceiver(forceThrow: true);
        else
            StepAwayFrom(rusher);
    }

    private void StandInPocket()
    {
        velocity = 0;
        target = Spot;
        TurnTowards(Vector3.UnitZ, SquareUpRate);
    }

    private void StepAwayFrom(Vector3 rusher)
    {
        // Near the middle he gives a little ground: at X 3 with a rusher at X 4 he heads for X 2,
        // a quarter back. Beyond 7.5 he goes forward by 1 instead.
        var upfield = Math.Abs(Spot.X) > TooWideToRetreat ? 1 : -RetreatStep;
        target = Spot + new Vector3(rusher.X > Spot.X ? -1 : 1, 0, upfield);
    }

    private bool IsInTheRead()
    {
        if (blockType != BlockKind.Route)
            return false;
        if (Spot.Z < LineOfScrimmage)
            return IsOutletOpen();
        // From third down on, a catch short of the line to gain has to wait. With the line at 20
        // and 30 to reach, a man at Z 25 is passed over until tick 100, while one at Z 28 counts
        // at once.
        var shortOfTheSticks =
            matchManager.down >= 3 && Spot.Z > LineOfScrimmage && Spot.Z < matchManager.LineToGain - RunAfterCatch;
        return !shortOfTheSticks || matchManager.playTimer >= TicksHoldingOutForFirstDown;
    }

    private bool IsOutletOpen()
    {
        // The gap to the passer is required at any time, whereas width from the hash stops
        // mattering at tick 70.
        var clearOfPasser = Math.Abs(Spot.X - playersManager.Quarterback.Spot.X) >= OutletGap;
        var inTheFlat = Math.Abs(Spot.X - matchManager.ballOnHash) >= FlatBeginsAt;
        return clearOfPasser && (inTheFlat || matchManager.playTimer >= TicksBeforeCheckDown);
    }

    /// <summary>
    /// Distance to the nearest unblocked defender, where one behind the receiver counts as further
    /// off: 2 behind him is worth 3. If all are blocked it stays at the greatest float, so he
    /// counts as open.
    /// </summary>
    private float Separation()
    {
        var nearest = float.MaxValue;
        foreach (var defender in playersManager.Defense)
        {
            if (defender.isBlocking)
                continue;
            var factor = HasBehindHim(defender.Spot) ? TrailingDefenderFactor : 1;
            nearest = Math.Min(nearest, DistanceTo(defender.Spot) * factor);
        }
        return nearest;
    }
}

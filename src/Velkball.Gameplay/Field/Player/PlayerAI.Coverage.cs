namespace Velkball.Gameplay;

// A defender's assignment, which he plays until the ball leaves the quarterback.
public sealed partial class PlayerAI
{
    private const float OnHisHip = 0.4f;
    private const float WaitingDepth = 3;
    private const float WaitingRadius = 0.15f;
    private const int CushionTicks = 150;
    private const float TicksPerCushionUnit = 30;
    private const float FinalCushion = 0.5f;
    private const float InsideShade = 0.5f;

    /// <summary>The slot of the receiver he should pick up in his zone, or -1.</summary>
    public int FindRecInZone()
    {
        var receivers = Opponents;
        var best = Slot.Nobody;
        var bestDistance = float.MaxValue;
        for (var slot = Slot.FirstReceiver; slot < Slot.Count; slot++)
        {
            var receiver = receivers[slot].Spot;
            var distance = DistanceTo(receiver);
            if (!IsInZone(receiver) || distance >= bestDistance)
                continue;
            // A defensive back does not let the deeper man go for a nearer one.
            if (best == Slot.Nobody || playerPosition != Position.DB || receiver.Z > receivers[best].Spot.Z)
                (best, bestDistance) = (slot, distance);
        }
        return best;
    }

    /// <summary>Ticks for which a receiver's cut freezes the man who covers him.</summary>
    public static int GetStunDuration() =>
        Game.IsPlayerOneOnOffense()
            ? (int)(matchManager.difficulty * 1.25f - 1 - 5 * playManager.samePlayCounter)
            : 4 - matchManager.difficulty / 3;

    private void PlayAssignment()
    {
        switch (defType)
        {
            case DefenseKind.Rush when DistanceTo(target) < ArrivalRadius:
                killBH = true;
                target = BallSpot;
                break;
            case DefenseKind.Zone:
                PlayZone();
                break;
            case DefenseKind.Man:
                PlayMan(coverageOn!);
                break;
        }
    }

    private void PlayZone()
    {
        var slot = FindRecInZone();
        if (slot != Slot.Nobody)
            target = Opponents[slot].Spot + new Vector3(homePos.X > 0 ? -1 : 1, 0, 1);
        else if (DistanceTo(homePos) < ArrivalRadius && Carrier is { } carrier)
        {
            Spot = homePos;
            Face(carrier.Spot);
        }
        else
            target = homePos;
    }

    private bool IsInZone(Vector3 point) =>
        point.X > topLeft.X && point.X < topRight.X && point.Z < topLeft.Z && point.Z > botLeft.Z;

    private void PlayMan(Transform receiver)
    {
        var man = receiver.Position;
        if (DistanceTo(man) < OnHisHip)
            target = man + receiver.Forward;
        else if (man.Z < LineOfScrimmage && matchManager.playTimer > TicksSettingUp)
            WaitForRelease(man);
        else
            KeepCushion(man + receiver.Forward);
    }

    private void WaitForRelease(Vector3 man)
    {
        target = new Vector3(man.X, 0, LineOfScrimmage + WaitingDepth);
        if (DistanceTo(target) >= WaitingRadius)
            return;
        target = Spot;
        Face(man);
    }

    private void KeepCushion(Vector3 aheadOfMan)
    {
        var ticksLeft = CushionTicks - matchManager.playTimer;
        var cushion = ticksLeft > 0 ? ticksLeft / TicksPerCushionUnit : FinalCushion;
        target = aheadOfMan + new Vector3(aheadOfMan.X > 0 ? -InsideShade : InsideShade, 0, cushion);
    }
}

/*
 * Readies a player for the next play and sets him going when it begins. SetPlayInfo wipes the
 * flags, animator parameters and block partners of the last play and puts him in his stance;
 * SetPlayActive must follow it, because it reads the savedStance kept there. Changes that come
 * later run as routines, which wait and then write a stance or a flag such as qbDropback.
 */
namespace Velkball.Gameplay;

// Lining up, and leaving the stance at the snap.
public sealed partial class PlayerAI
{
    private const float LongestStanceDelay = 0.5f;
    private const float QuarterbackStanceSeconds = 0.5f;
    private const float DropBackDelay = 0.33f;
    private const float DropBackSeconds = 0.6f;
    private const float BackpedalSeconds = 1.2f;

    public void SetPlayInfo(int stance, int playType)
    {
        startingPos = Spot;
        disableRotation = false;
        savedStance = stance;
        qbDropback = false;
        anim.SetBool(hash.playActiveBool, false);
        anim.SetBool(hash.playOverBool, false);
        TakeStance(stance);
        anim.SetInt(hash.playTypeInt, playType);
        anim.SetBool(hash.hasBallBool, false);
        anim.SetInt(hash.catchTypeInt, CatchType.None);
        SetTackleType(TackleType.None);
        SetBlocking(false);
        GetBackOnFeet();
        lookForBlockers = false;
        tackleTimer = NoTackleTried;
        // Dropped only after blocking is switched off, because DriveBlock needs the partner while
        // isBlocking is set.
        inBlockWith = null;
        inBlockWithScript = null;
    }

    public void SetPlayActive(bool act)
    {
        // A man under a user's control stops backpedalling at once; the others keep it up for
        // another 1.2 seconds.
        if (backpedal && anim.GetBool(hash.controlledByUser))
            backpedal = false;
        else if (backpedal)
            StartRoutine(DisableBackpedal());
        if (IsQuarterback)
            LeaveQuarterbackStance();
        anim.SetBool(hash.playActiveBool, act);
    }

    /// <summary>Most players settle a moment late, so that the line does not drop like one machine.</summary>
    private void TakeStance(int stance)
    {
        var settlesLate = stance is Stance.ThreePoint or Stance.Receiver or Stance.Crouch or Stance.DefensiveBack;
        // The centre is exempt and takes his stance at once. The others wait in neutral for a
        // random time of up to half a second, drawn for each man.
        if (settlesLate && indexInFormation != Slot.Centre)
        {
            anim.SetInt(hash.stanceInt, Stance.Neutral);
            StartRoutine(SetStanceDelay(stance));
        }
        else
            anim.SetInt(hash.stanceInt, stance);
    }

    /// <summary>
    /// These three flags come first in Mode and would hide whatever he does next.
    /// </summary>
    private void GetBackOnFeet()
    {
        isTackled = false;
        isTackling = false;
        isGettingUp = false;
    }

    private void LeaveQuarterbackStance()
    {
        if (Game.IsRun())
            StartRoutine(SetQBStanceDelay());
        if (Game.IsNotPass())
            return;
        // Only a passer who lined up under centre drops back; one in any other stance stays where
        // he is.
        if (savedStance == Stance.UnderCentre)
            StartRoutine(BeginDropback());
        anim.SetInt(hash.stanceInt, Stance.UnderCentre);
    }

    private IEnumerator<Wait> SetStanceDelay(int stance)
    {
        yield return Wait.Seconds(Dice.Range(0, LongestStanceDelay));
        anim.SetInt(hash.stanceInt, stance);
    }

    private IEnumerator<Wait> SetQBStanceDelay()
    {
        yield return Wait.Seconds(QuarterbackStanceSeconds);
        anim.SetInt(hash.stanceInt, Stance.ThreePoint);
    }

    private IEnumerator<Wait> BeginDropback()
    {
        // qbDropback is set from 0.33 to 0.93 seconds after the call, and meanwhile ShiftSpot
        // moves him backwards on each physics step.
        yield return Wait.Seconds(DropBackDelay);
        qbDropback = true;
        yield return Wait.Seconds(DropBackSeconds);
        qbDropback = false;
    }

    private IEnumerator<Wait> DisableBackpedal()
    {
        yield return Wait.Seconds(BackpedalSeconds);
        backpedal = false;
    }
}

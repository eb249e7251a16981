/*
 * Carries a tackle from the lunge to its outcome. CheckForBeginTackle commits a man close to the
 * carrier, and CheckForApplyTackle, on later calls while the lunge lasts, rolls BreakTackle and
 * ends in BounceOff or BringDown. savedDot is fixed as the lunge begins, from about 1 when he is
 * straight ahead of the carrier to -1 when he is straight behind, and it shapes the lunge, the
 * fall and the sound. Tackle codes below None are lunges and positive ones are falls; a routine
 * started by SetTackleType returns them to None.
 */
namespace Velkball.Gameplay;

// A tackle is a lunge from a couple of yards away, which has a quarter of a second to get home.
public sealed partial class PlayerAI
{
    private const float LungeRange = 1.2f;
    private const float LungeLead = 0.5f;
    private const float LungeSeconds = 0.25f;
    private const float TackledSeconds = 0.75f;
    private const int NoTackleTried = 30;
    private const int TackleWasBroken = 29;
    private const int SacksForAchievement = 5;

    // What moves the percentage of tackles that are broken.
    private const int EvenDifficulty = 7;
    private const int RepeatedPlayPenalty = 4;
    private const int BrokenTacklePenalty = 30;
    private const int BackfieldBonus = 10;

    // Bounds on savedDot.
    private const float HeadOnCosine = 0.9f;
    private const float FromFrontCosine = 0.7f;
    private const float FromSideCosine = 0.5f;

    private bool IsLeftOfCarrier => anim.GetBool(hash.leftSideOfBlockerBool);

    public bool CheckForBeginTackle()
    {
        // Needing None here keeps a lunge under way from being started afresh, which would renew
        // its time and its roll.
        if (isBlocking || disableRotation || IsDown || tackleType != TackleType.None)
            return false;
        if (Carrier is not { isTackled: false } carrier || DistanceTo(carrier.Spot) >= LungeRange)
            return false;

        disableRotation = true;
        ableToTackle = true;
        tackleTimer = 0;
        // Aims half a unit ahead of a moving carrier, to meet him rather than where he was; one
        // who stands still is faced directly.
        Face(carrier.Pace > 0 ? carrier.Spot + carrier.trans.Forward * LungeLead : carrier.Spot);
        ballScript.Ignore(this);
        // This and the left-side flag below must be set before ChooseLunge, which reads both.
        savedDot = Vector3.Dot(carrier.trans.Forward, carrier.DirectionTo(Spot));
        anim.SetBool(hash.leftSideOfBlockerBool, IsOnLeftOf(carrier));
        SetTackleType(ChooseLunge());
        FatigueManager.AttemptTackle(this);
        return true;
    }

    public bool CheckForApplyTackle()
    {
        // ableToTackle is cleared when a tackle is broken, so one lunge gets one roll.
        if (tackleType >= TackleType.None || isBlocking || !ableToTackle)
            return false;
        if (Carrier is not { isTackled: false } carrier || DistanceTo(carrier.Spot) >= distToAllowTackle)
            return false;
        // A passer in his throwing motion cannot be brought down, but the lunge stays alive and
        // may still land if the motion ends in time.
        if (carrier.anim.IsIn(hash.qbThrowState))
            return false;

        if (BreakTackle(carrier.tackleBreaking, tackling))
            BounceOff(carrier);
        else
            BringDown(carrier);
        // True means that contact was made, even if the carrier broke free.
        return true;
    }

    /// <summary>Rolls whether the carrier shrugs this player's tackle off.</summary>
    public bool BreakTackle(int tackleBreak, int tackle)
    {
        // A carrier who is diving or standing idle never breaks a tackle, nor does anyone on a
        // play where the ball was kicked away.
        if (Carrier is not { isDiving: false, IsStanding: false } carrier || Game.PlayKind.IsKickedAway())
            return false;
        var difficulty = matchManager.difficulty;
        // The larger of a sixth of the carrier's rating and 2.5 times his lead: 90 against 70
        // gives 50, while 80 against 80 gives 13.
        var chance = (int)Math.Max(tackleBreak / 6f, (tackleBreak - tackle) * 2.5f);
        chance += onUserTeam
            ? -difficulty - RepeatedPlayPenalty * playManager.samePlayCounter
            : difficulty - EvenDifficulty;
        // Half of each man's tiredness counts, the tackler's in the carrier's favour and the
        // carrier's against him.
        chance += FatigueManager.Tiredness(this) / 2 - FatigueManager.Tiredness(carrier) / 2;
        // Makes a string of broken tackles unlikely: a chance of 50 is 20 after one and below zero
        // after two.
        chance -= BrokenTacklePenalty * matchManager.brokenTackles;
        if (carrier.Spot.Z < LineOfScrimmage)
            chance += BackfieldBonus;
        return Dice.Percent(chance);
    }

    public void SetTackleType(int t)
    {
        // A dive keeps its code until it is over, so a lunge, a fall or a reset is ignored
        // meanwhile.
        if (isDiving)
            return;
        tackleType = t;
        anim.SetInt(hash.tackleTypeInt, t);
        anim.SetInt(hash.runnerActionInt, RunnerAction.None);
        disableRotation = true;
        // A lunge gets 0.25 seconds and a fall 0.75. None starts no routine, or the resets would
        // go on forever.
        if (t != TackleType.None)
            StartRoutine(ResetTackleType(t > 0 ? TackledSeconds : LungeSeconds));
    }

    /// <summary>
    /// Whether his tackle began from behind the carrier. A lunge from the front may be given the code of the one from
    /// behind, so the picture asks this instead.
    /// </summary>
    public bool LungesFromBehind => savedDot < -FromSideCosine;

    /// <summary>
    /// A call that begins a lunge does not also test for contact; that waits for a later one.
    /// </summary>
    private bool TryTackle() => CheckForBeginTackle() || CheckForApplyTackle();

    private int ChooseLunge()
    {
        // More than 120 degrees off the carrier's heading is a chase. From the side half the
        // lunges are dives, and the other half, like those from the front, are wraps.
        if (savedDot < -FromSideCosine)
            return TackleType.Chase;
        if (savedDot < FromSideCosine && Dice.Percent(50))
            return IsLeftOfCarrier ? TackleType.DiveFromLeft : TackleType.DiveFromRight;
        return Dice.Range(TackleType.FrontWrap, TackleType.FrontWrapLast);
    }

    private void BounceOff(PlayerAI carrier)
    {
        ableToTackle = false;
        Commentary.announcer.PlayBrokenTackle();
        matchManager.brokenTackles++;
        FatigueManager.BreakTackle(carrier);
        // A carrier under a user's control is given no move, so the user's own choice stands.
        // Others spin when hit at an angle from the front and cut left otherwise.
        if (Game.IsNotTurnover() && !carrier.IsControlled)
            carrier.MakeMove(
                savedDot is > FromFrontCosine and < HeadOnCosine ? RunnerAction.Spin : RunnerAction.CutLeft
            );
        tackleTimer = TackleWasBroken;
    }

    private void BringDown(PlayerAI carrier)
    {
        Commentary.defPlayerReference = this;
        FatigueManager.BreakTackle(carrier);
        FatigueManager.MakeTackle(this);
        disableRotation = true;
        isTackling = true;
        // From here both tackle checks refuse this carrier, so a second man cannot bring him down
        // again.
        carrier.isTackled = true;
        carrier.anim.SetInt(hash.runnerActionInt, RunnerAction.None);
        LandHit(carrier);

        // On a fumble no tackle is recorded and the play is not ended here.
        if (CheckForFumble(carrier.fumbling))
            StripBall(carrier);
        else
        {
            RecordTackle(carrier);
            matchManager.EndPlay(PlayEndType.Tackle);
        }
    }

    private void LandHit(PlayerAI carrier)
    {
        // The arms run from the extremes inwards, so side matters only once straight behind and
        // head-on are ruled out. At 0.8 from the left he falls as HitFrontLeft; at 0.2 from the
        // left he is cut down if the lunge was DiveFromLeft, and otherwise takes HitFromLeft.
        var (fall, sound) = (savedDot, IsLeftOfCarrier, tackleType) switch
        {
            (< -HeadOnCosine, _, _) => (TackleType.HitFromBehind, PlayerSound.Tackle),
            (> HeadOnCosine, _, _) => (
                Dice.Range(TackleType.HeadOn, TackleType.HeadOnHigh + 1),
                PlayerSound.HeadOnTackle
            ),
            (> FromFrontCosine, true, _) => (TackleType.HitFrontLeft, PlayerSound.Tackle),
            (> FromFrontCosine, false, _) => (TackleType.HitFrontRight, PlayerSound.Tackle),
            (_, true, TackleType.DiveFromLeft) => (TackleType.CutFromLeft, PlayerSound.LowTackle),
            (_, true, _) => (TackleType.HitFromLeft, PlayerSound.Tackle),
            (_, false, TackleType.DiveFromRight) => (TackleType.CutFromRight, PlayerSound.LowTackle),
            (_, false, _) => (TackleType.HitFromRight, PlayerSound.Tackle),
        };
        carrier.SetTackleType(fall);
        carrier.GiveToHit(this);
        PlaySound(sound);
        if (savedDot > HeadOnCosine)
            matchManager.ShakeCamera();
    }

    private void RecordTackle(PlayerAI carrier)
    {
        // A sack needs an unthrown ball on a pass play and a carrier still behind the line. It
        // counts as a tackle as well.
        if (Game.IsPass() && Game.BallIsNotThrown() && Game.IsNotTurnover() && carrier.Spot.Z < LineOfScrimmage)
            RecordSack();
        Side.PlayerStats.tackles[indexOnTeam]++;
    }

    private void RecordSack()
    {
        if (Side.IsHome && Game.IsSoundOn())
            AudioManager.self.qbAudio.PlayCrowdCheer();
        var team = Side.Stats;
        team.sacks++;
        Side.PlayerStats.sacks[indexOnTeam]++;
        if (IsControlled)
            team.userSacks++;
        // Counts the whole team's sacks, this one included, whoever made them.
        if (onUserTeam && team.sacks >= SacksForAchievement)
            AchievementManager.Earn(Achievement.FiveSacks);
        // Control alone is not enough, because IsControlled also covers the second player's man.
        if (onUserTeam && IsControlled)
            AchievementManager.Earn(Achievement.UserSack);
        Commentary.sacked = true;
    }

    private IEnumerator<Wait> ResetTackleType(float delay)
    {
        yield return Wait.Seconds(delay);
        // Goes through SetTackleType so that the field and the animator change together.
        SetTackleType(TackleType.None);
    }
}

/*
 * Turns what a player does into a charge on his roster entry: the PlayerAI methods go through
 * Charge to AddFatigue, which discounts, subtracts and clamps. The roster's fatigue value is
 * energy left, from 0 to 100, so a positive amount tires a man and a negative one restores him.
 * The recovery methods run negative amounts through the same path for both sides.
 */
namespace Velkball.Gameplay;

/// <summary>
/// Spends and restores the players' energy. It is kept in the rosters and copied to the field at each set-up, so what
/// a play costs tells from the next play on.
/// </summary>
public sealed class FatigueManager : Component
{
    public const float playRecoveryAmt = -15;
    public const float runPerYardAmt = 0.5f;
    public const float specialActionAmt = 3;
    public const float blockAmt = 3;
    public const float catchBallAmt = 5;
    public const float breakTackleAmt = 7;
    public const float getTackledAmt = 5;
    public const float pullingLinemanAmt = 10;
    public const float tackleAttemptAmt = 5;
    public const float tackleMadeAmt = 5;

    private const float Fresh = 100;
    private const float Winded = 85;
    private const float Exhausted = 65;
    private const float DiscountPerEndurancePoint = 0.0025f;
    private const float RoughYardsPerUnit = 2;

    public static readonly Color fatigue1 = Color.Hex(0xCCCCCC);
    public static readonly Color fatigue2 = Color.Hex(0xF1C40F);
    public static readonly Color fatigue3 = Color.Hex(0xE74C3C);

    public static FatigueManager self
    {
        get => field.Alive()!;
        private set;
    } = null!;

    protected override void OnCreate()
    {
        // The first instance keeps the slot; a later one logs and does not replace it.
        if (self is null)
            self = this;
        else
            Log.Info("Another FatigueManager already exists...there should only be one");
    }

    public static void AddFatigue(bool onUserTeam, int index, float amt)
    {
        var roster = new Side(onUserTeam).Roster;
        // Only costs are scaled, so recovery counts in full even with fatigue switched off. With
        // endurance 80 the factor is 1 - 0.0025 * 80 = 0.8 and a block costs 2.4 instead of 3.
        if (amt > 0)
            amt *= PersistentData.playerFatigueOn ? 1 - DiscountPerEndurancePoint * roster.endurance[index] : 0;
        roster.fatigue[index] = Math.Clamp(roster.fatigue[index] - amt, 0, Fresh);
    }

    /// <summary>
    /// Charges the straight gap to his starting position, not the path he ran: 10 units away counts
    /// as 20 yards and costs 10 before the endurance discount.
    /// </summary>
    public static void RunDistance(PlayerAI p) =>
        Charge(p, RoughYardsPerUnit * p.DistanceTo(p.GetStartingPos()) * runPerYardAmt);

    public static void DoSpecialAction(PlayerAI p) => Charge(p, specialActionAmt);

    public static void EngageBlock(PlayerAI p) => Charge(p, blockAmt);

    public static void CatchBall(PlayerAI p) => Charge(p, catchBallAmt);

    public static void BreakTackle(PlayerAI p) => Charge(p, breakTackleAmt);

    public static void GetTackled(PlayerAI p) => Charge(p, getTackledAmt);

    public static void PullLineman(PlayerAI p) => Charge(p, pullingLinemanAmt);

    public static void AttemptTackle(PlayerAI p) => Charge(p, tackleAttemptAmt);

    public static void MakeTackle(PlayerAI p) => Charge(p, tackleMadeAmt);

    public static void RecoverAllPlayers() => ChargeEveryone(playRecoveryAmt);

    /// <summary>
    /// Giving back 100 fills any entry, because the clamp stops the sum at 100.
    /// </summary>
    public static void ResetAllFatigueVales() => ChargeEveryone(-Fresh);

    /// <summary>
    /// The bounds belong to the more tired band: exactly 85 gives fatigue2 and exactly 65 gives
    /// fatigue3.
    /// </summary>
    public static Color GetFatigueColor(float fatigue) =>
        fatigue switch
        {
            > Winded => fatigue1,
            > Exhausted => fatigue2,
            _ => fatigue3,
        };

    /// <summary>Whole points by which he is past being winded: what tiredness takes off his rolls.</summary>
    public static int Tiredness(PlayerAI p) => Math.Max(0, (int)(Winded - p.fatigue));

    private static void Charge(PlayerAI p, float amt) => AddFatigue(p.onUserTeam, p.indexOnTeam, amt);

    /// <summary>
    /// One index walks both rosters, so each must hold at least playersOnRoster entries.
    /// </summary>
    private static void ChargeEveryone(float amt)
    {
        for (var index = 0; index < PlayersManager.instance.playersOnRoster; index++)
        {
            AddFatigue(onUserTeam: true, index, amt);
            AddFatigue(onUserTeam: false, index, amt);
        }
    }
}

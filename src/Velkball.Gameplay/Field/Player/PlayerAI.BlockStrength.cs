namespace Velkball.Gameplay;

// Who wins a block, and by how much.
public sealed partial class PlayerAI
{
    private const int FreshLegsTicks = 200;
    private const int LongestKickBlock = 50;
    private const int TurnoverResistance = 25;
    private const float CoachModeBlockFactor = 0.8f;
    private const float StrongestPush = 0.015f;
    private const int DifficultyPivot = 15;
    private const int LeastHold = 100;
    private const int MostHold = 120;
    private const int ResistanceLuck = 25;
    private const int PushLuck = 30;
    private const float StrengthPerUnitPushed = 1000;
    private const int HoldLostPerRepeat = 100;

    /// <summary>Rolls how many ticks he will hold the defender, and sets which way the pair will drift.</summary>
    public int GetBlockDuration(PlayerAI defScript)
    {
        var hold = blocking + Dice.Range(LeastHold, MostHold) + PlayCallingEdge();
        var bonus = matchManager.playTimer < FreshLegsTicks ? EarlyBlockBonus() : 0;
        var resistance =
            defScript.blockBreaking + Dice.Range(0, ResistanceLuck) + (Game.IsTurnover() ? TurnoverResistance : 0);
        if (hold < resistance)
            hold = resistance + 1;
        blockDirection = defScript.blockDirection = playerPosition == Position.OL ? RollPush(defScript) : 0;

        var length = bonus + 2 * (hold - resistance);
        if (Game.IsCoachMode())
            length = (int)(length * CoachModeBlockFactor);
        return Game.IsKickoff() || Game.IsPunt() ? Math.Min(length, LongestKickBlock) : length;
    }

    /// <summary>Player one's line holds longer when he mixes his calls, and crumbles when he repeats one.</summary>
    private static int PlayCallingEdge()
    {
        var difficulty = matchManager.difficulty;
        if (Game.IsPlayerOneOnDefense())
            return 30 - 2 * difficulty;

        var calls = Side.User.Stats;
        var passLean = calls.totalPassPlays - calls.totalRunPlays;
        var surprise = Game.IsRun()
            ? 3 * difficulty + 5 * calls.conseqPassPlays + 3 * passLean
            : 6 * difficulty + 7 * calls.conseqRunPlays - 3 * passLean;
        return surprise - HoldLostPerRepeat * playManager.samePlayCounter;
    }

    private static int EarlyBlockBonus() =>
        Game.IsPlayerOneOnOffense()
            ? Dice.Range(10, 20) + (3 - playManager.samePlayCounter) * matchManager.difficulty
            : Dice.Range(10, 15);

    private float RollPush(PlayerAI defender)
    {
        var favour = 2 * matchManager.difficulty - DifficultyPivot;
        if (Game.IsPlayerOneOnDefense() && Game.IsNotTurnover())
            favour = -favour;
        var drive = weight + blocking + height + Dice.Range(0, PushLuck);
        var anchor = defender.weight + defender.blockBreaking + defender.height + Dice.Range(0, PushLuck);

        // A pass blocker can be walked backwards, but never drives his man downfield.
        var most = Game.IsPass() && Game.BallIsNotThrown() ? 0 : StrongestPush;
        return Math.Clamp((drive + favour - anchor) / StrengthPerUnitPushed, -StrongestPush, most);
    }
}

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

    // Every point by which the blocker's hold beats the rusher's resistance keeps them locked two ticks.
    private const int TicksPerPointAhead = 2;

    // When player one defends, the computer's line holds the less, the harder the level.
    private const int DefendingEdge = 30;
    private const int DefendingEdgeLostPerLevel = 2;

    // A run after passes, or a pass after runs, catches the defence leaning the wrong way: the longer the streak and
    // the harder the level, the more. A pass surprises more than a run.
    private const int RunSurprisePerLevel = 3;
    private const int RunSurprisePerPass = 5;
    private const int PassSurprisePerLevel = 6;
    private const int PassSurprisePerRun = 7;
    private const int SurprisePerPassLean = 3;

    // The first ticks of a play, the line gets a head start; player one's grows with the level, shrinks with every
    // repeat of a call, and turns against him past three.
    private const int LeastEarlyBonus = 10;
    private const int MostUserEarlyBonus = 20;
    private const int MostComputerEarlyBonus = 15;
    private const int RepeatsBeforeNoEdge = 3;

    // Each level of difficulty gives the computer's side two more points of push, even at the pivot.
    private const int PushPerLevel = 2;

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

        var length = bonus + TicksPerPointAhead * (hold - resistance);
        if (Game.IsCoachMode())
            length = (int)(length * CoachModeBlockFactor);
        return Game.PlayKind.IsKickedAway() ? Math.Min(length, LongestKickBlock) : length;
    }

    /// <summary>Player one's line holds longer when he mixes his calls, and crumbles when he repeats one.</summary>
    private static int PlayCallingEdge()
    {
        var difficulty = matchManager.difficulty;
        if (Game.IsPlayerOneOnDefense())
            return DefendingEdge - DefendingEdgeLostPerLevel * difficulty;

        var calls = Side.User.Stats;
        var passLean = calls.totalPassPlays - calls.totalRunPlays;
        var surprise = Game.IsRun()
            ? RunSurprisePerLevel * difficulty
                + RunSurprisePerPass * calls.conseqPassPlays
                + SurprisePerPassLean * passLean
            : PassSurprisePerLevel * difficulty
                + PassSurprisePerRun * calls.conseqRunPlays
                - SurprisePerPassLean * passLean;
        return surprise - HoldLostPerRepeat * playManager.samePlayCounter;
    }

    private static int EarlyBlockBonus() =>
        Game.IsPlayerOneOnOffense()
            ? Dice.Range(LeastEarlyBonus, MostUserEarlyBonus)
                + (RepeatsBeforeNoEdge - playManager.samePlayCounter) * matchManager.difficulty
            : Dice.Range(LeastEarlyBonus, MostComputerEarlyBonus);

    private float RollPush(PlayerAI defender)
    {
        var favour = PushPerLevel * matchManager.difficulty - DifficultyPivot;
        if (Game.IsPlayerOneOnDefense() && Game.IsNotTurnover())
            favour = -favour;
        var drive = weight + blocking + height + Dice.Range(0, PushLuck);
        var anchor = defender.weight + defender.blockBreaking + defender.height + Dice.Range(0, PushLuck);

        // A pass blocker can be walked backwards, but never drives his man downfield.
        var most = Game.IsPass() && Game.BallIsNotThrown() ? 0 : StrongestPush;
        return Math.Clamp((drive + favour - anchor) / StrengthPerUnitPushed, -StrongestPush, most);
    }
}

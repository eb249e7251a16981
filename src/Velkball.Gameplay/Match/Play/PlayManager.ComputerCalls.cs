namespace Velkball.Gameplay;

public sealed partial class PlayManager
{
    private const float FieldGoalRange = 28;
    private const int LastKickSeconds = 20;
    private const int TwoScores = 14;
    private const float GoalLineStand = 45;

    // Tendencies are counted in plays called, and each call of the current streak counts as this many more.
    private const int StreakWeight = 10;
    private const int OwnPassStreakWeight = 15;
    private const int LeanToTheRun = 5;

    /// <summary>By distance to go: the call on one draw in six, on another, and on the remaining four.</summary>
    private static readonly (float Below, Depth Rare, Depth Surprise, Depth Usual)[] Situations =
    [
        (1f, Depth.Short, Depth.Short, Depth.Goal),
        (2.4f, Depth.Goal, Depth.Middle, Depth.Short),
        (4.9f, Depth.Short, Depth.Long, Depth.Middle),
        (12f, Depth.Middle, Depth.Deepest, Depth.Long),
        (float.MaxValue, Depth.Long, Depth.Deepest, Depth.Deepest),
    ];

    /// <summary>A call asked for during the clean-up, and whether it is a kickoff.</summary>
    private bool? postponedCall;
    private bool isCleaningUp;

    private enum Depth
    {
        Goal,
        Short,
        Middle,
        Long,
        Deepest,
    }

    private static int Deficit => Side.Defense.Lead;
    private static bool IsLastTwoMinutes => TimeManager.isFourthQuarter && TimeManager.MinutesLeft <= 1;

    public PlayDataOff GetOffPlay() => ChooseKick() ?? ChooseRunOrPass();

    public PlayDataDef GetDefPlay()
    {
        var history = Side.Offense.Stats;
        var runs = history.totalRunPlays + StreakWeight * history.conseqRunPlays;
        var passes = history.totalPassPlays + StreakWeight * history.conseqPassPlays;
        var expectsRun = MostlyFollow(runs > passes);

        var plays = Catalogue;
        return AnyOf(
            DrawDepth() switch
            {
                Depth.Goal => plays.def_goal,
                Depth.Short => expectsRun ? plays.def_shortRun : plays.def_shortPass,
                Depth.Middle => expectsRun ? plays.def_midRun : plays.def_midPass,
                Depth.Long => plays.def_long,
                _ => plays.def_prevent,
            }
        );
    }

    /// <summary>Calls both sides' plays and sets them up.</summary>
    public void PickNextAIPlay(bool kickoff)
    {
        // The rest of the clean-up would take the new play apart again.
        if (isCleaningUp)
        {
            postponedCall = kickoff;
            return;
        }

        var flip = OneTimeInFour();
        var offense = kickoff ? Catalogue.spc_kickoffMid : GetOffPlay();
        var defense = kickoff ? Catalogue.dspc_kickRetMid : GetDefPlay();
        matchUIManager.SetVisibleTimer(FramesAfterCall);
        SetupPlay(offense, defense, flip && IsRunOrPass(offense), audible: false, player: 0);
        Windows.ShowPrePlayOptions();
    }

    private static PlayDataOff? ChooseKick()
    {
        var fieldGoal = Catalogue.spc_fieldGoal;
        var inRange = matchManager.ballOn > FieldGoalRange;
        var lastChance = inRange && TimeManager.MinutesLeft == 0 && matchUIManager.displaySeconds < LastKickSeconds;

        if (lastChance && TimeManager.isSecondQuarter)
            return fieldGoal;
        if (matchManager.runningPat)
            return GoesForTwo() ? null : fieldGoal;
        if (lastChance && TimeManager.isFourthQuarter && Deficit is >= 0 and < Points.FieldGoal)
            return fieldGoal;
        if (matchManager.down == 4 && !(IsLastTwoMinutes && Deficit >= 0))
            return inRange ? fieldGoal : Catalogue.spc_puntLeft;
        return null;
    }

    private static bool GoesForTwo() => Deficit is 2 or 9 || (IsLastTwoMinutes && Deficit is 5 or 12 or 13);

    /// <summary>The call once a kick is ruled out.</summary>
    public static PlayDataOff ChooseRunOrPass()
    {
        var history = Side.Offense.Stats;
        var runs = history.totalRunPlays + StreakWeight * history.conseqRunPlays;
        var passes = history.totalPassPlays + OwnPassStreakWeight * history.conseqPassPlays + LeanToTheRun;
        var wantsRun = MostlyFollow(passes > runs);

        var depth = DrawDepth();
        if (Deficit > TwoScores || (Deficit > 0 && IsLastTwoMinutes))
            depth = Depth.Long;

        var plays = Catalogue;
        return AnyOf(
            depth switch
            {
                Depth.Goal => plays.off_goal,
                Depth.Short => wantsRun ? plays.off_shortRun : plays.off_shortPass,
                Depth.Middle => wantsRun ? plays.off_midRun : plays.off_midPass,
                Depth.Long => plays.off_long,
                _ => plays.off_bomb,
            }
        );
    }

    /// <summary>Goes against the tendency one time in four, to stay hard to read.</summary>
    private static bool MostlyFollow(bool tendency) => tendency ^ OneTimeInFour();

    private static bool OneTimeInFour() => Dice.Range(0, 4) == 0;

    private static Depth DrawDepth()
    {
        // A try is called at the kicking spot; only a run or a pass comes this far, and that is run from the two.
        var spot = matchManager.runningPat ? Gridiron.TwoPointTrySpot : matchManager.ballOn;
        var toGo = spot >= GoalLineStand ? 0 : matchManager.LineToGain - spot;
        var situation = Array.Find(Situations, row => toGo < row.Below);
        return Dice.Range(0, 6) switch
        {
            0 => situation.Rare,
            1 => situation.Surprise,
            _ => situation.Usual,
        };
    }

    private static T AnyOf<T>(IReadOnlyList<T> plays) => plays[Dice.Range(0, plays.Count)];

    private static bool IsRunOrPass(PlayDataOff play) => !play.Kind.IsKick();
}

namespace Velkball.Gameplay;

// The fact board: the match writes down what happens during a play, and the voices read it afterwards.
public sealed partial class CommentaryManager
{
    private const float TrafficRadius = 3;
    private const int DefendersInTraffic = 3;
    private const float WideOpenRadius = 5;
    private const float InsideRunWidth = 2;

    public PlayerAI? offPlayerReference;
    public PlayerAI? defPlayerReference;
    public PlayDirection playDirection;
    public bool defenseBlitzed;
    public bool insideRun;
    public bool outsideRun;
    public bool sacked;
    public bool passCaughtInTraffic;
    public bool passCaughtWideOpen;
    public bool setRunType;
    public float tackledAtPos;

    /// <summary>Where this play began. The match has moved its own line by the time the voices look back.</summary>
    public float LineOfScrimmage { get; private set; }

    private static MatchManager Match => MatchManager.instance;
    private static PlayerAI? Holder => PlayersManager.instance.Carrier;

    // The quarterback lets go of the ball before his runner has it, and the hand-off is called in between.
    private static PlayerAI? Runner => Holder ?? PlayManager.instance.handOffTarget;

    public void ResetCommentVariables()
    {
        announcer.ResetCommentVariables();
        analyst.ResetCommentVariables();
        LineOfScrimmage = Match.ballOn;
        playDirection = PlayDirection.None;
        defenseBlitzed = sacked = false;
        insideRun = outsideRun = setRunType = false;
        passCaughtInTraffic = passCaughtWideOpen = false;
    }

    public void DetermineReceiverOpenness()
    {
        if (Holder is not { } receiver)
            return;

        passCaughtWideOpen |= CountDefendersNear(receiver, WideOpenRadius) == 0;
        passCaughtInTraffic |= CountDefendersNear(receiver, TrafficRadius) >= DefendersInTraffic;
    }

    public void SetRunType()
    {
        setRunType = true;
        insideRun = IsHandoffInside();
        outsideRun = !insideRun;
    }

    public void SetPassType(PlayerAI? receiver)
    {
        if (PlayersManager.instance.passDestination.Z >= Match.ballOn)
            return;

        // The roster knows no slot receivers; only the formation does.
        var isWideout = receiver?.formationPosition is Position.WR or Position.SLT;
        playDirection = isWideout ? PlayDirection.WRScreen : PlayDirection.InsideScreen;
    }

    public float GetYardsGained() =>
        Game.IsTurnover() || Holder is null || Game.PET_IsIncomplete()
            ? 0
            : Gridiron.ToYards(Match.ballOn - LineOfScrimmage);

    public bool GotFirstDownOnPlay() => Match.ballOn >= Match.firstDown;

    /// <summary>1 when the holder is past the line, −1 when he is not, and 0 when the question makes no sense.</summary>
    public int DetermineGainOrLoss()
    {
        if (Game.IsTurnover() || Holder is not { } holder)
            return 0;
        return holder.Transform.Position.Z > Match.ballOn ? 1 : -1;
    }

    public bool IsRunnerABack() => Runner?.formationPosition is Position.RB or Position.FB;

    public bool IsHandoffToLeftSide() => RunAim() < 0;

    public bool IsHandoffToRightSide() => RunAim() > 0;

    public bool IsHandoffToStrongSide() => Math.Sign(RunAim()) * StrongSide() > 0;

    public bool IsHandoffToWeakSide() => Math.Sign(RunAim()) * StrongSide() < 0;

    /// <summary>A tight end on one side only makes that the strong side; otherwise there is none.</summary>
    public bool HasStrongSide() => StrongSide() != 0;

    /// <summary>The runner is between the tackles now; asked as he crosses the line.</summary>
    public bool IsHandoffInside() =>
        PlayManager.instance.handOffTarget is { } runner
        && Math.Abs(runner.Transform.Position.X - Match.ballOnHash) < InsideRunWidth;

    /// <summary>The play is meant to go between the tackles; asked at the hand-off.</summary>
    public bool IsRunAimedInside() => Math.Abs(RunAim()) < InsideRunWidth;

    /// <summary>
    /// Across the field from the ball to where the run is headed: the play's hole, or, where the play leaves that to the
    /// runner, the side on which he takes the ball. At the hand-off he still stands by the quarterback.
    /// </summary>
    private static float RunAim()
    {
        var lanes = PlayManager.instance.runnerHoleOffset * PlayerAI.flipVal;
        if (lanes != 0)
            return RunningLanes.Across(lanes);
        return Runner is { } runner ? runner.Transform.Position.X - Match.ballOnHash : 0;
    }

    // The formation is written unflipped, and a flipped play lines its tight ends up on the other side.
    private static int StrongSide()
    {
        var formation = PlayManager.instance.savedOffPlay!.GetFormation();
        return Lean(formation.IsTELeft(), formation.IsTERight()) * PlayerAI.flipVal;
    }

    private static int Lean(bool left, bool right) => (right ? 1 : 0) - (left ? 1 : 0);

    private static int CountDefendersNear(PlayerAI receiver, float radius) =>
        Side.Defense.Players.Count(defender =>
            Vector3.Distance(defender.Transform.Position, receiver.Transform.Position) < radius
        );
}

/*
 * Speaks about the plays that change a game, with one public method for each kind of event. Each
 * narrows its event down by weather, statistics, distance or penalty type, then calls one of the
 * single-line methods. Where a special line depends on dice, a failed roll moves on to the next
 * candidate, so a plainer line can still be heard. Drops share a flag that keeps a second comment
 * on the same pass from being made.
 */
using static Velkball.Gameplay.AnalystClips;
using static Velkball.Gameplay.Broadcast;

namespace Velkball.Gameplay;

// Drops, deflections, turnovers, touchdowns and flags.
public sealed partial class AnalystAudio
{
    private const float LongPassYards = 20;
    private const float ShortPassYards = 8;
    private const float LongRunYards = 18;
    private const float ShortRunYards = 5;
    private const float NearOwnEndZone = 4;

    /// <summary>The man who took the ball away. By now the fact board's defender is whoever tackled him.</summary>
    private static Topic NewHolder => new(Holder ?? commentary.defPlayerReference);

    public void PlayDroppedPass()
    {
        // The flag is set after this roll, so a drop passed over in silence leaves it unclaimed.
        if (playedCommentOnPass || Dice.Percent(10))
            return;

        playedCommentOnPass = true;
        Pause();
        // Rain is tried first. If its roll fails, a side with many drops can still get the line
        // about them.
        if (IsRaining && Dice.Percent(75))
            PlayDroppedPass_Rain();
        else if (Side.Offense.Stats.droppedPasses >= TooMany && Dice.Percent(75))
            PlayDroppedPass_Multiple();
        else
            PlayDroppedPass_Generic();
    }

    public void PlayDeflectedPass()
    {
        if (!ClaimPassVerdict())
            return;

        Pause();
        PlayLine(playComments_deflectedPass);
    }

    public void PlayInterception()
    {
        // The pause is queued before the choice, so that either line follows it.
        Pause();
        if (Game.PET_IsTouchdown())
            PlayInterception_Touchdown();
        else
            PlayInterception_Generic();
    }

    public void PlayFumble()
    {
        Pause();
        if (Game.PET_IsTouchdown())
            PlayFumble_Touchdown();
        else if (IsSnowing && Dice.Percent(75))
            PlayFumble_Snow();
        else if (IsRaining && Dice.Percent(75))
            PlayFumble_Rain();
        else
            PlayFumble_Generic();
    }

    public void PlayTouchdown()
    {
        Pause();
        // The distance runs from the line of scrimmage to the goal line, whatever ground the
        // scorer really covered. A pass from 25 yards out gets the long line, one from 5 the short
        // line at 65 in 100, and one from 12 the generic line.
        Action line = Gridiron.ToYards(Gridiron.GoalLine - commentary.LineOfScrimmage) switch
        {
            > LongPassYards when WasPassThrown => PlayTouchdown_LongPass,
            < ShortPassYards when WasPassThrown && Dice.Percent(65) => PlayTouchdown_ShortPass,
            > LongRunYards when Game.IsRun() => PlayTouchdown_LongRun,
            < ShortRunYards when Game.IsRun() && Dice.Percent(65) => PlayTouchdown_ShortRun,
            _ when Game.IsKickoff() => PlayTouchdown_KickoffReturned,
            _ when Game.IsPunt() => PlayTouchdown_PuntReturned,
            _ => PlayTouchdown_Generic,
        };
        line();
    }

    public void PlayCommentOnPlay_Penalty()
    {
        // The first case rolls before the type is looked at, so any penalty may get the generic
        // line. Holding near the end zone must stand before plain holding, which would otherwise
        // take it.
        Action? line = PenaltyManager.instance.penaltyOnPlay switch
        {
            _ when Dice.Percent(15) => PlayPenalty_Generic,
            PenaltyType.Offsides => PlayPenalty_Offsides,
            PenaltyType.DelayOfGame => PlayPenalty_DelayOfGame,
            PenaltyType.DefensiveHolding => PlayPenalty_DefensiveHolding,
            PenaltyType.PassInterference => PlayPenalty_PassInterference,
            PenaltyType.FalseStart => PlayPenalty_FalseStart,
            PenaltyType.Holding when Match.ballOn < NearOwnEndZone => PlayPenalty_Holding_NearEndzone,
            PenaltyType.Holding => PlayPenalty_Holding,
            _ => null,
        };
        line?.Invoke();
        // Runs even when the penalty has no line of its own.
        commentary.ClearQueueAfterThis();
    }
}

/*
 * Chooses one remark about the man with the ball from the yards the play gained. The entry method
 * may hand over to the down-and-distance commentary. Otherwise it sorts the play into loss, long
 * gain, catch or ordinary run, and a helper for that kind returns the line to speak, or null for
 * none. The helpers take the first case that fits, so the order of their cases is the order of
 * importance.
 */
using static Velkball.Gameplay.Broadcast;

namespace Velkball.Gameplay;

// Why a run or a catch gained what it did.
public sealed partial class AnalystAudio
{
    private const float LongGainYards = 13;
    private const int HeldTooLongTicks = 300;
    private const int ManyBrokenTackles = 3;

    public void PlayCommentOnPlay_BallHolder()
    {
        // The dice come last, so they are rolled only for a run or pass that has a holder.
        if (Holder is null || !Game.IsRunOrPass() || Dice.Percent(20))
            return;

        var chainsAreTheStory = Match.down is 1 or 4 && commentary.GotFirstDownOnPlay() && Dice.Percent(60);
        if (chainsAreTheStory)
        {
            Pause();
            // This rolls its own dice and may stay silent. The return keeps a second remark from
            // following.
            PlayCommentOnPlay_DownAndDist();
            return;
        }

        // Exactly 13 yards is not yet a long gain: a pass then goes to CatchLine and a run to the
        // down and distance.
        Remark(
            commentary.GetYardsGained() switch
            {
                < 0 => LossLine(),
                > LongGainYards => LongGainLine(),
                _ when WasPassThrown => CatchLine(odds: 80),
                _ => PlayCommentOnPlay_DownAndDist,
            }
        );
    }

    /// <summary>
    /// The blitz comes before the sack, so a sack on a blitzed play gets the blitz line.
    /// </summary>
    private Action? LossLine() =>
        commentary switch
        {
            { insideRun: true } when Game.IsRun() => PlayLossOnPlay_InsideRun,
            { outsideRun: true } when Game.IsRun() => PlayLossOnPlay_OutsideRun,
            { playDirection: PlayDirection.WRScreen } when WasPassThrown => PlayLossOnPlay_WRScreen,
            { playDirection: PlayDirection.InsideScreen } when WasPassThrown => PlayLossOnPlay_Screen,
            { defenseBlitzed: true } => PlayLossOnPlay_Blitz,
            { sacked: true } when Game.IsPass() => SackLine(),
            _ => null,
        };

    private Action SackLine()
    {
        // Holding the ball too long outranks the count of sacks, and no dice are rolled for it.
        if (Match.playTimer > HeldTooLongTicks)
            return PlayLossOnPlay_Sack_HeldTooLong;
        return Side.Defense.Stats.sacks >= TooMany && Dice.Percent(75)
            ? PlayLossOnPlay_Sack_Multiple
            : PlayLossOnPlay_Sack_Generic;
    }

    private Action? LongGainLine() =>
        commentary switch
        {
            { insideRun: true } when Game.IsRun() => PlayGainOnPlay_InsideRun,
            { outsideRun: true } when Game.IsRun() => PlayGainOnPlay_OutsideRun,
            { playDirection: PlayDirection.WRScreen or PlayDirection.InsideScreen } when WasPassThrown =>
                PlayGainOnPlay_Screen,
            _ when Match.brokenTackles >= ManyBrokenTackles => PlayMultipleBrokenTackles,
            _ when WasPassThrown => CatchLine(odds: 70) ?? PlayGainOnPlay_Pass,
            _ => null,
        };

    /// <summary>The coverage gets a mention at the given odds, and the throw a little less often.</summary>
    private Action? CatchLine(int odds)
    {
        // A failed roll falls through to the next test. With odds of 80, the bullet pass gets 70,
        // and null means that nothing about the catch is worth saying.
        if (commentary.passCaughtInTraffic && Dice.Percent(odds))
            return PlayPassCaught_InTraffic;
        if (commentary.passCaughtWideOpen && Dice.Percent(odds))
            return PlayPassCaught_WideOpen;
        return PlayersManager.instance.bulletPass && Dice.Percent(odds - 10) ? PlayPassCaught_Bullet : null;
    }
}

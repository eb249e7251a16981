/*
 * Settles what happens when a live pass meets a player's hands. Touch calls ContestPass, which has
 * DetermineCatch weigh the player's hands and the coverage round him against a roll, then goes on
 * to Catch or Spill. Interceptions, drops and deflections are recorded on the way; Catch then
 * hands the ball over through GiveTo, while Spill leaves its flight alone. Touch reads
 * passDropped, so a receiver's drop ends the contest for everybody.
 */
namespace Velkball.Gameplay;

// A pass has reached somebody's hands.
public sealed partial class BallScript
{
    public const int PassingSide = 1;
    public const int DefendingSide = 2;

    private const float WidestCatch = 13.1f;
    private const int InterceptionHandicap = 80;
    private const float TightCoverage = 2;
    private const float LooseCoverage = 4;

    public bool DetermineCatch(PlayerAI recScript, int side)
    {
        var ball = trans.Position;
        if (
            ball.Z > Reach.FarEndZone
            || Math.Abs(ball.X) > WidestCatch
            || (side == DefendingSide && Game.IsRunningPAT())
        )
            return false;
        // At or behind ballOn the catch is certain for either side and no dice are rolled, but
        // only once the bounds above have been passed.
        if (ball.Z <= matchManager.ballOn)
            return true;

        var clumsiness = 100 - recScript.GetCatching() + FatigueManager.Tiredness(recScript);
        // A fresh receiver with catching 80 and one defender within 2 must beat 2 + 20 = 22. A
        // defender with the same hands must beat 20 + 80 = 100, and one whose clumsiness is 40 or
        // more can never do it, since the roll does not go above 120.
        var toBeat =
            side == PassingSide ? ReceptionDifficulty(recScript, clumsiness) : clumsiness + InterceptionHandicap;
        return Dice.Range(0, 120) > toBeat;
    }

    /// <summary>A receiver with nobody near him all but always holds on, whatever his hands are like.</summary>
    // Exclusive or with 3, as the rule has it; not a power: nobody tight makes 3, one makes 2, two 1, three 0.
    private static int ReceptionDifficulty(PlayerAI receiver, int clumsiness) =>
        (DefendersWithin(TightCoverage, receiver) ^ 3)
        + (DefendersWithin(LooseCoverage, receiver) > 0 ? clumsiness : -1);

    private static int DefendersWithin(float radius, PlayerAI receiver)
    {
        var count = 0;
        foreach (var defender in playersManager.Defense)
        {
            // Strictly nearer than the radius, so a defender exactly 2 away is loose coverage and
            // not tight.
            if (receiver.DistanceTo(defender.Spot) < radius)
                count++;
        }
        return count;
    }

    private void ContestPass(PlayerAI player)
    {
        // A player who is not attempting a catch lets the ball go by, with no roll and nothing
        // recorded.
        if (player.anim.GetInt(HashIDs.self.catchTypeInt) == CatchType.None)
            return;
        var caught = DetermineCatch(player, player.onOffense ? PassingSide : DefendingSide);
        if (Game.IsNotPass())
            return;
        if (caught)
            Catch(player);
        else
            Spill(player);
    }

    private void Catch(PlayerAI player)
    {
        if (!player.onOffense)
            RecordInterception(player);
        GiveTo(player);
        PlayBallSound(BallSound.Caught);
    }

    private void Spill(PlayerAI player)
    {
        if (player.onOffense)
            RecordDrop(player);
        else
            RecordDeflection(player);
        PlayBallSound(BallSound.Ground);
        if (player.Side.IsHome && matchManager.soundOn)
            AudioManager.self.qbAudio.PlayCrowdBoo();
    }

    private static void RecordInterception(PlayerAI defender)
    {
        Side.Offense.PlayerStats.qbInts[playersManager.Quarterback.indexOnTeam]++;
        defender.Side.PlayerStats.ints[defender.indexOnTeam]++;
        if (defender.Side.IsHome && matchManager.soundOn)
            AudioManager.self.qbAudio.PlayCrowdCheer();
        ShowMessageScript.self.ShowMessage("INTERCEPTION");
        Commentary.announcer.PlayInterception(defender);
        // The statistics above count for any defender; those below need a person steering him, and
        // the achievement also needs him on the user's team.
        if (!defender.IsControlled)
            return;
        defender.Side.Stats.userInts++;
        if (defender.onUserTeam)
            AchievementManager.Earn(Achievement.UserInterception);
    }

    private static void RecordDeflection(PlayerAI defender)
    {
        defender.Side.PlayerStats.knockDowns[defender.indexOnTeam]++;
        Commentary.defPlayerReference = defender;
        Commentary.announcer.PlayDeflectedPass();
    }

    private void RecordDrop(PlayerAI receiver)
    {
        // Touch stops calling ContestPass once this is set, and Snap clears it. A deflection
        // leaves it unset, so another player can still contest the ball.
        passDropped = true;
        receiver.Side.Stats.droppedPasses++;
        receiver.Side.PlayerStats.drops[receiver.indexOnTeam]++;
        Commentary.offPlayerReference = receiver;
        Commentary.announcer.PlayDroppedPass();
        Commentary.analyst.PlayDroppedPass();
    }
}

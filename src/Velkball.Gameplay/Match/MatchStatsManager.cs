/*
 * Adds up rushing, passing and scoring figures for the current drive, for each club, and for each
 * club's players by indexOnTeam. UpdateStats works out the yards of a play and sends them to
 * CreditRun or CreditPass, which add them to these sets. CountPlay and CreditTouchdown count plays
 * and scores. ResetDriveStats clears the drive alone, and SaveStatsToPersistentData hands over the
 * match totals without it.
 */
namespace Velkball.Gameplay;

/// <summary>The figures of the current drive, and of both clubs and their players for the whole match.</summary>
public sealed class MatchStatsManager : SingletonBehaviour<MatchStatsManager>
{
    private const int LongRunYards = 50;
    private const int LongPassYards = 75;
    private const int BigRushingDay = 200;
    private const int BigPassingDay = 400;
    private const int BigDay = 500;

    public int currentDrivePlays;
    public int driveRunPlays;
    public int drivePassPlays;
    public int driveTotalYards;
    public int driveTimeInSeconds;
    public int driveRunYards;
    public int drivePassYards;
    public int driveFirstDowns;

    public PlayerStats userTeamPlayerStats = new();
    public PlayerStats compTeamPlayerStats = new();
    public readonly TeamGameStats userTeamStats = new();
    public readonly TeamGameStats compTeamStats = new();

    public void CountPlay()
    {
        // A turnover is left out of the drive's play count and does not reach PlayFinished, yet it
        // still counts below as a run or a pass.
        if (Game.IsNotTurnover())
        {
            currentDrivePlays++;
            TimeManager.PlayFinished();
        }
        if (Game.PlayKind.IsRush())
            driveRunPlays++;
        else if (Game.IsPass())
            drivePassPlays++;
    }

    /// <summary>Credits the yards of the play just spotted. A fumble or a turnover wipes them out.</summary>
    public void UpdateStats(bool userOnOffense, float savedLineOfScrim)
    {
        var offense = new Side(userOnOffense);
        // The attempt is counted ahead of the exits below, so a rush that ends in a fumble still
        // counts.
        if (Game.PlayKind.IsRush() && Game.BallIsNotThrown())
            offense.PlayerStats.rushes[offense.Quarterback.indexOnTeam]++;
        if (Game.IsTurnover() || Game.FumbleOccured() || Game.IsSpecialTeamsPlay())
            return;
        if (PlayersManager.instance.Carrier is not { } carrier)
            return;

        // A touchdown is measured to the goal line, whatever ballOn says: from 36 it is 48 - 36 =
        // 12 units, or 25 yards.
        var end = Game.PET_IsTouchdown() ? Gridiron.GoalLine : MatchManager.instance.ballOn;
        var yards = Gridiron.ToWholeYards(end - savedLineOfScrim);
        driveTotalYards += yards;
        // A called pass that was not thrown is a run if it gained ground; with no gain or a loss
        // it goes to CreditPass as a sack.
        if (Game.PlayKind.IsRush() || (Game.BallIsNotThrown() && yards > 0))
            CreditRun(offense, carrier.indexOnTeam, yards);
        else
            CreditPass(offense, carrier.indexOnTeam, yards);
        // Checked after the credit, so that this play's yards are in the sum.
        EarnIf(offense, offense.Stats.rushYards + offense.Stats.passYards > BigDay, Achievement.TotalYards);
    }

    public void CreditTouchdown()
    {
        // Credits the side now on offence, so the call must come before possession changes and
        // while there is a ball holder.
        var offense = Side.Offense;
        if (Game.IsPass() && Game.BallIsThrown())
            offense.PlayerStats.qbTds[offense.Quarterback.indexOnTeam]++;
        offense.PlayerStats.tds[PlayersManager.instance.ballHolderScript!.indexOnTeam]++;
    }

    public void ResetDriveStats()
    {
        currentDrivePlays = driveRunPlays = drivePassPlays = driveFirstDowns = 0;
        driveTotalYards = driveRunYards = drivePassYards = driveTimeInSeconds = 0;
    }

    public void SaveStatsToPersistentData()
    {
        PersistentData.userTeamGameStats = userTeamStats;
        PersistentData.compTeamGameStats = compTeamStats;
        PersistentData.userPlayerStats = userTeamPlayerStats;
        PersistentData.compPlayerStats = compTeamPlayerStats;
    }

    private void CreditRun(Side offense, int runner, int yards)
    {
        var players = offense.PlayerStats;
        driveRunYards += yards;
        offense.Stats.rushYards += yards;
        players.rushYards[runner] += yards;
        players.longestRun[runner] = Math.Max(players.longestRun[runner], yards);
        EarnIf(offense, yards >= LongRunYards, Achievement.LongRun);
        EarnIf(offense, offense.Stats.rushYards > BigRushingDay, Achievement.RushingYards);
    }

    private void CreditPass(Side offense, int receiver, int yards)
    {
        // A sack brings zero or negative yards, which lower the passing totals of the drive and
        // the club.
        drivePassYards += yards;
        offense.Stats.passYards += yards;
        // A sack is the club's loss, not the passer's.
        if (Game.BallIsNotThrown())
            return;

        var players = offense.PlayerStats;
        var passer = offense.Quarterback.indexOnTeam;
        players.recYards[receiver] += yards;
        players.longestRec[receiver] = Math.Max(players.longestRec[receiver], yards);
        players.qbPassYards[passer] += yards;
        players.qbLongestPass[passer] = Math.Max(players.qbLongestPass[passer], yards);
        EarnIf(offense, yards >= LongPassYards, Achievement.LongPass);
        EarnIf(offense, offense.Stats.passYards > BigPassingDay, Achievement.PassingYards);
    }

    /// <summary>
    /// A total can stay above its mark, so Earn may be called for the same achievement on later
    /// plays too.
    /// </summary>
    private static void EarnIf(Side side, bool condition, Achievement achievement)
    {
        if (side.IsUser && condition)
            AchievementManager.Earn(achievement);
    }
}

/*
 * Closes the match after the fourth quarter. UpdateQuater calls BlowFinalWhistle, which marks the
 * game over, saves the statistics, checks the achievements and then opens the end screen.
 */
namespace Velkball.Gameplay;

public sealed partial class MatchManager
{
    private const int FinalsWeek = 19;
    private const int StingyDefenseYards = 200;
    private const int ThreeTouchdowns = 21;

    private void BlowFinalWhistle()
    {
        cameraScript.BeginIntroPan();
        gameIsOver = true;
        matchStatsManager.SaveStatsToPersistentData();
        AwardMatchAchievements();

        // A lead of zero would hand the win to the other side, but GrantExtraMinuteIfDue keeps the
        // fourth quarter from running out level.
        var winner = new Side(Side.User.Lead > 0);
        Commentary.PlayPlayerOfGame(winner.IsUser, winner.PlayerStats.GetPlayerOfGame());
        Announcer.PlayEndOfGame();
        Windows.ShowEndOfGame();
    }

    private void AwardMatchAchievements()
    {
        var opponent = Side.Comp.Stats;
        if (PersistentData.seasonWeek == FinalsWeek)
            AchievementManager.Earn(Achievement.Finalist);
        if (Game.IsCoachMode())
            AchievementManager.Earn(Achievement.Coach);
        // The limit is strict: 199 yards earn it, 200 do not.
        if (opponent.passYards + opponent.rushYards < StingyDefenseYards)
            AchievementManager.Earn(Achievement.StingyDefense);
        // The margin is Comp's halftime lead, so 21 means the user trailed by 21.
        if (halftimeMargin >= ThreeTouchdowns && Side.User.Lead > 0)
            AchievementManager.Earn(Achievement.Comeback);
        if (Side.User.Lead >= ThreeTouchdowns)
            AchievementManager.Earn(Achievement.Rout);
    }
}

using static Velkball.Gameplay.Tests.Staging;

namespace Velkball.Gameplay.Tests;

public class MatchRecordsTests
{
    [Fact]
    public void ThePassersPopupTakesOnlyAQuarterbackOfTheSideWithTheBall()
    {
        using var game = GameDriver.InMatch().WithBall(20, userHasBall: false).WithPlays(AnyPass, AnyDefense);
        var passer = Side.Comp.Quarterback.indexOnTeam;
        (Side.Comp.PlayerStats.qbComp[passer], Side.Comp.PlayerStats.qbAtt[passer]) = (7, 9);

        Match.UpdatePopupPlayerStats(passer);
        Match.UpdatePopupPlayerStats(Side.Comp.Players[Slot.Centre].indexOnTeam);

        Assert.Equal("\t(7/9) COMP", GUIManager.self.psq_qbCompText.Text);
    }

    [Fact]
    public void AchievementsNeedAHardEnoughMatchAndLastUntilTheyAreCleared()
    {
        using var game = GameDriver.InMatch();
        var achievements = AchievementManager.self;
        PersistentData.difficulty = 7;
        AchievementManager.Earn(Achievement.LongRun);
        AchievementManager.Earn(Achievement.Rout);
        achievements.LoadAchievements();
        Assert.Equal((1, 0), (Preferences.GetInt("a8"), Preferences.GetInt("a13")));

        achievements.ClearAchievements();
        achievements.LoadAchievements();
        Assert.Equal(0, Preferences.GetInt("a8"));
    }
}

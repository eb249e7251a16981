/*
 * Names the achievements by number. AchievementManager also compares these values as ranges to set
 * difficulty limits, so their order matters as much as their keys.
 */
namespace Velkball.Gameplay;

/// <summary>The numbers are part of the preference keys.</summary>
public enum Achievement
{
    UserSack = 1,
    StingyDefense = 2,
    RushingYards = 3,
    PassingYards = 4,
    TotalYards = 5,
    FiveSacks = 6,
    LongPass = 7,
    LongRun = 8,
    UserInterception = 9,
    LongFieldGoal = 10,
    ReturnTouchdown = 11,
    Comeback = 12,
    Rout = 13,
    Finalist = 14,
    Coach = 15,
    Dynasty = 16,
}

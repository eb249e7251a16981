namespace Velkball.Gameplay;

/// <summary>The depth chart's lists. Onside kicks and their returns use those of the ordinary kickoff.</summary>
public enum Lineup
{
    SingleBack,
    Shotgun,
    Spread,
    IForm,
    SplitBack,
    Trips,
    GoalLine,
    FieldGoal,
    Punt,
    KickBlock,
    PuntReturn,
    Kickoff,
    KickReturn,
    ThreeFour,
    FourThree,
    Nickel,
    Dime,
    FourFour,
    FiveThree,
    SixTwo,
}

namespace Velkball.Gameplay.Tests;

public sealed class PlayKindTests
{
    [Fact]
    public void EachKindIsAnsweredForByItsOwnPredicateAndNoOther()
    {
        using var game = GameDriver.InMatch();
        var answers = Enum.GetValues<PlayType>()
            .Select(kind =>
            {
                PlayManager.instance.playType = kind;
                return (
                    kind,
                    run: Game.IsRun(),
                    pass: Game.IsPass(),
                    fieldGoal: Game.IsFG(),
                    kickoff: Game.IsKickoff(),
                    punt: Game.IsPunt(),
                    scrimmage: Game.IsRunOrPass(),
                    special: Game.IsSpecialTeamsPlay()
                );
            });

        Assert.Equal(
            [
                (PlayType.Run, true, false, false, false, false, true, false),
                (PlayType.Pass, false, true, false, false, false, true, false),
                (PlayType.FG, false, false, true, false, false, false, true),
                (PlayType.Kickoff, false, false, false, true, false, false, true),
                (PlayType.Punt, false, false, false, false, true, false, true),
            ],
            answers
        );
    }

    [Fact]
    public void EachKindHasItsOwnCodeAndIsReadBackFromIt()
    {
        var kinds = Enum.GetValues<PlayType>();
        Assert.Equal([1, 2, 3, 5, 4], kinds.Select(kind => kind.CodeOf()));
        Assert.Equal(kinds, kinds.Select(kind => PlayKinds.OfCode(kind.CodeOf())));
    }
}

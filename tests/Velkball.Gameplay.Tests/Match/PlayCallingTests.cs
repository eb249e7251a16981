using static Velkball.Gameplay.Tests.Staging;

namespace Velkball.Gameplay.Tests;

public class PlayCallingTests
{
    private const string GoesForIt = "run or pass";

    [Fact]
    public void TheComputerKnowsWhenToKick()
    {
        (int Quarter, int Left, int Behind, float Line, int Down, bool IsTry, string Call)[] situations =
        [
            (2, 15, 10, 30, 1, false, "FG"),
            (2, 25, 0, 30, 1, false, GoesForIt),
            (4, 15, 2, 30, 1, false, "FG"),
            (4, 15, 3, 30, 1, false, GoesForIt),
            (1, 100, 0, 28.5f, 4, false, "FG"),
            (1, 100, 0, 28, 4, false, "Punt"),
            (4, 119, 0, 20, 4, false, GoesForIt),
            (4, 120, 0, 20, 4, false, "Punt"),
            (4, 60, -1, 20, 4, false, "Punt"),
            (1, 100, 1, 40.8f, 1, true, "FG"),
            (1, 100, 2, 40.8f, 1, true, GoesForIt),
            (4, 10, 2, 40.8f, 1, true, GoesForIt),
            (4, 90, 5, 40.8f, 1, true, GoesForIt),
            (3, 90, 5, 40.8f, 1, true, "FG"),
        ];
        using var game = GameDriver.InMatch();
        Assert.All(
            situations,
            at =>
            {
                game.WithBall(at.Line, at.Down).WithClock(at.Quarter, at.Left).WithScore(20, 20 + at.Behind);
                Match.runningPat = at.IsTry;
                var kind = PlayManager.instance.GetOffPlay().Kind;
                Assert.Equal(at.Call, kind is PlayType.Run or PlayType.Pass ? GoesForIt : $"{kind}");
            }
        );
    }

    [Fact]
    public void BothSidesCallByTheDistanceAndByTheOffencesOwnHistory()
    {
        using var game = GameDriver.InMatch().WithBall(20, userHasBall: false);
        var (calls, plays) = (PlayManager.instance, Plays.self);
        Side.Comp.Stats.conseqRunPlays = 3;
        Side.User.Stats.conseqPassPlays = 9;

        Assert.Same(plays.off_midPass[0], Scripted(calls.GetOffPlay, lean: 1, depth: 2));
        Assert.Same(plays.off_midRun[0], Scripted(calls.GetOffPlay, lean: 0, depth: 2));
        Assert.Same(plays.off_long[0], Scripted(calls.GetOffPlay, lean: 1, depth: 1));
        Assert.Same(plays.def_midRun[0], Scripted(calls.GetDefPlay, lean: 1, depth: 2));
        Assert.Same(plays.def_shortRun[0], Scripted(calls.GetDefPlay, lean: 1, depth: 0));

        game.WithBall(45, userHasBall: false);
        Assert.Same(plays.def_goal[0], Scripted(calls.GetDefPlay, lean: 1, depth: 5));
        game.WithScore(15, 0);
        Assert.Same(plays.off_long[0], Scripted(calls.GetOffPlay, lean: 1, depth: 5));
    }

    [Theory]
    [InlineData(30, "2nd & 11", 11, false)]
    [InlineData(44, "2nd & Gl", 8, true)]
    public void BeyondTheGoalLineTheMarkCountsForNothing(float line, string board, int yardsToGo, bool middleCall)
    {
        // A series begun inside the ten, half a yard lost since: the mark stands beyond the goal line at 44.
        using var game = GameDriver.InMatch().WithBall(line, down: 2, toGo: 5.5f);
        var (calls, plays) = (PlayManager.instance, Plays.self);

        Assert.Equal((board, yardsToGo), (DownAndDistance, Maths.RoundToInt(FieldObjectsManager.instance.yardsToGo)));
        Assert.Same(
            middleCall ? plays.off_midRun[0] : plays.off_long[0],
            Scripted(calls.GetOffPlay, lean: 1, depth: 2)
        );
        Assert.Same(
            middleCall ? plays.def_midPass[0] : plays.def_long[0],
            Scripted(calls.GetDefPlay, lean: 1, depth: 2)
        );
    }

    [Fact]
    public void ATwoPointTryIsCalledAsGoalToGoFromTheTwo()
    {
        // The touchdown run passed the drive's last mark, which stood beyond the goal line.
        using var game = GameDriver.InMatch().WithBall(44);
        game.Snap().CarryTo(0, 50).WaitFor("TOUCHDOWN").RunToCleanUp();
        game.WithScore(6, 8);
        var (calls, plays) = (PlayManager.instance, Plays.self);

        Assert.Equal((true, 1, "1st & Gl"), (Match.runningPat, Match.down, DownAndDistance));
        Assert.Same(plays.off_goal[0], Scripted(calls.GetOffPlay, lean: 1, depth: 2));
        Assert.Same(plays.def_goal[0], Scripted(calls.GetDefPlay, lean: 1, depth: 2));
    }

    [Fact]
    public void TheTrysSpecialTeamsPageOffersTheKickAndNotThePunts()
    {
        using var game = GameDriver.InMatch().WithBall(44);
        var book = Side.User.Playbook;
        game.Click("SPECIAL TEAMS");
        Assert.All(book.playCards, card => Assert.True(card.Interactable, "every special play on a down"));

        // The page that the offence last had open comes back for the try.
        game.Snap().CarryTo(0, 50).WaitFor("TOUCHDOWN").RunToCleanUp().RunUntil(Game.IsPlaybookVisible);
        Assert.Equal([true, false, false, false], book.playCards.Select(card => card.Interactable));
        Assert.False(game.CanClick("PUNT RIGHT"), "a punt is not offered on a try");
        game.Press(game.PlugIn(), PadControl.South).Settle();
        Assert.True(Game.IsPlaybookVisible(), "nor by the pad's button beside it");

        game.Click("Play 1");
        Assert.True(Game.IsFG() && Game.IsRunningPAT(), "the kick at the posts is called");
    }

    [Fact]
    public void RepeatingACallIsCountedAndAPuntIsNoTryButTheKickoffAfterItIs()
    {
        using var game = GameDriver.InMatch().WithBall(20);
        var calls = PlayManager.instance;
        Assert.Equal([0, 1, 2, 0], new[] { AnyRun, AnyRun, AnyRun, AnyPass }.Select(Call));

        game.WithBall(Gridiron.KickedTrySpot);
        Match.runningPat = true;
        Call(Plays.self.spc_puntLeft);
        Assert.True(Game.IsPlaybookVisible());
        Assert.True(Game.IsPlayOver());

        // The kickoff after the try is called while the try still stands, and it must be taken.
        Call(Plays.self.spc_kickoffMid);
        Assert.False(Game.IsPlaybookVisible(), "the kickoff after a try is called");
        Assert.True(Game.IsKickoff(), "the kickoff is set up");

        int Call(PlayDataOff play)
        {
            calls.SetPlay(play, flip: false, audible: false, offensivePlay: true);
            return calls.samePlayCounter;
        }
    }

    /// <summary>Makes a call with the lean and depth draws given, and the first play of the list it picks.</summary>
    private static PlayData Scripted(Func<PlayData> call, int lean, int depth)
    {
        Dice.Source = new ScriptedDice(lean, depth, 0);
        return call();
    }
}

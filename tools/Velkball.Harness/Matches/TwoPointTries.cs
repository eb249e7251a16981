namespace Velkball.Harness;

/// <summary>
/// Has the computer go for two after every touchdown. The kick that it lines up for the try is replaced, before the
/// snap, by the run or pass that it would have called had it gone for two itself.
/// </summary>
public sealed class TwoPointTries : IDisposable
{
    private readonly GameDriver game;

    public TwoPointTries(GameDriver game)
    {
        this.game = game;
        game.Stepped += GoForTwo;
    }

    public void Dispose() => game.Stepped -= GoForTwo;

    private void GoForTwo()
    {
        var (match, play) = (MatchManager.instance, PlayManager.instance);
        if (!match.runningPat || Game.IsPlayActive() || play.playOver || play.savedOffPlay != Plays.self.spc_fieldGoal)
            return;
        // As the computer's own call would, it mirrors one run or pass in four.
        var flip = Dice.Range(0, 4) == 0;
        game.WithPlays(PlayManager.ChooseRunOrPass(), play.GetDefPlay(), flip);
    }
}

/*
 * Calls plays by working player one's playbook through clicks, formation first and then a numbered
 * button, so the playbook must be on screen before a call.
 */
namespace Velkball.Harness;

public sealed partial class GameDriver
{
    /// <summary>Clicks through player one's open playbook to a play, turning pages as needed.</summary>
    public GameDriver Call(string formation, string play)
    {
        var book = MatchManager.instance.playsSelection;
        if (book.playSelectWindow.IsActive)
            Click("BACK");
        Click(formation);
        var index = Array.IndexOf(book.formation!.GetPlayNames(), play);
        if (index < 0)
            throw new GameFailure($"{formation} has no play called {play}.");
        // Pages count from 1 and indexes from 0: at 3 plays a page, index 7 needs page 3 and
        // button "Play 2".
        while (book.page <= index / PlaybookManager.playsPerPage)
            Click("Next page");
        return Click($"Play {index % PlaybookManager.playsPerPage + 1}");
    }

    public GameDriver CallRun() => Call("GOAL LINE", "RB TOSS");

    public GameDriver CallPass() => Call("SPREAD", "CROSS RIGHT");

    public GameDriver RunUntilSnapIsAllowed() => RunUntil(() => MatchManager.instance.allowSnap);
}

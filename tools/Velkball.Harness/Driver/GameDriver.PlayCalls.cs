namespace Velkball.Harness;

public sealed partial class GameDriver
{
    /// <summary>Plugs a pad in and gives it the harmless press that pairs it with the next free player.</summary>
    public Pad Pair()
    {
        var pad = PlugIn();
        Press(pad, PadControl.LeftStickButton).RunFrames(2);
        return pad;
    }

    /// <summary>Clicks through player one's open playbook to a play, turning pages as needed.</summary>
    public GameDriver Call(string formation, string play)
    {
        var book = MatchManager.instance.playsSelection;
        if (book.playSelectWindow.IsActive)
            Click("BACK");
        Click(formation);
        int index = Array.IndexOf(book.formation!.GetPlayNames(), play);
        if (index < 0)
            throw new GameFailure($"{formation} has no play called {play}.");
        while (book.page <= index / PlaybookManager.playsPerPage)
            Click("Next page");
        return Click($"Play {index % PlaybookManager.playsPerPage + 1}");
    }

    public GameDriver CallRun() => Call("GOAL LINE", "RB TOSS");

    public GameDriver CallPass() => Call("SPREAD", "CROSS RIGHT");

    public GameDriver RunUntilSnapIsAllowed() => RunUntil(() => MatchManager.instance.allowSnap);
}

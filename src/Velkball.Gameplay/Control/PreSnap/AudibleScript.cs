namespace Velkball.Gameplay;

/// <summary>Reopens a side's list of plays at the line, with the game frozen.</summary>
public sealed class AudibleScript : Component
{
    public void ShowAudibles(int player)
    {
        var side = new Side(player == 1);
        GUIManager.self.SetPlaySelectDelay();
        TimeHolds.Hold(this);
        MatchManager.instance.DisallowSnap();

        var playbook = side.Playbook;
        // Nobody moves on an audible, so the formation cannot be mirrored any more.
        if (side.IsOnOffense)
            playbook.HideFlipBtns();
        playbook.audible = true;
        playbook.HideFormationSelectWindow();
        playbook.ShowPlaySelectWindow();
        GUIManager.self.HidePrePlayWindows();
        MatchUIManager.instance.HideSnapButton();
    }

    /// <summary>Backs out without changing the play.</summary>
    public void HideAudibles(Player p)
    {
        Side.Of(p).Playbook.HidePlaybook();
        if (Game.IsPlaybookVisible())
            return;
        MatchManager.instance.AllowSnap(0);
        EndAudible();
        GUIManager.self.ShowPrePlayOptions();
    }

    /// <summary>Lets time run again, however the list came to be closed.</summary>
    public void EndAudible() => TimeHolds.Release(this);
}

/*
 * Opening a play list goes through OpenList, which sets formation, currentFormation and the page
 * counts before ShowPage fills the four cards from them. SelectOffFormation and SelectDefFormation
 * choose the side, and the offensive one also clears any mirroring and notes the formation in
 * savedOffForm. A pick leaves by SelectPlay, which turns a card and the current page into an index
 * in formation, or by PickPlayUsingCoach; both hand the play to PlayManager.SetPlay. Mirroring
 * changes only the scale of the offensive diagrams and the playFlipped flag that goes along with a
 * pick.
 */
namespace Velkball.Gameplay;

// The play page: one list of plays, four at a time, and the pick.
public sealed partial class PlaybookManager
{
    private const int CoachFlipPercent = 25;

    // A play that cannot be run on this down stays in its place, faded, so that the page keeps its shape.
    private const float UnavailableDiagramAlpha = 0.3f;

    public Entity playSelectWindow = null!;
    public Transform[] offPlayGraphics = null!;
    public Transform[] defPlayGraphics = null!;
    public Entity flipPlayBtn = null!;
    public Entity returnToFormationBtn = null!;
    public Entity offensivePlaysWindow = null!;
    public Entity defensivePlaysWindow = null!;
    public Label[] playTitles = null!;
    public Button[] playCards = null!;
    public Label pageText = null!;
    public Control previousPageBtn = null!,
        nextPageBtn = null!;
    public Scrollbar offPlaySelectScrollbar = null!;
    public Scrollbar defPlaySelectScrollbar = null!;

    public int page = 1;
    public bool playFlipped;

    private int playsInFormation;
    private int pagesInFormation;
    /// <summary>
    /// Index of the offensive sheet that SetFlipped mirrors. It takes regular formations only, so
    /// the special-teams and kickoff sheets are not mirrored.
    /// </summary>
    private int savedOffForm = DefaultFormation;

    public void SelectOffFormation(int i)
    {
        if (MatchManager.instance.allowSnap)
            MatchManager.instance.DisallowSnap();
        // The mirroring is undone while savedOffForm still points at the sheet that was mirrored.
        // Once the index has moved on, the old sheet would stay reversed.
        UnFlipPlays();
        if (!OpenList(offense: true, i))
            return;

        flipPlayBtn.SetActive(i < SpecialList);
        if (i < SpecialList)
            savedOffForm = i;
    }

    public void SelectDefFormation(int i) => OpenList(offense: false, i);

    public void ShowPlaySelectWindow()
    {
        if (Game.IsAIvsAI())
            return;
        mainWindow.SetActive(true);
        playSelectWindow.SetActive(true);
    }

    public void ReturnToFormationSelect()
    {
        if (!returnToFormationBtn.IsActive || ShowsKickoffList)
            return;
        // An ordinary call goes back to the formations; going back from an audible drops the list
        // and returns to the snap.
        if (!audible)
        {
            OpenFormationPage();
            return;
        }

        MatchUIManager.instance.audibleSelection.HideAudibles(player);
        // A defender must not be offered the other side's snap.
        if (Game.IsPlayerOneOnOffense())
            MatchUIManager.instance.ShowSnapButton();
    }

    public void PageUp()
    {
        if (CanPageUp)
            ShowPage(page - 1);
    }

    public void PageDown()
    {
        if (CanPageDown)
            ShowPage(page + 1);
    }

    public void ShowFlipBtns() => flipPlayBtn.SetActive(true);

    public void HideFlipBtns() => flipPlayBtn.SetActive(false);

    public void ToggleFlip() => SetFlipped(!playFlipped);

    public void UnFlipPlays()
    {
        if (playFlipped)
            SetFlipped(false);
    }

    public void HideAllPlayGraphics()
    {
        HideDiagrams(offense: true);
        HideDiagrams(offense: false);
    }

    public void SelectPlay(int slot)
    {
        // The pad's face buttons reach the cards without pressing them.
        if (!playCards[slot].Interactable)
            return;
        BeginPick();
        // Slots count from 0 and pages from 1, so slot 2 on page 3 is play 2 + 4 * 2 = 10. A card
        // without a play sets nothing.
        if (formation?.GetPlay(slot + playsPerPage * (page - 1)) is { } play)
            PlayManager.instance.SetPlay(play, playFlipped, audible, onOffense);
    }

    public void PickPlayUsingCoach()
    {
        BeginPick();
        // The coach's flip is kept apart from playFlipped, because opening his formation below
        // clears that flag.
        var flip = onOffense && Dice.Percent(CoachFlipPercent);
        PlayData play = onOffense ? PlayManager.instance.GetOffPlay() : PlayManager.instance.GetDefPlay();

        // Opening the coach's formation leaves the right plays behind for an audible.
        var list = Playbook(onOffense).FindIndex(entry => entry.GetFormationPositions() == play.formation);
        // A formation that is not in this side's playbook gives -1, and the page then stays on its
        // present list.
        if (list >= 0)
            SelectFormation(list);
        PlayManager.instance.SetPlay(play, flip, false, onOffense);
    }

    private void SelectFormation(int i)
    {
        if (onOffense)
            SelectOffFormation(i);
        else
            SelectDefFormation(i);
    }

    private Transform[] Diagrams(bool offense) => offense ? offPlayGraphics : defPlayGraphics;

    private FormationData PlayList(bool offense, int i) =>
        i switch
        {
            SpecialList => offense ? Plays.self.specialOffPlays : Plays.self.specialDefPlays,
            KickoffList => offense ? Plays.self.kickoffPlays : Plays.self.kickReturnPlays,
            _ => Playbook(offense)[i],
        };

    /// <summary>Refuses, and answers false, while a kickoff is being called: there is no way around one.</summary>
    private bool OpenList(bool offense, int i)
    {
        // The active kickoff sheet is itself the lock. It opens again once HideDiagrams has run
        // for this side, as HideAllPlayGraphics does; until then even another request for the
        // kickoff list is refused.
        var diagrams = Diagrams(offense);
        if (diagrams[KickoffList].Entity.IsActive)
            return false;

        HideFormationSelectWindow();
        ShowPlaySelectWindow();
        // Both fields must be set before ShowPage, which takes the plays from formation and the
        // diagram sheet from currentFormation.
        formation = PlayList(offense, i);
        currentFormation = i;
        if (i < SpecialList)
            (lastFormationUsed, lastFormationIndex) = (formation, i);

        returnToFormationBtn.SetActive(i < KickoffList);
        titleText.Text = formation.GetName();
        HideDiagrams(offense);
        diagrams[i].Entity.SetActive(true);
        playsInFormation = formation.GetNumberOfPlaysInFormation();
        // Rounds up so that a part-filled page counts: 10 plays give (10 + 3) / 4 = 3 pages, and 8
        // plays give 2.
        pagesInFormation = (playsInFormation + playsPerPage - 1) / playsPerPage;
        ShowPage(1);
        return true;
    }

    private void HideDiagrams(bool offense)
    {
        foreach (var list in Diagrams(offense))
            list.Entity.SetActive(false);
    }

    private bool CanPageUp => page > 1;

    private bool CanPageDown => page < playsInFormation / playsPerPage;

    private void ShowPage(int number)
    {
        page = number;
        for (var slot = 0; slot < playsPerPage; slot++)
        {
            var index = (page - 1) * playsPerPage + slot;
            var play = formation?.GetPlay(index);
            playTitles[slot].Text = play?.GetPlayName() ?? "";
            // A slot without a play counts as offered, so its card is not disabled; SelectPlay
            // then finds nothing to set.
            ShowAvailability(slot, index, play is null || IsOffered(play));
        }
        pageText.Text = $"PAGE: {page}/{pagesInFormation}";
        // An arrow that would turn past the first or the last page is put out of use.
        (previousPageBtn.Interactable, nextPageBtn.Interactable) = (CanPageUp, CanPageDown);

        var scrollbar = onOffense ? offPlaySelectScrollbar : defPlaySelectScrollbar;
        // A value of 1 is the top: of three pages, page 1 gives 1, page 2 gives 0.5 and page 3
        // gives 0. A single page is handled apart because it would divide 0 by 0.
        scrollbar.Value = pagesInFormation == 1 ? 1 : 1 - (page - 1f) / (pagesInFormation - 1);
    }

    /// <summary>On a try, the plays of a kind that it refuses, such as the punts on its special-teams page, go unused.</summary>
    private bool IsOffered(PlayData play) =>
        !(onOffense && Game.IsRunningPAT() && play is PlayDataOff { Kind: var kind } && kind.IsRefusedOnTry());

    private void ShowAvailability(int slot, int index, bool offered)
    {
        playCards[slot].Interactable = offered;
        var sheet = Diagrams(onOffense)[currentFormation];
        // A sheet may hold fewer diagrams than the page has slots. The alpha is written in both
        // cases because a diagram faded on one down would otherwise stay faded on the next.
        if (index < sheet.Children.Count && sheet.Children[index].Entity.Get<Drawing>() is { } diagram)
            diagram.Alpha = offered ? 1 : UnavailableDiagramAlpha;
    }

    private void SetFlipped(bool flipped)
    {
        playFlipped = flipped;
        foreach (var diagram in offPlayGraphics[savedOffForm].Children)
        {
            // Starting from the absolute width makes the call repeatable: 0.8 and -0.8 both become
            // -0.8 when flipped and 0.8 when not.
            var width = Math.Abs(diagram.LocalScale.X);
            diagram.LocalScale = new Vector3(flipped ? -width : width, diagram.LocalScale.Y, 1);
        }
    }
}

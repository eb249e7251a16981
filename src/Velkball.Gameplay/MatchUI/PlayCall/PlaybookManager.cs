/*
 * Binds one person's screen to his playbooks and decides which page he sees. Call init first,
 * since it fills the playbooks that the rest reads, then SetToOffense or SetToDefense for the
 * side, then ShowPlaybook. The Force methods pass over the formation page and open a given list
 * through the same Select methods that a person's choice uses. The formation field ties these
 * together: while it holds a kickoff or return list, ShowPlaybook leads straight to that list, or
 * tells PlayManager of the kick when no person is playing.
 */
namespace Velkball.Gameplay;

/// <summary>
/// One person's play-call screen: a formation page, and a play page that doubles as the audible list.
/// </summary>
public sealed partial class PlaybookManager : Component
{
    public const int playsPerPage = 4;

    /// <summary>The list after the seven regular formations: field goals and punts, or the answers to them.</summary>
    public const int SpecialList = 7;

    /// <summary>Kickoffs or kick returns. Only the match opens this list; the formation page does not offer it.</summary>
    public const int KickoffList = 8;

    /// <summary>
    /// The entry highlighted when a side is set, and the sheet that mirroring applies to until a
    /// regular offensive formation is opened.
    /// </summary>
    private const int DefaultFormation = 3;

    public Image teamLogo = null!;
    public Image teamBackground = null!;
    public Transform trans = null!;
    public Entity mainWindow = null!;
    public Label titleText = null!;

    public Player player;
    public bool onOffense;
    public bool audible;

    /// <summary>The list on the play page. It alone tells a computer-only match that a kickoff is due.</summary>
    public FormationData? formation;
    public int currentFormation;
    public FormationData? lastFormationUsed;
    public int lastFormationIndex;

    private List<FormationData> offPlaybook = [];
    private List<FormationData> defPlaybook = [];
    private List<FormationData> spcPlaybook = [];
    private TeamAttributes? teamAttributes;

    public bool ShowsKickoffList => ShowsKickoffs || ShowsKickReturns;

    private bool ShowsKickoffs => formation == Plays.self.kickoffPlays;
    private bool ShowsKickReturns => formation == Plays.self.kickReturnPlays;

    public void init(Player p)
    {
        player = p;
        // Comes before savedOffForm is reset, so that the sheet that was mirrored is the one put
        // right.
        UnFlipPlays();
        savedOffForm = DefaultFormation;
        audible = false;
        OpenInputGates();

        var plays = Plays.self;
        var players = PlayersManager.instance;
        (offPlaybook, defPlaybook, spcPlaybook, teamAttributes) =
            p == Player.One
                ? (plays.offPlaybookP1, plays.defPlaybookP1, plays.spcPlaybookP1, players.userTeamAtt)
                : (plays.offPlaybookP2, plays.defPlaybookP2, plays.spcPlaybookP2, players.compTeamAtt);

        // Both playbooks must be filled by now, as an empty offensive one fails here. The first
        // offensive formation is the starting value whichever side the person takes.
        lastFormationUsed = offPlaybook[0];
        lastFormationIndex = 0;
        formationDisplayIndex = 0;
        NameEntries(offense: true);
        NameEntries(offense: false);
        playSelectWindow.SetActive(false);
    }

    public List<FormationData> GetOffensivePlaybook() => offPlaybook;

    public List<FormationData> GetDefensivePlaybook() => defPlaybook;

    public void SetToOffense() => SetSide(offense: true);

    public void SetToDefense() => SetSide(offense: false);

    public void ShowPlaybook()
    {
        if (Game.IsAIvsAI())
        {
            // Nobody is there to choose, so no window opens, and formation alone decides whether a
            // kick is asked for.
            PlayManager.instance.PickNextAIPlay(ShowsKickoffList);
            return;
        }

        OpenFormationPage();
        audible = false;
        UnFlipPlays();
        HideOtherSidesPlays();

        // The formation page was opened above, and ForceList hides it again for a kick.
        if (ShowsKickoffs)
            ForceOffFormation(KickoffList);
        else if (ShowsKickReturns)
            ForceDefFormation(KickoffList);
    }

    public void HidePlaybook() => mainWindow.SetActive(false);

    public void ForceOffFormation(int i) => ForceList(offense: true, i);

    public void ForceDefFormation(int i) => ForceList(offense: false, i);

    public void ForceKickoffPlays() => ForceKick(kicking: true);

    public void ForceKickReturnPlays() => ForceKick(kicking: false);

    public void HideAudibles()
    {
        playSelectWindow.SetActive(false);
        audible = false;
        ShowFlipBtns();
    }

    public void OpenSubstitutions()
    {
        if (player == Player.One)
            GUIManager.self.ShowFormationSubsP1();
        else
            GUIManager.self.ShowFormationSubsP2();
    }

    private List<FormationData> Playbook(bool offense) => offense ? offPlaybook : defPlaybook;

    private void SetSide(bool offense)
    {
        onOffense = offense;
        // Putting a regular list here also ends a kickoff: ShowsKickoffList turns false, and the
        // next ShowPlaybook stays on the formation page.
        formation = offense ? Plays.self.singleBackPlays : Plays.self.fourThreePlays;
        ShowFormationList(offense);
        offensivePlaysWindow.SetActive(offense);
        defensivePlaysWindow.SetActive(!offense);
        flipPlayBtn.SetActive(offense);
        Highlight(offense, DefaultFormation);
    }

    private void HideOtherSidesPlays()
    {
        if (offensiveFormations.ActiveSelf)
        {
            HideDiagrams(offense: false);
            // Kickoffs have no mirrored form, so the flip button is not brought back for them.
            if (currentFormation != KickoffList)
                ShowFlipBtns();
        }
        else if (defensiveFormations.ActiveSelf)
        {
            HideDiagrams(offense: true);
            HideFlipBtns();
        }
    }

    private void ForceList(bool offense, int i)
    {
        UnFlipPlays();
        // Set here as well as in OpenList, because OpenList refuses while a kickoff sheet is
        // showing and would leave formation on whatever SetSide put there.
        if (i >= SpecialList)
            formation = PlayList(offense, i);
        if (offense)
            SelectOffFormation(i);
        else
            SelectDefFormation(i);
        HideFormationSelectWindow();
        // SelectDefFormation does not touch the flip button, and a refused SelectOffFormation
        // returns before reaching it, so its state is settled here.
        flipPlayBtn.SetActive(offense && i < SpecialList);
    }

    /// <summary>
    /// ForceList must come before ShowPlaybook, which looks at formation to learn that a kick is
    /// due. In a computer-only match this is how PickNextAIPlay gets true.
    /// </summary>
    private void ForceKick(bool kicking)
    {
        ShowFormationList(kicking);
        ForceList(kicking, KickoffList);
        ShowPlaybook();
    }
}

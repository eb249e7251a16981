/*
 * Shows a formation as numbered discs on a field and lets its players be exchanged. Init takes the
 * roster and a playbook, and every change of formation then passes through SelectPlaybook to
 * SelectFormation, which places the icons, links the buttons, rebuilds the bench and clears both
 * cards. MenuHost.Owner decides whose playbooks and lineups are used. The array in playersInForm
 * is the lineup of the formation on show, and writing to it is what makes a substitution.
 */
namespace Velkball.Gameplay;

/// <summary>
/// The substitution screen. It owns no lineups: what it shows and changes are the depth chart's own tables.
/// </summary>
public sealed partial class FormationSubs : Component
{
    /// <summary>
    /// Stands for no selection in starterIndex and benchIndex; roster slots and bench places start
    /// at 0.
    /// </summary>
    private const int None = -1;

    // The field is 32 half units wide on the panel; these are its pixels per half unit and its left edge.
    private const float FieldHalfWidth = 16;
    /// <summary>
    /// 32 steps of 23.125 make a field 740 pixels wide, from 82.5 to 822.5, with its middle at
    /// 452.5.
    /// </summary>
    private const float FieldStepX = 23.125f;
    private const float FieldStepY = 20.625f;
    private const float FieldLeft = 82.5f;

    // The punt returner stands so deep that he has to be brought onto the panel.
    private const int DeepestPuntReturnSlot = 30;
    private const float PuntReturnerRise = 165;

    public Entity mainWindow = null!;
    public FormationPlayer[] playerIcons = null!;
    public Label formationText = null!;
    public Control leftFormBtn = null!;
    public Control rightFormBtn = null!;
    public Control offenseBtn = null!;
    public Control defenseBtn = null!;
    public Control specialBtn = null!;

    private List<FormationData> playbook = [];
    private TeamAttributes teamAttributes = null!;
    private int formationIndex;
    /// <summary>
    /// Indexed by formation slot and holding roster slots. After a change to an entry, RefreshIcon
    /// must run for that slot.
    /// </summary>
    private short[] playersInForm = [];

    public FormationData activeFormation => playbook[formationIndex];

    private static bool inTitleScreen => MenuHost.IsTitleScreen;

    private List<FormationData> OffensivePlaybook =>
        IsPlayerOne() ? Plays.self.offPlaybookP1 : Plays.self.offPlaybookP2;
    private List<FormationData> DefensivePlaybook =>
        IsPlayerOne() ? Plays.self.defPlaybookP1 : Plays.self.defPlaybookP2;
    private List<FormationData> SpecialPlaybook => IsPlayerOne() ? Plays.self.spcPlaybookP1 : Plays.self.spcPlaybookP2;

    public bool IsPlayerOne() => MenuHost.Owner == Player.One;

    public bool IsUsingController() => MenuHost.IsUsingController;

    /// <summary>
    /// The roster and the logo are set before a playbook is selected, because drawing the icons
    /// already reads the roster.
    /// </summary>
    public void Init(List<FormationData> p, TeamAttributes t)
    {
        mainWindow.SetActive(true);
        teamAttributes = t;
        selectGate.Open();
        teamLogo = inTitleScreen
            ? AssetManager.GetSmallTeamLogo(PersistentData.homeTeamIndex)
            : MatchClub.Of(MenuHost.Owner).SmallLogo;

        SelectPlaybook(p);
        // The given playbook stays on show unless the last formation called was an offensive or
        // defensive one, which then takes its place.
        if (!inTitleScreen)
            ShowLastUsedFormation();
        if (IsUsingController())
            StartRoutine(SelectButton(fs_mainWindow));
    }

    public void Close()
    {
        if (inTitleScreen)
            FranchiseManager.self.ShowFranchiseHome();
        else
            GUIManager.self.HideFormationSubs();
    }

    public void SelectOffPlays() => SelectPlaybook(OffensivePlaybook);

    public void SelectDefPlays() => SelectPlaybook(DefensivePlaybook);

    public void SelectSpecialPlays() => SelectPlaybook(SpecialPlaybook);

    /// <summary>
    /// Expects fIndex to lie within p, so the playbook may not be empty.
    /// </summary>
    public void SelectPlaybook(List<FormationData> p, int fIndex = 0)
    {
        (playbook, formationIndex) = (p, fIndex);
        SelectFormation(activeFormation);
    }

    public void SelectNextFormation() => TurnFormation(1);

    public void SelectPrevFormation() => TurnFormation(-1);

    protected override void OnCreate() => FormationPlayer.SetReferenceToParent(this);

    /// <summary>
    /// The list does not wrap: at either end the formation and the highlighted starter stay, and
    /// only the bench card closes.
    /// </summary>
    private void TurnFormation(int step)
    {
        var next = formationIndex + step;
        if (next >= 0 && next < playbook.Count)
            SelectPlaybook(playbook, next);
        else
            ClearBenchCard();
    }

    /// <summary>
    /// With no formation used yet, both comparisons with null are false and the current choice
    /// stands.
    /// </summary>
    private void ShowLastUsedFormation()
    {
        var playCall = Side.Of(MenuHost.Owner).Playbook;
        if (playCall.lastFormationUsed?.formationType == FormationType.Offense)
            SelectPlaybook(playCall.GetOffensivePlaybook(), playCall.lastFormationIndex);
        else if (playCall.lastFormationUsed?.formationType == FormationType.Defense)
            SelectPlaybook(playCall.GetDefensivePlaybook(), playCall.lastFormationIndex);
    }

    private void SelectFormation(FormationData fd)
    {
        // Comes first because BuildSubList leaves out the players that this puts into
        // playersInForm.
        SetPlayersInForm(fd);
        formationText.Text = fd.GetName();
        LinkFormationButtons(fd.GetFormationPositions().indexOrder);
        BuildSubList();
        ClearStarterCard();
        ClearBenchCard();
    }

    private void SetPlayersInForm(FormationData fd)
    {
        var table = fd.GetFormationPositions();
        var (width, lineY, depth) = FieldLayout(fd.formationType);
        playersInForm = table.GetPlayers(IsPlayerOne());
        for (var slot = 0; slot < playerIcons.Length; slot++)
        {
            // At the normal scale a returner at depth 31 would stand 0.8 * 31 * 20.625 = 511.5
            // above the line; the fixed rise puts him 165 above it, at y = -45.
            var deepReturner =
                fd.formationType == FormationType.PuntReturn && table.zLocations[slot] > DeepestPuntReturnSlot;
            // Width is applied before the half width is added, so a narrower layout shrinks
            // towards the middle. On offense, x 4 and z -2 give 82.5 + 20 * 23.125 = 545 across
            // and -55 - 41.25 = -96.25 up.
            playerIcons[slot].trans.LocalPosition = new Vector3(
                FieldLeft + (width * table.xLocations[slot] + FieldHalfWidth) * FieldStepX,
                lineY + (deepReturner ? PuntReturnerRise : depth * table.zLocations[slot] * FieldStepY),
                0
            );
            RefreshIcon(slot);
        }
    }

    /// <summary>
    /// HighlightPlayer takes the player from the icon and not from playersInForm, so a stale icon
    /// would show and replace the wrong man.
    /// </summary>
    private void RefreshIcon(int slot)
    {
        var icon = playerIcons[slot];
        icon.iconIndex = slot;
        icon.playerIndex = playersInForm[slot];
        icon.SetNumber(teamAttributes.number[icon.playerIndex]);
        icon.SetFatigueColor(FatigueManager.GetFatigueColor(teamAttributes.fatigue[icon.playerIndex]));
    }

    /// <summary>
    /// LineY is the panel height of depth 0, and Width and Depth scale the formation's own
    /// coordinates. The last arm serves the types not named above it.
    /// </summary>
    private static (float Width, float LineY, float Depth) FieldLayout(FormationType type) =>
        type switch
        {
            FormationType.Offense => (1, -55, 1),
            FormationType.Defense or FormationType.KickBlock => (1, -210, 0.9f),
            FormationType.OffSpecial => (1, -40, 0.82f),
            FormationType.PuntReturn => (1, -210, 0.8f),
            FormationType.Kickoff => (0.8f, -60, 0.4f),
            FormationType.KickReturnOnside => (0.85f, -250, 0.28f),
            _ => (0.85f, -230, 0.18f),
        };
}

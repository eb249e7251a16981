/*
 * Keeps the marked list entry, the scrollbar and the diagram in step with formationDisplayIndex.
 * Direct choices and single steps both end in Highlight, which marks the entry, stores the index,
 * scrolls for a pad user and then draws the formation through SetPlayersInForm. The diagram needs
 * teamAttributes; without it only the list part is updated. OpenFormationPage highlights the
 * stored index again, so the page comes back on that entry.
 */
namespace Velkball.Gameplay;

// The formation page: the list of eight entries and the diagram of the highlighted one.
public sealed partial class PlaybookManager
{
    /// <summary>
    /// Indexes into spcPlaybook, used by Highlight for the entry that stands for special teams.
    /// </summary>
    private const int FieldGoalInSpecialPlaybook = 0;
    private const int KickBlockInSpecialPlaybook = 4;
    /// <summary>
    /// Entries 0 to 2 scroll the list to its start and entries from 5 on to its end; 3 and 4 leave
    /// the scrollbar alone.
    /// </summary>
    private const int LastEntryAtListStart = 2;
    private const int FirstEntryAtListEnd = 5;

    // The diagram is 32 half units wide; these are its pixels per half unit and its left edge.
    private const float DiagramHalfWidth = 16;
    private const float DiagramStepX = 11.25f;
    private const float DiagramStepY = 15;
    /// <summary>
    /// A player at x = 0 lands at -412.5 + 16 * 11.25 = -232.5, the middle of the diagram.
    /// </summary>
    private const float DiagramLeft = -412.5f;

    private static readonly Color whiteColor = Color.Hex(0xECF1F2);
    private static readonly Color grayColor = Color.Hex(0xCCCCCC);

    public Entity formationSelectWindow = null!;
    public Entity offensiveFormations = null!;
    public Entity defensiveFormations = null!;
    public PlaybookFormationIcon[] playbookFormationIcons = null!;
    public Entity[] offFormationActiveIndicators = null!;
    public Entity[] defFormationActiveIndicators = null!;
    public Label[] offFormationNames = null!;
    public Label[] defFormationNames = null!;
    public Scrollbar formationScrollbar = null!;
    public Label formationName = null!;

    public int formationDisplayIndex;

    public void ShowOffFormation(int i) => Highlight(offense: true, i);

    public void ShowDefFormation(int i) => Highlight(offense: false, i);

    public void ShowPrevOffFormation() => MoveHighlight(offense: true, -1);

    public void ShowPrevDefFormation() => MoveHighlight(offense: false, -1);

    public void ShowNextOffFormation() => MoveHighlight(offense: true, 1);

    public void ShowNextDefFormation() => MoveHighlight(offense: false, 1);

    public void HideFormationSelectWindow() => formationSelectWindow.SetActive(false);

    private Label[] EntryNames(bool offense) => offense ? offFormationNames : defFormationNames;

    private void OpenFormationPage()
    {
        playSelectWindow.SetActive(false);
        titleText.Text = "SELECT A FORMATION";
        // Highlighting comes before activation, so the page appears with its entry already marked.
        Highlight(onOffense, formationDisplayIndex);
        formationSelectWindow.SetActive(true);
        Entity.SetActive(true);
    }

    private void ShowFormationList(bool offense)
    {
        offensiveFormations.SetActive(offense);
        defensiveFormations.SetActive(!offense);
    }

    private void NameEntries(bool offense)
    {
        var playbook = Playbook(offense);
        // Covers only the formations in the playbook; labels beyond its count keep the text they
        // have.
        for (var i = 0; i < playbook.Count; i++)
            EntryNames(offense)[i].Text = playbook[i].GetName();
        // No index equals -1, so this clears the marks.
        MarkEntry(offense, -1);
    }

    private void MarkEntry(bool offense, int marked)
    {
        var indicators = offense ? offFormationActiveIndicators : defFormationActiveIndicators;
        for (var i = 0; i < indicators.Length; i++)
        {
            indicators[i].SetActive(i == marked);
            EntryNames(offense)[i].Color = i == marked ? whiteColor : grayColor;
        }
    }

    private void MoveHighlight(bool offense, int step)
    {
        var next = formationDisplayIndex + step;
        // The ends of the list don't wrap: a step beyond them changes nothing.
        if (next >= 0 && next < EntryNames(offense).Length)
            Highlight(offense, next);
    }

    private void Highlight(bool offense, int i)
    {
        MarkEntry(offense, i);
        formationDisplayIndex = i;
        if (ControllerManagerGame.usingController && i is <= LastEntryAtListStart or >= FirstEntryAtListEnd)
            formationScrollbar.Value = i <= LastEntryAtListStart ? 1 : 0;

        // Player two's screen changes sides with the ball even in matches that never bind it.
        if (teamAttributes is null)
            return;

        var special = i >= SpecialList;
        // The special teams entry isn't looked up in the side's own playbook; one formation from
        // spcPlaybook represents it in the diagram, index 0 on offense and 4 on defense.
        var shown = special
            ? spcPlaybook[offense ? FieldGoalInSpecialPlaybook : KickBlockInSpecialPlaybook]
            : Playbook(offense)[i];
        formationName.Text = special ? "SPECIAL TEAMS" : shown.GetName();
        SetPlayersInForm(shown, teamAttributes);
    }

    private void SetPlayersInForm(FormationData shown, TeamAttributes roster)
    {
        var table = shown.GetFormationPositions();
        var lineup = table.GetPlayers(player == Player.One);
        var (depthScale, lineY) = DiagramDepth(shown.GetFormationType());
        for (var slot = 0; slot < playbookFormationIcons.Length; slot++)
        {
            var icon = playbookFormationIcons[slot];
            // For an offense, z = -5 gives a height of -110 + 0.8 * -5 * 15 = -170, so a negative
            // z is drawn below the line.
            icon.trans.LocalPosition = new Vector3(
                DiagramLeft + (table.GetXLocations()[slot] + DiagramHalfWidth) * DiagramStepX,
                lineY + depthScale * table.GetZLocations()[slot] * DiagramStepY,
                0
            );
            // lineup holds a roster index for each slot, so number and fatigue are both looked up
            // through it.
            icon.SetPlayerNumber(roster.number[lineup[slot]]);
            icon.SetIconColor(FatigueManager.GetFatigueColor(roster.fatigue[lineup[slot]]));
        }
    }

    private static (float Scale, float LineY) DiagramDepth(FormationType type)
    {
        switch (type)
        {
            case FormationType.Offense:
                return (0.8f, -110);
            case FormationType.Defense:
                return (0.7f, -210);
            case FormationType.OffSpecial:
                return (0.7f, -110);
            case FormationType.KickBlock:
                return (1, -205);
            default:
                // An unlisted type still gets a scale and a line, so the diagram is drawn after
                // the warning.
                Log.Warning("Selecting a formation that isn't in the list!");
                return (1, -1);
        }
    }
}

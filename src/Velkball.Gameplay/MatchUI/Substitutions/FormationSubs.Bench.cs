/*
 * Offers replacements for the highlighted starter and puts the chosen one into the lineup.
 * SelectPlayer sorts the bench for the starter's position and opens it at the best man, StepBench
 * moves through it, and PerformSubstitution writes the choice into playersInForm. The bench list
 * is built again after that, because it holds whoever is not in the formation. It relies on
 * HighlightPlayer having set starterIndex, iconIndex and starterPosition first.
 */
namespace Velkball.Gameplay;

// The bench, best fit first, and the substitution itself.
public sealed partial class FormationSubs
{
    public Entity subCycleBtns = null!;
    public Label[] benchAttributes = null!;
    public Image benchTeamLogo = null!;
    public Image benchPortrait = null!;
    public Label benchCurrent = null!;
    public Label benchPrev = null!;
    public Label benchNext = null!;
    public Label benchPosNum = null!;
    public Entity benchScrollbar = null!;
    public Toggle allFormSubs = null!;

    /// <summary>The roster slots that are not in the formation.</summary>
    private short[] benchList = [];
    /// <summary>
    /// A place in benchList, not a roster slot; None while no bench player is shown.
    /// </summary>
    private int benchIndex = None;

    public void SelectPlayer()
    {
        // Without a highlighted starter there is no position to rate the bench by.
        if (starterIndex == None)
            return;
        SelectionSort.HighestFirst(benchList, slot => teamAttributes.GetOverall(slot, starterPosition));
        SetBenchPlayers(0);
        LinkBenchButtons();
        if (IsUsingController())
        {
            // Hiding the name also stops OnFrame from stepping through the icons while the bench
            // is open.
            playerNameParent.SetActive(false);
            fs_benchSection.Select();
        }
    }

    public void NextBenchPlayer() => StepBench(1);

    public void PrevBenchPlayer() => StepBench(-1);

    /// <summary>
    /// The order matters: starterIndex still names the outgoing player until HighlightPlayer runs
    /// at the end, and SubstituteEverywhere needs it to know whom to replace.
    /// </summary>
    public void PerformSubstitution()
    {
        if (benchIndex == None)
            return;

        var substitute = benchList[benchIndex];
        playersInForm[iconIndex] = substitute;
        RefreshIcon(iconIndex);
        if (allFormSubs.IsOn)
            SubstituteEverywhere(substitute);
        if (inTitleScreen || Game.IsSeasonMode())
            SavedGameManager.self.SaveDepthChart();

        // Built after the lineup has changed, so that the outgoing player joins the bench and the
        // substitute leaves it. HighlightPlayer then closes the bench card, so the old benchIndex
        // is not used on the new list.
        BuildSubList();
        HighlightPlayer(iconIndex);
        playerIcons[iconIndex].selectable.Select();
    }

    private void SubstituteEverywhere(short substitute)
    {
        foreach (var formation in OffensivePlaybook.Concat(DefensivePlaybook).Concat(SpecialPlaybook))
        {
            var lineup = formation.GetFormationPositions().GetPlayers(IsPlayerOne());
            // A lineup that already has the substitute is left alone, or he would stand in it
            // twice. With starter 12 and substitute 40, the lineup 3, 12, 25 becomes 3, 40, 25,
            // while 12, 40, 7 stays as it is.
            if (!lineup.Contains(substitute))
                lineup.AsSpan().Replace((short)starterIndex, substitute);
        }
    }

    private void BuildSubList() =>
        benchList = [
            .. Enumerable
                .Range(0, TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER)
                .Select(slot => (short)slot)
                .Except(playersInForm),
        ];

    private void StepBench(int step)
    {
        // The test for None is needed because None + 1 is 0, which would pass as a place on the
        // bench. Steps past either end do nothing.
        if (benchIndex != None && IsOnBench(benchIndex + step))
            SetBenchPlayers(benchIndex + step);
    }

    private bool IsOnBench(int place) => place >= 0 && place < benchList.Length;

    private string BenchName(int place) => IsOnBench(place) ? FullName(benchList[place]) : "";

    /// <summary>
    /// Expects a place that exists on the bench; the neighbours may lie outside it, and BenchName
    /// then gives an empty text.
    /// </summary>
    private void SetBenchPlayers(int place)
    {
        benchIndex = place;
        int b = benchList[place];
        benchPrev.Text = BenchName(place - 1);
        benchCurrent.Text = BenchName(place);
        benchNext.Text = BenchName(place + 1);
        benchPosNum.Text = $"{teamAttributes.position[b]}\n#{teamAttributes.number[b]}";
        ShowPictures(benchPortrait, benchTeamLogo, b);
        SetPlayerAttributes(benchAttributes, b, starterPosition);
        benchScrollbar.SetActive(true);
        subCycleBtns.SetActive(true);
    }

    private void ClearBenchCard()
    {
        benchIndex = None;
        ClearCard(benchPortrait, benchTeamLogo, [benchPrev, benchCurrent, benchNext, benchPosNum, .. benchAttributes]);
        benchScrollbar.SetActive(false);
        subCycleBtns.SetActive(false);
    }
}

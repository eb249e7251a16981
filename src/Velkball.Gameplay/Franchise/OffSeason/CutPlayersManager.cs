/*
 * Lists the user's roster together with his picks, and keeps the marks of those who are to go. A
 * press on a row reaches ToggleCutStatus, which changes the marks, recolours the row and renews
 * the count. SwapInNewPlayers carries the marks out: a marked pick simply stays behind in the
 * draft class, while a marked roster player gives up his slot to a kept pick. Init clears the
 * marks, and so does the swap.
 */
namespace Velkball.Gameplay;

/// <summary>A player marked to be cut: a slot of the user's roster, or of the draft class.</summary>
public readonly record struct CutPlayerInfo(int playerIndex, bool draftPick);

/// <summary>The user's roster and his picks are seven too many. The marks are not saved.</summary>
public sealed class CutPlayersManager : PositionList
{
    public const int CutsNeeded = SGD_FranchiseData.DraftRounds;

    public Label status_Txt = null!,
        yearsPro_Txt = null!;
    public Entity? cutsCompleteDialog;

    /// <summary>In the order of marking.</summary>
    private readonly List<CutPlayerInfo> cutPlayers = [];

    public bool cutsComplete => cutPlayers.Count == CutsNeeded;

    private static TeamAttributes userTeamAttributes => Franchise.userTeamAtt;
    private static TeamAttributes draftClass => Franchise.teamRosters.GetDraftClass()!;

    private static IEnumerable<int> Picks =>
        Enumerable
            .Range(0, SGD_FranchiseData.DraftRounds)
            .Select(round => Franchise.franchiseData.draftPicks[UserTeam, round]);

    public override void Init()
    {
        base.Init();
        ClearMarks();
    }

    public override void ShowWindow()
    {
        base.ShowWindow();
        SetStatusText();
    }

    public void ClearMarks() => cutPlayers.Clear();

    public int GetCountOfCutPlayers() => cutPlayers.Count;

    public void ToggleCutStatus(CutPlayerLine line)
    {
        // Remove tells whether the mark was there, so a second press takes it back. Only a new
        // mark meets the limit, which leaves the user free to change his mind when the count is
        // full.
        if (!cutPlayers.Remove(line.Mark))
        {
            if (cutsComplete)
                return;
            cutPlayers.Add(line.Mark);
        }
        line.ColorPlayerLines(cutPlayers);
        SetStatusText();
    }

    public void SetStatusText()
    {
        status_Txt.Text = (CutsNeeded - GetCountOfCutPlayers()) switch
        {
            0 => "<color=#1EDC1E>READY TO START NEXT SEASON!</color>",
            1 => "SELECT <color=#F01E1E>1</color> MORE PLAYER TO CUT",
            var left => $"SELECT <color=#F01E1E>{left}</color> MORE PLAYERS TO CUT",
        };
        if (!isMobile)
            return;
        cutsCompleteDialog?.SetActive(cutsComplete);
        Franchise.mobileFranchiseManager?.SetButtonNavigation();
    }

    public void HideCheckIfFinishedMobile() => cutsCompleteDialog?.SetActive(false);

    /// <summary>The kept picks, in the order of the rounds, take the cut players' slots, whatever their positions.</summary>
    public void SwapInNewPlayers()
    {
        // With all cuts made the two sides are equally long: if 2 of 7 marks are picks, 5 picks
        // are kept and 5 roster slots come free. Zip would pass over whatever has no partner.
        var kept = Picks.Where(pick => !cutPlayers.Contains(new CutPlayerInfo(pick, draftPick: true)));
        foreach (var (pick, cut) in kept.Zip(cutPlayers.Where(mark => !mark.draftPick)))
            userTeamAttributes.SwapAllAttributes(cut.playerIndex, draftClass, pick);
        // Both queries read the marks while the loop runs, so the marks can only be cleared after
        // it.
        ClearMarks();
        SavedGameManager.self.SaveTeamRosters();
        SavedGameManager.self.SaveFranchiseData();
    }

    protected override void ListPlayers(Position position)
    {
        foreach (var player in PlayersAt(position, userTeamAttributes))
            AddLine(userTeamAttributes, player, drafted: false);
        foreach (var pick in Picks.Where(pick => draftClass.pos[pick] == position))
            AddLine(draftClass, pick, drafted: true);
    }

    protected override void SetPlayer(TeamAttributes roster, int player)
    {
        base.SetPlayer(roster, player);
        yearsPro_Txt.Show(roster.yearsPro[player]);
    }

    private void AddLine(TeamAttributes roster, int player, bool drafted)
    {
        var line = NextLine<CutPlayerLine>();
        line.SetAttributeValues(roster, player, drafted);
        // Rows are reused from one position to the next, so the colour is set afresh from the
        // marks, white included.
        line.ColorPlayerLines(cutPlayers);
    }
}

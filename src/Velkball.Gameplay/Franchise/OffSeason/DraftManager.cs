namespace Velkball.Gameplay;

/// <summary>Seven rounds in the reverse order of the standings. The user's picks join his roster only with the cuts.</summary>
public sealed partial class DraftManager : PositionList
{
    // A prospect's years on contract tell whether he has been taken.
    public const int Available = 0;
    private const int Taken = 1;

    public int userIndexInDraft => Array.IndexOf(draftOrder, UserTeam);

    private static SGD_FranchiseData franchiseData => Franchise.franchiseData;
    private static SGD_TeamRosters rosterData => Franchise.teamRosters;
    private static TeamAttributes draftClass => rosterData.GetDraftClass()!;
    private static int[] draftOrder => franchiseData.draftOrder;

    public override void Init()
    {
        base.Init();
        if (!franchiseData.draftStarted)
            Franchise.Commit(OpenFirstRound);
    }

    /// <summary>Drafts the prospect that is shown, and lets the other teams pick until it is the user's turn again.</summary>
    public void DraftPlayer_User()
    {
        confirmDraftWindow.SetActive(false);
        if (franchiseData.draftCompleted || !IsAvailable(activePlayerIndex))
            return;

        Franchise.Commit(() =>
        {
            SetPlayerAsDrafted(activePlayerIndex, UserTeam);
            DraftForTeamsAfterUser();
            OpenNextRound();
            SaveDraft();
        });

        ShowTurn();
        ShowOffensiveTab();
        if (franchiseData.draftCompleted)
            Franchise.ShowFranchiseHome();
    }

    public void DraftForTeamsBeforeUser() => Array.ForEach(draftOrder[..userIndexInDraft], FindDraftPickForTeam);

    public void DraftForTeamsAfterUser() => Array.ForEach(draftOrder[(userIndexInDraft + 1)..], FindDraftPickForTeam);

    /// <summary>A computer team replaces its weakest starter if it can, and otherwise takes the best prospect left.</summary>
    public static void FindDraftPickForTeam(int teamIndex)
    {
        var (roster, pool) = (rosterData.GetTeamRoster(teamIndex), draftClass);
        var starters = Enumerable.Range(0, RosterSlots.Starters);
        int[] prospects = [.. Enumerable.Range(0, pool.playersOnRoster).Where(IsAvailable)];

        var weakest = starters.MinBy(roster.GetOverall);
        var fits = Array.FindAll(
            prospects,
            prospect =>
                pool.pos[prospect] == roster.pos[weakest] && pool.GetOverall(prospect) > roster.GetOverall(weakest)
        );
        var pick = (fits.Length > 0 ? fits : prospects).MaxBy(pool.GetOverall);
        var replaced = fits.Length > 0 ? weakest : starters.FirstOrDefault(IsOutdoneByPick, -1);

        SetPlayerAsDrafted(pick, teamIndex);
        if (replaced >= 0)
            roster.SwapAllAttributes(replaced, pool, pick);

        bool IsOutdoneByPick(int starter) =>
            roster.pos[starter] == pool.pos[pick] && roster.GetOverall(starter) <= pool.GetOverall(pick);
    }

    public static void SetPlayerAsDrafted(int playerIndex, int teamIndex)
    {
        draftClass.yearsOnContract[playerIndex] = Taken;
        franchiseData.draftPicks[teamIndex, franchiseData.draftRound - 1] = playerIndex;
    }

    private static bool IsAvailable(int prospect) => draftClass.yearsOnContract[prospect] == Available;

    private static void SaveDraft()
    {
        SavedGameManager.self.SaveTeamRosters();
        SavedGameManager.self.SaveFranchiseData();
    }

    private void OpenFirstRound()
    {
        // A season begun by an older version has neither a round nor a table of picks.
        (franchiseData.draftStarted, franchiseData.draftRound) = (true, 1);
        franchiseData.draftPicks ??= new int[franchiseData.teamsInFranchise, SGD_FranchiseData.DraftRounds];
        DraftForTeamsBeforeUser();
        SaveDraft();
    }

    private void OpenNextRound()
    {
        franchiseData.draftCompleted = franchiseData.draftRound >= SGD_FranchiseData.DraftRounds;
        if (franchiseData.draftCompleted)
        {
            RetireTheOld();
            return;
        }
        franchiseData.draftRound++;
        DraftForTeamsBeforeUser();
    }
}

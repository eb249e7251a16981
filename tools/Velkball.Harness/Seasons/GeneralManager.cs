using System.Security.Cryptography;

namespace Velkball.Harness;

/// <summary>Takes an open franchise through its seasons by pressing the hub's buttons, simulating every game.</summary>
public sealed class GeneralManager(GameDriver game, long seed = 1)
{
    private int steps;

    /// <summary>Whether the slot is read again from the disk after every step.</summary>
    public bool Reloads { get; init; }

    public static FranchiseManager Hub => FranchiseManager.self;
    public static SGD_FranchiseData Season => Hub.franchiseData;

    /// <summary>A fingerprint of every save file.</summary>
    public static string HashOfSaves() =>
        Convert.ToHexStringLower(
            SHA256.HashData([.. Directory.GetFiles(UserFolder.Path, "*.dat").Order().SelectMany(File.ReadAllBytes)])
        )[..16];

    /// <summary>Gives every player of the user's club this rating in every skill.</summary>
    public GeneralManager RateClub(int rating)
    {
        foreach (var skill in Skills.All)
            Array.Fill(Hub.userTeamAtt[skill], rating);
        Hub.SaveTeamInfo();
        return this;
    }

    public GeneralManager SimulateWeek() =>
        Step(() =>
        {
            Hub.matchType.Value = (int)WeekChoice.Simulate;
            Hub.playGame.Press();
        });

    public GeneralManager SimulateUntil(int week)
    {
        while (!Hub.seasonOver && PersistentData.seasonWeek < week)
            SimulateWeek();
        return this;
    }

    public GeneralManager FinishSeason() => SimulateUntil(SeasonCalendar.OffSeasonWeek);

    /// <summary>Drafts for the club's weakest starter in the first round, for the next weakest in the second, and so on.</summary>
    public GeneralManager Pick() =>
        Step(() =>
        {
            Hub.draftBtn.Press();
            game.RunUntilIdle();
            var (draft, roster) = (Hub.draftManager, Hub.userTeamAtt);
            foreach (var need in WeakestStartersFirst().Skip(Season.draftRound - 1))
            {
                draft.FilterByPosition(roster.pos[need]);
                if (draft.ShownLines.Any())
                    break;
            }
            draft.PressSelectedLine();
            draft.draftBtn.Press();
            Hub.ShowFranchiseHome();
        });

    public GeneralManager FinishDraft()
    {
        while (!Season.draftCompleted)
            Pick();
        return this;
    }

    /// <summary>Lets each pick replace the weakest starter of his position, or cuts him. The screen is left open.</summary>
    public GeneralManager MarkCuts()
    {
        Hub.finalizeRosterBtn.Press();
        var (cuts, roster, pool) = (Hub.cutPlayersManager, Hub.userTeamAtt, Hub.teamRosters.GetDraftClass()!);
        var starters = WeakestStartersFirst().ToList();
        for (var round = 0; round < SGD_FranchiseData.DraftRounds; round++)
        {
            var pick = Season.draftPicks[PersistentData.homeTeamIndex, round];
            var rival = starters.FirstOrDefault(slot => roster.pos[slot] == pool.pos[pick], -1);
            var isKept = rival >= 0 && pool.GetOverall(pick) > roster.GetOverall(rival);
            if (isKept)
                starters.Remove(rival);

            var cut = new CutPlayerInfo(isKept ? rival : pick, draftPick: !isKept);
            cuts.FilterByPosition(pool.pos[pick]);
            cuts.ShownLines.Cast<CutPlayerLine>().First(line => line.Mark == cut).selector.Press();
        }
        return this;
    }

    public GeneralManager StartNextSeason() =>
        Step(() =>
        {
            MarkCuts();
            Hub.ShowFranchiseHome();
            Hub.startNextSeasonBtn.Press();
        });

    private static IEnumerable<int> WeakestStartersFirst() =>
        Enumerable.Range(0, RosterSlots.Starters).OrderBy(Hub.userTeamAtt.GetOverall);

    private GeneralManager Step(Action act)
    {
        // Each step has dice of its own, so that the frames between steps cannot change what happens in them.
        Dice.Seed(seed << 20 | (uint)steps++);
        act();
        game.RunUntilIdle().RunFrames(1);
        if (Reloads)
        {
            Hub.ShowFranchise();
            game.RunUntilIdle();
        }
        return this;
    }
}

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

    /// <summary>Drafts the best prospect at the position of the club's weakest starter, or else the best of the next.</summary>
    public GeneralManager Pick() =>
        Step(() =>
        {
            Hub.draftBtn.Press();
            game.RunUntilIdle();
            var (draft, roster) = (Hub.draftManager, Hub.userTeamAtt);
            var needs = Enumerable
                .Range(0, RosterSlots.Starters)
                .OrderBy(roster.GetOverall)
                .Select(slot => roster.pos[slot]);
            foreach (var need in needs.Skip(Season.draftRound - 1))
            {
                draft.FilterByPosition(need);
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

    /// <summary>Marks the seven weakest reserves, and leaves the screen open.</summary>
    public GeneralManager MarkCuts()
    {
        Hub.finalizeRosterBtn.Press();
        var (cuts, roster) = (Hub.cutPlayersManager, Hub.userTeamAtt);
        var reserves = Enumerable.Range(0, roster.playersOnRoster).Skip(RosterSlots.Starters);
        foreach (int slot in reserves.OrderBy(roster.GetOverall).Take(CutPlayersManager.CutsNeeded))
        {
            cuts.FilterByPosition(roster.pos[slot]);
            cuts.ShownLines.First(line => line.playerIndex == slot).selector.Press();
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

using System.Diagnostics;
using static Velkball.Harness.GeneralManager;
using Role = Velkball.Harness.TwiceChild.Role;

namespace Velkball.Harness;

/// <summary>
/// Starts two copies of the game on one user folder, as a player who starts the game twice would, in each pairing that
/// once cost seasons: one at the menu or at a hub while the other plays, two slots played at once, and one slot played
/// twice. Copies are killed at random moments; then every slot is reopened and checked against what the copies were
/// told was saved, and against itself.
/// </summary>
public sealed class TwiceTrial(long seed, int jobs, bool takesLock, Action<string> progress) : IDisposable
{
    /// <summary>The week that slot 1 stands at when each round begins; slot 2 is empty.</summary>
    private const int StartingWeek = 4;

    private const int WeeksEach = 3;

    /// <summary>About as long as a copy takes over a week, for the moments at which one is killed.</summary>
    private const double StepSeconds = 0.4;

    /// <summary>The operations on the disk of a week's step, as the crash verb counts them, and of quitting.</summary>
    private const int OperationsPerWeek = 26;
    private const int OperationsOfQuitting = 4;

    /// <summary>The pairings, one a round in turn.</summary>
    public static readonly string[] PairingNames;

    private static readonly Pairing[] Pairings =
    [
        new("menu and play", (Role.Menu, 1), (Role.Play, 1)),
        new("hub and play", (Role.Hub, 1), (Role.Play, 1)),
        new("two slots", (Role.Play, 1), (Role.Play, 2)),
        new("one slot", (Role.Play, 1), (Role.Play, 1)),
        // The first copy's folder is put away while it plays and another put at its path, where the second then starts.
        new("folder moved and a copy put at its path", (Role.Play, 1), (Role.Play, 1), FolderChange.Moved),
        new("folder replaced through a link", (Role.Play, 1), (Role.Play, 1), FolderChange.Replaced),
    ];

    static TwiceTrial() => PairingNames = [.. Pairings.Select(pairing => pairing.Name)];

    private readonly DirectoryInfo work = Directory.CreateTempSubdirectory("velkball-twice-");
    private readonly GameDriver game = GameDriver.InMainMenu(seed);

    /// <summary>Plays the rounds and tells each one's tally as it is reopened, with the totals so far.</summary>
    public void Run(int rounds, Action<Round> told)
    {
        game.ToleratesErrors = true;
        var start = PrepareStart();
        var played = new Played[rounds];
        Parallel.For(
            0,
            rounds,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(jobs, 1) },
            round => played[round] = Play(round, start)
        );

        var (refused, saved, lost, mixed) = (0, 0, 0, 0);
        foreach (var (round, outcome) in played.Index())
        {
            var (roundLost, roundMixed) = Reopen(outcome);
            (refused, saved) = (refused + outcome.Refused, saved + outcome.SavedCount);
            (lost, mixed) = (lost + roundLost, mixed + roundMixed);
            told(new(round + 1, Pairings[round % Pairings.Length].Name, refused, saved, lost, mixed));
        }
    }

    public void Dispose()
    {
        game.Dispose();
        work.Delete(recursive: true);
    }

    /// <summary>A folder with slot 1 some weeks into its season.</summary>
    private string PrepareStart()
    {
        game.Click("FRANCHISE").StartFranchise();
        new GeneralManager(game, seed).SimulateUntil(StartingWeek);
        if (Faults(1) is { } fault)
            throw new GameFailure($"The starting slot disagrees with itself: {fault}");
        return CopyOf(UserFolder.Path, "start");
    }

    private Played Play(int round, string start)
    {
        var pairing = Pairings[round % Pairings.Length];
        if (pairing.Change != FolderChange.None)
            return PlayWhileTheFolderChanges(round, start, pairing);
        var folder = CopyOf(start, $"round-{round}");
        var lot = new RandomStream(unchecked(seed * 1_000_003 + round));
        // A third of the copies live, a third die at an operation on the disk and a third at a moment of a step.
        var (firstKill, secondKill) = (PlanKill(pairing.First.Role), PlanKill(pairing.Second.Role));
        var (killsFirst, killsSecond) = (firstKill < 0, secondKill < 0);
        var refused = 0;

        // Each copy has dice of its own, so that two histories of one slot differ and a mix of them shows.
        using var first = Start(pairing.First, 0);
        if (!first.WaitUntilReady(out _))
            throw new GameFailure($"Round {round}: the first copy did not start.");
        var second = Start(pairing.Second, 1);
        try
        {
            var secondIsReady = second.WaitUntilReady(out var isRefused);
            refused += isRefused ? 1 : 0;
            if (secondIsReady && pairing.First.Role != Role.Play)
            {
                // As a player who leaves the first window at its menu or hub while he plays in the second, and then
                // goes back to it.
                second.Go();
                KillLater(second, killsSecond, pairing.Second.Role);
                second.WaitForExit();
                first.Go();
                KillLater(first, killsFirst, pairing.First.Role);
                first.WaitForExit();
                return new(refused, [(folder, [.. first.Saved, .. second.Saved])]);
            }

            first.Go();
            if (secondIsReady)
                second.Go();
            KillLater(first, killsFirst, pairing.First.Role);
            first.WaitForExit();

            // Once the first copy is gone, by its own hand or killed, the folder is free for the second.
            if (!secondIsReady)
            {
                second.WaitForExit();
                second.Dispose();
                second = Start(pairing.Second, 2);
                if (second.WaitUntilReady(out var isRefusedAgain))
                    second.Go();
                else
                    progress($"Round {round}: the folder was still refused after the first copy had gone.");
                refused += isRefusedAgain ? 1 : 0;
            }
            KillLater(second, killsSecond, pairing.Second.Role);
            second.WaitForExit();
            return new(refused, [(folder, [.. first.Saved, .. second.Saved])]);
        }
        finally
        {
            second.Dispose();
        }

        TwiceCopy Start((Role Role, int Slot) part, int copy) =>
            new(
                folder,
                part.Role,
                part.Slot,
                WeeksEach,
                unchecked(seed * 1000 + round * 3 + copy),
                Math.Max(copy == 0 ? firstKill : secondKill, 0),
                takesLock
            );

        // An operation to die at, or -1 for a moment of a step, or 0 to live.
        int PlanKill(Role role) =>
            lot.Range(0, 3) switch
            {
                0 => 0,
                1 => lot.Range(1, TwiceChild.StepsOf(role, WeeksEach) * OperationsPerWeek + OperationsOfQuitting + 1),
                _ => -1,
            };

        // At a random moment of a random step: after so many steps were told saved, somewhere in the next.
        void KillLater(TwiceCopy copy, bool kills, Role role)
        {
            if (!kills)
                return;
            copy.WaitForSaved(lot.Range(0, TwiceChild.StepsOf(role, WeeksEach)));
            Thread.Sleep(TimeSpan.FromSeconds(lot.Value * StepSeconds));
            copy.Kill();
        }
    }

    /// <summary>
    /// The first copy plays; once it has saved a step, its folder is put away and a copy of it is put at its path, by a
    /// move or by pointing the link that the path is at another folder. The second copy, started on the path then,
    /// plays in the new folder. Each copy's saved steps must be in the folder that it held, and neither folder a mix.
    /// </summary>
    private Played PlayWhileTheFolderChanges(int round, string start, Pairing pairing)
    {
        var held = CopyOf(start, $"round-{round}");
        var path = held;
        string replacement;
        if (pairing.Change == FolderChange.Replaced)
        {
            path = Path.Combine(work.FullName, $"round-{round}-link");
            Directory.CreateSymbolicLink(path, held);
        }
        using var first = Start(pairing.First, 0);
        if (!first.WaitUntilReady(out _))
            throw new GameFailure($"Round {round}: the first copy did not start.");
        first.Go();
        first.WaitForSaved(1);
        // What is put at the path is a copy of the round's start, which no copy is writing to meanwhile.
        if (pairing.Change == FolderChange.Moved)
        {
            held = Path.Combine(work.FullName, $"round-{round}-moved");
            Directory.Move(path, held);
            replacement = CopyOf(start, $"round-{round}");
        }
        else
        {
            replacement = CopyOf(start, $"round-{round}-replacement");
            var pointer = path + ".new";
            Directory.CreateSymbolicLink(pointer, replacement);
            using var rename = Process.Start("mv", ["-T", pointer, path]);
            rename.WaitForExit();
        }
        var toldBefore = first.Saved.Count;

        using var second = Start(pairing.Second, 1);
        var isReady = second.WaitUntilReady(out var isRefused);
        if (isReady)
            second.Go();
        else
            progress($"Round {round}: a copy started on {path} after its folder changed was refused it.");
        second.WaitForExit();
        first.WaitForExit();
        if (first.Saved.Count > toldBefore)
            progress($"Round {round}: the first copy told of steps saved after its folder had gone.");
        return new(isRefused ? 1 : 0, [(held, [.. first.Saved]), (replacement, [.. second.Saved])]);

        TwiceCopy Start((Role Role, int Slot) part, int copy) =>
            new(path, part.Role, part.Slot, WeeksEach, unchecked(seed * 1000 + round * 3 + copy), 0, takesLock);
    }

    /// <summary>How many told steps each slot lacks, and how many slots are a mix of two histories.</summary>
    private (int Lost, int Mixed) Reopen(Played played)
    {
        var (lost, mixed) = (0, 0);
        foreach (var (folder, saved) in played.Folders)
        {
            var (folderLost, folderMixed) = Reopen(folder, saved);
            (lost, mixed) = (lost + folderLost, mixed + folderMixed);
        }
        return (lost, mixed);
    }

    private (int Lost, int Mixed) Reopen(string folder, List<(int Slot, int Week)> saved)
    {
        UserFolder.Path = folder;
        if (!UserFolder.Claim())
            throw new GameFailure($"{folder} is still held once both copies are gone.");
        game.Restart().EnterMainMenu().Click("FRANCHISE");
        var (lost, mixed) = (0, 0);
        foreach (var slot in new[] { 1, 2 })
        {
            var told = saved.Where(step => step.Slot == slot).ToList();
            if (told.Count == 0 && !SavedGameManager.HasFiles($"{slot}"))
                continue;
            game.Click($"Slot {slot}").RunUntilIdle();
            while (game.Shows(" WAS MENDED"))
                game.Click("OK").Settle();
            if (Hub is not { dashboard.IsActive: true })
            {
                progress($"{folder}: slot {slot} would not open.");
                lost += Math.Max(told.Count, 1);
                game.Restart().EnterMainMenu().Click("FRANCHISE");
                continue;
            }
            var missing = told.Count(step => step.Week > Season.currentWeek);
            if (missing > 0)
                progress(
                    $"{folder}: slot {slot} is at week {Season.currentWeek}, short of {told.Max(step => step.Week)}."
                );
            lost += missing;
            if (Faults(slot) is { } fault)
            {
                progress($"{folder}: slot {slot} is of two histories: {fault}");
                mixed++;
            }
            game.Press(Key.Escape).Click("FRANCHISE");
        }
        UserFolder.Release();
        return (lost, mixed);
    }

    /// <summary>
    /// Where the open slot disagrees with itself, as its files and its record book do when they come from two copies:
    /// the season's scores against the clubs' records, the clubs' yards against their players', and the record book
    /// against the user's club.
    /// </summary>
    private static string? Faults(int slot)
    {
        var totals = Hub.teamStats.GetAllTeamSeasonStats();
        var (wins, losses, points) = (new int[totals.Length], new int[totals.Length], new int[totals.Length]);
        for (var week = 1; week <= SeasonCalendar.LastRegularWeek; week++)
        {
            foreach (var (home, away) in Season.GamesIn(week).Where(match => Season.HasScore(week, match)))
            {
                var (homeScore, awayScore) = (Season.scoresByWeek[week - 1, home], Season.scoresByWeek[week - 1, away]);
                (homeScore > awayScore ? wins : losses)[home]++;
                (awayScore > homeScore ? wins : losses)[away]++;
                (points[home], points[away]) = (points[home] + homeScore, points[away] + awayScore);
            }
        }
        var club = PersistentData.homeTeamIndex;
        if (
            Enumerable
                .Range(0, totals.Length)
                .Any(team =>
                    (wins[team], losses[team], points[team])
                    != (totals[team].wins, totals[team].losses, totals[team].pointsScored)
                )
        )
            return "the scores of the season are not the clubs' records";
        if (!totals.Zip(Hub.playerStats.playerStats).All(team => SeasonAudit.YardsAgree(team.First, team.Second)))
            return "a club's yards are not the sum of its players'";
        if (
            (Preferences.GetInt($"s{slot}-Wins"), Preferences.GetInt($"s{slot}-Losses"))
            != (totals[club].wins, totals[club].losses)
        )
            return "the record book is not the club's record";
        return null;
    }

    private string CopyOf(string from, string name) => FolderCopy.Make(from, Path.Combine(work.FullName, name));

    private enum FolderChange
    {
        None,
        Moved,
        Replaced,
    }

    private sealed record Pairing(
        string Name,
        (Role Role, int Slot) First,
        (Role Role, int Slot) Second,
        FolderChange Change = FolderChange.None
    );

    /// <summary>What a round left: each folder that a copy held, with the steps that it was told were saved there.</summary>
    private sealed record Played(int Refused, List<(string Folder, List<(int Slot, int Week)> Saved)> Folders)
    {
        public int SavedCount => Folders.Sum(folder => folder.Saved.Count);
    }

    /// <summary>One round's line: its number and pairing, and the totals of all rounds so far.</summary>
    public sealed record Round(int Rounds, string Pairing, int Refused, int Saved, int Lost, int Mixed);
}

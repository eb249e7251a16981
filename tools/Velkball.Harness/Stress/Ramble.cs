namespace Velkball.Harness;

/// <summary>Lets a <see cref="Fidget"/> loose on each part of the game in turn, and kills the run after every visit.</summary>
public static class Ramble
{
    private const int GesturesPerVisit = 400;
    private const int Slots = 3;

    private static readonly (string Name, Action<GameDriver> GoThere)[] Places =
    [
        ("menus", _ => { }),
        ("franchise", game => OpenFranchise(game)),
        ("off-season", game => new GeneralManager(OpenFranchise(game)).FinishSeason()),
        ("set-up", game => game.Click("QUICK MATCH").Click("PLAYER VS CPU")),
        ("match", game => game.StartQuickMatch()),
        ("roster editor", game => game.OpenRosterEditor()),
        ("uniform editor", game => game.OpenUniformEditor()),
    ];

    public static int PlaceCount => Places.Length;

    /// <summary>Makes one visit from a fresh start, and says where and for how many frames.</summary>
    public static (string Place, long Frames) Visit(GameDriver game, RandomStream random, int visit)
    {
        var (place, goThere) = Places[visit % Places.Length];
        game.Restart();
        CheckSaves();
        goThere(game.EnterMainMenu());

        Pad[] pads = [.. Enumerable.Range(0, random.Range(0, 3)).Select(_ => game.PlugIn())];
        new Fidget(game, random) { Pads = pads }.Act(GesturesPerVisit);
        return (place, Clock.Frame);
    }

    /// <summary>Every slot that claims a franchise must still load.</summary>
    private static void CheckSaves()
    {
        var saves = SavedGameManager.self;
        for (var slot = 1; slot <= Slots; slot++)
        {
            PersistentData.saveSlot = $"{slot}";
            if (
                IsUsed(slot)
                && !(
                    saves.LoadFranchiseData()
                    && saves.LoadTeamRosters()
                    && saves.LoadTeamSeasonStats()
                    && saves.LoadPlayerStats()
                )
            )
                throw new GameFailure($"The franchise in slot {slot} is damaged.");
        }
    }

    private static bool IsUsed(int slot) => Preferences.HasKey($"s{slot}-TeamIndex");

    private static GameDriver OpenFranchise(GameDriver game) =>
        IsUsed(1) ? game.Click("FRANCHISE").OpenSlot() : game.Click("FRANCHISE").StartFranchise();
}

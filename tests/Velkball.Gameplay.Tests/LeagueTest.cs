namespace Velkball.Gameplay.Tests;

/// <summary>A run with its services, and ways to spoil the sample mod team.</summary>
public abstract class LeagueTest : IDisposable
{
    protected const int ModTeam = TeamAssetManager.NUMBER_OF_BASE_TEAMS;

    protected GameDriver Run { get; } = GameDriver.WithServices();

    protected static TeamAssetManager Assets => AssetManager.instance.teamAssetManager;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string ModFile(string name) => $"{ModManager.Root}{TeamFiles.Root}{SampleMod.Folder}/{name}";

    protected static void EditLines(string name, Action<List<string>> edit)
    {
        List<string> lines = [.. File.ReadAllLines(ModFile(name))];
        edit(lines);
        File.WriteAllLines(ModFile(name), lines);
    }

    protected static TeamAttributes Load(string[,] grid)
    {
        var roster = new TeamAttributes(grid.GetLength(0));
        roster.SetAttributes(grid);
        return roster;
    }

    protected static TeamAttributes RosterOf(int team) => Load(Assets.LoadTeamRoster(team, TeamRosterType.ROSTER));

    /// <summary>Cuts a file short, overwrites some bytes, or takes a stretch out of it.</summary>
    protected static byte[] Damage(byte[] sound, RandomStream lot)
    {
        // The start of a save describes its classes, so half of the damage is aimed there.
        var at = lot.Range(0, lot.Chance(0.5f) ? Math.Min(sound.Length, 1500) : sound.Length);
        var end = Math.Min(sound.Length, at + lot.Range(1, 6));
        return lot.Range(0, 5) switch
        {
            0 => sound[..at],
            1 => [.. sound[..at], .. sound[end..]],
            _ => [.. sound[..at], .. sound[at..end].Select(_ => (byte)lot.Range(0, 256)), .. sound[end..]],
        };
    }

    protected void AssertLogged(string text) => Assert.Contains(Run.Lines, line => line.Text.Contains(text));
}

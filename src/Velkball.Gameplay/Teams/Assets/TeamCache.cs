namespace Velkball.Gameplay;

/// <summary>One thing about each team, loaded when it is first asked for.</summary>
public sealed class TeamCache<T>(int teams, Func<int, T> load)
{
    private readonly T?[] entries = new T?[teams];

    public int Length => entries.Length;

    public T this[int teamIndex]
    {
        get
        {
            if (EqualityComparer<T>.Default.Equals(entries[teamIndex], default))
                entries[teamIndex] = load(teamIndex);
            return entries[teamIndex]!;
        }
    }

    public void LoadAll()
    {
        for (var team = 0; team < entries.Length; team++)
            entries[team] = load(team);
    }

    /// <summary>Empties an entry, and gives what it held.</summary>
    public T? Forget(int teamIndex)
    {
        var held = entries[teamIndex];
        entries[teamIndex] = default;
        return held;
    }
}

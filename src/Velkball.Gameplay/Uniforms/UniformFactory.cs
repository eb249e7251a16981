/*
 * Caches uniform sets by team index and finished jersey textures by player and side. Sets are made
 * on first request, while jerseys are made by the caller, who asks for a saved one first and then
 * hands in the new one.
 */
namespace Velkball.Gameplay;

/// <summary>Keeps each team's uniform set for the run, and each side's numbered jerseys for a match.</summary>
public sealed class UniformFactory
{
    private readonly Dictionary<string, Texture> userTeamJerseys = [];
    private readonly Dictionary<string, Texture> compTeamJerseys = [];
    private readonly Dictionary<int, UniformSet> uniformSets = [];

    /// <summary>The cached set itself: take a copy before changing its choice.</summary>
    public UniformSet GetUniformSet(int teamIndex)
    {
        if (!uniformSets.TryGetValue(teamIndex, out var set))
            uniformSets[teamIndex] = set = new UniformSet(teamIndex);
        return set;
    }

    public Texture? GetSavedJersey(string playerNameNumber, UniformAssetType type) =>
        JerseysOf(type)?.GetValueOrDefault(playerNameNumber);

    /// <summary>
    /// The first texture saved under a key stays. A type other than USER and COMP has no
    /// dictionary, so saving does nothing and looking up gives null.
    /// </summary>
    public void SaveJersey(string playerNameNumber, Texture jerseyTexture, UniformAssetType type) =>
        JerseysOf(type)?.TryAdd(playerNameNumber, jerseyTexture);

    public void ClearUniformSets()
    {
        // The entries go before the store is asked to release, as until then the dictionary still
        // refers to them.
        uniformSets.Clear();
        ResourceStore.ReleaseUnused();
    }

    public void ClearSavedJerseys()
    {
        userTeamJerseys.Clear();
        compTeamJerseys.Clear();
        ResourceStore.ReleaseUnused();
    }

    private Dictionary<string, Texture>? JerseysOf(UniformAssetType type) =>
        type switch
        {
            UniformAssetType.USER => userTeamJerseys,
            UniformAssetType.COMP => compTeamJerseys,
            _ => null,
        };
}

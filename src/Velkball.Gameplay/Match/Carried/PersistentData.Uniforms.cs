/*
 * Keeps the uniform sets of the two sides, USER for homeTeamIndex and COMP for awayTeamIndex,
 * whoever hosts. Changes to a fallback set are lost unless the caller stores it in the field.
 */
namespace Velkball.Gameplay;

public sealed partial class PersistentData
{
    public readonly UniformFactory uniformFactory = new();
    public UniformSet? userUniform;
    public UniformSet? compUniform;

    /// <summary>The set chosen for that side, or else a fresh one that is not kept.</summary>
    public UniformSet? GetUniformSet(UniformAssetType type) =>
        type switch
        {
            UniformAssetType.USER => userUniform ?? new UniformSet(homeTeamIndex),
            UniformAssetType.COMP => compUniform ?? new UniformSet(awayTeamIndex),
            _ => null,
        };

    /// <summary>
    /// Empties a stored set but leaves it chosen; with none stored, nothing happens.
    /// </summary>
    public void ClearUniform(UniformAssetType type)
    {
        if (type == UniformAssetType.USER)
            userUniform?.ClearAllTextures();
        else if (type == UniformAssetType.COMP)
            compUniform?.ClearAllTextures();
    }
}

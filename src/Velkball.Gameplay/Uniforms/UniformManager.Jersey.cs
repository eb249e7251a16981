namespace Velkball.Gameplay;

public sealed partial class UniformManager
{
    /// <summary>Puts on a numbered jersey. Players ask for theirs at every play, so each side's are kept.</summary>
    public void SetJersey(int jerseyIndex, string playerName, int jerseyNumber, UniformAssetType type)
    {
        var factory = PersistentData.instance.uniformFactory;
        var key = $"{playerName}{jerseyNumber}";
        var jersey =
            factory.GetSavedJersey(key, type)
            ?? AssetManager.instance.CreateJersey(uniformSet!, jerseyIndex, playerName, jerseyNumber);
        if (jersey is not null)
            factory.SaveJersey(key, jersey, type);
        SetJerseyTexture(jersey);
    }

    /// <summary>Makes the model a roster player, from head to toe, in what the set has locked in.</summary>
    public void Dress(TeamAttributes roster, int slot, UniformSet set, UniformAssetType type)
    {
        SetUniform(set);
        SetJersey(
            set.GetLockedInUniformPiece(UniformPiece.Jerseys),
            roster.GetShortName(slot),
            roster.number[slot],
            type
        );
        SetLooks(roster, slot, set);
    }
}

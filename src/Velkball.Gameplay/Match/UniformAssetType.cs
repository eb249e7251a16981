namespace Velkball.Gameplay;

/// <summary>Whose uniform or jersey this is: player one's team's, the other team's, or a preview's.</summary>
public enum UniformAssetType
{
    USER,
    COMP,
    TEMP,
}

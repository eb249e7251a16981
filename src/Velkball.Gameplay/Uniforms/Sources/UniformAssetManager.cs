/*
 * Sends each request about a team's uniforms to the source that holds them. Route reads from the
 * resources or the mod folder, and ModIndex decides which, turning the game's team index into the
 * mod manager's own count. Changes are for mod teams alone: saving and deleting refuse a built-in
 * team before they reach the mod manager. OnCreate has to run before a mod team is asked for, as
 * it makes that manager.
 */
namespace Velkball.Gameplay;

/// <summary>Finds a team's uniforms by its index: in the resources for a built-in team, else in its mod folder.</summary>
public sealed class UniformAssetManager : Component
{
    private static readonly UniformResourcesManager Resources = new();

    public UniformWriter uniformWriter = null!;

    private UniformModManager? uniformModManager;

    /// <summary>
    /// Static callers reach the manager through the AssetManager instance. It is null until
    /// OnCreate has run, and using it before then throws.
    /// </summary>
    private static UniformModManager Mods => AssetManager.instance.uniformAssetManager.uniformModManager!;

    public static List<NamedUniform> ReadUniforms(int teamIndex) =>
        Route(teamIndex, (source, team) => source.ReadUniforms(team));

    public static List<string> GetNamesOfUniforms(int teamIndex) =>
        ReadUniforms(teamIndex).ConvertAll(uniform => uniform.Name);

    /// <summary>
    /// The name must match in case too; null means that the team has no such uniform.
    /// </summary>
    public static Dictionary<string, string>? GetUniformDetails(int teamIndex, string uniformName) =>
        ReadUniforms(teamIndex).Find(uniform => uniform.Name == uniformName) is { } found
            ? UniformText.Details(found)
            : null;

    public static List<string> GetNamesOfUniformPieces(int teamIndex, UniformPiece uniformPiece) =>
        Route(teamIndex, (source, team) => source.GetNamesOfUniformPieces(team, uniformPiece));

    public static int GetNumberOfUniformPieces(int teamIndex, UniformPiece uniformPiece) =>
        Route(teamIndex, (source, team) => source.GetNumberOfUniformPieces(team, uniformPiece));

    public static Texture? LoadUniformTexture(int teamIndex, UniformPiece uniformPiece, string name) =>
        Route(teamIndex, (source, team) => source.LoadUniformTexture(team, uniformPiece, name));

    /// <summary>
    /// An empty result for a mod team makes UniformSet.LockInUniformPieces use the names in the
    /// uniform's config.
    /// </summary>
    public static Dictionary<UniformPiece, string> GetDefaultPiecesForUniform(int teamIndex, string uniformName) =>
        ModIndex(teamIndex) is null ? Resources.GetDefaultPiecesForUniform(teamIndex, uniformName) : [];

    public static List<string> GetNamesOfSharedUniformPieces(UniformPiece type) =>
        UniformResourcesManager.GetNamesOfSharedUniformPieces(type);

    /// <summary>
    /// Null means that the kind has no shared pictures. PieceRack pairs this array with
    /// GetNamesOfSharedUniformPieces by position, so both must keep the same order.
    /// </summary>
    public static Texture?[]? GetSharedUniformPieces(UniformPiece type) =>
        type switch
        {
            UniformPiece.Shoes => UniformResourcesManager.GetSharedShoes(),
            UniformPiece.Gloves => UniformResourcesManager.GetSharedGloves(),
            _ => null,
        };

    /// <summary>
    /// False for a built-in team as well as for a failed deletion, so the caller cannot tell the
    /// two apart.
    /// </summary>
    public static bool DeleteUniform(int teamIndex, string uniformName) =>
        ModIndex(teamIndex) is { } team && Mods.DeleteUniform(team, uniformName);

    /// <summary>
    /// Pass the name in capitals: it is compared with file names in capitals, so "Home" would seem
    /// free beside HOME.txt. A built-in team has no name available.
    /// </summary>
    public static bool SaveUniformSet_IsFilenameAvailable(int teamIndex, string newFilename) =>
        ModIndex(teamIndex) is { } team && Mods.SaveUniformSet_IsFilenameAvailable(newFilename, team);

    /// <returns>What to tell the user: <see cref="UniformModManager.Saved"/>, or why not.</returns>
    public static string SaveUniformSet_WriteToFile(int teamIndex, string newFileName, UniformSet uniformSet) =>
        ModIndex(teamIndex) is { } team
            ? Mods.SaveUniformSet_WriteToFile(newFileName, team, uniformSet)
            : TeamAssetManager.BaseTeamRefusal;

    /// <summary>
    /// A UniformSet fixes its piece names when it is built, so the new jersey appears only in a set
    /// made afterwards.
    /// </summary>
    public static bool SaveJersey(int teamIndex, string name, Texture picture) =>
        ModIndex(teamIndex) is { } team && Mods.SaveJersey(team, name, picture);

    protected override void OnCreate() => InitializeUniformModManager();

    private void InitializeUniformModManager() => uniformModManager = new(ModManager.Root + TeamFiles.Root);

    /// <summary>
    /// The mod teams follow the built-in ones, so the index NUMBER_OF_BASE_TEAMS becomes 0, the
    /// first mod team. Null stands for a team that is not a mod, and callers test for it instead of
    /// for 0, which is a valid index.
    /// </summary>
    private static int? ModIndex(int teamIndex) =>
        TeamAssetManager.GetTeamAssetType(teamIndex) == TeamAssetType.MODS
            ? teamIndex - TeamAssetManager.NUMBER_OF_BASE_TEAMS
            : null;

    /// <summary>
    /// The reader gets the index that suits its source: the reduced one for the mods, the unchanged
    /// one for the resources. Mods is touched only for a mod team.
    /// </summary>
    private static T Route<T>(int teamIndex, Func<UniformSource, int, T> read) =>
        ModIndex(teamIndex) is { } team ? read(Mods, team) : read(Resources, teamIndex);
}

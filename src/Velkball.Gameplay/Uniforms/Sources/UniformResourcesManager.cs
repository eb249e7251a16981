/*
 * Builds resource paths for the built-in teams' uniforms and turns names, indices and piece kinds
 * into textures. Names, indices and default pieces come from the base class's ReadUniforms, which
 * parses the team's files again at each call, so an index means a place in that list. A piece's
 * texture is sought in the team's own folder first and then among the shared pieces. The shared
 * gloves and shoes are loaded once into arrays that AssetManager holds.
 */
namespace Velkball.Gameplay;

/// <summary>The built-in teams' uniforms, and the gloves and shoes that every team may wear.</summary>
public sealed class UniformResourcesManager : UniformSource
{
    private const string SharedFolder = "Shared Uniform Pieces/";

    public static string PathOf(int teamIndex, string name) =>
        TeamResourcesManager.PathOf(teamIndex, TeamFiles.Uniforms + name);

    /// <summary>
    /// The list file is named in capitals, while the folder of pictures keeps the enum's spelling:
    /// "Shared Uniform Pieces/GLOVES" lists what lies in "Shared Uniform Pieces/Gloves/".
    /// </summary>
    public static string SharedListPath(UniformPiece type) => SharedFolder + GetPiecePath(type).ToUpperInvariant();

    public static string SharedPiecePath(UniformPiece type, string name) =>
        $"{SharedFolder}{GetPiecePath(type)}/{name}";

    public static List<string> GetNamesOfSharedUniformPieces(UniformPiece type) =>
        type is UniformPiece.Gloves or UniformPiece.Shoes
            ? [.. TeamResourcesManager.LoadTextFile(SharedListPath(type)).Lines]
            : [];

    public static Texture? LoadSharedUniformTexture(UniformPiece uniType, string uniformPieceName) =>
        ResourceStore.Load<Texture>(SharedPiecePath(uniType, uniformPieceName));

    public static Texture?[] GetSharedShoes() => Shared(UniformPiece.Shoes, ref AssetManager.instance.sharedShoes);

    public static Texture?[] GetSharedGloves() => Shared(UniformPiece.Gloves, ref AssetManager.instance.sharedGloves);

    public override TextFile[] GetUniformTextfiles(int teamIndex) =>
        [.. ResourceStore.List<string>(PathOf(teamIndex, "")).Select(TeamResourcesManager.LoadTextFile)];

    /// <summary>A built-in team's pieces are exactly those that its uniforms name.</summary>
    public override List<string> GetNamesOfUniformPieces(int teamIndex, UniformPiece type) =>
        Enum.IsDefined(type)
            ? [.. ReadUniforms(teamIndex).Select(uniform => uniform.Config.NameOf(type)).Distinct()]
            : [];

    /// <summary>
    /// Counts the pictures in the team's own folder, so shared pieces that its uniforms name are
    /// not in the number.
    /// </summary>
    public override int GetNumberOfUniformPieces(int teamIndex, UniformPiece type) =>
        ResourceStore.List<Texture>(PathOf(teamIndex, GetPiecePath(type))).Count;

    public override Texture? LoadUniformTexture(int teamIndex, UniformPiece type, string name) =>
        ResourceStore.Load<Texture>(PathOf(teamIndex, $"{GetPiecePath(type)}/{name}"))
        ?? LoadSharedUniformTexture(type, name);

    /// <summary>
    /// FindIndex gives -1 for an unknown name and Max raises it to 0, the first uniform. A team
    /// without uniforms also gives 0, so an index from here may still have nothing behind it.
    /// </summary>
    public int GetUniformIndexByName(int teamIndex, string uniformName) =>
        Math.Max(
            0,
            ReadUniforms(teamIndex)
                .FindIndex(uniform => uniform.Name.Equals(uniformName, StringComparison.OrdinalIgnoreCase))
        );

    public string? GetUniformWithIndex(int teamIndex, int uniformIndex) =>
        ReadUniforms(teamIndex).ElementAtOrDefault(uniformIndex)?.Name;

    /// <summary>
    /// Empty only when the team has no readable uniform, since an unknown name falls back to the
    /// first one.
    /// </summary>
    public Dictionary<UniformPiece, string> GetDefaultPiecesForUniform(int teamIndex, string uniformName) =>
        ReadUniforms(teamIndex).ElementAtOrDefault(GetUniformIndexByName(teamIndex, uniformName)) is { } uniform
            ? Enum.GetValues<UniformPiece>().ToDictionary(kind => kind, uniform.Config.NameOf)
            : [];

    public string GetUniformPieceTextureName(int teamIndex, UniformPiece type, string uniformName) =>
        GetDefaultPiecesForUniform(teamIndex, uniformName).GetValueOrDefault(type, "NOT FOUND");

    private static Texture?[] Shared(UniformPiece type, ref Texture?[] cache)
    {
        // An empty array stands for "not loaded yet", and the ref writes the result back to
        // AssetManager's field. Entries keep the list's order, with null where no picture was
        // found.
        if (cache.Length == 0)
            cache = [.. GetNamesOfSharedUniformPieces(type).Select(name => LoadSharedUniformTexture(type, name))];
        return cache;
    }
}

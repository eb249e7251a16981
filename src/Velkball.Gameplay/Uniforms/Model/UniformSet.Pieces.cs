/*
 * Answers questions about a set's pieces by handing them to the rack of the kind in question.
 * Uniforms refer to pieces by name and the rest of the game by index, so the lookups here
 * translate between the two. Pictures that are released come back through GetTexture, which has
 * the rack load them again.
 */
using static Velkball.Gameplay.UniformPiece;

namespace Velkball.Gameplay;

public sealed partial class UniformSet
{
    public int GetNumberOfUniformPieces(UniformPiece type) => NamesOf(type).Length;

    public string GetUniformPieceNameByIndex(UniformPiece type, int pieceIndex) =>
        NamesOf(type).ElementAtOrDefault(pieceIndex) ?? "UNKNOWN";

    /// <summary>
    /// An unknown name gives -1, which is raised to 0, so a result of 0 means either the first
    /// piece or no match.
    /// </summary>
    public int GetUniformPieceIndexByName(UniformPiece type, string uniformPieceName) =>
        Math.Max(0, Array.IndexOf(NamesOf(type), uniformPieceName));

    /// <summary>The position of the piece that a uniform names.</summary>
    public int GetPieceForUniformSet(int uniformIndex, UniformPiece type) =>
        GetUniformPieceIndexByName(type, GetUniformConfig(uniformIndex).NameOf(type));

    /// <summary>
    /// The first uniform in the list wins when several name the piece. An index out of range yields
    /// a null name, which matches no uniform, so the result is null and CreateJersey paints no
    /// number.
    /// </summary>
    public UniformConfig? GetUniformConfigThatUses(UniformPiece type, int pieceIndex) =>
        allUniforms
            .Find(uniform => uniform.Config.NameOf(type) == NamesOf(type).ElementAtOrDefault(pieceIndex))
            ?.Config;

    public List<string> GetListOfUniformItems(UniformPiece type, bool includeSharedItems) =>
        [.. includeSharedItems ? NamesOf(type) : racks.GetValueOrDefault(type)?.OwnNames ?? []];

    public Texture? GetTexture(UniformPiece type, int pieceIndex) =>
        racks.GetValueOrDefault(type)?.TextureAt(pieceIndex);

    public Texture? GetHelmetTexture(int pieceIndex) => GetTexture(Helmets, pieceIndex);

    public Texture? GetJerseyTexture(int pieceIndex) => GetTexture(Jerseys, pieceIndex);

    public Texture? GetGloveTexture(int pieceIndex) => GetTexture(Gloves, pieceIndex);

    public Texture? GetPantTexture(int pieceIndex) => GetTexture(Pants, pieceIndex);

    public Texture? GetShoeTexture(int pieceIndex) => GetTexture(Shoes, pieceIndex);

    /// <summary>Lets the pictures go. Each is loaded again when it is next asked for.</summary>
    public void ClearAllTextures() => ClearUnusedTextures(-1, -1, -1, -1, -1);

    /// <summary>
    /// Each index is the one picture of its kind to keep, and -1 keeps none. Pants come before
    /// shoes here, but after them in LockInUniformPieces; as all are ints, the compiler won't
    /// notice a swap.
    /// </summary>
    public void ClearUnusedTextures(int helmetIndex, int jerseyIndex, int gloveIndex, int pantIndex, int shoeIndex)
    {
        racks[Helmets].ReleaseTextures(helmetIndex);
        racks[Jerseys].ReleaseTextures(jerseyIndex);
        racks[Gloves].ReleaseTextures(gloveIndex);
        racks[Pants].ReleaseTextures(pantIndex);
        racks[Shoes].ReleaseTextures(shoeIndex);
        // This comes after the racks have dropped their references, since a picture still held by
        // a rack is in use.
        ResourceStore.ReleaseUnused();
    }

    public void ClearTeamJerseys()
    {
        racks[Jerseys].ReleaseTextures();
        ResourceStore.ReleaseUnused();
    }

    /// <summary>Does nothing: a set is a few small pictures, and the viewer will want them again.</summary>
    public void ClearNonLockedTextures() { }

    private string[] NamesOf(UniformPiece type) => racks.GetValueOrDefault(type)?.Names ?? [];
}

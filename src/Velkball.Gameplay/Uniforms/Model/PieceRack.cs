/*
 * Pairs names with pictures by position: a team's own pieces come first, so a shared piece's place
 * in its own list is its index less OwnNames.Length. The constructor loads the pictures,
 * ReleaseTextures lets them go, and TextureAt loads a missing one again on demand.
 */
namespace Velkball.Gameplay;

/// <summary>A set's pieces of one kind: the team's own and then the shared ones, with the one that is chosen.</summary>
internal sealed class PieceRack
{
    private readonly Func<string, Texture?> loadOwn;
    private readonly UniformPiece kind;
    private Texture?[] textures;

    public PieceRack(UniformPiece kind, IEnumerable<string> teamPieces, Func<string, Texture?> loadOwn)
    {
        (this.kind, this.loadOwn) = (kind, loadOwn);
        var shared = UniformAssetManager.GetNamesOfSharedUniformPieces(kind);
        // A team piece that bears a shared name is dropped here, so the shared picture is the one
        // shown.
        OwnNames = [.. teamPieces.Except(shared)];
        Names = [.. OwnNames, .. shared];
        // Load reads kind, loadOwn, OwnNames and Names, so this has to come last.
        textures = [.. Enumerable.Range(0, Names.Length).Select(Load)];
    }

    public string[] OwnNames { get; }

    public string[] Names { get; }

    public int Chosen { get; set; }

    public Texture? TextureAt(int index) => index >= 0 && index < Names.Length ? textures[index] ??= Load(index) : null;

    public void ReleaseTextures(int kept = -1) =>
        textures = [.. textures.Select((texture, index) => index == kept ? texture : null)];

    public PieceRack Copy()
    {
        var copy = (PieceRack)MemberwiseClone();
        // TextureAt writes into this array, so the copy needs one of its own; the pictures in it
        // stay shared.
        copy.textures = [.. textures];
        return copy;
    }

    private Texture? Load(int index) =>
        index < OwnNames.Length
            ? loadOwn(Names[index])
            : UniformAssetManager.GetSharedUniformPieces(kind)?[index - OwnNames.Length];
}

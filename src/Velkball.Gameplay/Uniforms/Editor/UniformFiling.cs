using static Velkball.Gameplay.UniformPiece;

namespace Velkball.Gameplay;

/// <summary>Turns the editor's design into a uniform of a mod team, by finding it pieces to wear.</summary>
internal static class UniformFiling
{
    /// <summary>Saves a design with the pieces of the uniform that it replaces, or else with the home ones.</summary>
    /// <returns>What to tell the user.</returns>
    public static string Save(UniformSet set, string name, UniformConfig design)
    {
        if (!ModFiles.IsPlainName(name))
            return UniformModManager.BadName;

        var team = set.GetTeamIndex();
        var replaced = Array.FindIndex(set.uniformNames, other => SameName(other, name));
        var pattern = replaced >= 0 ? replaced : set.GetUniformIndexByName(UniformSet.Home);
        if (JerseyFor(set, name, pattern, isReplaced: replaced >= 0) is not { } jersey)
            return UniformModManager.NotSaved;

        // Read afresh, since the jersey may have been added a moment ago.
        var saved = new UniformSet(team);
        saved.LockInUniformPieces(
            saved.Put(name, design),
            SameAsPattern(Helmets),
            saved.GetUniformPieceIndexByName(Jerseys, jersey),
            SameAsPattern(Gloves),
            SameAsPattern(Shoes),
            SameAsPattern(Pants)
        );
        return UniformAssetManager.SaveUniformSet_WriteToFile(team, name, saved);

        int SameAsPattern(UniformPiece kind) =>
            saved.GetUniformPieceIndexByName(kind, set.GetUniformConfig(pattern).NameOf(kind));
    }

    /// <summary>
    /// A jersey is numbered in the style of the first uniform that wears it, so a design shows only on a jersey of its
    /// own. Null when that could not be written.
    /// </summary>
    private static string? JerseyFor(UniformSet set, string name, int pattern, bool isReplaced)
    {
        var worn = set.GetUniformConfig(pattern).JerseyName;
        if (isReplaced && CountWearers(set, worn) == 1)
            return worn;

        var own = name;
        for (var copy = 2; CountWearers(set, own) > 0; copy++)
            own = $"{name} {copy}";

        // A picture that already has the name may have been painted for this very uniform.
        if (
            set.GetListOfUniformItems(Jerseys, includeSharedItems: false).Find(piece => SameName(piece, own)) is
            { } painted
        )
            return painted;

        var picture = set.GetJerseyTexture(set.GetPieceForUniformSet(pattern, Jerseys)) ?? Texture.Solid(Color.White);
        return UniformAssetManager.SaveJersey(set.GetTeamIndex(), own, picture) ? own : null;
    }

    private static int CountWearers(UniformSet set, string jersey) =>
        Enumerable
            .Range(0, set.GetNumberOfUniforms())
            .Count(index => SameName(set.GetUniformConfig(index).JerseyName, jersey));

    private static bool SameName(string one, string other) => one.Equals(other, StringComparison.OrdinalIgnoreCase);
}

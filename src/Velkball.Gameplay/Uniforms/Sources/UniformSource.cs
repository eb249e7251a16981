/*
 * Turns a team's text files into a checked list of uniforms, whatever place they come from.
 * Subclasses supply the files, piece names and textures; ReadUniforms parses and filters the
 * files, and the lookups by index work on its result.
 */
namespace Velkball.Gameplay;

/// <summary>Reads uniforms from one place, the resources or the mod folder. Indices count that place's own teams.</summary>
public abstract class UniformSource
{
    public abstract TextFile[] GetUniformTextfiles(int teamIndex);

    public abstract List<string> GetNamesOfUniformPieces(int teamIndex, UniformPiece type);

    public abstract int GetNumberOfUniformPieces(int teamIndex, UniformPiece type);

    public abstract Texture? LoadUniformTexture(int teamIndex, UniformPiece type, string name);

    public static string GetPiecePath(UniformPiece uniType) => Enum.IsDefined(uniType) ? uniType.ToString() : "";

    /// <summary>The team's sound uniforms. The others are reported and left out.</summary>
    public List<NamedUniform> ReadUniforms(int teamIndex)
    {
        // A file that is left out takes no index: of three files with a bad second one, the third
        // uniform gets index 1.
        var uniforms = new List<NamedUniform>();
        foreach (var file in GetUniformTextfiles(teamIndex))
        {
            if (UniformText.Read(file) is not { } uniform)
                continue;
            // Names are compared with case, and the first file in the subclass's order keeps the
            // name.
            if (uniforms.Exists(earlier => earlier.Name == uniform.Name))
                file.Report(0, "an earlier uniform has this name");
            else if (!IsFiledUnder(file, uniform.Name))
                file.Report(0, $"this uniform must be kept in \"{uniform.Name}.txt\"");
            else
                uniforms.Add(uniform);
        }
        return uniforms;
    }

    /// <summary>
    /// An index out of range, negative ones included, gives an empty array.
    /// </summary>
    public string[] LoadUniformSetDetails(int teamIndex, int uniformIndex) =>
        ReadUniforms(teamIndex).ElementAtOrDefault(uniformIndex) is { } uniform
            ? UniformText.Values(uniform.Name, uniform.Config)
            : [];

    /// <summary>
    /// Accepts any file name unless a subclass ties the name to the uniform's.
    /// </summary>
    protected virtual bool IsFiledUnder(TextFile file, string uniformName) => true;
}

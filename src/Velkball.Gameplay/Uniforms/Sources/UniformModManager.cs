namespace Velkball.Gameplay;

/// <summary>The mod teams' uniform files and pictures. Index 0 is the first mod team.</summary>
public sealed class UniformModManager(string uniformModPath) : UniformSource
{
    public const string Saved = "SUCCESS!";
    public const string NotSaved = "UNIFORM COULD NOT BE SAVED";
    public const string BadName = "INVALID UNIFORM NAME";

    private static readonly string[] ValidExtensions = [".png", ".jpg", ".jpeg", ".tga"];
    private static readonly string[] UniformFileExtensions = [".txt", ".rtf"];

    public string[] GetUniformFilenames(int teamIndex) =>
        ModFiles.FilesIn(UniformFolder(teamIndex), UniformFileExtensions);

    public string? GetUniformFilenameByIndex(int teamIndex, int uniformIndex) =>
        Path.GetFileName(GetUniformFilenames(teamIndex).ElementAtOrDefault(uniformIndex));

    public string DirectoryForUniformPiece(UniformPiece uniformPiece, int tIndex) =>
        Enum.IsDefined(uniformPiece) ? $"{UniformFolder(tIndex)}{GetPiecePath(uniformPiece)}/" : "";

    public override TextFile[] GetUniformTextfiles(int teamIndex) =>
        Array.ConvertAll(GetUniformFilenames(teamIndex), LoadUniformFile);

    public override List<string> GetNamesOfUniformPieces(int teamIndex, UniformPiece type) =>
        [.. PictureFiles(teamIndex, type).Select(file => Path.GetFileNameWithoutExtension(file))];

    public override int GetNumberOfUniformPieces(int teamIndex, UniformPiece type) =>
        PictureFiles(teamIndex, type).Length;

    public override Texture? LoadUniformTexture(int teamIndex, UniformPiece type, string name) =>
        Array.Find(PictureFiles(teamIndex, type), file => Path.GetFileNameWithoutExtension(file) == name) is { } found
            ? CreateTexture(found)
            : null;

    /// <param name="newFilename">In capitals.</param>
    public bool SaveUniformSet_IsFilenameAvailable(string newFilename, int teamIndex) =>
        GetUniformFilenames(teamIndex)
            .All(file => Path.GetFileNameWithoutExtension(file).ToUpperInvariant() != newFilename);

    /// <summary>Writes the set's chosen uniform, with its chosen pieces, under a name.</summary>
    /// <returns>What to tell the user.</returns>
    public string SaveUniformSet_WriteToFile(string uniformName, int teamIndex, UniformSet uniformSet)
    {
        if (FileOf(teamIndex, uniformName) is not { } path)
            return BadName;

        var worn = uniformSet.GetUniformConfig(uniformSet.GetLockedInUniform()) with
        {
            HelmetName = Chosen(UniformPiece.Helmets),
            JerseyName = Chosen(UniformPiece.Jerseys),
            GloveName = Chosen(UniformPiece.Gloves),
            PantName = Chosen(UniformPiece.Pants),
            ShoeName = Chosen(UniformPiece.Shoes),
        };
        return ModFiles.TryWrite(path, UniformText.Write(uniformName, worn)) ? Saved : NotSaved;

        string Chosen(UniformPiece kind) =>
            uniformSet.GetUniformPieceNameByIndex(kind, uniformSet.GetLockedInUniformPiece(kind));
    }

    /// <returns>Whether the picture is now one of the team's jerseys.</returns>
    public bool SaveJersey(int teamIndex, string name, Texture picture)
    {
        var path = $"{DirectoryForUniformPiece(UniformPiece.Jerseys, teamIndex)}{name}.png";
        return ModFiles.IsPlainName(name)
            && ModFiles.TryChange(path, () => SafeFile.WriteAllBytes(path, picture.EncodePng()));
    }

    /// <returns>Whether there was such a file, and it is gone.</returns>
    public bool DeleteUniform(int teamIndex, string uniformName)
    {
        if (FileOf(teamIndex, uniformName) is not { } path)
            return false;
        if (File.Exists(path))
            return ModFiles.TryChange(path, () => File.Delete(path));
        Log.Info($"{path} does not exist");
        return false;
    }

    // Saving and deleting find a uniform's file by its name, so one that is filed otherwise could never be changed.
    protected override bool IsFiledUnder(TextFile file, string uniformName) =>
        Path.GetFileName(file.Path).Equals(uniformName + ".txt", StringComparison.OrdinalIgnoreCase);

    /// <summary>A piece is solid, or the clear parts of its picture would be black patches on the player.</summary>
    private static Texture? CreateTexture(string file)
    {
        var picture = ModFiles.ReadPicture(file);
        foreach (ref var pixel in (picture?.Pixels).AsSpan())
            pixel = new Color32(pixel.R, pixel.G, pixel.B);
        return picture;
    }

    private static TextFile LoadUniformFile(string fileName) => new(fileName, ModFiles.ReadText(fileName));

    /// <summary>The uniform's file, in whatever case it was named; null for a name that could lead out of the folder.</summary>
    private string? FileOf(int teamIndex, string uniformName)
    {
        if (!ModFiles.IsPlainName(uniformName) || uniformName != uniformName.Trim())
            return null;
        var path = $"{UniformFolder(teamIndex)}{uniformName}.txt";
        return Array.Find(GetUniformFilenames(teamIndex), file => file.Equals(path, StringComparison.OrdinalIgnoreCase))
            ?? path;
    }

    private string UniformFolder(int teamIndex) =>
        $"{uniformModPath}{ModManager.self.getTeamFolderAt(teamIndex)}/{TeamFiles.Uniforms}";

    private string[] PictureFiles(int teamIndex, UniformPiece type) =>
        ModFiles.FilesIn(DirectoryForUniformPiece(type, teamIndex), ValidExtensions);
}

namespace Velkball.Harness;

/// <summary>What became of one damaged file.</summary>
public enum Outcome
{
    Clean,
    Clamped,
    Refused,
    Exception,
    Hang,
}

/// <summary>
/// One kind of file that the game reads: where its sound copy lies, and how the game loads it.
/// <see cref="Load"/> answers whether the file was taken, mended or not; a refusal is false.
/// </summary>
/// <param name="Path">Relative to the user folder; empty for the names and links of the mod folder.</param>
public sealed record DamageKind(string Name, string Path, bool IsText, Func<bool> Load, bool IsSave = false)
{
    public string FullPath => UserFolder.PathOf(Path);
}

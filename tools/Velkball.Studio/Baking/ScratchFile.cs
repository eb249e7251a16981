namespace Velkball.Studio;

/// <summary>A file for a tool to read or write, deleted afterwards.</summary>
internal sealed class ScratchFile(string extension) : IDisposable
{
    public string Path { get; } =
        System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"velkball-{Guid.NewGuid():N}{extension}");

    public void Dispose() => File.Delete(Path);
}

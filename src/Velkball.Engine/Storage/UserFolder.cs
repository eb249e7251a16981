namespace Velkball.Engine;

/// <summary>Where saves, preferences, screenshots and mods live, out of the way of any rebuild or update.</summary>
public static class UserFolder
{
    public const string OverrideVariable = "VELKBALL_DATA";

    /// <summary>The folder. It may not exist until something is written.</summary>
    public static string Path { get; set; } =
        Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } chosen
            ? System.IO.Path.GetFullPath(chosen)
            : System.IO.Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Velkball"
            );

    /// <summary>The full path of a file or folder inside it.</summary>
    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);
}

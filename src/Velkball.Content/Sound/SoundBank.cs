namespace Velkball.Content;

/// <summary>The baked sound, and the names of the pieces that scenes ask for directly.</summary>
public static class SoundBank
{
    public const string CrowdLoopPath = "Stadium Audio/CROWD";
    public const string JinglePath = "Splash Audio/JINGLE";
    public const string SplashFilmPath = "Splash Audio/FILM";

    public static IReadOnlyList<string> Tracks { get; } = ["Opening Drive", "Red Zone", "Under the Lights"];

    public static AudioClip? CrowdLoop => ResourceStore.Load<AudioClip>(CrowdLoopPath);

    /// <summary>The drum roll that opens the game, before the logo appears.</summary>
    public static AudioClip? Jingle => ResourceStore.Load<AudioClip>(JinglePath);

    /// <summary>The three-second fanfare under the logo.</summary>
    public static AudioClip? SplashFilm => ResourceStore.Load<AudioClip>(SplashFilmPath);

    public static IEnumerable<string> Archives => Directory.EnumerateFiles(Folder, "*.zip");

    private static string Folder => Path.Combine(ResourceStore.AssetFolder, "sound");

    public static string PathOfTrack(string title) => "Music/" + title;

    public static void Mount()
    {
        if (!Directory.Exists(Folder))
        {
            Log.Warning("The folder of sounds is missing, so the game will be silent.");
            return;
        }

        foreach (var archive in Archives)
            SoundArchive.Mount(archive);
    }
}

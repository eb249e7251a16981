namespace Velkball.Harness;

/// <summary>A folder of named pictures.</summary>
public sealed class Album(string folder, Resolution size, Action<string, string> added)
{
    /// <summary>Gives a new game a screen of the album's size.</summary>
    public GameDriver Frame(GameDriver game)
    {
        Screen.Resize(size.Width, size.Height);
        return game.AttachScreen();
    }

    /// <summary>Adds the game's screen as it is now.</summary>
    public void Add(string name, GameDriver game)
    {
        if (new Resolution(Screen.Width, Screen.Height) != size)
            Frame(game).RunFrames(1);
        Add(name, game.Capture());
    }

    public void Add(string name, ContactSheet sheet) => Add(name, sheet.Compose());

    public void Add(string name, Texture picture)
    {
        var file = Path.Combine(folder, name + ".png");
        SafeFile.WriteAllBytes(file, picture.EncodePng());
        added(name, file);
    }
}

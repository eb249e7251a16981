namespace Velkball.Harness;

/// <summary>The pictures of one area of the game. The <c>screens</c> verb takes those of every class derived from this.</summary>
public abstract class ShotSet(string area)
{
    public string Area => area;

    public static IEnumerable<ShotSet> All() =>
        typeof(ShotSet)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ShotSet)) && !type.IsAbstract)
            .Select(type => (ShotSet)Activator.CreateInstance(type)!)
            .OrderBy(set => set.Area, StringComparer.Ordinal);

    /// <summary>Drives the game to each thing worth seeing, and adds it to the album.</summary>
    public abstract void Take(Album album);
}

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

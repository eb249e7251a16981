namespace Velkball.Harness;

/// <summary>The pictures of one area of the game. The <c>screens</c> verb takes those of every class derived from this.</summary>
public abstract class ShotSet(string area)
{
    public string Area => area;

    /// <summary>Drives the game to each thing worth seeing, and adds it to the album.</summary>
    public abstract void Take(Album album);
}

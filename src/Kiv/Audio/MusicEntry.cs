namespace Kiv;

/// <summary>Whether, and in what order, a playlist moves on by itself.</summary>
public enum AutoPlayType
{
    None,
    Order,
    Shuffled,
}

/// <summary>A named piece of music in a player's list.</summary>
public abstract class MusicEntry
{
    public string name = "";
    public bool loop = true;

    /// <summary>The pause before it starts again, in seconds.</summary>
    public float loopDelay;

    /// <summary>The volume that its source was authored with.</summary>
    public float defaultVolume;
}

/// <summary>A piece that plays on the director's one source.</summary>
public sealed class MusicTrack : MusicEntry
{
    public AudioClip? audioClip;
}

/// <summary>A piece with a source of its own.</summary>
public sealed class MusicData : MusicEntry
{
    public AudioSource source = null!;
}

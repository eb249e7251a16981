namespace Kiv;

/// <summary>The paper of a <see cref="Note"/>.</summary>
public enum NoteColor
{
    White,
    Yellow,
    Blue,
    Pink,
    Green,
}

/// <summary>A remark that an author leaves on an entity.</summary>
public sealed class Note : Component
{
    public NoteColor color;
    public string title = "Note title";
    public string note = "Your note here!";
}

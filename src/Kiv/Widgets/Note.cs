namespace Kiv;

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

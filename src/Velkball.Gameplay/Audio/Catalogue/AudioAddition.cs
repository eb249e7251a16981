namespace Velkball.Gameplay;

/// <summary>Whether a word is said before its line, as the subject, or after it.</summary>
public enum AudioAddition
{
    Prefix,
    Postfix,
}

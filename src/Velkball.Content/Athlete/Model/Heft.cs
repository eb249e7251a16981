namespace Velkball.Content;

/// <summary>How much flesh a player carries.</summary>
public enum Heft
{
    Lean,
    Medium,
    Heavy,
}

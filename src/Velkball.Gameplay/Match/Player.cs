namespace Velkball.Gameplay;

/// <summary>Which human owns a playbook, a controller or a window.</summary>
public enum Player
{
    One,
    Two,
}

/// <summary>Which side calls a timeout.</summary>
public enum Team
{
    Player1,
    Player2,
    Computer,
}

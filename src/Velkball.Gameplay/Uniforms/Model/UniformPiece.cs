namespace Velkball.Gameplay;

/// <summary>The kinds of piece. Each one's name is also that of its folder of pictures.</summary>
public enum UniformPiece
{
    Shoes,
    Pants,
    Gloves,
    Jerseys,
    Helmets,
}

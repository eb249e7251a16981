namespace Velkball.Content;

/// <summary>The cut of a club's uniforms.</summary>
/// <param name="Pants">The colour of the pants that go with the home jersey.</param>
public sealed record Outfit(Trim Trim, Ink Helmet, Ink Pants, Finish Finish);

/// <summary>How a uniform is striped: three, two or one band on the sleeves, coloured shoulders, or side panels.</summary>
public enum Trim
{
    Triple,
    Double,
    Band,
    Yoke,
    Panels,
}

/// <summary>The helmet's finish, as uniform files number it.</summary>
public enum Finish
{
    Plain,
    Chrome,
    Matte,
}

namespace Velkball.Gameplay;

/// <summary>The jersey fonts, as uniform files number them.</summary>
public enum FontType
{
    Classic,
    Block,
    Sleek,
    Chisled,
    Stencil,
    Future,
    Heavy,
    Modern,
    Narrow,
    Serif,
    Western,
    Square,
    Pattern1,
    Pattern2,
    Pattern3,
    Pattern4,
}

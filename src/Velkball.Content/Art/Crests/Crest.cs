namespace Velkball.Content;

/// <summary>What a club's logo is made of. The font is also that of its jersey numbers.</summary>
public sealed record Crest(Emblem Emblem, Motif Motif, FontType Font, Lettering Lettering);

/// <summary>The badge behind the motif.</summary>
public enum Emblem
{
    Shield,
    Roundel,
    Diamond,
    Hexagon,
    Pennant,
    Arch,
    Plate,
}

public enum Lettering
{
    Straight,
    Arched,
    Slanted,
}

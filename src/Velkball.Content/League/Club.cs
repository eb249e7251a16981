namespace Velkball.Content;

/// <summary>One of the league's clubs.</summary>
/// <param name="Primary">The club's colour, as 0xRRGGBB: team cards, end zones and home jerseys.</param>
/// <param name="Overall">The team rating that its roster is generated towards.</param>
public sealed record Club(
    string City,
    string Nickname,
    string Abbreviation,
    int Primary,
    int Secondary,
    int Overall,
    Crest Crest,
    Outfit Outfit
)
{
    private static readonly Color Night = Color.Hex(0x0A0C14);

    /// <summary>The name as the game shows it, which also names the club's commentary folders.</summary>
    public string FullName => $"{City} {Nickname}".ToUpperInvariant();

    public Color this[Ink ink] =>
        ink switch
        {
            Ink.Primary => Color.Hex(Primary),
            Ink.Accent => Color.Hex(Secondary),
            Ink.Shade => Color.Lerp(this[Ink.Accent], this[Ink.Dark], 0.3f),
            Ink.Dark => Color.Lerp(this[Ink.Primary], Night, 0.82f),
            _ => Color.Hex(0xF8F8F6),
        };
}

/// <summary>The five colours in which all of a club's art is drawn.</summary>
public enum Ink
{
    Primary,
    Accent,
    Shade,
    Dark,
    Light,
}

namespace Velkball.Content;

/// <summary>One of the league's built-in clubs.</summary>
/// <param name="Primary">The club's colour, as 0xRRGGBB: team cards, end zones and home jerseys.</param>
/// <param name="Overall">The team rating that its roster is generated towards.</param>
public sealed record Club(string City, string Nickname, string Abbreviation, uint Primary, uint Secondary, int Overall)
{
    /// <summary>The name as the game shows it, which also names the club's commentary folders.</summary>
    public string FullName => $"{City} {Nickname}".ToUpperInvariant();
}

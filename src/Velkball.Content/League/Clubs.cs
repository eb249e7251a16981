/*
 * Lists the built-in clubs, from which the rest of the league's content is derived. LeagueContent
 * walks the list, takes each position as the team index, and mounts a ClubFolder under that index.
 * The name, colours and rating given here flow from there into the club's texts, pictures,
 * uniforms and generated roster.
 */
namespace Velkball.Content;

/// <summary>
/// Positions run from 0 to 31, so Boston is team 3. Inserting, removing or sorting rows moves every
/// later club to another index and so to other resource paths. A change of city or nickname also
/// changes FullName, and with it the commentary folders that the club looks for. The two colours
/// reach further than their own areas, because Club mixes the Shade and Dark inks from them.
/// Ratings lie between 68 for Orlando and 88 for Seattle.
/// </summary>
public static class Clubs
{
    /// <summary>The 32 built-in clubs, by team index.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<Club> All =
    [
        //  City             Nickname       Abbr.  Primary   Second    Overall
        new("Arizona",       "Scorchers",   "ARI", 0xD4480F, 0xFFD23F, 74),
        new("Atlanta",       "Torches",     "ATL", 0x4E1F8F, 0xFF9A3C, 79),
        new("Baltimore",     "Commodores",  "BAL", 0x12305E, 0xE6B94D, 82),
        new("Boston",        "Keepers",     "BOS", 0x0B5158, 0xFFC24B, 87),
        new("Buffalo",       "Whiteout",    "BUF", 0x2F8FD4, 0xDDF3FF, 76),
        new("Carolina",      "Copperheads", "CAR", 0x1F3D24, 0xE0843C, 73),
        new("Chicago",       "Foxes",       "CHI", 0x3A3F47, 0xFF6B2C, 78),
        new("Cincinnati",    "Boars",       "CIN", 0x6E1238, 0xF2A7A0, 71),
        new("Cleveland",     "Anvils",      "CLE", 0x3E5F7E, 0xFFD400, 69),
        new("Dallas",        "Toros",       "DAL", 0x17171B, 0xE8283A, 84),
        new("Denver",        "Alpines",     "DEN", 0x0E6B46, 0xA8E0F5, 80),
        new("Detroit",       "Dynamos",     "DET", 0xB81624, 0xC9CFD6, 72),
        new("Green Bay",     "Lumberjacks", "GB",  0x7A1F1F, 0xF2E8CF, 83),
        new("Houston",       "Orbiters",    "HOU", 0x232A8C, 0xFF7A59, 77),
        new("Indianapolis",  "Speedsters",  "IND", 0xE9A800, 0x1B1B1F, 75),
        new("Kansas City",   "Barons",      "KC",  0x0A7D6B, 0xF6CE55, 86),
        new("Las Vegas",     "Spades",      "LV",  0x22142E, 0xFF3D9A, 73),
        new("Los Angeles",   "Meteors",     "LA",  0xA8196E, 0xFFC83D, 81),
        new("Louisiana",     "Phantoms",    "LOU", 0x3B2A5E, 0x9BE564, 78),
        new("Miami",         "Makos",       "MIA", 0xE23D76, 0x45E0E6, 75),
        new("Minnesota",     "Owls",        "MIN", 0x16324A, 0x7FE3C0, 79),
        new("Nebraska",      "Stampede",    "NEB", 0x55331B, 0xF0B63E, 70),
        new("New York",      "Spires",      "NY",  0x14213D, 0xFF8C1A, 80),
        new("Oklahoma City", "Twisters",    "OKC", 0x55627A, 0xC6F23C, 72),
        new("Orlando",       "Voltage",     "ORL", 0x7029D6, 0xFFEE32, 68),
        new("Philadelphia",  "Founders",    "PHI", 0x1A45A8, 0xE9C48A, 85),
        new("Pittsburgh",    "Ironsides",   "PIT", 0x963517, 0xB9C4CC, 82),
        new("San Francisco", "Riptide",     "SF",  0x0079A8, 0xFFB38A, 77),
        new("Seattle",       "Howlers",     "SEA", 0x262B33, 0x4FC3F7, 88),
        new("St Louis",      "Archers",     "STL", 0x3F8F24, 0xFFF1C1, 74),
        new("Tennessee",     "Stags",       "TEN", 0x4D5A23, 0xF5D9A0, 76),
        new("Washington",    "Ospreys",     "WAS", 0x0D2A52, 0xEF3E42, 78),
    ];
}

namespace Velkball.Gameplay;

/// <summary>One of the two clubs of the match, as the scoreboard and the windows present it.</summary>
public readonly record struct MatchClub(bool IsHome)
{
    public static MatchClub Home => new(true);
    public static MatchClub Away => new(false);
    public static MatchClub Offense => Of(Game.IsPlayerOneOnOffense() ? Player.One : Player.Two);

    public MatchClub Opponent => new(!IsHome);
    public Sprite? SmallLogo => IsHome ? PersistentData.homeLogo_small : PersistentData.awayLogo_small;
    public Sprite? LargeLogo => IsHome ? PersistentData.homeLogo_large : PersistentData.awayLogo_large;
    public Color Background => IsHome ? PersistentData.homeBackgroundColor : PersistentData.awayBackgroundColor;
    public Color AltColor => IsHome ? PersistentData.homeAltColor : PersistentData.awayAltColor;
    public string City => IsHome ? PersistentData.homeTeamCity : PersistentData.awayTeamCity;
    public string Name => IsHome ? PersistentData.homeTeamName : PersistentData.awayTeamName;
    public string Abbreviation => IsHome ? PersistentData.homeTeamAbbrev : PersistentData.awayTeamAbbrev;

    /// <summary>Player two stands for the opposing club, also when the computer runs it.</summary>
    public static MatchClub Of(Player player) => new(PersistentData.userIsHome == (player == Player.One));

    public void ShowSmallBadge(Image logo, Image panel) => (logo.Sprite, panel.Color) = (SmallLogo, Background);

    public void ShowLargeBadge(Image logo, Image panel) => (logo.Sprite, panel.Color) = (LargeLogo, Background);
}

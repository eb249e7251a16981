/*
 * Writes one club's details into a set of widgets that the card refers to but does not own. The
 * public Show fetches them by team index, and the private one fills a single meter.
 */
namespace Velkball.Gameplay;

/// <summary>A club's logo on its colour, with its name and its three ratings.</summary>
public readonly record struct TeamCard(
    Image Logo,
    Image Background,
    Label City,
    Label Name,
    (Image Bar, Label Number) Offense,
    (Image Bar, Label Number) Defense,
    (Image Bar, Label Number) SpecialTeams
)
{
    private const float FullBar = 100;

    public void Show(int teamIndex)
    {
        Logo.Sprite = AssetManager.GetLargeTeamLogo(teamIndex);
        Background.Color = AssetManager.GetTeamBackgroundColor(teamIndex);
        City.Text = AssetManager.GetTeamCity(teamIndex);
        Name.Text = AssetManager.GetTeamName(teamIndex);
        // Only a list of exactly four ratings matches, its first entry unused here. Otherwise the
        // meters keep their previous values.
        if (AssetManager.GetTeamRating(teamIndex) is not [_, var offense, var defense, var specialTeams])
            return;
        Show(Offense, offense);
        Show(Defense, defense);
        Show(SpecialTeams, specialTeams);
    }

    /// <summary>
    /// A rating of 85 fills 0.85 of the bar.
    /// </summary>
    private static void Show((Image Bar, Label Number) meter, int rating) =>
        (meter.Bar.FillAmount, meter.Number.Text) = (rating / FullBar, $"{rating}");
}

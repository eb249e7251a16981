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
        if (AssetManager.GetTeamRating(teamIndex) is not [_, var offense, var defense, var specialTeams])
            return;
        Show(Offense, offense);
        Show(Defense, defense);
        Show(SpecialTeams, specialTeams);
    }

    private static void Show((Image Bar, Label Number) meter, int rating) =>
        (meter.Bar.FillAmount, meter.Number.Text) = (rating / FullBar, $"{rating}");
}

/// <summary>The logo and colour in front of a card's own, which fade away to reveal the next club.</summary>
public readonly record struct TeamCardCover(Image Logo, Image Background)
{
    public void Match(TeamCard card)
    {
        (Logo.Sprite, Background.Color) = (card.Logo.Sprite, card.Background.Color);
        Logo.Alpha = Background.Alpha = 1;
    }

    public void FadeAway(float realSeconds)
    {
        Logo.FadeTo(0, realSeconds, realTime: true);
        Background.FadeTo(0, realSeconds, realTime: true);
    }
}

/// <summary>What a side's card shows as it chooses its club, then its uniform, and then waits.</summary>
public readonly record struct TeamCardStages(
    Entity ChoosingTeam,
    Entity ChoosingUniform,
    Entity Ready,
    UniformViewer Viewer
);

namespace Velkball.Gameplay;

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

namespace Velkball.Gameplay;

/// <summary>What a line can be completed with.</summary>
public enum Words
{
    // These come from the line's topic.
    Player,
    JerseyNumber,
    Number,
    Ordinal,
    YardsOut,
    Yardline,
    AtTheYardline,

    // These come from the state of the match.
    Quarterback,
    BallCarrier,
    Defender,
    Offense,
    OffenseOrQuarterback,
    Defense,
    OffenseCity,
    DefenseCity,
    KickingSide,
    WinningCity,

    // These are the announcer's answers to the analyst's jokes.
    RainDropReply,
    OldCarReply,
    FrozenReply,
}
